/*
 * Covers firing people, from the boss's list upstairs to the effects in the office below, and when
 * he is in. Tests start either in the office or, through Upstairs, directly in his room with three
 * employees, and play on through a Driver. Desks keep their numbers when somebody leaves while the
 * list of points closes up, so after a firing a desk number and a position in that list no longer
 * match.
 */
namespace FirstMonth.Tests;

public class CeoTests
{
    const string Snap = "I don't care about your reason!!";

    /// <summary>
    /// The optional callback runs after the standard set-up, so what it changes in the state is
    /// what the test starts with.
    /// </summary>
    static Driver Upstairs(Action<PlayerDataContainer>? and = null) => new(SceneIds.CeoRoom, setUp: game =>
        {
            var state = game.SetUpOffice([1, 2, 4]);
            and?.Invoke(state);
        });

    [Fact]
    public void Firing_the_second_of_three_leaves_the_others_working_and_treatable_at_their_own_desks()
    {
        var game = Office.Open([1, 2, 4], stressChance: 101);
        game.Fire(1);
        // The fee is half the salary: 450 for somebody on 900.
        Assert.Equal((5000 - 450, 2), (game.State.Budget, game.State.UmmuMood));
        Assert.Equal("Fire Mas Pocong", game.State.SavedBankHistory.Single().source);
        Assert.True(game.Sees("Mas Pocong has been set free."));
        var fired = game.Desk(1).Figure!;
        Assert.IsType<NPCWalkToHomeAfterFiredState>(fired.CurrentState);
        game.WaitUntil(() => !fired.Node.Active);

        game.GoToToilet();
        Assert.Equal([0, 2], game.StressedDesks);
        Assert.False(game.CanTap("Desk 1 marker"));
        // Two people are left, at desks 0 and 2. Each treatment adds 2 to its own entry, from 1
        // and 2 to 1 and 4 and then 3 and 4, which makes the 7 saved at the end of the day.
        Assert.Equal([1, 2], game.Points());
        game.ChatWith(2);
        Assert.Equal([0], game.StressedDesks);
        Assert.Equal([1, 4], game.Points());
        game.TreatEveryone(0);
        Assert.Equal([3, 4], game.Points());
        Assert.All([0, 2], desk => Assert.IsType<NPCTypingState>(game.Desk(desk).Figure!.CurrentState));

        game.GoToToilet();
        game.WaitForScene(SceneIds.UmmuRoom);
        Assert.Equal(7, game.State.SavedProductivityPoint);
    }

    [Fact]
    public void Somebody_fired_while_stressed_leaves_no_sweat_behind()
    {
        var game = Office.Open([1, 2], stressed: [0, 1]);
        game.Fire(1);
        var (fired, signs) = (game.Desk(1).Figure!.Node, game.Find<StressManager>()._stressIndicator);
        game.WaitUntil(() => !fired.Active);
        // One further step after the figure has gone, so that the signs can catch up before they
        // are read.
        game.Step();
        Assert.Equal([true, false, false, false], signs.Select(each => each.Active));
    }

    [Fact]
    public void Somebody_fired_who_is_still_on_the_way_out_is_not_counted_in_a_colleagues_place()
    {
        var game = Office.Open([1, 2, 4], slotsLeft: 1);
        game.Fire(2);
        var figures = game.Engine.Scenes.Active.FindAll<NPCStateMachine>().Select(figure => figure.Node).ToList();
        var (slowest, fired) = (figures[0].Get<NavAgent>(), figures[2].Get<NavAgent>());
        // Both are held so that the day ends with the fired one still inside. He is let go first:
        // if his leaving were counted for the colleague, the scene would change within the 20
        // seconds.
        fired.IsStopped = slowest.IsStopped = true;
        game.GoToToilet();
        fired.IsStopped = false;

        game.Wait(20);
        Assert.Equal(SceneIds.Office, game.Scene);
        slowest.IsStopped = false;
        game.WaitForScene(SceneIds.UmmuRoom);
    }

    [Fact]
    public void The_list_is_gated_by_the_salary_and_allows_one_firing_a_visit()
    {
        // The salaries are 1200, 900 and 1400, so every fee is within reach.
        var game = Upstairs(state => state.ChangeBudgetValue(1200));
        string[] rows = ["Fire 0", "Fire 1", "Fire 2"];
        game.OpenFiringList();
        game.Tap("Back");
        Assert.True(game.Sees(Snap));
        game.OpenFiringList();
        game.Wait(0.5f);
        // At 1200 the salaries of 1200 and 900 pass and 1400 does not, though its fee of 700 could
        // be paid.
        Assert.Equal(["Fire 0", "Fire 1"], rows.Where(game.CanTap));

        game.Tap("Fire 0");
        Assert.Equal(600, game.State.Budget);
        // With money no longer an obstacle, rows that show but cannot be tapped prove the limit of
        // one firing a visit.
        game.State.ChangeBudgetValue(5000);
        game.OpenFiringList();
        game.Wait(0.5f);
        Assert.Equal(["Fire 1", "Fire 2"], rows.Where(game.Shows));
        Assert.DoesNotContain(rows, game.CanTap);
    }

    [Fact]
    public void The_lines_follow_her_round_him_and_he_snaps_when_she_walks_off()
    {
        var game = Upstairs();
        game.Use("Talk");
        game.Wait(0.5f);
        var (said, fromTheLeft) = (Said(), game.Find("CEO bubble"));
        Assert.Equal(3, said.Count);

        game.TapAt(CeoSpots.CeoAt + new Vector3(1.1f, 0, -0.3f));
        game.Wait(2);
        // A different bubble has taken over on the other side of him, while the three lines in it
        // must stay the same.
        Assert.NotSame(fromTheLeft, game.Find("CEO bubble"));
        Assert.Equal(said, Said());

        game.Tap("Salary");
        Assert.Contains(["CEO_AS0", "CEO_AS1"], key => game.Sees(game.Engine.Localization.Get("CEORoomTable", key)));
        game.Tap("Downstairs marker");
        game.WaitUntil(() => game.Sees(Snap));
        game.Wait(1.1f);
        Assert.False(game.Shows("CEO bubble"));

        game.WalkTo("Talk");
        // Checked at every step, since the outburst is brief. This time she comes up to him
        // without talking, so he must let her leave in silence.
        game.Stepped += () => Assert.False(game.Sees(Snap));
        game.WalkTo("Downstairs");

        // Collects the lines of his table that are on screen now, in English. The list is a
        // snapshot, so an earlier one can be compared with a later one.
        List<string> Said() =>
            [
                .. GameContent
                    .Shared.Texts.Entries.Where(entry => entry.Key.Table == "CEORoomTable")
                    .Select(entry => entry.Value.En!)
                    .Where(game.Sees),
            ];
    }

    /// <summary>
    /// The days sit on either side of a change: he is out on 7 and in on 8, out on 29 and in on 30.
    /// The coat and hat downstairs must agree with whether he is found upstairs.
    /// </summary>
    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void His_coat_and_hat_say_whether_he_is_in(int day, bool isIn)
    {
        var game = Office.Open([], and: state => state._savedDay = day);
        Assert.Equal((isIn, isIn), (game.Shows("Coat"), game.Shows("Hat")));

        game.GoUpstairs();
        Assert.Equal((isIn, isIn), (game.Shows("CEO"), game.CanTap("Talk marker")));
        game.GoDownstairs();
    }
}
