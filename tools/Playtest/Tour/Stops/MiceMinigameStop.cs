/*
 * Shows a round of the mice game with one right and one wrong swat, and supplies the play-through
 * that MinigameStop asks for.
 */
namespace FirstMonth.Playtest;

sealed class MiceMinigameStop() : MinigameStop(SceneIds.CatGame)
{
    protected override void ShowMiddle(Tour tour, Driver game)
    {
        game.Tap("Start mice");
        tour.Snap("round-intro", settle: 0.35f);
        tour.Snap("running", settle: 2);
        // Mouse 1 must be present at this moment, or reading Value throws.
        game.TapAt(game.MouseAt(1)!.Value);
        tour.Snap("swat");
        tour.Snap("swatted", settle: 1.5f);
        game.TapAt(game.MouseAt(4)!.Value);
        tour.Snap("wrong-mouse", settle: 0.4f);
    }

    protected override void Play(Driver game, bool win) => game.PlayMice(win);
}
