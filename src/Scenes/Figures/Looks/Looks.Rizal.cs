/*
 * Describes a broad-shouldered waiter with a cap, a small beard and a stack of plates. The head
 * and chest lambdas dress the body, while the left-hand lambda loops over a list of food colours
 * whose length sets how many plates he carries.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>The waiter, who has never made two trips.</summary>
    public static Look Rizal() =>
        new("Uda Rizal")
        {
            Skin = BrownSkin,
            Top = Maroon,
            HasShortSleeves = true,
            Bottom = Charcoal,
            Shoes = Ink,
            Backdrop = Sun,
            PortraitRoom = 1.05f,
            PortraitLift = 0.03f,
            Build = new()
            {
                Legs = 0.5f,
                Torso = 0.54f,
                Girth = (0.2f, 0.225f, 0.255f),
                Head = new(0.27f, 0.25f, 0.25f),
                Taper = -0.06f,
                Arms = 0.48f,
                ArmRadius = 0.076f,
                HandRadius = 0.072f,
                LegRadius = 0.082f,
            },
            Face = new()
            {
                Eye = new(4.8f, 6.6f),
                Brows = 3.8f,
                BrowTilt = 3,
                Smile = Smile.Wide,
                Blush = 0.25f,
                Nose = 1.4f,
            },
            Head = (m, head) =>
            {
                head.Hair(BlackHair, Hairline.Short, 0.016f, shines: false);
                // Cap and gold band share this tilted frame, so they lean as one.
                using (m.At(new(0, 0.145f, -0.01f), pitch: -6, roll: 4, scale: new(1, 1, 0.98f)))
                {
                    m.Cylinder(default, 0.245f, 0.17f, Ink, 0.225f);
                    // At 0.246 the band is just wider than the cap's 0.245 base, which keeps it
                    // visible.
                    m.Cylinder(new(0, 0.025f, 0), 0.246f, 0.012f, Gold);
                }
                using (head.On(0, -53, 0.004f))
                    m.Ball(default, new Vector3(0.062f, 0.05f, 0.034f), BlackHair);
            },
            Chest = (_, torso) =>
            {
                torso.Collar(Maroon.Lighter(0.15f), 1.1f);
                torso.Placket(Gold);
            },
            InLeftHand = m =>
            {
                Color[] dishes = [Leather.Darker(0.3f), Sun, Leaf, Red, Gold];
                for (var i = 0; i < dishes.Length; i++)
                {
                    // Released at the end of each pass, so offsets don't add up. Plates sit at x
                    // -0.07 and -0.13 by turns, giving the stack its wobble, and rise by 0.07 from
                    // 0.06 to 0.34.
                    using var plate = m.At(new(-0.07f - i % 2 * 0.06f, 0.06f + i * 0.07f, 0.02f));
                    m.Lathe(default, Paper, (0.04f, 0), (0.11f, 0.035f), (0, 0.03f));
                    // The food starts inside the plate and peaks at 0.072, slightly above the 0.07
                    // step, so the next plate appears to rest on it.
                    m.Lathe(default, dishes[i], (0.065f, 0.03f), (0.045f, 0.062f), (0, 0.072f));
                }
            },
        };
}
