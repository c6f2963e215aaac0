/*
 * Shows one animated vignette at a time on the black screen of a fade. PlayLoadingByType picks the
 * method for a type, and the methods all end in Play, which hides the whole set, shows the chosen
 * widget and starts its animator state. A commute first chooses one of two child pictures, and a
 * meal first gets its opacity back, since OnLunchLoadingComplete ends a meal by fading it and not
 * by hiding it. The hiding methods differ in which vignettes they leave alone.
 */
namespace FirstMonth.Game.Shell;

/// <summary>Plays one vignette at a time on the fader's black panels.</summary>
public sealed class UI_Loading : Component
{
    const float MealFadeSeconds = 1;

    static readonly string[] WeekendStates = ["WeekendBula", "Weekend"];
    static readonly string[] WakeUpTriggers = ["SikatGigi", "Mandi"];

    // Each animator sits on its vignette's widget. A commute has two children: the way home, then the way to work.
    public required Animator _pulang;
    public required Animator _pulangBis;
    public required Animator _bangun;
    public required Animator _weekend;
    public required Animator _sick;
    public required Animator _makan;
    public required Animator _traktir;
    public required PlayerSfxAnimationHandler _playerSfxSikatGigiHandler;
    public required PlayerSfxAnimationHandler _playerSfxBusHandler;

    public void PlayLoadingByType(LoadingType type)
    {
        // A value without a case does nothing, so whatever is on show stays. A new LoadingType
        // needs its case here before it can be seen.
        switch (type)
        {
            case LoadingType.PulangKerja or LoadingType.PergiKerja:
                PlayPulangLoading(type == LoadingType.PulangKerja);
                break;
            case LoadingType.PulangKerjaBis or LoadingType.PergiKerjaBis:
                PlayPulangBusLoading(type == LoadingType.PulangKerjaBis);
                break;
            case LoadingType.Bangun:
                PlayBangunLoading();
                break;
            case LoadingType.Makan:
                PlayMakanLoading();
                break;
            case LoadingType.Weekend:
                PlayWeekendLoading();
                break;
            case LoadingType.Sick:
                PlaySickLoading();
                break;
            case LoadingType.Traktir:
                PlayMeal(_traktir, "Traktir");
                break;
        }
    }

    public void PlayPulangLoading(bool isPulangKerja) =>
        PlayCommute(_pulang, isPulangKerja, isPulangKerja ? "Pulang Kerja" : "Pergi Kerja");

    public void PlayPulangBusLoading(bool isPulangKerja)
    {
        _playerSfxBusHandler.ResetSfxLoop();
        PlayCommute(_pulangBis, isPulangKerja, isPulangKerja ? "Pulang Kerja bus" : "Pergi Kerja Bus");
    }

    public void PlayBangunLoading()
    {
        _playerSfxSikatGigiHandler.ResetSfxLoop();
        var trigger = Engine.Decor.Pick(WakeUpTriggers);
        Log.Info("Random String: " + trigger);
        _bangun.SetTrigger(trigger);
        Play(_bangun, "Bangun Pagi - Phone Ringing");
    }

    public void PlayMakanLoading() => PlayMeal(_makan, "Makan Siang");

    public void PlayWeekendLoading()
    {
        Log.Info("Weekend Loading");
        Play(_weekend, Engine.Decor.Pick(WeekendStates));
    }

    public void PlaySickLoading() => Play(_sick, "Sick");

    /// <summary>
    /// With true, only the two commutes are hidden and a wake-up, weekend, sick or meal vignette
    /// keeps its state. With false, all seven go, which is what Play needs before it shows the next
    /// one.
    /// </summary>
    public void SetAllLoadingVariantsToInActive(bool isSetOffPulangTransitionOnly)
    {
        if (isSetOffPulangTransitionOnly)
            Hide(_pulang, _pulangBis);
        else
            Hide(_pulang, _pulangBis, _bangun, _weekend, _sick, _makan, _traktir);
    }

    /// <summary>Clears the blank fader of what an earlier scene change left on it; a meal may still be fading out.</summary>
    public void HideJourneys() => Hide(_pulang, _pulangBis, _bangun, _weekend, _sick);

    public void OnLunchLoadingComplete()
    {
        // Both meals are faded without asking which one is playing; Play has hidden the other, so
        // its fade is not seen. The nodes stay shown at zero alpha until something hides them.
        GroupOf(_makan).FadeTo(0, MealFadeSeconds);
        GroupOf(_traktir).FadeTo(0, MealFadeSeconds);
    }

    protected override void Awake() => SetAllLoadingVariantsToInActive(false);

    /// <summary>
    /// The cast throws if an animator is placed on a node that is not a Widget.
    /// </summary>
    static Widget GroupOf(Animator vignette) => (Widget)vignette.Node;

    static void Hide(params ReadOnlySpan<Animator> vignettes)
    {
        foreach (var vignette in vignettes)
            vignette.Node.Hide();
    }

    void PlayMeal(Animator meal, string state)
    {
        // An earlier meal may have been left at alpha 0 by OnLunchLoadingComplete. Without this
        // line the next one could play unseen.
        GroupOf(meal).Alpha = 1;
        Play(meal, state);
    }

    void PlayCommute(Animator commute, bool isGoingHome, string state)
    {
        // The child order is part of the contract with the scene: child 0 is the way home, child 1
        // the way to work. Swapping them shows the wrong direction while the state name stays
        // right.
        commute.Node.Children.ShowOnly(isGoingHome ? 0 : 1);
        Play(commute, state);
    }

    void Play(Animator vignette, string state)
    {
        // Hiding comes before showing, since the chosen vignette is itself among those hidden.
        SetAllLoadingVariantsToInActive(false);
        vignette.Node.Show();
        vignette.Play(state);
    }
}
