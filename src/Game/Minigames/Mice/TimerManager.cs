/*
 * Counts a round down in a routine and ends the game as lost when it runs out. TimerReset only
 * fills the time; TimerEnable and TimerDisable decide whether the timer runs at all, and a swat
 * uses TimerPause and TimerResume in between. The time left is kept in a field, so a new routine
 * picks up where the stopped one was.
 */
namespace FirstMonth.Game.Minigames;

/// <summary>A round's fifteen seconds. They run out a second after zero, and stand still during a swat.</summary>
public sealed class TimerManager : Component
{
    const float RoundSeconds = 15;
    const float Hurry = 5;

    public required Label timeRemaining_Text;
    public required MG_MouseManager _MouseManager;
    public required Node _cathand;

    float timeRemaining;
    Routine? _ticking;

    public bool timerIsRunning { get; private set; }

    public void TimerReset() => timeRemaining = RoundSeconds;

    public void TimerEnable()
    {
        timeRemaining_Text.Show();
        timerIsRunning = true;
        TimerResume();
    }

    public void TimerDisable()
    {
        timeRemaining_Text.Hide();
        timerIsRunning = false;
        TimerPause();
    }

    public void TimerPause() => _ticking?.Stop();

    public void TimerResume()
    {
        // Stops the earlier routine first, or two would count down at once. After TimerDisable no
        // new one starts.
        TimerPause();
        if (timerIsRunning)
            _ticking = StartRoutine(Tick());
    }

    IEnumerator<Wait> Tick()
    {
        var caption = Localization.Get(MinigameTexts.Table, "TTR_time");
        // The step down comes after the wait, so a second cut short by a pause is begun again in
        // full on resuming.
        for (; timeRemaining >= 0; timeRemaining--)
        {
            timeRemaining_Text.Text = FormattableString.Invariant($"{caption}\n{timeRemaining:0}");
            timeRemaining_Text.Color = timeRemaining <= Hurry ? Color.Red : Color.Black;
            yield return Wait.Seconds(1);
        }
        _MouseManager.DestroyMouse();
        _cathand.Hide();
        _MouseManager.ShowResult(isWin: false);
        // Has to come last, as it stops the very routine that is running here.
        TimerDisable();
    }
}
