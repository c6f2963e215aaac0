namespace FirstMonth.Game.Shell;

/// <summary>The way into the three faders. Input is blocked from the start of a fade until the last one has ended.</summary>
public sealed class FadeBackgroundManager : Singleton<FadeBackgroundManager>
{
    static readonly string[] NightActionLines =
    [
        "Start Background fade from bed",
        "Start Background fade from cat",
        "Start Background fade back from cat",
        "Start Background fade back from bed",
        "Start Background fade from call",
        "Start Background fade from call tutorial",
        "Start Background fade from bed tutorial",
    ];

    public required Animation_FadeBackground _bgWithTime;
    public required Animation_FadeBackground _bgWithText;
    public required Animation_FadeBackground _blankBG;
    public required UI_Loading _uiLoading;
    public required GameEventNoParam _onDisableUmmuMove;
    public required GameEvent _onSetBlockerCanvasState;

    bool _isFromTreatAll;

    public bool IsFading => _bgWithTime.IsFading || _bgWithText.IsFading || _blankBG.IsFading;

    /// <summary>Another scene has been asked for and is not there yet.</summary>
    public bool IsChangingScene => _blankBG.IsBeforeLoad || Engine.Scenes.IsLoadRequested;

    public void OnStartBGWithTimeFade()
    {
        Log.Info("Start Background fade with time");
        SetBlocker(true);
        _bgWithTime.OnInitialize();
        _bgWithTime.StartFadeInTime(_isFromTreatAll);
        _isFromTreatAll = false;
    }

    public void OnStartBGWithTextFade()
    {
        Log.Info("Start Background fade with text");
        SetBlocker(true);
        _bgWithText.OnInitialize();
        _bgWithText.StartFadeInText();
    }

    public void OnStartFadeBlackSceneTransition(int index, bool isLoading)
    {
        if (IsChangingScene)
            return;
        SetBlocker(true);
        Log.Info("index scene : " + index);
        _blankBG.SceneTransitionFadeIn(index, isLoading);
    }

    /// <param name="data">A <see cref="NightPhaseActionOrigin"/> as an int.</param>
    public void OnStartBlankBGFade(Component sender, object? data)
    {
        // A room that is being left has no use for a night action, whose fade-out would uncover the load.
        if (data is not int origin || !Enum.IsDefined((NightPhaseActionOrigin)origin) || IsChangingScene)
            return;
        SetBlocker(true);
        Log.Info("Start fade background");
        _onDisableUmmuMove.Raise();
        Log.Info(NightActionLines[origin]);
        _blankBG.OnInitialize();
        _blankBG.StartFadeIn((NightPhaseActionOrigin)origin);
    }

    public void OnFadeComplete()
    {
        if (IsFading)
            return;
        SetBlocker(false);
        _uiLoading.SetAllLoadingVariantsToInActive(true);
        if (GetInstance<EmailGenerator>() is { hasPlayed: true })
            this.Sfx.SFXLaptopNofication();
    }

    public void OnSetTreatAllValue(Component sender, object? data)
    {
        if (data is bool isFromTreatAll)
            _isFromTreatAll = isFromTreatAll;
    }

    void SetBlocker(bool isOn) => _onSetBlockerCanvasState.Raise(this, isOn);
}
