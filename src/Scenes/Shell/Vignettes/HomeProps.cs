/*
 * Writes the geometry for the home scenes into a MeshBuilder; HomeVignettes passes these methods
 * to Mesh.Shared and places the results. Rooms and the park are drawn around the stage's origin,
 * while small props are drawn around the point where they stand or are held. Figures and props are
 * placed by numbers in HomeVignettes that repeat heights and positions found here, so moving
 * furniture means moving what rests on it.
 */
namespace FirstMonth.Scenes;

/// <summary>The sets and things of the <see cref="HomeVignettes"/>.</summary>
static class HomeProps
{
    /// <summary>
    /// The mattress argument is the height of its top and must exceed 0.14, or the base has no
    /// height. At 0.36 the base ends at 0.22 and the mattress spans 0.21 to 0.36, overlapping a
    /// little so that no gap shows.
    /// </summary>
    public static void Bedroom(MeshBuilder m, float mattress)
    {
        m.PlankFloor(new(-4, -3.5f, 8, 4.8f), Palette.Wood);
        using (m.At(new(0, 0, 1.3f)))
            m.Wall(8, 2.8f, Palette.Coral.Lighter(0.72f), Palette.Plum.Lighter(0.4f));
        m.Frame(new(1.5f, 1.45f, 1.27f), new(1, 0.9f), 0.07f, Palette.Paper);
        // Sits between the window frame at 1.27 and the wall at 1.3; further back, the wall would
        // hide it.
        m.SkyCard(new(1.5f, 1.45f, 1.28f), new(1, 0.9f), Palette.Sky, Palette.Sun.Lighter(0.5f));
        m.Curtain(new(2.05f, 1.95f, 1.2f), 1.1f, Palette.Teal);
        m.Block(new(0, 0, 0.2f), new(1.15f, mattress - 0.14f, 2), Palette.DarkWood);
        m.Block(new(0, 0, 1.2f), new(1.2f, 0.85f, 0.08f), Palette.DarkWood, 0.03f);
        m.Block(new(0, mattress - 0.15f, 0.2f), new(1.08f, 0.15f, 1.92f), Palette.Paper, 0.06f);
        m.Block(new(0, mattress, 0.88f), new(0.75f, 0.1f, 0.45f), Color.White, 0.05f);
        // The quilt's top is at mattress + 0.3, or 0.66. The sleeping cat is placed at 0.64,
        // slightly sunk into it.
        m.Block(new(0, mattress - 0.12f, -0.22f), new(1.14f, 0.42f, 1.1f), Palette.Teal, 0.17f);
        // The cabinet's top, 0.5 high, carries the phone and the remedies, which are placed at
        // (-0.95, 0.5, 0.7).
        using (m.At(new(-0.95f, 0, 0.75f)))
            m.Cabinet(new(0.55f, 0.5f, 0.5f), 2, Palette.Wood);
        // Its height of 0.26 is the height at which the cat sits in the sick scene.
        m.Carton(new(0.95f, 0, 0.6f), new(0.55f, 0.26f, 0.55f));
        using (m.At(new(-1.8f, 0, 0.9f)))
            m.Plant(1.1f, Palette.Coral);
    }

    public static void Bathroom(MeshBuilder m)
    {
        // Lies 0.01 behind the tiles and shows as grout through the 0.02 gaps that 0.28 tiles
        // leave at a spacing of 0.3.
        m.Card(new(0, 1.2f, 0.81f), new(5, 3), Palette.Paper);
        // Row 4 makes a teal band at height 1.35; the other tiles alternate between plain and 0.04
        // darker like a chessboard.
        for (var x = 0; x < 14; x++)
        for (var y = 0; y < 8; y++)
            m.Card(
                new(x * 0.3f - 1.95f, y * 0.3f + 0.15f, 0.8f),
                new(0.28f, 0.28f),
                y == 4 ? Palette.Teal : Palette.Sky.Darker((x + y) % 2 * 0.04f)
            );
        m.Block(new(-1.15f, 0, 0.45f), new(0.8f, 0.75f, 0.7f), Palette.Teal.Lighter(0.3f), 0.04f);
        m.Cylinder(new(-1.05f, 0.75f, 0.25f), 0.09f, 0.15f, Palette.Coral, 0.11f);
        m.Capsule(new(-0.95f, 0.86f, 0.25f), new(-0.78f, 0.89f, 0.2f), 0.02f, Palette.Coral);
        m.Capsule(new(0.7f, 1.5f, 0.74f), new(1.3f, 1.5f, 0.74f), 0.015f, Palette.Steel);
        m.Box(new(1, 1.22f, 0.72f), new(0.4f, 0.6f, 0.05f), Palette.Sun, 0.02f);
    }

    public static void Basin(MeshBuilder m)
    {
        // Radius and height pairs climb the outside from the foot to the rim at 0.66, then turn
        // inwards to the bowl's floor at 0.55. Their order makes the bowl hollow.
        m.Lathe(
            Vector3.Zero,
            Color.White,
            (0.12f, 0),
            (0.1f, 0.42f),
            (0.3f, 0.52f),
            (0.36f, 0.66f),
            (0.32f, 0.66f),
            (0, 0.55f)
        );
        m.Tube([new(0, 0.64f, -0.32f), new(0, 0.74f, -0.3f), new(0, 0.73f, -0.2f)], 0.02f, Palette.Steel);
    }

    /// <summary>Up to the chin.</summary>
    public static void BathScreen(MeshBuilder m)
    {
        m.Capsule(new(-0.75f, 1, 0), new(0.75f, 1, 0), 0.02f, Palette.Steel);
        // Folds are 0.14 apart with a radius of 0.08, so neighbours overlap by 0.02 and leave no
        // slit.
        for (var fold = 0; fold < 10; fold++)
            m.Capsule(
                new(fold * 0.14f - 0.63f, 0, 0),
                new(fold * 0.14f - 0.63f, 0.92f, 0),
                0.08f,
                fold % 2 == 0 ? Palette.Plum : Palette.Cream
            );
    }

    public static void Foam(MeshBuilder m)
    {
        // Seven steps of 51 degrees make 357, almost a full ring. The two remainders vary height
        // and size separately, so the balls look uneven without random numbers.
        for (var i = 0; i < 7; i++)
            m.Ball(
                (Vectors.FromDegrees(i * 51) * 0.17f).AtHeight(0.22f + i % 2 * 0.04f),
                0.1f + i % 3 * 0.015f,
                Color.White
            );
    }

    public static void Toothbrush(MeshBuilder m)
    {
        // The origin is where the hand holds it, and the head lies towards negative x.
        m.Capsule(new(0.04f, 0, 0), new(-0.18f, 0.03f, 0.01f), 0.013f, Palette.Teal);
        m.Ball(new(-0.2f, 0.03f, 0), 0.035f, Color.White);
        m.Ball(new(-0.24f, 0.02f, 0), 0.025f, Color.White);
    }

    public static void Phone(MeshBuilder m)
    {
        m.Block(Vector3.Zero, new(0.15f, 0.26f, 0.025f), Palette.Teal, 0.012f);
        // The screen is 0.0015 in front of the case, whose face is at -0.0125; level with it, the
        // two surfaces would flicker.
        using (m.Glow())
            m.Card(new(0, 0.135f, -0.014f), new(0.12f, 0.21f), Palette.Sun.Lighter(0.5f));
    }

    public static void Remedies(MeshBuilder m)
    {
        // The steam in the sick scene stands above this mug, so its node repeats the -0.08 offset
        // in z.
        m.Mug(new(0, 0, -0.08f), Palette.Sun);
        m.Block(new(-0.1f, 0, 0.12f), new(0.24f, 0.1f, 0.13f), Palette.Plum);
        m.Cone(new(-0.1f, 0.1f, 0.12f), 0.05f, 0.1f, Color.White);
        m.Cylinder(new(0.17f, 0, 0.05f), 0.035f, 0.13f, Palette.Leaf);
    }

    public static void CatToy(MeshBuilder m)
    {
        // Rod, string and lure are all measured from the tip. The lure's centre is 0.37 below it
        // and its half-height is 0.08, so it overlaps the end of the 0.3 string.
        var tip = new Vector3(-0.1f, 0.35f, 0.62f);
        m.Capsule(Vector3.Zero, tip, 0.01f, Palette.DarkWood);
        m.Capsule(tip, tip - new Vector3(0, 0.3f, 0), 0.004f, Palette.Ink);
        m.Ball(tip - new Vector3(0, 0.37f, 0), new Vector3(0.04f, 0.08f, 0.04f), Palette.Coral);
    }

    public static void Park(MeshBuilder m)
    {
        m.Tile(new(0, 0, 3), new(24, 14), Outdoors.Grass);
        m.Tile(new(0, 0.005f, -1), new(24, 1), Palette.Sand);
        m.ShadeTree(new(-1.7f, 0, 1.2f), 2.3f);
        m.ShadeTree(new(4, 0, 8), 2.2f);
        m.Bush(new(1.4f, 0, 0.9f), 0.35f);
        m.Cloud(new(-0.3f, 3.2f, 10), 1, Color.White);
        // Multiplication and remainder run from left to right before the sum, which gives heights
        // of 2, 4, 3 and 2.
        for (var i = 0; i < 4; i++)
            m.Tower(new(i * 2.6f - 4, -1, 16), 2, 2 + i * 2 % 3, Palette.Sky.Mix(Palette.Plum, 0.25f));
        // The seat's top is exactly SeatHeight, where the cat is laid in the park.
        m.Block(new(0, Furniture.SeatHeight - 0.06f, 0), new(1.7f, 0.06f, 0.5f), Palette.Wood, 0.02f);
        m.Block(new(0, 0.52f, 0.28f), new(1.7f, 0.28f, 0.05f), Palette.Wood, 0.02f);
        m.Mirrored(() =>
        {
            m.Block(new(0.72f, 0, 0), new(0.06f, 0.3f, 0.44f), Palette.Navy);
            m.Block(new(0.72f, 0, 0.33f), new(0.06f, 0.8f, 0.05f), Palette.Navy);
        });
    }

    public static void Kite(MeshBuilder m)
    {
        m.Prism(
            Vector3.Zero,
            [new(0, 0.3f), new(-0.24f, 0.08f), new(0, -0.32f), new(0.24f, 0.08f)],
            0.01f,
            Palette.Coral
        );
        // The tail starts at -0.32, the kite's lowest corner, so the two stay joined.
        m.Tube([new(0, -0.32f, 0), new(0.1f, -0.5f, 0), new(0, -0.66f, 0), new(0.12f, -0.82f, 0)], 0.012f, Palette.Sun);
    }
}
