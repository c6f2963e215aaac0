/*
 * Lets a bot play a whole month and compares it with itself, either across a quit and restart each
 * evening or under several system cultures. Begin fixes the seed and the frame length, without
 * which two runs could not be expected to match. Standing and PlayUnder turn a state or a whole
 * run into text, so that one comparison covers everything in it.
 */
using System.Globalization;

namespace FirstMonth.Tests;

/// <summary>Whole months, from New Game to the menu. The playtest tool plays one to each ending besides.</summary>
public class MonthTests
{
    [Fact]
    public void A_month_that_is_saved_quit_and_continued_every_evening_loses_nothing_and_reaches_its_ending()
    {
        var play = Begin();
        var bot = new DevotedBot(play)
        {
            OnComingHome = () =>
            {
                play.Game.SaveInDiary();
                // Taken as text before quitting, so nothing that happens to the state afterwards
                // can change it.
                var saved = Standing(play.Game.State);
                play.Game.QuitFromPhone();
                play.Restart();
                play.Game.ContinueSavedGame();
                Assert.Equal((SceneIds.UmmuRoom, saved), (play.Game.Scene, Standing(play.Game.State)));
            },
        };

        var outcome = bot.PlayMonth();

        // The 18 restarts prove that the evening steps above really ran.
        Assert.Equal((Outcome.Closing, 18, 18), (outcome.Ending, outcome.Calls, play.Restarts));
        Assert.Empty(play.Faults);
    }

    [Fact]
    public void The_same_month_shows_logs_and_saves_the_same_under_any_system_culture()
    {
        var plain = PlayUnder(CultureInfo.InvariantCulture);
        // Makes sure that an amount in the thousands was shown, since only such an amount tells
        // the group separators apart.
        Assert.Contains(plain, line => line.StartsWith("$3,", StringComparison.Ordinal));

        foreach (var name in (string[])["id-ID", "de-DE", "tr-TR"])
        {
            var culture = new CultureInfo(name);
            // Where culture data is lacking, a named culture can behave like the invariant one,
            // and the comparison would prove nothing.
            Assert.Equal(",", culture.NumberFormat.NumberDecimalSeparator);
            Assert.Equal(plain, PlayUnder(culture));
        }
    }

    /// <returns>Every text that was shown, the log, the files and the outcome.</returns>
    static List<string> PlayUnder(CultureInfo culture)
    {
        var before = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        // Set before Begin, so that loading the game runs under this culture too, and put back in
        // the finally block for the tests that follow.
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        try
        {
            // Sorted ordinally, because the default order of strings follows the culture under
            // test.
            var (play, shown) = (Begin(), new SortedSet<string>(StringComparer.Ordinal));
            play.Stepped += () => shown.UnionWith(play.Game.Engine.Frame % 3 == 0 ? play.Game.Texts() : []);
            var outcome = new DistantBot(play) { OnComingHome = play.Game.SaveInDiary }.PlayMonth();
            Assert.Empty(play.Faults);
            var files = play.Storage.Files.Select(file => file.Key + file.Value);
            return [.. shown, .. play.Game.Log.Messages, .. files, outcome.ToString()];
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = before;
        }
    }

    static Playthrough Begin() => new(seed: 1) { Game = { FrameSeconds = Engine.LongestStep } };

    /// <summary>
    /// Bank history and dex are compared by their counts only. A new saved field has to be added
    /// here before a loss of it is noticed.
    /// </summary>
    static string Standing(PlayerDataContainer state) =>
        string.Join(
            ' ',
            [
                (state.SavedDay, state.UmmuMood, state.Budget, state.SavedProductivityPoint),
                (state.EndingIbuUmmuCountTelepon, state.SavedBankHistory.Count, state.SavedIdEmployeeDex.Count),
                .. state.SavedEmployeesEmail.Select(email => (object)email.Data.employeeID),
                .. state.CurrentEmployeesClass.Select(each =>
                    (object)
                        (
                            each.employeeId,
                            each.currentProductivityPoint,
                            each.currentSalary,
                            each.isStress,
                            each.stressDayCount
                        )
                ),
            ]
        );
}
