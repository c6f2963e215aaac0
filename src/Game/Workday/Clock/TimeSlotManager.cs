/*
 * Counts the slots left and carries out a spend in steps. OnStartDecreaseTimeSlot closes a latch
 * and raises the fade event; OnUpdateCurrentTimeSlotInHour then moves the time to the slot's end,
 * OnDecreaseTimeSlot lowers the count, and CanDecreaseTimeSlotAgain opens the latch for the next
 * spend. The count is written to the game state, from which OnInitialize and OnIsNewDay read it
 * back. Coming back from an interview or a training also starts a spend.
 */
using System.Globalization;

namespace FirstMonth.Game.Workday;

/// <summary>
/// The slots left today. A slot ends only when the player spends it; the office's wiring does the rest of a spend
/// behind the time fade.
/// </summary>
public sealed class TimeSlotManager : Singleton<TimeSlotManager>
{
    public const int INITIAL_TIMESLOT = TimeSlots.PerDay;
    public const int INITIAL_TIMESLOT_INHOUR = DataManager.INITIAL_TIMESLOT_INHOUR;
    const float SecondsBeforeFlush = 2;

    public required ClockManager _clockManager;
    public required Label _timeSlotText;
    public required GameEventNoParam _onStartFadeWithTime;
    public GameEventNoParam? _onStartGoingHome;
    public required GameEvent _onGetTimeInHourValue;
    public required GameEvent _onChangeOfficeEnvironementMaterial;
    public required GameEvent _onIncreaseOrDecreaseUmmuMood;

    int _currentTimeInHour = INITIAL_TIMESLOT_INHOUR;
    /// <summary>
    /// True while a new spend may begin; IsSpending is its opposite.
    /// </summary>
    bool _isDecreaseTimeSlotOnce = true;
    /// <summary>
    /// Not reset in this class, so one instance raises the going-home event at most once, whether
    /// the count was loaded as 0 or fell to it.
    /// </summary>
    bool _hasSentEverybodyHome;

    public int CurrentTimeSlot { get; private set; } = INITIAL_TIMESLOT;

    /// <summary>From the start of a spend until its fade is over.</summary>
    public bool IsSpending => !_isDecreaseTimeSlotOnce;

    public void OnInitialize()
    {
        if (GetInstance<DataManager>() is null)
        {
            Log.Warning("No data manager reference, so default value will be used");
            ShowSlot();
            _onGetTimeInHourValue.Raise(this, _currentTimeInHour);
            return;
        }
        ReadSlot();
        if (!TimeSlots.IsWorking(CurrentTimeSlot))
        {
            // A frame later, so that the employees have been placed and can hear it.
            if (!this.GameState.IsNewDay)
                After(0, SendEverybodyHome);
            return;
        }
        if (GetInstance<InterviewPersistentData>() is { IsFromInterview: true } interview)
        {
            SpendSlotSpentAway();
            // Cleared once charged, or the next visit to the office would spend another slot for
            // the same interview.
            interview.OnSetIsFromInterviewBool(false);
        }
        if (GetInstance<TrainingPersistentData>() is { IsFromTraining: true } training)
        {
            SpendSlotSpentAway();
            training.OnSetIsFromTrainingBool(false);
        }
    }

    public void OnStartDecreaseTimeSlot()
    {
        // The latch swallows a second request made during the fade, which would otherwise start
        // another one.
        if (IsSpending || !TimeSlots.IsWorking(CurrentTimeSlot))
            return;
        Log.Info("Decrease Time");
        _isDecreaseTimeSlotOnce = false;
        _onStartFadeWithTime.Raise();
    }

    /// <summary>Must run before <see cref="OnDecreaseTimeSlot"/>, while the count names the slot being spent.</summary>
    public void OnUpdateCurrentTimeSlotInHour()
    {
        if (!TimeSlots.IsWorking(CurrentTimeSlot))
            return;
        Log.Info("Update current time slot in hour");
        // With 4 slots left the time jumps to 11:00. Were the count already lowered to 3, it would
        // jump to 14:00.
        _currentTimeInHour = TimeSlots.EndOf(CurrentTimeSlot);
        this.GameState.SetTimeOfDay(_currentTimeInHour, 0);
        _clockManager.UpdateClockAfterTimeSkip();
    }

    public void OnDecreaseTimeSlot()
    {
        if (!TimeSlots.IsWorking(CurrentTimeSlot))
            return;
        CurrentTimeSlot--;
        // UpdateClockAfterTimeSkip lifted the pause, so the clock is halted again here.
        _clockManager.PauseClock();
        this.GameState.ChangeCurrentTimeSlot(CurrentTimeSlot);
        _onChangeOfficeEnvironementMaterial.Raise(this, CurrentTimeSlot);
        ShowSlot();
        if (CurrentTimeSlot == 0)
            SendEverybodyHome();
    }

    public void CanDecreaseTimeSlotAgain() => _isDecreaseTimeSlotOnce = true;

    public void OnIsNewDay()
    {
        Log.Info("On is new day");
        // The game state must already hold the new day's slots, since the count is only copied
        // from it.
        ReadSlot();
    }

    public void OnTransitionSceneToUmmuRoom() => Require<SceneHandler>().OpenUmmuRoomScene();

    public void OnGotoToilet()
    {
        Log.Info("On go to toilet");
        _onIncreaseOrDecreaseUmmuMood.Raise(this, 1);
        OnStartDecreaseTimeSlot();
        this.Sfx.SFXOpenToiletDoor();
        After(SecondsBeforeFlush, this.Sfx.SFXToiletFlush);
    }

    protected override void Start() => OnInitialize();

    void ReadSlot()
    {
        var state = this.GameState;
        CurrentTimeSlot = state.SavedCurrentTimeSlot;
        Log.Info($"{state.SavedCurrentTimeInHour}");
        ShowSlot();
        // The hour counter adds a whole slot's length, so it starts from the slot's start and not from the clock.
        _currentTimeInHour = TimeSlots.IsWorking(CurrentTimeSlot)
            ? TimeSlots.StartOf(CurrentTimeSlot)
            : state.SavedCurrentTimeInHour;
        _onGetTimeInHourValue.Raise(this, _currentTimeInHour);
    }

    void SpendSlotSpentAway()
    {
        // Matches the hour ReadSlot has just announced. With 3 slots left the clock goes to 11:00,
        // and the spend then takes it to 14:00.
        this.GameState.SetTimeOfDay(TimeSlots.StartOf(CurrentTimeSlot), 0);
        OnStartDecreaseTimeSlot();
    }

    void SendEverybodyHome()
    {
        if (_hasSentEverybodyHome)
            return;
        _hasSentEverybodyHome = true;
        _onStartGoingHome?.Raise();
    }

    void ShowSlot() =>
        _timeSlotText.Text = Localization.Fixed("Time Slot: ") + CurrentTimeSlot.ToString(CultureInfo.InvariantCulture);
}
