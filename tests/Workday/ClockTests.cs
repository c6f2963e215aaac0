/*
 * Checks the office clock through the text it puts on screen, so what is tested is what the player
 * reads. Each test opens a Driver on a prepared state, lets game time pass and compares the clock
 * or the slot count. The tests rely on one waited second moving the clock by one minute.
 */
namespace FirstMonth.Tests;

public class ClockTests
{
    static string Clock(Driver game) => game.Find<ClockManager>()._clockText!.Text;

    /// <summary>
    /// "12:35" becomes 755, so taking away 12 * 60 leaves 35 minutes past noon.
    /// </summary>
    static int Minutes(Driver game) => (int)TimeSpan.Parse(Clock(game)).TotalMinutes;

    [Theory]
    [InlineData("a visit upstairs")]
    [InlineData("a load")]
    [InlineData("a long remark")]
    public void In_the_middle_of_a_slot_it_goes_on_and_still_stops_at_the_end_after(string interruption)
    {
        var game = Office.Open([1], slotsLeft: 3);
        game.Wait(75);
        Assert.Equal("12:15", Clock(game));

        if (interruption == "a visit upstairs")
        {
            game.GoUpstairs();
            game.Wait(20);
            game.GoDownstairs();
        }
        else if (interruption == "a load")
        {
            game.Wait(20);
            game.SaveInDiary();
            // A new Driver on the same storage shares nothing with the old one but what was saved.
            game = new(storage: game.Engine.Storage);
            game.ContinueSavedGame();
        }
        else
        {
            game.Use("Whiteboard");
            game.Wait(20);
            game.Tap("Remark");
            game.Tap("Remark");
        }
        // Twenty seconds on from 12:15 make 12:35. The room up to 12:50 is for the time the
        // interruption itself takes.
        Assert.InRange(Minutes(game) - 12 * 60, 35, 50);

        // Two minutes would carry the clock well beyond 14:00, so this shows that it stops at the
        // slot's end.
        game.Wait(120);
        Assert.Equal("14:00", Clock(game));

        var counter = game.Find<Animation_TimeSkip>()._timeText;
        game.GoToToilet();
        Assert.Equal("14:00", counter.Text);
        game.Wait(3);
        Assert.InRange(Minutes(game) - 14 * 60, 3, 8);
    }

    /// <summary>
    /// Day 7 is a Monday, so day 12 is a Saturday. Day 30 comes 23 days, or three weeks and two
    /// days, later: a Wednesday, "Rabu" in Indonesian.
    /// </summary>
    [Theory]
    [InlineData(7, 0, "Monday")]
    [InlineData(12, 0, "Saturday")]
    [InlineData(30, 1, "Rabu")]
    public void The_phone_shows_the_weekday(int day, int language, string name) =>
        Assert.True(
            new Driver(SceneIds.Office, language: language, setUp: game => game.SetUpOffice([])._savedDay = day).Sees(
                name
            )
        );

    [Fact]
    public void In_the_evening_it_runs_on_past_midnight()
    {
        var game = new Driver(SceneIds.UmmuRoom, setUp: game =>
        {
            var state = game.SetUpMonth(8);
            (state._savedCurrentTimeInHour, state._savedCurrentTimeInMinutes) = (23, 59);
        });
        game.Wait(2.5f);
        Assert.Equal("00:01", Clock(game));
    }

    [Fact]
    public void A_second_spend_during_the_fade_takes_no_second_slot()
    {
        var game = Office.Open([]);
        game.WalkTo("Toilet");
        game.Confirm("Toilet");
        game.WaitUntil(() => game.State.SavedCurrentTimeSlot == 3);

        // The first spend has already taken the count from 4 to 3 while the fade still runs, so
        // this call falls inside it.
        game.Find<TimeSlotManager>().OnStartDecreaseTimeSlot();
        game.WaitForFades();

        Assert.Equal(3, game.State.SavedCurrentTimeSlot);
    }
}
