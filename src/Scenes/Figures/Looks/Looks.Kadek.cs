/*
 * Dresses a rider who wears one helmet and carries another. The worn helmet is a second, thicker
 * layer of hair geometry in Teal, with visor and flower set further out from the same head radii.
 * The plait is an extra attached to the head joint with its own offset, apart from the Head
 * callback.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>The rider, with a helmet for you too.</summary>
    public static Look Kadek() =>
        new("Kadek")
        {
            Skin = BrownSkin,
            Top = Plum,
            Cuffs = Sun,
            Gloves = Charcoal,
            Bottom = Denim,
            Shoes = Leather,
            Footwear = Footwear.Boots,
            Backdrop = Sun,
            PortraitRoom = 1.08f,
            Build = new()
            {
                Legs = 0.45f,
                Torso = 0.47f,
                Girth = (0.19f, 0.18f, 0.19f),
                Head = new(0.265f, 0.24f, 0.245f),
                ArmRadius = 0.056f,
                LegRadius = 0.066f,
            },
            Face = new()
            {
                Eye = new(6, 8),
                Iris = Hazel,
                HasLashes = true,
                Slant = 5,
                Brows = 2.4f,
                BrowTilt = 9,
                Smile = Smile.Wide,
                Under = Marks.Freckles,
            },
            Head = (m, head) =>
            {
                head.Hair(BlackHair, Hairline.CentreParting, 0.014f, shines: false);
                // At 0.07 this shell lies well outside the 0.014 of real hair. Its edge falls from
                // latitude 38 at the front to -39 beside the ear, leaving the face open.
                head.Hair(
                    Teal,
                    Hairline.Even((0, 38), (26, 37), (48, 31), (64, 8), (74, -28), (92, -39), (114, -36), (148, -32)),
                    0.07f,
                    isCombed: false
                );
                // Adding 0.088 to each radius puts the visor 0.018 outside the Teal shell. The
                // flower uses the same offset, at longitude -62, beyond the visor's edge at -50.
                m.Patch(default, head.Radii + new Vector3(0.088f), Navy, (-50, 50), (38, 62));
                using (head.On(-62, 24, 0.088f))
                    m.Flower(default, 0.08f, Paper, Sun);
            },
            Chest = (_, torso) =>
            {
                torso.Stripe(Sun, 0.46f, 0.6f);
                torso.Line(Ink, 0.01f, 2, (0, 0.95f), (0, 0));
                torso.Neckband(Plum.Darker(0.2f), 0.085f, 0.032f);
            },
            Extras = [new("Plait", Joints.Head, new(0.19f, -0.17f, 0.04f), new(3, 0, 4), 2, m =>
                {
                    // Knots drop 0.06 at a time, swing sideways on odd numbers and shrink by
                    // 0.003. The square root brings the plait forward quickly and then less: knot
                    // 0 is at depth 0.05, knot 1 at 0.09 and knot 4 at 0.13. That last one, radius
                    // 0.034, is the Coral tie.
                    for (var knot = 0; knot < 5; knot++)
                        m.Ball(
                            new(knot % 2 * 0.016f - knot * 0.012f, -knot * 0.06f, 0.05f + MathF.Sqrt(knot) * 0.04f),
                            0.046f - knot * 0.003f,
                            knot == 4 ? Coral : BlackHair
                        );
                })],
            InLeftHand = m => Helmet(m, Sun),
        };
}
