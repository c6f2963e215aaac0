/*
 * Builds a ghost with no legs: LegRadius is 0, and the Hem callback hangs a skin-coloured tube
 * below the skirt instead. That tube drops to -0.44, curls back up to -0.28 and thins from 0.135
 * to 0.01. The perm is a large ball behind the skull with smaller curls around and above the face.
 * The local colours are captured by the callbacks, so skin and tail, or blouse and shoulder pads,
 * stay matched.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>Still in the perm and the shoulder pads that she applied in.</summary>
    public static Look Lastri()
    {
        var (mist, perm) = (Color.Hex(0xDDF2FB), Color.Hex(0x7FA9DB));
        var blouse = Color.Hex(0xA9D7F2);
        return new("Mbak Lastri")
        {
            Kind = NPCType.Ghost,
            Skin = mist,
            Top = blouse,
            Cuffs = Paper,
            Skirt = 1,
            Backdrop = Plum,
            PortraitRoom = 1.15f,
            PortraitLift = 0.04f,
            Build = new()
            {
                Legs = 0.55f,
                Torso = 0.46f,
                Girth = (0.13f, 0.15f, 0.22f),
                Head = new(0.255f, 0.24f, 0.24f),
                Taper = 0.06f,
                ArmRadius = 0.046f,
                HandRadius = 0.048f,
                LegRadius = 0,
            },
            Face = new()
            {
                Eye = new(6.4f, 9.4f),
                Line = Navy,
                Iris = perm,
                Lid = 0.22f,
                LidTilt = -10,
                HasLashes = true,
                BrowTilt = -16,
                Brows = 1.3f,
                Smile = Smile.Small,
                Blush = 0.25f,
                Under = Marks.Eyeshadow(Lilac),
            },
            Head = (m, head) =>
            {
                head.Skull();
                // The ball reaches forward only to -0.1 + 0.25 = 0.15, short of the head's 0.24,
                // so the face stays clear.
                m.Ball(new(0, 0.07f, -0.1f), new Vector3(0.33f, 0.29f, 0.25f), perm);
                // Nine angles run from -30 to 210, evenly about 90, so the ring is left open under
                // the chin. It is an oval, 0.31 wide by 0.27 high, raised by 0.04.
                for (var curl = 0; curl < 9; curl++)
                {
                    var around = Vectors.FromDegrees(-30 + curl * 30);
                    m.Ball(new(around.X * 0.31f, 0.04f + around.Y * 0.27f, 0.02f), 0.11f, perm);
                }
                // Three curls at longitudes -34, 0 and 34 form the fringe.
                for (var curl = -1; curl <= 1; curl++)
                    m.Ball(head.At(curl * 34, 46), 0.078f, perm);
            },
            Chest = (m, torso) =>
            {
                torso.Fill(blouse);
                // One shoulder pad is described and Mirrored supplies the other, with its roll
                // reversed to match.
                m.Mirrored(() => m.Blob(new(0.2f, 0.405f, 0), new(0.125f, 0.05f, 0.095f), blouse, roll: 8));
                torso.Bow(Paper, 1.35f, 0.8f);
                torso.Buttons(Paper, 2, 0.25f, 0.48f);
                // The belt covers heights 0 to 0.1 and is pushed out by 0.01 to lie over the
                // blouse fill.
                torso.Fill(perm, 0, 0.1f, 0.01f);
            },
            Hem = (m, _) =>
                m.Tube(
                    [
                        new(0, -0.04f, 0),
                        new(0, -0.2f, 0),
                        new(0.04f, -0.36f, -0.05f),
                        new(0.17f, -0.44f, -0.1f),
                        new(0.28f, -0.36f, -0.1f),
                        new(0.22f, -0.28f, -0.1f),
                    ],
                    0.135f,
                    mist,
                    0.01f
                ),
            InLeftHand = m => Props.Papers(m, Color.Hex(0xC08D58)),
            InRightHand = m =>
            {
                m.Box(new(0, 0.085f, 0.02f), new(0.07f, 0.1f, 0.004f), Pink);
                m.Label(new(0, 0.1f, 0.024f), 0.012f, 0.045f, Ink);
            },
        };
    }
}
