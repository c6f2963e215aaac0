/*
 * Builds the kitchen at home, with its light, a photo on the wall and two steaming bowls that stay
 * hidden until a caller activates Rice. The constructor hangs all this under Root, while Model
 * draws the fixed furniture as one shared mesh with the help of Counter and Window. The public
 * positions of table and chairs are the ones Model draws with, so figures and props placed by them
 * match the furniture.
 */
using static FirstMonth.Scenes.Palette;

namespace FirstMonth.Scenes;

/// <summary>The kitchen at home, left very tidy, with the mango tree in its window.</summary>
public sealed class MothersKitchen
{
    public static readonly Vector3 TableTop = new(0, Furniture.DeskHeight, 0);
    public static readonly Vector3 Chair = new(-0.88f, 0, 0.15f);
    public static readonly Vector3 HerChair = new(0.92f, 0, 0.15f);

    const float BackWall = 1.9f;

    public MothersKitchen()
    {
        var light = Root.Attach(Stages.Daylight());
        (light.Sun, light.Shade, light.SunDirection) = (
            Color.Hex(0xF0E2D8),
            Color.Hex(0xB0A8CE),
            new(-0.4f, -0.65f, 0.65f)
        );
        (light.Background, light.ShadowCenter, light.ShadowRadius) = (Dusk, Vector3.UnitY, 4);
        Root.Part("Kitchen", Mesh.Shared("Mother's kitchen", Model, detail: 1.5f));
        // The picture fills the frame that Model draws at the same spot and in the same size, 0.6
        // by 0.45; change the two together.
        Root.Add(new Node("Photo") { LocalPosition = new(2.35f, 1.6f, BackWall - 0.02f) })
            .Attach(
                new SpriteRenderer
                {
                    Size = new(0.6f, 0.45f),
                    Material = new(),
                    Sprite = Sprite.Load("gallery/06-graduation"),
                }
            );

        // Bowls and steam are children of this node, so switching it on shows them together.
        Rice = Root.Add(new Node("Rice") { LocalPosition = TableTop, Active = false });
        foreach (var x in (float[])[-0.3f, 0.36f])
            Rice.Part(
                    "Bowl",
                    Mesh.Shared("Bowl of rice", m => m.Bowl(default, Sky, Paper), detail: 2),
                    new(x, 0, -0.12f)
                )
                .Add(new Node("Steam") { LocalPosition = new(0, 0.14f, 0) })
                .Attach(Clutter.Steam());
    }

    public Node Root { get; } = new("Kitchen");

    /// <summary>Two bowls, hidden at first.</summary>
    public Node Rice { get; }

    static void Model(MeshBuilder m)
    {
        m.ChequeredFloor(Sand, Wood.Lighter(0.25f));
        // Inside this block z = 0 is the back wall. The table and chairs come after it because
        // they are measured from the middle of the room.
        using (m.At(new(0, 0, BackWall)))
        {
            m.Wall(12, 3.4f, Color.Hex(0xEFDAB0), Color.Hex(0xC5E0CC));
            // Twelve tiles span -3.05 to -0.65, centred on -1.85, where the counter stands.
            m.WallTiles(new(-3.05f, 0.82f), 12, 3, Paper, Sky);
            m.WallClock(new(2.35f, 2.2f, -0.01f), Teal);
            using (m.At(new(3.45f, 0, -0.35f)))
                m.Plant(1.1f, Coral);
            using (m.At(new(0.55f, 1.6f, -0.01f)))
                Window(m);
            m.Frame(new(2.35f, 1.6f, -0.02f), new(0.6f, 0.45f), 0.05f, DarkWood);
            using (m.At(new(-1.85f, 0, -0.32f)))
                Counter(m);
            using (m.At(new(2.4f, 0, -0.25f)))
                m.Cabinet(new(1.1f, 0.9f, 0.45f), drawers: 3, Wood);
            // The tin stands on the cabinet, which is 0.9 high, and its lid lies at 0.9 + 0.2 =
            // 1.1.
            m.Cylinder(new(2.25f, 0.9f, -0.28f), 0.17f, 0.2f, Coral);
            m.Cylinder(new(2.25f, 1.1f, -0.28f), 0.18f, 0.03f, Sun);
        }

        // The table top ends 0.005 below TableTop, so the cloth laid at TableTop does not share
        // its plane. The sheet of paper is lifted by another 0.004 for the same reason.
        m.Table(new(1.3f, TableTop.Y - 0.005f, 0.85f), Wood);
        m.Tile(TableTop, new(0.9f, 0.84f), Teal.Lighter(0.45f));
        using (m.At(TableTop + new Vector3(0.02f, 0.004f, -0.22f), yaw: 12))
            m.Tile(default, new(0.17f, 0.24f), Paper);
        // Her ring in its saucer, and her glasses.
        m.Cylinder(TableTop + new Vector3(0.05f, 0, 0.16f), 0.05f, 0.02f, Paper, topRadius: 0.09f);
        // Lies at 0.028, just above the saucer's height of 0.02.
        m.Torus(TableTop + new Vector3(0.05f, 0.028f, 0.16f), 0.022f, 0.007f, Sun);
        // The rims have a radius of 0.052 and their centres are 0.12 apart, which leaves a narrow
        // gap for the nose.
        foreach (var x in (float[])[0.27f, 0.39f])
            using (m.NoInk())
                m.Torus(TableTop + new Vector3(x, 0.012f, 0.2f), 0.052f, 0.007f, Ink);
        foreach (var (at, yaw) in (ReadOnlySpan<(Vector3, float)>)[(Chair, -40), (HerChair, 50)])
            using (m.At(at, yaw))
                m.Bench(0.52f, DarkWood, legs: DarkWood);
    }

    static void Counter(MeshBuilder m)
    {
        m.Cabinet(new(2.1f, 0.78f, 0.58f), drawers: 2, Teal);
        // The cabinet's 0.78 and this slab's 0.05 make the 0.83 on which the things below stand.
        // The stove adds 0.09, so the pot starts at 0.92.
        m.Block(new(0, 0.78f, 0), new(2.2f, 0.05f, 0.64f), Cream, 0.02f);
        using (m.At(new(0.05f, 0.83f, 0)))
            m.RiceCooker(Steel);
        m.Block(new(-0.65f, 0.83f, 0), new(0.6f, 0.09f, 0.42f), Navy, 0.02f);
        m.Lathe(new(-0.65f, 0.92f, 0), Sun, (0, 0), (0.16f, 0), (0.15f, 0.14f), (0.05f, 0.21f), (0, 0.25f));
        m.Capsule(new(-0.52f, 1, 0), new(-0.4f, 1.11f, 0), 0.025f, Sun);
        m.Lathe(new(0.7f, 0.83f, -0.08f), Muted, (0, 0), (0.08f, 0), (0.16f, 0.06f), (0, 0.04f));
        m.Box(new(0, 1.6f, 0.2f), new(1.7f, 0.05f, 0.22f), DarkWood);
        // A box is centred on its position, so the shelf's top is at 1.6 + 0.025 = 1.625, where
        // the jars begin. They run from x = -0.68 to 0.67, and Assorted needs six entries.
        for (var i = 0; i < 6; i++)
        {
            m.Cylinder(new(i * 0.27f - 0.68f, 1.625f, 0.2f), 0.08f, 0.2f, Assorted[i]);
            m.Cylinder(new(i * 0.27f - 0.68f, 1.825f, 0.2f), 0.085f, 0.035f, Wood);
        }
    }

    static void Window(MeshBuilder m)
    {
        var size = new Vector2(1.7f, 1.15f);
        m.SkyCard(default, size, Sky, Cream);
        using (m.Glow(0.8f))
        using (m.At(new(0, 0, -0.02f), scale: new(1, 1, 0.03f)))
        {
            // Tree and crop share this foot, on the lower edge of the window, and the size 0.92.
            // Changing one without the other would take the fruit out of the crown.
            var foot = new Vector3(0.1f, -size.Y / 2, 0);
            m.ShadeTree(foot, 0.92f);
            m.Crop(foot, 0.92f, mangoSize: 1.2f);
        }
        m.Frame(new(0, 0, -0.04f), size, 0.08f, Paper);
        m.Mirrored(() => m.Curtain(new(size.X / 2 + 0.08f, size.Y / 2, -0.12f), 1.2f, Coral.Lighter(0.3f)));
    }
}
