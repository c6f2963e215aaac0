/*
 * Plays the last evening of a month into its ending, then the new game after it, and lets the
 * cutscenes run by themselves. LastEvening builds a Driver whose state lies on or just beside what
 * the endings ask for, and Record notes the scenes loaded and the texts shown from then on. Record
 * must therefore be called before the game is moved on, or the first scenes would be missing from
 * the list.
 */
namespace FirstMonth.Tests;

public class MonthEndTests
{
    /// <summary>
    /// Ids count from 1 and the applicant list from 0, so her entry is at index 30.
    /// </summary>
    const int Anna = 31;

    /// <summary>Anna's base salary, which the rows below stand on either side of.</summary>
    static readonly int Salary = GameContent.Shared.Applicants[Anna - 1].Salary;

    /// <summary>
    /// The defaults only just earn the closing scenes, so a test can change one argument and miss
    /// one condition.
    /// </summary>
    static Driver LastEvening(
        int day = 30,
        int mood = 3,
        int spare = 0,
        int productivity = 215,
        int calls = 10,
        int raise = 0
    ) => new(SceneIds.UmmuRoom, setUp: game =>
        {
            var state = game.SetUpMonth(day, mood, Anna);
            // The budget is counted from the unraised Salary. A raise of 1 with nothing to spare
            // therefore leaves it 1 short, while a raise of -100 with -100 to spare still pays in
            // full.
            state.CurrentEmployeesClass[0].currentSalary += raise;
            (state._budget, state._savedProductivityPoint, state._endingIbuUmmuCountTelepon) = (
                Salary + spare,
                productivity,
                calls
            );
        });

    static (List<int> Scenes, HashSet<string> Texts) Record(Driver game)
    {
        (List<int> Scenes, HashSet<string> Texts) seen = ([], []);
        game.Engine.Scenes.Loaded += () => seen.Scenes.Add(game.Scene);
        game.Stepped += () => seen.Texts.UnionWith(game.Texts());
        return seen;
    }

    [Theory]
    [InlineData(30, 3, 0, 215, 10, 0, new[] { 11, 12, 13, 0 }, "I labelled your box")]
    [InlineData(30, 3, 0, 215, 9, 0, new[] { 10, 0 }, "called home 9 times")]
    [InlineData(30, 3, 0, 214, 10, 0, new[] { 20, 0 }, "You have brought me 214")]
    [InlineData(30, 3, -1, 215, 10, 0, new[] { 20, 0 }, "the budget could not pay")]
    [InlineData(30, 3, -1, 100, 10, 0, new[] { 20, 0 }, "a productivity of 215")]
    [InlineData(30, 3, 0, 215, 10, 1, new[] { 20, 0 }, "Promising is my job")]
    [InlineData(30, 3, -100, 240, 11, -100, new[] { 11, 12, 13, 0 }, "240 / 215")]
    [InlineData(29, 1, 0, 215, 0, 0, new[] { 10, 0 }, "meant to call")]
    public void The_month_reaches_its_ending_and_a_new_game_starts_clean(
        int day,
        int mood,
        int spare,
        int productivity,
        int calls,
        int raise,
        int[] scenes,
        string line
    )
    {
        var game = LastEvening(day, mood, spare, productivity, calls, raise);
        var seen = Record(game);

        game.GoToBed();
        game.WatchEnding();

        Assert.Equal(scenes, seen.Scenes);
        Assert.Contains(seen.Texts, text => text.Contains(line));
        Assert.Equal(day, game.State.SavedDay);
        Assert.DoesNotContain("good-night", game.Heard);

        game.ConfirmNewGame();
        var real = game.Kept<DataManager>().RealPlayerDataContainerToChange;
        Assert.Equal(
            (7, 5, 5000, 0, 0),
            (real.SavedDay, real.UmmuMood, real.Budget, real.SavedProductivityPoint, real.EndingIbuUmmuCountTelepon)
        );
        Assert.Empty(real.CurrentEmployeesClass);
        // The finished flag and the one dex entry must outlive the reset that clears everything
        // else.
        Assert.True(real.HasFinishedTheGame);
        Assert.Single(real.SavedIdEmployeeDex);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void The_last_evenings_call_counts()
    {
        // Nine calls alone lead to scene 10, as the second row above shows, so the tenth must be
        // counted before the ending is chosen.
        var game = LastEvening(calls: 9);

        game.CallMother();

        game.WaitForScene(SceneIds.OfficeClosing);
    }

    [Fact]
    public void A_call_at_mood_one_wins_back_the_last_day()
    {
        // Without the call this is the last row above, which ends the game on day 29.
        var game = LastEvening(day: 29, mood: 1);

        game.CallMother();
        game.SleepThrough();

        Assert.Equal((SceneIds.Office, 30, false), (game.Scene, game.State.SavedDay, game.State.HasFinishedTheGame));
    }

    [Theory]
    [InlineData(SceneIds.MothersDeath, SceneIds.MainMenu)]
    [InlineData(SceneIds.OfficeClosing, SceneIds.AfterClosing)]
    [InlineData(SceneIds.AfterClosing, SceneIds.Report)]
    public void A_cutscene_plays_to_its_end_untouched_even_with_no_staff(int scene, int next)
    {
        // No employee is passed, so the scene finds nobody on the staff.
        var game = new Driver(scene, language: 1, setUp: game => game.SetUpMonth(day: 30));

        game.WaitForScene(next, patience: 100);

        Assert.Empty(game.Faults);
    }

    [Fact]
    public void Every_applicant_has_a_goodbye() =>
        Assert.All(Enumerable.Range(1, Cast.ApplicantCount), id =>
            Assert.Contains(new TextKey("GoodbyeTable", $"Goodbye{id}"), GameContent.Shared.Texts.Entries.Keys)
        );
}
