namespace FirstMonth.Platform;

public sealed record TextStyle(Font Font, float Size, Color Color)
{
    public Align Align { get; init; }
    public float LineHeight { get; init; } = 1.28f;

    /// <summary>A rim round the letters, for text that lies over a picture. Use it with a light colour.</summary>
    public float Outline { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    public TextStyle Centered => new(this) { Align = Align.Center };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(Color color) => this with { Color = color };
}
