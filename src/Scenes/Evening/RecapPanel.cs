/*
 * Lays out the day's recap as a diary page and hands its parts to a DayRecapManager. The staff
 * lines and the gain label are made without text and passed to the manager, while headings, moods
 * and hints get their text keys here. A tap travels from the full-screen button to the manager's
 * fade-out, and Closed is the event given to it for when that fade is complete. The roster is read
 * once, in the constructor, so the panel has to be built after the day's staff is settled.
 */
namespace FirstMonth.Scenes;

/// <summary>The day's recap: a diary page over the sleeping room, which any tap puts away.</summary>
public sealed class RecapPanel
{
    /// <summary>
    /// The page has this many staff lines whatever the roster's size, and a fifth employee would
    /// get none.
    /// </summary>
    const int Desks = 4;

    public RecapPanel(Scene scene)
    {
        var roster = scene.GameState.CurrentEmployeesClass;
        // ToList matters: the page and the manager must share the same labels, and a lazy query
        // would make new ones each time it was walked.
        var staff = Enumerable.Range(0, Desks).Select(_ => Line()).ToList();
        var moods = ((string[])["DRummuStatBad1", "DRummuStatBad2", "DRummuStatGood"]).Select(Line).ToList();
        var hint = Line("DRstressHint");
        hint.Color = Palette.Coral.Darker(0.2f);
        var gain = new Label(TextStyles.Heading.Sized(24)) { Width = Length.Fill };

        var page = new Card("Recap page")
        {
            Width = 780,
            Padding = (70, 26, 40, 24),
            Gap = 10,
            IgnoresPointer = true,
        };
        page.Add(Binding());
        page.Add(Sticker("cat", Anchors.TopRight, 14));
        page.Add(Sticker("heart", Anchors.BottomRight, -12));
        page.Add(new Label(TextStyles.Title.Sized(42).Colored(Palette.Plum), EveningText.Key("RecapTitle")));
        foreach (var (i, line) in staff.Index())
            page.Add<Widget>(i < roster.Count ? Entry(Face(Cast.Portrait(roster[i].employeeId)), line) : line);
        if (roster.Count == 0)
            page.Add(Entry(Icons.Icon("person", 40), Line("RecapNoStaff")));
        page.Add(hint);
        page.Add(Entry(Face(Cast.Portrait(Character.Ummu)), new Column { Width = Length.Fill, With = moods }));
        page.Add(
            new Box
            {
                Width = Length.Fill,
                Fill = Palette.Sand,
                Radius = 14,
                Padding = (8, 6),
                With = [Entry(Icons.Icon("productivity", 36), gain)],
            }
        );
        page.Add(new Label(TextStyles.Small.Colored(Palette.Muted), EveningText.Key("RecapClose")));

        var dark = new Box
        {
            Width = Length.Fill,
            Height = Length.Fill,
            Fill = Palette.Navy.Darker(0.45f).WithAlpha(0.62f),
        };
        // Covers the page as the last child below, and the page ignores the pointer, so a tap on
        // the diary itself closes it as well.
        var close = new TapAnywhere("Recap") { Active = true };
        Root = scene.Show(UiLayer.Dialog, new Cover("Recap panel") { With = [dark, page, close] });
        Manager = scene.Add(
            new DayRecapManager
            {
                _backgroundButton = close.Attach(new InteractButton()),
                _uiContainer = page,
                _blackBG = dark,
                _listEmployeeTextContainer = staff,
                _additionalEmployeeTextContainer = hint,
                _listMoodTextContainer = moods,
                _productivityGainText = gain,
                _onFadeOutRecapUIComplete = Closed,
                _onShowAdIntersesial = scene.Events.ShowInterstitial,
            }
        );
        // Has to wait until Manager is assigned, since the listener is one of its methods.
        Manager._backgroundButton.OnAfterAnimate.AddListener(Manager.OnFadeOutRecapUI);
    }

    /// <summary>The page with the dark behind it, which fade in together.</summary>
    public Widget Root { get; }

    public DayRecapManager Manager { get; }
    /// <summary>
    /// The initialiser runs before the constructor's body, so the event already exists when the
    /// manager is given it.
    /// </summary>
    public GameEventNoParam Closed { get; } = new();

    /// <summary>The diary's spiral, down the left edge.</summary>
    static Column Binding() =>
        new()
        {
            Floats = true,
            Anchor = Anchors.Left,
            Offset = new(-18, 0),
            Gap = 22,
            With = Enumerable
                .Range(0, 7)
                .Select(_ => new Box { Width = 52, Height = 16 }.Inked(Palette.Coral, Box.Pill)),
        };

    /// <summary>
    /// Floating takes the sticker out of the page's column, so it hangs on a corner without pushing
    /// the text down.
    /// </summary>
    static Image Sticker(string icon, Vector2 corner, float angle)
    {
        var sticker = Icons.Icon(icon, 84);
        (sticker.Floats, sticker.Anchor, sticker.Pivot, sticker.Angle) = (true, corner, new(0.7f, 0.5f), angle);
        return sticker;
    }

    static Label Line() => new(TextStyles.Body) { Width = Length.Fill };

    /// <summary>
    /// Select(Line) on the mood keys resolves to this overload, which keeps the labels in the order
    /// of the keys: two bad moods, then the good one.
    /// </summary>
    static Label Line(string key) => new(TextStyles.Body, EveningText.Key(key)) { Width = Length.Fill };

    static Portrait Face(Sprite picture) => new(picture, 52);

    static Row Entry(Widget picture, Widget words) =>
        new()
        {
            Width = Length.Fill,
            Gap = 14,
            With = [picture, words],
        };
}
