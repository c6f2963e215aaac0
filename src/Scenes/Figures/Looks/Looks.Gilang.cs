/*
 * Describes one figure as data plus drawing callbacks, building a new Look on every call. Colours,
 * proportions and face settings are plain values, while the head, chest, foot and right-hand
 * lambdas emit geometry only when they are invoked with a mesh builder. Inside them, m.At opens a
 * local frame that lasts until it is disposed, so the extent of each using decides which pieces
 * share a tilt.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>The poet, waiting for the light to be right.</summary>
    public static Look Gilang() =>
        new("Gilang")
        {
            Skin = TanSkin,
            Top = Color.Hex(0xD9A12E),
            Bottom = Denim,
            Shoes = Leather,
            Backdrop = Coral,
            PortraitRoom = 1.05f,
            PortraitLift = 0.03f,
            Build = new()
            {
                Legs = 0.54f,
                Girth = (0.145f, 0.14f, 0.15f),
                Head = new(0.25f, 0.25f, 0.24f),
                Taper = 0.1f,
                ArmRadius = 0.044f,
                HandRadius = 0.05f,
                LegRadius = 0.052f,
                Stoop = 4,
            },
            Face = new()
            {
                Eye = new(5.6f, 7.6f),
                Lid = 0.4f,
                LidTilt = -12,
                BrowTilt = -18,
                Brows = 2,
                Smile = Smile.Small,
                Blush = 0.2f,
            },
            Head = (m, head) =>
            {
                var rust = Color.Hex(0xB9552F);
                head.Hair(DarkHair, Hairline.Loose(-62), 0.024f, fall: 1, waves: 0.05f, shines: false);
                // The beret and its band share this tilt. The block closes before the lock below,
                // which therefore keeps to the head's own frame.
                using (m.At(new(0, 0.14f, -0.03f), pitch: -17))
                {
                    m.Vase(default, rust, (0.25f, 0), (0.225f, 0.1f), (0.16f, 0.2f), (0.08f, 0.245f), (0, 0.255f));
                    m.Cylinder(new(0, -0.02f, 0), 0.278f, 0.075f, rust.Darker(0.12f), 0.262f);
                }
                head.Lock(DarkHair, 0, -47, 0.022f, new Vector3(0.006f, -0.06f, 0.025f));
            },
            Chest = (m, torso) =>
            {
                var check = Color.Hex(0x9C6A22);
                // Bands of 0.05 repeat every 0.24: 0.14 to 0.19, 0.38 to 0.43, then 0.62 to 0.67.
                for (var row = 0; row < 3; row++)
                    torso.Stripe(check, 0.14f + row * 0.24f, 0.19f + row * 0.24f);
                // Seven lines from 45 to 315 cross the stripes to make the check. Longitude 0 is
                // left out because the Ink panel covers -36 to 36 there.
                for (var longitude = 45; longitude <= 315; longitude += 45)
                    torso.Line(check, 0.02f, 1, (longitude, 0.85f), (longitude, 0));
                torso.Panel(Ink, (-36, 36, 0.98f), (-22, 22, 0), 2);
                // This frame lasts to the end of the lambda, so body, neck and head lean together
                // and are all flattened to 0.35 in depth. Anything added below inherits both.
                using var ukulele = m.At(new(-0.04f, 0.2f, -0.17f), roll: -42, scale: new(1, 1, 0.35f));
                m.Vase(
                    default,
                    Palette.Wood,
                    (0, -0.15f),
                    (0.11f, -0.11f),
                    (0.12f, -0.03f),
                    (0.075f, 0.04f),
                    (0.085f, 0.11f),
                    (0, 0.17f)
                );
                // The neck starts at 0.15, inside the body that closes at 0.17, and ends at 0.45,
                // just past the start of the head at 0.44.
                m.Block(new(0, 0.15f, 0), new(0.04f, 0.3f, 0.08f), Leather);
                m.Block(new(0, 0.44f, 0), new(0.065f, 0.08f, 0.08f), Leather);
            },
            Foot = (m, side) => m.Label(new(0, side > 0 ? 0.25f : 0.2f, 0.054f), 0.055f, 0.026f, TanSkin),
            InRightHand = m =>
            {
                m.Cylinder(new(0, -0.02f, 0.06f), 0.034f, 0.085f, DarkHair, 0.042f);
                m.Cylinder(new(0, 0.065f, 0.06f), 0.042f, 0.028f, Sky, 0.045f);
            },
        };
}
