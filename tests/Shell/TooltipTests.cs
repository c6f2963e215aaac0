/*
 * Checks where tooltips land: inside the panel they belong to and clear of the control they
 * explain. Each test hovers over a control, waits for the tip, and compares screen rectangles, in
 * both languages because the length of the text changes the size of the tip.
 */
namespace FirstMonth.Tests;

public class TooltipTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_office_is_full_tip_stands_inside_the_letter_and_clear_of_the_invitation_and_its_price(int language)
    {
        // With four on the staff the office is full, which is what makes the invitation show this
        // tip.
        var game = Offices.With(staff: Office.Four, inbox: [9], language: language);
        game.ReadEmail(game.Senders[0]);
        var interview = (Widget)game.Find("Interview");
        game.PointAt(interview.ScreenRect.Center);
        // The tip comes up after a delay, so it is looked up after this wait.
        game.Wait(0.5f);

        var tip = Shown(game);
        var letter = ((Widget)game.Find("Reading pane")).ScreenRect;
        var price = interview.FindAll<Badge>().Single().ScreenRect;
        Assert.True(letter.Contains(tip), $"{tip} outside {letter}");
        Assert.False(tip.Overlaps(interview.ScreenRect) || tip.Overlaps(price), $"{tip} over {price}");
        Assert.Empty(Covering.Find(game.Engine));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_last_pages_tip_stands_inside_the_answer_and_not_on_its_edge(int language)
    {
        var game = new Driver(SceneIds.Interview, language: language, setUp: game =>
            game.SetUpInterview(ApplicantCatalogue.TutorialApplicantId)
        );
        game.Ask(2);
        var next = (Widget)game.Find("Next page");
        game.PointAt(next.ScreenRect.Center);
        game.Wait(0.5f);

        var tip = Shown(game);
        Assert.True(((Widget)game.Find("Answer")).ScreenRect.Contains(tip));
        Assert.False(tip.Overlaps(next.ScreenRect));
        Assert.Empty(Covering.Find(game.Engine));
    }

    /// <summary>
    /// Single makes this fail when no badge is live or when two are, so the rectangle measured is
    /// that of the one tip on show.
    /// </summary>
    static Rect Shown(Driver game) => game.Find<Tooltip>().FindAll<Badge>().Single(badge => badge.IsLive).ScreenRect;
}
