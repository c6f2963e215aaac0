/*
 * Puts a small working inbox on the 3D laptop of the menu room, and adds the flat widgets that go
 * with it. Inbox and Letter share one desktop on a canvas attached to the room's screen node,
 * while the prompt and the Back button are shown on the scene's ordinary UI layers. No listeners
 * are added here: the buttons and views are exposed so that other code can switch between them.
 */
namespace FirstMonth.Scenes;

/// <summary>The screen of the laptop behind the menu: an inbox with one letter, from old HR.</summary>
public sealed class MenuLaptop
{
    public MenuLaptop(Scene scene, MenuRoom room)
    {
        var from = new Column
        {
            Width = Length.Fill,
            Align = Align.Start,
            With =
            [
                new Label(TextStyles.Title, MenuScene.Text("LetterSubject")),
                new Label(TextStyles.Body.Colored(Palette.Muted), MenuScene.Text("LetterFrom")),
            ],
        };
        var row = new Card
        {
            Layout = Layout.Row,
            Width = Length.Fill,
            With = [new Portrait(Cast.Portrait(Character.OldHr), 84), from, Read],
        };
        Inbox = new Column
        {
            Width = Length.Fill,
            Padding = 30,
            Offset = new(0, -44),
            Gap = 16,
            With = [Icons.Icon("mail", 120).Bobs(new(0, 5), 1.6f), row],
        };

        var heading = new Row
        {
            Width = Length.Fill,
            Gap = 14,
            With = [BackToInbox, new Label(TextStyles.Title.Sized(30), MenuScene.Text("LetterSubject"))],
        };
        var body = new Label(TextStyles.Body.Sized(24), MenuScene.Text("LetterBody")) { Width = Length.Fill };
        // Starts inactive on the same desktop as Inbox. Whoever opens it also has to hide Inbox if
        // the two are not to show together.
        Letter = new Card
        {
            Width = 600,
            Active = false,
            With = [heading, body],
        }.PopsIn();

        var desktop = new Box
        {
            Width = Length.Fill,
            Height = Length.Fill,
            Fill = Palette.Sky,
            With = [new Image(Sprite.Load("laptop/street")) { Anchor = Anchors.Bottom }, Inbox, Letter],
        };
        // The screen node belongs to the laptop's lid, so the canvas takes on its turn and tilt.
        // The room must therefore be built first.
        room.Screen.Add(new SurfaceCanvas("Laptop screen", new(640, 392), 0.62f) { With = [desktop] });

        Prompt = new PillButton("Laptop", MenuScene.Text("LaptopPrompt"), Palette.Cream, "mail", 17)
        {
            Pivot = Anchors.Bottom,
        };
        // Stays a flat button, but is placed each time from a point relative to the screen node,
        // so it keeps to the laptop as the camera drifts.
        scene.Show(UiLayer.Prompts, Prompt.Follows(room.Screen, new(0.45f, -0.78f, -0.3f)));
        // Holds nothing but the Back button, so it can be shown and hidden as one with the close
        // view.
        Backdrop = scene.Show(UiLayer.Hud, new Cover("Laptop view") { Active = false, With = [Leave] });
    }

    public Widget Inbox { get; }
    public Widget Letter { get; }
    public Button Prompt { get; }
    public Widget Backdrop { get; }
    /// <summary>
    /// This button and the two below are made by initialisers, before the constructor lays them
    /// out.
    /// </summary>
    public Button Read { get; } = new PillButton("Read", MenuScene.Text("LetterOpen"), Palette.Teal);
    public Button BackToInbox { get; } = new RoundButton("Inbox", "back", Palette.Sun, 40) { GoesBack = true };
    public Button Leave { get; } =
        new PillButton("Back", MenuScene.Text("Back"), Palette.Sun)
        {
            Anchor = Anchors.BottomLeft,
            Offset = new(24, -22),
            GoesBack = true,
        };
}
