/*
 * Draws a month sheet on the bedroom wall and explains, in two notes on the screen, why a night
 * has skipped days. The constructor lays out the sheet and gives TanggalManagement an empty widget
 * with a function that makes day cells to fill it. TurnTheDay is called when Night raises its
 * next-day event: it lets the manager move the date and works out from the saved day before and
 * after which notes to show. The notes are in the Hud layer, apart from the sheet, so that a
 * caller can fade them.
 */
namespace FirstMonth.Scenes;

/// <summary>January on Ummu's wall: today ringed, the days behind her crossed out.</summary>
public sealed class WallCalendar
{
    /// <summary>
    /// Day cells and column heads share this width, which is what keeps each weekday above its
    /// dates.
    /// </summary>
    const float Cell = 38;

    const string CrossSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="30" height="30" viewBox="0 0 30 30">
          <path d="M5 6Q15 14 25 25M25 5Q14 16 6 25" fill="none" stroke="#7B6BB0" stroke-width="2.6" stroke-linecap="round" opacity=".75"/>
        </svg>
        """;

    static readonly SvgSprite Cross = new("calendar cross", CrossSvg);

    // The month begins on a Monday, so the columns do too.
    static readonly string[] Weekdays = ["Senin", "Selasa", "Rabu", "Kamis", "Jumat", "Sabtu", "Minggu"];

    readonly Scene _scene;
    readonly Badge _wornOut;
    readonly Badge _weekend;

    public WallCalendar(Scene scene)
    {
        _scene = scene;
        // Seven cells take 266 and the width is 267, so a week fits on one line with a little to
        // spare and the eighth cell wraps.
        var days = new Widget("Days") { Layout = Layout.Wrap, Width = 7 * Cell + 1 };
        var sheet = new Card("Calendar")
        {
            Width = Length.Fill,
            Height = Length.Fill,
            Padding = 9,
            Gap = 2,
            Radius = 10,
            ShadowDrop = 0,
            With = [BuildHead(), new Row { With = Weekdays.Select(BuildColumnHead) }, days],
        };
        scene
            .Mark("Calendar nail", UmmuRoom.CalendarAt)
            .Add(
                new SurfaceCanvas("Wall calendar", new(290, 282), 1.1f)
                {
                    IgnoresPointer = true,
                    IsScenery = true,
                    With = [sheet],
                }
            );

        (_wornOut, _weekend) = (BuildNote("SkipWornOut", Palette.Coral), BuildNote("SkipWeekend", Palette.Sun));
        Notes = scene.Show(
            UiLayer.Hud,
            new Column("Calendar notes")
            {
                Anchor = Anchors.BottomRight,
                Offset = new(-40, -40),
                Align = Align.End,
                Gap = 10,
                With = [_wornOut, _weekend],
            }
        );

        // A new cell's index is the number of cells already in the widget: 0 for the first, 7 for
        // the eighth. It is counted at each call, so a cell must be added before the next is made,
        // or weekend colours land on the wrong dates. The day names are rotated to begin with
        // Minggu, unlike the column heads, which begin with Senin.
        Manager = scene.Add(
            new TanggalManagement
            {
                _isTutorial = scene.IsTutorial,
                _datePrefab = () => BuildCell(isWeekend: TanggalManagement.IsWeekend(days.Children.Count)),
                _parent = days,
                _dateDay = [Weekdays[^1], .. Weekdays[..^1]],
                _onIncreaseOrDecreaseUmmuMood = scene.Events.MoodChange,
            }
        );
    }

    public TanggalManagement Manager { get; }

    /// <summary>Why the calendar has gone on by more than a day, from the moment she is asleep.</summary>
    public Widget Notes { get; }

    /// <summary>Goes on to the next working day, and says why if that is not tomorrow.</summary>
    public void TurnTheDay()
    {
        var state = _scene.GameState;
        // Mood and day are read before NextDay, which moves SavedDay and whose manager also holds
        // the mood event. Reading them afterwards would compare the new day with itself.
        _wornOut.Active = state.UmmuMood <= MoodUmmuManager.Lowest;
        // This is the day she would reach if no weekend came in between. From day 5 it is 6, or 7
        // when she is worn out; if NextDay then leaves SavedDay at 8, the weekend note shows. Both
        // notes can show at once.
        var withoutWeekend = state.SavedDay + (_wornOut.Active ? 2 : 1);
        Manager.NextDay();
        _weekend.Active = state.SavedDay > withoutWeekend;
    }

    static Badge BuildNote(string key, Color fill)
    {
        // Notes start hidden, and TurnTheDay sets them afresh each time, so an old reason does not
        // stay on.
        var note = new Badge(fill, textSize: 24) { Active = false };
        note.Label.Key = EveningText.Key(key);
        return note;
    }

    static Box BuildHead() =>
        new()
        {
            Width = Length.Fill,
            Height = 44,
            Radius = 7,
            Fill = Palette.Teal,
            With = [new Label(TextStyles.Title.Sized(30).Colored(Palette.Cream), EveningText.Key("Month"))],
        };

    /// <summary>
    /// The key is built from the weekday's name, such as ShortSenin, so a changed name needs a
    /// matching text.
    /// </summary>
    static Label BuildColumnHead(string weekday) =>
        new(TextStyles.Caption.Colored(Palette.Muted).Centered, EveningText.Key("Short" + weekday)) { Width = Cell };

    /// <summary>
    /// Each cell carries both its ring and its cross, and the attached Tanggal holds references to
    /// them and to the number. They are listed from back to front: ring, number, cross.
    /// </summary>
    static Tanggal BuildCell(bool isWeekend)
    {
        var ring = new Box("Today") { Width = Cell, Height = Cell }.Inked(Palette.Sun, Box.Pill);
        ring.ShadowDrop = 0;
        ring.Attach(new Animator().Add("Pulse", new Clip(1.6f).Wave("", Channel.Grow, new(0.07f))));
        var date = new Label(TextStyles.Heading.Sized(21).Colored(isWeekend ? Palette.Coral : Palette.Ink));
        // A day crossed off is meant to lie over its number.
        var cross = new Image(Cross) { MayCover = true };
        return new Widget("Day")
        {
            Width = Cell,
            Height = Cell,
            With = [ring, date, cross],
        }.Attach(
            new Tanggal
            {
                _highlight = ring,
                _dateText = date,
                _crossedOut = cross,
            }
        );
    }
}
