/*
 * Describes a figure with tall hair, a short skirt and a box of bottles, as values and callbacks
 * that Biped turns into parts. A Skirt of 0.55 with no coat is under Biped's limit of 0.8, so the
 * shins are drawn bare. Bottle is shared by both hand props, and takes the point under the bottle
 * instead of its middle.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>The tonic seller, whose hair arrives first.</summary>
    public static Look Yuli() =>
        new("Tante Yuli")
        {
            Skin = TanSkin,
            Top = Color.Hex(0xD6408F),
            Bottom = Color.Hex(0xB83279),
            Skirt = 0.55f,
            Shoes = Gold,
            Cuffs = Gold,
            Backdrop = Leaf,
            PortraitRoom = 1.25f,
            PortraitLift = 0.12f,
            Build = new()
            {
                Legs = 0.46f,
                Girth = (0.255f, 0.2f, 0.235f),
                Head = new(0.27f, 0.24f, 0.25f),
                Taper = -0.06f,
                ArmRadius = 0.058f,
                Stoop = -3,
            },
            Face = new()
            {
                Eye = new(6, 7.6f),
                Lid = 0.2f,
                HasLashes = true,
                Slant = 9,
                Brows = 1.3f,
                BrowTilt = 14,
                Smile = Smile.Grin,
                Lips = Red,
                Blush = 0.7f,
                Under = Marks.Eyeshadow(Teal.Lighter(0.2f)) + Marks.Mole,
            },
            Head = (m, head) =>
            {
                var auburn = Color.Hex(0xA5482C);
                head.Hair(auburn, Hairline.SweptBack, 0.04f, shines: false);
                // The top of this volume is at 0.29 + 0.23 = 0.52 above the head's centre.
                var bouffant = new Oval(new(0, 0.29f, -0.06f), new(0.33f, 0.23f, 0.28f));
                m.Ball(bouffant.Center, bouffant.Radii, auburn);
                // The close-up test is part of the loop's condition, so a room figure gets no
                // strands. A close-up gets them at -50, -25, 0, 25 and 50 degrees, each leaning as
                // it climbs: the middle one runs from -14 degrees through 0 to 30.
                for (var sweep = -50; m.IsCloseUp && sweep <= 50; sweep += 25)
                    using (m.NoInk())
                        m.Tube(
                            [bouffant.At(sweep - 14, -14), bouffant.At(sweep, 12), bouffant.At(sweep + 30, 36)],
                            0.007f,
                            auburn.Lighter(0.2f),
                            0.002f
                        );
                // Reaches from 0.37 to 0.63, so its lower part sinks into the bouffant, and the
                // hair rises in two tiers without a gap.
                m.Ball(new(0.02f, 0.5f, -0.07f), new Vector3(0.2f, 0.13f, 0.18f), auburn);
                // Lowering the centre by 0.05, about the hoop's radius of 0.048, makes the hoop
                // hang from the ear instead of circling it.
                m.Mirrored(() =>
                    m.Hoop(head.At(84, -20, 0.035f) - new Vector3(0, 0.05f, 0), 0.048f, 0.009f, Gold, yaw: 25)
                );
            },
            Chest = (_, torso) =>
            {
                torso.Vee(Cream, 0.5f);
                torso.Lapels(Pink, 0.45f);
                torso.Buttons(Gold, 2, 0.16f, 0.34f);
                torso.Cord(Gold, 0.7f);
            },
            InLeftHand = m =>
            {
                // The handle bends over the hand's origin and comes down at -0.13, the top of a
                // box 0.22 high centred at -0.24.
                m.Tube([new(-0.1f, -0.13f, 0.03f), new(0, 0, 0.03f), new(0.06f, -0.13f, 0.03f)], 0.011f, Leather);
                m.Box(new(-0.02f, -0.24f, 0.03f), new(0.27f, 0.22f, 0.12f), Sun);
                // Bottles stand at x = -0.1, -0.02 and 0.06. Each is 0.17 tall from -0.19, so it
                // shows 0.11 above the box's rim.
                for (var i = -1; i <= 1; i++)
                    Bottle(m, new(-0.02f + i * 0.08f, -0.19f, 0.05f));
            },
            InRightHand = m => Bottle(m, new(0, 0, 0.055f)),
        };

    /// <summary>
    /// The profile is given as radius and height, from the foot up, and starts and ends at radius 0
    /// so that both ends are closed. The body is 0.072 across, which leaves 0.008 between bottles
    /// set 0.08 apart.
    /// </summary>
    static void Bottle(MeshBuilder m, Vector3 foot) =>
        m.Lathe(
            foot,
            Color.Hex(0x3DBB6A),
            (0, 0),
            (0.036f, 0),
            (0.036f, 0.1f),
            (0.015f, 0.13f),
            (0.015f, 0.17f),
            (0, 0.17f)
        );
}
