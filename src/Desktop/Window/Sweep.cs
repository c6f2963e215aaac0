namespace FirstMonth.Desktop;

/// <summary>Collections of the heaps, at the moments when the game can best afford them.</summary>
static class Sweep
{
    /// <summary>Once the content is read, and before the first scene is built (<see cref="GameWindow.SweepUpReading"/>).</summary>
    internal static void AfterReading() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);

    /// <summary>
    /// After the first frame of a scene, its building is swept up and the heaps shrink back: the pictures that were drawn
    /// for it are on the GPU by now. It takes a moment, and may be done on any thread.
    /// </summary>
    internal static void AfterNewScene()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBack();
    }
}
