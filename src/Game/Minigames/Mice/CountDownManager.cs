/*
 * Leads into a round as a routine: it refills the timer, shows its lines one after another, then
 * starts the timer and spawns the mice. PlayGame starts the first round's routine itself, while
 * MG_MouseManager waits on the other two from EndRound.
 */
namespace FirstMonth.Game.Minigames;

/// <summary>Announces each round and lets its mice loose.</summary>
public sealed class CountDownManager : Component
{
    public required Node PanelCountDown;
    public required Label countDownText;
    public MG_MouseManager _mouseManager = null!;
    public TimerManager _timerManager = null!;

    /// <summary>In the first round.</summary>
    public int numberOfMice = 5;

    public void PlayGame() => StartRoutine(Introduce(("MG_TTR_ROUND1", 0.5f)));

    public IEnumerator<Wait> StartCountdownRoundTwo() => Introduce(("MG_TTR_NEXTROUND", 2), ("MG_TTR_ROUND2", 1));

    public IEnumerator<Wait> StartCountdownRoundThree() => Introduce(("MG_TTR_NEXTROUND", 2), ("MG_TTR_ROUND3", 1));

    IEnumerator<Wait> Introduce(params (string Key, float Seconds)[] lines)
    {
        _timerManager.TimerReset();
        PanelCountDown.Show();
        foreach (var (key, seconds) in lines)
        {
            countDownText.Text = Localization.Get(MinigameTexts.Table, key);
            yield return Wait.Seconds(seconds);
        }
        countDownText.Text = Localization.Fixed("GO!!");
        yield return Wait.Seconds(1);

        // Ticking begins from the value TimerReset set above; without that the round would go on
        // with the last one's seconds.
        _timerManager.TimerEnable();
        _mouseManager.SpawnMice();
        PanelCountDown.Hide();
    }
}
