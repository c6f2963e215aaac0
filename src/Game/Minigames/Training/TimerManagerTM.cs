/*
 * Counts whole seconds down in a label and then reports the end to _minigameMathManager.
 * TimerEnable continues from whatever timeRemaining holds, so a full count needs TimerReset first.
 */
namespace FirstMonth.Game.Minigames;

/// <summary>The countdown of one sum. It runs out a second after it has shown zero.</summary>
public sealed class TimerManagerTM : Component
{
    public const float SecondsPerSum = 8;

    public required Label timeRemaining_Text;
    public required MG_TrainingCounting _minigameMathManager;
    public float timeRemaining = SecondsPerSum;

    public bool timerIsRunning { get; private set; }

    public void TimerEnable()
    {
        // A second enable would otherwise leave two routines lowering the same timeRemaining.
        StopAllRoutines();
        timeRemaining_Text.Show();
        timerIsRunning = true;
        StartRoutine(CountDown());
    }

    public void TimerDisable()
    {
        timeRemaining_Text.Hide();
        timerIsRunning = false;
        StopAllRoutines();
    }

    public void TimerReset() => timeRemaining = SecondsPerSum;

    IEnumerator<Wait> CountDown()
    {
        // From 8 this shows 00:08 down to 00:00, nine waits of a second, and leaves -1. Enabling
        // again without a reset then skips the loop and ends at once.
        for (; timeRemaining >= 0; timeRemaining--)
        {
            var (minutes, seconds) = Math.DivRem((int)timeRemaining, 60);
            timeRemaining_Text.Text = FormattableString.Invariant($"{minutes:00}:{seconds:00}");
            yield return Wait.Seconds(1);
        }
        timeRemaining_Text.Text = "00:00";
        timerIsRunning = false;
        _minigameMathManager.TimerEnd();
    }
}
