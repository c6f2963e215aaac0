/*
 * Pictures the sums game, with a right answer, a typed sum and the time running out, and ends its
 * middle in a tutorial game.
 */
namespace FirstMonth.Playtest;

sealed class SumsMinigameStop() : MinigameStop(SceneIds.CountingTraining)
{
    protected override void ShowMiddle(Tour tour, Driver game)
    {
        game.Tap("Sums button");
        game.AnswerSum();
        tour.Snap("right");
        game.AnswerSum();
        game.SolveSum();
        game.KeyIn("-12");
        tour.Snap("sum", settle: 2);
        tour.Snap("out-of-time", settle: 8);
        tour.Start(SceneIds.TutorialCountingTraining);
        // Its own scene number keeps this from overwriting the first start picture.
        tour.Snap("start", scene: SceneIds.TutorialCountingTraining);
    }

    protected override void Play(Driver game, bool win) => game.PlaySums(win);
}
