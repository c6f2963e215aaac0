/*
 * Describes one figure as a Look: colours, proportions, a face style and callbacks that add shapes
 * through a MeshBuilder. The face sets an iris but no white, so its eyes are all pupil with a
 * hazel patch low down. Sticker is shared by the chest and foot callbacks, which first set the
 * place where it is drawn.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>Small, neat and labelled.</summary>
    public static Look Anna() =>
        new("Anna")
        {
            Skin = WarmSkin.Darker(0.04f),
            Top = Teal,
            Cuffs = Cream,
            Bottom = Navy,
            Skirt = 0.52f,
            Shoes = Maroon,
            Backdrop = Sun,
            PortraitRoom = 1.08f,
            PortraitLift = 0.04f,
            Build = new()
            {
                Legs = 0.45f,
                Torso = 0.45f,
                Girth = (0.165f, 0.15f, 0.15f),
                Head = new(0.275f, 0.24f, 0.25f),
                Arms = 0.4f,
                ArmRadius = 0.047f,
                HandRadius = 0.05f,
                LegRadius = 0.06f,
            },
            Face = new()
            {
                Eye = new(7, 9.6f),
                Iris = Hazel,
                HasLashes = true,
                EyeLine = 6,
                Brows = 1.4f,
                BrowTilt = -8,
                Blush = 0.6f,
                Nose = 0.6f,
            },
            Head = (m, head) =>
            {
                head.Hair(BlackHair, Hairline.SideParting, 0.028f);
                // At 170 degrees round and 62 up, this lands close to where the Ponytail extra is
                // fixed, (0.02, 0.26, -0.14), and covers its root; move the two together.
                m.Ball(head.At(170, 62, 0.04f), 0.055f, Sun);
                using (head.On(44, 33, 0.036f, -24))
                    m.Box(default, new(0.095f, 0.028f, 0.018f), Sun);
            },
            Extras = [new("Ponytail", Joints.Head, new(0.02f, 0.26f, -0.14f), new(2, 9, 3), 1.9f, m =>
                {
                    // Measured from the extra's own origin: the tail goes out sideways past the
                    // head's half width of 0.275 before it falls.
                    Vector3[] tail =
                    [
                        new(0.2f, 0.01f, -0.06f),
                        new(0.32f, -0.1f, -0.05f),
                        new(0.35f, -0.3f, -0.03f),
                        new(0.42f, -0.44f, -0.02f),
                    ];
                    // Bridges the origin and tail[0], where both tubes start, so moving that point
                    // keeps the three joined.
                    m.Capsule(default, tail[0], 0.045f, BlackHair, 0.09f);
                    m.Tube(tail, 0.09f, BlackHair, 0.012f);
                    m.Tube([tail[0], new(0.28f, -0.14f, -0.08f), new(0.28f, -0.4f, -0.08f)], 0.08f, BlackHair, 0.012f);
                })],
            Chest = (m, torso) =>
            {
                // Narrows from 84 degrees wide near the top to 20 at the bottom, leaving the top's
                // own colour at the sides, where the stickers go.
                torso.Panel(Cream, (-42, 42, 0.98f), (-10, 10, 0));
                torso.Collar(Paper, 0.9f);
                torso.Buttons(Teal, 3, 0.2f, 0.66f);
                using (torso.On(-44, 0.62f, roll: 6))
                    Sticker(m);
                using (torso.On(40, 0.22f, roll: -8))
                    Sticker(m);
            },
            Foot = (m, _) =>
            {
                // The scale shrinks the sticker from 0.075 to 0.06 wide to suit the shoe.
                using (m.At(new(0, 0.068f, 0.125f), pitch: -42, scale: new(0.8f)))
                    Sticker(m);
            },
            InRightHand = m =>
            {
                // The front is at z = 0.04 + 0.05 / 2 = 0.065, and the labels lie at 0.067, just
                // clear of it. Change the depth and they must move too.
                m.Box(new(0, 0.07f, 0.04f), new(0.1f, 0.16f, 0.05f), Sun, 0.02f);
                m.Label(new(0, 0.115f, 0.067f), 0.066f, 0.03f, Leaf);
                m.Label(new(0, 0.06f, 0.067f), 0.066f, 0.05f, Charcoal);
                // Spans y from 0.14 to 0.22, so its foot is sunk 0.01 into the body, whose top is
                // at 0.15.
                m.Box(new(0, 0.18f, 0.04f), new(0.03f, 0.08f, 0.004f), Paper);
            },
        };

    static void Sticker(MeshBuilder m)
    {
        m.Label(default, 0.075f, 0.03f, Paper);
        // Raised by 0.002 so that the ink does not share a plane with the paper and flicker.
        m.Label(new(0, 0, 0.002f), 0.052f, 0.008f, Ink);
    }
}
