/*
 * Builds a stout figure in khaki, with thinning hair, glasses and several lanyards. Values set the
 * body and face; callbacks add the hair, the shirt details and a stack of paper in the right hand.
 * Torso items are placed by longitude and height on the body, whereas the paper uses plain
 * coordinates in the hand's frame.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>Thirty years of meetings, and a lanyard from each.</summary>
    public static Look Darto() =>
        new("Pak Darto")
        {
            Skin = BrownSkin,
            Top = Khaki.Darker(0.08f),
            HasShortSleeves = true,
            Bottom = Khaki.Darker(0.14f),
            Shoes = Ink,
            Backdrop = Leaf,
            Build = new()
            {
                Legs = 0.42f,
                Torso = 0.56f,
                Girth = (0.25f, 0.305f, 0.21f),
                Depth = 0.92f,
                Head = new(0.275f, 0.25f, 0.25f),
                Taper = -0.15f,
                Arms = 0.46f,
                ArmRadius = 0.06f,
                LegRadius = 0.085f,
                Stoop = -4,
            },
            Face = new()
            {
                Eye = new(4.6f, 6),
                Lid = 0.45f,
                Brows = 3.4f,
                Smile = Smile.Flat,
                MouthDrop = 33,
                Blush = 0.2f,
                Nose = 1.7f,
                Under = Marks.Bags,
                Over = Marks.Glasses(Gold, 31, 23, 4),
            },
            Head = (m, head) =>
            {
                head.Horseshoe(BlackHair);
                // Three thin strands at -39, -22 and -5 degrees, so the comb-over is centred to
                // one side and not on the crown.
                for (var strand = -1; strand <= 1; strand++)
                    head.Band(BlackHair, strand * 17 - 22, 0.008f, 0.01f);
                head.Moustache(BlackHair, 0.034f, 9);
            },
            Chest = (m, torso) =>
            {
                torso.Collar(Khaki.Lighter(0.15f), 1.2f);
                // One pocket at 44 degrees; the mirror gives its twin at -44.
                m.Mirrored(() => torso.Pocket(Khaki.Darker(0.18f), 44, 0.18f, layer: 1));
                // The three lanyards differ in height and in sideways placing, which keeps them
                // from lying on top of one another.
                torso.Lanyard(Red, 0.62f, -26);
                torso.Lanyard(Denim, 0.56f, 24);
                torso.Lanyard(Leaf, 0.42f);
            },
            InRightHand = m =>
            {
                m.Block(new(0, 0.045f, 0.04f), new(0.17f, 0.085f, 0.15f), Paper);
                // Sits 0.003 in front of the stack, whose face is at 0.04 + 0.075 = 0.115. It is
                // centred on the top edge, near 0.0875, so half of it stands up like a sticky
                // note.
                m.Label(new(0, 0.088f, 0.118f), 0.08f, 0.04f, Pink);
            },
        };
}
