/*
 * Compares two views of the same month: the wall calendar in the bedroom and the card shown on the
 * way to the office. A driver plays the game from evening to morning while a handler on its steps
 * keeps a snapshot of the card. The calendar's cells are collected before the bedroom is left, and
 * their dates, today, weekends and crossed-out days are then matched with the stones.
 */
namespace FirstMonth.Tests;

/// <summary>The morning card's row of days, held against the wall calendar that Ummu went to sleep under.</summary>
public class DaysLeftCardTests
{
    /// <summary>Every working evening that has a working morning after it.</summary>
    public static TheoryData<int> Evenings =>
        [
            .. Enumerable
                .Range(TanggalManagement.FirstDay, TanggalManagement.LastDay - TanggalManagement.FirstDay)
                .Where(day => !TanggalManagement.IsWeekend(day)),
        ];

    [Theory]
    [MemberData(nameof(Evenings))]
    public void Each_morning_the_stones_are_the_wall_calendars_dates_with_its_today_and_its_weekends(int evening)
    {
        var game = new Driver(SceneIds.UmmuRoom, setUp: game => game.SetUpMonth(evening, mood: 3));
        game.GoToBed();
        // The calendar is read only once she is asleep, and before SleepThrough moves on from the
        // room.
        game.WaitUntil(() => game.Shows("Ummu asleep"));

        AssertCardFollowsCalendar(game, Calendar(game), game.SleepThrough);
    }

    [Fact]
    public void The_first_morning_after_the_tutorials_night_stands_on_Monday_the_eighth()
    {
        var game = new Driver(SceneIds.TutorialUmmuRoom, setUp: game =>
            game.Kept<DataManager>().ClearDataFromStartPrologue()
        );
        game.Wait(1);
        // Taken before the call home, because Calendar searches the active scene and the office
        // has another.
        var calendar = Calendar(game);
        game.Tap("Call home");

        var card = AssertCardFollowsCalendar(game, calendar, () => game.ArriveIn(SceneIds.Office));
        Assert.Equal(("8", "Senin"), (card.Today, calendar.Single(cell => cell._highlight.Active).GetDayDate()));
    }

    static List<Tanggal> Calendar(Driver game) =>
        [.. game.Engine.Scenes.Active.FindAll<Tanggal>().OrderBy(cell => cell.GetDate())];

    /// <summary>Goes on to the office and checks the card as it was last shown on the way.</summary>
    static Seen AssertCardFollowsCalendar(Driver game, List<Tanggal> calendar, Action toTheOffice)
    {
        var card = game.Find<DaysLeftCard>();
        Seen? seen = null;
        // Each step while the card is more than half visible replaces the snapshot; otherwise the
        // last one stays. What remains at the end is the card just before it faded or went.
        game.Stepped += () => seen = card.IsLive && card.TotalAlpha > 0.5f ? Seen.Of(card) : seen;
        toTheOffice();

        Assert.NotNull(seen);
        // Skips by number of cells, not by date, so it relies on Calendar having sorted them.
        var shown = calendar.Skip(TanggalManagement.FirstDay).ToList();
        Assert.Equal(shown.Select(cell => cell._dateText.Text), seen.Dates);
        Assert.Equal(calendar.Single(cell => cell._highlight.Active)._dateText.Text, seen.Today);
        // The two views mark a weekend differently: coral text on the wall, a sand fill on the
        // card. Likewise a crossed-out day there is a faded stone here.
        Assert.Equal(Dates(shown, cell => cell._dateText.Color == Palette.Coral), seen.Weekends);
        Assert.Equal(Dates(shown, cell => cell._crossedOut!.Active), seen.Behind);
        return seen;
    }

    static List<string> Dates(List<Tanggal> cells, Func<Tanggal, bool> which) =>
        [.. cells.Where(which).Select(cell => cell._dateText.Text)];

    /// <summary>The card as the player reads it: each stone's date, and which are today, the weekend and behind her.</summary>
    sealed record Seen(List<string> Dates, string Today, List<string> Weekends, List<string> Behind)
    {
        /// <summary>
        /// Copies the dates out as text, so the snapshot stays as it was when the card changes
        /// later. The first child of a stone must be its label, or the cast throws.
        /// </summary>
        public static Seen Of(DaysLeftCard card)
        {
            var stones = card.Stones.Select(stone => (Date: ((Label)stone.Children[0]).Text, Stone: stone)).ToList();
            List<string> Where(Func<Box, bool> which) =>
                [.. stones.Where(each => which(each.Stone)).Select(each => each.Date)];
            return new(
                [.. stones.Select(each => each.Date)],
                Where(stone => stone.Fill == Palette.Sun && stone.BorderWidth > 0).Single(),
                Where(stone => stone.Fill == Palette.Sand),
                Where(stone => stone.Alpha < 1)
            );
        }
    }
}
