/*
 * Describes a broad figure in a hijab with star badges, and a duck in her right hand. The head and
 * chest lambdas place decorations in frames taken from the body's surface, and the duck is built
 * from simple solids in the hand's own space.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>The kindergarten teacher, with gold stars to give and a duck to do the telling-off.</summary>
    public static Look Ratna() =>
        new("Bu Ratna")
        {
            Skin = BrownSkin,
            Top = Leaf,
            Bottom = Plum,
            Skirt = 0.88f,
            Shoes = Maroon,
            Backdrop = Plum,
            Build = new()
            {
                Legs = 0.38f,
                Torso = 0.48f,
                Girth = (0.27f, 0.265f, 0.21f),
                Head = new(0.28f, 0.24f, 0.25f),
                ArmRadius = 0.06f,
            },
            Face = new()
            {
                Beams = true,
                HasLashes = true,
                Blush = 0.6f,
                Smile = Smile.Wide,
                BrowTilt = -10,
            },
            Head = (m, head) =>
            {
                head.Hijab(Sun, Cream);
                // The star is drawn at the origin of a frame lifted 0.008 off the cloth and turned
                // by 15 degrees, so it follows the head's curve.
                using (head.On(-38, -22, 0.008f, 15))
                    m.Star(default, 0.03f, Sun);
            },
            Chest = (m, torso) =>
            {
                torso.Drape(Sun, 0.36f, 0.68f);
                m.Mirrored(() =>
                {
                    torso.Pocket(Leaf.Lighter(0.35f), 40, 0.18f, 36, 0.24f);
                    // Repeats the pocket's longitude and height to stay on it, and lifts the star
                    // by 0.02 to clear its surface.
                    using (torso.On(40, 0.18f, 0.02f))
                        m.Star(default, 0.036f, Gold);
                });
            },
            InRightHand = m =>
            {
                m.Capsule(new(0, -0.02f, 0), new(0, 0.07f, 0.015f), 0.085f, Paper, 0.078f);
                m.Ball(new(0, 0.07f, 0.1f), new Vector3(0.05f, 0.02f, 0.055f), Coral);
                // Mirroring gives the second eye at x -0.036, so the pair straddles the beak.
                m.Mirrored(() => m.Spot(new(0.036f, 0.11f, 0.078f), 0.012f, Ink));
            },
        };
}
