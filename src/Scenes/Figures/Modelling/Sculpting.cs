namespace FirstMonth.Scenes.Figures;

/// <summary>Soft shapes that figures need and rooms do not.</summary>
static class Sculpting
{
    extension(MeshBuilder m)
    {
        /// <summary>Near enough for stitches and buttons to be worth their triangles.</summary>
        public bool IsCloseUp => m.Sides(1) > 40;

        /// <summary>
        /// A number of steps that is enough across a room, or three times as many for a close-up; half as many again for
        /// a close-up's stand-in, which is seen from further off (see <see cref="Assembly.Detailed"/>).
        /// </summary>
        public int Steps(float inRoom) =>
            Math.Max(1, (int)MathF.Ceiling(inRoom * (m.IsCloseUp ? 3 * m.CloseUpShare : 1)));

        /// <summary>1 for a full close-up, and less for one made with less detail.</summary>
        public float CloseUpShare => Math.Min(1, m.Detail / Assembly.Fineness(ModelDetail.CloseUp));

        /// <summary>A count that a close-up has in full, and its stand-in in part.</summary>
        public int CloseUpCount(int full) => Math.Max(1, (int)MathF.Round(full * m.CloseUpShare));

        /// <summary>
        /// A smooth skin over a net of points that is closed round its columns. Seen from outside, with the rows
        /// running downwards, the columns run to the left.
        /// </summary>
        public void Net(int columns, int rows, Color color, Func<int, int, Vector3> pointAt)
        {
            var points = new Vector3[columns, rows + 1];
            for (var column = 0; column < columns; column++)
            for (var row = 0; row <= rows; row++)
                points[column, row] = pointAt(column, row);

            m.Surface(columns, rows, color, (u, v) =>
            {
                var (column, row) = ((int)MathF.Round(u * columns), (int)MathF.Round(v * rows));
                // At a pole the whole row is one point, and takes its direction from the next.
                var ring = Across(column, row) == default ? row + (row == 0 ? 1 : -1) : row;
                var here = Point(column, row);
                var down =
                    (Point(column, row + 1) - here).NormalizedOrZero()
                    + (here - Point(column, row - 1)).NormalizedOrZero();
                return (here, Vector3.Cross(down, Across(column, ring)));
            });

            Vector3 Point(int column, int row) => points[(column + columns) % columns, Math.Clamp(row, 0, rows)];

            Vector3 Across(int column, int row) => (Point(column + 1, row) - Point(column - 1, row)).NormalizedOrZero();
        }

        /// <summary>A lathe whose profile, listed from the bottom up, is rounded off through its points.</summary>
        public void Vase(Vector3 foot, Color color, params (float Radius, float Y)[] profile)
        {
            var curve = Curve(
                [.. profile.Select(point => new Vector2(point.Radius, point.Y))],
                m.IsCloseUp ? m.CloseUpCount(4) : 1
            );
            m.Lathe(foot, color, [.. curve.Select(point => (Math.Max(point.X, 0), point.Y))]);
        }

        /// <summary>A ball turned about its own centre: a leaf, an ear, a lock of hair.</summary>
        public void Blob(Vector3 center, Vector3 radii, Color color, float yaw = 0, float pitch = 0, float roll = 0)
        {
            using (m.At(center, yaw, pitch, roll))
                m.Ball(default, radii, color);
        }

        /// <summary>A ring that faces +z.</summary>
        public void Hoop(Vector3 center, float radius, float thickness, Color color, float yaw = 0)
        {
            using (m.At(center, yaw, pitch: 90))
                m.Torus(default, radius, thickness, color);
        }

        /// <summary>A flat circle that faces +z.</summary>
        public void Spot(Vector3 center, float radius, Color color)
        {
            using (m.At(center, pitch: 90))
                m.Disc(default, radius, color);
        }

        /// <summary>A flat rectangle that faces +z.</summary>
        public void Label(Vector3 center, float width, float height, Color color)
        {
            using (m.At(center, yaw: 180))
                m.Card(default, new(width, height), color);
        }

        /// <summary>A flat shape that faces +z, from pairs of x and y.</summary>
        public void Cutout(Vector3 center, float depth, Color color, params (float X, float Y)[] outline) =>
            m.Prism(center, [.. outline.Select(point => new Vector2(point.X, point.Y))], depth, color);

        public void Star(Vector3 center, float radius, Color color) =>
            m.Prism(
                center,
                [
                    .. Enumerable
                        .Range(0, 10)
                        .Select(i => Vectors.FromDegrees(90 + 36 * i) * radius * (i % 2 == 0 ? 1 : 0.48f)),
                ],
                0.008f,
                color
            );

        /// <summary>Five petals round a heart, facing +z.</summary>
        public void Flower(Vector3 center, float radius, Color petals, Color heart)
        {
            for (var i = 0; i < 5; i++)
                m.Spot(
                    center + new Vector3(Vectors.FromDegrees(90 + 72 * i) * radius * 0.6f, 0),
                    radius * 0.44f,
                    petals
                );
            m.Spot(center + new Vector3(0, 0, 0.003f), radius * 0.32f, heart);
        }
    }

    /// <summary>A Catmull-Rom curve through the points. A point given twice is a corner.</summary>
    public static List<Vector2> Curve(IReadOnlyList<Vector2> points, int steps)
    {
        List<Vector2> curve = [];
        for (var i = 0; i < points.Count - 1; i++)
        {
            var (a, b, c, d) = (
                points[Math.Max(i - 1, 0)],
                points[i],
                points[i + 1],
                points[Math.Min(i + 2, points.Count - 1)]
            );
            for (var step = 0; step < steps && b != c; step++)
            {
                var s = (float)step / steps;
                curve.Add(b + s / 2 * (c - a + s * (2 * a - 5 * b + 4 * c - d + s * (3 * (b - c) + d - a))));
            }
        }
        curve.Add(points[^1]);
        return curve;
    }
}
