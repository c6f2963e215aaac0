/*
 * Plays the tutorial from the menu to the first real morning and checks that no line is lost, the
 * scenes come in order, the clock moves forward, the characters keep apart and nothing from the
 * tutorial leaks into the real month. The Driver plays the part of the player, and checks that
 * must hold throughout hang on its Stepped event, which is why they are attached before the
 * tutorial is played on. Script gives the lines expected, Watch gathers those shown, and
 * AssertFirstMorning closes the tests that reach the real office.
 */
namespace FirstMonth.Tests;

/// <summary>The whole first day, from the menu to the real morning.</summary>
public class TutorialFlowTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_new_player_reads_every_line_in_order_and_wakes_to_an_untouched_month(int language, bool winsTrainings)
    {
        var game = new Driver(language: language);
        game.StartNewGame();
        var (read, route) = Watch(game);

        game.FinishTutorial(winsTrainings, beforeEachPress: () =>
        {
            // While the shield is up, at most one thing may take a press, or a player could leave
            // the guided path.
            if (game.Shows("Tutorial shield"))
                Assert.True(game.Pressable().Count() <= 1, game.IsStuck("more than one thing can be pressed").Message);
        });

        Assert.Equal(Script(game), read);
        // The day keeps returning to the tutorial's office, 14, between its errands and ends in
        // the real office, 1.
        Assert.Equal([14, 15, 14, 16, 14, 17, 14, 23, 14, 18, 19, 1], route);
        // There are two trainings, so either outcome is heard twice and the other not at all.
        Assert.Equal(
            winsTrainings ? (2, 0) : (0, 2),
            (game.Heard.Count("25-win".Equals), game.Heard.Count("26-lose".Equals))
        );
        AssertFirstMorning(game);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(1)]
    [InlineData(2)]
    public void Clicking_as_fast_as_can_be_and_all_over_the_screen_skips_no_line_and_derails_nothing(int? straySeed)
    {
        var game = new Driver();
        game.ConfirmNewGame();
        var (read, _) = Watch(game);
        // Without a seed the clicks go just to the ring or the Next button; with one, stray clicks
        // and key presses are mixed in, the same on every run of that seed.
        var stray = straySeed is { } seed ? new Rng(seed) : null;

        while (game.Scene != SceneIds.TutorialCityMap)
        {
            // This is a limit in game time that turns an endless loop into a failure describing
            // where the game stood.
            if (game.Engine.Time > 900)
                throw game.IsStuck("the day never ends");
            // The typing training is played once the ring is up and the old HR's aside is gone;
            // before that the loop has to go on clicking through the talk.
            var isHers = game.Shows("Tutorial ring") && !game.Shows("Old HR's aside");
            if (
                game.Scene == SceneIds.TutorialCountingTraining
                || (game.Scene == SceneIds.TutorialTypingTraining && isHers)
            )
                game.PlayMinigame();

            var target = (Widget)
                game
                    .Engine.Scenes.Active.Subtree()
                    .FirstOrDefault(node => node is { IsLive: true, Name: "Tutorial ring" or "Next" })!;
            // When neither a ring nor a Next button is live, the click lands in the middle of the
            // screen, so the player is clicking during pauses and fades too.
            game.TapAt(target?.ScreenRect.Center ?? Canvas.Screen.Center);
            // Stray input is held back during a minigame, where it would count as play.
            if (stray is null || game.IsInMinigame)
                continue;
            game.TapAt(new Vector2(stray.Value, stray.Value) * Canvas.ScreenSize);
            game.Hold(stray.Pick([Key.W, Key.A, Key.S, Key.D, Key.Space]), 0.03f);
        }
        game.FinishTutorial();

        Assert.Equal(Script(game), read);
        AssertFirstMorning(game);
    }

    [Fact]
    public void The_hours_shown_through_the_day_never_go_back_and_move_only_when_a_slot_is_spent()
    {
        var game = new Driver();
        game.StartNewGame();
        var counter = game.Find<Animation_TimeSkip>()._timeText;
        var hours = new List<string>();
        game.Stepped += () =>
        {
            var clock = game.Engine.Scenes.Active.FindAll<ClockManager>().FirstOrDefault()?._clockText;
            // The time-skip counter comes first, and the clock is read when the counter is hidden
            // or nearly transparent, so one hour is taken per step even while both exist.
            var shown = new[] { counter, clock }.FirstOrDefault(label => label is { IsLive: true, TotalAlpha: > 0.1f });
            if (game.Scene is SceneIds.TutorialOffice or SceneIds.TutorialCeoRoom && shown?.Text[..2] is { } hour)
                if (hour != hours.LastOrDefault())
                    hours.Add(hour);
        };

        // She takes a while over every page, as a reader does.
        game.FollowTutorial(until: () => game.Scene == SceneIds.TutorialCityMap, beforeEachPress: () => game.Wait(3));

        Assert.Equal(["11", "12", "13", "14"], hours);
    }

    [Fact]
    public void Ummu_and_old_HR_never_walk_through_each_other_downstairs_or_up()
    {
        var game = new Driver();
        game.StartNewGame();
        // Holds the smallest distance seen so far; it starts at the largest float so that the
        // first measurement replaces it.
        var closest = float.MaxValue;
        game.Stepped += () =>
        {
            if (game.Scene is not (SceneIds.TutorialOffice or SceneIds.TutorialCeoRoom))
                return;
            var set = game.Find<TutorialComponents>();
            // The distance counts while both are live in the scene, and it is measured on the
            // floor, so a difference in height cannot hide an overlap.
            if (set is { ummu.Node: { IsLive: true } ummu, oldHRD.Node: { IsLive: true } oldHr })
                closest = Math.Min(closest, Vector2.Distance(ummu.Position.OnFloor(), oldHr.Position.OnFloor()));
        };

        game.FollowTutorial(until: () => game.Scene == SceneIds.TutorialCityMap);

        // Shoulder to shoulder they stand about 0.6 m apart; walking through each other they came within 0.13 m.
        Assert.True(closest > 0.4f, $"They came within {closest:F2} m of each other.");
    }

    [Fact]
    public void Whoever_has_finished_a_month_may_skip_and_the_next_tutorial_still_begins_at_step_1()
    {
        // Starting on day 30 lets a night's sleep finish the month, which is what unlocks
        // skipping.
        var game = new Driver(SceneIds.UmmuRoom, setUp: game => game.SetUpMonth(day: 30));
        game.GoToBed();
        game.WatchEnding();
        game.StartNewGame();
        game.FollowTutorial(until: () => game.Scene == SceneIds.TutorialCeoRoom);

        game.Tap("Skip tutorial");
        // Declining must leave the tutorial running, which the tap on Next proves before the skip
        // is accepted.
        game.Tap("No");
        game.Tap("Next");
        game.SkipTutorial();
        AssertFirstMorning(game);

        game.OpenApp("Settings");
        game.Confirm("Back to title");
        game.ArriveIn(SceneIds.MainMenu);
        game.StartNewGame();
        // The skip came partway through the day, so the first line of step 1 shows that the
        // progress was reset and not resumed.
        game.WaitUntil(() => game.Sees(game.Engine.Localization.Get("TutorialStep1", "st1_0")));
        Assert.Empty(game.State.CurrentEmployeesClass);
    }

    static void AssertFirstMorning(Driver game)
    {
        var state = game.State;
        // The state in use must be the real player's container itself, since the tutorial plays on
        // data of its own.
        Assert.Same(game.Kept<DataManager>().RealPlayerDataContainerToChange, state);
        Assert.Equal((7, 4, 9), (state.SavedDay, state.SavedCurrentTimeSlot, state.Hours));
        Assert.Equal((5000, 5, 0), (state.Budget, state.UmmuMood, state.SavedProductivityPoint));
        Assert.Empty(state.CurrentEmployeesClass);
        Assert.Empty(state.SavedIdEmployeeDex);
        Assert.Empty(state.SavedBankHistory);
        Assert.Equal(0, state.EndingIbuUmmuCountTelepon);

        game.OpenLaptop();
        Assert.Equal(["Anna Wulandari"], game.Senders);
        game.CloseLaptop();
        // Reading the mail list must not cost a time slot, so the slot is still the 4 checked
        // above.
        Assert.Equal(4, state.SavedCurrentTimeSlot);
        Assert.Empty(game.Faults);
    }

    /// <summary>Every numbered line that is not a dash, in order.</summary>
    static List<string> Script(Driver game) =>
        [
            .. from step in Enumerable.Range(1, 12)
            from line in Enumerable.Range(0, 30)
            let text = game.Engine.Localization.Find($"TutorialStep{step}", $"st{step}_{line}")
            where text is not (null or "-")
            select text,
        ];

    /// <summary>Notes each numbered line when it comes on the screen, dashes included, and each scene.</summary>
    static (List<string> Read, List<int> Route) Watch(Driver game)
    {
        var (read, route) = (new List<string>(), new List<int> { game.Scene });
        // The dash is added to the known lines because Script leaves it out.
        var lines = Script(game).Append("-").ToHashSet();
        // Runs on each step, so a line that stays up for many frames is noted once, by comparing
        // it with the last one read. The matches are gathered with ToList before they are added,
        // because the filter reads the very list that is being extended.
        game.Stepped += () =>
        {
            if (route[^1] != game.Scene)
                route.Add(game.Scene);
            // The keypad has a dash of its own.
            if (game.Scene != SceneIds.TutorialCountingTraining)
                read.AddRange(
                    game.Texts().Where(text => lines.Contains(text) && text != read.LastOrDefault()).ToList()
                );
        };
        return (read, route);
    }
}
