/*
 * Builds a dragon from jade body parts, with mirrored horns and ear fins, a plated belly and a
 * handbag. Wings and tail are extras hung on the chest joint, each with its own offset and builder
 * callback. BatWing draws a single wing and IsPair asks for its partner. Several pieces repeat
 * coordinates or sizes from the body or from each other, so changing Girth, Depth or an outline
 * means revisiting them.
 */
namespace FirstMonth.Scenes.Figures;

static partial class Looks
{
    /// <summary>The treasurer: eight centuries, pearls and a good handbag.</summary>
    public static Look Naga()
    {
        // One oval serves as the Muzzle setting, the drawn snout and the surface the nostrils sit
        // on, so reshaping it here moves all three.
        var (jade, snout) = (Color.Hex(0x4FB58B), new Oval(new(0, -0.09f, 0.2f), new(0.185f, 0.115f, 0.17f)));
        return new("Bu Naga")
        {
            Kind = NPCType.Dragon,
            Skin = jade,
            Top = jade,
            Bottom = jade,
            Footwear = Footwear.Own,
            Backdrop = Coral,
            PortraitRoom = 1.15f,
            PortraitLift = 0.04f,
            Build = new()
            {
                Legs = 0.32f,
                Torso = 0.64f,
                Girth = (0.33f, 0.3f, 0.17f),
                Depth = 0.88f,
                Head = new(0.27f, 0.235f, 0.245f),
                Arms = 0.42f,
                ArmRadius = 0.056f,
                LegRadius = 0.1f,
            },
            Muzzle = snout,
            Face = new()
            {
                Gap = 26,
                EyeLine = -16,
                Eye = new(8, 9),
                White = Sun,
                Pupil = new(0.32f, 0.85f),
                Lid = 0.3f,
                HasLashes = true,
                Brows = 0,
                Blush = 0,
                Smile = Smile.Fangs,
                Over = Marks.Glasses(Maroon, 30, 15, 7, y: -9, gap: 26),
            },
            Head = (m, head) =>
            {
                head.Skull();
                m.Ball(snout.Center, snout.Radii, jade.Lighter(0.22f));
                // One horn, nostril and fin are described and the other side is mirrored. The
                // Coral lock on longitude 0 stays outside, since mirroring would draw it twice in
                // the same place.
                m.Mirrored(() =>
                {
                    m.Ball(snout.At(24, 32, -0.006f), 0.018f, jade.Darker(0.5f));
                    head.Lock(Gold, 70, 56, 0.055f, new(0.05f, 0.12f, -0.06f), new(0.12f, 0.2f, -0.2f));
                    // The -0.02 sinks the fin's root into the head, so its straight inner edge
                    // does not show.
                    using (m.At(head.At(92, 0, -0.02f), yaw: 25))
                        m.Cutout(
                            default,
                            0.02f,
                            Coral,
                            (0, 0.07f),
                            (0.15f, 0.12f),
                            (0.09f, 0.035f),
                            (0.16f, 0),
                            (0.08f, -0.03f),
                            (0.11f, -0.09f),
                            (0, -0.06f)
                        );
                });
                head.Lock(Coral, 0, 84, 0.045f, new Vector3(0, 0.08f, -0.03f));
            },
            Chest = (m, torso) =>
            {
                torso.Fill(jade);
                // Only latitudes -90 to 0 are drawn, a bowl that closes the torso from below. Its
                // 0.328 follows the first Girth value, 0.33, and 0.288 is about 0.328 times the
                // Depth of 0.88; change them together.
                m.Patch(new(0, 0.005f, 0), new(0.328f, 0.15f, 0.288f), jade, (-180, 180), (-90, 0));
                // Plates stack without gaps, each 0.2 high: plate 0 covers 0 to 0.2 and plate 3
                // covers 0.6 to 0.8. The pearls at 0.78 lie across the top edge.
                for (var plate = 0; plate < 4; plate++)
                    torso.Panel(
                        plate % 2 == 0 ? Sun : Sun.Lighter(0.2f),
                        (-42, 42, 0.2f + plate * 0.2f),
                        (-42, 42, plate * 0.2f)
                    );
                torso.Pearls(0.78f);
            },
            Foot = (m, _) =>
            {
                m.Ball(new(0, 0.05f, 0.04f), new Vector3(0.11f, 0.06f, 0.14f), jade);
                // Pitching by 90 lays each cone forward. It starts at 0.15, inside the foot, and
                // ends at 0.21, which is 0.03 beyond the foot's front at 0.18.
                for (var claw = -1; claw <= 1; claw++)
                    using (m.At(new(claw * 0.055f, 0.035f, 0.15f), pitch: 90))
                        m.Cone(default, 0.024f, 0.06f, Cream);
            },
            InLeftHand = m =>
            {
                // Both ends stop at -0.09, 0.01 below the bag's top edge at -0.08, so the handle
                // is rooted in the bag.
                m.Tube([new(-0.06f, -0.09f, 0.05f), new(0, 0, 0.05f), new(0.06f, -0.09f, 0.05f)], 0.01f, Gold);
                m.Cutout(
                    new(0, -0.08f, 0.05f),
                    0.08f,
                    Maroon,
                    (-0.075f, 0),
                    (0.075f, 0),
                    (0.11f, -0.14f),
                    (-0.11f, -0.14f)
                );
                // The bag is 0.08 thick around depth 0.05, which puts its front at 0.09 and the
                // clasp just ahead of it.
                m.Spot(new(0, -0.115f, 0.093f), 0.018f, Gold);
            },
            Extras =
            [
                new("Wing", Joints.Chest, new(0.1f, 0.46f, -0.15f), new(0, 14, 5), 1.9f, m => BatWing(m, Coral, 1))
                {
                    IsPair = true,
                },
                new(Joints.Tail, Joints.Chest, new(0, 0.02f, -0.2f), new(0, 14, 0), 2.6f, m =>
                {
                    m.Tube(
                        [default, new(0.06f, -0.15f, -0.2f), new(0.3f, -0.2f, -0.32f), new(0.52f, -0.08f, -0.26f)],
                        0.15f,
                        jade,
                        0.025f
                    );
                    // The spikes are placed by hand along the tail's curve and not computed from
                    // it, so bending the tube means moving these points too.
                    foreach (
                        var spike in (Vector3[])
                            [
                                new(0.07f, -0.06f, -0.23f),
                                new(0.22f, -0.13f, -0.3f),
                                new(0.37f, -0.13f, -0.31f),
                                new(0.52f, -0.07f, -0.26f),
                            ]
                    )
                        m.Cone(spike, 0.045f, 0.11f, Coral);
                }),
            ],
        };
    }

    /// <summary>The right one, from its root.</summary>
    static void BatWing(MeshBuilder m, Color color, float size)
    {
        // The frame is held in a variable named _ and closes on either exit, including the early
        // return below. Since size scales everything inside it, outline and bones keep their fit.
        using var _ = m.At(default, yaw: 18, scale: new(size));
        m.Cutout(
            default,
            0.02f,
            color,
            (0, 0.02f),
            (0.2f, 0.24f),
            (0.34f, 0.16f),
            (0.44f, -0.02f),
            (0.34f, 0.02f),
            (0.29f, -0.1f),
            (0.2f, -0.03f),
            (0.12f, -0.13f),
            (0, -0.07f)
        );
        // At a distance the flat outline is enough; the finger bones are built only for close-ups.
        if (!m.IsCloseUp)
            return;
        // This is the outline's second point, and the tips below repeat other points of it. Move a
        // corner above and its bone must follow.
        var wrist = new Vector3(0.2f, 0.24f, 0);
        // Bones run along the middle of a membrane 0.02 thick, so only radius above 0.01 shows.
        // They taper from 0.02 to 0.011 and stay just visible on both faces up to the tip.
        foreach (var tip in (Vector3[])[new(0, 0.02f, 0), new(0.12f, -0.13f, 0), new(0.29f, -0.1f, 0)])
            m.Capsule(wrist, tip, 0.02f, color.Darker(0.2f), 0.011f);
        m.Tube([wrist, new(0.34f, 0.16f, 0), new(0.44f, -0.02f, 0)], 0.02f, color.Darker(0.2f), 0.01f);
    }
}
