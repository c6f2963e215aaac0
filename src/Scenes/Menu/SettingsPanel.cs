/*
 * Lays out the settings pop-up and exposes the widgets that the menu scene wires up. The choices
 * and volume rows are made by property initializers, and the constructor then groups them into
 * tabs through AddTab, which puts a button in the left column and a page in the box on the right.
 * Nothing here reacts to a click or remembers a setting: MenuScene binds the buttons and hands
 * marks, pages and sliders to its managers. The pop-up starts hidden.
 */
namespace FirstMonth.Scenes;

/// <summary>The menu's settings: four tabs on the left, and the open one's choices on the right.</summary>
public sealed class SettingsPanel
{
    /// <summary>
    /// Four buttons of 64 with three gaps of 8 take 280, which fits the body's height of 330.
    /// </summary>
    readonly Column _tabs = new()
    {
        Width = 210,
        Height = Length.Fill,
        Gap = 8,
    };
    readonly Box _pages = new()
    {
        Width = Length.Fill,
        Height = Length.Fill,
        Fill = Palette.Sand,
        Radius = 16,
        Padding = 22,
    };

    public SettingsPanel(Scene scene)
    {
        // Field and property initializers run before the constructor body, so _tabs, _pages and
        // the choices exist by now. The order of the AddTab calls is the order in which the tabs
        // enter the column.
        Language = AddTab("Language", "language", Choices(English, Indonesian));
        Sound = AddTab(
            "Sound",
            "speaker",
            new Column
            {
                Width = Length.Fill,
                Gap = 16,
                With = [Music.Root, Effects.Root],
            }
        );
        Graphics = AddTab("Graphics", "graphics", Choices(Low, Medium, High));
        Screen = AddTab("Screen", "screen", Choices(FullScreen, Windowed));

        // A volume is heard, and kept, as its slider moves.
        Sound.Apply.Hide();

        var body = new Row
        {
            Width = Length.Fill,
            Height = 330,
            Gap = 18,
            With = [_tabs, _pages],
        };
        Card = new Card("Settings panel")
        {
            Width = 880,
            Padding = (28, 20, 28, 28),
            Align = Align.Start,
            With = [new Label(TextStyles.Title, MenuScene.Text("Settings")), body, Close],
        };
        // Inactive at first, so the pop-up stays out of sight until something shows Root.
        Root = scene.Show(UiLayer.Panels, new Dimmer { Active = false, With = [Card.PopsIn()] });
    }

    /// <summary>A button, and the mark behind it that shows while it is the chosen one.</summary>
    public sealed record Choice(Button Button, Image Mark);

    /// <summary>
    /// Choice is the tab's own button and mark in the left column. Apply and Reset belong to this
    /// tab alone, so they can be bound, or hidden as for Sound, without touching the others.
    /// </summary>
    public sealed record Tab(Choice Choice, Widget Page, Button Apply, Button Reset);

    /// <summary>
    /// Root is the whole row, to be laid on the page. Percent has no text of its own here;
    /// MenuScene passes it with the slider to the sound manager.
    /// </summary>
    public sealed record Volume(Widget Root, Slider Slider, Label Percent);

    public Widget Root { get; }
    public Widget Card { get; }
    public Button Close { get; } = RoundButton.Close("Close settings");
    public Tab Language { get; }
    public Tab Sound { get; }
    public Tab Graphics { get; }
    public Tab Screen { get; }

    // Each language goes by its own name, so that a player who cannot read the other one finds hers.
    public Choice English { get; } =
        Tile("English", Icons.Icon("flag-en", 76), new Label(TextStyles.Heading, "English"));
    public Choice Indonesian { get; } =
        Tile("Indonesian", Icons.Icon("flag-id", 76), new Label(TextStyles.Heading, "Bahasa Indonesia"));
    public Volume Music { get; } = VolumeRow("Music", "music-note", Palette.Teal);
    public Volume Effects { get; } = VolumeRow("Effects", "speaker", Palette.Coral);
    /// <summary>
    /// The names given to Explained are text keys as well, so changing one also changes which texts
    /// are looked up.
    /// </summary>
    public Choice Low { get; } = Explained("Low", Stars(1));
    public Choice Medium { get; } = Explained("Medium", Stars(2));
    public Choice High { get; } = Explained("High", Stars(3));
    public Choice FullScreen { get; } = Explained("FullScreen", Icons.Icon("screen", 76));
    public Choice Windowed { get; } = Explained("Windowed", Icons.Icon("laptop", 76));

    /// <summary>
    /// Shows three icons whatever the count: Stars(2) gives two full stars and an empty one. The
    /// equal number keeps the tiles alike in width.
    /// </summary>
    static Row Stars(int count) =>
        new()
        {
            Height = 56,
            With = Enumerable.Range(0, 3).Select(i => Icons.Icon(i < count ? "star" : "star-empty", 38)),
        };

    static Row Choices(params Choice[] choices) =>
        new()
        {
            Width = Length.Fill,
            Gap = 14,
            With = choices.Select(choice => choice.Button),
        };

    /// <summary>
    /// Derives two keys from one name: "Low" is the heading and "LowNote" the line below it. Both
    /// must exist in the menu's text table.
    /// </summary>
    static Choice Explained(string name, Widget picture) =>
        Tile(
            name,
            picture,
            new Label(TextStyles.Heading, MenuScene.Text(name)),
            new Label(TextStyles.Small.Centered, MenuScene.Text(name + "Note"))
        );

    /// <summary>
    /// The mark comes before the face in the list, so that the picture and text lie over it. Its
    /// radius of 13 is less than the button's 16 because the padding sets it inside the ink
    /// outline.
    /// </summary>
    static Choice Tile(string name, params Widget[] content)
    {
        var mark = Mark(radius: 13);
        var face = new Column
        {
            Padding = 10,
            Gap = 4,
            With = content,
        };
        var button = new Button(name)
        {
            Width = Length.Fill,
            Height = 190,
            Padding = BoxStyles.InkWidth,
            With = [mark, face],
        };
        return new(button.Inked(Palette.Paper, radius: 16), mark);
    }

    /// <summary>
    /// Fills its parent, so it colours the entire button when shown. It is not hidden here; showing
    /// the right one is left to the manager that receives the marks.
    /// </summary>
    static Image Mark(float radius) =>
        new()
        {
            Width = Length.Fill,
            Height = Length.Fill,
            Color = Palette.Sun.Lighter(0.35f),
            Radius = radius,
        };

    /// <summary>
    /// The name is both the slider's name and the label's key. Fixed widths for label and percent
    /// keep the two rows in line although their words differ in length and the percentage changes.
    /// </summary>
    static Volume VolumeRow(string name, string icon, Color color)
    {
        var slider = Meter.Slider(name, color);
        var percent = new Label(TextStyles.Heading.Centered) { Width = 56 };
        var label = new Label(TextStyles.Heading, MenuScene.Text(name)) { Width = 124 };
        var row = new Card
        {
            Layout = Layout.Row,
            Width = Length.Fill,
            Fill = Palette.Paper,
            Padding = (18, 22),
            Gap = 14,
            With = [Icons.Icon(icon, 38), label, slider, percent],
        };
        return new(row, slider, percent);
    }

    /// <summary>
    /// Needs _tabs and _pages, to which it adds. The name serves as button name, text key and, with
    /// " page" added, page name.
    /// </summary>
    Tab AddTab(string name, string icon, Widget content)
    {
        var mark = Mark(radius: 16);
        var face = new Row
        {
            Anchor = Anchors.Left,
            Padding = (16, 0),
            Gap = 12,
            With = [Icons.Icon(icon, 38), new Label(TextStyles.Heading, MenuScene.Text(name))],
        };
        var button = _tabs.Add(
            new Button(name)
            {
                Width = Length.Fill,
                Height = 64,
                With = [mark, face],
            }
        );

        var reset = new PillButton("Reset", MenuScene.Text("Reset"), Palette.Cream);
        var apply = new PillButton("Apply", MenuScene.Text("Apply"), Palette.Teal) { MinWidth = 150 };
        // The content sits at the top of the page and the Reset and Apply row at the bottom right,
        // so tall content could run into the buttons.
        content.Anchor = Anchors.Top;
        // The pages share one box and lie on top of each other, so only one should be active at a
        // time. AddTab leaves them as they are and returns them for the manager to switch.
        var page = _pages.Add(
            new Cover(name + " page")
            {
                With =
                [
                    content,
                    new Row
                    {
                        Anchor = Anchors.BottomRight,
                        Gap = 12,
                        With = [reset, apply],
                    },
                ],
            }
        );
        return new(new(button, mark), page.FadesIn(0.15f), apply, reset);
    }
}
