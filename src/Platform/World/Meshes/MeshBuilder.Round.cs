namespace FirstMonth.Platform;

// Solids of revolution, tubes and curved patches.
public sealed partial class MeshBuilder
{
    /// <summary>A turn of the profile sharper than this keeps a hard edge (the cosine of 50 degrees).</summary>
    const float Crease = 0.64f;

    public void Ball(Vector3 center, float radius, Color color) => Ball(center, new Vector3(radius), color);

    public void Ball(Vector3 center, Vector3 radii, Color color) => Patch(center, radii, color, (-180, 180), (-90, 90));

    /// <summary>
    /// A part of a ball's skin, in degrees: longitude 0 is +z (a figure's front) and latitude 90 the top. With a
    /// textured material it is a decal, upright as seen from outside; without, a cap of hair or a dome.
    /// </summary>
    public void Patch(
        Vector3 center,
        Vector3 radii,
        Color color,
        (float From, float To) longitude,
        (float From, float To) latitude
    )
    {
        var sides = Sides(Math.Max(radii.X, Math.Max(radii.Y, radii.Z)));
        Surface(
            Math.Max(2, (int)(sides * (longitude.To - longitude.From) / 360)),
            Math.Max(2, (int)MathF.Ceiling(sides * (latitude.To - latitude.From) / 320)),
            color,
            (u, v) =>
            {
                var around = Vectors.FromDegrees(float.Lerp(longitude.To, longitude.From, u));
                var up = Vectors.FromDegrees(float.Lerp(latitude.To, latitude.From, v));
                var direction = new Vector3(around.Y * up.X, up.Y, around.X * up.X);
                return (center + direction * radii, direction / radii);
            }
        );
    }

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up, round the vertical axis.</summary>
    public void Lathe(Vector3 foot, Color color, params (float Radius, float Y)[] profile)
    {
        List<(Vector2 Point, Vector2 Normal, Vector2 Hull)> rings = [];
        for (var i = 0; i < profile.Length; i++)
        {
            var (below, above) = (SideNormal(Math.Max(i - 1, 0)), SideNormal(Math.Min(i, profile.Length - 2)));
            var (point, smooth) = (new Vector2(profile[i].Radius, profile[i].Y), below + above);
            if (Vector2.Dot(below, above) >= Crease)
                rings.Add((point, smooth, smooth));
            else
                rings.AddRange([(point, below, smooth), (point, above, smooth)]);
        }

        var sides = Sides(profile.Max(point => point.Radius));
        Grid(sides, rings.Count - 1, (column, row) =>
        {
            var around = Vectors.FromDegrees(360f * column / sides);
            var (point, normal, hull) = rings[row];
            Add(foot + Spin(point), Spin(normal), Spin(hull), color);

            Vector3 Spin(Vector2 flat) => (around * flat.X).AtHeight(flat.Y);
        });

        Vector2 SideNormal(int i) =>
            new Vector2(profile[i + 1].Y - profile[i].Y, profile[i].Radius - profile[i + 1].Radius).NormalizedOrZero();
    }

    public void Cylinder(Vector3 foot, float radius, float height, Color color, float? topRadius = null) =>
        Lathe(foot, color, (0, 0), (radius, 0), (topRadius ?? radius, height), (0, height));

    public void Cone(Vector3 foot, float radius, float height, Color color) =>
        Lathe(foot, color, (0, 0), (radius, 0), (0, height));

    /// <summary>A one-sided level circle seen from above.</summary>
    public void Disc(Vector3 center, float radius, Color color)
    {
        using (NoInk())
            Lathe(center, color, (radius, 0), (0, 0));
    }

    /// <summary>A level ring.</summary>
    public void Torus(Vector3 center, float radius, float thickness, Color color) =>
        Surface(Sides(radius + thickness), Sides(thickness), color, (u, v) =>
        {
            var (around, tube) = (Vectors.FromDegrees(360 * u), Vectors.FromDegrees(360 * v));
            var normal = (around * tube.X).AtHeight(tube.Y);
            return (center + around.AtHeight(0) * radius + normal * thickness, normal);
        });

    /// <summary>A straight rod with round ends.</summary>
    public void Capsule(Vector3 from, Vector3 to, float radius, Color color, float? endRadius = null) =>
        Tube([from, to], radius, color, endRadius);

    /// <summary>A rod with round ends that curves smoothly through the points: a tail, a horn, a cable.</summary>
    public void Tube(IReadOnlyList<Vector3> points, float radius, Color color, float? endRadius = null)
    {
        var sides = Sides(Math.Max(radius, endRadius ?? 0));
        var steps = points.Count == 2 ? 1 : (points.Count - 1) * (int)Math.Max(2, 2.5f * detail);
        var cap = Math.Max(2, sides / 4);

        var rings = new (Vector3 Center, Vector3 Along, Vector3 Side)[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var t = (float)i / steps;
            var along = Vector3.Normalize(
                Spline(points, Math.Min(1, t + 0.01f)) - Spline(points, Math.Max(0, t - 0.01f))
            );
            var hint =
                i > 0 ? rings[i - 1].Side
                : Math.Abs(along.X) < 0.9f ? Vector3.UnitX
                : Vector3.UnitY;
            rings[i] = (Spline(points, t), along, Vector3.Normalize(hint - along * Vector3.Dot(hint, along)));
        }

        Grid(sides, steps + 2 * cap, (column, row) =>
        {
            var i = Math.Clamp(row - cap, 0, steps);
            var (center, along, side) = rings[i];
            var (around, tilt) = (
                Vectors.FromDegrees(360f * column / sides),
                Vectors.FromDegrees(90f * (row - cap - i) / cap)
            );
            var normal = (side * around.X + Vector3.Cross(along, side) * around.Y) * tilt.X + along * tilt.Y;
            Add(center + normal * float.Lerp(radius, endRadius ?? radius, (float)i / steps), normal, normal, color);
        });
    }

    /// <summary>A Catmull-Rom curve through the points.</summary>
    static Vector3 Spline(IReadOnlyList<Vector3> points, float t)
    {
        var last = points.Count - 1;
        var i = Math.Min((int)(t * last), last - 1);
        var s = t * last - i;
        var (a, b, c, d) = (points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, last)]);
        return b + s / 2 * (c - a + s * (2 * a - 5 * b + 4 * c - d + s * (3 * (b - c) + d - a)));
    }
}
