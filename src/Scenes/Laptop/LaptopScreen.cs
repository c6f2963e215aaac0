/*
 * Draws the laptop around whatever pages it is given and ties its dock to a TabManager. Apps is
 * the common table: the dock buttons are built from it in order, LaptopUi passes its Tab entries
 * to the manager, and the title bar takes its colour from it. The constructor makes widgets
 * without behaviour; SwitchWith has to follow once the manager exists. After that a dock click
 * goes to the manager, and the resulting change of the header label comes back as an event that
 * recolours the bar and the buttons.
 */
using static FirstMonth.Scenes.LaptopParts;

namespace FirstMonth.Scenes;

/// <summary>The machine itself: a lid, a wallpaper, a dock of four apps and one window.</summary>
public sealed class LaptopScreen
{
    /// <summary>In the order of the dock. Each button is named after its app.</summary>
    internal static readonly (string Name, string Caption, Color Color, TabDataContainer Tab)[] Apps =
    [
        ("Inbox", "TabInbox", Palette.Teal, Tab(TabManager.Inbox, "mail")),
        ("Linked Out", "TabJobs", Palette.Plum, Tab(TabManager.LinkedOut, "job-post")),
        ("Bank", "TabBank", Palette.Navy, Tab(TabManager.Bank, "bank")),
        ("Report", "TabReport", Palette.Leaf.Darker(0.15f), Tab(TabManager.CompanyProfile, "report")),
    ];

    /// <summary>
    /// Kept as a field because SwitchWith recolours it after the constructor has finished.
    /// </summary>
    readonly Box _titleBar;

    /// <summary>
    /// The pages share one Cover below the title bar. Page creates them inactive, so the window
    /// stays blank until a manager shows one.
    /// </summary>
    public LaptopScreen(IEnumerable<Widget> pages)
    {
        Header = new Label(TextStyles.Heading.Sized(26).Colored(Color.White)) { Width = Length.Fill };
        Close = new RoundButton("Close laptop", "close", Palette.Coral, 40) { ShadowDrop = 2 };
        _titleBar = new Box
        {
            Layout = Layout.Row,
            Width = Length.Fill,
            Height = 54,
            Radius = 12,
            Padding = (20, 0, 8, 0),
            With = [Header, Close],
        };
        var window = new Card("Laptop window")
        {
            Width = Length.Fill,
            Height = Length.Fill,
            Radius = 18,
            Padding = 7,
            Gap = 0,
            With = [_titleBar, new Cover { With = pages }],
        };

        // Built in the order of Apps, so a button's position is also the index of its app. The
        // icon is read from the tab's own data, which gives dock and manager the same sprite.
        TabButtons = [.. Apps.Select(app => DockButton(app.Name, app.Caption, app.Tab.Data.TAB_Sprite))];
        var dock = new Column
        {
            Width = 116,
            Height = Length.Fill,
            Gap = 8,
            With = TabButtons,
        };
        var wallpaper = new Image(Sprite.Load("laptop/wallpaper"))
        {
            Floats = true,
            Width = Length.Fill,
            Height = Length.Fill,
            Radius = 12,
        };
        var desktop = new Row
        {
            Width = 1120,
            Height = 610,
            Padding = 14,
            Gap = 12,
            With = [wallpaper, dock, window],
        };

        var lid = new Box { Padding = (16, 22, 16, 16), With = [desktop, Webcam(), StickyNote()] }.Inked(
            Palette.Navy,
            radius: 28
        );
        var keyboardEdge = new Box
        {
            Width = 1230,
            Height = 28,
            With =
            [
                new Image
                {
                    Anchor = Anchors.Top,
                    Offset = new(0, 3),
                    Width = 170,
                    Height = 9,
                    Radius = 5,
                    Color = Palette.Muted,
                },
            ],
        };
        // The negative gap pulls the keyboard edge 3 up under the lid, so that no slit shows
        // between the two.
        Root = new Column { Gap = -3, With = [lid, keyboardEdge.Inked(Palette.Steel, radius: 13)] }.SlidesIn(
            from: new(0, 90)
        );
    }

    public Widget Root { get; }
    public Label Header { get; }
    public Button Close { get; }
    public IReadOnlyList<Button> TabButtons { get; }

    /// <summary>
    /// Call it once, after the tab manager is made: a second call would add a second set of
    /// listeners, and each click would then switch twice.
    /// </summary>
    public void SwitchWith(TabManager tabs)
    {
        // SwitchTab counts from 1 while the dock counts from 0. Linked Out has index 1 and so asks
        // for tab 2. Each pass has its own index variable, so each listener keeps its own number.
        foreach (var (index, button) in TabButtons.Index())
            button.OnClick.AddListener(() => tabs.SwitchTab(index + 1));
        // Runs when the header's text changes, however the switch was started. CurrentIndex counts
        // from 0 here and must already point to the new tab, or the bar and dock would take the
        // colours of the old one.
        Header.Changed += () =>
        {
            _titleBar.Fill = Apps[tabs.CurrentIndex].Color;
            foreach (var (index, button) in TabButtons.Index())
                (button.Fill, button.BorderWidth) =
                    index == tabs.CurrentIndex
                        ? (Palette.Cream, BoxStyles.InkWidth)
                        : (Palette.Cream.WithAlpha(0.55f), 0);
        };
    }

    static TabDataContainer Tab(string name, string icon) => new(new(name, Sprite.Load("icons/" + icon)));

    /// <summary>
    /// Sets a border colour but no fill or border width; those mark the open app and come from the
    /// handler in SwitchWith.
    /// </summary>
    static Button DockButton(string name, string caption, Sprite icon) =>
        new(name)
        {
            Layout = Layout.Column,
            Justify = Align.Center,
            Width = Length.Fill,
            Height = 100,
            Gap = 2,
            Radius = 18,
            Border = Palette.Ink,
            With = [Icons.Square(icon, 54), Say(TextStyles.Caption, caption)],
        };

    static Image Webcam() =>
        new()
        {
            Floats = true,
            Anchor = Anchors.Top,
            Offset = new(0, 8),
            Width = 9,
            Height = 9,
            Radius = 5,
            Color = Palette.Ink,
        };

    static Box StickyNote() =>
        new()
        {
            Floats = true,
            Anchor = Anchors.BottomLeft,
            Offset = new(-14, -26),
            Angle = -6,
            Width = 128,
            Height = 84,
            Radius = 4,
            Fill = Palette.Sun.Lighter(0.35f),
            Shadow = Palette.Ink.WithAlpha(0.35f),
            ShadowDrop = 4,
            With = [Say(TextStyles.Small.Sized(15).Centered, "StickyNote")],
        };
}
