/*
 * Walks between two buildings three times, each in a newly started game, with pictures before,
 * during and after the walk. The origin is set in the setup callback, so it is known before the
 * walk begins.
 */
namespace FirstMonth.Playtest;

/// <summary>The way to work by morning, and the tutorial's way home by night.</summary>
sealed class CityMapStop : ITourStop
{
    public string Prefix => "07";

    public void Visit(Tour tour)
    {
        Walk(SceneIds.CityMap, Building.Dorm, Building.Office, "morning");
        Walk(SceneIds.CityMap, Building.Office, Building.Dorm, "night");
        Walk(SceneIds.TutorialCityMap, Building.Office, Building.Dorm, "night");

        void Walk(int scene, Building from, Building to, string when)
        {
            var game = tour.Start(scene, game => game.Kept<CityPersistentData>().SetOriginBuilding(from));
            tour.Snap(when, settle: 1, scene);
            game.TapAt(game.Find(to.ToString()).Get<Collider>().WorldCenter);
            tour.Snap(when + "-walking", settle: 2, scene);
            // Waiting for the Enter button makes the arrival independent of the walk's length.
            game.WaitUntil(() => game.CanTap("Enter " + to));
            tour.Snap(when + "-arrived", scene: scene);
        }
    }
}
