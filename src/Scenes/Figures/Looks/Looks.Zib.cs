/*
 * Describes a small alien with a collar, a cape and glowing antennae. Since its kind is not Human,
 * Biped adds no skull, ears, nose or clothes of its own, and the callbacks here must ask for the
 * skull and the dress themselves. The extras are separate parts hung on a joint by Assembly, each
 * modelled with its pivot as the origin.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>The conqueror of Earth, pending approval.</summary>
    public static Look Zib()
    {
        // Held in locals because the antenna's callback needs the same lime as the skin.
        var (lime, silver) = (Color.Hex(0xA8DD5A), Color.Hex(0xD3DAE8));
        return new("Zib")
        {
            Kind = NPCType.Alien,
            Skin = lime,
            Top = silver,
            Bottom = silver,
            Cuffs = Plum,
            Shoes = Plum,
            Backdrop = Plum,
            PortraitRoom = 1.1f,
            PortraitLift = 0.07f,
            Build = new()
            {
                Legs = 0.27f,
                Torso = 0.36f,
                Girth = (0.125f, 0.115f, 0.11f),
                Depth = 0.9f,
                Head = new(0.32f, 0.3f, 0.27f),
                Taper = 0.34f,
                Neck = 0.02f,
                Arms = 0.34f,
                ArmRadius = 0.03f,
                HandRadius = 0.042f,
                LegRadius = 0.04f,
            },
            Face = new()
            {
                Gap = 27,
                EyeLine = 6,
                Eye = new(15, 11.5f),
                Slant = 26,
                Iris = Plum,
                Brows = 0,
                Blush = 0.2f,
                Smile = Smile.Flat,
            },
            Head = (_, head) => head.Skull(),
            Chest = (m, torso) =>
            {
                // Biped dresses the torso of humans only, so without this call the details below
                // would have no clothes under them.
                torso.Dress();
                torso.Fill(Plum, 0.06f, 0.18f, 0.008f);
                using (torso.On(0, 0.58f))
                    m.Star(default, 0.045f, Sun);
                // The collar's outline mirrors itself about x = 0, with tips at 0.3 to each side
                // and a dip to 0.16 between them. Its narrow foot is at the frame's origin, so the
                // pitch tilts it about the neck.
                using (m.At(new(0, 0.33f, -0.06f), pitch: -22))
                    m.Cutout(
                        default,
                        0.016f,
                        Plum,
                        (-0.07f, 0),
                        (-0.2f, 0.06f),
                        (-0.3f, 0.24f),
                        (0, 0.16f),
                        (0.3f, 0.24f),
                        (0.2f, 0.06f),
                        (0.07f, 0)
                    );
            },
            InLeftHand = m =>
            {
                using (m.At(new(-0.05f, -0.02f, 0), scale: new(0.78f)))
                    Props.Papers(m, Pink);
            },
            Extras = [new("Antenna", Joints.Head, new(0.14f, 0.26f, 0), new(7, 0, 9), 1.4f, m =>
                {
                    // Starts at the pivot, so the antenna stays rooted when it turns. IsPair makes
                    // Assembly add a twin with the pivot's X negated and the shape mirrored, so
                    // both curve outwards.
                    m.Tube([default, new(0.03f, 0.12f, 0), new(0.1f, 0.2f, 0.02f)], 0.014f, lime);
                    // The glow covers the ball alone. The stalk ends about 0.018 from the ball's
                    // centre, well inside its radius of 0.048, so no gap shows.
                    using (m.Glow(0.6f))
                        m.Ball(new(0.11f, 0.215f, 0.02f), 0.048f, Sun);
                }) { IsPair = true }, new("Cape", Joints.Chest, new(0, 0.33f, -0.09f), new(6, 0, 2), 1.8f, m =>
                {
                    // The top edge lies on the pivot and the rest hangs below it. Pitched by 16
                    // degrees, the 0.42 drop is about 0.40 high, so at rest the hem is near 0.27 +
                    // 0.33 - 0.40 = 0.2 above the ground.
                    using (m.At(default, pitch: 16))
                        m.Cutout(
                            default,
                            0.014f,
                            Plum.Darker(0.15f),
                            (-0.1f, 0),
                            (0.1f, 0),
                            (0.24f, -0.38f),
                            (0, -0.42f),
                            (-0.24f, -0.38f)
                        );
                })],
        };
    }
}
