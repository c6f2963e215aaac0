/*
 * Describes a wrapped figure whose Arms and LegRadius are zero, so the body's outline comes from
 * cloth shapes drawn by the head, chest and hem lambdas. The shroud and cord colours are captured
 * by them, which keeps the wrapping looking like one piece. The tuft above the knot is an extra
 * part on the head.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>Shrouded, knotted on top and tied in three places.</summary>
    public static Look Pocong()
    {
        var (shroud, cord) = (Color.Hex(0xF4F0E4), Color.Hex(0xC9A877));
        return new("Mas Pocong")
        {
            Kind = NPCType.Pocong,
            Skin = Color.Hex(0xB7C9B0),
            Top = shroud,
            Skirt = 1,
            Backdrop = Plum,
            PortraitRoom = 1.2f,
            PortraitLift = 0.1f,
            Build = new()
            {
                Legs = 0.54f,
                Torso = 0.46f,
                Girth = (0.195f, 0.22f, 0.21f),
                Depth = 0.95f,
                Head = new(0.255f, 0.24f, 0.245f),
                Arms = 0,
                LegRadius = 0,
            },
            Face = new()
            {
                Eye = new(6.4f, 7.4f),
                White = Paper,
                Brows = 0,
                Blush = 0.3f,
                Smile = Smile.Small,
                Under = Svg.Both(Svg.Ellipse(23, 5, 13.5f, 14.5f, Color.Hex(0x5E6072))),
            },
            Head = (m, head) =>
            {
                // The skull comes first as the base that the hood then wraps.
                head.Skull();
                head.Hood(shroud, 61, 42, 58);
                m.Vase(default, shroud, (0.215f, 0.19f), (0.13f, 0.275f), (0.06f, 0.34f), (0.05f, 0.38f));
                // The cloth is about 0.056 in radius at this height, so a ring of 0.058 grips it.
                // Reshaping the gathered top means refitting the cord.
                m.Torus(new(0, 0.355f, 0), 0.058f, 0.02f, cord);
            },
            Extras = [new("Tuft", Joints.Head, new(0, 0.36f, 0), new(5, 0, 9), 1.6f, m =>
                {
                    // Five folds 72 degrees apart complete the circle. Each is turned and then
                    // tilted by 30, so they splay out from the knot.
                    for (var fold = 0; fold < 5; fold++)
                        using (m.At(default, yaw: 72 * fold, pitch: 30))
                            m.Ball(new(0, 0.1f, 0), new Vector3(0.055f, 0.11f, 0.04f), shroud);
                })],
            Chest = (m, torso) =>
            {
                torso.Fill(shroud);
                torso.Neckband(cord, 0.15f, 0.022f);
                torso.Tie(Coral, 0.34f);
                m.Torus(new(0, 0.02f, 0), 0.195f, 0.022f, cord);
                m.Mirrored(() =>
                {
                    // The mirrored halves slope opposite ways and meet near the middle, forming
                    // the knot's two loops.
                    m.Blob(new(0.05f, 0.01f, 0.215f), new(0.05f, 0.022f, 0.018f), cord, roll: -30);
                    // The elbows, somewhere in there.
                    m.Blob(new(0.17f, 0.24f, 0.03f), new(0.07f, 0.16f, 0.09f), shroud, roll: 4);
                });
            },
            Hem = (m, _) =>
            {
                // The lowest point, -0.54, matches Legs, so a change to the leg length needs a new
                // profile. The waist of 0.07 at -0.45 is where the cloth is tied, and it flares
                // again below.
                m.Vase(
                    default,
                    shroud,
                    (0, -0.54f),
                    (0.12f, -0.53f),
                    (0.07f, -0.45f),
                    (0.11f, -0.37f),
                    (0.175f, -0.2f),
                    (0.19f, 0),
                    (0.13f, 0.11f),
                    (0, 0.14f)
                );
                // The cloth's radius is 0.075 here, just under the ring's 0.076.
                m.Torus(new(0, -0.44f, 0), 0.076f, 0.02f, cord);
            },
        };
    }
}
