/*
 * Plays one visit to the CEO's room as a single running game, so each picture depends on the taps
 * before it. A second start with no staff then shows the room on another date.
 */
namespace FirstMonth.Playtest;

/// <summary>The CEO's room: a talk from either side of him, a firing, and a day when he is away.</summary>
sealed class CeoRoomStop : ITourStop
{
    public string Prefix => "04";

    public void Visit(Tour tour)
    {
        var game = tour.Start(SceneIds.CeoRoom, game => game.SetUpOffice([4, 5, 14, 11]));
        tour.Snap("room");
        game.Use("Talk");
        tour.Snap("talk-from-his-left");
        // The tap is aimed at the floor beside him, and the longer settle leaves time to get there
        // before the picture.
        game.TapAt(CeoSpots.CeoAt + new Vector3(1.1f, 0, -0.3f));
        tour.Snap("talk-from-his-right", settle: 2);
        game.Tap("Salary");
        tour.Snap("salary");
        game.TapAt(new Vector3(2.5f, 0, 0.3f));
        game.WaitUntil(() => game.Shows("Things to look at"));
        tour.Snap("snap", settle: 0.4f);
        game.Use("Portrait");
        tour.Snap("remark");
        game.Tap("Remark");
        game.Tap("Remark");
        game.OpenFiringList();
        tour.Snap("firing");
        game.Tap("Fire 1");
        game.OpenFiringList();
        game.Wait(0.5f);
        // Resting the pointer on the next button puts its hover look into the picture.
        game.PointAt(game.Find("Fire 2").Position.XY());
        tour.Snap("firing-done");
        game.Tap("Back");
        game.GoDownstairs();
        tour.Snap("fired", settle: 1, scene: SceneIds.Office);

        // The date is set during setup, before the scene is photographed.
        tour.Start(SceneIds.CeoRoom, game => game.SetUpOffice([]).ChangeSavedDateValue(9));
        tour.Snap("empty");
    }
}
