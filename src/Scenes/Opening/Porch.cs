/*
 * Builds the front of the house as a set of named parts under one node, with its light made
 * separately by Morning. House, Yard and Distance stand still; Wheel, Cage and Washing are parts
 * of their own so that the "Breeze" clip can turn each about its own origin. House calls Roof and
 * SewingCorner for its larger pieces. Bench, Stool and MangoTree place what is drawn here, and
 * scenes can place figures by the same points, so that both move together.
 */
namespace FirstMonth.Scenes;

/// <summary>The front of the house where Ummu grew up, seen from -z. The porch's floor is at y = 0.</summary>
public static class Porch
{
    /// <summary>
    /// Below zero because the porch floor is y = 0. The floor slab takes its negative as a height,
    /// 0.16, to end level with the floor, and whoever stands in the yard needs this as their y.
    /// </summary>
    public const float YardLevel = -0.16f;
    public const float MangoTreeSize = 3.4f;
    const float SeatHeight = Cast.SeatHeight;

    public static readonly Vector3 Bench = new(1.55f, 0, 1.0f);

    /// <summary>The stool behind the sewing machine.</summary>
    public static readonly Vector3 Stool = new(-1.55f, 0, 1.05f);
    public static readonly Vector3 MangoTree = new(-4.6f, YardLevel, 1);
    public static readonly Vector3 Gate = new(5.2f, YardLevel, -1.5f);

    static readonly Color Wall = Color.Hex(0xF7E3B5);

    public static Node Build()
    {
        var porch = new Node("Porch");
        porch.Part("House", Mesh.Shared("porch-house", House));
        porch.Part("Yard", Mesh.Shared("porch-yard", Yard));
        porch.Part(
            "Distance",
            Mesh.Shared("porch-distance", Distance, 0.6f),
            material: new() { CastsShadow = false, ReceivesShadow = false }
        );
        // Belongs to the sewing machine, which SewingCorner draws around x -1.55, z 0.42 by way of
        // Stool. These numbers are written out, so moving Stool means moving the wheel as well.
        porch.Part("Wheel", Mesh.Shared("porch-wheel", Wheel), new(-1.24f, 0.86f, 0.42f));
        porch.Part("Cage", Mesh.Shared("porch-cage", Cage, 1.5f), new(2.45f, 2.45f, 0.55f));
        // Hangs from the line in Yard: midway between the poles at 3.8 and 6, and at 1.76 less the
        // yard's 0.16, which is 1.6.
        porch.Part("Washing", Mesh.Shared("porch-washing", Washing), new(4.9f, 1.6f, 1.6f));
        // The clip finds its parts by name, so these must match the names given above. The wheel's
        // 1440 degrees are four whole turns, so it stands at the same angle at t = 0 and t = 1.
        porch
            .Attach(new Animator())
            .Add(
                "Breeze",
                new Clip(4)
                    .Wave("Cage", Channel.Turn, new(0, 14, 3))
                    .Wave("Washing", Channel.Turn, new(11, 0, 0), 2)
                    .Curve("Wheel", Channel.Turn, t => new(t * 1440, 0, 0))
            );
        return porch;
    }

    public static Lighting Morning() =>
        new()
        {
            SunDirection = new(0.4f, -0.55f, 0.8f),
            Sun = Color.Hex(0xFFFBEF),
            Shade = Color.Hex(0xC3B8E0),
            Background = Palette.Sky,
            Ink = Palette.Ink,
            ShadowCenter = new(0.5f, 1, 0.5f),
            ShadowRadius = 7.5f,
        };

    static void House(MeshBuilder m)
    {
        m.Block(new(0, 0, 3), new(6, 2.6f, 3), Wall);
        m.Block(new(0, 0, 1.5f), new(6.04f, 0.6f, 0.06f), Palette.Teal);
        m.Block(new(0, YardLevel, 0.45f), new(6.2f, -YardLevel, 2.3f), RoofEdge, 0.03f);
        // Tiles lie 0.004 above the slab so the two surfaces don't coincide, and are 0.02 smaller
        // than their spacing, which leaves the joints. An odd or even sum of column and row picks
        // the colour.
        for (var x = 0; x < 12; x++)
        for (var z = 0; z < 4; z++)
            m.Tile(
                new(x * 0.5f - 2.75f, 0.004f, z * 0.52f - 0.34f),
                new(0.48f, 0.5f),
                (x + z) % 2 == 0 ? Color.Hex(0xE8A37E) : Color.Hex(0xF3CDA5)
            );
        Roof(m);

        // Frame, door, panels and knob each come a little further towards -z than the one before;
        // at equal depth the larger piece would swallow the smaller.
        m.Block(new(0, 0, 1.47f), new(1.1f, 2.05f, 0.08f), Palette.Cream);
        m.Block(new(0, 0, 1.43f), new(0.92f, 1.96f, 0.06f), Palette.DarkWood);
        foreach (var y in (float[])[0.25f, 1.1f])
            m.Block(new(0, y, 1.4f), new(0.62f, 0.68f, 0.03f), Palette.DarkWood.Lighter(0.12f));
        m.Ball(new(0.37f, 1, 1.37f), 0.04f, Palette.Sun);
        m.Mirrored(() =>
        {
            m.Block(new(1.7f, 1.05f, 1.47f), new(1, 1, 0.08f), Palette.Cream);
            m.Card(new(1.7f, 1.55f, 1.42f), new(0.84f, 0.84f), Palette.Plum.Darker(0.3f), Palette.Plum);
            m.Block(new(1.7f, 1.13f, 1.41f), new(0.84f, 0.36f, 0.02f), Color.White);
            foreach (var side in (float[])[-0.68f, 0.68f])
                m.Block(new(1.7f + side, 1.05f, 1.44f), new(0.32f, 1, 0.05f), Palette.Teal, 0.015f);
            m.Block(new(2.9f, 0, 0.5f), new(0.14f, 2.55f, 0.14f), Palette.DarkWood, 0.02f);
        });

        using (m.At(Bench))
        {
            // The top of the seat comes out at SeatHeight, level with the y at which IntroScene
            // lays Bulla. The front legs run 0.02 into the board, and the taller back ones carry
            // the two rails.
            m.Block(new(0, SeatHeight - 0.07f, 0), new(1.6f, 0.07f, 0.55f), Palette.Wood, 0.03f);
            foreach (var y in (float[])[0.58f, 0.74f])
                m.Capsule(new(-0.78f, y, 0.3f), new(0.78f, y, 0.3f), 0.04f, Palette.Wood);
            m.Mirrored(() =>
            {
                m.Cylinder(new(0.72f, 0, -0.2f), 0.04f, SeatHeight - 0.05f, Palette.Wood);
                m.Cylinder(new(0.72f, 0, 0.3f), 0.04f, 0.85f, Palette.Wood);
            });
        }
        SewingCorner(m);
    }

    static Color RoofEdge => Outdoors.RoofTile.Darker(0.15f);

    static void Roof(MeshBuilder m)
    {
        // The frame's origin is the eave, and the tilt lifts everything beyond it. A slope of 3.2
        // at 30 degrees climbs 1.6, to about 4.15.
        using var _ = m.At(new(0, 2.55f, 0.3f), pitch: -30);
        m.Box(new(0, 0, 1.6f), new(6.9f, 0.1f, 3.2f), RoofEdge);
        // Ridges run from -3.3 to 3.3 in steps of 0.3. Each is 0.24 thick, so a strip of the
        // darker sheet shows between them, and three shades alternate.
        for (var i = 0; i < 23; i++)
            m.Capsule(
                new(i * 0.3f - 3.3f, 0.04f, 0.05f),
                new(i * 0.3f - 3.3f, 0.04f, 3.15f),
                0.12f,
                Outdoors.RoofTile.Lighter(i % 3 * 0.05f)
            );
    }

    static void SewingCorner(MeshBuilder m)
    {
        m.Cylinder(Stool, 0.17f, SeatHeight - 0.05f, Palette.DarkWood, 0.14f);
        m.Cylinder(Stool + new Vector3(0, SeatHeight - 0.06f, 0), 0.23f, 0.06f, Palette.Coral);
        // From here on positions count from a point 0.63 in front of the stool, so the table
        // follows when Stool moves.
        using var _ = m.At(Stool + new Vector3(0, 0, -0.63f));
        var iron = Palette.Ink.Lighter(0.12f);
        m.Block(new(0, 0.57f, 0), new(1, 0.06f, 0.46f), Palette.Wood, 0.02f);
        m.Mirrored(() => m.Block(new(0.42f, 0, 0), new(0.05f, 0.57f, 0.36f), iron, 0.02f));
        m.Capsule(new(-0.42f, 0.16f, 0), new(0.42f, 0.16f, 0), 0.02f, iron);
        m.Tube([new(0.22f, 0.66f, 0), new(0.2f, 0.84f, 0), new(0, 0.87f, 0), new(-0.14f, 0.86f, 0)], 0.055f, iron);
        m.Capsule(new(-0.15f, 0.86f, 0), new(-0.15f, 0.68f, 0), 0.03f, iron, 0.01f);
        m.Cylinder(new(0.1f, 0.92f, 0), 0.022f, 0.06f, Palette.Sun);
        // The cloth lies on the table's top at 0.57 + 0.06 = 0.63, and the next piece hangs from
        // there over the front edge.
        m.Block(new(-0.18f, 0.63f, -0.03f), new(0.36f, 0.012f, 0.42f), Palette.Plum);
        m.Block(new(-0.18f, 0.34f, -0.24f), new(0.36f, 0.3f, 0.012f), Palette.Plum);
    }

    static void Wheel(MeshBuilder m)
    {
        // A torus lies flat by default; the roll stands it upright, with its axle along x, the
        // axis the clip turns it about.
        using (m.At(Vector3.Zero, roll: 90))
            m.Torus(Vector3.Zero, 0.07f, 0.014f, Outdoors.Concrete);
        m.Capsule(new(0, -0.07f, 0), new(0, 0.07f, 0), 0.01f, Outdoors.Concrete);
    }

    static void Cage(MeshBuilder m)
    {
        // Everything hangs below the origin, which is the hook, so the clip swings the cage from
        // there.
        m.Capsule(Vector3.Zero, new(0, -0.2f, 0), 0.008f, Palette.Ink);
        m.Cylinder(new(0, -0.62f, 0), 0.17f, 0.04f, Palette.Coral);
        m.Cone(new(0, -0.3f, 0), 0.19f, 0.12f, Palette.Coral);
        for (var i = 0; i < 8; i++)
            using (m.NoInk())
                m.Cylinder((Vectors.FromDegrees(i * 45) * 0.15f).AtHeight(-0.6f), 0.007f, 0.3f, Palette.DarkWood);
        m.Ball(new(0, -0.5f, 0), new Vector3(0.07f, 0.055f, 0.05f), Palette.Sun);
        m.Ball(new(-0.05f, -0.44f, 0), 0.038f, Palette.Sun);
    }

    static void Washing(MeshBuilder m)
    {
        // A box is placed by its middle, so each sits half its height down and its top edge meets
        // the line at y = 0.
        m.Box(new(-0.6f, -0.45f, 0), new(0.55f, 0.9f, 0.02f), Palette.Coral);
        m.Box(new(0.05f, -0.27f, 0), new(0.5f, 0.54f, 0.02f), Color.White);
        m.Box(new(0.65f, -0.38f, 0), new(0.45f, 0.76f, 0.02f), Palette.Sun);
    }

    static void Yard(MeshBuilder m)
    {
        using var _ = m.At(new(0, YardLevel, 0));
        m.Tile(new(0, 0, 6), new(60, 30), Outdoors.Grass);
        // The path's z is that of Gate, and it runs from -0.7 to 12.7, so Ummu's walk away from
        // the gate stays on it.
        m.Tile(new(6, 0.004f, -1.5f), new(13.4f, 1.1f), Color.Hex(0xE3C794));
        m.Tile(new(0, 0.004f, -0.9f), new(1.4f, 0.6f), Color.Hex(0xE3C794));
        // The frame already lowers everything to the yard, so the tree's own Y is cleared or it
        // would sink twice.
        m.ShadeTree(MangoTree with { Y = 0 }, MangoTreeSize, Palette.Sun);
        m.CoconutPalm(new(7.5f, 0, 5), 4.6f, -0.5f);
        m.CoconutPalm(new(5.2f, 0, 8), 5.2f, 0.5f);
        m.CoconutPalm(new(-8, 0, 7), 5);
        m.Bush(new(3.5f, 0, 0.3f), 0.38f);
        m.Bush(new(-3.8f, 0, -0.4f), 0.34f);
        m.Cottage(new(12, 0, 12), 3, 2);
        foreach (var x in (float[])[3.8f, 6])
            m.Cylinder(new(x, 0, 1.6f), 0.04f, 1.85f, Palette.Wood);
        m.Capsule(new(3.8f, 1.76f, 1.6f), new(6, 1.76f, 1.6f), 0.01f, Palette.Ink);

        // Pickets start just outside the house's half width of 3 and go up in pairs, 22 on each
        // side, the last at 11.7. The rail below spans 3.1 to 12.1 and covers them all.
        for (var x = 3.3f; x < 12; x += 0.4f)
        {
            m.Block(new(x, 0, 3), new(0.14f, 0.8f, 0.05f), Palette.Cream);
            m.Block(new(-x, 0, 3), new(0.14f, 0.8f, 0.05f), Palette.Cream);
        }
        m.Mirrored(() => m.Block(new(7.6f, 0.5f, 3.05f), new(9, 0.08f, 0.04f), Palette.Cream));

        // The index singles out the middle pot, teal with yellow petals among two of tile and
        // coral.
        foreach (var (i, x) in ((float[])[-2.8f, -2.25f, 2.75f]).Index())
        {
            m.Cylinder(new(x, 0, -0.95f), 0.12f, 0.22f, i == 1 ? Palette.Teal : Outdoors.RoofTile, 0.17f);
            m.Ball(new(x, 0.34f, -0.95f), new Vector3(0.2f, 0.16f, 0.2f), Palette.Leaf);
            for (var petal = 0; petal < 4; petal++)
                m.Ball(
                    new Vector3(x, 0.43f, -0.95f) + (Vectors.FromDegrees(petal * 90 + 20) * 0.12f).AtHeight(0),
                    0.04f,
                    i == 1 ? Palette.Sun : Palette.Coral
                );
        }
    }

    static void Distance(MeshBuilder m)
    {
        // The sky stands at z = 21, where the grass ends, with mountains and clouds in front of
        // it. The mountains start at -0.2, just under the yard, so their feet don't show.
        m.SkyCard(new(0, 7, 21), new(80, 16), Color.Hex(0x8FD0F0), Color.Hex(0xFFF1D6));
        m.Mountain(new(11, -0.2f, 20), 26, 6, Color.Hex(0xA9BFE0));
        m.Mountain(new(-13, -0.2f, 20), 22, 4.5f, Color.Hex(0xB5CCE2));
        m.Cloud(new(15, 6.5f, 19), 2.4f, Color.White);
        m.Cloud(new(-11, 6.8f, 19), 2, Color.White);
    }
}
