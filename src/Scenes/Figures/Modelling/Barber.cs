namespace FirstMonth.Scenes.Figures;

/// <summary>Models a head about its centre: the skull, and the hair, hats and hoods that fit it.</summary>
sealed class Barber(MeshBuilder m, Look look)
{
    readonly Oval _skull = look.Build.Skull;

    public Vector3 Radii => _skull.Radii;

    /// <inheritdoc cref="Oval"/>
    public Vector3 At(float longitude, float latitude, float lift = 0) => _skull.At(longitude, latitude, lift);

    /// <summary>A frame on the skull with +z pointing out of it.</summary>
    public MeshBuilder.Scope On(float longitude, float latitude, float lift = 0, float roll = 0) =>
        m.At(At(longitude, latitude, lift), longitude, -latitude, roll);

    public void Skull() =>
        m.Surface(m.Steps(16), m.Steps(10), look.Skin, (u, v) =>
            (At(360 * u, 180 * v - 90), _skull.Normal(360 * u, 180 * v - 90))
        );

    public void EarsAndNose()
    {
        m.Mirrored(() => m.Blob(At(88, -10), new(0.03f, 0.048f, 0.036f), look.Skin, yaw: -20));
        using (m.NoInk())
            m.Ball(
                At(0, -look.Face.EyeLine - 10, -0.004f),
                new Vector3(0.022f, 0.016f, 0.018f) * look.Face.Nose,
                look.Skin.Mix(Looks.Coral, 0.22f).Darker(0.04f)
            );
    }

    /// <summary>A cap of hair, or a hat, down to a line round the head.</summary>
    /// <param name="fall">How it hangs below the ears: 0 hugs the skull, 1 falls straight, more flares.</param>
    /// <param name="waves">The depth of the waves in what hangs.</param>
    public void Hair(
        Color color,
        Hairline hairline,
        float lift = 0.03f,
        float fall = 0,
        float waves = 0,
        bool shines = true,
        bool isCombed = true
    )
    {
        var line = Sculpting.Curve(
            hairline.Points,
            !m.IsCloseUp ? 1
                : waves > 0 ? m.CloseUpCount(8)
                : m.CloseUpCount(5)
        );
        var rows = m.IsCloseUp && fall > 0 ? m.CloseUpCount(64) : m.Steps(fall > 0 ? 8 : 6);
        m.Net(line.Count - 1, rows + 2, color, (column, row) =>
        {
            var (longitude, edge) = (line[column].X, line[column].Y);
            if (row <= rows)
                return Strand(longitude, float.Lerp(90, edge + 3, (float)row / rows), lift);
            return row == rows + 1
                ? Strand(longitude, edge, lift - 0.014f)
                : At(longitude, Math.Max(edge, -60) + 1, -0.02f);
        });
        if (!shines)
            return;
        Shine(color.Lighter(0.22f), lift, 18);
        Shine(color.Lighter(0.22f), lift, 196);
        var combed = color.R + color.G + color.B < 1 ? color.Lighter(0.1f) : color.Darker(0.14f);
        for (var column = 3; m.IsCloseUp && isCombed && column < line.Count; column += 7)
            Comb(line[column].X, line[column].Y + 5, 58 - column % 3 * 7);

        void Comb(float longitude, float from, float to)
        {
            using var _ = m.NoInk();
            m.Surface(1, 24, combed, (u, v) =>
            {
                var (across, latitude) = (
                    longitude + (u - 0.5f) * 1.8f * MathF.Sin(v * MathF.PI),
                    float.Lerp(from, Math.Max(from, to), v)
                );
                return (Strand(across, latitude, lift + 0.002f), _skull.Normal(across, Math.Max(latitude, 0)));
            });
        }

        Vector3 Strand(float longitude, float latitude, float by)
        {
            if (latitude >= 0 || fall == 0)
                return At(longitude, latitude, by);
            var down = -latitude / 60;
            var width = 1 + (fall - 1) * Math.Min(down * down, 1) + waves * (1 - MathF.Cos(down * 7.5f));
            return At(longitude, 0, by) * width - new Vector3(0, down * Radii.Y, 0);
        }
    }

    /// <summary>Cloth all round the head, with an opening for the face that reaches so many degrees each way.</summary>
    public void Hood(Color color, float side = 62, float above = 45, float below = 60, float lift = 0.04f)
    {
        var (columns, rows) = (m.Steps(18), m.Steps(7));
        m.Net(columns, rows + 2, color, (column, row) =>
        {
            var around = Vectors.FromDegrees(-360f * column / columns);
            var opening = 1 / new Vector2(around.X / side, around.Y / (around.Y > 0 ? above : below)).Length();
            var (angle, by) = row switch
            {
                0 => (opening + 1, -0.015f),
                1 => (opening, lift * 0.55f),
                _ => (float.Lerp(opening + 5, 180, (row - 2f) / rows), lift),
            };
            var back = Vectors.FromDegrees(angle);
            return new Vector3(-around.X * back.Y, around.Y * back.Y, back.X) * (Radii + new Vector3(by));
        });
    }

    /// <summary>The head's part of a hijab, with the band that shows over the brow.</summary>
    public void Hijab(Color color, Color band)
    {
        Hood(color);
        using (m.NoInk())
            m.Patch(default, Radii + new Vector3(0.014f), band, (-64, 64), (32, 54));
    }

    /// <summary>A lock that grows from a place on the skull and curves through the points, given from its root.</summary>
    public void Lock(Color color, float longitude, float latitude, float radius, params Vector3[] curve)
    {
        var root = At(longitude, latitude);
        m.Tube([root, .. curve.Select(point => root + point)], radius, color, radius * 0.2f);
    }

    /// <summary>A row of curls round the back of the head, from one longitude to its mirror image.</summary>
    public void Curls(Color color, int count, float from, float latitude, float radius, float lift = 0.02f)
    {
        for (var i = 0; i < count; i++)
            m.Ball(At(float.Lerp(from, 360 - from, i / (count - 1f)), latitude, lift), radius, color);
    }

    /// <summary>What is left of the hair round a bald crown.</summary>
    public void Horseshoe(Color color) =>
        m.Tube(
            [
                At(86, 16, -0.02f),
                At(120, 4, -0.022f),
                At(160, -4, -0.02f),
                At(200, -4, -0.02f),
                At(240, 4, -0.022f),
                At(274, 16, -0.02f),
            ],
            0.062f,
            color
        );

    public void Moustache(Color color, float thickness = 0.026f, float droop = 7) =>
        m.Mirrored(() =>
            m.Tube(
                [At(4, -20, 0.008f), At(13, -21 - droop * 0.3f, 0.01f), At(23, -20 - droop, 0.006f)],
                thickness,
                color,
                thickness * 0.4f
            )
        );

    /// <summary>A band from ear to ear over the top, or tipped back by so many degrees.</summary>
    public void Band(Color color, float tilt, float lift, float thickness)
    {
        using (m.At(default, pitch: -tilt))
            m.Tube([.. Enumerable.Range(0, 7).Select(i => At(90, 30 * i, lift))], thickness, color);
    }

    /// <summary>The peak of a cap, over the face or, turned by 180 degrees, over the neck.</summary>
    public void Peak(Color color, float height, float yaw = 0, float dip = 10, float width = 0.2f)
    {
        using (m.At(default, yaw))
            m.Blob(new(0, height, Radii.Z * 0.92f), new(width, 0.018f, 0.17f), color, pitch: dip);
    }

    public void Earrings(Color color, float radius = 0.018f) =>
        m.Mirrored(() => m.Ball(At(86, -23, 0.022f), radius, color));

    void Shine(Color color, float lift, float from)
    {
        using var _ = m.NoInk();
        m.Surface(m.Steps(4), 1, color, (u, v) =>
        {
            var (longitude, latitude) = (
                from + 44 * u,
                56 - 9 * u + (v - 0.5f) * 6 * MathF.Sqrt(Math.Abs(MathF.Sin(u * MathF.PI)))
            );
            return (At(longitude, latitude, lift + 0.004f), _skull.Normal(longitude, latitude));
        });
    }
}
