/*
 * Supplies the porch set with its ripe mango tree, and drawing helpers that the ending sets share.
 * The helpers extend MeshBuilder and draw relative to its current origin, so a caller first moves
 * the origin with At and then calls them. Depth runs along z, with the viewer on the negative
 * side, which is why details on a wall get a small negative z to stand in front of it.
 */
using static FirstMonth.Scenes.Palette;

namespace FirstMonth.Scenes;

/// <summary>Places and props that only the endings need.</summary>
public static class EndingSets
{
    public static readonly Vector3 JasminePot = new(-0.72f, 0, 0.85f);

    /// <summary>The porch in February.</summary>
    public static Node Home()
    {
        // The lighting is attached to the porch node itself, and MangoHarvest.Stage relies on
        // finding it there.
        var porch = Porch.Build().Having(Porch.Morning());
        porch.Part("Jasmine", Mesh.Shared("Jasmine", Jasmine, detail: 1.5f), JasminePot);
        // The crop takes the foot and size of the porch's own tree; with other values the fruit
        // would hang beside the crown.
        porch.Part("Crop", Mesh.Shared("Mango crop", m => m.Crop(Porch.MangoTree, Porch.MangoTreeSize, mangoSize: 1)));
        return porch;
    }

    public static Mesh MangoBasket =>
        Mesh.Shared(
            "Mangoes",
            m =>
            {
                // Six mangoes form a ring of radius 0.16, 60 degrees apart. The last two, at 360
                // and 420 degrees, lie near the middle and 0.09 higher, as the top of the heap.
                for (var i = 0; i < 8; i++)
                    m.Mango((Vectors.FromDegrees(i * 60) * (i < 6 ? 0.16f : 0.05f)).AtHeight(i < 6 ? 0.2f : 0.29f), 1);
            },
            detail: 2
        );

    public static void ChequeredFloor(this MeshBuilder m, Color a, Color b)
    {
        // Covers x from -6 to 6 and z from -3.6 to 2.4. Negative sums alternate properly too,
        // because an odd one leaves -1, which is still not 0.
        for (var x = -10; x < 10; x++)
        for (var z = -6; z < 4; z++)
            m.Tile(new Vector3(x + 0.5f, 0, z + 0.5f) * 0.6f, new(0.6f), (x + z) % 2 == 0 ? a : b);
    }

    /// <summary>Glazed tiles on the wall at z = 0, from their lower left corner.</summary>
    public static void WallTiles(this MeshBuilder m, Vector2 corner, int columns, int rows, Color a, Color b)
    {
        // Tiles are spaced 0.2 apart but drawn 0.014 smaller, which leaves the joints. Callers
        // work out widths from this, so 30 columns cover 6 units.
        const float side = 0.2f;
        for (var x = 0; x < columns; x++)
        for (var y = 0; y < rows; y++)
            m.Card(
                new(corner + new Vector2(x + 0.5f, y + 0.5f) * side, -0.035f),
                new(side - 0.014f),
                (x + y) % 2 == 0 ? a : b
            );
    }

    public static void WallClock(this MeshBuilder m, Vector3 center, Color rim)
    {
        // The pitch tips the upright cylinder and ring over to face the room. It ends before the
        // hands are drawn, since their x and y are meant in the plane of the wall.
        using (m.At(center, pitch: -90))
        {
            m.Cylinder(default, 0.17f, 0.03f, Paper);
            m.Torus(new(0, 0.03f, 0), 0.17f, 0.022f, rim);
        }
        using var plain = m.NoInk();
        using var face = m.At(center - new Vector3(0, 0, 0.04f));
        m.Capsule(default, new(0.08f, 0.09f, 0), 0.008f, Ink);
        m.Capsule(default, new(-0.07f, 0.04f, 0), 0.011f, Ink);
    }

    /// <summary>A seat with a back, facing -z; a short one is a chair.</summary>
    public static void Bench(this MeshBuilder m, float length, Color color, Color legs)
    {
        const float seat = Furniture.SeatHeight;
        m.Block(new(0, seat - 0.06f, 0.04f), new(length, 0.06f, 0.44f), color, 0.03f);
        m.Block(new(0, seat + 0.2f, 0.27f), new(length, 0.26f, 0.05f), color, 0.025f);
        m.Mirrored(() =>
        {
            m.Block(new(length / 2 - 0.06f, 0, -0.12f), new(0.05f, seat - 0.06f, 0.05f), legs);
            m.Block(new(length / 2 - 0.06f, 0, 0.31f), new(0.05f, seat + 0.42f, 0.04f), legs);
        });
    }

    /// <summary>February's mangoes, for a <see cref="Outdoors.ShadeTree"/> of this foot and size.</summary>
    public static void Crop(this MeshBuilder m, Vector3 foot, float size, float mangoSize)
    {
        using var _ = m.At(foot, scale: new(size));
        // Positions are in units of the tree's size. The middle mango hangs furthest forward, at z
        // = -0.38, and the outer ones at -0.28, following the round crown. Mango 5 sits at x =
        // 0.105, y = 0.6 + 0.19 + 0.07 = 0.86.
        for (var i = 0; i < 9; i++)
            m.Mango(
                new((i - 4) * 0.105f, 0.6f + i % 2 * 0.19f + i % 3 * 0.035f, Math.Abs(i - 4) * 0.025f - 0.38f),
                mangoSize * 0.45f
            );
    }

    static void Mango(this MeshBuilder m, Vector3 at, float size)
    {
        using (m.At(at, roll: 18, scale: new(size)))
            m.Ball(default, new Vector3(0.065f, 0.09f, 0.06f), Sun.Mix(Coral, 0.15f));
    }

    static void Jasmine(MeshBuilder m)
    {
        m.Lathe(default, Navy.Lighter(0.25f), (0, 0), (0.12f, 0), (0.19f, 0.2f), (0.17f, 0.3f), (0, 0.29f));
        m.Ball(new(0, 0.47f, 0), new Vector3(0.24f, 0.22f, 0.22f), Leaf.Darker(0.15f));
        // Turning by 137 degrees a step keeps neighbouring blossoms from lining up, while the
        // pitch goes from 20 to 95 degrees, from near the top to just below the middle. The
        // distance of 0.225 puts them at the surface of the bush.
        for (var i = 0; i < 16; i++)
            using (m.At(new(0, 0.47f, 0), yaw: i * 137, pitch: 20 + i * 5))
                m.Ball(new(0, 0.225f, 0), 0.03f, Color.White);
    }
}
