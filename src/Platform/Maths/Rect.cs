/*
 * Keeps a corner, Min, and a size. Max and Center are derived from these on each call. Union
 * finishes in Between and Transformed in Around.
 */
namespace FirstMonth.Platform;

public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => Min + Size;
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(a - b));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= Max.X && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>
    /// Strict comparisons: rectangles that only share an edge do not overlap, though Contains
    /// counts the edge as inside.
    /// </summary>
    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The smallest rectangle that holds both.</summary>
    public static Rect Union(Rect a, Rect b) => Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Rectangles that lie apart give a negative difference, held at zero: spans 0 to 2 and 5
        // to 6 give start 5, width 0.
        return new(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The upright rectangle that holds this one after a transform.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Absolute values add up how far each side reaches: a 4 by 2 rectangle turned by 90
        // degrees becomes 2 by 4.
        var across = Vector2.Abs(new(matrix.M11, matrix.M12)) * Width;
        var down = Vector2.Abs(new(matrix.M21, matrix.M22)) * Height;
        return Around(Vector2.Transform(Center, matrix), across + down);
    }
}
