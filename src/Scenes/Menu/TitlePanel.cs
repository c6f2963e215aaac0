/*
 * Lays out the title screen's text, main buttons, links and version label at fixed positions, with
 * two pop-ups beside the buttons. Property initializers create the buttons, and the constructor
 * then positions them through Place, which anchors a widget to the top left. No behaviour is
 * attached here: MenuScene binds the clicks, animates the pop-ups and supplies the link buttons'
 * component.
 */
namespace FirstMonth.Scenes;

/// <summary>The title and the menu's buttons, with the two pop-ups that fold out of Start.</summary>
public sealed class TitlePanel : Cover
{
    /// <summary>
    /// The left margin shared by title, buttons, links and version. The pop-ups add the button
    /// width and a gap of 16 to it, so they start at 64 + 230 + 16 = 310.
    /// </summary>
    const float Left = 64;
    const float ButtonWidth = 230;

    /// <summary>The icon of each link button, by its place; the second has no address and never shows.</summary>
    static readonly string[] LinkIcons = ["shop", "shop", "video", "blog", "chat", "post", "clips", "photos", "mail"];

    public TitlePanel()
        : base("Title")
    {
        var title = new Label(
            TextStyles.Outlined.Sized(68).Colored(Palette.Sun) with
            {
                Align = Align.Start,
                LineHeight = 1.02f,
                Outline = 7,
            },
            MenuScene.Text("Title")
        );
        var tagline = new Label(TextStyles.Body.Sized(23).Colored(Palette.Cream), MenuScene.Text("Tagline"));
        Place(
            new Column
            {
                Align = Align.Start,
                Gap = 10,
                With = [title.Bobs(new(0, 3), 4), tagline],
            },
            Left,
            92
        );
        Place(new Column { Gap = 16, With = [Start, Continue, Settings, Exit] }, Left, 318);

        // Inactive until shown. The origin lies on the left edge, beside the Start button, so the
        // card folds out from there.
        StartPopup = Place(
            new Card("Start pop-up")
            {
                Padding = 14,
                Active = false,
                Origin = new(0, 0.2f),
                With = [Story, Survival],
            },
            Left + ButtonWidth + 16,
            304
        );
        SurvivalPopup = Place(
            new Card("Survival pop-up")
            {
                Width = 470,
                Gap = 4,
                Align = Align.Start,
                Active = false,
                Origin = new(0.2f, 0),
                With =
                [
                    new Label(TextStyles.Heading, MenuScene.Text("SurvivalTitle")),
                    new Label(TextStyles.Body.Sized(18), MenuScene.Text("SurvivalBody")),
                ],
            },
            Left + ButtonWidth + 16,
            456
        );

        // The spread builds the buttons once and stores them. The row below and the scene's wiring
        // then use the same objects, which a lazy query would create anew on each pass. Names
        // count from 0, so the first is "Link 0" with the icon "link-shop".
        Links =
        [
            .. LinkIcons.Select(
                (icon, i) =>
                    new Button($"Link {i}")
                    {
                        Width = 44,
                        Height = 44,
                        With = [Icons.Icon("link-" + icon, 28)],
                    }.Inked(Palette.Cream, Box.Pill)
            ),
        ];
        Place(new Row { Gap = 8, With = Links }, Left, 612);
        Place(Version, Left, 672);
    }

    public Button Start { get; } = Main("Start", Palette.Coral, 32);
    public Button Continue { get; } = Main("Continue", Palette.Teal, 24);
    public Button Settings { get; } = Main("Settings", Palette.Cream, 24);
    public Button Exit { get; } = Main("Exit", Palette.Cream, 24);
    public Button Story { get; } =
        new PillButton("Story", MenuScene.Text("Story"), Palette.Teal, "calendar") { Width = 180 };
    public Button Survival { get; } =
        new PillButton("Survival", MenuScene.Text("Survival"), Palette.Sand, "stress") { Width = 180 };
    public Widget StartPopup { get; }
    public Widget SurvivalPopup { get; }
    public IReadOnlyList<Button> Links { get; }
    /// <summary>
    /// Created without text; MenuScene gives it to the UI_PersistentCanvas as its version label.
    /// </summary>
    public Label Version { get; } = new(TextStyles.Small.Colored(Palette.Cream.WithAlpha(0.6f)));

    /// <summary>
    /// Static, because property initializers call it and cannot use the instance. The name is also
    /// the text key.
    /// </summary>
    static PillButton Main(string name, Color fill, float textSize) =>
        new(name, MenuScene.Text(name), fill, textSize: textSize) { Width = ButtonWidth };

    /// <summary>
    /// Offsets count right and down from the top left corner. The type parameter lets the caller
    /// keep the widget's exact type.
    /// </summary>
    T Place<T>(T widget, float x, float y)
        where T : Widget
    {
        (widget.Anchor, widget.Offset) = (Anchors.TopLeft, new(x, y));
        return Add(widget);
    }
}
