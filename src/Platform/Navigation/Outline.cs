/*
 * Flattens a polygon's shell and holes into one array of edges, which each query scans from the
 * start. Since holes are not kept apart, containment rests on parity alone.
 */
using NetTopologySuite.Geometries;

namespace FirstMonth.Platform;

/// <summary>The edges of a polygon with holes, in a form that can be asked every frame without allocating.</summary>
sealed class Outline(Polygon polygon)
{
    /// <summary>
    /// NetTopologySuite rings repeat their first point at the end, so pairing neighbours also
    /// yields the closing edge. Edges of no length are dropped, or NearestOnEdge would divide zero
    /// by zero.
    /// </summary>
    readonly (Vector2 A, Vector2 B)[] _edges =
    [
        .. polygon
            .Holes.Prepend(polygon.Shell)
            .Select(ring => ring.Coordinates.Select(point => new Vector2((float)point.X, (float)point.Y)).ToArray())
            .SelectMany(ring => ring.Zip(ring.Skip(1)))
            .Where(edge => edge.First != edge.Second),
    ];

    public IEnumerable<Vector2> Points => _edges.Select(edge => edge.A);

    public bool Contains(Vector2 point)
    {
        var isInside = false;
        // An edge to the right of the point flips the answer: in a 0–4 square with a 1–3 hole, (2,
        // 2) flips twice and is outside. Level edges fail the first test, so the division is never
        // by zero.
        foreach (var (a, b) in _edges)
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                isInside = !isInside;
        return isInside;
    }

    public Vector2 NearestOnEdge(Vector2 point)
    {
        var (nearest, least) = (point, float.MaxValue);
        foreach (var (a, b) in _edges)
        {
            var along = Math.Clamp(Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b), 0, 1);
            var candidate = Vector2.Lerp(a, b, along);
            if (Vector2.DistanceSquared(candidate, point) is var distance && distance < least)
                (nearest, least) = (candidate, distance);
        }
        return nearest;
    }

    public bool Crosses(Vector2 from, Vector2 to)
    {
        foreach (var (a, b) in _edges)
            if (IsLeftOf(from, to, a) != IsLeftOf(from, to, b) && IsLeftOf(a, b, from) != IsLeftOf(a, b, to))
                return true;
        return false;
    }

    static bool IsLeftOf(Vector2 a, Vector2 b, Vector2 point) => Vector2.Cross(b - a, point - a) > 0;
}
