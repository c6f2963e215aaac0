namespace FirstMonth.Platform;

/// <summary>The light of a world: one sun, the colour of its shade, and a filter over everything. The last active one counts.</summary>
public sealed class Lighting : Drawable
{
    /// <summary>The way the light travels.</summary>
    public Vector3 SunDirection { get; set; } = new(-0.55f, -0.72f, 0.45f);
    public Color Sun { get; set; } = Color.White;
    public Color Shade { get; set; } = new(0.7f, 0.7f, 0.7f);
    public Color Filter { get; set; } = Color.White;
    public Color Background { get; set; } = Color.Clear;

    /// <summary>What outlines are darkened towards.</summary>
    public Color Ink { get; set; } = Color.Black;

    /// <summary>In pixels of a picture 720 high.</summary>
    public float InkWidth { get; set; } = 1.5f;

    /// <summary>Shadows are cast inside this ball; the smaller it is, the crisper they are. Radius 0 casts none.</summary>
    public Vector3 ShadowCenter { get; set; }
    public float ShadowRadius { get; set; }

    public override void Draw(DrawList list) => list.Lighting = this;
}
