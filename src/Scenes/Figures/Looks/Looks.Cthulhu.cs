/*
 * Shapes a bulky sea creature in office clothes. One base colour tints the skin, and lighter or
 * darker shades of it serve the tentacles, wings and brows. Callbacks add the skull, shirt, feet
 * and the clock in the left hand, while tentacles and wings are paired Extras on the head and
 * chest joints. Small details open nested frames, which close in reverse order before the next one
 * starts.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>An ancient horror in the only shirt that the shop had.</summary>
    public static Look Cthulhu()
    {
        // Changing this colour also shifts the brows, tentacles and wings, whose shades are
        // computed from it.
        var sea = Color.Hex(0x357F74);
        return new("Cthulhu")
        {
            Kind = NPCType.Cthulhu,
            Skin = sea,
            Top = Paper,
            HasShortSleeves = true,
            Bottom = Navy,
            Footwear = Footwear.Own,
            Backdrop = Lilac,
            PortraitRoom = 1.15f,
            Build = new()
            {
                Legs = 0.44f,
                Torso = 0.62f,
                Girth = (0.29f, 0.35f, 0.35f),
                Depth = 0.76f,
                Head = new(0.3f, 0.3f, 0.28f),
                Taper = 0.2f,
                Neck = -0.05f,
                Arms = 0.6f,
                ArmRadius = 0.098f,
                HandRadius = 0.095f,
                LegRadius = 0.11f,
                Stoop = 7,
            },
            Face = new()
            {
                Gap = 25,
                EyeLine = -8,
                Eye = new(6.4f, 6),
                White = Sun,
                Pupil = new(0.6f, 0.34f),
                Brows = 3,
                BrowTilt = -22,
                BrowColor = sea.Darker(0.5f),
                Blush = 0.45f,
                Smile = Smile.Wobbly,
            },
            Head = (m, head) =>
            {
                head.Skull();
                m.Ball(new(0, 0.14f, -0.17f), new Vector3(0.27f, 0.25f, 0.27f), sea);
                // A depth of -0.005 sinks each base into the skin, and the 90-degree pitch stands
                // the lathe's axis away from the head. The profile climbs to a rim of 0.024 at
                // height 0.04, then returns to the centre at 0.02, leaving a hollow like a
                // barnacle's.
                foreach (var (longitude, latitude) in ((int, int)[])[(48, 42), (64, 30), (-56, 48)])
                    using (head.On(longitude, latitude, -0.005f))
                    using (m.At(default, pitch: 90))
                        m.Lathe(default, Cream, (0.04f, 0), (0.024f, 0.04f), (0, 0.02f));
            },
            Chest = (m, torso) =>
            {
                torso.Dress();
                torso.Stripe(sea, 0, 0.17f);
                // Two skin-coloured gaps, at heights 0.27 and 0.42. Halving the X scale turns a
                // round spot into a narrow slit.
                for (var gape = 0; gape < 2; gape++)
                    using (torso.On(-14, 0.27f + gape * 0.15f, 0.008f))
                    using (m.At(default, scale: new(0.5f, 1, 1)))
                        m.Spot(default, 0.04f, sea);
                // The tie widens from 3 to 7 degrees either side, then the next panel brings it to
                // a point. The edge at 0.4 is in both calls and must stay equal.
                torso.Panel(Red, (-3, 3, 0.86f), (-7, 7, 0.4f), 2, isSeamed: false);
                torso.Panel(Red, (-7, 7, 0.4f), (0, 0, 0.33f), 2, isSeamed: false);
                // Stripes slant from -5 to 5 degrees, rising 0.04. The last ends at height 0.63,
                // where the tie's half width is 7 - 4 * 0.23 / 0.46 = 5, so it just reaches the
                // edge. A fourth would stick out.
                for (var stripe = 0; stripe < 3; stripe++)
                    torso.Line(Sun, 0.014f, 3, (-5, 0.43f + stripe * 0.08f), (5, 0.47f + stripe * 0.08f));
                torso.Pocket(Paper, -42, 0.6f, 20, 0.14f);
            },
            Foot = (m, _) => m.Ball(new(0, 0.055f, 0.05f), new Vector3(0.12f, 0.06f, 0.17f), sea),
            InLeftHand = m =>
            {
                m.Ball(new(0, 0.14f, 0.03f), new Vector3(0.075f, 0.075f, 0.04f), Red);
                // The layers step forward: the case ends at 0.03 + 0.04 = 0.07, the dial is at
                // 0.072 and the hands are at 0.075. This keeps them from merging.
                m.Spot(new(0, 0.14f, 0.072f), 0.052f, Paper);
                m.Cutout(
                    new(0, 0.14f, 0.075f),
                    0.002f,
                    Ink,
                    (-0.005f, -0.005f),
                    (0.03f, -0.005f),
                    (0.005f, 0.005f),
                    (-0.005f, 0.044f)
                );
                m.Mirrored(() => m.Ball(new(0.05f, 0.21f, 0.03f), 0.028f, Gold));
            },
            Extras = [new("Tentacles", Joints.Head, new(0, -0.16f, 0.19f), new(5, 0, 5), 1.7f, m =>
                {
                    for (var i = 0; i < 3; i++)
                    {
                        // x goes 0.04, 0.108, 0.176 while back goes 0, 0.018, 0.072. Squaring i
                        // sets the outer tentacles much further back, round the curve of the face.
                        // IsPair doubles these three to six.
                        var (x, back) = (0.04f + i * 0.068f, i * i * 0.018f);
                        // Thins from 0.044 at the root to 0.014 at the tip; the outer ones also
                        // hang less low.
                        m.Tube(
                            [
                                new(x, i * 0.022f - 0.015f, -back),
                                new(x * 1.1f, -0.1f, 0.08f - back),
                                new(x * 1.25f, -0.22f + i * 0.03f, 0.1f - back),
                                new(x * 1.4f + 0.035f, -0.22f + i * 0.05f, 0.16f - back),
                            ],
                            0.044f,
                            sea.Lighter(0.12f),
                            0.014f
                        );
                    }
                }) { IsPair = true }, new("Wing", Joints.Chest, new(0.2f, 0.56f, -0.2f), new(0, 10, 6), 2.8f, m => BatWing(m, sea.Darker(0.25f), 0.95f)) { IsPair = true }],
        };
    }
}
