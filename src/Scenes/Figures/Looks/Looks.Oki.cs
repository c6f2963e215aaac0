/*
 * Describes a sleepy figure in a sarong and sandals, with lambdas that add messy hair, a creased
 * shirt, a checked hem and a helmet. Patterns come from small loops over longitude and height
 * instead of listed shapes. The left hand hands its builder to Helmet, which draws in that hand's
 * space.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>On the way, as ever, and dressed for the sofa.</summary>
    public static Look Oki() =>
        new("Oki")
        {
            Skin = TanSkin,
            Top = Color.Hex(0x6FA8DC),
            HasShortSleeves = true,
            Bottom = Leaf.Darker(0.2f),
            Skirt = 0.72f,
            Shoes = Sun,
            Footwear = Footwear.Sandals,
            Backdrop = Lilac,
            PortraitRoom = 1.06f,
            Build = new()
            {
                Legs = 0.58f,
                Torso = 0.52f,
                Girth = (0.155f, 0.15f, 0.15f),
                Head = new(0.255f, 0.255f, 0.245f),
                Neck = 0.03f,
                Arms = 0.48f,
                ArmRadius = 0.044f,
                LegRadius = 0.056f,
                Stoop = 6,
            },
            Face = new()
            {
                Eye = new(7, 7),
                White = Paper,
                Lid = 0.58f,
                LidTilt = -7,
                BrowTilt = -12,
                Brows = 2.2f,
                Smile = Smile.Slack,
                Blush = 0.2f,
                Under = Marks.Bags,
            },
            Head = (_, head) =>
            {
                head.Hair(DarkHair, Hairline.Ragged, shines: false);
                // Steps of 103 degrees wrap round to 20, 72, 123, 175, 226, 278 and 329, so seven
                // tufts spread almost evenly without meeting. Latitude cycles through 30, 50 and
                // 70.
                for (var tuft = 0; tuft < 7; tuft++)
                {
                    // Slept on: it all leans one way.
                    var (longitude, latitude) = (tuft * 103 + 20, 30 + tuft % 3 * 20);
                    // The first term points each lock outwards from the head; the fixed positive x
                    // added to it gives all of them the same lean.
                    head.Lock(
                        DarkHair,
                        longitude,
                        latitude,
                        0.075f,
                        head.At(longitude, latitude) * 0.42f + new Vector3(0.06f, 0.015f, 0)
                    );
                }
            },
            Chest = (m, torso) =>
            {
                torso.Line(Navy, 0.006f, 1, (0, 0.88f), (10, 0.6f), (-10, 0.42f), (8, 0));
                torso.Buttons(Paper, 2, 0.2f, 0.62f, -6);
                torso.Neckband(Pink, 0.095f, 0.036f);
                m.Mirrored(() => torso.Panel(Pink, (28, 74, 0.95f), (22, 54, 0.5f), 3));
            },
            Hem = (_, sarong) =>
            {
                // The bands cover 0.14 to 0.22, 0.41 to 0.49 and 0.68 to 0.76 of the hem.
                for (var row = 0; row < 3; row++)
                    sarong.Stripe(Leaf.Lighter(0.3f), 0.14f + row * 0.27f, 0.22f + row * 0.27f);
                // Draws eight lines, from 22 to 337 degrees; the next, 382, would fall on the
                // first again.
                for (var longitude = 22; longitude < 360; longitude += 45)
                    sarong.Line(Leaf.Darker(0.5f), 0.018f, 1.6f, (longitude, 1), (longitude, 0));
            },
            InLeftHand = m => Helmet(m, Red),
        };

    /// <summary>A motorbike helmet, carried in the left hand.</summary>
    static void Helmet(MeshBuilder m, Color color)
    {
        // Despite its name this is a real variable, holding the offset until the method returns,
        // so shell and visor move together.
        using var _ = m.At(new(-0.06f, -0.14f, 0.02f));
        m.Patch(default, new(0.128f), color, (-180, 180), (-40, 90));
        // Must stay larger than the shell's 0.128 or the visor sinks into it. It stands 0.004
        // proud in close-up and 0.012 otherwise.
        m.Patch(default, new(m.IsCloseUp ? 0.132f : 0.14f), Ink, (-55, 55), (-24, 18));
    }
}
