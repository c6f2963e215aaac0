namespace FirstMonth.Game.Shell;

/// <summary>The hour counter that races on while a time slot passes.</summary>
public sealed class Animation_TimeSkip : Component
{
    const int HourAfterLunch = 14;
    const float LunchSeconds = 1;

    public required Label _timeText;
    public required GameEventNoParam _onIncrementTextComplete;
    public required GameEventNoParam _onLunchLoadingComplete;
    public Vector2 _middleTextPos;
    public Vector2 _bottomTextPos;
    public float _durationEachIncrement = 0.2f;
    public int _incrementTimes = 2;
    public float _durationBeforeFadeout = 1;
    public float _minuteChangesInterval = 0.3f;

    int _time;
    int _minutes;
    bool _isStartRandomize;
    bool _isUnderAMeal;
    float _minuteChangesDuration;

    /// <summary>The hour on show.</summary>
    public int Hour => _time;

    public void OnGetTimeInHourValue(Component sender, object? data)
    {
        if (data is not int hour)
            return;
        _time = hour;
        ShowTime();
    }

    public void OnStartIncrementText() => StartRoutine(CountUp());

    public void OnChangeTimePosToMiddle()
    {
        _isUnderAMeal = false;
        MoveTo(_middleTextPos);
    }

    /// <summary>Under the picture of a meal: lunch, or a treat.</summary>
    public void OnChangeTimePosToBottom()
    {
        _isUnderAMeal = true;
        MoveTo(_bottomTextPos);
    }

    protected override void Awake()
    {
        OnChangeTimePosToMiddle();
        ShowTime();
    }

    protected override void Update()
    {
        if (!_isStartRandomize || (_minuteChangesDuration += DeltaTime) < _minuteChangesInterval)
            return;
        _minuteChangesDuration = 0;
        _minutes = Engine.Decor.Range(1, 60);
        ShowTime();
    }

    IEnumerator<Wait> CountUp()
    {
        for (var step = 0; step < _incrementTimes; step++)
        {
            yield return Wait.Seconds(_durationEachIncrement);
            _isStartRandomize = true;
            _time++;
            ShowTime();
        }
        StopOnTheHour();

        // A meal's picture is put away before the screen clears, and the hour comes up to the middle on its own, so
        // that the meal, the hour and the office are never seen at once. The slot that holds lunch is an hour longer.
        var isAfterLunch = this.GameState.SavedCurrentTimeInHour == HourAfterLunch;
        if (isAfterLunch || _isUnderAMeal)
        {
            _onLunchLoadingComplete.Raise();
            yield return Wait.Seconds(LunchSeconds);
            _timeText.SlideTo(_middleTextPos, _durationEachIncrement).Eased(Ease.OutCubic);
        }
        if (isAfterLunch)
        {
            Log.Info("Increment Time + " + _incrementTimes);
            _isStartRandomize = true;
            yield return Wait.Seconds(_durationEachIncrement);
            _time++;
            StopOnTheHour();
        }
        else if (_isUnderAMeal)
            yield return Wait.Seconds(_durationEachIncrement);

        yield return Wait.Seconds(_durationBeforeFadeout);
        _onIncrementTextComplete.Raise();
    }

    void StopOnTheHour()
    {
        (_isStartRandomize, _minutes) = (false, 0);
        ShowTime();
    }

    void MoveTo(Vector2 place) => _timeText.Offset = place;

    void ShowTime() => _timeText.Text = FormattableString.Invariant($"{_time:00}:{_minutes:00}");
}
