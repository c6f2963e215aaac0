/*
 * Describes a four-legged figure whose assembly and movement are handed to Cat.Assemble and
 * Cat.Learn, while this Look supplies the proportions, face, markings and tail. The chest callback
 * draws a long horizontal body and then lays the belly patch and stripes on a slightly larger
 * oval. Ginger and Tabby are shared by several of the parts, so that coat and markings match.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>
    /// Static initialisers run in no defined order across the files of a partial class, so these
    /// two colours call Color.Hex and do not build on a static field declared elsewhere.
    /// </summary>
    static readonly Color Ginger = Color.Hex(0xF5A04A);
    static readonly Color Tabby = Color.Hex(0xD9772F);

    /// <summary>A well-fed ginger cat, who is not grateful.</summary>
    public static Look Bulla() =>
        new("Bulla")
        {
            Skin = Ginger,
            Top = Ginger,
            Backdrop = Teal,
            PortraitRoom = 1.12f,
            Assemble = Cat.Assemble,
            Learn = Cat.Learn,
            Build = new()
            {
                Head = new(0.175f, 0.14f, 0.145f),
                Girth = (0.16f, 0.16f, 0.16f),
                Arms = 0,
            },
            Muzzle = new(new(0, -0.046f, 0.1f), new(0.07f, 0.05f, 0.054f)),
            Face = new()
            {
                Gap = 27,
                EyeLine = -4,
                Eye = new(10, 11.5f),
                White = Color.Hex(0xFFE27A),
                Pupil = new(0.42f, 0.85f),
                Lid = 0.36f,
                LidTilt = 4,
                Brows = 0,
                Blush = 0,
                Smile = Smile.Cat,
                Under =
                    Svg.Stroke("M0 -38v14", Tabby, 5)
                    + Svg.Both(Svg.Stroke("M12 -37v10M62 0l-12 2M62 12l-11 0", Tabby, 4.5f)),
            },
            Head = (m, head) =>
            {
                head.Skull();
                using (m.NoInk())
                {
                    // Same centre and radii as Muzzle above, which describes this bulge to the
                    // rest of the figure. Change both together.
                    m.Ball(new(0, -0.046f, 0.1f), new Vector3(0.07f, 0.05f, 0.054f), Cream);
                    m.Ball(new(0, -0.026f, 0.15f), new Vector3(0.016f, 0.011f, 0.01f), Pink.Darker(0.1f));
                    m.Mirrored(() =>
                    {
                        m.Capsule(new(0.09f, -0.04f, 0.125f), new(0.23f, -0.02f, 0.11f), 0.003f, Ink);
                        m.Capsule(new(0.09f, -0.055f, 0.12f), new(0.22f, -0.075f, 0.11f), 0.003f, Ink);
                    });
                }
                m.Mirrored(() =>
                {
                    // The frame flattens the ear to 0.55 of its depth, and the pink inner cone,
                    // drawn inside it, is flattened too.
                    using var ear = m.At(new(0.095f, 0.085f, 0), roll: -22, scale: new(1, 1, 0.55f));
                    m.Vase(default, Ginger, (0.07f, 0), (0.052f, 0.055f), (0.018f, 0.112f), (0, 0.122f));
                    using (m.NoInk())
                        m.Cone(new(0, 0.025f, 0.034f), 0.04f, 0.075f, Pink);
                });
            },
            Chest = (m, _) =>
            {
                var (center, radii) = (new Vector3(0, 0, 0.1f), new Vector3(0.16f, 0.15f, 0.225f));
                m.Ball(center, radii, Ginger);
                using var flat = m.NoInk();
                // Turns the local Y axis along the body's length, so latitude below runs from
                // chest to rump instead of from top to bottom.
                using var lengthwise = m.At(center, pitch: 90);
                // Y and Z are swapped to suit the turned frame. The radii (0.16, 0.15, 0.225)
                // become (0.162, 0.227, 0.152) close up, or (0.166, 0.231, 0.156) otherwise; the
                // gap lifts the markings off the body.
                var skin = new Vector3(radii.X, radii.Z, radii.Y) + new Vector3(m.IsCloseUp ? 0.002f : 0.006f);
                var belly = new Oval(default, skin);
                m.Surface(m.Steps(10), m.Steps(3), Cream, (u, v) =>
                {
                    // Here u goes round the patch and v goes from its centre to its rim. At v = 0
                    // the place is (0, 16) for any u; at v = 1 it reaches 40 degrees to either
                    // side and latitudes -30 to 62. u = 0 and u = 1 coincide, so the outline
                    // closes.
                    var place = Vectors.FromDegrees(360 * u) * v * new Vector2(40, 46) + new Vector2(0, 16);
                    return (belly.At(place.X, place.Y), belly.Normal(place.X, place.Y));
                });
                // Four bands start at -45, -23, -1 and 21, each 8 degrees wide with 14 between.
                // They span 88 to 272, the side opposite the belly patch.
                for (var stripe = -45; stripe <= 21; stripe += 22)
                    m.Patch(default, skin, Tabby, (88, 272), (stripe, stripe + 8));
            },
            Extras = [new(Joints.Tail, Joints.Chest, new(0, 0.04f, -0.1f), new(0, 14, 16), 2.4f, m =>
                {
                    m.Tube(
                        [default, new(0, 0.04f, -0.09f), new(0, 0.15f, -0.13f), new(0, 0.24f, -0.1f)],
                        0.034f,
                        Ginger
                    );
                    // Slightly thicker than the tail, 0.036 against 0.034, and starting just
                    // before its end, so it caps the tip.
                    m.Capsule(new(0, 0.235f, -0.102f), new(0, 0.27f, -0.08f), 0.036f, Tabby);
                })],
        };
}
