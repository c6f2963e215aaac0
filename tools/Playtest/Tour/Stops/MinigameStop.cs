/*
 * Drives a minigame scene through three fresh games: the first is pictured at its start and handed
 * to ShowMiddle, and the other two are taken by Play to a win and then a loss.
 */
namespace FirstMonth.Playtest;

/// <summary>A game's start, its middle, a win and a loss.</summary>
abstract class MinigameStop(int scene) : ITourStop
{
    public string Prefix => $"{scene:00}";

    public void Visit(Tour tour)
    {
        var game = Start(tour, trainee: 4);
        tour.Snap("start");
        ShowMiddle(tour, game);
        foreach (var win in (bool[])[true, false])
        {
            Play(Start(tour, trainee: win ? 11 : 2), win);
            tour.Snap(win ? "win" : "loss", settle: 1.4f);
        }
    }

    protected abstract void ShowMiddle(Tour tour, Driver game);

    protected abstract void Play(Driver game, bool win);

    Driver Start(Tour tour, int trainee) => tour.Start(scene, game => game.SendTrainee(trainee));
}
