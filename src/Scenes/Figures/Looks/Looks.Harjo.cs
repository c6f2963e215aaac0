/*
 * Sets up an elderly figure in a cap whose callbacks draw the hair, uniform and the two things he
 * holds. The batik on his chest comes from Kawung, the motif helper that Mother also uses, so a
 * change to that helper alters both figures. Small discs are layered by hand-set depths, which
 * have to move together.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>The station announcer, upright as a signal post.</summary>
    public static Look Harjo() =>
        new("Pak Harjo")
        {
            Skin = BrownSkin,
            Top = Leather.Darker(0.15f),
            Bottom = Slate,
            Shoes = Ink,
            Backdrop = Teal,
            PortraitRoom = 1.08f,
            PortraitLift = 0.04f,
            Build = new()
            {
                Legs = 0.56f,
                Torso = 0.52f,
                Girth = (0.15f, 0.145f, 0.16f),
                Head = new(0.25f, 0.255f, 0.24f),
                Neck = 0.035f,
                ArmRadius = 0.044f,
                LegRadius = 0.056f,
                Stoop = -5,
            },
            Face = new()
            {
                Eye = new(4.2f, 5.8f),
                Brows = 4.4f,
                BrowColor = Paper,
                BrowTilt = -8,
                Smile = Smile.Small,
                MouthDrop = 32,
                Blush = 0.2f,
                Nose = 1.5f,
                Under = Marks.Bags,
            },
            Head = (m, head) =>
            {
                head.Horseshoe(Paper);
                head.Moustache(Paper, 0.03f, 2);
                // The tilt holds until the lambda ends, so hair and moustache are drawn before it
                // and stay level.
                using var cap = m.At(new(0, 0.14f, 0), pitch: -8);
                m.Vase(default, Red, (0.22f, 0.04f), (0.29f, 0.125f), (0.27f, 0.165f), (0.15f, 0.19f), (0, 0.195f));
                // The band is 0.055 tall and the crown starts at 0.04, so the overlap hides the
                // crown's open lower edge.
                m.Cylinder(default, 0.228f, 0.055f, Ink);
                m.Blob(new(0, 0.005f, 0.2f), new(0.18f, 0.016f, 0.13f), Ink, pitch: 22);
                // The badge has to clear the crown, which is roughly 0.26 in radius at height
                // 0.09; hence the depth of 0.265.
                m.Blob(new(0, 0.09f, 0.265f), new(0.04f, 0.032f, 0.014f), Gold, pitch: 30);
            },
            Chest = (m, torso) =>
            {
                // Print passes the row number to the callback: rows 0 and 2 come out Khaki, 1 and
                // 3 Gold.
                torso.Print(7, 4, 0.1f, 0.72f, row => Kawung(m, row % 2 == 0 ? Khaki : Gold));
                torso.Collar(Khaki);
            },
            InLeftHand = m =>
            {
                m.Ball(new(0, 0.06f, 0.04f), new Vector3(0.045f, 0.045f, 0.014f), Gold);
                // The case reaches forward to 0.04 + 0.014 = 0.054, so a dial at 0.056 clears it
                // by 0.002.
                m.Spot(new(0, 0.06f, 0.056f), 0.032f, Paper);
            },
            InRightHand = m =>
            {
                m.Capsule(new(0, -0.06f, 0.02f), new(0.05f, 0.2f, 0.02f), 0.013f, Paper);
                // The disc's radius of 0.1 takes in the end of the stick at (0.05, 0.2), so the
                // two join without a gap.
                m.Ball(new(0.065f, 0.28f, 0.02f), new Vector3(0.1f, 0.1f, 0.014f), Leaf);
                m.Spot(new(0.065f, 0.28f, 0.036f), 0.04f, Paper);
            },
        };
}
