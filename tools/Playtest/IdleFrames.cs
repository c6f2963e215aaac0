using System.Diagnostics;

namespace FirstMonth.Playtest;

/// <summary>What the bench's idle frames cost beyond time: the memory that they take.</summary>
static class IdleFrames
{
    const int Frames = 600;

    /// <summary>
    /// The mean that each of ten seconds' frames allocates, the clock's changes of minute among them. Any allocation in
    /// an idle frame, however rare, is sooner or later a collection in the middle of play.
    /// </summary>
    public static double MeanBytes(Action drawFrame)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
            drawFrame();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
    }

    /// <summary>The most of the bench's memory that was ever resident at once, in MB.</summary>
    public static long PeakResidentMegabytes()
    {
        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64 >> 20;
    }
}
