/*
 * Ready-made garments, built from the tailor's own Panel, Line, Fill, On and At so that they
 * follow whatever body is being dressed. Dress lays the solid torso, and the other pieces lie on
 * or just above its surface. Longitudes are in degrees and heights are parts of the torso, while
 * sizes and lifts are in metres. Layer numbers decide what covers what: a Vee lies on 1, lapels
 * and pockets on 2, a tie and buttons on 3.
 */
namespace FirstMonth.Scenes.Figures;

// What many of the cast wear.
sealed partial class Tailor
{
    /// <summary>A plain top, with a neck above it and the seat of the trousers below.</summary>
    public void Dress()
    {
        // The seat is a little narrower than the torso's hem, 0.1805 against 0.19 by default, so
        // its rim stays hidden inside.
        var (build, hip) = (look.Build, look.Build.Girth.Hip * 0.95f);
        Fill(look.Top);
        // The neck starts inside the torso and is 0.06 longer than the gap it spans, so no seam
        // opens at either end.
        m.Cylinder(new(0, build.Torso - 0.03f, 0), 0.06f, build.Neck + 0.06f, look.Skin);
        if (build.LegRadius > 0)
            m.Patch(new(0, 0.01f, 0), new(hip, 0.15f, hip * build.Depth), look.Bottom, (-180, 180), (-90, 0));
    }

    public void Collar(Color color, float size = 1) =>
        m.Mirrored(() =>
        {
            // The scale is set inside the frame on the cloth, so a larger collar grows about its
            // place instead of moving off it.
            using (On(25, 0.89f, 0.02f))
            using (m.At(default, scale: new(size)))
                m.Cutout(default, 0.012f, color, (-0.05f, 0.03f), (0.05f, 0.055f), (0.052f, 0), (0.004f, -0.05f));
        });

    /// <summary>A roll of cloth round the neck: a turtleneck, a scarf, a towel.</summary>
    public void Neckband(Color color, float radius = 0.1f, float thickness = 0.035f) =>
        m.Torus(new(0, top - 0.025f, 0.005f), radius, thickness, color);

    public void Buttons(
        Color color,
        int count = 3,
        float from = 0.2f,
        float to = 0.68f,
        float longitude = 0,
        int layer = 3
    )
    {
        // The defaults give heights 0.2, 0.44 and 0.68. The divisor is at least 1, so a single
        // button sits at the lower end instead of dividing by zero.
        for (var i = 0; i < count; i++)
            using (On(longitude, float.Lerp(from, to, i / Math.Max(count - 1f, 1)), layer * LayerThickness))
                m.Spot(default, 0.012f, color);
    }

    public void Placket(Color buttons)
    {
        // The edge runs 6 degrees to the figure's left of the buttons, which stay on the centre
        // line.
        Line(look.Top.Mix(Looks.Ink, 0.35f), 0.005f, 1, (-6, 0.86f), (-6, 0));
        Buttons(buttons);
    }

    /// <summary>What shows in the neck of a jacket, down to a point.</summary>
    public void Vee(Color color, float down = 0.45f) => Panel(color, (-42, 42, 0.98f), (0, 0, down));

    public void Lapels(Color color, float down = 0.42f) =>
        m.Mirrored(() =>
        {
            Panel(color, (40, 62, 0.97f), (24, 46, 0.76f), 2);
            // This starts 6 degrees wider than the piece above ends, 52 against 46, and the step
            // is the notch of the lapel.
            Panel(color, (24, 52, 0.76f), (0, 1, down), 2);
        });

    public void Tie(Color color, float down = 0.3f, float askew = 0)
    {
        // The blade widens down to 0.1 above its tip, and the next panel takes over the same edge
        // and closes to a point. Seams are off because they would draw a line across the join.
        // Only the lower end shifts with askew; the knot stays put.
        Panel(color, (-4, 4, 0.84f), (askew - 11, askew + 11, down + 0.1f), 3, isSeamed: false);
        Panel(color, (askew - 11, askew + 11, down + 0.1f), (askew, askew, down), 3, isSeamed: false);
        m.Ball(At(0, 0.86f, 0.018f), new Vector3(0.026f, 0.024f, 0.018f), color);
    }

    public void Bow(Color color, float size = 1, float height = 0.86f)
    {
        // The tilt is fixed and does not follow the cloth as On would, so the bow always faces the
        // front, tipped slightly up.
        using var place = m.At(At(0, height, 0.03f), pitch: -15, scale: new(size));
        m.Mirrored(() => m.Cutout(default, 0.022f, color, (0, 0), (0.065f, 0.036f), (0.074f, 0), (0.065f, -0.036f)));
        m.Ball(new(0, 0, 0.006f), 0.02f, color.Darker(0.12f));
    }

    /// <summary>
    /// The height is that of the middle: at 0.5 the default pocket reaches from 0.42 to 0.58.
    /// </summary>
    public void Pocket(
        Color color,
        float longitude,
        float height,
        float width = 26,
        float tall = 0.16f,
        int layer = 2
    ) =>
        Panel(
            color,
            (longitude - width / 2, longitude + width / 2, height + tall / 2),
            (longitude - width / 2, longitude + width / 2, height - tall / 2),
            layer
        );

    /// <summary>A cord round the neck, down to a place on the chest.</summary>
    public void Cord(Color color, float down, float longitude = 0, float width = 0.012f) =>
        Line(color, width, 4, (-44, 0.97f), (longitude, down), (44, 0.97f));

    public void Lanyard(Color color, float down = 0.52f, float longitude = 0)
    {
        Cord(color, down, longitude);
        // On a default torso 0.08 of the height is about 0.041 m, close to half the card's 0.088,
        // so the card's top edge meets the end of the cord.
        using var _ = On(longitude, down - 0.08f, 0.03f);
        m.Box(default, new(0.07f, 0.088f, 0.008f), Looks.Paper);
        m.Label(new(0, 0.03f, 0.006f), 0.07f, 0.024f, color);
        m.Label(new(0.014f, -0.012f, 0.006f), 0.024f, 0.03f, Looks.Slate);
    }

    public void Pearls(float height = 0.76f)
    {
        // The square of i lifts the ends into a hanging curve: 0.76 in the middle and 0.904 at 39
        // degrees to either side. From afar flat spots stand in for balls, slightly larger.
        for (var i = -3; i <= 3; i++)
            if (m.IsCloseUp)
                m.Ball(At(i * 13, height + i * i * 0.016f, 0.016f), 0.02f, Looks.Paper);
            else
                using (On(i * 13, height + i * i * 0.016f, 0.024f))
                    m.Spot(default, 0.022f, Looks.Paper);
    }

    /// <summary>The part of a hijab that lies over the shoulders, and hangs lower in front.</summary>
    public void Drape(Color color, float front = 0.45f, float sides = 0.72f)
    {
        var (columns, rows) = (m.Steps(16), m.Steps(4));
        m.Net(columns, rows + 1, color, (column, row) =>
        {
            var longitude = 360f * column / columns;
            // The extra last row tucks the hem in below and behind the surface, so that the
            // cloth's edge does not stand open.
            return row > rows ? At(longitude, Edge(longitude) - 0.02f, -0.01f) : Cloth(longitude, (float)row / rows);
        });
        // Creases run from longitude 60 to -40, off centre, at 0.48 and 0.74 of the way down the
        // cloth.
        for (var fold = 0; m.IsCloseUp && fold < 2; fold++)
            using (m.NoInk())
                m.Tube(
                    [.. Enumerable.Range(-3, 6).Select(i => Cloth(-i * 20, 0.48f + fold * 0.26f))],
                    0.006f,
                    color.Mix(Looks.Ink, 0.28f),
                    0.002f
                );

        // By default this gives 0.45 at the front, 0.72 at the sides and, through Abs, 0.45 again
        // at the back.
        float Edge(float longitude) =>
            float.Lerp(sides, front, MathF.Pow(Math.Abs(Vectors.FromDegrees(longitude).X), 2.2f));

        Vector3 Cloth(float longitude, float down)
        {
            var around = Vectors.FromDegrees(longitude);
            // The lift grows from 0.025 in front to 0.075 at the sides, to clear the shoulders.
            var lying = At(longitude, float.Lerp(0.98f, Edge(longitude), down), 0.025f + 0.05f * around.Y * around.Y);
            var throat = new Vector3(around.Y * 0.19f, top + 0.08f, around.X * 0.16f);
            // The top row is wholly the ring round the throat. Its share falls to a quarter
            // halfway down and to nothing at the edge, where the cloth lies on the body.
            return Vector3.Lerp(lying, throat, MathF.Pow(1 - down, 2));
        }
    }
}
