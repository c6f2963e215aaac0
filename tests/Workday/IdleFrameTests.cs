namespace FirstMonth.Tests;

public class IdleFrameTests
{
    /// <summary>
    /// With nobody touching anything the clock ticks, the staff type and Ummu stretches now and then; none of it may
    /// allocate, or play stops for a collection sooner or later. Only the window's drawing is left out here.
    /// </summary>
    [Fact]
    public void An_office_left_alone_allocates_nothing_from_frame_to_frame()
    {
        var game = Office.Open(Office.Four);
        game.Wait(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
