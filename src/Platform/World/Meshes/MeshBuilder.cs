namespace FirstMonth.Platform;

/// <summary>
/// Models with soft solids, in metres. Each solid is placed in the current frame (see <see cref="At"/>), coloured
/// through its vertices and outlined in ink unless it is inside <see cref="NoInk"/>.
/// </summary>
public sealed partial class MeshBuilder(float detail)
{
    readonly List<Vertex> _vertices = [];
    readonly List<uint> _inked = [];
    readonly List<uint> _plain = [];
    readonly List<Bounds> _pieces = [];
    Pen _pen = new(Matrix4x4.Identity, Matrix4x4.Identity, HasInk: true, Glow: 0);

    internal readonly record struct Pen(Matrix4x4 Frame, Matrix4x4 NormalFrame, bool HasInk, float Glow);

    /// <summary>Puts the builder back as it was at the end of a <c>using</c> block.</summary>
    public readonly struct Scope : IDisposable
    {
        readonly MeshBuilder _builder;
        readonly Pen _outer;

        internal Scope(MeshBuilder builder, Pen inner) =>
            (_builder, _outer, builder._pen) = (builder, builder._pen, inner);

        public void Dispose() => _builder._pen = _outer;
    }

    /// <summary>Moves, turns (in degrees) and scales the frame. A negative scale mirrors.</summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, Vector3? scale = null)
    {
        var frame =
            Matrix4x4.CreateScale(scale ?? Vector3.One)
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll))
            * Matrix4x4.CreateTranslation(position)
            * _pen.Frame;
        Matrix4x4.Invert(frame, out var inverse);
        return new(this, _pen with { Frame = frame, NormalFrame = Matrix4x4.Transpose(inverse) });
    }

    /// <summary>For floors, patterns and small details, which an outline would only clutter.</summary>
    public Scope NoInk() => new(this, _pen with { HasInk = false });

    /// <summary>For screens, bulbs and skies: at 1 the colour shows as it is, whatever the light.</summary>
    public Scope Glow(float amount = 1) => new(this, _pen with { Glow = amount });

    /// <summary>Builds the shape, and its mirror image across x = 0.</summary>
    public void Mirrored(Action shape)
    {
        shape();
        using (At(Vector3.Zero, scale: new(-1, 1, 1)))
            shape();
    }

    /// <summary>Any smooth surface: a point and its outward normal for every (u, v) from 0 to 1, which is also its texture place.</summary>
    public void Surface(int columns, int rows, Color color, Func<float, float, (Vector3 Point, Vector3 Normal)> at) =>
        Grid(columns, rows, (column, row) =>
        {
            var uv = new Vector2((float)column / columns, (float)row / rows);
            var (point, normal) = at(uv.X, uv.Y);
            Add(point, normal, normal, color, uv);
        });

    /// <summary>How many sides a circle of this radius gets.</summary>
    /// <summary>The detail that it was made with: 1 is round enough across a room.</summary>
    public float Detail => detail;

    public int Sides(float radius) => Math.Clamp((int)(detail * 18 * MathF.Sqrt(radius)) * 2, 6, 64);

    /// <summary>The box of every surface built so far, one by one, as the frame placed it.</summary>
    public IReadOnlyList<Bounds> Pieces => _pieces;

    internal MeshData Finish()
    {
        var bounds = Bounds.Empty;
        foreach (var vertex in _vertices)
            bounds = bounds.Including(vertex.Position);
        return new([.. _vertices], [.. _inked, .. _plain], _inked.Count, bounds);
    }

    void Add(Vector3 point, Vector3 normal, Vector3 hull, Color color, Vector2 uv = default) =>
        _vertices.Add(
            new(
                Vector3.Transform(point, _pen.Frame),
                Vector3.TransformNormal(normal, _pen.NormalFrame),
                Vector3.TransformNormal(hull, _pen.NormalFrame),
                color,
                _pen.Glow,
                uv
            )
        );

    void Grid(int columns, int rows, Action<int, int> addVertex)
    {
        var first = _vertices.Count;
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
            addVertex(column, row);

        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var corner = first + row * (columns + 1) + column;
            Triangle(corner, corner + 1, corner + columns + 2);
            Triangle(corner, corner + columns + 2, corner + columns + 1);
        }

        var piece = Bounds.Empty;
        for (var i = first; i < _vertices.Count; i++)
            piece = piece.Including(_vertices[i].Position);
        _pieces.Add(piece);
    }

    /// <summary>Winds the triangle to face the way of its normals, so that no solid has to think about winding.</summary>
    void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-16f)
            return;
        if (Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) < 0)
            (b, c) = (c, b);
        (_pen.HasInk ? _inked : _plain).AddRange([(uint)a, (uint)b, (uint)c]);
    }
}
