/*
 * Pictures four minigames by one shared script: Visit starts a game, hands it to the subclass's
 * ShowMiddle, then starts two more that Play drives to a win and a loss. Each subclass passes its
 * scene number to the base, where it also becomes the picture prefix, and supplies those two
 * methods. Every Start replaces the tour's game, so an earlier driver is finished with once the
 * next game begins.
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
            // Each ending gets a fresh game, with trainee 11 sent in for the win and 2 for the
            // loss.
            Play(Start(tour, trainee: win ? 11 : 2), win);
            tour.Snap(win ? "win" : "loss", settle: 1.4f);
        }
    }

    protected abstract void ShowMiddle(Tour tour, Driver game);

    protected abstract void Play(Driver game, bool win);

    Driver Start(Tour tour, int trainee) => tour.Start(scene, game => game.SendTrainee(trainee));
}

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
        // Named after the tutorial's own scene, since the stop's prefix would overwrite the start
        // picture Visit has already saved.
        tour.Snap("start", scene: SceneIds.TutorialCountingTraining);
    }

    protected override void Play(Driver game, bool win) => game.PlaySums(win);
}

sealed class CookingMinigameStop() : MinigameStop(SceneIds.Cooking)
{
    protected override void ShowMiddle(Tour tour, Driver game)
    {
        var steps = game.ReadRecipe();
        game.Tap("Cooking button");
        tour.Snap("counter");
        // Both lists run by recipe step, counted from 0: step 2 gives "carrying" while held and
        // "boiling" afterwards, and null takes no picture. A recipe of more than seven steps would
        // run past their end.
        string?[] whileHeld = [null, null, "carrying", null, null, "seasoning", "pouring"];
        string?[] afterwards = [null, null, "boiling", null, null, null, "served"];
        for (var i = 0; i < steps.Count; i++)
        {
            game.Carry(steps[i].Thing, steps[i].Zone, () => Snap(whileHeld[i]));
            Snap(afterwards[i]);
        }

        void Snap(string? what)
        {
            if (what is not null)
                tour.Snap(what, settle: 1);
        }
    }

    protected override void Play(Driver game, bool win) => game.Cook(win);
}

sealed class MiceMinigameStop() : MinigameStop(SceneIds.CatGame)
{
    protected override void ShowMiddle(Tour tour, Driver game)
    {
        game.Tap("Start mice");
        tour.Snap("round-intro", settle: 0.35f);
        tour.Snap("running", settle: 2);
        // MouseAt can give null, and Value then throws, which ends this stop's visit.
        game.TapAt(game.MouseAt(1)!.Value);
        tour.Snap("swat");
        tour.Snap("swatted", settle: 1.5f);
        game.TapAt(game.MouseAt(4)!.Value);
        tour.Snap("wrong-mouse", settle: 0.4f);
    }

    protected override void Play(Driver game, bool win) => game.PlayMice(win);
}
