namespace FirstMonth.Playtest;

/// <summary>The office as a room: walking, a prompt, and the three quality levels.</summary>
sealed class OfficeRoomStop : ITourStop
{
    public string Prefix => "01";

    public void Visit(Tour tour)
    {
        var game = tour.Start(SceneIds.Office, game => game.State.ClearData(isTutorial: false));
        foreach (var quality in Enum.GetValues<Quality>())
        {
            game.Engine.Display.Quality = quality;
            tour.Snap("quality-" + quality.ToString().ToLowerInvariant());
        }

        game.TapAt(new Vector3(-3.6f, 0, -2.4f));
        tour.Snap("walking", settle: 1.5f);
        game.WalkTo("Laptop");
        tour.Snap("prompt");
    }
}
