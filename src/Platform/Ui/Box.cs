namespace FirstMonth.Platform;

/// <summary>A rounded rectangle with an outline and a drop shadow, which the pointer does not pass.</summary>
public class Box : Widget
{
    /// <summary>A radius that makes any box a pill.</summary>
    public const float Pill = 1000;

    public Box(string name = "")
        : base(name) => BlocksPointer = true;

    public Color Fill { get; set; } = Color.Clear;
    public Color Border { get; set; }
    public float BorderWidth { get; set; }
    public float Radius { get; set; }
    public Color Shadow { get; set; }
    public float ShadowDrop { get; set; }

    protected override float CornerRadius => Radius;

    protected override void Paint(Painter painter)
    {
        if (ShadowDrop > 0)
            painter.Shape(LocalRect with { Y = ShadowDrop }, Shadow, Radius, softness: ShadowDrop * 0.6f);
        painter.Shape(LocalRect, Fill, Radius, Border, BorderWidth);
    }
}
