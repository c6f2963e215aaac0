/*
 * Draws trees, houses, fields and sky into a MeshBuilder, for sets such as Carriage and Porch to
 * compose. Many of the methods open a frame at the given point and draw at unit size, so one
 * number scales the whole shape. Frames, glow and the absence of ink are scopes held by using, and
 * end with their block or method. Variety comes from arguments and loop counters, never from
 * chance, so the same call draws the same thing again.
 */
namespace FirstMonth.Scenes;

/// <summary>Things that stand under the open sky, each by the middle of its foot.</summary>
public static class Outdoors
{
    public static readonly Color Grass = Color.Hex(0x9CCB72);
    public static readonly Color Paddy = Color.Hex(0xBFDD7A);
    public static readonly Color RoofTile = Color.Hex(0xC9623F);
    public static readonly Color Concrete = Color.Hex(0xCFC8D6);
    public static readonly Color Asphalt = Color.Hex(0x6A6680);

    static readonly Color[] Walls =
    [
        Palette.Cream,
        Color.Hex(0xF6C9A8),
        Color.Hex(0xA9D8CF),
        Color.Hex(0xF9E09A),
        Color.Hex(0xC9BFE8),
    ];

    /// <summary>
    /// Wraps round the five colours and takes negative numbers too: 7 and -7 both give the third.
    /// </summary>
    public static Color WallColor(int which) => Walls[Math.Abs(which) % Walls.Length];

    /// <summary>
    /// At size 1 the crown tops out at 0.88 + 0.33 = 1.21, so a size of 3.4 gives a tree about 4.1
    /// high. Without a fruit colour it stays plain green.
    /// </summary>
    public static void ShadeTree(this MeshBuilder m, Vector3 foot, float size, Color? fruit = null)
    {
        using var _ = m.At(foot, scale: new(size));
        m.Cylinder(Vector3.Zero, 0.08f, 0.6f, Palette.DarkWood, 0.05f);
        m.Ball(new(0, 0.88f, 0), new Vector3(0.4f, 0.33f, 0.36f), Palette.Leaf);
        m.Ball(new(-0.28f, 0.68f, -0.04f), new Vector3(0.27f, 0.21f, 0.26f), Palette.Leaf.Darker(0.1f));
        m.Ball(new(0.29f, 0.7f, 0), new Vector3(0.28f, 0.22f, 0.27f), Palette.Leaf.Lighter(0.12f));
        if (fruit is not { } color)
            return;
        // The fruit hangs only on the -z side, the one the sets are seen from.
        foreach (
            var at in (Vector3[])
                [
                    new(-0.3f, 0.55f, -0.24f),
                    new(0.05f, 0.72f, -0.33f),
                    new(0.33f, 0.56f, -0.2f),
                    new(-0.14f, 0.95f, -0.33f),
                ]
        )
            m.Ball(at, new Vector3(0.035f, 0.048f, 0.035f), color);
    }

    public static void CoconutPalm(this MeshBuilder m, Vector3 foot, float height, float lean = 0.3f)
    {
        // Halfway up, the trunk has taken just a fifth of the lean, which bends it. With height
        // 4.6 and lean -0.5 the middle is at x -0.1 and the crown at -0.5.
        var top = foot + new Vector3(lean, height, 0);
        m.Tube(
            [foot, foot + new Vector3(lean * 0.2f, height / 2, 0), top],
            height * 0.035f,
            Palette.Wood,
            height * 0.022f
        );
        // Fronds stand 60 degrees apart from 15, pitched 12 and 34 by turns, with the steeper ones
        // darker. Scaled by twice the height, each reaches 0.185 * 2 = 0.37 of the height from the
        // crown.
        for (var i = 0; i < 6; i++)
            using (m.At(top, yaw: i * 60 + 15, pitch: 12 + i % 2 * 22, scale: new(height * 2)))
                m.Ball(new(0, 0, 0.085f), new Vector3(0.03f, 0.009f, 0.1f), Palette.Leaf.Darker(i % 2 * 0.12f));
    }

    public static void Bush(this MeshBuilder m, Vector3 foot, float radius)
    {
        // The ball reaches 0.3 of the radius below the foot, so no gap shows above the ground.
        m.Ball(foot + new Vector3(0, radius * 0.5f, 0), new Vector3(radius, radius * 0.8f, radius), Palette.Leaf);
        m.Ball(foot + new Vector3(radius, radius * 0.3f, -0.05f), radius * 0.62f, Palette.Leaf.Lighter(0.14f));
    }

    public static void Cottage(this MeshBuilder m, Vector3 foot, float size, int which)
    {
        using var _ = m.At(foot, scale: new(size));
        m.Block(Vector3.Zero, new(1.3f, 0.7f, 0.9f), WallColor(which));
        m.Prism(
            new(0, 0.7f, 0),
            [new(-0.85f, 0), new(0.85f, 0), new(0.35f, 0.5f), new(-0.35f, 0.5f)],
            1.1f,
            RoofTile.Darker(which % 3 * 0.08f)
        );
        // Door and window lie at -0.46, a hair in front of the wall's face at -0.45, or the wall
        // would hide them.
        m.Card(new(-0.3f, 0.26f, -0.46f), new(0.26f, 0.52f), Palette.DarkWood);
        m.Card(new(0.25f, 0.38f, -0.46f), new(0.36f, 0.26f), Palette.Teal);
    }

    /// <summary>A block of flats or offices, with some of its windows lit.</summary>
    public static void Tower(this MeshBuilder m, Vector3 foot, float width, int floors, Color color)
    {
        const float Floor = 0.7f;
        m.Block(foot, new(width, floors * Floor + 0.4f, 1.6f), color);
        m.Block(
            foot + new Vector3(width / 5, floors * Floor + 0.4f, 0),
            new(width / 3, 0.3f, 0.7f),
            color.Darker(0.15f)
        );
        // Rounded down, then spread over the full width: 2.5 gives 4 columns, 0.625 apart.
        // Anything narrower than 0.55 gets no windows.
        var columns = (int)(width / 0.55f);
        using var _ = m.Glow();
        for (var floor = 0; floor < floors; floor++)
        for (var column = 0; column < columns; column++)
        {
            // A fixed pattern that lights three in any five neighbours along a floor. With 5
            // floors, the ground floor's columns 0 to 4 give 0, 3, 1, 4 and 2, so the second and
            // fourth are dark.
            var isLit = (floor * 7 + column * 3 + floors) % 5 < 3;
            var at = new Vector3((column + 0.5f) / columns * width - width / 2, 0.55f + floor * Floor, -0.82f);
            m.Card(foot + at, new(0.28f, 0.36f), isLit ? Palette.Sun.Lighter(0.3f) : color.Darker(0.3f));
        }
    }

    /// <summary>A shop with a striped awning, and a home above it.</summary>
    public static void ShopHouse(this MeshBuilder m, Vector3 foot, int which)
    {
        using var _ = m.At(foot);
        // Heights run 2.7, 3.0 and 3.3, all clear of the upper windows, which end at 2.5. With
        // four accents and five wall colours, a row numbered in order repeats only after 60
        // houses.
        var height = 2.7f + which % 3 * 0.3f;
        // Here which must not be negative, as it would index below the start of the array, though
        // WallColor accepts it.
        var accent = ((Color[])[Palette.Coral, Palette.Teal, Palette.Plum, Palette.Leaf])[which % 4];
        m.Block(Vector3.Zero, new(1.94f, height, 1), WallColor(which));
        m.Block(new(0, height, 0), new(2, 0.12f, 1.1f), accent.Darker(0.2f));
        m.Block(new(-0.5f, 0, -0.5f), new(0.55f, 1.3f, 0.05f), Palette.DarkWood);
        m.Block(new(0.35f, 0.5f, -0.5f), new(0.85f, 0.8f, 0.05f), Palette.Sky);
        m.Mirrored(() => m.Block(new(0.45f, 1.95f, -0.5f), new(0.5f, 0.55f, 0.05f), Palette.Sky.Darker(0.12f)));
        using (m.At(new(0, 1.55f, -0.72f), pitch: -25))
            for (var i = 0; i < 6; i++)
                m.Box(new(i * 0.3f - 0.75f, 0, 0), new(0.3f, 0.04f, 0.55f), i % 2 == 0 ? accent : Palette.Cream);
    }

    public static void StreetLamp(this MeshBuilder m, Vector3 foot, float height = 2.4f)
    {
        m.Cylinder(foot, 0.05f, height, Palette.Ink.Lighter(0.25f), 0.035f);
        using (m.Glow())
            m.Ball(foot + new Vector3(0, height + 0.1f, 0), 0.15f, Palette.Sun.Lighter(0.4f));
    }

    public static void Cloud(this MeshBuilder m, Vector3 center, float size, Color color)
    {
        using var glow = m.Glow();
        using var plain = m.NoInk();
        using var frame = m.At(center, scale: new(size, size, size * 0.2f));
        m.Ball(Vector3.Zero, new Vector3(1, 0.28f, 0.4f), color);
        m.Ball(new(-0.3f, 0.2f, 0), 0.36f, color);
        m.Ball(new(0.22f, 0.24f, 0), 0.46f, color);
    }

    /// <summary>A volcano on the horizon: flat, and paled by the distance.</summary>
    public static void Mountain(this MeshBuilder m, Vector3 foot, float width, float height, Color color)
    {
        using var glow = m.Glow();
        using var plain = m.NoInk();
        // The outline spans -1 to 1 across and 0 to 1 up, hence half the width. At 26 by 5.5 the
        // summit stands 1.3 to the right of the foot, with the crater's dip at 0.96 of the height.
        using var frame = m.At(foot, scale: new(width / 2, height, 1));
        m.Prism(
            Vector3.Zero,
            [
                new(-1, 0),
                new(1, 0),
                new(0.45f, 0.4f),
                new(0.1f, 1),
                new(0, 0.96f),
                new(-0.09f, 0.99f),
                new(-0.5f, 0.36f),
            ],
            0.1f,
            color
        );
    }

    public static void SkyCard(this MeshBuilder m, Vector3 center, Vector2 size, Color top, Color horizon)
    {
        using (m.Glow())
            m.Card(center, size, top, horizon);
    }

    /// <summary>One flooded field inside its bank, with rows of young rice.</summary>
    public static void RiceField(this MeshBuilder m, Vector3 center, Vector2 size, int which)
    {
        // The water is 0.3 smaller than the plot, so 0.15 of the ground below shows along each
        // edge as the bank. It lies 0.02 up to keep clear of that ground.
        m.Tile(
            center + new Vector3(0, 0.02f, 0),
            size - new Vector2(0.3f),
            which % 3 == 0 ? Palette.Sky : Paddy.Darker(which % 2 * 0.07f)
        );
        using var _ = m.NoInk();
        // Plants start 0.6 in and stop short of 0.3 from the far edge: a 6 by 5 field gets 7 by 4,
        // or 28. A side of 0.9 or less gets none.
        for (var x = 0.6f; x < size.X - 0.3f; x += 0.8f)
        for (var z = 0.6f; z < size.Y - 0.3f; z += 1.1f)
            m.Lathe(center + new Vector3(x - size.X / 2, 0, z - size.Y / 2), Palette.Leaf, (0.09f, 0), (0, 0.28f));
    }
}
