/*
 * Adds boxes, cards, tiles and prisms to the builder's shared vertex and triangle lists. Block and
 * Tile only place a Box or a Card; those two and the sides of a prism go through Grid, which calls
 * back for each vertex, then joins them and records a piece. The ends of a prism call Triangle
 * directly. All of it lands in the frame, ink and glow current at the call.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace FirstMonth.Platform;

// Solids with flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>A box by its centre. A sharp one has 12 triangles, a rounded one about a hundred.</summary>
    public void Box(Vector3 center, Vector3 size, Color color, float round = 0)
    {
        var half = size / 2;
        // Held to half the shortest side, or half minus round would go negative below and turn the
        // box inside out.
        round = Math.Min(round, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var steps = round > 0 ? Math.Max(1, Sides(round) / 7) : 0;
        // One flat cell in the middle and steps cells of rounding on either side: steps 0 gives 6
        // faces of 1 cell, 12 triangles; steps 1 gives 6 of 9, 108 triangles.
        var cells = 2 * steps + 1;
        for (var face = 0; face < 6; face++)
        {
            var (axis, side) = (face % 3, face < 3 ? 1 : -1);
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            Grid(cells, cells, (column, row) =>
            {
                Vector3 corner = default,
                    lean = default;
                corner[axis] = lean[axis] = side;
                (corner[u], lean[u]) = Across(column);
                (corner[v], lean[v]) = Across(row);
                var normal = Vector3.Normalize(lean);
                var point = center + corner * (half - new Vector3(round)) + normal * round;
                // A sharp box passes its corner diagonal as the hull, so the three faces that meet
                // there push the outline the same way and it doesn't split.
                Add(point, normal, round > 0 ? normal : corner, color);
            });
        }

        (float Side, float Lean) Across(int index)
        {
            // With steps 1, indices 0 to 3 lean -1, 0, 0 and 1. A lean of 1 is 45 degrees, where
            // the neighbouring face arrives at the same normal. Math.Max keeps a sharp box from
            // dividing zero by zero.
            var (side, fromFlat) = index <= steps ? (-1, steps - index) : (1, index - steps - 1);
            return (side, side * MathF.Tan(MathF.PI / 4 * fromFlat / Math.Max(steps, 1)));
        }
    }

    /// <summary>A box by the middle of its underside: for things that stand on something.</summary>
    public void Block(Vector3 foot, Vector3 size, Color color, float round = 0) =>
        Box(foot + new Vector3(0, size.Y / 2, 0), size, color, round);

    /// <summary>A one-sided upright rectangle seen from -z: a picture, a label, a pane.</summary>
    public void Card(Vector3 center, Vector2 size, Color color) => Card(center, size, color, color);

    public void Card(Vector3 center, Vector2 size, Color top, Color bottom)
    {
        using var _ = NoInk();
        Grid(1, 1, (u, v) =>
        {
            var point = center + new Vector3((u - 0.5f) * size.X, (0.5f - v) * size.Y, 0);
            Add(point, -Vector3.UnitZ, default, v == 0 ? top : bottom, new(u, v));
        });
    }

    /// <summary>A one-sided level rectangle seen from above.</summary>
    public void Tile(Vector3 center, Vector2 size, Color color)
    {
        using (At(center, pitch: 90))
            Card(Vector3.Zero, size, color);
    }

    /// <summary>An outline in the x-y plane, convex or not, given a thickness along z: a wing, a roof, a leaf.</summary>
    public void Prism(Vector3 center, IReadOnlyList<Vector2> outline, float depth, Color color)
    {
        var ring = new LinearRing([.. outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y))]);
        // EdgeNormal points outward only on a counter-clockwise outline, so a clockwise one is
        // reversed.
        var points = (ring.IsCCW ? outline : outline.Reverse()).ToList();
        var count = points.Count;

        for (var i = 0; i < count; i++)
        {
            var edge = i;
            Grid(1, 1, (end, side) => AddCorner((edge + end) % count, 2 * side - 1, new(EdgeNormal(edge), 0)));
        }

        var triangles = PolygonTriangulator.Triangulate(new Polygon(ring));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var first = _vertices.Count;
            for (var i = 0; i < count; i++)
                AddCorner(i, side, new(0, 0, side));
            for (var i = 0; i < triangles.NumGeometries; i++)
            {
                var corners = triangles.GetGeometryN(i).Coordinates;
                // Triangle winds by the normals, so one triangulation serves both ends.
                Triangle(first + IndexOf(corners[0]), first + IndexOf(corners[1]), first + IndexOf(corners[2]));
            }
        }

        int IndexOf(Coordinate corner) => points.IndexOf(new((float)corner.X, (float)corner.Y));

        Vector2 EdgeNormal(int i)
        {
            var along = (points[(i + 1) % count] - points[i]).NormalizedOrZero();
            return new(along.Y, -along.X);
        }

        void AddCorner(int i, int side, Vector3 normal)
        {
            // Side and end vertices at a corner share this direction, which keeps the outline
            // closed. Between edges facing (0, -1) and (1, 0) it is about (0.71, -0.71).
            var outward = (EdgeNormal(i) + EdgeNormal((i + count - 1) % count)).NormalizedOrZero();
            Add(center + new Vector3(points[i], side * depth / 2), normal, new(outward, side * 0.6f), color);
        }
    }
}
