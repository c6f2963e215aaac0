/*
 * Builds a zombie whose torn shirt is an illusion: skin-coloured panels are laid over the chest,
 * and shirt-coloured cones hang from its lower edge. Since he uses Footwear.Own, the Foot callback
 * supplies both feet, one dark and one bare, at different sizes. Left and right differences come
 * from the sign of the side argument passed to Foot and Wrist.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>Has not had time to notice.</summary>
    public static Look Jono()
    {
        // The callbacks capture both colours. The tears and the bare foot have to match the skin,
        // and the hump and rags have to match the top, so change them here and not at each use.
        var (sage, shirt) = (Color.Hex(0x9DBB86), Color.Hex(0xB5D3EA));
        return new("Jono")
        {
            Kind = NPCType.Zombie,
            Skin = sage,
            Top = shirt,
            HasShortSleeves = true,
            Bottom = Leather.Darker(0.3f),
            Footwear = Footwear.Own,
            Backdrop = Plum,
            Build = new()
            {
                Legs = 0.5f,
                Torso = 0.52f,
                Girth = (0.165f, 0.17f, 0.2f),
                Head = new(0.275f, 0.255f, 0.25f),
                Taper = 0.14f,
                Arms = 0.52f,
                ArmRadius = 0.048f,
                HandRadius = 0.064f,
                LegRadius = 0.06f,
                Stoop = 15,
            },
            Face = new()
            {
                Gap = 24,
                Eye = new(11.5f, 12),
                Odd = 0.52f,
                White = Cream,
                Pupil = new(0.3f, 0.3f),
                Brows = 0,
                Blush = 0,
                Smile = Smile.Slack,
                Under =
                    Svg.Both(Svg.Ellipse(24, 9, 13, 12, Plum.WithAlpha(0.35f)))
                    + Svg.Stroke("M-44 -18L-12 -26M-38 -24l2 9M-29 -26l2 9M-20 -28l2 9", Ink, 1.4f),
            },
            Head = (m, head) =>
            {
                // All three looks that set Kind start their Head callback with Skull; the others
                // go straight to hair or headwear.
                head.Skull();
                head.EarsAndNose();
                // Each pair is a longitude and the latitude of the hair's edge there, listed from
                // front to back. The edge drops from 62 to 26 between 55 and 80, and from 40 to -5
                // between 100 and 125, which makes it ragged.
                head.Hair(
                    Charcoal,
                    Hairline.Even(
                        (0, 66),
                        (30, 52),
                        (30, 52),
                        (55, 62),
                        (80, 26),
                        (80, 26),
                        (100, 40),
                        (125, -5),
                        (125, -5),
                        (150, 10)
                    ),
                    0.02f,
                    shines: false
                );
                head.Lock(Charcoal, 60, 66, 0.04f, new(0.02f, 0.07f, 0.02f), new(0.11f, 0.07f, 0.05f));
                head.Lock(Charcoal, -40, 76, 0.045f, new(-0.02f, 0.1f, 0.02f), new(-0.1f, 0.15f, 0.05f));
                head.Lock(Charcoal, -30, 70, 0.034f, new(0.01f, 0.09f, 0), new(0.06f, 0.14f, 0));
            },
            Chest = (m, torso) =>
            {
                torso.Dress();
                m.Ball(new(0.1f, 0.43f, -0.07f), new Vector3(0.15f, 0.12f, 0.12f), shirt);
                // Each tear is a triangle: its top has zero width and its base spans 28 degrees.
                // Centres fall at -68, -34, 0, 34 and 68, leaving 6 degrees of shirt between
                // bases. Even tears rise to 0.14 and odd ones to 0.24; -1 % 2 is -1 in C#, so
                // testing against 0 works for negatives too.
                for (var tear = -2; tear <= 2; tear++)
                    torso.Panel(
                        sage,
                        (tear * 34, tear * 34, tear % 2 == 0 ? 0.14f : 0.24f),
                        (tear * 34 - 14, tear * 34 + 14, 0)
                    );
                // The outer frame sits on the torso's surface and the inner one turns the cone by
                // 152 degrees, leaving it 28 short of pointing straight down.
                foreach (var longitude in (int[])[-100, -70, 80, 170])
                    using (torso.On(longitude, 0.04f, 0))
                    using (m.At(default, pitch: 152))
                        m.Cone(default, 0.045f, 0.15f, shirt);
                torso.Collar(Paper);
                torso.Tie(Maroon, 0.34f, askew: 22);
                torso.Lanyard(Teal, 0.54f, -28);
            },
            Wrist = (m, side) =>
            {
                // The side test is part of the loop condition, so only the wrist with a negative
                // side gets staples, at 0, 90, 180 and 270 degrees.
                for (var staple = 0; staple < 4 && side < 0; staple++)
                    using (m.At(new(0, 0.17f, 0), yaw: 90 * staple))
                        m.Box(new(0, 0, 0.04f), new(0.012f, 0.06f, 0.014f), Steel);
            },
            Foot = (m, side) =>
                m.Ball(
                    new(0, 0.045f, 0.04f),
                    new Vector3(0.065f, 0.048f, 0.11f) * (side > 0 ? 1.1f : 0.92f),
                    side > 0 ? Charcoal : sage
                ),
            InRightHand = m => Props.Mug(m, Coral),
        };
    }
}
