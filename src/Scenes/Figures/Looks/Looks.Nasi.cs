/*
 * Describes a robot figure as one Look: plain values for colours, proportions and face, plus
 * lambdas that draw the head, chest, wrist and two extra parts. Nasi draws nothing itself; it
 * stores the lambdas, and the shapes appear when one is called with a mesh builder. Two locals,
 * the screen oval and the glow colour, are captured so that the face settings and the drawn head
 * agree.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>A rice cooker that built itself the rest.</summary>
    public static Look Nasi()
    {
        // The oval serves twice, as the Mask and as the dark patch in Head, so moving or resizing
        // it here keeps both aligned.
        var (screen, glow) = (new Oval(new(0, -0.015f, 0.165f), new(0.25f, 0.185f, 0.16f)), Color.Hex(0x9CF5D8));
        return new("NASI-3000")
        {
            Kind = NPCType.Robot,
            Skin = Cream,
            Top = Steel,
            Sleeves = Slate,
            Cuffs = Charcoal,
            Gloves = Steel,
            Bottom = Slate,
            Shoes = Coral,
            Backdrop = Teal,
            PortraitRoom = 1.12f,
            PortraitLift = 0.04f,
            Build = new()
            {
                Legs = 0.42f,
                Torso = 0.48f,
                Girth = (0.21f, 0.21f, 0.225f),
                Depth = 1,
                Head = new(0.3f, 0.24f, 0.29f),
                Neck = 0.04f,
                ArmRadius = 0.032f,
                LegRadius = 0.038f,
            },
            Mask = screen,
            Face = new()
            {
                Gap = 24,
                EyeLine = -9,
                Eye = new(7.5f, 12),
                Line = glow,
                Glows = true,
                Brows = 0,
                Blush = 0.6f,
            },
            Head = (m, _) =>
            {
                // Each pair is a radius and a height. The wall ends at height 0.15 and the lid
                // starts at 0.18 with the same radius, 0.285, leaving a gap of 0.03 for the wider
                // pink band.
                m.Vase(default, Cream, (0, -0.22f), (0.22f, -0.22f), (0.275f, -0.16f), (0.285f, 0), (0.285f, 0.15f));
                m.Cylinder(new(0, 0.15f, 0), 0.3f, 0.03f, Pink);
                m.Vase(default, Cream, (0.285f, 0.18f), (0.24f, 0.235f), (0.13f, 0.27f), (0, 0.28f));
                m.Tube(
                    [new(-0.11f, 0.26f, 0), new(-0.085f, 0.35f, 0), new(0.085f, 0.35f, 0), new(0.11f, 0.26f, 0)],
                    0.022f,
                    Charcoal
                );
                m.Cylinder(new(0.18f, 0.23f, -0.08f), 0.032f, 0.075f, Steel);
                using (m.NoInk())
                    m.Patch(screen.Center, screen.Radii, Ink, (-90, 90), (-70, 70));
                m.Mirrored(() =>
                {
                    m.Box(new(0.3f, 0.06f, 0), new(0.07f, 0.04f, 0.14f), Charcoal);
                    // Turning first and then moving out along z swings the flower round the head.
                    // Its 0.292 is just beyond the widest wall radius of 0.285, so it isn't
                    // buried.
                    using (m.At(default, yaw: 68))
                        m.Flower(new(0, -0.06f, 0.292f), 0.055f, Pink, Sun);
                });
                using (m.At(default, yaw: 180))
                    m.Flower(new(0, -0.02f, 0.292f), 0.07f, Pink, Sun);
            },
            Chest = (m, _) =>
            {
                m.Vase(
                    default,
                    Steel,
                    (0, -0.05f),
                    (0.17f, -0.04f),
                    (0.205f, 0.05f),
                    (0.215f, 0.22f),
                    (0.205f, 0.38f),
                    (0.16f, 0.45f),
                    (0, 0.46f)
                );
                m.Cylinder(new(0, 0.44f, 0), 0.07f, 0.1f, Charcoal);
                m.Cylinder(new(0, 0.04f, 0), 0.215f, 0.025f, Slate);
                m.Box(new(0, 0.29f, 0.2f), new(0.19f, 0.17f, 0.05f), Cream, 0.02f);
                m.Box(new(0, 0.25f, 0.235f), new(0.08f, 0.028f, 0.04f), Charcoal);
                // Lasts to the end of the lambda, so both balls glow; a shape that shouldn't glow
                // belongs above this line.
                using var lamps = m.Glow();
                m.Ball(new(0.045f, 0.325f, 0.225f), 0.024f, Red);
                m.Ball(new(-0.045f, 0.325f, 0.225f), 0.024f, Sun);
            },
            Wrist = (m, side) =>
            {
                // Only the wrist with a positive side gets the paddle.
                if (side > 0)
                    m.Blob(new(0, -0.07f, 0), new(0.075f, 0.1f, 0.024f), Paper, yaw: 50);
            },
            Extras = [new(Joints.Tail, Joints.Chest, new(0, 0.06f, -0.2f), new(0, 20, 0), 1.5f, m =>
                {
                    // The cable's last point is also the centre of the plug below, so move the two
                    // together, and the pins with them.
                    m.Tube(
                        [default, new(0.05f, -0.14f, -0.12f), new(0.22f, -0.14f, -0.18f), new(0.32f, 0.04f, -0.16f)],
                        0.014f,
                        Ink
                    );
                    m.Block(new(0.32f, 0.04f, -0.16f), new(0.08f, 0.075f, 0.05f), Charcoal);
                    // Stepping by 2 skips zero: the pins land at x 0.30 and 0.34, either side of
                    // the plug's centre.
                    for (var pin = -1; pin <= 1; pin += 2)
                        m.Block(new(0.32f + pin * 0.02f, 0.11f, -0.16f), new(0.013f, 0.055f, 0.013f), Gold);
                }), new("Steam", Joints.Head, new(0.2f, 0.38f, -0.08f), new(0, 60, 12), 1.8f, m =>
                {
                    // The centres are about 0.09 apart and the radii add up to 0.078, so the two
                    // puffs stay separate.
                    m.Ball(default, 0.03f, Paper);
                    m.Ball(new(0.03f, 0.085f, 0), 0.048f, Paper);
                }) { Drift = new(0, 0.02f, 0) }],
        };
    }
}
