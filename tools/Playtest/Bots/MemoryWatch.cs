namespace FirstMonth.Playtest;

/// <summary>
/// Weighs the process after a full collection on each morning of a month, to find what a day leaves behind, and at
/// the end of each month, to find what a month does.
/// </summary>
public sealed class MemoryWatch
{
    readonly List<(double Heap, double Resident)> _mornings = [];
    readonly List<double> _months = [];

    public MemoryWatch(Playthrough play) =>
        play.Stepped += () =>
        {
            if (play.Mornings == _mornings.Count || play.Game.IsFading)
                return;
            play.ForgetTheLog();
            _mornings.Add(Weigh());
        };

    /// <summary>The heap after a full collection, in megabytes, back in the menu after each month so far.</summary>
    public IReadOnlyList<double> Months => _months;

    public void EndMonth(Playthrough play)
    {
        play.ForgetTheLog();
        _months.Add(Weigh().Heap);
    }

    /// <summary>
    /// The third morning's figures and the last one's, what was resident each morning, and the heap after each month
    /// when there were several.
    /// </summary>
    public override string ToString()
    {
        var (third, last) = (_mornings[2], _mornings[^1]);
        var months = _months.Count > 1 ? " month_heap_mb=" + string.Join(",", _months.Select(Megabytes)) : "";
        var mornings = string.Join(
            ",",
            _mornings.Select(morning =>
                ((int)Math.Round(morning.Resident)).ToString(System.Globalization.CultureInfo.InvariantCulture)
            )
        );
        return FormattableString.Invariant(
            $"heap_mb={third.Heap:F1}..{last.Heap:F1} rss_mb={third.Resident:F0}..{last.Resident:F0} morning_rss_mb={mornings}{months}"
        );
    }

    static string Megabytes(double heap) => heap.ToString("F1", System.Globalization.CultureInfo.InvariantCulture);

    static (double Heap, double Resident) Weigh()
    {
        const double megabyte = 1 << 20;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return (GC.GetTotalMemory(forceFullCollection: false) / megabyte, Environment.WorkingSet / megabyte);
    }
}
