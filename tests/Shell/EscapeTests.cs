/*
 * Checks that the Escape key does what the visible way out of a panel does, and only to the panel
 * in front. One test stacks a dialog on a phone app and presses Escape until nothing is left to
 * close. The other opens each named panel in a game of its own, waits until its way out can be
 * tapped, and expects one press to remove it. The waits after a press give the closing animation
 * time to end before anything is checked.
 */
namespace FirstMonth.Tests;

public class EscapeTests
{
    const string Click = "04-click";

    [Fact]
    public void Escape_goes_back_out_of_the_front_panel_one_at_a_time_and_then_does_nothing()
    {
        var game = new Driver(SceneIds.Office);
        game.OpenApp("Settings");
        game.Tap("Quit");
        // The dialog has to be ready for input before the key is pressed.
        game.WaitUntil(() => game.CanTap("Yes"));

        // The dialog is in front of the phone, so it goes first, and with the click of its cross.
        game.Heard.Clear();
        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.False(game.Shows("Dialog"));
        // The list was emptied just before the press, so this means exactly one click and no other
        // sound.
        Assert.Equal([Click], game.Heard);
        Assert.True(game.Shows("Settings app"));

        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.False(game.Shows("Settings app"));
        // The second press leaves the app but not the phone, whose other apps can be tapped again.
        Assert.True(game.CanTap("Diary"));

        game.Press(Key.Escape);
        game.Wait(1);
        Assert.True(game.Shows("Resting phone"));

        // With the phone at rest nothing is open, so a fourth press must make no sound, move
        // nobody and leave the phone down.
        game.Heard.Clear();
        var ummu = game.Find<ClickToMove>().Node.Position;
        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.Empty(game.Heard);
        Assert.True(game.Shows("Resting phone"));
        Assert.Equal(ummu, game.Find<ClickToMove>().Node.Position);
    }

    /// <summary>Every panel with a cross, a back arrow or a single way out, opened as a player would.</summary>
    public static TheoryData<string> Panels =>
        ["settings", "chapter", "about the story", "zoomed CV", "photo", "CV", "petting", "firing list", "app"];

    [Theory]
    [MemberData(nameof(Panels))]
    public void Escape_closes_a_panel_as_its_cross_or_its_way_back_does(string panel)
    {
        // The casts in the first arm give the tuple its type; the lambdas in the other arms have
        // none of their own and are converted to it. A name without an arm falls through to the
        // phone's settings app, so a new entry in `Panels` needs its own arm here.
        var (game, open, wayOut) = panel switch
        {
            "settings" => (new Driver(SceneIds.MainMenu), (Action<Driver>)(g => g.Tap("Settings")), "Close settings"),
            "chapter" => (
                new Driver(SceneIds.MainMenu),
                g =>
                {
                    g.Tap("Start");
                    g.Tap("Story");
                },
                "Close chapter"
            ),
            "about the story" => (
                new Driver(SceneIds.MainMenu),
                g =>
                {
                    g.Tap("Start");
                    g.Tap("Story");
                    g.Tap("About");
                },
                "Got it"
            ),
            "zoomed CV" => (
                new Driver(SceneIds.Interview, setUp: g => g.SetUpInterview(ApplicantCatalogue.TutorialApplicantId)),
                g =>
                {
                    g.TurnToCv();
                    g.Tap("Zoom");
                },
                "Close zoom"
            ),
            "photo" => (
                new Driver(SceneIds.Office),
                g =>
                {
                    g.OpenApp("Gallery");
                    g.Tap("Photo");
                    g.Tap("Enlarge");
                },
                "Close photo"
            ),
            "CV" => (
                Offices.With(inbox: [2]),
                g =>
                {
                    g.ReadEmail(g.Senders[0]);
                    g.Tap("Open CV");
                },
                "Close CV"
            ),
            "petting" => (new Driver(SceneIds.UmmuRoom, setUp: g => g.SetUpMonth(8)), g => g.PetBulla(), "Back"),
            "firing list" => (
                new Driver(SceneIds.CeoRoom, setUp: g => g.SetUpOffice([1, 2])),
                g => g.OpenFiringList(),
                "Back"
            ),
            _ => (new Driver(SceneIds.Office), g => g.OpenApp("Settings"), "Back"),
        };
        // The way out serves twice: tappable, it shows that the panel has finished opening; gone,
        // that it has closed.
        open(game);
        game.WaitUntil(() => game.CanTap(wayOut));
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.False(game.Shows(wayOut));
    }
}
