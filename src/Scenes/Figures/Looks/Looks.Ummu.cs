/*
 * Describes a figure in a coral top with parted hair and a bun. The head lambda draws the hair and
 * the band, the chest lambda adds collar and placket, and the bun is an extra part attached to the
 * head, separate from the hair below it.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    public static Look Ummu() =>
        new("Ummu")
        {
            Skin = WarmSkin,
            Top = Coral,
            Cuffs = Cream,
            Shoes = Leather,
            Backdrop = Teal,
            PortraitRoom = 1.1f,
            PortraitLift = 0.06f,
            Learn = Repertoire.ForUmmu,
            Build = new()
            {
                Legs = 0.48f,
                Torso = 0.48f,
                Girth = (0.185f, 0.165f, 0.165f),
            },
            Face = new()
            {
                Eye = new(6, 8.8f),
                Brows = 1.5f,
                BrowColor = DarkHair,
                Blush = 0.55f,
                Nose = 0.8f,
            },
            Head = (m, head) =>
            {
                head.Hair(DarkHair, Hairline.Parted, 0.032f);
                // One lock at the side, just behind the ear line at longitude 106, mirrored for
                // the other.
                m.Mirrored(() => m.Blob(head.At(106, -27, 0.005f), new(0.06f, 0.1f, 0.085f), DarkHair, roll: -8));
                // Stays with the head mesh. The bun's origin is at 0.28, just above, so the band
                // hides where it joins; move them together.
                m.Cylinder(new(0, 0.265f, -0.04f), 0.085f, 0.05f, Coral);
            },
            Extras =
            [
                new("Bun", Joints.Head, new(0, 0.28f, -0.04f), new(4, 0, 4), 2.8f, m =>
                    m.Ball(new(0, 0.115f, 0), new Vector3(0.12f, 0.11f, 0.12f), DarkHair)
                ),
            ],
            Chest = (_, torso) =>
            {
                torso.Collar(Cream, 1.15f);
                torso.Placket(Cream);
            },
        };
}
