/*
 * Describes one figure as colours, proportions and callbacks that Biped runs when it shapes the
 * head, the chest and the right hand's prop. Each callback draws in the frame of its own part, so
 * its points are measured from the head's centre, the torso or the hand. Sleeves takes precedence
 * over Top in Biped, which is why the arms come out in Paper against a Red body.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>The commentator, live from the office.</summary>
    public static Look Yohana() =>
        new("Yohana")
        {
            Skin = DeepSkin,
            Top = Red,
            Sleeves = Paper,
            Cuffs = Red,
            Bottom = Charcoal,
            Shoes = Red,
            Footwear = Footwear.Trainers,
            Backdrop = Sun,
            PortraitRoom = 1.22f,
            PortraitLift = 0.12f,
            Build = new()
            {
                Legs = 0.56f,
                Girth = (0.175f, 0.155f, 0.185f),
                Head = new(0.265f, 0.24f, 0.245f),
                Arms = 0.45f,
            },
            Face = new()
            {
                Eye = new(7.2f, 8.8f),
                White = Paper,
                Pupil = new(0.66f, 0.66f),
                HasLashes = true,
                Brows = 2.2f,
                Smile = Smile.Open,
                Blush = 0.35f,
                Nose = 1.2f,
            },
            Head = (m, head) =>
            {
                head.Hair(BlackHair, Hairline.SweptBack, 0.02f, shines: false);
                // Its lift of 0.022 lies just over the hair's 0.02, so the band shows above the
                // cap of hair.
                head.Band(Red, -36, 0.022f, 0.026f);
                head.Earrings(Gold);
                // A second volume, centred behind and above the skull's centre, that stands for
                // the gathered hair.
                var puff = new Oval(new(0, 0.31f, -0.12f), new(0.27f, 0.23f, 0.24f));
                var (columns, rows) = (m.Steps(20), m.Steps(10));
                m.Net(columns, rows, BlackHair, (column, row) =>
                {
                    // The casts keep the division from rounding down to whole numbers. Row 0 gives
                    // latitude 90, the middle row 0 and the last row -90, so the net closes over
                    // the puff.
                    var (u, v) = ((float)column / columns, (float)row / rows);
                    return puff.At(
                        360 * u,
                        90 - 180 * v,
                        (m.IsCloseUp ? 0.03f : 0.012f) * Math.Abs(Acting.Beat(u, 5) * Acting.Beat(v, 2.5f))
                    );
                });
            },
            Chest = (m, torso) =>
            {
                torso.Stripe(Paper, 0.5f, 0.62f);
                torso.Line(Steel, 0.012f, 2, (0, 0.95f), (0, 0));
                torso.Neckband(Red, 0.08f, 0.03f);
                torso.Line(Khaki, 0.028f, 3, (60, 0.94f), (-62, 0.15f));
                // The frame lasts to the end of the callback, so the bag and its band are both
                // turned and flattened to half their depth.
                using var noken = m.At(torso.At(-68, -0.06f, 0.05f), yaw: -55, scale: new(1, 1, 0.5f));
                m.Vase(default, Khaki, (0, -0.11f), (0.09f, -0.08f), (0.115f, 0), (0.085f, 0.1f), (0, 0.1f));
                // At radius 0.12 the band stands 0.005 proud of the bag's widest point, 0.115.
                m.Cylinder(new(0, -0.02f, 0), 0.12f, 0.035f, Leaf);
            },
            InRightHand = m =>
            {
                m.Capsule(new(0.01f, -0.06f, 0.03f), new(-0.02f, 0.1f, 0.03f), 0.017f, Ink);
                // The centre carries on the stick's slant beyond its upper end, so the ball sits
                // squarely on the tip.
                m.Ball(new(-0.026f, 0.135f, 0.03f), 0.046f, Sun);
            },
        };
}
