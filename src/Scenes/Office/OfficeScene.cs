namespace FirstMonth.Scenes;

/// <summary>The office, where most of the month is spent.</summary>
public static class OfficeScene
{
    public static void Build(Scene scene)
    {
        var room = new OfficeRoom(scene);
        var look = OfficeLook.BySlotsLeft[4];
        look.Light(room.Light);
        (room.Shell.Material.Tint, room.Sky.Sprite, room.Roofs.Sprite, room.Blind.Sprite) = (
            look.Walls,
            look.Sky,
            look.Roofs,
            look.Blind
        );

        var ummu = new Avatar(scene, at: new(2.5f, 0, 0.6f));
        ummu.Mover._goingHomePos = room.Door;

        Prompt.Single(scene, ummu, OfficeSpots.Laptop, new("PromptTable", "Laptop"));
        Prompt.Single(scene, ummu, OfficeSpots.Toilet, new("PromptTable", "Toilet"));
        Prompt.Single(scene, ummu, OfficeSpots.Stairs, new("PromptTable", "Upstairs"));
        foreach (var spot in OfficeSpots.Remarks)
            Prompt.Single(scene, ummu, spot, new("PromptTable", "Look"), Palette.Cream);
    }
}
