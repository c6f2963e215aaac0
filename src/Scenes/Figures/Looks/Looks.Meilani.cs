/*
 * Puts together a figure in a belted coat, with the coat's lower part drawn by Skirt and decorated
 * through Hem. Chest details are stacked by height, so belt, buckle, buttons and lapels must be
 * moved as a group. The pencil and magnifying glass use fixed coordinates that match the head and
 * each other by hand.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>The accountant, on the trail of one coin.</summary>
    public static Look Meilani() =>
        new("Meilani")
        {
            Skin = LightSkin,
            Top = Khaki,
            Coat = Khaki,
            Skirt = 0.52f,
            Bottom = Charcoal,
            Shoes = Ink,
            Cuffs = Khaki.Darker(0.15f),
            Backdrop = Coral,
            Build = new()
            {
                Legs = 0.45f,
                Torso = 0.45f,
                Girth = (0.16f, 0.135f, 0.16f),
                Head = new(0.265f, 0.24f, 0.245f),
                Taper = 0.06f,
                Arms = 0.4f,
                ArmRadius = 0.046f,
                HandRadius = 0.048f,
                LegRadius = 0.054f,
            },
            Face = new()
            {
                Eye = new(6.4f, 6.6f),
                White = Paper,
                Lid = 0.36f,
                LidTilt = 10,
                EyeLine = 5,
                Brows = 0,
                Smile = Smile.Flat,
                Lips = Maroon,
                Blush = 0.25f,
                Nose = 0.7f,
                Over = Marks.Glasses(Red, 30, 16, 3, y: 6),
            },
            Head = (m, head) =>
            {
                head.Hair(BlackHair, Hairline.Bob, 0.036f, fall: 0.98f);
                // The pencil sits at x 0.3, about the head's 0.265 plus 0.036 of hair. It does not
                // go through head.At, so a wider head or thicker bob would swallow it.
                m.Capsule(new(0.3f, 0.07f, -0.08f), new(0.285f, 0.02f, 0.17f), 0.013f, Sun);
            },
            Chest = (m, torso) =>
            {
                torso.Vee(Charcoal, 0.56f);
                torso.Lapels(Khaki.Darker(0.13f), 0.45f);
                torso.Fill(Leather, 0.1f, 0.2f, 0.012f);
                // The buckle's height of 0.14 keeps it within the belt, which runs from 0.1 to
                // 0.2.
                torso.Pocket(Gold, 0, 0.14f, 20, 0.12f, 4);
                // The torso draws through the same builder, so mirroring turns one column at
                // longitude 24 into two. Its range of 0.3 to 0.44 fits between belt and lapels.
                m.Mirrored(() => torso.Buttons(Ink, 2, 0.3f, 0.44f, 24));
            },
            Hem = (_, coat) => coat.Line(Khaki.Darker(0.35f), 0.007f, 1, (-8, 1), (-14, 0)),
            InRightHand = m =>
            {
                m.Capsule(new(0, -0.05f, 0.02f), new(0.02f, 0.1f, 0.03f), 0.015f, Leather);
                // The rim's lowest point is 0.175 - 0.075 = 0.1, exactly where the handle ends.
                // The lens below shares this centre, and its 0.07 radius tucks its edge into the
                // rim.
                m.Hoop(new(0.03f, 0.175f, 0.03f), 0.075f, 0.012f, Gold);
                m.Ball(new(0.03f, 0.175f, 0.03f), new Vector3(0.07f, 0.07f, 0.006f), Sky);
            },
        };
}
