namespace FirstMonth.Platform;

/// <summary>The upright box that holds something, in the frame in which its points were given.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; including a point makes it hold that point.</summary>
    public static Bounds Empty { get; } = new(new(float.MaxValue), new(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Size => Max - Min;
    public Vector3 Center => (Min + Max) / 2;

    /// <summary>Where it stands, in x and z.</summary>
    public Rect Footprint => Rect.Between(Min.OnFloor(), Max.OnFloor());

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Whether the point is inside, not on the surface.</summary>
    public bool Contains(Vector3 point) =>
        point.X > Min.X && point.Y > Min.Y && point.Z > Min.Z && point.X < Max.X && point.Y < Max.Y && point.Z < Max.Z;

    /// <summary>Whether the two share some volume; boxes that only touch do not.</summary>
    public bool Overlaps(Bounds other) =>
        Min.X < other.Max.X
        && other.Min.X < Max.X
        && Min.Y < other.Max.Y
        && other.Min.Y < Max.Y
        && Min.Z < other.Max.Z
        && other.Min.Z < Max.Z;

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The upright box that holds this one after a transform.</summary>
    public Bounds Transformed(Matrix4x4 matrix)
    {
        var result = Empty;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? Min.X : Max.X,
                (corner & 2) == 0 ? Min.Y : Max.Y,
                (corner & 4) == 0 ? Min.Z : Max.Z
            );
            result = result.Including(Vector3.Transform(point, matrix));
        }
        return result;
    }
}
