/*
 * Pictures the timer game while running and again three seconds later, and leaves both endings to
 * PlayTimer.
 */
namespace FirstMonth.Playtest;

sealed class TimerMinigameStop() : MinigameStop(SceneIds.TypingTraining)
{
    protected override void ShowMiddle(Tour tour, Driver game)
    {
        game.StartTimer();
        tour.Snap("running", settle: 2.4f);
        tour.Snap("hidden", settle: 3);
    }

    protected override void Play(Driver game, bool win) => game.PlayTimer(win);
}
