/*
 * Builds one cell for each day of the month, then keeps a single day index in step with the saved
 * game and with the cells' highlights and crosses. NextDay advances the index and settles the
 * mood, then hands over to SetDate, which skips a weekend, saves and redraws. The daily mood
 * changes are written to the game state directly, while the weekend bonus goes out as an event.
 */
using System.Globalization;

namespace FirstMonth.Game.Workday;

/// <summary>The wall calendar, which also turns the day. It counts day indices: the date is the index plus one.</summary>
public sealed class TanggalManagement : Component
{
    /// <summary>The Monday on which Ummu starts.</summary>
    public const int FirstDay = 7;
    public const int DaysInMonth = 31;
    public const int LastDay = DaysInMonth - 1;

    const int Saturday = 5;
    const int WeekendMoodBonus = 4;

    public bool _isTutorial;
    public required Func<Tanggal> _datePrefab;
    public required Node _parent;

    /// <summary>The seven weekday names, Sunday first.</summary>
    public required IReadOnlyList<string> _dateDay;
    public Node? BackgroundCG;
    public required GameEvent _onIncreaseOrDecreaseUmmuMood;

    readonly List<Tanggal> _listdate = [];
    int _dateNow;

    /// <summary>The office is shut, and the calendar never stops on such a day.</summary>
    public static bool IsWeekend(int day) => day % 7 >= Saturday;

    /// <summary>The date that the player reads for a day index.</summary>
    public static int DateOf(int day) => day + 1;

    public void NextDay()
    {
        var state = this.GameState;
        Log.Info("On Next Day");
        _dateNow++;
        LogMood();
        // The lowest mood costs a second day and is refilled before the daily loss is taken.
        // Outside the tutorial, day 8 with mood 1 becomes day 10 with mood 4.
        if (state.UmmuMood <= MoodUmmuManager.Lowest)
        {
            Log.Info("Date increase because of sick");
            _dateNow++;
            state.ModifyUmmuMood(MoodUmmuManager.Highest);
        }
        LogMood();
        if (!_isTutorial)
            state.ModifyUmmuMood(state.UmmuMood - 1);
        LogMood();
        SetDate(_dateNow);
    }

    public void SetDate(int newDate)
    {
        _dateNow = newDate;
        // Skipping comes before saving, so the stored index is already off the weekend and loading
        // it in Start grants no second bonus.
        SkipWeekend();
        this.GameState.ChangeSavedDateValue(_dateNow);
        UpdateCalendarUI();
    }

    public void UpdateCalendarUI()
    {
        if (_dateNow > LastDay)
            _dateNow = 0;
        BackgroundCG?.Hide();
        for (var day = 0; day < _listdate.Count; day++)
        {
            _listdate[day]._highlight.Active = day == _dateNow;
            _listdate[day]._crossedOut?.Active = day < _dateNow;
        }
    }

    public void ChangeLocale() => this.SelectSavedLocale();

    protected override void Start()
    {
        for (var day = 0; day <= LastDay; day++)
        {
            var date = DateOf(day);
            var cell = _datePrefab();
            _parent.Add(cell.Node);
            cell.SetDate(date);
            // The names start at Sunday, so the date is used here and not the index: the 8th gives
            // 8 % 7 = 1, Monday, which is index 7 and so 0 in IsWeekend's count.
            cell.SetDayDate(_dateDay[date % 7]);
            cell._dateText.Text = date.ToString(CultureInfo.InvariantCulture);
            _listdate.Add(cell);
        }
        SetDate(this.GameState.SavedDay);
    }

    void SkipWeekend()
    {
        if (!IsWeekend(_dateNow) || _dateNow > LastDay)
            return;
        // Moves on to the next multiple of 7, a Monday: 12 becomes 12 + 7 - 5 = 14, and 13 also
        // becomes 14.
        _dateNow += 7 - _dateNow % 7;
        _onIncreaseOrDecreaseUmmuMood.Raise(this, WeekendMoodBonus);
    }

    void LogMood() => Log.Info($"Ummu Mood: {this.GameState.UmmuMood}");
}
