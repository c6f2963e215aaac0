/*
 * Builds room parts out of boxes, tiles and cards on a MeshBuilder, keeping nothing between calls.
 * PlankFloor lays Slab first, and TwoWalls places Wall twice inside transforms opened with At; the
 * other pieces are drawn in the frame the caller has open. Slab and TwoWalls need the same floor
 * rectangle, because the slab reaches out under the left and back walls.
 */
namespace FirstMonth.Scenes;

/// <summary>The shell of a cut-away room, and what is set into its walls. Wall pieces stand on z = 0 and face -z.</summary>
public static class Architecture
{
    public const float WallThickness = 0.2f;

    /// <summary>A slab under a floor of staggered boards.</summary>
    public static void PlankFloor(this MeshBuilder m, Rect floor, Color wood)
    {
        m.Slab(floor);
        var chance = new Rng(3);
        // Rows are rounded down and then stretched to fill the floor: a height of 3 gives 7 rows
        // of about 0.43. Below 0.4 there are no rows and only the slab is drawn.
        var rows = (int)(floor.Height / 0.4f);
        var depth = floor.Height / rows;
        for (var row = 0; row < rows; row++)
        for (var x = floor.X; x < floor.Max.X; )
        {
            // The last board is cut to what is left plus 0.001, which carries x past the edge so
            // that float rounding cannot leave a sliver to fill.
            var length = Math.Min(chance.Range(1.2f, 2.8f), floor.Max.X - x + 0.001f);
            var board = wood.Lighter(chance.Range(0.1f, 0.3f));
            m.Tile(new(x + length / 2, 0, floor.Y + (row + 0.5f) * depth), new(length, depth), board);
            x += length;
        }
    }

    /// <summary>What a diorama stands on; its top is left open for the floor.</summary>
    public static void Slab(this MeshBuilder m, Rect floor)
    {
        // The outline grows by a wall's thickness in each direction and is then shifted, so that
        // the extra lies under the left and back walls and the other two edges stay flush with the
        // floor.
        var outer = floor.Grown(WallThickness / 2) with { X = floor.X - WallThickness, Y = floor.Y };
        m.Box(outer.Center.AtHeight(-0.18f), outer.Size.AtHeight(0.34f), Palette.DarkWood);
    }

    /// <summary>The back wall and the left wall, painted in two bands.</summary>
    public static void TwoWalls(this MeshBuilder m, Rect floor, float height, Color upper, Color lower)
    {
        // Widened to the left by the wall's thickness, so that the back wall also closes the
        // corner behind the left one.
        using (m.At(new(floor.Center.X - WallThickness / 2, 0, floor.Max.Y)))
            m.Wall(floor.Width + WallThickness, height, upper, lower);
        using (m.At(new(floor.X, 0, floor.Center.Y), yaw: -90))
            m.Wall(floor.Height, height, upper, lower);
    }

    public static void Wall(this MeshBuilder m, float width, float height, Color upper, Color lower)
    {
        const float dado = 0.85f;
        const float middle = WallThickness / 2;
        // Set back by half its thickness, the block has its front face on z = 0, so whatever hangs
        // on it needs a small negative z to show.
        m.Block(new(0, 0, middle), new(width, height, WallThickness), upper);
        m.Block(new(0, height, middle), new(width + 0.02f, 0.06f, WallThickness + 0.06f), Palette.DarkWood);
        m.Card(new(0, dado / 2, -0.005f), new(width, dado), lower);
        using (m.NoInk())
        {
            m.Box(new(0, dado, -0.01f), new(width, 0.05f, 0.04f), Palette.Paper);
            m.Block(new(0, 0, -0.01f), new(width, 0.1f, 0.04f), lower.Darker(0.2f));
        }
    }

    public static void Door(this MeshBuilder m, Color color)
    {
        // The lower bar spans -0.08 to 0 and so lies under the floor; the inner edges of the other
        // three meet the 0.92 by 1.84 leaf.
        m.Frame(new(0, 0.92f, -0.03f), new(1, 1.92f), 0.08f, Palette.Paper);
        m.Block(new(0, 0, -0.02f), new(0.92f, 1.84f, 0.05f), color);
        m.Card(new(0, 0.45f, -0.048f), new(0.62f, 0.56f), color.Darker(0.12f));
        m.Card(new(0, 1.28f, -0.048f), new(0.62f, 0.8f), color.Darker(0.12f));
        m.Ball(new(-0.35f, 0.82f, -0.09f), 0.05f, Palette.Sun);
    }

    /// <summary>Four bars round a rectangle: a window, a picture, a board.</summary>
    public static void Frame(this MeshBuilder m, Vector3 center, Vector2 size, float bar, Color color)
    {
        foreach (var side in (ReadOnlySpan<float>)[-0.5f, 0.5f])
        {
            // The size runs between the middles of the bars. Level bars are one bar longer and
            // upright ones one bar shorter, so the corners are filled without overlap.
            m.Box(center + new Vector3(0, side * size.Y, 0), new(size.X + bar, bar, bar), color);
            m.Box(center + new Vector3(side * size.X, 0, 0), new(bar, size.Y - bar, bar), color);
        }
    }

    /// <summary>A gathered curtain, hanging from a point.</summary>
    public static void Curtain(this MeshBuilder m, Vector3 top, float length, Color color)
    {
        for (var fold = -1; fold <= 1; fold++)
        {
            var x = fold * 0.1f;
            Vector3[] points =
            [
                top + new Vector3(x, 0, 0),
                top + new Vector3(x * 0.55f, -length * 0.6f, 0),
                top + new Vector3(x * 0.9f, -length, 0),
            ];
            m.Tube(points, 0.06f, fold == 0 ? color.Darker(0.06f) : color);
        }
        m.Box(top - new Vector3(0, length * 0.6f, 0), new(0.26f, 0.06f, 0.15f), Palette.Coral);
    }

    public static void Rug(this MeshBuilder m, Vector2 size, Color color, Color trim)
    {
        m.Tile(new(0, 0.006f, 0), size, color);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // A strip's outer edge lies 0.14 - 0.03 = 0.11 inside the rug, so strips shortened by
            // 0.22 meet at the corners.
            m.Tile(new(0, 0.012f, side * (size.Y / 2 - 0.14f)), new(size.X - 0.22f, 0.06f), trim);
            m.Tile(new(side * (size.X / 2 - 0.14f), 0.012f, 0), new(0.06f, size.Y - 0.22f), trim);
        }
    }
}
