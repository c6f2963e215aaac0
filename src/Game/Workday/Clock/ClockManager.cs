namespace FirstMonth.Game.Workday;

/// <summary>The clock and the weekday on the phone: a minute a second, standing still at the end of the slot.</summary>
public sealed class ClockManager : Singleton<ClockManager>
{
    static readonly string[] WeekdayKeys = ["Senin", "Selasa", "Rabu", "Kamis", "Jumat", "Sabtu", "Minggu"];

    static readonly string[] Faces =
    [
        .. Enumerable.Range(0, 24 * 60).Select(minute => $"{minute / 60:00}:{minute % 60:00}"),
    ];

    public Label? _clockText;
    public Label? _dateText;
    public string _dateDayTable = "WeekdayTable";

    /// <summary>
    /// Old HR holds the clock while she shows Ummu round, and says so: the tutorial's day moves on only when a slot is
    /// spent, so the hour counter of the time fade starts from what the clock showed.
    /// </summary>
    public bool _isHeld;

    List<string> _dateDay = [];
    Routine? _ticking;
    bool _isPaused;

    public bool IsHpHidden { get; private set; }

    // Kept from first use: the tutorial's clock must not run on into the real month when the states are swapped.
    PlayerDataContainer State => field ??= this.GameState;

    public void PauseClock()
    {
        _isPaused = true;
        Log.Info("Clock paused");
    }

    public void ResumeClock() => _isPaused = false;

    public void UpdateClockAfterTimeSkip()
    {
        State.SetTimeOfDay(State.SavedCurrentTimeInHour, 0);
        _isPaused = false;
        Redraw();
    }

    public void StopClockCoroutine()
    {
        if (_ticking is not { IsRunning: true })
            return;
        Log.Info("Stopping clock coroutine");
        _ticking.Stop();
    }

    public void UpdateDate()
    {
        var index = State.SavedDay % WeekdayKeys.Length;
        if (index < 0 || index >= _dateDay.Count)
        {
            Log.Warning($"Invalid day index: {index}");
            return;
        }
        Log.Info(_dateDay[index]);
        _dateText?.Text = _dateDay[index];
    }

    public void ChangeLocale()
    {
        this.SelectSavedLocale();
        _dateDay = Localization.GetAll(_dateDayTable, WeekdayKeys);
        UpdateDate();
        foreach (var name in _dateDay)
            Log.Info(name);
    }

    public void ChangeHpHide(bool isHidden) => IsHpHidden = isHidden;

    protected override void Start()
    {
        ChangeLocale();
        InitializeClock();
    }

    protected override void OnEnable()
    {
        if (_ticking is not null)
            InitializeClock();
    }

    protected override void OnDisable()
    {
        StopClockCoroutine();
        if (SceneIndex is SceneIds.Office or SceneIds.UmmuRoom)
            Log.Info("On Disable Clock Manager");
    }

    void InitializeClock()
    {
        Log.Info("Initialize clock");
        StopClockCoroutine();
        Log.Info($"Initial Hours: {State.Hours}");
        Log.Info($"Initial Minutes: {State.Second}");
        State.SetTimeOfDay(State.SavedCurrentTimeInHour, State.SavedCurrentTimeInMinutes);
        _isPaused = IsHpHidden = false;
        Redraw();
        _ticking = StartRoutine(Tick());
    }

    IEnumerator<Wait> Tick()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (!_isPaused && State.IsAtSlotEnd())
                PauseClock();
            if (!_isPaused && !State.IsNewDay && !_isHeld)
                State.AddMinute();
            Redraw();
        }
    }

    void Redraw()
    {
        var minute = State.IsNewDay ? TimeSlots.StartOf(TimeSlots.PerDay) * 60 : State.Hours * 60 + State.Second;
        _clockText?.Text = Faces[Math.Clamp(minute, 0, Faces.Length - 1)];
    }
}
