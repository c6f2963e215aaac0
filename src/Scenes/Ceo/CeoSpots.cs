namespace FirstMonth.Scenes;

/// <summary>Everything in the CEO's room that Ummu can walk up to.</summary>
public static class CeoSpots
{
    /// <summary>He stands on his putting green, where she can walk all the way round him.</summary>
    public static readonly Vector3 CeoAt = new(0.1f, 0, -1.2f);

    public static readonly Spot Ceo = new(
        "Talk",
        AreaTags.CeoRoom,
        "chat",
        CeoAt + new Vector3(-1, 0, -0.62f),
        new(2.9f, 1.5f),
        CeoAt + new Vector3(0, 2.1f, 0)
    );
    public static readonly Spot Door = new(
        "Downstairs",
        AreaTags.Office,
        "door",
        new(-3.7f, 0, -1.4f),
        new(0.6f, 0.8f),
        new(-4.1f, 2.25f, -1.4f)
    );

    /// <summary>The things that she remarks on, in the order of their numbers.</summary>
    public static readonly IReadOnlyList<Spot> Remarks =
    [
        new("Portrait", AreaTags.Paint, "look", new(-2.2f, 0, 1.8f), new(0.9f, 0.8f), new(-1.7f, 2.55f, 2.6f)),
        new("Window", AreaTags.Jendela, "look", new(3.1f, 0, 1.9f), new(0.9f, 0.8f), new(2.9f, 2.45f, 2.6f)),
        new("Big desk", AreaTags.Desk, "look", new(1.75f, 0, 0.4f), new(0.9f, 0.3f), new(0.95f, 1.3f, 1.2f)),
    ];
}
