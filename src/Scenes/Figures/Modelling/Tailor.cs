namespace FirstMonth.Scenes.Figures;

/// <summary>
/// Models a torso or a skirt and lays cloth on it. A place on it is a longitude in degrees (0 the front, 90 the
/// figure's right) and a height from 0 at the hem to 1 at the neck or waist. Cloth on a higher layer covers a lower one.
/// </summary>
sealed partial class Tailor(MeshBuilder m, Look look, float bottom, float top, Func<float, float> radiusAt)
{
    float LayerThickness => m.IsCloseUp ? 0.004f : 0.007f;

    public static Tailor ForTorso(MeshBuilder m, Look look)
    {
        var (hip, belly, chest) = look.Build.Girth;
        return new(m, look, 0, look.Build.Torso + 0.01f, height =>
        {
            var t = Math.Min(height / 0.8f, 1);
            var width = hip * (1 - t) * (1 - 2 * t) + 4 * belly * t * (1 - t) + chest * t * (2 * t - 1);
            var shoulder = Math.Max(0, height - 0.68f) / 0.325f;
            return width * MathF.Sqrt(Math.Max(0, 1 - MathF.Pow(shoulder, 2.4f)));
        });
    }

    public static Tailor ForSkirt(MeshBuilder m, Look look)
    {
        var (waist, length) = (look.Build.Girth.Hip * 0.95f, look.Build.Legs * look.Skirt);
        return new(m, look, -length, 0.03f, height =>
            waist + (0.045f + length * 0.1f) * (1 - MathF.Pow(Math.Abs(height), 1.6f))
        );
    }

    public Vector3 At(float longitude, float height, float lift = 0)
    {
        var around = Vectors.FromDegrees(longitude);
        var radius = radiusAt(height);
        var point = new Vector3(
            around.Y * radius,
            float.Lerp(bottom, top, height),
            around.X * radius * look.Build.Depth
        );
        return lift == 0 ? point : point + Normal(longitude, height) * lift;
    }

    /// <summary>A frame on the cloth with +z pointing out of it.</summary>
    public MeshBuilder.Scope On(float longitude, float height, float lift = 0.012f, float roll = 0)
    {
        var normal = Normal(longitude, height);
        return m.At(
            At(longitude, height, lift),
            new Vector2(normal.Z, normal.X).Degrees(),
            -float.RadiansToDegrees(MathF.Asin(normal.Y)),
            roll
        );
    }

    /// <summary>The solid itself, or with a lift a belt or a jacket round a part of it.</summary>
    public void Fill(Color color, float from = 0, float to = 1, float lift = 0)
    {
        var (columns, rows) = (m.Steps(14), m.Steps(7 * (to - from)));
        m.Net(columns, rows + 4, color, (column, row) =>
        {
            var longitude = 360f * column / columns;
            // The rows crowd towards the top, where the shoulders turn.
            var height = float.Lerp(to, from, MathF.Pow(Math.Clamp(row - 1f, 0, rows) / rows, 1.5f));
            var point = At(longitude, height, lift);
            return row == 0 || row == rows + 4 ? new(0, point.Y, 0)
                : row == rows + 2 ? point * new Vector3(0.98f, 1, 0.98f) - new Vector3(0, 0.01f, 0)
                : row == rows + 3 ? point * new Vector3(0.9f, 1, 0.9f) - new Vector3(0, 0.012f, 0)
                : point;
        });
    }

    /// <summary>A piece of cloth between an upper and a lower edge.</summary>
    public void Panel(
        Color color,
        (float From, float To, float Height) upper,
        (float From, float To, float Height) lower,
        int layer = 1,
        bool isSeamed = true
    )
    {
        var span = Math.Max(Math.Abs(upper.To - upper.From), Math.Abs(lower.To - lower.From));
        using (m.NoInk())
            m.Surface(m.Steps(span / 24), m.Steps((upper.Height - lower.Height) * 7), color, (u, v) =>
            {
                v = MathF.Pow(v, 1.4f);
                var longitude = float.Lerp(float.Lerp(upper.From, upper.To, u), float.Lerp(lower.From, lower.To, u), v);
                var height = float.Lerp(upper.Height, lower.Height, v);
                return (At(longitude, height, layer * LayerThickness), Normal(longitude, height));
            });
        if (isSeamed && m.IsCloseUp)
            Line(
                color.Mix(Looks.Ink, 0.55f),
                0.005f,
                layer + 0.5f,
                (upper.From, upper.Height),
                (upper.To, upper.Height),
                (lower.To, lower.Height),
                (lower.From, lower.Height),
                (upper.From, upper.Height)
            );
    }

    /// <summary>A level stripe all the way round.</summary>
    public void Stripe(Color color, float from, float to, int layer = 1) =>
        Panel(color, (-180, 180, to), (-180, 180, from), layer, isSeamed: false);

    /// <summary>A flat ribbon, so many metres wide, from place to place.</summary>
    public void Line(Color color, float width, float layer, params (float Longitude, float Height)[] places)
    {
        using var _ = m.NoInk();
        for (var i = 1; i < places.Length; i++)
        {
            var (from, to) = (
                new Vector2(places[i - 1].Longitude, places[i - 1].Height),
                new Vector2(places[i].Longitude, places[i].Height)
            );
            if (from == to)
                continue;
            m.Surface(1, m.Steps(Math.Abs(to.X - from.X) / 26 + Math.Abs(to.Y - from.Y) * 7), color, (u, v) =>
            {
                var (here, ahead) = (Vector2.Lerp(from, to, v), Vector2.Lerp(from, to, v + 0.01f));
                var normal = Normal(here.X, here.Y);
                var side = Vector3.Cross(normal, (At(ahead.X, ahead.Y) - At(here.X, here.Y)) * 100).NormalizedOrZero();
                return (At(here.X, here.Y, layer * LayerThickness) + side * (u - 0.5f) * width, normal);
            });
        }
    }

    /// <summary>Repeats a flat motif, modelled facing +z, in staggered rows. It is told which row it is in.</summary>
    public void Print(int around, int rows, float from, float to, Action<int> motif)
    {
        for (var row = 0; row < rows; row++)
        for (var i = 0; i < around; i++)
            using (On(360f * (i + row % 2 * 0.5f) / around, float.Lerp(from, to, row / (rows - 1f)), LayerThickness))
                motif(row);
    }

    Vector3 Normal(float longitude, float height)
    {
        const float Nudge = 0.01f;
        height = Math.Clamp(height, Nudge, 1 - Nudge);
        var up = At(longitude, height + Nudge) - At(longitude, height - Nudge);
        return Vector3.Normalize(Vector3.Cross(At(longitude + 2, height) - At(longitude - 2, height), up));
    }
}
