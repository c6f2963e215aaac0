/*
 * Builds one figure as a fresh Look on every call: plain values set its colours, proportions and
 * face, and two callbacks add the geometry that those values cannot express. The callbacks receive
 * a mesh builder together with a head or torso helper, and draw when they are invoked, not while
 * the Look is being built. Later shapes rest on earlier ones, so offsets within a callback belong
 * together.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>The parking attendant, still in his vest.</summary>
    public static Look Bagas() =>
        new("Bagas")
        {
            Skin = DarkSkin,
            Top = Paper,
            HasShortSleeves = true,
            Bottom = Charcoal,
            Shoes = Teal,
            Footwear = Footwear.Sandals,
            Backdrop = Sun,
            Build = new()
            {
                Legs = 0.53f,
                Girth = (0.155f, 0.15f, 0.165f),
                Head = new(0.265f, 0.25f, 0.25f),
                Taper = 0.08f,
                ArmRadius = 0.046f,
                LegRadius = 0.06f,
            },
            Face = new()
            {
                Eye = new(5, 7),
                Brows = 2.6f,
                BrowTilt = 5,
                Blush = 0.25f,
                Smile = Smile.Grin,
                Over = Svg.Both(Svg.Stroke("M2 17.5Q9 16 16 20", BlackHair, 2)),
            },
            Head = (m, head) =>
            {
                head.Hair(BlackHair, Hairline.Short, 0.018f, shines: false);
                // The hat reuses the hair call with 0.045 against 0.018 for the hair, which keeps
                // the two layers from sharing one surface.
                head.Hair(Navy, Hairline.Hat, 0.045f, shines: false);
                head.Peak(Navy, 0.07f, yaw: 142, dip: -6);
                m.Ball(new(0, 0.3f, 0), 0.022f, Sun);
                // The frame from head.On lasts for the badge alone, so the box can sit at the
                // frame's origin.
                using (head.On(0, 37, 0.052f))
                    m.Box(default, new(0.13f, 0.026f, 0.012f), Sun);
            },
            Chest = (m, torso) =>
            {
                var orange = Color.Hex(0xFF8A2B);
                torso.Panel(orange, (34, 326, 0.96f), (10, 350, 0));
                // The strips trace the orange panel's front edge, which narrows from 34 degrees at
                // height 0.96 to 10 at 0. At 0.4 that edge is at 10 + 24 * 0.4 / 0.96 = 20, and at
                // 0.29 about 17. Change the two panels together.
                torso.Panel(Sun.Lighter(0.5f), (20, 340, 0.4f), (17, 343, 0.29f), 2, isSeamed: false);
                torso.Collar(Paper);
                torso.Cord(Red, 0.58f);
                // Starts at 0.57, just under the cord's 0.58, so it appears to hang from it.
                m.Capsule(torso.At(0, 0.57f, 0.025f), torso.At(0, 0.48f, 0.035f), 0.014f, Steel, 0.025f);
            },
        };
}
