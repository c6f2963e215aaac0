/*
 * Describes a figure in a hijab and long skirt, mostly through colours and face settings, with
 * lambdas for what the body alone doesn't give. The chest lambda layers cloth, buttons and a badge
 * on the torso, while the tag is an extra part hung from the chest and the cards are drawn in the
 * left hand's space.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>Straight from the template, with the shop tag still on.</summary>
    public static Look Nindy() =>
        new("Nindy")
        {
            Skin = WarmSkin.Darker(0.05f),
            Top = Paper,
            Bottom = Charcoal,
            Skirt = 0.88f,
            Shoes = Ink,
            Backdrop = Pink,
            Build = new() { Head = new(0.265f, 0.245f, 0.245f), Girth = (0.175f, 0.165f, 0.165f) },
            Face = new()
            {
                Eye = new(7.4f, 8),
                White = Paper,
                Pupil = new(0.56f, 0.58f),
                HasLashes = true,
                BrowTilt = -13,
                Smile = Smile.Gentle,
                Blush = 0.35f,
                Nose = 0.7f,
            },
            Head = (_, head) => head.Hijab(Charcoal, Slate),
            Chest = (m, torso) =>
            {
                torso.Drape(Charcoal, 0.6f, 0.78f);
                torso.Buttons(Slate, 3, 0.1f, 0.46f);
                torso.Pocket(Teal, 38, 0.46f, 36, 0.14f);
                // Shares the teal pocket's longitude but is smaller, 30 by 0.07 against 36 by
                // 0.14, so teal shows round it as a border.
                torso.Pocket(Paper, 38, 0.445f, 30, 0.07f, 3);
            },
            Extras = [new("Tag", Joints.Chest, new(-0.12f, 0.12f, 0.115f), new(0, 0, 12), 1.4f, m =>
                {
                    // Centred half its length down, the string runs from 0 to -0.06: its top is at
                    // the part's origin and its end is level with the tag's point.
                    m.Box(new(0, -0.03f, 0), new(0.004f, 0.06f, 0.004f), Ink);
                    m.Cutout(
                        new(0, -0.06f, 0.03f),
                        0.005f,
                        Coral,
                        (0, 0),
                        (0.035f, -0.03f),
                        (0.035f, -0.11f),
                        (-0.035f, -0.11f),
                        (-0.035f, -0.03f)
                    );
                })],
            InLeftHand = m =>
            {
                // Fans the cards at rolls of 14, -6 and -26 degrees. The depth step of 0.008 is
                // twice a card's thickness, so they don't cut into each other.
                for (var card = 0; card < 3; card++)
                    using (m.At(new(0.03f, 0.03f, 0.02f + card * 0.008f), roll: 14 - card * 20))
                        m.Box(new(0, 0.05f, 0), new(0.11f, 0.14f, 0.004f), card == 1 ? Sky : Sun.Lighter(0.5f));
            },
        };
}
