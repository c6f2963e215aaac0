/*
 * Checks the written content for gaps and contradictions: languages, placeholders, font coverage,
 * CV flags, required keys and the answers in calls. Most tests turn offenders into sentences and
 * pass them to AssertNone, which puts them in the failure message. The profile test goes further
 * and builds two games, to see that the written values arrive in the profiles and that a change in
 * one game does not reach the other.
 */
using System.Text.RegularExpressions;

namespace FirstMonth.Tests;

/// <summary>What a writer can get wrong in content/. Each test lists every offender at once.</summary>
public partial class ContentTests
{
    static readonly GameContent Content = GameContent.Shared;

    [Fact]
    public void Every_text_is_written_in_both_languages_with_the_same_placeholders()
    {
        List<string> faults = [];
        foreach (var (key, entry) in Content.Texts.Entries)
        {
            // Comes before the placeholder check, which needs both texts to be present; a null
            // entry is caught here too.
            if (string.IsNullOrWhiteSpace(entry?.En) || string.IsNullOrWhiteSpace(entry.Id))
                faults.Add($"{key.Table}/{key.Key} is missing in a language");
            else if (!Placeholders(entry.En).SetEquals(Placeholders(entry.Id)))
                faults.Add($"{key.Table}/{key.Key} has different placeholders in its two languages");
        }
        AssertNone(faults);
    }

    /// <summary>
    /// Only the fixed table is held to this, as its keys are themselves the English wording.
    /// </summary>
    [Fact]
    public void A_fixed_text_reads_in_English_exactly_as_its_key() =>
        AssertNone(
            from pair in Content.Texts.Entries
            where pair.Key.Table == Localization.FixedTable && pair.Value.En != pair.Key.Key
            select $"{pair.Key.Key} reads \"{pair.Value.En}\" in English"
        );

    [Theory]
    [InlineData("fonts/Nunito-Bold.ttf")]
    [InlineData("fonts/Fredoka-SemiBold.ttf")]
    public void The_fonts_have_every_character_that_is_written(string path)
    {
        var font = new Font(path);
        // Some of these may be null, which Concat skips and the search for an example below allows
        // for.
        string?[] texts =
        [
            .. Content.Texts.Entries.Values.SelectMany(entry => new[] { entry.En, entry.Id }),
            .. Content.Applicants.SelectMany(applicant => new[] { applicant.Name, applicant.Sender, applicant.Age }),
            .. Content.Tracks.Select(track => track.Data.NameMusic),
        ];

        // Each character is tried once and reported with the first text that contains it. Line
        // breaks are left out because they need no glyph.
        AssertNone(
            from character in string.Concat(texts).Distinct()
            where character != '\n' && !font.CanDraw(character)
            select $"U+{(int)character:X4} in: {texts.First(text => text?.Contains(character) == true)}"
        );
    }

    [Fact]
    public void Every_bullet_is_written_and_exactly_the_quirks_are_explained_and_counted()
    {
        List<string> faults = [];
        foreach (var applicant in Content.Applicants)
        {
            // A bullet's key is its section's code and its index from zero, so the fourth flag of
            // a section coded MI gives MI3, with the texts CV_MI3 and, if it is a quirk, BP_MI3.
            var bullets = applicant
                .Cv.Sections.SelectMany(section =>
                    section.Flags.Select((isQuirk, i) => (Key: section.Code + i, isQuirk))
                )
                .ToList();
            var quirks = bullets.Where(bullet => bullet.isQuirk).ToList();
            // The stated number must match the flags and also lie between 2 and 4.
            if (quirks.Count != applicant.Cv.Quirks || quirks.Count is < 2 or > 4)
                faults.Add($"{applicant.Name} claims {applicant.Cv.Quirks} quirks and flags {quirks.Count}");

            var keys = applicant.Text.Keys.Where(key => key.StartsWith("CV_") || key.StartsWith("BP_")).ToHashSet();
            // What remains are the keys found on one side only: a flagged quirk without its BP_
            // text, or a BP_ text whose bullet is not flagged. Matching keys cancel out.
            keys.SymmetricExceptWith([.. bullets.Select(b => "CV_" + b.Key), .. quirks.Select(b => "BP_" + b.Key)]);
            faults.AddRange(keys.Select(key => $"{applicant.Name}: {key} does not agree with the flags"));
        }
        AssertNone(faults);
    }

    [Fact]
    public void Every_applicant_can_write_in_be_interviewed_and_quit()
    {
        string[] keys =
        [
            "POSITION",
            "TITLE_JOB",
            "SUBJEK_EMAIL",
            "EMAIL_CONTENT",
            "INT_1",
            "INT_2",
            "INT_3",
            "SUBJEK_EMAIL_QUIT",
            "EMAIL_CONTENT_QUIT",
        ];

        // Except leaves the required keys that the applicant lacks; extra keys do no harm.
        AssertNone([
            .. from applicant in Content.Applicants
            from key in keys.Except(applicant.Text.Keys)
            select $"{applicant.Name} has no {key}",
            .. from applicant in Content.Applicants
            where applicant is { Name: "" } or { Sender: "" } or { Age: "" } or { Salary: <= 0 }
            select $"Applicant {applicant.Id} lacks a name, a sender, an age or a salary",
        ]);
    }

    /// <summary>
    /// The pairing is checked in both directions: CALL_1 needs U_CALL_1, and U_CALL_1 needs CALL_1,
    /// found by cutting off the two-letter prefix.
    /// </summary>
    [Fact]
    public void Ummu_has_an_answer_to_every_line_of_a_call() =>
        AssertNone(
            from applicant in Content.Applicants
            from key in applicant.Text.Keys
            where key.Contains("CALL_")
            let other = key.StartsWith("U_") ? key[2..] : "U_" + key
            where !applicant.Text.ContainsKey(other)
            select $"{applicant.Name} has {key} but no {other}"
        );

    [Fact]
    public void Profiles_carry_what_the_files_say_and_belong_to_one_game()
    {
        var (game, other) = (new EmptyRooms(), new EmptyRooms());
        var (anna, notice) = (game.Profile(31).Data, game.QuitNotice(31).Data);
        // The list counts from zero, so employee 31 stands at index 30.
        var written = Content.Applicants[30];

        Assert.Equal(
            ("Anna", EmployeeFlag.GREEN, false),
            (anna.employeeName, anna._currentEmployeeFlag, anna.isQuitEmail)
        );
        Assert.Equal((written.Points, written.Salary), (anna.baseProductivityPoint, anna.baseSalary));
        Assert.True(anna.CvDataContainer.MiscCorrectBoolList[3], "The tutorial points at this bullet.");
        Assert.Equal(written.Text["BP_MI3"].En, anna.CvDataContainer.MiscDialogueList[3]);
        Assert.Equal((31, true), (notice.employeeID, notice.isQuitEmail));
        Assert.Equal(written.Text["EMAIL_CONTENT_QUIT"].En, notice.contentEmail);

        var texts = game.Engine.Localization;
        Assert.Same(anna.CvDataContainer.CvSprite, texts.FindAsset("CVTable", "31"));
        // After the switch the same key must find another CV picture and the Indonesian text,
        // while the profile still holds the English picture.
        texts.Select(Locale.Indonesian.Index);
        Assert.NotSame(anna.CvDataContainer.CvSprite, texts.FindAsset("CVTable", "31"));
        Assert.Equal(written.Text["INT_1"].Id, texts.Get("31", "INT_1"));

        // Profiles are changed during play, so a profile shared between games would carry the
        // quitting over into the other one.
        game.Profile(31).SetEmployeeDataIsquit(true);
        Assert.False(other.Profile(31).Data.isQuitEmail);
    }

    /// <summary>
    /// The queries are lazy and run here, once, as the report is joined; an empty report passes.
    /// </summary>
    static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults);
        Assert.True(report.Length == 0, report);
    }

    /// <summary>
    /// A set of the numbers alone, so a translation may reorder or repeat them: "{0} of {1}" agrees
    /// with "{1}: {0}".
    /// </summary>
    static HashSet<string> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Groups[1].Value)];

    /// <summary>
    /// Captures the digits and skips any format after them, so {0:N0} counts as 0; braces without a
    /// leading digit do not match.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder();
}
