namespace FirstMonth.Platform;

/// <summary>A pool of light round its node. It casts no shadow, and the first three of a world count.</summary>
public sealed class Lamp : Drawable
{
    public const int Most = 3;

    public required Color Color { get; set; }
    public required float Range { get; set; }

    public override void Draw(DrawList list)
    {
        if (list.Lamps.Count < Most)
            list.Lamps.Add(this);
    }
}
