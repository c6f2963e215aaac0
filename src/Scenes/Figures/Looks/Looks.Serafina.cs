/*
 * Describes an angel in a safety vest and helmet. LegRadius is zero, so the hem lambda's gown
 * stands in for legs. The head and chest lambdas layer the outfit over a plain base, while the
 * halo and wing are extra parts on the head and chest, drawn in their own space. The lime and foam
 * colours are locals, each captured by the lambda that needs it.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>A guardian angel with every corner padded.</summary>
    public static Look Serafina()
    {
        var (lime, foam) = (Color.Hex(0xC4E84A), Color.Hex(0xFF9240));
        return new("Serafina")
        {
            Kind = NPCType.Angel,
            Skin = Color.Hex(0xCF9556),
            Top = Cream,
            Cuffs = Gold,
            Skirt = 1,
            Backdrop = Sky.Darker(0.15f),
            PortraitRoom = 1.25f,
            PortraitLift = 0.1f,
            Build = new()
            {
                Legs = 0.6f,
                Torso = 0.48f,
                Girth = (0.185f, 0.165f, 0.16f),
                Depth = 0.9f,
                Head = new(0.255f, 0.24f, 0.24f),
                ArmRadius = 0.058f,
                HandRadius = 0.05f,
                LegRadius = 0,
            },
            Face = new()
            {
                Eye = new(7.2f, 9),
                White = Paper,
                Iris = Gold,
                Pupil = new(0.7f, 0.7f),
                HasLashes = true,
                BrowTilt = -22,
                BrowColor = Leather.Darker(0.3f),
                Brows = 2.4f,
                Smile = Smile.Small,
            },
            Head = (m, head) =>
            {
                head.Skull();
                head.Curls(Paper, 6, 80, 2, 0.098f);
                head.Curls(Paper, 3, 92, -34, 0.076f);
                // The close-up test sits in the loop condition, so otherwise no curl is drawn. In
                // close-up five run from longitude -54 to 54, dropping from latitude 29 in the
                // middle to 25 at the ends.
                for (var curl = -2; m.IsCloseUp && curl <= 2; curl++)
                    m.Ball(head.At(curl * 27, 29 - Math.Abs(curl) * 2, -0.005f), 0.056f, Paper);
                // Holds to the end of the lambda, so brim, crown and emblem tilt together.
                using var hat = m.At(new(0, 0.15f, -0.01f), pitch: -10);
                m.Cylinder(new(0, -0.005f, 0.015f), 0.3f, 0.022f, Sun);
                m.Vase(default, Sun, (0.245f, 0.015f), (0.225f, 0.1f), (0.16f, 0.17f), (0.08f, 0.195f), (0, 0.2f));
                m.Label(new(0, 0.08f, 0.24f), 0.075f, 0.024f, Leaf);
                // The same label with width and height swapped, which makes a cross with the one
                // above.
                m.Label(new(0, 0.08f, 0.24f), 0.024f, 0.075f, Leaf);
            },
            Chest = (_, torso) =>
            {
                torso.Fill(Cream);
                // Runs round the back from 32 to 328 degrees, leaving the front open by 64 degrees
                // at the top and 12 at the bottom.
                torso.Panel(lime, (32, 328, 0.96f), (6, 354, 0.02f));
                // Its ends follow the vest's slanted edge, which is at about 15 degrees at height
                // 0.36 and 12 at 0.25. Change the vest's angles and these need working out again.
                torso.Panel(Steel.Lighter(0.4f), (15, 345, 0.36f), (12, 348, 0.25f), 2, isSeamed: false);
            },
            Hem = (m, _) =>
            {
                m.Vase(
                    default,
                    Cream,
                    (0, -0.55f),
                    (0.33f, -0.56f),
                    (0.3f, -0.46f),
                    (0.245f, -0.28f),
                    (0.19f, -0.05f),
                    (0.14f, 0.08f),
                    (0, 0.1f)
                );
                // Wider than the gown's 0.33 edge, so the trim stands out round it.
                m.Cylinder(new(0, -0.575f, 0), 0.345f, 0.045f, Gold, 0.335f);
            },
            InLeftHand = m => Props.Papers(m, Leather),
            Extras = [new("Halo", Joints.Head, new(0, 0.44f, -0.06f), new(4, 0, 5), 2.8f, m =>
                {
                    using (m.Glow())
                    using (m.At(default, pitch: 14))
                        m.Torus(default, 0.16f, 0.02f, Sun.Lighter(0.4f));
                }) { Drift = new(0, 0.012f, 0) }, new("Wing", Joints.Chest, new(0.08f, 0.34f, -0.16f), new(0, 13, 5), 2.2f, m =>
                {
                    // Only one wing is modelled; IsPair asks for its partner.
                    using var sweep = m.At(default, yaw: 16);
                    for (var feather = 0; feather < 3; feather++)
                    {
                        // Feathers shorten from 0.3 to 0.245 and 0.19 as they fan through rolls of
                        // 34, 4 and -26.
                        var length = 0.3f - feather * 0.055f;
                        using var fan = m.At(new(0, 0, feather * 0.008f), roll: 34 - feather * 30);
                        // Scaling a 0.1 ball by ten times the length makes its half-length equal
                        // to length. Centred that far out, the feather starts at the root and ends
                        // at twice length, 0.6 for the first.
                        using (m.At(new(length, 0, 0), scale: new(length * 10, 1.05f, 0.3f)))
                            m.Ball(default, 0.1f, Paper);
                        // Drawn outside the stretched frame so the pad stays round, at 0.58, just
                        // inside the tip of the longest feather.
                        if (feather == 0)
                            m.Ball(new(length * 2 - 0.02f, 0, 0), 0.05f, foam);
                    }
                }) { IsPair = true }],
        };
    }
}
