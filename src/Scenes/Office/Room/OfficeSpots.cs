namespace FirstMonth.Scenes;

/// <summary>Everything in the office that Ummu can walk up to.</summary>
public static class OfficeSpots
{
    public static readonly Spot Laptop = new(
        "Laptop",
        AreaTags.Desk,
        "laptop",
        new(2.65f, 0, -1.3f),
        new(1.2f, 1.5f),
        new(3.75f, 1.35f, -1.25f)
    );
    public static readonly Spot Toilet = new(
        "Toilet",
        AreaTags.Toilet,
        "toilet",
        new(-4.9f, 0, 0.85f),
        new(0.9f, 0.8f),
        new(-5.3f, 2.25f, 0.85f)
    );
    public static readonly Spot Stairs = new(
        "Stairs",
        AreaTags.Office,
        "stairs",
        new(-2.6f, 0, 2.65f),
        new(0.7f, 0.7f),
        new(-3f, 1.75f, 2.9f)
    );
    public static readonly Spot Door = new(
        "Door",
        AreaTags.Home,
        "door",
        new(3.75f, 0, 2.85f),
        new(0.6f, 0.4f),
        new(3.75f, 1.5f, 3.1f)
    );

    /// <summary>The things that she remarks on, in the order of their numbers.</summary>
    public static readonly IReadOnlyList<Spot> Remarks =
    [
        new("Umbrellas", AreaTags.Payung, "look", new(4.95f, 0, 2.3f), new(0.7f, 0.6f), new(4.95f, 1.3f, 2.9f)),
        new(
            "Notice board",
            AreaTags.GreenBoard,
            "look",
            new(-4.9f, 0, -0.65f),
            new(0.9f, 0.7f),
            new(-5.4f, 2.2f, -0.65f)
        ),
        new("Coat rack", AreaTags.Mantel, "look", new(2.5f, 0, 2.2f), new(0.7f, 0.6f), new(2.55f, 2.05f, 2.85f)),
        new("Whiteboard", AreaTags.WhiteBoard, "look", new(4.45f, 0, -0.1f), new(1f, 0.4f), new(5.3f, 1.55f, 0.5f)),
        new("Tea table", AreaTags.MejaTeh, "look", new(-4.45f, 0, -2.25f), new(0.7f, 1), new(-5.15f, 1.6f, -2.6f)),
    ];

    /// <summary>The staff's chairs in desk order: the back row from the left, then the front row.</summary>
    public static readonly IReadOnlyList<Vector3> Seats =
    [
        new(-2.3f, 0, 1.25f),
        new(0.5f, 0, 1.25f),
        new(-2.3f, 0, -1.2f),
        new(0.5f, 0, -1.2f),
    ];

    /// <summary>She stands at the right of a desk, where she hides nobody; its buttons hang in front of it.</summary>
    public static Spot Desk(int index) =>
        new(
            $"Desk {index}",
            AreaTags.EmployeeDesk,
            "training",
            Seats[index] + new Vector3(1.1f, 0, -0.5f),
            new(0.7f, 1.2f),
            Seats[index] + new Vector3(0, 0.2f, -1)
        );
}
