/*
 * Models the furniture and props of the CEO's office, each method adding one piece to the
 * MeshBuilder it is given. The methods keep no state of their own: frame, ink and glow belong to
 * the builder and go back when a using scope ends, so the order of calls inside a scope matters.
 * Desk and TrophyCabinet set a frame and hand over to DeskThings and Trophy, which draw round its
 * origin. Symmetric parts are modelled at positive x and repeated by Mirrored.
 */
using static FirstMonth.Scenes.Palette;

namespace FirstMonth.Scenes;

/// <summary>What the company's money went on. Each piece stands on the origin and faces -z.</summary>
static class CeoFurniture
{
    public static readonly Color Mahogany = Color.Hex(0x7A4634);
    public static readonly Color Leather = Color.Hex(0xA8433F);
    public static readonly Color Gold = Color.Hex(0xF2B63C);
    static readonly Color Turf = Color.Hex(0x58A85E);

    /// <summary>
    /// The upper surface of the desk: the slab fills 0.7 to 0.8, the pedestals end at 0.7 and
    /// DeskThings starts at 0.8. The panels and the emblem on the front have heights of their own
    /// and don't follow it.
    /// </summary>
    const float DeskTop = 0.8f;

    public static void Desk(MeshBuilder m)
    {
        m.Block(new(0, DeskTop - 0.1f, 0), new(2.9f, 0.1f, 1.1f), Mahogany.Lighter(0.1f), 0.04f);
        m.Block(new(0, 0.12f, -0.2f), new(1.4f, 0.6f, 0.4f), Mahogany.Darker(0.15f));
        m.Mirrored(() =>
        {
            m.Block(new(1, 0, 0), new(0.72f, DeskTop - 0.1f, 0.94f), Mahogany, 0.03f);
            // The pedestal's front is at z = -0.47. The gold card stands 5 mm before it and the
            // dark one 5 mm before that, so they don't fight for the same depth; the dark one is
            // 0.06 smaller each way, which leaves a gold rim of 3 cm.
            m.Card(new(1, 0.36f, -0.475f), new(0.5f, 0.46f), Gold);
            m.Card(new(1, 0.36f, -0.48f), new(0.44f, 0.4f), Mahogany.Darker(0.12f));
        });
        // The pitch turns the cylinder's axis from up to -z, so it grows 3 cm out of the middle
        // panel, whose front is at -0.4.
        using (m.At(new(0, 0.44f, -0.4f), pitch: -90))
            m.Cylinder(default, 0.15f, 0.03f, Gold);
        using (m.At(new(0, DeskTop, 0)))
            DeskThings(m);
    }

    public static void Throne(MeshBuilder m)
    {
        m.Cylinder(default, 0.34f, 0.06f, Ink);
        m.Cylinder(default, 0.05f, 0.4f, Gold);
        m.Block(new(0, 0.36f, 0), new(0.76f, 0.18f, 0.66f), Leather, 0.08f);
        m.Block(new(0, 0.45f, 0.3f), new(0.86f, 1.2f, 0.2f), Leather, 0.1f);
        m.Mirrored(() => m.Capsule(new(0.43f, 0.72f, 0.25f), new(0.43f, 0.7f, -0.22f), 0.07f, Leather));
        // Three columns by i % 3 and three rows by i / 3, at heights 0.95, 1.19 and 1.43. Their
        // centres lie on the front of the backrest at z = 0.2, so half of each ball shows.
        using (m.NoInk())
            for (var i = 0; i < 9; i++)
                m.Ball(new((i % 3 - 1) * 0.23f, 0.95f + i / 3 * 0.24f, 0.2f), 0.025f, Gold);
    }

    public static void Sofa(MeshBuilder m)
    {
        m.Block(new(0, 0.08f, 0), new(1.7f, 0.24f, 0.72f), Leather.Darker(0.12f), 0.06f);
        m.Block(new(0, 0.2f, 0.28f), new(1.7f, 0.66f, 0.22f), Leather, 0.1f);
        m.Mirrored(() =>
        {
            // Spans x from 0.01 to 0.71, so the mirrored pair leaves a 2 cm seam in the middle.
            m.Block(new(0.36f, 0.3f, -0.08f), new(0.7f, 0.16f, 0.56f), Leather.Lighter(0.08f), 0.07f);
            m.Block(new(0.84f, 0.08f, 0), new(0.24f, 0.54f, 0.78f), Leather, 0.11f);
            m.Cylinder(new(0.78f, 0, -0.28f), 0.04f, 0.1f, Gold);
        });
        // Outside Mirrored, so that there is only one cushion.
        using (m.At(new(0.48f, 0.6f, 0.08f), pitch: 18, roll: 12))
            m.Box(default, new(0.36f, 0.34f, 0.12f), Sun, 0.06f);
    }

    /// <summary>Every one of them he awarded to himself.</summary>
    public static void TrophyCabinet(MeshBuilder m)
    {
        m.Block(new(0, 0, 0.17f), new(1.3f, 1.85f, 0.06f), Mahogany.Darker(0.25f));
        m.Block(default, new(1.3f, 0.55f, 0.42f), Mahogany, 0.02f);
        m.Mirrored(() =>
        {
            m.Block(new(0.65f, 0, 0), new(0.07f, 1.85f, 0.44f), Mahogany);
            m.Ball(new(0.1f, 0.32f, -0.22f), 0.03f, Gold);
        });
        foreach (var y in (ReadOnlySpan<float>)[0.98f, 1.41f, 1.84f])
            m.Block(new(0, y, 0), new(1.38f, 0.05f, 0.44f), Mahogany);
        // Rows stand at 0.57, 1.02 and 1.47, within 2 cm of the cupboard's top at 0.55 and the
        // shelf tops at 1.03 and 1.46, so a shelf that moves needs these moved too. The remainder
        // of i * 7 by 4 varies the scale from 0.8 to 1.04: i = 1 gives 3, so 1.04.
        for (var i = 0; i < 9; i++)
            using (m.At(new((i % 3 - 1) * 0.38f, 0.57f + i / 3 * 0.45f, -0.06f), scale: new(0.8f + i * 7 % 4 * 0.08f)))
                Trophy(m, i % 4 == 1 ? Steel.Lighter(0.4f) : Gold);
        using (m.At(new(0, 1.89f, 0), scale: new(1.7f)))
            Trophy(m, Gold);
    }

    /// <summary>The stand, the sand and the weed; the water and the fish are nodes of their own.</summary>
    public static void AquariumStand(MeshBuilder m)
    {
        m.Block(default, new(1.3f, 0.62f, 0.52f), Mahogany, 0.02f);
        m.Block(new(0, 0.62f, 0), new(1.2f, 0.07f, 0.44f), Sun.Lighter(0.4f));
        using (m.At(new(0, 1.25f, 0), pitch: 90))
            m.Frame(default, new(1.22f, 0.46f), 0.035f, Navy);
        // The back of the tank, from 0.68 to 1.24 high. A card has one side, so it shows only from
        // the front.
        using (m.Glow(0.7f))
            m.Card(new(0, 0.96f, 0.22f), new(1.2f, 0.56f), Sky, Teal);
        // The weed starts at 0.68, just under the top of the sand at 0.69, and stays in front of
        // the back card at z = 0.22.
        foreach (var x in (ReadOnlySpan<float>)[-0.48f, -0.38f, 0.46f])
            m.Tube(
                [new(x, 0.68f, 0.14f), new(x + 0.04f, 0.85f, 0.14f), new(x - 0.02f, 1.05f, 0.14f)],
                0.025f,
                Leaf,
                0.01f
            );
    }

    /// <summary>
    /// Modelled round the middle of its body and heading for +z, with the eyes at 0.12 and the tail
    /// at -0.16.
    /// </summary>
    public static void Arowana(MeshBuilder m)
    {
        using var _ = m.Glow(0.4f);
        m.Ball(default, new Vector3(0.04f, 0.07f, 0.19f), Coral);
        // Prism draws in the x-y plane; the yaw stands the tail fin in the y-z plane, along the
        // body.
        using (m.At(new(0, 0, -0.16f), yaw: 90))
            m.Prism(default, [new(0, 0), new(0.13f, 0.08f), new(0.13f, -0.08f)], 0.015f, Sun);
        m.Mirrored(() => m.Ball(new(0.03f, 0.02f, 0.12f), 0.013f, Ink));
    }

    public static void PuttingGreen(MeshBuilder m)
    {
        m.Block(default, new(2.3f, 0.025f, 0.62f), Turf, 0.012f);
        // Lies 5 mm above the turf, whose top is at 0.025, or the turf would cover it.
        m.Disc(new(0.85f, 0.03f, 0), 0.08f, Ink);
        m.Cylinder(new(0.85f, 0, 0), 0.012f, 0.62f, Cream);
        // Reaches from 0.44 to 0.62, level with the top of the pole. Prism accepts either winding.
        m.Prism(new(0.85f, 0.53f, 0), [new(0, 0.09f), new(0.24f, 0), new(0, -0.09f)], 0.012f, Coral);
        foreach (
            var miss in (ReadOnlySpan<Vector2>)
                [new(0.55f, 0.17f), new(1.05f, -0.15f), new(0.2f, -0.2f), new(1.3f, 0.3f)]
        )
            m.Ball(miss.AtHeight(0.06f), 0.04f, Color.White);
    }

    /// <summary>By its grip.</summary>
    public static void Putter(MeshBuilder m)
    {
        // Runs from 8 cm above the origin down and out to z = 0.2, where it meets the head.
        m.Capsule(new(0, 0.08f, -0.02f), new(0, -0.52f, 0.2f), 0.014f, Steel);
        m.Box(new(0, -0.54f, 0.25f), new(0.05f, 0.05f, 0.16f), Gold, 0.015f);
    }

    public static void GolfBag(MeshBuilder m)
    {
        // Holds to the end of the method, so the clubs lean with the bag.
        using var _ = m.At(default, roll: 6);
        m.Cylinder(default, 0.16f, 0.78f, Teal, 0.18f);
        m.Torus(new(0, 0.76f, 0), 0.17f, 0.03f, Cream);
        m.Block(new(0, 0.14f, -0.16f), new(0.2f, 0.34f, 0.12f), Cream, 0.04f);
        for (var i = 0; i < 4; i++)
        {
            // Angles 20, 110, 200 and 290 at heights 1.02, 1.09, 1.16 and 1.02. The shafts start
            // at 0.6, inside the bag, which hides their lower ends.
            var top = (Vectors.FromDegrees(i * 90 + 20) * 0.11f).AtHeight(1.02f + i % 3 * 0.07f);
            m.Capsule(new(0, 0.6f, 0), top, 0.012f, Steel);
            m.Ball(top + new Vector3(0.04f, 0, 0), new Vector3(0.07f, 0.04f, 0.04f), i == 2 ? Coral : Steel);
        }
    }

    public static void Safe(MeshBuilder m)
    {
        m.Block(default, new(0.62f, 0.74f, 0.56f), Steel.Darker(0.4f), 0.05f);
        m.Box(new(0, 0.38f, -0.28f), new(0.48f, 0.58f, 0.04f), Steel.Darker(0.2f), 0.02f);
        // In this frame y points out of the door, whose front is at z = -0.3, so the wheel sits 5
        // cm before it.
        using (m.At(new(0, 0.42f, -0.3f), pitch: -90))
        {
            m.Cylinder(default, 0.05f, 0.05f, Gold);
            m.Torus(new(0, 0.05f, 0), 0.11f, 0.016f, Gold);
        }
        // The combination, on a sticky note.
        m.Card(new(0.14f, 0.2f, -0.305f), new(0.1f), Sun);
    }

    public static void Palm(MeshBuilder m)
    {
        // The last point is 2 cm below the rim, which closes the pot with a shallow dip.
        m.Lathe(default, Gold, (0, 0), (0.18f, 0), (0.28f, 0.3f), (0.24f, 0.44f), (0, 0.42f));
        // Seven turns of 51 degrees make 357, nearly a full circle. Stem heights cycle through
        // 0.55, 0.75 and 0.95.
        for (var i = 0; i < 7; i++)
            using (m.At(new(0, 0.4f, 0), yaw: i * 51))
            {
                var top = 0.55f + i % 3 * 0.2f;
                m.Tube([default, new(0, top * 0.7f, 0.06f), new(0, top, 0.2f)], 0.016f, Leaf.Darker(0.25f));
                using (m.At(new(0, top, 0.36f), pitch: 18))
                    m.Ball(default, new Vector3(0.11f, 0.025f, 0.24f), i % 2 == 0 ? Leaf : Leaf.Darker(0.12f));
            }
    }

    /// <summary>
    /// The origin is the middle of the case, not its underside. The front is at z = -0.11, so the
    /// cards at -0.115 clear it.
    /// </summary>
    public static void AirConditioner(MeshBuilder m)
    {
        m.Box(default, new(1, 0.3f, 0.22f), Color.White, 0.06f);
        m.Card(new(0, -0.07f, -0.115f), new(0.82f, 0.04f), Steel);
        using (m.Glow())
            m.Card(new(0.36f, 0.05f, -0.115f), new(0.08f, 0.05f), Teal.Lighter(0.3f));
    }

    static void Trophy(MeshBuilder m, Color metal)
    {
        m.Block(default, new(0.15f, 0.05f, 0.15f), Ink);
        m.Lathe(
            new(0, 0.05f, 0),
            metal,
            (0.05f, 0),
            (0.018f, 0.04f),
            (0.018f, 0.1f),
            (0.08f, 0.16f),
            (0.1f, 0.28f),
            (0, 0.26f)
        );
        // Both ends of a handle lie in or at the wall of the cup, so no gap shows.
        m.Mirrored(() => m.Tube([new(0.09f, 0.3f, 0), new(0.15f, 0.27f, 0), new(0.07f, 0.2f, 0)], 0.012f, metal));
    }

    /// <summary>
    /// Takes y = 0 as the desk's surface, which Desk arranges through its frame.
    /// </summary>
    static void DeskThings(MeshBuilder m)
    {
        m.Tile(new(0, 0.004f, 0.12f), new(1, 0.56f), Teal.Darker(0.3f));
        using (m.At(new(0, 0.06f, -0.38f), pitch: 20))
        {
            m.Box(default, new(0.8f, 0.14f, 0.04f), Gold, 0.015f);
            m.Card(new(0, 0, -0.022f), new(0.6f, 0.035f), Mahogany);
        }

        // One tray stacked inside the other.
        m.Block(new(-1.05f, 0, -0.15f), new(0.46f, 0.07f, 0.36f), Teal, 0.015f);
        m.Block(new(-1.05f, 0.05f, -0.15f), new(0.4f, 0.07f, 0.31f), Coral, 0.015f);
        // The first sheet lies on the inner tray's top at 0.12. The yaws come to -10, 7, 4 and 1
        // degrees, untidy but the same in each build.
        for (var sheet = 0; sheet < 4; sheet++)
            using (m.At(new(-1.05f, 0.12f + sheet * 0.035f, -0.15f), yaw: sheet * 37 % 20 - 10))
                m.Block(default, new(0.32f, 0.03f, 0.24f), Cream);

        // The book that is a coaster.
        using (m.At(new(0.72f, 0, -0.18f), yaw: -15))
            m.Block(default, new(0.28f, 0.05f, 0.36f), Plum, 0.01f);
        m.Cylinder(new(0.72f, 0.05f, -0.18f), 0.06f, 0.13f, Color.White);
        // The cylinder is closed at 0.18, so the drink is a disc 3 mm above it, 1 cm smaller in
        // radius to leave a white rim.
        m.Disc(new(0.72f, 0.183f, -0.18f), 0.05f, DarkWood);

        m.Cylinder(new(1.18f, 0, 0.2f), 0.11f, 0.03f, Gold);
        m.Cylinder(new(1.18f, 0, 0.2f), 0.016f, 0.36f, Gold);
        using (m.Glow(0.5f))
            m.Capsule(new(1.06f, 0.38f, 0.16f), new(1.3f, 0.38f, 0.16f), 0.075f, Leaf.Darker(0.15f));

        m.Block(new(-0.66f, 0, 0.28f), new(0.24f, 0.09f, 0.2f), Leather, 0.035f);
        m.Tube([new(-0.79f, 0.1f, 0.28f), new(-0.66f, 0.15f, 0.28f), new(-0.53f, 0.1f, 0.28f)], 0.035f, Leather);
    }
}
