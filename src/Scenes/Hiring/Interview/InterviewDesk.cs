/*
 * Builds the interview desk and the things on it as meshes, and holds the positions that other
 * code needs to lay the CV and the stamps in place. Build makes the desk with all its fixed
 * clutter as a single mesh through Furnish, then adds nodes for the steam and for the sticky note.
 * Stamp and Clock make separate nodes under a given parent, since they are not part of that mesh.
 * Most places go through On, which measures height from the desk top, so a change of Top moves
 * them together.
 */
namespace FirstMonth.Scenes;

/// <summary>The desk between Ummu and the candidate, and where everything on it lies.</summary>
static class InterviewDesk
{
    public const float Top = Cast.DeskHeight;
    public const float StampHeight = 0.105f;
    public const float SheetWidth = 0.4f;
    const float Detail = 3;

    /// <summary>Far enough back that hands in a lap, a handbag or a tentacle stay clear of the top.</summary>
    public static readonly Vector3 CandidateAt = new(0, 0, 0.52f + Cast.DeskDistance);
    /// <summary>
    /// The blotter is 0.003 thick and the folder on it 0.002, so the folder ends at 0.005 and the
    /// sheet lies 0.003 above that.
    /// </summary>
    public static readonly Vector3 SheetAt = On(0, -0.1f, 0.008f);
    /// <summary>
    /// The ink pad under each stamp ends at 0.0115, so 0.012 puts the stamp just on top of it.
    /// Furnish takes the pads' places from these two fields, and they move along.
    /// </summary>
    public static readonly Vector3 ApproveAt = On(-0.345f, 0.065f, 0.012f);
    public static readonly Vector3 RejectAt = On(-0.345f, -0.085f, 0.012f);
    /// <summary>
    /// Keeps the proportions of the CV's picture: 0.4 wide makes it 700 * 0.4 / 520, or about 0.54,
    /// long.
    /// </summary>
    public static readonly Vector2 SheetSize = CvPicture.Size * SheetWidth / CvPicture.Size.X;

    static readonly Vector3 TeaAt = On(-0.62f, 0.2f);
    /// <summary>
    /// At 0.003 the note lies on the blotter's surface. Place and yaw are shared by the drawn note
    /// and its InSight node, which must coincide.
    /// </summary>
    static readonly Vector3 NoteAt = On(0.4f, -0.115f, 0.003f);
    const float NoteYaw = 9;
    static readonly Color Blotter = Color.Hex(0x4E8F86);

    public static Vector3 On(float x, float z, float height = 0) => new(x, Top + height, z);

    /// <returns>Bulla's drawing on its sticky note.</returns>
    public static InSight Build(Node scene)
    {
        var desk = scene.Part("Desk", Mesh.Shared("Interview desk", Furnish, Detail));
        // The glass ends 0.112 above the desk, so the steam starts just over its rim.
        desk.Add(new Node("Steam") { LocalPosition = TeaAt + new Vector3(0, 0.12f, 0) })
            .Attach(
                new ParticleSystem(Sprite.Load("effects/puff"))
                {
                    IsPlaying = true,
                    PerSecond = 1.6f,
                    Lifetime = 2.2f,
                    Velocity = new(0, 0.07f, 0),
                    Spread = new(0.012f),
                    StartSize = 0.025f,
                    EndSize = 0.075f,
                    Spin = 30,
                    Color = Color.White.WithAlpha(0.5f),
                }
            );
        // The clock and Bulla's drawing are what the player looks at besides the CV, so nothing is laid over them.
        return desk.Add(new Node("Sticky note") { LocalPosition = NoteAt, Yaw = NoteYaw })
            .Attach(new InSight { Size = new(0.1f, 0.005f, 0.1f) });
    }

    /// <param name="sign">The stroke that is painted on its knob, from -1 to 1 each way.</param>
    public static Node Stamp(Node parent, string name, Vector3 at, Color color, Vector2[] sign) =>
        parent.Part(
            name,
            Mesh.Shared(
                name,
                m =>
                {
                    m.Block(default, new(0.15f, 0.008f, 0.062f), color.Darker(0.4f));
                    m.Block(new(0, 0.008f, 0), new(0.16f, 0.026f, 0.07f), color, 0.008f);
                    // The handle ends at 0.034 + 0.044 = 0.078 and the knob starts at 0.071, so
                    // they overlap and show no gap.
                    m.Lathe(
                        new(0, 0.034f, 0),
                        Palette.Wood.Lighter(0.2f),
                        (0.022f, 0),
                        (0.013f, 0.012f),
                        (0.011f, 0.03f),
                        (0.016f, 0.044f)
                    );
                    // Starting 0.034 below StampHeight with a profile 0.034 high, the knob ends
                    // exactly at StampHeight, where the sign is painted.
                    m.Lathe(
                        new(0, StampHeight - 0.034f, 0),
                        color,
                        (0, 0),
                        (0.018f, 0.002f),
                        (0.029f, 0.012f),
                        (0.031f, 0.022f),
                        (0.027f, 0.031f),
                        (0.02f, 0.034f),
                        (0, 0.034f)
                    );
                    using var _ = m.NoInk();
                    // Pairs each point with the next, so three points give two strokes and a
                    // single point gives none. The factor 0.013 brings the range of -1 to 1 onto
                    // the knob's flat top, whose radius is 0.02.
                    foreach (var (from, to) in sign.Zip(sign.Skip(1)))
                        m.Capsule(
                            (from * 0.013f).AtHeight(StampHeight),
                            (to * 0.013f).AtHeight(StampHeight),
                            0.0035f,
                            Palette.Cream
                        );
                },
                Detail
            ),
            at
        );

    /// <summary>An alarm clock that leans back, so that it can be read from the chair and from above.</summary>
    public static (Node Clock, Node Seconds, Node Minutes) Clock(Node parent)
    {
        var clock = parent.Add(
            new Node("Clock")
            {
                LocalPosition = On(0.355f, 0.045f),
                LocalScale = new(0.9f),
                Yaw = 10,
            }
        );
        var body = clock.Part("Body", Mesh.Shared("Interview clock", ClockBody, Detail), new(0, 0.085f, 0));
        // The clock is modelled lying face up and tilted here as a whole. The dial and the hands
        // are children of the body, so they lean with it and turn in the plane of the face.
        body.LocalRotation = Rotations.Euler(-48, 0, 0);
        body.Attach(new InSight { Center = new(0, 0.01f, 0), Size = new(0.15f, 0.05f, 0.15f) });
        // Above the face at 0.022 and the hour marks at 0.023. The second hand goes another 0.005
        // up, so that it passes over the minute hand.
        var dial = body.Add(new Node("Dial") { LocalPosition = new(0, 0.027f, 0) });
        var minutes = dial.Add(new Node("Minute wheel"))
            .Part("Minutes", Needle("minutes", 0.042f, 0.0042f, Palette.Ink));
        return (
            clock,
            dial.Part("Seconds", Needle("seconds", 0.056f, 0.0024f, Palette.Coral), new(0, 0.005f, 0)),
            minutes
        );
    }

    /// <summary>Standing on its tip.</summary>
    public static void Pencil(MeshBuilder m, Color color)
    {
        // From here each piece starts where the last one ends: 0.009, 0.026, then 0.026 + 0.135 =
        // 0.161. The rubber starts at 0.17, slightly inside the band that ends at 0.171.
        m.Lathe(default, Palette.Ink, (0, 0), (0.0028f, 0.009f));
        m.Lathe(default, Palette.Cream, (0.0028f, 0.009f), (0.0075f, 0.026f));
        m.Cylinder(new(0, 0.026f, 0), 0.0075f, 0.135f, color);
        m.Cylinder(new(0, 0.161f, 0), 0.008f, 0.01f, Palette.Sky);
        m.Capsule(new(0, 0.17f, 0), new(0, 0.179f, 0), 0.0075f, Palette.Coral.Lighter(0.35f));
    }

    static Mesh Needle(string name, float length, float width, Color color) =>
        Mesh.Shared(
            "Interview " + name,
            m =>
            {
                using var _ = m.NoInk();
                // The needle points along +z, where the mark for hour 0 is, and has a short tail
                // behind the origin, about which it turns.
                m.Capsule(new(0, 0, -0.01f), new(0, 0, length), width, color);
                m.Ball(default, 0.006f, color);
            },
            Detail
        );

    static void ClockBody(MeshBuilder m)
    {
        // The case ends at -0.026 + 0.046 = 0.02, just under the rim and the face at 0.022.
        m.Lathe(new(0, -0.026f, 0), Palette.Coral, (0, 0), (0.07f, 0), (0.08f, 0.012f), (0.08f, 0.046f), (0, 0.046f));
        m.Torus(new(0, 0.022f, 0), 0.074f, 0.008f, Palette.Coral);
        using (m.Glow(0.7f))
            m.Disc(new(0, 0.022f, 0), 0.07f, Palette.Cream);
        // Twelve marks 30 degrees apart, with those at 0, 3, 6 and 9 about twice as long as the
        // rest.
        for (var hour = 0; hour < 12; hour++)
            using (m.At(default, yaw: hour * 30))
                m.Tile(new(0, 0.023f, 0.057f), new(0.004f, hour % 3 == 0 ? 0.015f : 0.007f), Palette.Ink);
        m.Capsule(new(0, 0, 0.08f), new(0, 0, 0.102f), 0.006f, Palette.Ink);
        m.Capsule(new(0, -0.02f, 0.02f), new(0, -0.075f, -0.035f), 0.006f, Palette.Ink);
        m.Mirrored(() =>
        {
            // The bell sits about 0.084 from the centre, just outside the case's 0.08. A yaw of 36
            // degrees matches the direction of (0.05, 0.068), so it points straight outwards.
            using (m.At(new(0.05f, 0, 0.068f), yaw: 36, pitch: 90))
                m.Lathe(default, Palette.Sun, (0, 0), (0.034f, 0), (0.031f, 0.012f), (0.02f, 0.023f), (0, 0.027f));
            m.Capsule(new(0.04f, 0, -0.06f), new(0.058f, -0.012f, -0.095f), 0.007f, Palette.Sun);
        });
    }

    static void Furnish(MeshBuilder m)
    {
        // Box is placed by its centre, so half the thickness of 0.07 is taken off to bring the
        // upper face to Top. Block stands on its base, and the one below reaches 0.01 into this
        // slab.
        m.Box(On(0, -0.2f, -0.035f), new(2.2f, 0.07f, 1.2f), Palette.Wood, 0.025f);
        m.Block(new(0, 0, -0.2f), new(2, Top - 0.06f, 1), Palette.DarkWood);
        // The fixed seed gives the same grain each time. Even the longest strip, 0.55 centred at
        // 0.8, ends at 1.075, inside the desk's edge at 1.1.
        var grain = new Rng(2);
        for (var z = -0.56f; z < 0.38f; z += 0.045f)
            m.Tile(
                On(grain.Range(-0.8f, 0.8f), z, 0.0006f),
                new(grain.Range(0.2f, 0.55f), 0.004f),
                Palette.Wood.Darker(0.09f)
            );
        m.Block(On(0, -0.11f), new(0.98f, 0.003f, 0.66f), Blotter);
        m.Mirrored(() => m.Block(On(0.49f, -0.11f), new(0.035f, 0.006f, 0.67f), Palette.DarkWood, 0.003f));

        // The CV lies on a folder.
        using (m.At(SheetAt with { Y = Top + 0.003f }, yaw: -2))
            m.Block(default, new(SheetSize.X + 0.04f, 0.002f, SheetSize.Y + 0.02f), Palette.Sun.Lighter(0.2f));
        // The ink of 0.17 by 0.078 is a little larger than a stamp's 0.16 by 0.07, so a rim of it
        // shows around the stamp.
        foreach (var (at, ink) in new[] { (ApproveAt, Palette.Leaf), (RejectAt, Palette.Coral) })
        {
            m.Block(at with { Y = Top }, new(0.19f, 0.011f, 0.095f), Palette.Cream, 0.005f);
            m.Tile(at with { Y = Top + 0.0115f }, new(0.17f, 0.078f), ink.Darker(0.3f));
        }

        Tea(m);
        using (m.At(On(0.66f, 0.24f)))
            PencilPot(m);
        using (m.At(On(0.83f, -0.03f), yaw: 12))
            Tray(m);
        using (m.At(On(-0.88f, 0.22f)))
            BiscuitTin(m);
        using (m.At(NoteAt, yaw: NoteYaw))
            StickyNote(m);
    }

    /// <summary>Sweet tea in a glass, on a saucer.</summary>
    static void Tea(MeshBuilder m)
    {
        m.Lathe(TeaAt, Palette.Cream, (0, 0), (0.04f, 0), (0.075f, 0.014f), (0, 0.008f));
        // The tea widens from 0.033 to 0.04 and ends at 0.09, where the clear rim takes over with
        // the same radius.
        m.Cylinder(TeaAt with { Y = Top + 0.01f }, 0.033f, 0.08f, Color.Hex(0xC8692F), 0.04f);
        m.Lathe(
            TeaAt with
            {
                Y = Top + 0.09f,
            },
            Palette.Sky.Lighter(0.5f),
            (0.04f, 0),
            (0.043f, 0.022f),
            (0.039f, 0.022f),
            (0.037f, 0)
        );
        m.Tube(
            [
                TeaAt + new Vector3(-0.04f, 0.09f, 0),
                TeaAt + new Vector3(-0.068f, 0.07f, 0),
                TeaAt + new Vector3(-0.036f, 0.03f, 0),
            ],
            0.006f,
            Palette.Sky.Lighter(0.5f)
        );
    }

    static void PencilPot(MeshBuilder m)
    {
        // The profile goes up the outside, over the lip and down the inside to a floor at 0.03,
        // which makes the pot hollow.
        m.Lathe(
            default,
            Palette.Plum,
            (0, 0),
            (0.045f, 0),
            (0.05f, 0.11f),
            (0.043f, 0.11f),
            (0.04f, 0.03f),
            (0, 0.03f)
        );
        // The yaws are 20, 115, 210 and 305, so the pencils lean apart. The tips start between
        // 0.012 and 0.024, hidden below the pot's floor, and the steps of 0.004 make the ends
        // uneven.
        foreach (var (i, color) in new[] { Palette.Teal, Palette.Coral, Palette.Sun, Palette.Leaf }.Index())
            using (m.At(new(0, 0.012f + i * 0.004f, 0), yaw: i * 95 + 20, pitch: 15))
                Pencil(m, color);
    }

    static void Tray(MeshBuilder m)
    {
        m.Block(default, new(0.26f, 0.035f, 0.34f), Palette.Teal, 0.01f);
        // The remainder makes the pile look untidy without random numbers: the yaws are -6, 5, 3,
        // 1 and -1.
        for (var i = 0; i < 5; i++)
            using (m.At(new(0, 0.035f + i * 0.007f, 0), yaw: i * 37 % 13 - 6))
                m.Block(default, new(0.21f, 0.005f, 0.29f), i == 2 ? Palette.Sun.Lighter(0.4f) : Color.White);
        // The top sheet ends at 0.035 + 4 * 0.007 + 0.005 = 0.068, so the lines of text lie 0.001
        // above it.
        for (var line = 0; line < 6; line++)
            m.Tile(new(0, 0.069f, 0.1f - line * 0.036f), new(0.14f, 0.008f), Palette.Plum.Lighter(0.55f));
    }

    /// <summary>It holds paper clips.</summary>
    static void BiscuitTin(MeshBuilder m)
    {
        m.Cylinder(default, 0.09f, 0.085f, Color.Hex(0x4A6FB5));
        m.Cylinder(new(0, 0.075f, 0), 0.095f, 0.02f, Color.Hex(0x5F86CC));
        // Five rings at steps of 72 degrees go once around the lid, whose top is at 0.095.
        for (var i = 0; i < 5; i++)
            m.Torus((Vectors.FromDegrees(i * 72) * 0.052f).AtHeight(0.095f), 0.015f, 0.007f, Palette.Sun);
    }

    /// <summary>Bulla, drawn during a long answer.</summary>
    static void StickyNote(MeshBuilder m)
    {
        m.Block(default, new(0.1f, 0.005f, 0.1f), Palette.Sun.Lighter(0.35f));
        using var flat = m.NoInk();
        // Moves the origin to the note's surface, so the strokes below are drawn at height 0.
        using var page = m.At(new(0, 0.005f, -0.004f));
        m.Torus(default, 0.025f, 0.0012f, Palette.Ink);
        m.Mirrored(() =>
        {
            // Both ends of the ear lie on the head's circle: (0.008, 0.024) and (0.023, 0.01) are
            // each about 0.025 from its centre. Only one half of the face is given, and Mirrored
            // adds the other.
            m.Capsule(new(0.008f, 0, 0.024f), new(0.023f, 0, 0.038f), 0.0012f, Palette.Ink);
            m.Capsule(new(0.023f, 0, 0.038f), new(0.023f, 0, 0.01f), 0.0012f, Palette.Ink);
            m.Capsule(new(0.006f, 0, 0.003f), new(0.014f, 0, 0.005f), 0.0014f, Palette.Ink);
            m.Capsule(new(0.016f, 0, -0.007f), new(0.038f, 0, -0.004f), 0.0009f, Palette.Ink);
            m.Capsule(new(0, 0, -0.008f), new(0.006f, 0, -0.013f), 0.0012f, Palette.Ink);
        });
    }
}
