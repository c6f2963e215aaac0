/*
 * Starts a new game for each of three days and goes through bed and recap, in that order, to reach
 * the advertisement.
 */
namespace FirstMonth.Playtest;

/// <summary>Each of the advertisements, on three evenings running.</summary>
sealed class InterstitialStop : ITourStop
{
    public string Prefix => "03";

    public void Visit(Tour tour)
    {
        foreach (var day in (int[])[7, 8, 9])
        {
            var game = tour.Start(SceneIds.UmmuRoom, player => player.SetUpMonth(day));
            game.GoToBed();
            game.Tap("Recap");
            game.WaitUntil(() => game.CanTap("Advertisement"));
            tour.Snap($"advertisement-{day}");
        }
    }
}
