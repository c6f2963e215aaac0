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

    public void OnChangeTimePosToMiddle() => MoveTo(_middleTextPos);

    public void OnChangeTimePosToBottom() => MoveTo(_bottomTextPos);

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

        // The slot that holds lunch is an hour longer than the others.
        if (this.GameState.SavedCurrentTimeInHour == HourAfterLunch)
        {
            _onLunchLoadingComplete.Raise();
            yield return Wait.Seconds(LunchSeconds);
            _timeText.SlideTo(_middleTextPos, _durationEachIncrement).Eased(Ease.OutCubic);
            Log.Info("Increment Time + " + _incrementTimes);
            _isStartRandomize = true;
            yield return Wait.Seconds(_durationEachIncrement);
            _time++;
            StopOnTheHour();
        }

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
