namespace FirstMonth.Platform;

/// <summary>Written as one number, as (horizontal, vertical) or as (left, top, right, bottom).</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static implicit operator Edges((float X, float Y) e) => new(e.X, e.Y, e.X, e.Y);

    public static implicit operator Edges((float L, float T, float R, float B) e) => new(e.L, e.T, e.R, e.B);
}
