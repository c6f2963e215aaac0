/*
 * Plays the tutorial's night as a timed chain. OnStartCall raises the call fade; OnSetCallMode
 * sets up the call and starts a routine that rings, talks and then raises the bed fade;
 * OnSetSleepModel shows her asleep. Nothing here calls the two OnSet methods, so their order rests
 * with their callers.
 */
using System.Globalization;

namespace FirstMonth.Game.Tutorial;

/// <summary>The tutorial's one evening: a short call from home, and then sleep.</summary>
public sealed class TutorialNightPhaseManager : Component
{
    const float RingingSeconds = 3;
    const float TalkingSeconds = 5;

    public required GameEvent _onStartFade;
    public required Node _ummuCall;
    public required Node _ummuSleep;
    public required Node _ummuPlayer;
    public required Node _gameplayUI;
    public required Node _ummuHpUi;

    /// <summary>The mother's line goes into its first child's first child.</summary>
    public required Node _ummuDialogueUI;
    public required Node _ringingText;
    public required Label _callDurationText;

    float _callDuration;
    bool _onClickOpenCall;
    Routine? _call;

    public void OnStartCall() => _onStartFade.Raise(this, (int)NightPhaseActionOrigin.CALLTUTORIAL);

    public void OnSetCallMode()
    {
        new[] { _ummuCall, _ummuHpUi }.SetActive(true);
        new[] { _ummuPlayer, _callDurationText, _gameplayUI, _ummuDialogueUI }.SetActive(false);
        _callDuration = 0;
        // A routine left from an earlier call would raise the bed fade a second time.
        _call?.Stop();
        _call = StartRoutine(OnDelayRingingText());
    }

    public void OnSetSleepModel()
    {
        Log.Info("On Set Sleep Model");
        _onClickOpenCall = false;
        _ummuSleep.Show();
        new[] { _ummuDialogueUI, _ummuCall, _ummuHpUi }.SetActive(false);
    }

    protected override void Update()
    {
        if (!_onClickOpenCall)
            return;
        // The label is rewritten only when the whole second changes: 4.98 plus 0.03 gives 5.01, so
        // 4 becomes 5.
        var shown = (int)_callDuration;
        _callDuration += DeltaTime;
        if ((int)_callDuration != shown)
            ShowDuration();
    }

    IEnumerator<Wait> OnDelayRingingText()
    {
        yield return Wait.Seconds(RingingSeconds);
        Log.Info("Activate UI Dialogue call");
        _ummuDialogueUI.Show();
        // If the nodes are not nested this way, the line is skipped and the call goes on.
        if (_ummuDialogueUI.Children is [{ Children: [Label line, ..] }, ..])
            line.Text = Localization.Get("CALL_Mom", "CALLmomTUT");
        _onClickOpenCall = true;
        _callDurationText.Show();
        _ringingText.Hide();
        // Update writes nothing until a whole second has passed, so the starting 00:00 is written
        // here.
        ShowDuration();

        yield return Wait.Seconds(TalkingSeconds);
        _onStartFade.Raise(this, (int)NightPhaseActionOrigin.BEDTUTORIAL);
    }

    /// <summary>
    /// Fractions are cut off: 65.4 becomes 65, which shows as 01:05.
    /// </summary>
    void ShowDuration() =>
        _callDurationText.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0:00}:{1:00}",
            (int)_callDuration / 60,
            (int)_callDuration % 60
        );
}
