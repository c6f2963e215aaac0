/*
 * Cooks the recipe one step at a time for the tour and supplies the play-through that MinigameStop
 * asks for.
 */
namespace FirstMonth.Playtest;

sealed class CookingMinigameStop() : MinigameStop(SceneIds.Cooking)
{
    protected override void ShowMiddle(Tour tour, Driver game)
    {
        var steps = game.ReadRecipe();
        game.Tap("Cooking button");
        tour.Snap("counter");
        // Picture names by recipe step, where null means no picture. Step 2 gives "carrying" while
        // held and "boiling" afterwards. A recipe longer than seven steps needs longer arrays.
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
