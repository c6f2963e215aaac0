/*
 * Forms a thin figure whose head carries an open umbrella and who has a cloud as an Extra on the
 * head joint. The umbrella is a curved surface computed in eight equal sections under one tilted
 * frame, with drops hanging from its seams. Everything else is values and simple shapes. The rain
 * colour ties together the irises, the hanging drops and the cloud's rain.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>An umbrella with a face, under her own small weather.</summary>
    public static Look Drizzeline()
    {
        var (lilac, rain) = (Color.Hex(0xE0D3F5), Color.Hex(0x8FD3F4));
        return new("Drizzeline")
        {
            Kind = NPCType.Pelvar,
            Skin = lilac,
            Top = Plum,
            Sleeves = lilac,
            Gloves = Coral,
            Bottom = lilac,
            Shoes = Sun,
            Footwear = Footwear.Boots,
            Backdrop = Sky.Darker(0.15f),
            PortraitRoom = 1.5f,
            PortraitLift = 0.16f,
            Build = new()
            {
                Legs = 0.64f,
                Torso = 0.42f,
                Girth = (0.12f, 0.075f, 0.085f),
                Depth = 1,
                Head = new(0.235f, 0.215f, 0.215f),
                Arms = 0.46f,
                ArmRadius = 0.022f,
                HandRadius = 0.06f,
                LegRadius = 0.026f,
            },
            Face = new()
            {
                Gap = 25,
                Eye = new(7.6f, 10.5f),
                Iris = rain,
                BrowTilt = -20,
                Brows = 1.5f,
                Smile = Smile.Wobbly,
                Under = Marks.Freckles,
            },
            Head = (m, head) =>
            {
                head.Skull();
                // Stays open to the end of the callback, so cloth, drops, lining and spike tilt as
                // one. The skull is drawn before it and stays upright.
                using var dome = m.At(new(0, 0.11f, -0.03f), pitch: -20);
                for (var gore = 0; gore < 8; gore++)
                {
                    // Closes on every pass, so turns do not add up: section 2 is at 90 degrees,
                    // and eight sections of 45 fill the circle.
                    using var turn = m.At(default, yaw: 45 * gore);
                    var cloth = new Oval(default, new(0.48f, 0.27f, 0.48f));
                    m.Surface(m.Steps(3), m.Steps(4), gore % 2 == 0 ? Teal : Teal.Lighter(0.3f), (u, v) =>
                    {
                        // belly is 0 at both seams and 1 midway, so the rim's latitude goes from
                        // -6 up to 7 and back, which scallops the edge. v = 0 is the top at
                        // latitude 90. Neighbours meet because both seams end at -6.
                        var belly = MathF.Sin(u * MathF.PI);
                        var (longitude, latitude) = (45 * u - 22.5f, float.Lerp(90, 13 * belly - 6, v));
                        return (cloth.At(longitude, latitude), cloth.Normal(longitude, latitude));
                    });
                    // A drop hangs from the rim corner at 22.5 degrees and -6, the surface's own
                    // end point. Sections 0 and 7 are left out, since their seams at 22.5 and
                    // 337.5 flank the face.
                    if (gore is > 0 and < 7)
                        m.Lathe(cloth.At(22.5f, -6), rain, (0, -0.095f), (0.022f, -0.082f), (0.024f, -0.06f), (0, 0));
                }
                // A shallow cone lines the underside; its 0.455 stays inside the cloth's 0.48.
                m.Lathe(default, Teal.Darker(0.3f), (0, 0.1f), (0.455f, 0.045f));
                m.Capsule(new(0, 0.26f, 0), new(0, 0.35f, 0), 0.024f, Sun, 0.014f);
            },
            Chest = (m, torso) =>
            {
                torso.Fill(Plum);
                torso.Bow(Sun, 0.9f, 0.84f);
                torso.Buttons(Sun, 2, 0.25f, 0.5f);
                m.Ball(default, new Vector3(0.1f, 0.05f, 0.1f), Plum);
            },
            Extras = [new("Cloud", Joints.Head, new(0.2f, 0.54f, -0.04f), new(0, 10, 6), 3, m =>
                {
                    m.Ball(default, 0.08f, Steel);
                    m.Mirrored(() => m.Ball(new(0.09f, -0.02f, 0), 0.056f, Steel));
                    // The square lowers both outer drops alike: they sit at -0.14 and the middle
                    // one at -0.125.
                    for (var drop = -1; drop <= 1; drop++)
                        m.Box(
                            new(drop * 0.06f, -0.125f - drop * drop * 0.015f, 0.02f),
                            new(0.01f, 0.045f, 0.01f),
                            rain
                        );
                }) { Drift = new(0.04f, 0.012f, 0) }],
        };
    }
}
