namespace FirstMonth.Playtest;

/// <summary>Weighs the process after a full collection on each morning of a month, to find what a day leaves behind.</summary>
sealed class MemoryWatch
{
    readonly List<(double Heap, double Resident)> _mornings = [];

    public MemoryWatch(Playthrough play) =>
        play.Stepped += () =>
        {
            if (play.Mornings == _mornings.Count || play.Game.IsFading)
                return;
            play.ForgetTheLog();
            _mornings.Add(Weigh());
        };

    /// <summary>The third morning's figures, and the last one's.</summary>
    public override string ToString()
    {
        var (third, last) = (_mornings[2], _mornings[^1]);
        return FormattableString.Invariant(
            $"heap_mb={third.Heap:F1}..{last.Heap:F1} rss_mb={third.Resident:F0}..{last.Resident:F0}"
        );
    }

    static (double, double) Weigh()
    {
        const double megabyte = 1 << 20;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return (GC.GetTotalMemory(forceFullCollection: false) / megabyte, Environment.WorkingSet / megabyte);
    }
}
