namespace FirstMonth.Platform;

/// <summary>One rounded rectangle of the UI: a plain shape, or a picture tinted by the colour.</summary>
public readonly record struct Quad(PaintState State, Rect Rect, Color Color, float Radius)
{
    public IPicture? Picture { get; init; }
    public Color Border { get; init; }
    public float BorderWidth { get; init; }
    public float Softness { get; init; }
}
