/*
 * Models the props of the meeting room, each around its own origin and with its front towards
 * negative z, where the viewer is. Furnish places the cabinet, dispenser, poster, shelf and
 * archive in the one still mesh of the room. Build makes the fan's cage and blades, the drip and
 * the gecko into parts of their own, because clips move them. Those four turn or travel about
 * their origins, so shifting their geometry also changes how they move.
 */
namespace FirstMonth.Scenes;

static partial class InterviewRoom
{
    static void Cabinet(MeshBuilder m)
    {
        m.Block(default, new(0.52f, 0.9f, 0.48f), Palette.Steel, 0.02f);
        for (var i = 0; i < 3; i++)
        {
            // The top drawer has not closed since the day it was filled.
            var front = new Vector3(0, 0.17f + i * 0.28f, i == 2 ? -0.36f : -0.24f);
            // The box is 0.2 deep, so the open top drawer runs from z = -0.38 back to -0.18, still
            // inside the cabinet, whose face is at -0.24. The label below sits at -0.022, a hair
            // in front of the drawer's face at -0.02, so the two surfaces do not fight.
            m.Box(front + new Vector3(0, 0, 0.08f), new(0.44f, 0.24f, 0.2f), Palette.Steel.Lighter(0.25f), 0.012f);
            m.Box(front + new Vector3(0, -0.04f, -0.03f), new(0.15f, 0.025f, 0.025f), Palette.Ink, 0.01f);
            m.Card(front + new Vector3(0, 0.045f, -0.022f), new(0.12f, 0.055f), Palette.Cream);
        }
        // Three folders stand in the open drawer, in front of the cabinet's face. They are centred
        // on the drawer's top edge at 0.85, so their upper halves show.
        for (var i = 0; i < 3; i++)
            using (m.At(new(-0.07f + i * 0.07f, 0.85f, -0.33f + i * 0.028f), roll: 9 - i * 8))
                m.Box(default, new(0.24f, 0.12f, 0.008f), Palette.Assorted[i + 1].Lighter(0.3f));
        // The foot and post of the fan, which stay still while its head turns. The post ends at
        // 1.12 and Build puts the head at 1.14, so a new height here needs one there.
        m.Cylinder(new(0, 0.9f, 0), 0.11f, 0.035f, Palette.Teal, 0.09f);
        m.Capsule(new(0, 0.92f, 0.03f), new(0, 1.12f, 0.03f), 0.022f, Palette.Cream);
    }

    static void FanCage(MeshBuilder m)
    {
        m.Ball(new(0, 0, 0.05f), new Vector3(0.06f, 0.06f, 0.08f), Palette.Teal);
        m.Ball(new(0, 0, -0.075f), new Vector3(0.035f, 0.035f, 0.015f), Palette.Sun);
        using (m.At(new(0, 0, -0.04f), pitch: 90))
            m.Torus(default, 0.17f, 0.009f, Palette.Cream);
        using var _ = m.NoInk();
        // Twelve spokes, 30 degrees apart, run from the hub out to 0.17, the radius of the ring.
        for (var spoke = 0; spoke < 12; spoke++)
            m.Capsule(new(0, 0, -0.08f), new(Vectors.FromDegrees(spoke * 30) * 0.17f, -0.045f), 0.003f, Palette.Cream);
    }

    static void FanBlades(MeshBuilder m)
    {
        // The blades reach 0.155 from the axis, which keeps them inside the ring of 0.17. They are
        // spaced evenly around x = y = 0, the axis that the clip spins them about.
        for (var blade = 0; blade < 3; blade++)
            using (m.At(new(0, 0, -0.035f), roll: blade * 120))
                m.Ball(new(0, 0.085f, 0), new Vector3(0.05f, 0.07f, 0.008f), Palette.Teal.Lighter(0.35f));
    }

    static void Dispenser(MeshBuilder m)
    {
        m.Block(default, new(0.36f, 0.78f, 0.36f), Color.White, 0.04f);
        m.Box(new(0, 0.56f, -0.17f), new(0.26f, 0.24f, 0.03f), Palette.Steel, 0.012f);
        m.Box(new(-0.06f, 0.62f, -0.2f), new(0.04f, 0.06f, 0.05f), Palette.Coral, 0.012f);
        m.Box(new(0.06f, 0.62f, -0.2f), new(0.04f, 0.06f, 0.05f), Palette.Teal, 0.012f);
        // The pairs are radius and height, from the neck upwards. The dips to 0.143 between widths
        // of 0.155 are the grooves of the bottle, which stands on the body's top at 0.78.
        m.Lathe(
            new(0, 0.78f, 0),
            Color.Hex(0x86C9EA),
            (0.05f, 0),
            (0.06f, 0.04f),
            (0.15f, 0.1f),
            (0.155f, 0.18f),
            (0.143f, 0.2f),
            (0.155f, 0.22f),
            (0.155f, 0.3f),
            (0.143f, 0.32f),
            (0.155f, 0.34f),
            (0.14f, 0.41f),
            (0, 0.42f)
        );
    }

    static void Poster(MeshBuilder m)
    {
        m.Box(default, new(0.54f, 0.68f, 0.04f), Palette.DarkWood, 0.01f);
        m.Card(new(0, 0, -0.022f), new(0.48f, 0.62f), Palette.Plum, Palette.Coral);
        using var _ = m.NoInk();
        // Thirteen points, 15 degrees apart, make half a disc. Its flat side lies on the bottom
        // edge of the picture, at -0.62 / 2.
        m.Prism(
            new(0, -0.31f, -0.024f),
            [.. Enumerable.Range(0, 13).Select(step => Vectors.FromDegrees(step * 15) * 0.16f)],
            0.002f,
            Palette.Sun
        );
    }

    static void Shelf(MeshBuilder m)
    {
        m.Box(default, new(0.72f, 0.035f, 0.2f), Palette.Wood, 0.008f);
        // Four binders stand upright, 0.075 apart. The fifth is set 0.045 further along to make
        // room for its tilt, so that it leans on the fourth. The colours need at least five
        // entries in Palette.Assorted.
        for (var i = 0; i < 5; i++)
            using (m.At(new(-0.29f + i * 0.075f + (i == 4 ? 0.045f : 0), 0.02f, 0), roll: i == 4 ? 14 : 0))
            {
                m.Block(default, new(0.068f, 0.25f, 0.17f), Palette.Assorted[i], 0.008f);
                m.Card(new(0, 0.17f, -0.087f), new(0.04f, 0.08f), Color.White);
            }
        m.Block(new(0.24f, 0.018f, 0), new(0.1f, 0.04f, 0.1f), Palette.DarkWood);
        // The profile ends at the middle slightly lower than the rim, 0.16 against 0.17, which
        // leaves the cup hollow on top.
        m.Lathe(
            new(0.24f, 0.058f, 0),
            Palette.Sun,
            (0.035f, 0),
            (0.012f, 0.02f),
            (0.012f, 0.06f),
            (0.05f, 0.1f),
            (0.06f, 0.17f),
            (0, 0.16f)
        );
    }

    /// <summary>Everyone who applied before.</summary>
    static void Archive(MeshBuilder m)
    {
        // The lid of the lower box ends at 0.24 + 0.06 = 0.3, just where the second box begins.
        // The yaws of 8 and -11 degrees keep the stack untidy.
        for (var i = 0; i < 2; i++)
            using (m.At(new(i * 0.04f, i * 0.3f, 0), yaw: 8 - i * 19))
            {
                m.Block(default, new(0.46f, 0.26f, 0.34f), Palette.Wood.Lighter(0.15f), 0.008f);
                m.Block(new(0, 0.24f, 0), new(0.49f, 0.06f, 0.37f), Palette.Wood, 0.008f);
                m.Card(new(0, 0.12f, -0.172f), new(0.2f, 0.1f), Palette.Cream);
            }
    }

    static void Drip(MeshBuilder m) => m.Capsule(default, new(0, 0.04f, 0), 0.014f, Palette.Sky, 0.003f);

    static void Gecko(MeshBuilder m)
    {
        var skin = Color.Hex(0xCDB583);
        // Halving the depth flattens the gecko against the wall. The body lies around the origin,
        // so the clip's half turns happen on the spot.
        using var _ = m.At(default, roll: -58, scale: new(1, 1, 0.5f));
        m.Tube([new(0, 0.03f, 0), new(0, -0.03f, 0), new(0.02f, -0.08f, 0), new(0, -0.13f, 0)], 0.017f, skin, 0.003f);
        m.Ball(new(0, 0.058f, 0), new Vector3(0.019f, 0.025f, 0.018f), skin);
        // Legs and eyes are modelled for one side and mirrored to the other.
        m.Mirrored(() =>
        {
            m.Tube([new(0, 0.02f, 0), new(0.03f, 0.02f, 0), new(0.04f, 0.04f, 0)], 0.005f, skin);
            m.Tube([new(0, -0.03f, 0), new(0.03f, -0.025f, 0), new(0.04f, -0.05f, 0)], 0.005f, skin);
            m.Ball(new(0.012f, 0.066f, -0.015f), 0.005f, Palette.Ink);
        });
    }
}
