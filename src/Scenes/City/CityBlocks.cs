/*
 * Models the buildings, the food cart and the bus with a mesh builder, by day or by night. Callers
 * move the builder's frame first, then call one of the public methods, which draw around the
 * origin and share the private Roof, Awning, Door and Window helpers. The isNight flag changes
 * only window and lamp colours and their glow, never the shapes. The random source is shared by
 * the houses built with one instance, so the order of those calls decides which of their windows
 * are lit.
 */
using static FirstMonth.Scenes.Palette;

namespace FirstMonth.Scenes;

/// <summary>The pieces of the town. Each stands on the origin of the builder's frame with its front at z = 0.</summary>
public sealed class CityBlocks(MeshBuilder m, bool isNight)
{
    public static readonly Vector3 KostSize = new(5, 4.6f, 3.4f);
    public static readonly Vector3 OfficeSize = new(4.6f, 5.6f, 3.4f);

    static readonly Color Lamplight = Color.Hex(0xFFDD8A);

    /// <summary>
    /// A fixed seed, so the same windows light up on each build. House draws one number per window,
    /// by day as well, so adding a house or a row of windows shifts the draws of those built after
    /// it.
    /// </summary>
    readonly Rng _lights = new(8);

    public void Kost()
    {
        var (width, depth) = (KostSize.X, KostSize.Z);
        m.Block(new(0, 0, depth / 2), KostSize, Color.Hex(0xF7C9B0));
        Roof(new(0, KostSize.Y, depth / 2), width, depth, Outdoors.RoofTile);
        m.Block(new(0, 2.25f, -0.3f), new(width, 0.14f, 0.6f), Cream);
        m.Block(new(0, 2.95f, -0.56f), new(width, 0.07f, 0.07f), Teal);
        // Eleven bars from x = -2.45 to 2.45, just inside the 5 wide front. They start at 2.39,
        // the top of the balcony slab (2.25 + 0.14), and reach 2.97, into the rail at 2.95.
        for (var i = 0; i <= 10; i++)
            m.Block(new((i - 5) * 0.49f, 2.39f, -0.56f), new(0.05f, 0.58f, 0.05f), Teal);
        for (var i = 0; i < 3; i++)
        {
            Window(new((i - 1) * 1.6f, 3.6f, 0), new(0.9f, 0.9f), isLit: i != 1);
            m.Box(new(0.9f + i * 0.5f, 2.75f, -0.62f), new(0.38f, 0.5f, 0.04f), Assorted[i * 2]);
        }
        m.Mirrored(() => Window(new(1.6f, 1.3f, 0), new(1, 0.9f), isLit: true));
        Door(Teal);
    }

    /// <summary>A photocopy shop, with Sinar Senja over it.</summary>
    public void ShopHouse()
    {
        var (width, depth) = (OfficeSize.X, OfficeSize.Z);
        m.Block(new(0, 0, depth / 2), OfficeSize, Cream);
        m.Block(new(0, OfficeSize.Y, depth / 2), new(width + 0.25f, 0.25f, depth + 0.25f), Teal);
        m.Cylinder(new(1.2f, OfficeSize.Y + 0.25f, 2.2f), 0.5f, 0.9f, Coral);
        m.Box(new(0, 4.95f, -0.08f), new(4.1f, 0.85f, 0.16f), Plum, 0.06f);
        for (var i = -1; i <= 1; i++)
            Window(new(i * 1.4f, 3.55f, 0), new(1.1f, 1.1f), isLit: false);
        m.Mirrored(() => Window(new(1.45f, 1.15f, 0), new(1.2f, 1.1f), isLit: true));
        Awning(width, Coral);
        Door(DarkWood);
    }

    public void House(Vector3 size, Color wall, Color? awning = null)
    {
        m.Block(new(0, 0, size.Z / 2), size, wall);
        Roof(new(0, size.Y, size.Z / 2), size.X, size.Z, Outdoors.RoofTile.Mix(wall, 0.2f));
        // Adds a row of two windows every 1.7 upwards, as long as the row's centre stays more than
        // 0.5 below the eaves. A house 2.7 high gets one row, at 1.3; one 3.9 high gets two, at
        // 1.3 and 3.
        for (var y = 1.3f; y < size.Y - 0.5f; y += 1.7f)
        for (var side = -1; side <= 1; side += 2)
            Window(new(side * size.X / 4, y, 0), new(0.8f, 0.8f), _lights.Value < 0.7f);
        if (awning is { } color)
            Awning(size.X, color);
    }

    /// <summary>
    /// Centred on the origin in depth, unlike the buildings, whose walls start at z = 0. The pot's
    /// rim is at x = 0.48, y = 1.2, and Town places its steam by that.
    /// </summary>
    public void FoodCart()
    {
        m.Block(new(0, 0.35f, 0), new(1.5f, 0.55f, 0.7f), Teal, 0.04f);
        using (m.Glow(isNight ? 1 : 0))
            m.Block(new(-0.25f, 0.9f, 0), new(0.9f, 0.5f, 0.55f), isNight ? Lamplight : Sky);
        m.Cylinder(new(0.48f, 0.9f, 0), 0.2f, 0.3f, Steel);
        m.Cylinder(new(0.2f, 0.9f, 0.2f), 0.025f, 1.1f, Ink);
        m.Cone(new(0.2f, 1.85f, 0.2f), 1.05f, 0.4f, Sun);
        using (m.At(new(0, 0.33f, -0.38f), pitch: 90))
            m.Torus(default, 0.28f, 0.05f, Ink);
    }

    /// <summary>The little bus, nose towards +z.</summary>
    public void Angkot(Color color)
    {
        m.Block(new(0, 0.22f, 0), new(1.15f, 1.15f, 2.4f), color, 0.2f);
        // The glass is one box 1.17 wide through a body 1.15 wide, so it shows 0.01 on each side.
        // Any narrower than the body and it would vanish inside.
        using (m.Glow(isNight ? 1 : 0))
            m.Box(new(0, 1, 0.02f), new(1.17f, 0.36f, 1.9f), isNight ? Lamplight : Sky, 0.05f);
        m.Mirrored(() =>
        {
            foreach (var z in (float[])[-0.75f, 0.75f])
                using (m.At(new(0.6f, 0.25f, z), roll: 90))
                    m.Cylinder(default, 0.25f, 0.16f, Ink);
            using (m.Glow())
                m.Ball(new(0.35f, 0.55f, 1.17f), 0.09f, Lamplight);
        });
    }

    /// <summary>
    /// The gable is drawn as a triangle across the depth, and the quarter turn lays its length
    /// along the front. For a depth of 3.4 the half width is 2.05, which leaves eaves of 0.35 front
    /// and back and 0.2 at each end.
    /// </summary>
    void Roof(Vector3 eaves, float width, float depth, Color color)
    {
        var half = depth / 2 + 0.35f;
        using (m.At(eaves, yaw: 90))
            m.Prism(default, [new(-half, 0), new(half, 0), new(0, 1.15f)], width + 0.4f, color);
    }

    void Awning(float width, Color color)
    {
        // Setting the lowest bit makes the count odd, so both outer stripes get the main colour. A
        // width of 4.6 gives 10 and then 11; a width of 3 gives 6 and then 7. The stripes are then
        // fitted to fill the width exactly.
        var stripes = (int)(width / 0.45f) | 1;
        using (m.At(new(0, 2.25f, -0.35f), pitch: -22))
            for (var i = 0; i < stripes; i++)
                m.Box(
                    new((i - (stripes - 1) / 2f) * width / stripes, 0, 0),
                    new(width / stripes, 0.07f, 0.85f),
                    i % 2 == 0 ? color : Paper
                );
    }

    void Door(Color color)
    {
        m.Block(default, new(1.15f, 1.95f, 0.1f), Paper);
        m.Block(default, new(0.95f, 1.85f, 0.16f), color);
        m.Ball(new(0.3f, 0.9f, -0.11f), 0.05f, Sun);
    }

    void Window(Vector3 center, Vector2 size, bool isLit)
    {
        // The frame's front is at -0.05 and the panes sit at -0.06, just ahead of it, so they are
        // not hidden. The two panes leave a gap of 0.05 in the middle for any width, where the
        // frame shows through as a bar.
        m.Box(center, new(size.X + 0.16f, size.Y + 0.16f, 0.1f), Paper);
        foreach (var side in (int[])[-1, 1])
            Pane(center + new Vector3(side * (size.X / 4 + 0.01f), 0, -0.06f), new(size.X / 2 - 0.03f, size.Y), isLit);
    }

    /// <summary>
    /// By day isLit makes no difference. At night a lit pane glows in lamplight and an unlit one is
    /// plain navy.
    /// </summary>
    void Pane(Vector3 center, Vector2 size, bool isLit)
    {
        using (m.Glow(isNight && isLit ? 1 : 0))
            m.Card(
                center,
                size,
                !isNight ? Sky.Darker(0.08f)
                    : isLit ? Lamplight
                    : Navy
            );
    }
}
