using System.Text.RegularExpressions;

namespace FirstMonth.Tests;

/// <summary>A player who chose Indonesian reads no English, whatever the month brings.</summary>
public class IndonesianTests
{
    [Theory]
    [InlineData("devoted")]
    [InlineData("distant")]
    [InlineData("careless")]
    public void A_month_in_Indonesian_shows_no_English_line(string bot)
    {
        var play = new Playthrough(seed: 3) { Game = { FrameSeconds = Engine.LongestStep } };
        // A player who chose Indonesian once, and starts the game again: from its first picture on.
        play.Game.ChooseLanguage(Locale.Indonesian.Index);
        play.Restart();
        var shown = new HashSet<string>(StringComparer.Ordinal);
        play.Stepped += () => shown.UnionWith(play.Game.Engine.Frame % 3 == 0 ? play.Game.Texts() : []);

        Bot.ByName[bot](play).PlayMonth();

        Assert.Empty(play.Faults);
        Assert.Empty(shown.Where(IsEnglish).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void What_no_bot_meets_is_in_Indonesian_too()
    {
        var shown = new HashSet<string>(StringComparer.Ordinal);
        var office = new Driver(SceneIds.Office, language: Locale.Indonesian.Index, setUp: game =>
            game.SetUpOffice(staff: []).CheckSavedEmployeeIdDex(game.Kept<Constants>().GetEmployeeDataContainerByID(31))
        );
        office.Dial("Anna");
        office.WaitUntil(() => office.Shows("Call screen"), patience: 4);
        shown.UnionWith(office.Texts());
        office.HearCallOut(() => shown.UnionWith(office.Texts()));

        // Only who has finished a month may skip the tutorial.
        var tutorial = new Driver(SceneIds.UmmuRoom, language: Locale.Indonesian.Index, setUp: game =>
            game.SetUpMonth(day: 30)
        );
        tutorial.GoToBed();
        tutorial.WatchEnding();
        tutorial.StartNewGame();
        tutorial.FollowTutorial(until: () => tutorial.Scene == SceneIds.TutorialCeoRoom);
        tutorial.Tap("Skip tutorial");
        shown.UnionWith(tutorial.Texts());

        Assert.Contains(Localization("FixedText", "Skip Tutorial"), shown);
        Assert.Empty(shown.Where(IsEnglish).Concat(office.Faults).Concat(tutorial.Faults));
    }

    static bool IsEnglish(string text) => EnglishLines.Value.Any(line => line.IsMatch(text));

    static string Localization(string table, string key) =>
        GameContent.Shared.Texts.Entries[new(table, key)].In(Locale.Indonesian)!;

    static readonly string[] FixedEnglish =
    [
        " Point(s)",
        "Time Slot: ",
        "Company Report",
        "RINGING",
        "Skip Tutorial",
        "Welcome to the game!",
    ];

    /// <summary>
    /// Every English line of the tables that Indonesian says otherwise, as a pattern in which a {0} stands for anything,
    /// and the texts that the game writes in English wherever it is played.
    /// </summary>
    static readonly Lazy<List<Regex>> EnglishLines = new(() =>
        [
            .. GameContent
                .Shared.Texts.Entries.Values.Where(entry =>
                    entry is { En: { } en, Id: { } id } && en != id && Regex.IsMatch(en, "[A-Za-z]{3}")
                )
                .Select(entry => Whole(entry.En!))
                .Concat(FixedEnglish.Select(text => new Regex(Regex.Escape(text), RegexOptions.CultureInvariant))),
        ]
    );

    static Regex Whole(string format) =>
        new(
            "^" + string.Join(".*", Regex.Split(format.Trim(), @"\{\d+[^}]*\}").Select(Regex.Escape)) + "$",
            RegexOptions.CultureInvariant
        );
}
