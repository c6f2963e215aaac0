/*
 * Produces a tall, stooped figure in a hooded top who carries a laptop. The sleeves and gloves
 * effect comes from giving Gloves the same colour value as Top, so the two must be changed
 * together. EyeLine and the glasses' y are both 6, which keeps the lenses over the eyes. The
 * callbacks add hair, hood and laptop.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>The programmer, who is sorry to be so tall.</summary>
    public static Look Dimas() =>
        new("Dimas")
        {
            Skin = BrownSkin,
            Top = Color.Hex(0x7C94B8),
            Gloves = Color.Hex(0x7C94B8),
            Bottom = Denim.Darker(0.2f),
            Shoes = Slate,
            Footwear = Footwear.Trainers,
            Backdrop = Leaf,
            Build = new()
            {
                Legs = 0.66f,
                Torso = 0.58f,
                Girth = (0.175f, 0.17f, 0.17f),
                Head = new(0.26f, 0.255f, 0.245f),
                Arms = 0.52f,
                ArmRadius = 0.056f,
                LegRadius = 0.062f,
                Stoop = 13,
            },
            Face = new()
            {
                Eye = new(4.2f, 5.8f),
                Brows = 0,
                Smile = Smile.Wobbly,
                Blush = 0.5f,
                EyeLine = 6,
                Over = Marks.Glasses(Ink, 31, 31, 16, y: 6),
            },
            Head = (_, head) =>
            {
                head.Hair(BlackHair, Hairline.Bowl, 0.05f);
                // Rooted near the crown at latitude 80, so it sticks up out of the bowl cut.
                head.Lock(BlackHair, 150, 80, 0.025f, new(0, 0.09f, 0), new(0.05f, 0.14f, 0));
            },
            Chest = (m, torso) =>
            {
                var hood = Color.Hex(0x6A82A8);
                torso.Neckband(hood, 0.115f, 0.045f);
                // Set behind the neck at -0.14 in Z, this is the lowered hood; the neckband in the
                // same colour joins it in front.
                m.Ball(new(0, 0.52f, -0.14f), new Vector3(0.16f, 0.1f, 0.1f), hood);
                // The front pocket spreads from 56 degrees at its top to 88 at its bottom.
                torso.Panel(hood, (-28, 28, 0.34f), (-44, 44, 0.1f));
                m.Mirrored(() => torso.Line(Paper, 0.012f, 2, (18, 0.9f), (13, 0.62f)));
            },
            InLeftHand = m =>
            {
                // The frame tilts the lid and its stickers together. The box is 0.33 wide and
                // centred at 0.17, so its near edge lies by the hand. Stickers at 0.018 clear its
                // face at 0.015.
                using var lid = m.At(new(0.17f, 0.02f, -0.005f), roll: -9);
                m.Box(default, new(0.33f, 0.24f, 0.03f), Steel, 0.012f);
                m.Spot(new(0.02f, 0.02f, 0.018f), 0.034f, Coral);
                m.Label(new(0.1f, -0.06f, 0.018f), 0.07f, 0.04f, Teal);
            },
        };
}
