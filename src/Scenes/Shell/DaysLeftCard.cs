/*
 * Shows the remaining days as a label, with a row of day stones under a portrait that hops to
 * today's. The constructor lays everything out once, while UI_DaysLeft is given the number's label
 * to manage. Each time the card is shown, HopToToday reads the saved day from that manager,
 * repaints the stones and starts the hop.
 */
using System.Globalization;

namespace FirstMonth.Scenes;

/// <summary>The morning's card: the days that are left, and the month as a row of stepping stones with Ummu on today's.</summary>
public sealed class DaysLeftCard : Card
{
    const int FirstDay = TanggalManagement.FirstDay;
    const int LastDay = TanggalManagement.LastDay;
    /// <summary>
    /// The distance from one stone's middle to the next: a width of Stride - 2 plus the row's gap
    /// of 2. Change these together, or Ummu and the goal drift off their stones.
    /// </summary>
    const float Stride = 34;

    /// <summary>One stone for each day from the first Monday to the last day, by day index.</summary>
    readonly List<Box> _stones = [.. Enumerable.Range(FirstDay, LastDay - FirstDay + 1).Select(Stone)];
    readonly Portrait _ummu = new(face: null, 84) { Anchor = Anchors.Bottom };

    public DaysLeftCard()
    {
        (Padding, Gap, Radius) = ((52, 34, 52, 44), 2, 32);
        var days = new Label(TextStyles.Title.Sized(76).Centered);
        var note = new Label(
            TextStyles.Body.Sized(24).Colored(Palette.Muted),
            new TextKey("LoadingTable", "DaysLeftNote")
        );
        var goal = Icons.Icon("report", 64);
        (goal.Anchor, goal.Offset) = (Anchors.Bottom, new(XOf(LastDay), 0));
        With =
        [
            Icons.Icon("calendar", 96),
            days,
            note,
            new Widget
            {
                Width = Length.Fill,
                Height = 120,
                Padding = (0, 6),
                With = [goal, _ummu],
            },
            new Row { Gap = 2, With = _stones },
        ];
        Manager = Attach(new UI_DaysLeft { _daysLeftText = days });
        Attach(new Script { Shown = HopToToday });
        this.PopsIn();
    }

    public UI_DaysLeft Manager { get; }

    /// <summary>The stones, first Monday first; each is labelled with its date, as on the wall calendar.</summary>
    public IReadOnlyList<Box> Stones => _stones;

    /// <summary>
    /// Measures from the middle of the row, as the portrait and the goal are anchored there. Over
    /// days 1 to 4 the middle would be 2.5, putting day 1 at -1.5 * 34 = -51; dividing by 2f keeps
    /// that half.
    /// </summary>
    static float XOf(float day) => (day - (FirstDay + LastDay) / 2f) * Stride;

    static Box Stone(int day) =>
        new()
        {
            Width = Stride - 2,
            Height = 42,
            Radius = 10,
            Border = Palette.Ink,
            With =
            [
                new Label(TextStyles.Caption, TanggalManagement.DateOf(day).ToString(CultureInfo.InvariantCulture)),
            ],
        };

    void HopToToday()
    {
        var today = Manager.GameState.SavedDay;
        // Stones are in day order without gaps, so the position gives the day. Today is tested
        // before the weekend and keeps its own colour on either.
        foreach (var (i, stone) in _stones.Index())
        {
            var day = FirstDay + i;
            stone.Fill =
                day == today ? Palette.Sun
                : TanggalManagement.IsWeekend(day) ? Palette.Sand
                : Palette.Teal.Lighter(0.55f);
            (stone.Alpha, stone.BorderWidth) = (day < today ? 0.3f : 1, day == today ? 3 : 0);
        }

        _ummu.Picture.Sprite = Cast.Portrait(Character.Ummu);
        // On the first day there is no earlier stone, so start and end are the same and she hops
        // on the spot.
        var yesterday = Math.Max(FirstDay, today - 1);
        // Puts her on yesterday's stone at once; otherwise she would wait out the half-second
        // delay wherever the last showing left her.
        Hop(0);
        _ummu.Tween(0.45f, Hop).Delayed(0.5f);

        // The arc is 0 at both ends and highest halfway, where 90 * 0.5 * 0.5 lifts her 22.5.
        void Hop(float t) => _ummu.Offset = new(XOf(float.Lerp(yesterday, today, t)), -90 * t * (1 - t));
    }
}
