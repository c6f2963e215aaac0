/*
 * Describes a heavy-set figure with a sweater slung over the shoulders and a watch on one wrist.
 * The Look holds values and callbacks; the torso callback places the sweater through torso.At and
 * torso.Panel, so it follows the body's shape when Build changes. The Wrist callback takes a side
 * and chooses by its sign whether to draw.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>The nephew, on his way to a yacht.</summary>
    public static Look Bimo() =>
        new("Bimo")
        {
            Skin = WarmSkin,
            Top = Color.Hex(0xFA9C88),
            HasShortSleeves = true,
            Bottom = Paper,
            Shoes = Leather,
            Backdrop = Teal,
            Build = new()
            {
                Legs = 0.45f,
                Girth = (0.24f, 0.26f, 0.21f),
                Depth = 0.88f,
                Head = new(0.29f, 0.245f, 0.255f),
                Taper = -0.12f,
                ArmRadius = 0.064f,
                LegRadius = 0.088f,
                Stoop = -5,
            },
            Face = new()
            {
                Eye = new(6.6f, 7),
                White = Paper,
                Lid = 0.48f,
                Brows = 2.2f,
                BrowTilt = -12,
                Smile = Smile.Smirk,
                Blush = 0.5f,
            },
            Head = (m, head) =>
            {
                head.Hair(BlackHair, Hairline.SideParting, 0.022f);
                m.Blob(head.At(16, 50, 0.005f), new(0.17f, 0.06f, 0.12f), BlackHair, pitch: 36, roll: -12);
            },
            Chest = (m, torso) =>
            {
                m.Mirrored(() =>
                {
                    // Each sleeve comes from the back at 120 degrees, passes the centre at height
                    // 0.64 and ends 12 degrees beyond it. Its mirrored twin therefore crosses it
                    // at that point, where the ball below forms the knot.
                    m.Tube(
                        [
                            torso.At(120, 0.88f, 0.02f),
                            torso.At(55, 0.85f, 0.025f),
                            torso.At(0, 0.64f, 0.025f),
                            torso.At(-12, 0.42f, 0.02f),
                        ],
                        0.038f,
                        Cream,
                        0.026f
                    );
                });
                torso.Collar(Coral, 1.3f);
                m.Ball(torso.At(0, 0.64f, 0.04f), 0.042f, Cream);
                // Centred on 180, the back: 140 degrees wide at the top and 110 at the bottom.
                torso.Panel(Cream, (110, 250, 0.95f), (125, 235, 0.35f), 2);
            },
            Wrist = (m, side) =>
            {
                // A positive side gets no watch; a negative one does, as would zero.
                if (side > 0)
                    return;
                m.Cylinder(new(0, 0.05f, 0), 0.058f, 0.04f, Gold);
                // Case and dial share this tilted frame. The disc at 0.038 clears the case's full
                // thickness of 0.035, so it stays visible.
                using var dial = m.At(new(-0.03f, 0.07f, 0.035f), yaw: -40, pitch: 90);
                m.Cylinder(default, 0.06f, 0.035f, Gold);
                m.Disc(new(0, 0.038f, 0), 0.044f, Paper);
            },
        };
}
