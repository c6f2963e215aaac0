/*
 * Assembles a horned, winged figure from static values, per-part drawing callbacks and a list of
 * Extras that hang from joints with their own offsets. Footwear.Own goes with the Foot callback,
 * which supplies the feet. The callbacks draw in local frames opened with using, and these must
 * close before the next part is placed. The number of suit stripes depends on the builder's
 * IsCloseUp flag; the other shapes are given by constants.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>A devil in pinstripes, who has read the small print and is appalled.</summary>
    public static Look Belzi()
    {
        // Held in a local because the skin, the side locks and the tail must match; the callbacks
        // capture it.
        var red = Color.Hex(0xE85C50);
        return new("Mr. Belzi")
        {
            Kind = NPCType.Devil,
            Skin = red,
            Top = Charcoal,
            Cuffs = Paper,
            Bottom = Charcoal,
            Footwear = Footwear.Own,
            Backdrop = Sun,
            PortraitRoom = 1.18f,
            PortraitLift = 0.05f,
            Build = new()
            {
                Legs = 0.58f,
                Torso = 0.53f,
                Girth = (0.115f, 0.18f, 0.28f),
                Depth = 0.66f,
                Head = new(0.25f, 0.25f, 0.235f),
                Taper = 0.2f,
                Arms = 0.48f,
                ArmRadius = 0.05f,
                LegRadius = 0.04f,
                Stoop = -4,
            },
            Face = new()
            {
                Eye = new(8.4f, 7.4f),
                White = Sun.Lighter(0.3f),
                Pupil = new(0.36f, 0.8f),
                Slant = 10,
                Lid = 0.26f,
                LidTilt = 8,
                Brows = 3,
                BrowTilt = 22,
                Blush = 0,
                Smile = Smile.Fangs,
            },
            Head = (m, head) =>
            {
                head.Skull();
                // The pairs run round the head in rising order of their first number. The second
                // goes from 28 in front to 48 at 42, then falls to 2 at 76, which leaves a point
                // over the brow, a bay beside it and a sideburn.
                head.Hair(
                    Ink,
                    Hairline.Even(
                        (0, 28),
                        (0, 28),
                        (18, 46),
                        (42, 48),
                        (64, 26),
                        (76, 2),
                        (100, 8),
                        (122, -26),
                        (150, -38)
                    ),
                    0.018f
                );
                head.Lock(Ink, 0, -52, 0.04f, new(0, -0.045f, 0.06f), new(0, -0.1f, 0.11f));
                // Horn and ear are written for the positive side; Mirrored supplies the other one.
                m.Mirrored(() =>
                {
                    head.Lock(Ink, 62, 44, 0.058f, new(0.11f, 0.07f, 0), new(0.14f, 0.19f, 0), new(0.07f, 0.29f, 0));
                    head.Lock(red, 88, -6, 0.042f, new Vector3(0.11f, 0.07f, -0.02f));
                });
            },
            Chest = (m, torso) =>
            {
                torso.Dress();
                // Starting at 12 keeps the front seam at 0 clear and the stripes symmetric at both
                // steps. Close up, 12 to 348 by 12 gives 29 lines; otherwise a step of 48 gives 8,
                // still ending at 348. A new step must divide 336 to keep that symmetry.
                for (var longitude = 12; longitude < 360; longitude += m.IsCloseUp ? 12 : 48)
                    torso.Line(Slate, 0.004f, 0.6f, (longitude, 0.92f), (longitude, 0));
                torso.Vee(Paper, 0.3f);
                torso.Lapels(Maroon, 0.26f);
                torso.Tie(Gold, 0.42f);
            },
            Foot = (m, _) =>
            {
                m.Ball(new(0, 0.19f, -0.025f), new Vector3(0.045f, 0.07f, 0.06f), Charcoal);
                // Two cylinders 0.048 apart make a cloven hoof; with a radius of 0.04 they overlap
                // in the middle.
                m.Mirrored(() => m.Cylinder(new(0.024f, 0, 0.015f), 0.04f, 0.085f, Ink, 0.024f));
            },
            InLeftHand = m =>
            {
                // The discard still holds the frame open until the callback returns, so the whole
                // scroll shifts by 0.015.
                using var _ = m.At(new(0, 0, 0.015f));
                m.Capsule(new(-0.08f, 0.03f, 0.05f), new(0.08f, 0.03f, 0.05f), 0.026f, Cream);
                m.Box(new(0, -0.26f, 0.07f), new(0.15f, 0.58f, 0.005f), Cream);
                m.Capsule(new(-0.07f, -0.56f, 0.09f), new(0.07f, -0.56f, 0.09f), 0.026f, Cream);
                // Rows run from -0.04 down to -0.44, inside the sheet, which ends at -0.55. Their
                // height shrinks from 0.012 to 0.003, and would turn negative at row index 14.
                // Depth 0.075 puts them just in front of the sheet's face at 0.0725.
                for (var line = 0; line < 11; line++)
                    m.Label(new(0, -0.04f - line * 0.04f, 0.075f), 0.11f, 0.012f - line * 0.0009f, Slate);
            },
            InRightHand = m =>
                m.Cutout(
                    new(0, 0, 0.055f),
                    0.01f,
                    Gold,
                    (-0.02f, -0.08f),
                    (0.015f, 0.07f),
                    (0.065f, 0.1f),
                    (0.05f, 0.13f),
                    (0.095f, 0.17f),
                    (0.08f, 0.19f),
                    (0.13f, 0.3f),
                    (0.03f, 0.23f),
                    (-0.01f, 0.12f)
                ),
            Extras =
            [
                new("Wing", Joints.Chest, new(0.16f, 0.42f, -0.14f), new(0, 12, 5), 1.4f, m => BatWing(m, Maroon, 0.9f))
                {
                    // The callback draws one wing; the flag asks for its partner.
                    IsPair = true,
                },
                new(Joints.Tail, Joints.Chest, new(0, 0, -0.07f), new(0, 24, 6), 1.9f, m =>
                {
                    // The path begins at the Extra's own origin, so the tail stays attached where
                    // the joint offset puts it.
                    m.Tube(
                        [default, new(0.1f, -0.2f, -0.14f), new(0.32f, -0.2f, -0.18f), new(0.42f, -0.02f, -0.16f)],
                        0.018f,
                        red
                    );
                    // Repeats the tube's last point so that the arrowhead sits on the tip; move
                    // both together.
                    using (m.At(new(0.42f, -0.02f, -0.16f), roll: -18))
                        m.Cutout(default, 0.02f, red, (0, 0), (0.06f, -0.025f), (0, 0.11f), (-0.06f, -0.025f));
                }),
            ],
        };
    }
}
