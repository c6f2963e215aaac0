/*
 * Gives the founder his clothes and proportions as values, then shapes the quiff, headset and vest
 * in callbacks. Quiff and vest are both made from a few overlapping pieces, so spacing and radius
 * have to be tuned together to avoid gaps. The headset is placed through head.At and follows the
 * head's shape, whereas the quiff uses fixed coordinates.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>The founder: quiff, padded vest and a microphone in case of an audience.</summary>
    public static Look Kevin() =>
        new("Kevin")
        {
            Skin = LightSkin,
            Top = Charcoal,
            Bottom = Khaki.Lighter(0.25f),
            Shoes = Paper,
            Footwear = Footwear.Trainers,
            Backdrop = Sky.Darker(0.2f),
            PortraitRoom = 1.1f,
            PortraitLift = 0.06f,
            Build = new()
            {
                Legs = 0.55f,
                Girth = (0.15f, 0.15f, 0.165f),
                Head = new(0.26f, 0.25f, 0.245f),
                Taper = 0.1f,
                Neck = 0.02f,
                ArmRadius = 0.045f,
                LegRadius = 0.062f,
                Stoop = -3,
            },
            Face = new()
            {
                Eye = new(7, 8),
                White = Paper,
                Pupil = new(0.5f, 0.5f),
                Brows = 3,
                BrowTilt = 12,
                Smile = Smile.Grin,
                Blush = 0.2f,
            },
            Head = (m, head) =>
            {
                head.Hair(DarkHair, Hairline.Short, 0.02f);
                // Strands stand about 0.08 apart with a starting radius of 0.1, so they merge at
                // the root. The middle one rises from 0.2 to 0.41, leans forward to 0.13, then
                // swings back and 0.15 to the side as it thins to 0.02.
                for (var i = -1; i <= 1; i++)
                    m.Tube(
                        [
                            new(i * 0.08f, 0.2f, 0.09f),
                            new(i * 0.085f - 0.02f, 0.3f, 0.13f),
                            new(i * 0.08f + 0.05f, 0.39f - i * 0.04f, 0.1f),
                            new(i * 0.07f + 0.15f, 0.41f - i * 0.06f, 0.05f),
                        ],
                        0.1f,
                        DarkHair,
                        0.02f
                    );
                m.Tube([head.At(88, -8, 0.03f), head.At(62, -30, 0.04f), head.At(34, -34, 0.045f)], 0.008f, Ink);
                // The same point ends the tube above; move both or the microphone comes off its
                // arm.
                m.Ball(head.At(34, -34, 0.045f), 0.024f, Ink);
            },
            Chest = (m, torso) =>
            {
                // Rolls sit at 0.07, 0.175, 0.28 and 0.385. Cut at latitudes -55 and 60, each is
                // about 0.16 tall, more than the 0.105 step, so neighbours overlap. The top one
                // shrinks to 0.92 to narrow towards the neck.
                for (var roll = 0; roll < 4; roll++)
                    m.Patch(
                        new(0, 0.07f + roll * 0.105f, 0),
                        new Vector3(0.185f, 0.095f, 0.16f) * (roll == 3 ? 0.92f : 1),
                        Navy.Lighter(0.08f),
                        (-180, 180),
                        (-55, 60)
                    );
                // The zip runs at the rolls' own front depth of 0.16, so its 0.011 radius stands
                // proud of them.
                m.Capsule(new(0, 0.04f, 0.16f), new(0, 0.39f, 0.156f), 0.011f, Steel);
                torso.Neckband(Charcoal, 0.075f, 0.04f);
            },
        };
}
