namespace FirstMonth.Scenes.Figures;

/// <summary>What anybody may be seen holding.</summary>
static class Props
{
    public static void Phone(MeshBuilder m)
    {
        using var _ = m.At(default, yaw: -48, pitch: -20);
        m.Box(default, new(0.03f, 0.22f, 0.115f), Looks.Teal, 0.012f);
    }

    /// <summary>A desk's worth of belongings.</summary>
    public static void Box(MeshBuilder m)
    {
        var card = Palette.Wood;
        m.Box(default, new(0.36f, 0.22f, 0.26f), card);
        m.Tile(new(0, 0.112f, 0), new(0.33f, 0.23f), card.Darker(0.45f));
        m.Label(new(0, 0, 0.133f), 0.14f, 0.08f, Looks.Cream);
        using (m.At(new(-0.08f, 0.12f, 0.02f), roll: 12))
            m.Box(default, new(0.11f, 0.14f, 0.03f), Looks.Plum);
        for (var leaf = -1; leaf <= 1; leaf++)
            m.Blob(new(0.1f + leaf * 0.035f, 0.16f, 0.05f), new(0.024f, 0.07f, 0.016f), Looks.Leaf, roll: -leaf * 28);
    }

    public static void Mug(MeshBuilder m, Color color)
    {
        m.Cylinder(new(0, -0.04f, 0.075f), 0.052f, 0.11f, color);
        m.Disc(new(0, 0.072f, 0.075f), 0.042f, Color.Hex(0x5A3826));
    }

    /// <summary>A folder or a clipboard with a sheet on it, held by its edge in the left hand.</summary>
    public static void Papers(MeshBuilder m, Color cover)
    {
        using var _ = m.At(new(0.095f, 0.06f, 0.025f), yaw: -14, pitch: -8, roll: -10);
        m.Box(default, new(0.19f, 0.25f, 0.018f), cover);
        m.Box(new(0.012f, 0.03f, -0.012f), new(0.17f, 0.24f, 0.006f), Looks.Paper);
        m.Label(new(0, 0.05f, 0.012f), 0.11f, 0.05f, Looks.Paper);
    }
}
