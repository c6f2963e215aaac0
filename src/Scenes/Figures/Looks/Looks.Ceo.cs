/*
 * Sets up a broad-chested figure in a suit, with values for the build and face and callbacks for
 * hair, clothes and one wrist. The chest callback dresses the torso from the shirt front outwards,
 * and its heights are tuned to each other. The hair is made of three overlapping pieces, two of
 * them placed on the head by longitude and latitude.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>All chest and teeth, and on his way to the golf course.</summary>
    public static Look Ceo() =>
        new("CEO")
        {
            Skin = WarmSkin,
            Top = Plum.Darker(0.3f),
            Bottom = Plum.Darker(0.3f),
            Cuffs = Paper,
            Shoes = Paper,
            Backdrop = Sun,
            Build = new()
            {
                Legs = 0.5f,
                Torso = 0.58f,
                Girth = (0.21f, 0.27f, 0.27f),
                Head = new(0.275f, 0.26f, 0.25f),
                Arms = 0.48f,
                ArmRadius = 0.066f,
                HandRadius = 0.066f,
                Stoop = -5,
            },
            Face = new()
            {
                Eye = new(4.4f, 6),
                Lid = 0.28f,
                Brows = 4.2f,
                BrowTilt = 10,
                Smile = Smile.Grin,
                Blush = 0.2f,
                Nose = 1.6f,
            },
            Head = (m, head) =>
            {
                head.Hair(BlackHair, Hairline.Short);
                m.Blob(head.At(0, 56, 0.02f), new(0.2f, 0.09f, 0.17f), BlackHair, pitch: 8, roll: 7);

                // Rooted at longitude 18, beside the centre of the blob, so the grey streak runs
                // off to one side.
                head.Lock(
                    GreyHair,
                    18,
                    44,
                    0.036f,
                    new(0, 0.03f, 0.125f),
                    new(0.01f, 0.115f, 0.06f),
                    new(0.02f, 0.135f, -0.1f)
                );
            },
            Chest = (m, torso) =>
            {
                torso.Vee(Paper, 0.36f);
                torso.Lapels(Plum, 0.34f);
                torso.Collar(Paper, 1.1f);
                torso.Tie(Gold, 0.42f);
                // The buttons lie between 0.12 and 0.26, below the 0.34 of the lapels. Lower the
                // lapels and the two would meet.
                torso.Buttons(Gold, 2, 0.12f, 0.26f);
                // The star takes its place and tilt from this frame, so it lies on the chest at
                // its origin.
                using (torso.On(-52, 0.62f, 0.016f))
                    m.Star(default, 0.042f, Gold);
            },
            Wrist = (m, side) =>
            {
                // Drawn for a negative side alone; zero and positive sides get nothing. The ball
                // is flattened to 0.02 across and 0.036 in the other two directions.
                if (side < 0)
                    m.Ball(new(-0.062f, 0.065f, 0.02f), new Vector3(0.02f, 0.036f, 0.036f), Gold);
            },
        };
}
