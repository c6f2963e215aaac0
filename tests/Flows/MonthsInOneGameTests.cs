namespace FirstMonth.Tests;

[CollectionDefinition(nameof(Weighing), DisableParallelization = true)]
public sealed class Weighing;

/// <summary>New Game after an ending, in the same game, as a player does who plays again without quitting.</summary>
[Collection(nameof(Weighing))]
public class MonthsInOneGameTests
{
    [Fact]
    public void Month_after_month_in_one_game_leaves_nothing_behind_on_the_heap()
    {
        var play = new Playthrough(seed: 1) { Game = { FrameSeconds = Engine.LongestStep } };
        var (memory, bot) = (new MemoryWatch(play), new DevotedBot(play));

        List<string> endings = [];
        for (var month = 0; month < 6; month++)
        {
            endings.Add(bot.PlayMonth().Ending);
            memory.EndMonth(play);
        }

        // The first month meets the menu, the tutorial and the first applicants; after that nothing may pile up.
        Assert.All(endings, ending => Assert.Equal(Outcome.Closing, ending));
        Assert.Equal(6, play.MonthsEnded);
        Assert.Empty(play.Faults);
        Assert.InRange(memory.Months[5], 0, memory.Months[1] * 1.05);
    }
}
