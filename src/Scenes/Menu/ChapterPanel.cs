/*
 * Builds two pop-ups for the menu, the chapter card and an information card, and shows both on the
 * panel layer, inactive. It holds layout alone: the buttons are exposed without listeners, so
 * opening, closing and playing are up to the code that uses the panel. The buttons and information
 * labels are made by property initialisers, which run before the constructor body and so are ready
 * when it places them in the cards.
 */
namespace FirstMonth.Scenes;

/// <summary>The story's one chapter, and the information that opens over it.</summary>
public sealed class ChapterPanel
{
    public ChapterPanel(Scene scene)
    {
        var photo = new Box
        {
            Angle = -3,
            Padding = 10,
            With = [new Image(Sprite.Load("gallery/10-from-the-train")) { Width = 300 }],
        }.Inked(Palette.Paper, radius: 8);
        var number = new Badge(Palette.Plum);
        number.Label.Key = MenuScene.Text("Chapter");
        var words = new Column
        {
            Width = Length.Fill,
            Align = Align.Start,
            Gap = 10,
            With =
            [
                number,
                new Label(TextStyles.Title.Sized(50), MenuScene.Text("ChapterName")),
                new Label(TextStyles.Body, MenuScene.Text("ChapterBody")),
                new Row
                {
                    Gap = 12,
                    Padding = (0, 12, 0, 0),
                    With = [Play, About],
                },
            ],
        };
        ChapterCard = new Card
        {
            Layout = Layout.Row,
            Width = 780,
            Padding = 34,
            Gap = 36,
            With = [photo, words, Close],
        };
        // Only the dimmer is switched off, not the card inside it, so activating Root is enough to
        // bring up the chapter.
        Root = scene.Show(UiLayer.Panels, new Dimmer("Chapter pop-up") { Active = false, With = [ChapterCard] });

        var information = new Card
        {
            Width = 640,
            Padding = (40, 30),
            Gap = 16,
            With = [InformationTitle, InformationBody, GotIt],
        };
        // A dimmer of its own, not a child of Root, so the information can be closed while the
        // chapter stays open. It is shown after Root on the same layer.
        Information = scene.Show(
            UiLayer.Panels,
            new Dimmer("Information pop-up") { Active = false, With = [information.PopsIn()] }
        );
    }

    public Widget Root { get; }
    public Widget ChapterCard { get; }
    public Button Play { get; } =
        new PillButton("Play", MenuScene.Text("Play"), Palette.Coral, textSize: 25) { Width = 160 };
    public Button About { get; } = new PillButton("About", MenuScene.Text("About"), Palette.Sand, "info");
    public Button Close { get; } = RoundButton.Close("Close chapter");

    public Widget Information { get; }
    /// <summary>
    /// Title and body are created with a style but no text, so they must be filled in before the
    /// pop-up opens.
    /// </summary>
    public Label InformationTitle { get; } = new(TextStyles.Title);
    public Label InformationBody { get; } = new(TextStyles.Body);

    /// <summary>The information's one way out, so Escape presses it as it would a cross.</summary>
    public Button GotIt { get; } = new PillButton("Got it", MenuScene.Text("GotIt"), Palette.Teal) { GoesBack = true };
}
