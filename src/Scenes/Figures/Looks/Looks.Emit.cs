/*
 * Creates an hourglass-bodied creature with a spiral shell, long ears and a bunch of flowers. The
 * chest callback draws the upper glass and the Hem callback the lower, with matching widths and
 * leather rims, so a change to one usually needs the same in the other. The shell's path is
 * computed from a short formula and the rest is constant. Ears and scarf are Extras, so they have
 * their own joints and motion.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>An hourglass with a shell, on its way from tomorrow.</summary>
    public static Look Emit()
    {
        // These locals are captured by the callbacks, so skin, sleeves, feet and ears share one
        // base colour, and body, coat and hem another.
        var (peach, sand) = (Color.Hex(0xFBC7A4), Color.Hex(0xEBC46A));
        return new("Emit")
        {
            Kind = NPCType.Tamsk,
            Skin = peach,
            Top = sand,
            Sleeves = peach,
            Bottom = peach,
            Skirt = 0.6f,
            Coat = sand,
            Footwear = Footwear.Own,
            Backdrop = Teal,
            PortraitRoom = 1.1f,
            Build = new()
            {
                Legs = 0.46f,
                Torso = 0.52f,
                Girth = (0.09f, 0.15f, 0.23f),
                Depth = 0.9f,
                Head = new(0.27f, 0.235f, 0.245f),
                Taper = -0.08f,
                Arms = 0.56f,
                ArmRadius = 0.026f,
                HandRadius = 0.052f,
                LegRadius = 0.036f,
            },
            Face = new()
            {
                Gap = 27,
                Eye = new(7, 8),
                Iris = Gold,
                Lid = 0.24f,
                LidTilt = -16,
                BrowTilt = -20,
                BrowColor = Paper,
                Brows = 3.6f,
                Smile = Smile.Cat,
                Blush = 0.6f,
                Under = Svg.Shape("M-3.5 15h7L0 19Z", Leather, Leather, 2),
            },
            Head = (m, head) =>
            {
                head.Skull();
                m.Mirrored(() =>
                {
                    head.Lock(peach, 76, -20, 0.05f, new Vector3(0.07f, -0.025f, 0));
                    head.Lock(peach, 70, -38, 0.04f, new Vector3(0.055f, -0.04f, 0));
                    head.Lock(peach, 60, 80, 0.04f, new Vector3(0.025f, 0.07f, 0.04f));
                });
            },
            Chest = (m, torso) =>
            {
                // Pairs are radius and height, from bottom to top: the waist is 0.045 at 0.12 and
                // the widest point 0.205 at 0.45.
                m.Vase(
                    default,
                    sand,
                    (0.125f, -0.03f),
                    (0.09f, 0.05f),
                    (0.045f, 0.12f),
                    (0.09f, 0.2f),
                    (0.18f, 0.32f),
                    (0.205f, 0.45f)
                );
                m.Cylinder(new(0, 0.44f, 0), 0.23f, 0.05f, Leather);
                // Wraps the waist. The glass is about 0.058 wide at height 0.1, by a straight line
                // between its points, so 0.064 just covers it.
                m.Cylinder(new(0, 0.1f, 0), 0.064f, 0.045f, Leather);
                torso.Neckband(Teal, 0.12f, 0.042f);
                // Ten points, 72 degrees apart, make 9 * 72 = 648 degrees, or 1.8 turns. The
                // radius falls from 0.25 to 0.034 and the centre moves back by 0.198. With two
                // more points the radius would go below zero and the spiral would flip over.
                Vector3[] spiral =
                [
                    .. Enumerable
                        .Range(0, 10)
                        .Select(i => new Vector3(
                            Vectors.FromDegrees(-90 + i * 72) * (0.25f - i * 0.024f),
                            -i * 0.022f
                        )),
                ];
                // Puts the coil behind the back; the tube narrows from 0.135 to 0.05 as the spiral
                // tightens.
                using (m.At(new(0, 0.38f, -0.27f)))
                    m.Tube(spiral, 0.135f, Lilac, 0.05f);
            },
            Hem = (m, _) =>
            {
                // Ends at the same 0.205 radius as the upper glass, and the rim below repeats its
                // 0.23 by 0.05 ring.
                m.Vase(default, sand, (0.205f, -0.23f), (0.18f, -0.11f), (0.115f, 0), (0.06f, 0.05f));
                m.Cylinder(new(0, -0.275f, 0), 0.23f, 0.05f, Leather);
            },
            Foot = (m, _) => m.Ball(new(0, 0.045f, -0.07f), new Vector3(0.058f, 0.046f, 0.13f), peach),
            InRightHand = m =>
            {
                m.Lathe(new(0, -0.07f, 0.03f), Leaf, (0.03f, 0), (0.012f, 0.06f), (0.06f, 0.2f), (0, 0.2f));
                // The placing below is centred for three entries; a fourth would stand off to the
                // right at x = 0.14.
                Color[] blooms = [Red, Plum, Pink];
                for (var i = 0; i < blooms.Length; i++)
                {
                    // i % 2 is taken before the product, so the middle bloom alone is raised and
                    // brought forward: (-0.07, 0.15), (0, 0.22), (0.07, 0.15).
                    var bloom = new Vector3((i - 1) * 0.07f, 0.15f + i % 2 * 0.07f, 0.075f + i % 2 * 0.006f);
                    // Set 0.036 behind the flower with a radius of 0.035, so it backs the petals
                    // without poking through them.
                    m.Ball(bloom - new Vector3(0, 0, 0.036f), 0.035f, blooms[i]);
                    m.Flower(bloom, 0.058f, blooms[i], Cream);
                }
            },
            Extras =
            [
                new("Ear", Joints.Head, new(0.21f, 0.14f, -0.02f), new(5, 0, 5), 2.4f, m =>
                    m.Tube(
                        [default, new(0.1f, -0.04f, 0), new(0.16f, -0.3f, 0.02f)],
                        0.035f,
                        peach.Mix(Leather, 0.4f),
                        0.072f
                    )
                )
                {
                    // The tube above describes one ear, which goes outwards and drops 0.3; this
                    // asks for the other.
                    IsPair = true,
                },
                new("Scarf", Joints.Chest, new(-0.09f, 0.5f, 0.12f), new(9, 12, 0), 0.9f, m =>
                {
                    // The outline is drawn along positive X from its fixed end at 0. Turning it by
                    // 158 degrees points it mostly towards negative X, and the inner point at 0.26
                    // between two at 0.3 cuts a notch in the loose end.
                    using (m.At(default, yaw: -158))
                        m.Cutout(
                            default,
                            0.016f,
                            Teal,
                            (0, 0.03f),
                            (0.12f, 0.01f),
                            (0.2f, 0.05f),
                            (0.3f, 0.03f),
                            (0.26f, -0.01f),
                            (0.3f, -0.06f),
                            (0.2f, -0.04f),
                            (0.12f, -0.07f),
                            (0, -0.04f)
                        );
                }),
            ],
        };
    }
}
