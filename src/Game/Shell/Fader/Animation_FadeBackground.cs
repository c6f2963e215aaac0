namespace FirstMonth.Game.Shell;

/// <summary>
/// One full-screen panel that darkens the screen and clears it again. A fade that starts while another is under way
/// takes the panel over as it stands, and alone decides when it clears.
/// </summary>
public sealed class Animation_FadeBackground : Singleton<Animation_FadeBackground>
{
    const float FadeSeconds = 0.5f;
    const float Hold = 1.2f;
    const float BadEndHold = 0.3f;
    const float HoldOverNewScene = 1.3f;
    const int LunchSlot = 3;
    const int LastDay = 30;

    public required Widget _canvasGroup;
    public required UI_Loading _uiLoading;
    public required UI_QuickTips _uiQuickTips;
    public required GameEventNoParam _onFadeBackgroundComplete;

    // Each of the three faders is given only the events of its own kind of fade.
    public GameEventNoParam? _onStartIncrementTime;
    public GameEventNoParam? _onChangeTimePos;
    public GameEventNoParam? _onChangeTimePosToBottom;
    public GameEventNoParam? _onFadeInText;
    public GameEventNoParam? _onFadeInBed;
    public GameEventNoParam? _onFadeInCat;
    public GameEventNoParam? _onFadeInBackFromCat;
    public GameEventNoParam? _onFadeInBadEnd;
    public GameEventNoParam? _onFadeInCall;
    public GameEventNoParam? _onFadeInCallTutorial;
    public GameEventNoParam? _onFadeInBedTutorial;
    public GameEventNoParam? _onDisplayDaysLeft;

    Tween? _fadeOut;
    int _fadesBegun;

    /// <summary>The panel is up: darkening, black or clearing.</summary>
    public bool IsFading => _canvasGroup.Active;

    /// <summary>A scene change has begun and has not asked for its load yet.</summary>
    public bool IsBeforeLoad { get; private set; }

    public void OnInitialize()
    {
        if (!IsFading)
            _canvasGroup.Alpha = 0;
        _canvasGroup.Show();
    }

    /// <summary>Stays black until whoever hears the end of the hour counter calls <see cref="StartFadeOut"/>.</summary>
    public void StartFadeInTime(bool isFromTreatAll)
    {
        _uiQuickTips.OnTurnOnQuickTips(false);
        GetInstance<EmailGenerator>()?.SpawnEmail();
        _onChangeTimePos?.Raise();
        Log.Info("Is from treat all? " + isFromTreatAll);

        if (isFromTreatAll || this.GameState.SavedCurrentTimeSlot == LunchSlot)
        {
            _onChangeTimePosToBottom?.Raise();
            _uiLoading.PlayLoadingByType(isFromTreatAll ? LoadingType.Traktir : LoadingType.Makan);
        }
        else
            _uiLoading.SetAllLoadingVariantsToInActive(false);

        FadeIn().Then(() => _onStartIncrementTime?.Raise());
    }

    public void StartFadeInText()
    {
        _onFadeInText?.Raise();
        FadeIn().Then(() => StartFadeOut(Hold));
    }

    public void StartFadeIn(NightPhaseActionOrigin actionOrigin)
    {
        _uiQuickTips.OnTurnOffQuickTips();
        _uiLoading.SetAllLoadingVariantsToInActive(false);
        var fadeIn = FadeIn();
        var thisFade = _fadesBegun;
        fadeIn.Then(() =>
        {
            EventOf(actionOrigin)?.Raise();
            var isBed = actionOrigin == NightPhaseActionOrigin.BED;
            if (isBed)
                Require<CatGamePersistentData>().SetIsFromMiniGame(false);

            // The bed's response may have begun an ending on this very panel.
            var staysBlack = thisFade != _fadesBegun || (isBed && this.GameState.SavedDay > LastDay);
            if (!staysBlack)
                StartFadeOut(actionOrigin == NightPhaseActionOrigin.BADEND ? BadEndHold : Hold);
        });
    }

    public void StartFadeOut(float delay)
    {
        _fadeOut?.Kill();
        _fadeOut = _canvasGroup
            .FadeTo(0, FadeSeconds)
            .Delayed(delay)
            .Then(() =>
            {
                _canvasGroup.Hide();
                _onFadeBackgroundComplete.Raise();
            });
    }

    public void SceneTransitionFadeIn(int index, bool isLoading)
    {
        IsBeforeLoad = true;
        OnInitialize();
        _uiQuickTips.OnTurnOffQuickTips();
        _uiLoading.HideJourneys();

        var journey = new Journey(_uiLoading);
        if (isLoading)
        {
            _uiQuickTips.OnTurnOnQuickTips(true);
            journey.Begin(index);
        }
        FadeIn().Then(() => StartRoutine(Load()));

        IEnumerator<Wait> Load()
        {
            if (isLoading)
                yield return Wait.For(journey.Hold());
            IsBeforeLoad = false;
            Require<SceneHandler>().LoadSceneByIndex(index);
            StartFadeOut(HoldOverNewScene);
            if (journey.IsToOffice)
                _onDisplayDaysLeft?.Raise();
        }
    }

    Tween FadeIn()
    {
        _fadesBegun++;
        _fadeOut?.Kill();
        return _canvasGroup.FadeTo(1, FadeSeconds);
    }

    GameEventNoParam? EventOf(NightPhaseActionOrigin origin) =>
        origin switch
        {
            NightPhaseActionOrigin.BED => _onFadeInBed,
            NightPhaseActionOrigin.CAT => _onFadeInCat,
            NightPhaseActionOrigin.BACK => _onFadeInBackFromCat,
            NightPhaseActionOrigin.BADEND => _onFadeInBadEnd,
            NightPhaseActionOrigin.CALL => _onFadeInCall,
            NightPhaseActionOrigin.CALLTUTORIAL => _onFadeInCallTutorial,
            NightPhaseActionOrigin.BEDTUTORIAL => _onFadeInBedTutorial,
            _ => null,
        };
}
