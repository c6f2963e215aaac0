namespace FirstMonth.Desktop;

/// <summary>Keeps what is being drawn on the GPU, and lets go of what has not been drawn for a while.</summary>
sealed class GpuCache<TKey, TValue>
    where TKey : notnull
    where TValue : class, IGpuResource
{
    const int KeptFrames = 1800;
    const long BudgetBytes = 40 << 20;

    readonly Dictionary<TKey, (TValue Value, long UsedIn)> _entries = [];
    long _frame;
    long _bytes;

    public TValue? Find(TKey key) =>
        _entries.TryGetValue(key, out var entry) ? (_entries[key] = (entry.Value, _frame)).Value : null;

    public TValue Add(TKey key, TValue value)
    {
        _entries.Add(key, (value, _frame));
        _bytes += value.Bytes;
        return value;
    }

    public void EndFrame()
    {
        var oldestKept = _bytes > BudgetBytes ? _frame : _frame - KeptFrames;
        if (_bytes > BudgetBytes || _frame % 120 == 0)
            foreach (var (key, (value, usedIn)) in _entries)
            {
                if (usedIn >= oldestKept)
                    continue;
                _entries.Remove(key);
                _bytes -= value.Bytes;
                value.Dispose();
            }
        _frame++;
    }
}
