using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace FirstMonth.Desktop;

/// <summary>Keeps what is being drawn on the GPU, and lets go of what has not been drawn for a while.</summary>
/// <param name="keptFrames">How long that while is, as long as the cache is within its budget.</param>
sealed class GpuCache<TKey, TValue>(int keptFrames = 1800)
    where TKey : notnull
    where TValue : class, IGpuResource
{
    const int SweepFrames = 60;
    const long BudgetBytes = 20 << 20;

    readonly Dictionary<TKey, (TValue Value, long UsedIn)> _entries = [];
    long _frame;
    long _bytes;

    public TValue? Find(TKey key)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
        if (Unsafe.IsNullRef(ref entry))
            return null;
        entry.UsedIn = _frame;
        return entry.Value;
    }

    public bool Has(TKey key) => _entries.ContainsKey(key);

    public TValue Add(TKey key, TValue value)
    {
        _entries.Add(key, (value, _frame));
        _bytes += value.Bytes;
        return value;
    }

    /// <summary>The first key whose entry matches, without a closure: <paramref name="match"/> is given the state.</summary>
    public bool FindKey<TState>(TState state, Func<TKey, TValue, TState, bool> match, out TKey found)
    {
        foreach (var (key, (value, _)) in _entries)
            if (match(key, value, state))
            {
                found = key;
                return true;
            }
        found = default!;
        return false;
    }

    /// <summary>Files an entry under another key, after <paramref name="change"/> has made it what that key says.</summary>
    public TValue Move<TState>(TKey from, TKey to, TState state, Action<TValue, TState> change)
    {
        _entries.Remove(from, out var entry);
        _bytes -= entry.Value.Bytes;
        change(entry.Value, state);
        return Add(to, entry.Value);
    }

    /// <summary>Lets go of everything.</summary>
    public void Clear()
    {
        foreach (var (value, _) in _entries.Values)
            value.Dispose();
        _entries.Clear();
        _bytes = 0;
    }

    /// <param name="keepOnlyUsed">Lets go of everything that this frame did not draw: for a new scene.</param>
    public void EndFrame(bool keepOnlyUsed = false)
    {
        // Far over the budget means that the window is being resized, and every frame leaves a set of old sizes.
        if (keepOnlyUsed || _bytes > 3 * BudgetBytes)
            ForgetOlderThan(0);
        else if (_frame % SweepFrames == 0)
            ForgetOlderThan(_bytes > BudgetBytes ? SweepFrames : keptFrames);
        _frame++;
    }

    void ForgetOlderThan(int frames)
    {
        foreach (var (key, (value, usedIn)) in _entries)
        {
            if (_frame - usedIn <= frames)
                continue;
            _entries.Remove(key);
            _bytes -= value.Bytes;
            value.Dispose();
        }
    }
}
