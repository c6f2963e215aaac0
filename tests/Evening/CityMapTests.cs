/*
 * Walks Ummu between the office and the dorm on the city map by tapping on buildings or using
 * their buttons. OnTheMap stores the building she comes from during setup, before the scene
 * starts, because the time of day and the door open to her follow from it.
 */
namespace FirstMonth.Tests;

public class CityMapTests
{
    static Driver OnTheMap(int scene, Building from)
    {
        var game = new Driver(scene, setUp: game =>
        {
            game.SetUpMonth(day: 8);
            game.Kept<CityPersistentData>().SetOriginBuilding(from);
        });
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// The node of a building bears the name of its enum value, so ToString finds it. The centre of
    /// its collider is a point that a tap or the pointer can hit.
    /// </summary>
    static Vector3 Middle(Driver game, Building building) => game.Find(building.ToString()).Get<Collider>().WorldCenter;

    /// <summary>
    /// Coming from the dorm it is morning and the way leads to work; coming from the office it is
    /// night and the way leads home.
    /// </summary>
    [Theory]
    [InlineData(SceneIds.CityMap, Building.Dorm, "Office", "Morning", "07-rooster", SceneIds.Office)]
    [InlineData(SceneIds.CityMap, Building.Office, "Dorm", "Night", "22-night-ambience", SceneIds.UmmuRoom)]
    [InlineData(
        SceneIds.TutorialCityMap,
        Building.Office,
        "Dorm",
        "Night",
        "22-night-ambience",
        SceneIds.TutorialUmmuRoom
    )]
    public void She_walks_to_the_other_building_and_goes_in(
        int scene,
        Building from,
        string to,
        string time,
        string sound,
        int inside
    )
    {
        var game = OnTheMap(scene, from);
        Assert.True(game.Shows(time));
        Assert.Contains(sound, game.Heard);

        game.WalkInto(to);

        game.ArriveIn(inside);
        Assert.Contains("23-step-street", game.Heard);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void Walking_back_offers_no_way_into_where_she_came_from()
    {
        var game = OnTheMap(SceneIds.CityMap, Building.Office);
        var start = game.Find("Ummu").Position;
        game.TapAt(Middle(game, Building.Dorm));
        // She must first get as far as the dorm's button, so that the empty list below also shows
        // that the button went away when she turned back.
        game.WaitUntil(() => game.CanTap("Enter Dorm"));

        game.TapAt(Middle(game, Building.Office));
        // The wait covers the walk back and is long enough for the night ambience to start a
        // second time.
        game.Wait(31);

        Assert.InRange(Vector3.Distance(start, game.Find("Ummu").Position), 0, 0.05f);
        Assert.Empty(game.Pressable());
        Assert.Equal(2, game.Heard.Count(clip => clip == "22-night-ambience"));
    }

    [Fact]
    public void The_tutorials_office_cannot_be_entered_even_from_the_dorm()
    {
        var game = OnTheMap(SceneIds.TutorialCityMap, Building.Dorm);
        game.Kept<CityPersistentData>().SetOriginBuilding(Building.Dorm);

        game.TapAt(Middle(game, Building.Office));
        game.Wait(10);

        Assert.True(game.Find("Ummu").Position.X > 0);
        Assert.Empty(game.Pressable());
    }

    [Fact]
    public void A_building_shows_its_outline_and_name_only_under_the_pointer()
    {
        var game = OnTheMap(SceneIds.CityMap, Building.Dorm);

        // PointAt takes screen coordinates, so the building's place in the world goes through the
        // camera first.
        game.PointAt(game.Engine.MainCamera.ToScreen(Middle(game, Building.Dorm)).XY());
        Assert.True(game.Shows("Outline") && game.Sees("Ummu’s kost"));

        game.PointAt(new(5, 5));
        // This passes only if both the outline and the name are gone.
        Assert.False(game.Shows("Outline") || game.Sees("Ummu’s kost"));
    }
}
