/*
 * The click methods only raise _onStartFade with the number of the action, and OnInteractCat,
 * OnBackFromInteractCat, OnCall and OnBed carry the actions out when they are called. OnInitialize
 * has to run first: it fetches the components, hides what the evening does not yet need, and
 * starts the check that sends Ummu straight to bed after a cat or cooking minigame. Once a bed
 * fade is raised the room is closed and Ask drops further requests. OnBed runs its course once,
 * and either hands over to an ending or puts her to sleep and moves on to the recap, or to the
 * office in the tutorial.
 */
namespace FirstMonth.Game.Workday;

/// <summary>
/// An evening at home. Each action asks for a blank fade and is answered at full black; every evening ends in bed,
/// where either the day turns or the month ends.
/// </summary>
public sealed class NightPhaseManager : Component
{
    /// <summary>The completed calls it takes for Ummu to come home in time.</summary>
    public const int CallsToComeHomeInTime = 10;

    public bool _isTutorial;
    public required Node _afterInteractCatButtonContainer;
    public required Node _uiGamePlay;
    public required Node _uiUmmuMood;
    public required Node _uiJoystick;
    public required DisableUIOnClick _disableUIOnClick;

    /// <summary>Covers everything but the recap from the moment Ummu goes to bed.</summary>
    public required Node _bedtimeBlocker;

    public required Node _ummuPlayer;
    public required Node _cat;
    public required Node _ummuSleep;
    public Node? _firstPersonCameraPetComponents;
    public required Node _ummuCallModel;

    public required GameEvent _onStartFade;
    public required GameEvent _onIncreaseOrDecreaseUmmuMood;
    public required GameEventNoParam _onNextDay;
    public required GameEventNoParam _onDisplayDayRecap;
    public required GameEvent _blockerCanvasState;
    public required GameEventNoParam _onSetDisableMovementUmmu;

    ClickToMove? _clickToMove;
    SfxManager? _sfxManager;
    /// <summary>
    /// True while actions are still accepted. CloseTheRoom clears it and nothing here sets it
    /// again, so bedtime is final for this component.
    /// </summary>
    bool _justOnceClickGotoBed = true;
    /// <summary>
    /// Kept apart from the click flag because the bed fade closes the room before OnBed runs; with
    /// one shared flag OnBed would return at once.
    /// </summary>
    bool _hasSlept;

    public GameEvent OnStartFade => _onStartFade;

    public void OnInitialize()
    {
        _clickToMove = _ummuPlayer.GetComponent<ClickToMove>();
        _sfxManager = Require<SfxManager>();
        // The tutorial's evening has its ambience from the tutorial's music, and two of it would be heard layered.
        if (!_isTutorial)
            StartRoutine(KeepAmbiencePlaying(_sfxManager));
        _ummuSleep.Hide();
        _afterInteractCatButtonContainer.Hide();
        _firstPersonCameraPetComponents?.Hide();
        _bedtimeBlocker.Hide();
        StartRoutine(CheckReturnFromMinigame());
    }

    public void OnClickGoToBed() => Ask(NightPhaseActionOrigin.BED);

    public void OnClickInteractCat() => Ask(NightPhaseActionOrigin.CAT);

    public void OnClickBackFromInteractCat() => Ask(NightPhaseActionOrigin.BACK);

    public void OnStartCall() => Ask(NightPhaseActionOrigin.CALL);

    public void OnClickGoToBedTutorial() => Ask(NightPhaseActionOrigin.CALLTUTORIAL);

    /// <summary>
    /// This raises the fade directly instead of through Ask, because OnBed has already closed the
    /// room by the time the month is judged and Ask would drop the request.
    /// </summary>
    public void OnStartBadEnd() => _onStartFade.Raise(this, (int)NightPhaseActionOrigin.BADEND);

    public void OnInteractCat()
    {
        _ummuPlayer.Hide();
        _cat.Hide();
        _disableUIOnClick.DisableReferencedUI();
        _uiUmmuMood.Hide();
        _uiJoystick.Hide();
        _firstPersonCameraPetComponents?.Show();
        // The way back appears only after 1.5 seconds in the petting view, and
        // OnBackFromInteractCat hides it again.
        After(1.5f, _afterInteractCatButtonContainer.Show);
    }

    public void OnBackFromInteractCat()
    {
        _ummuPlayer.Show();
        _cat.Show();
        _disableUIOnClick.EnableReferencedUI();
        _uiUmmuMood.Show();
        _uiJoystick.Show();
        _afterInteractCatButtonContainer.Hide();
        _firstPersonCameraPetComponents?.Hide();
    }

    public void OnCall()
    {
        Log.Info("On call mom");
        _onIncreaseOrDecreaseUmmuMood.Raise(this, 1);
        _ummuPlayer.Hide();
        _ummuCallModel.Show();
    }

    public void OnBed()
    {
        if (_hasSlept)
            return;
        _hasSlept = true;
        // Closing again is harmless after a bed fade, and it covers a call to OnBed that no such
        // fade came before.
        CloseTheRoom();
        _uiGamePlay.Hide();
        if (_isTutorial)
        {
            Log.Info("Change tutorial data container to origin data container");
            // The swap comes before GameState is read for the month check and before the sickness
            // and load values are changed below.
            Require<DataManager>().ChangePlayerDataContainerToReal();
        }
        // When the month is over its ending has already started, so the next day, the sleeping
        // pose and the recap must all be skipped.
        if (CheckCalendarDaysLeft())
            return;

        var state = this.GameState;
        // Sickness is recorded before _onNextDay is raised, so whatever answers that event finds
        // the value already set.
        if (state.UmmuMood <= MoodUmmuManager.Lowest)
            state.ChangeSickValue(true);
        Log.Info("On Bed");
        this.Bgm.PlayGoodNightBgm();
        if (!_isTutorial)
            _onNextDay.Raise();
        _ummuPlayer.Hide();
        _ummuCallModel.Hide();
        _uiJoystick.Hide();
        _ummuSleep.Show();
        state.ChangeLoadValue(false);
        // The tutorial has no recap to wait for and schedules its own move to the office, while a
        // normal night goes on through the recap event.
        if (_isTutorial)
            OnTransitionToMapSceneAfterSleep();
        else
            _onDisplayDayRecap.Raise();
    }

    public void OnTransitionToMapSceneAfterSleep() =>
        After(4, () => Require<FadeBackgroundManager>().OnStartFadeBlackSceneTransition(SceneIds.Office, true));

    public void OnSFXPlay() => this.Sfx.SFXAmbienceNight();

    /// <returns>Whether the month is over, in which case its ending has begun.</returns>
    public bool CheckCalendarDaysLeft()
    {
        var state = this.GameState;
        // A worn-out Ummu sleeps through tomorrow, so for her the month ends a night sooner.
        var sleepsThrough = state.UmmuMood <= MoodUmmuManager.Lowest ? 1 : 0;
        // With the lowest mood one day is added, so a SavedDay one short of LastDay already ends
        // the month; with a better mood the same day does not.
        if (state.SavedDay + sleepsThrough >= TanggalManagement.LastDay)
            return CheckEnding();
        Log.Info("Return code because date was already final");
        return false;
    }

    /// <summary>
    /// Money and productivity are judged first, so a failed month gives the bad end however often
    /// she called. A budget equal to the salaries passes, as does a score equal to the target.
    /// After that 9 calls open the mother's death and 10 the office closing. The result is true on
    /// each path, which tells OnBed to stop.
    /// </summary>
    public bool CheckEnding()
    {
        var state = this.GameState;
        state.ChangeHasFinishedTheGameValue(true);
        var salaries = state.CurrentEmployeesClass.Sum(employee => employee.currentSalary);
        Log.Info($"Total salary to pay: {salaries}");
        if (state.Budget < salaries || state.SavedProductivityPoint < state.ProductivityPointTarget)
            OnStartBadEnd();
        else if (state.EndingIbuUmmuCountTelepon < CallsToComeHomeInTime)
            Require<SceneHandler>().OpenCutSceneUmmuMomDead();
        else
            Require<SceneHandler>().OpenCutSceneOfficeClose();
        return true;
    }

    // The phone asks for the bed fade by itself, so the roads to bed only meet at the event.
    protected override void Awake() => Node.On(_onStartFade, (_, origin) =>
        {
            if (origin is (int)NightPhaseActionOrigin.BED or (int)NightPhaseActionOrigin.BEDTUTORIAL)
                CloseTheRoom();
        });

    /// <summary>
    /// The field is null when OnInitialize has not run, and then there is nothing to stop.
    /// </summary>
    protected override void OnDestroy() => _sfxManager?.StopSFX();

    void Ask(NightPhaseActionOrigin origin)
    {
        if (_justOnceClickGotoBed)
            _onStartFade.Raise(this, (int)origin);
    }

    void CloseTheRoom()
    {
        _justOnceClickGotoBed = false;
        _bedtimeBlocker.Show();
    }

    IEnumerator<Wait> KeepAmbiencePlaying(SfxManager sfx)
    {
        // One wait serves each lap, since its condition is asked anew. The loop yields after each
        // start, so it restarts the sound when playback ends without holding up the frame.
        var silence = Wait.Until(() => !sfx.AudioSources.IsPlaying);
        while (true)
        {
            sfx.SFXAmbienceNight();
            yield return silence;
        }
    }

    IEnumerator<Wait> CheckReturnFromMinigame()
    {
        // Movement is switched off before the wait, so Ummu cannot wander while it is still
        // undecided whether she goes straight to bed.
        _onSetDisableMovementUmmu.Raise();
        _uiGamePlay.Hide();
        yield return Wait.Seconds(0.25f);

        if (SceneIndex == SceneIds.UmmuRoom)
            _uiUmmuMood.Show();
        var minigame = Require<CatGamePersistentData>();
        if (minigame.IsFromCatMiniGame || minigame.IsFromCookMiniGame)
        {
            GoToBedAfter(minigame);
            yield break;
        }
        _uiGamePlay.Show();
        // For a return that IsFromMiniGame marks, this method shows the interface but leaves
        // movement switched off.
        if (!minigame.IsFromMiniGame)
            _clickToMove?.OnEnableUmmuMovement();
    }

    void GoToBedAfter(CatGamePersistentData minigame)
    {
        _blockerCanvasState.Raise(this, true);
        OnClickGoToBed();
        // The return flags are used up here, so the next evening does not send her to bed again
        // for the same game.
        if (minigame.IsFromCatMiniGame)
            minigame.SetIsFromCatMiniGame(false);
        minigame.SetIsFromCookMIniGame(false);
        if (!minigame.IsWin)
            return;
        _onIncreaseOrDecreaseUmmuMood.Raise(this, 1);
        // Clearing the win after the mood is raised makes one victory count once.
        minigame.SetIsWinValue(false);
    }
}
