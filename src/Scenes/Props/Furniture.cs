/*
 * Models furniture from simple solids on a MeshBuilder, in the frame the caller has open; the
 * carton alone also takes a foot point. Parts that come in left and right pairs are written once
 * for the +x side and repeated through Mirrored. Bookshelf fills its boards with Clutter's Books,
 * and the two height constants fix the desk's and the chair's surfaces for whatever has to rest on
 * them.
 */
namespace FirstMonth.Scenes;

/// <summary>Things that stand on the floor, modelled round the origin and facing -z.</summary>
public static class Furniture
{
    public const float DeskHeight = 0.66f;
    public const float SeatHeight = 0.36f;

    /// <summary>Whoever works at it sits behind it, on the +z side.</summary>
    public static void Desk(this MeshBuilder m, Vector2 size, Color panel)
    {
        // The centre is half the top's thickness below DeskHeight, which puts the working surface
        // exactly at that height.
        m.Box(new(0, DeskHeight - 0.035f, 0), new(size.X, 0.07f, size.Y), Palette.Wood, round: 0.03f);
        m.Mirrored(() =>
            m.Block(new(size.X / 2 - 0.1f, 0, 0), new(0.07f, DeskHeight - 0.06f, size.Y - 0.1f), Palette.Cream)
        );
        // The panel closes the -z side, 0.1 in from the edge, and leaves the sitter's side open.
        m.Block(new(0, 0.24f, 0.1f - size.Y / 2), new(size.X - 0.26f, 0.36f, 0.04f), panel);
    }

    public static void Table(this MeshBuilder m, Vector3 size, Color color)
    {
        m.Box(new(0, size.Y - 0.03f, 0), size with { Y = 0.06f }, color, round: 0.025f);
        // The legs reach size.Y - 0.05 while the top's underside is at size.Y - 0.06, so they run
        // 0.01 into it and no gap shows.
        foreach (var z in (ReadOnlySpan<float>)[0.07f - size.Z / 2, size.Z / 2 - 0.07f])
            m.Mirrored(() =>
                m.Block(new(size.X / 2 - 0.07f, 0, z), new(0.06f, size.Y - 0.05f, 0.06f), color.Darker(0.15f))
            );
    }

    public static void OfficeChair(this MeshBuilder m, Color color)
    {
        m.Box(new(0, SeatHeight - 0.04f, 0), new(0.48f, 0.09f, 0.44f), color, round: 0.04f);
        m.Box(new(0, SeatHeight + 0.27f, 0.27f), new(0.46f, 0.42f, 0.08f), color, round: 0.04f);
        m.Block(new(0, 0.06f, 0), new(0.06f, 0.24f, 0.06f), Palette.Navy);
        m.Block(new(0, SeatHeight - 0.08f, 0.29f), new(0.07f, 0.2f, 0.04f), Palette.Navy);
        // Two bars crossed at right angles give the four feet.
        foreach (var yaw in (ReadOnlySpan<float>)[45, -45])
            using (m.At(Vector3.Zero, yaw))
                m.Block(new(0, 0.02f, 0), new(0.52f, 0.05f, 0.06f), Palette.Navy);
    }

    public static void Bookshelf(this MeshBuilder m, float width, int shelves, int seed = 1)
    {
        const float step = 0.38f;
        m.Block(new(0, 0, 0.15f), new(width, shelves * step, 0.04f), Palette.DarkWood);
        m.Mirrored(() => m.Block(new(width / 2, 0, 0), new(0.05f, shelves * step + 0.05f, 0.36f), Palette.Wood));
        // There is one board more than there are shelves: the last closes the top and holds no
        // books. Books up to 0.29 high on a 0.05 board fit the 0.38 step, and adding the shelf to
        // the seed makes the rows differ.
        for (var shelf = 0; shelf <= shelves; shelf++)
        {
            m.Block(new(0, shelf * step, 0), new(width - 0.05f, 0.05f, 0.34f), Palette.Wood);
            if (shelf < shelves)
                m.Books(
                    new(0.06f - width / 2, shelf * step + 0.05f, 0),
                    width * (shelf % 2 == 0 ? 0.8f : 0.6f),
                    seed + shelf
                );
        }
    }

    public static void Cabinet(this MeshBuilder m, Vector3 size, int drawers, Color color)
    {
        m.Block(Vector3.Zero, size, color, round: 0.03f);
        for (var i = 0; i < drawers; i++)
        {
            // The front is split into equal strips: 3 drawers in a height of 0.9 have their
            // middles at 0.15, 0.45 and 0.75.
            var middle = new Vector3(0, (i + 0.5f) * size.Y / drawers, -size.Z / 2 - 0.004f);
            m.Card(middle, new(size.X - 0.1f, size.Y / drawers - 0.07f), color.Lighter(0.25f));
            m.Box(middle, new(0.16f, 0.03f, 0.04f), Palette.Navy);
        }
    }

    public static void Plant(this MeshBuilder m, float height, Color pot)
    {
        // The plant is modelled one unit high and scaled, so height is its full height: the
        // upright leaf starts at 0.26 and is 2 * 0.37 long, ending at 1.
        using var _ = m.At(Vector3.Zero, scale: new(height));
        m.Lathe(Vector3.Zero, pot, (0.13f, 0), (0.18f, 0.24f), (0.2f, 0.24f), (0.2f, 0.3f), (0.16f, 0.3f));
        m.Disc(new(0, 0.29f, 0), 0.17f, Palette.DarkWood.Darker(0.3f));
        for (var leaf = 0; leaf < 7; leaf++)
        {
            var length = leaf == 0 ? 0.37f : 0.33f - leaf % 2 * 0.07f;
            // The outer transform tilts the leaf about its base below the soil; the inner one
            // moves along that tilt and stretches the ball to a half-length of exactly length,
            // which keeps the leaf rooted.
            using (m.At(new(0, 0.26f, 0), yaw: leaf * 60, pitch: leaf == 0 ? 0 : 20 + leaf % 2 * 20))
            using (m.At(new(0, length, 0), scale: new(1, length / 0.085f, 0.35f)))
                m.Ball(Vector3.Zero, 0.085f, leaf % 2 == 0 ? Palette.Leaf : Palette.Leaf.Darker(0.15f));
        }
    }

    public static void Bin(this MeshBuilder m, Color color)
    {
        // The profile climbs the outside, crosses the rim and comes down to a raised floor at 0.2,
        // where the paper ball rests: 0.27 - 0.07 = 0.2.
        m.Lathe(Vector3.Zero, color, (0.11f, 0), (0.15f, 0.3f), (0.13f, 0.3f), (0.12f, 0.2f), (0, 0.2f));
        m.Ball(new(0.03f, 0.27f, 0), 0.07f, Palette.Paper);
    }

    public static void Carton(this MeshBuilder m, Vector3 foot, Vector3 size)
    {
        m.Block(foot, size, Palette.Wood.Darker(0.05f));
        m.Tile(foot + new Vector3(0, size.Y + 0.004f, 0), new(0.08f, size.Z), Palette.Sand);
        m.Card(
            foot + new Vector3(0, size.Y * 0.45f, -size.Z / 2 - 0.004f),
            new(size.X * 0.4f, size.Y * 0.3f),
            Palette.Paper
        );
    }
}
