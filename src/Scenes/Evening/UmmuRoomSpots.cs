namespace FirstMonth.Scenes;

/// <summary>Everything in her room that Ummu can walk up to.</summary>
public static class UmmuRoomSpots
{
    public static readonly Spot Bed = new(
        "Bed",
        AreaTags.Bed,
        "bed",
        new(-1.45f, 0, 0.95f),
        new(0.7f, 1.2f),
        new(-2.6f, 1.05f, 0.9f)
    );

    /// <summary>Where Bulla begins the evening; the spot then follows the cat.</summary>
    public static readonly Spot Cat = new(
        "Bulla",
        AreaTags.Cat,
        "cat",
        new(0.6f, 0, -1),
        new(1.5f, 0.9f),
        new(1.3f, 0.9f, -1)
    );

    /// <summary>The things that she remarks on, in the order of their numbers. The first also leads to cooking.</summary>
    public static readonly IReadOnlyList<Spot> Remarks =
    [
        new("Rice cooker", AreaTags.Desk, "cook", new(-2.3f, 0, -0.8f), new(0.7f, 0.9f), new(-3.3f, 1.75f, -0.9f)),
        new("Desk", AreaTags.WhiteBoard, "look", new(2.3f, 0, 1.15f), new(1, 0.4f), new(2.95f, 1.2f, 2.1f)),
        new("Bin", AreaTags.Payung, "look", new(2.4f, 0, 0.05f), new(0.4f, 0.6f), new(3.2f, 0.85f, 0.2f)),
        new("Window", AreaTags.Jendela, "look", new(0.4f, 0, 1.9f), new(0.9f, 0.6f), new(0.55f, 2.2f, 2.4f)),
    ];
}
