/*
 * Describes a figure with long pink hair, sunglasses pushed up on the head and a phone on a stick.
 * The glasses are placed by angles on the head, and the stick, phone and ring light in the right
 * hand are all built from one shared point.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>The influencer, who is filming this.</summary>
    public static Look Sasha() =>
        new("Sasha")
        {
            Skin = WarmSkin.Lighter(0.12f),
            Top = Lilac,
            Bottom = Paper,
            Shoes = Pink,
            Coat = Lilac,
            Skirt = 0.24f,
            Backdrop = Teal,
            Build = new()
            {
                Legs = 0.6f,
                Torso = 0.48f,
                Girth = (0.165f, 0.165f, 0.185f),
                Head = new(0.255f, 0.24f, 0.24f),
                Taper = 0.1f,
                Neck = 0.02f,
                ArmRadius = 0.056f,
                HandRadius = 0.048f,
                LegRadius = 0.078f,
            },
            Face = new()
            {
                Eye = new(7.4f, 9.6f),
                Iris = Plum.Lighter(0.3f),
                HasLashes = true,
                Slant = 6,
                Brows = 1.5f,
                Smile = Smile.Pout,
                Lips = Color.Hex(0xE8557F),
                Blush = 0.6f,
                Nose = 0.6f,
            },
            Head = (m, head) =>
            {
                head.Hair(Pink, Hairline.Loose(-108), 0.04f, fall: 0.98f, waves: 0.07f);
                m.Mirrored(() =>
                {
                    // Draws one lens and mirrors it, leaving a space at the centre for the gold
                    // bridge, which uses the same 0.055 lift.
                    using (head.On(27, 52, 0.055f))
                        m.Ball(default, new Vector3(0.075f, 0.052f, 0.016f), Ink);
                });
                m.Capsule(head.At(-12, 56, 0.055f), head.At(12, 56, 0.055f), 0.009f, Gold);
            },
            Chest = (_, torso) =>
            {
                torso.Vee(Paper, 0.25f);
                torso.Lapels(Lilac.Darker(0.12f), 0.22f);
                torso.Cord(Gold, 0.74f, width: 0.007f);
            },
            InRightHand = m =>
            {
                // Moving this point moves the phone and light and stretches the stick towards
                // them.
                var top = new Vector3(0.17f, 0.42f, 0.1f);
                // Stopping at 0.82 of the way leaves the stick about 0.084 short of the phone's
                // centre, close to the ring light's 0.1.
                m.Capsule(new(-0.02f, -0.05f, -0.01f), top * 0.82f, 0.01f, Ink);
                using var lens = m.At(top, yaw: 30);
                m.Box(default, new(0.06f, 0.11f, 0.014f), Pink);
                // Limited to the hoop, so the phone body doesn't glow.
                using (m.Glow())
                    m.Hoop(default, 0.1f, 0.018f, Cream);
            },
        };
}
