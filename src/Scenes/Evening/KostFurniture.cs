/*
 * Draws furniture as shapes added to a caller's MeshBuilder; nothing here creates nodes or keeps
 * state. Every method works around the builder's current frame, so a caller places a piece by
 * opening m.At first, as Pantry does for RiceCooker. The frames and the NoInk and Glow modes last
 * until their using scope ends. A Block is measured up from its underside, while a Box or Ball is
 * centred on its point, which matters when stacking parts.
 */
using static FirstMonth.Scenes.Palette;

namespace FirstMonth.Scenes;

/// <summary>What Ummu owns. Each piece stands on the origin of the builder's frame and faces -z.</summary>
public static class KostFurniture
{
    /// <summary>
    /// Bed derives its mattress and pillow from this, and BedModels lifts the sleeping figure by
    /// it, so changing it moves them together. The quilt, its dots and the bolster have fixed
    /// heights and would need moving by hand.
    /// </summary>
    public const float MattressTop = 0.46f;

    static readonly Color Rose = Color.Hex(0xF4A9A8);

    public static void Bed(this MeshBuilder m)
    {
        m.Block(new(0, 0.1f, 0), new(1.35f, 0.18f, 2.15f), DarkWood, 0.04f);
        m.Block(new(0, 0, 1.04f), new(1.4f, 0.95f, 0.09f), DarkWood, 0.04f);
        m.Block(new(0, 0, -1.05f), new(1.4f, 0.5f, 0.08f), DarkWood, 0.04f);
        // Starts at 0.26 and is MattressTop - 0.26 tall, so its upper face lands on 0.46 exactly.
        m.Block(new(0, 0.26f, 0), new(1.27f, MattressTop - 0.26f, 2.02f), Cream, 0.08f);
        m.Block(new(0, MattressTop - 0.03f, 0.72f), new(0.85f, 0.15f, 0.46f), Paper, 0.07f);
        m.Block(new(0, 0.27f, -0.32f), new(1.33f, 0.22f, 1.38f), Teal, 0.08f);
        m.Block(new(0, 0.28f, 0.3f), new(1.35f, 0.23f, 0.2f), Sun, 0.07f);
        m.Capsule(new(-0.52f, 0.59f, -0.6f), new(-0.52f, 0.59f, 0.25f), 0.11f, Rose);
        // Nine dots in three rows of three, with the middle row shifted by 0.12. For i = 4 the
        // column and row are both 1, giving x = 0.36 - 0.3 + 0.12 = 0.18 and z = -0.38. Their
        // height of 0.494 is just clear of the quilt's top at 0.49.
        using (m.NoInk())
            for (var i = 0; i < 9; i++)
                m.Disc(new(i % 3 * 0.36f - 0.3f + i / 3 % 2 * 0.12f, 0.494f, i / 3 * -0.36f - 0.02f), 0.05f, Cream);
    }

    public static void Nightstand(this MeshBuilder m)
    {
        m.Block(default, new(0.52f, 0.5f, 0.45f), Wood, 0.03f);
        // Centred at -0.22 and 0.03 deep, it reaches -0.235 and so stands 0.01 proud of the front
        // at -0.225.
        m.Box(new(0, 0.34f, -0.22f), new(0.42f, 0.18f, 0.03f), Wood.Darker(0.12f));
        m.Ball(new(0, 0.34f, -0.25f), 0.025f, Cream);
        // The pairs are radius and height, from the foot upwards. The stem ends at 0.74, inside
        // the shade that begins at 0.72, so no gap shows.
        m.Lathe(new(-0.05f, 0.5f, 0.05f), Coral, (0, 0), (0.09f, 0), (0.1f, 0.06f), (0.03f, 0.16f), (0.02f, 0.24f));
        using (m.Glow())
            m.Cylinder(new(-0.05f, 0.72f, 0.05f), 0.19f, 0.22f, Color.Hex(0xFFE9A8), topRadius: 0.11f);
        // The pitch lays the cylinder on its side. The paper disc sits 0.005 beyond its base,
        // which becomes the visible face.
        using (m.At(new(0.16f, 0.57f, -0.12f), pitch: 90))
        {
            m.Cylinder(default, 0.07f, 0.05f, Teal);
            m.Cylinder(new(0, -0.005f, 0), 0.052f, 0.005f, Paper);
        }
    }

    /// <summary>The desk that the laundry has taken over.</summary>
    public static void LaundryDesk(this MeshBuilder m)
    {
        m.Block(new(0, 0.62f, 0), new(1.35f, 0.06f, 0.62f), Wood, 0.02f);
        m.Block(new(0.45f, 0, 0), new(0.4f, 0.62f, 0.56f), Cream, 0.02f);
        m.Block(new(-0.62f, 0, 0), new(0.05f, 0.62f, 0.56f), Cream);
        for (var i = 0; i < 2; i++)
            m.Box(new(0.45f, 0.2f + i * 0.27f, -0.29f), new(0.14f, 0.03f, 0.03f), DarkWood);
        // Each piece is 0.07 thick but rises by 0.065, so neighbours overlap slightly and the pile
        // has no gaps. The remainder gives uneven but repeatable turns: -15, -8, -1, 6, 13 and -10
        // degrees. Assorted must hold at least six colours here, and eight for the i * 5 % 8 picks
        // further down.
        for (var i = 0; i < 6; i++)
            using (m.At(new(-0.3f + i % 2 * 0.04f, 0.68f + i * 0.065f, 0.02f), yaw: i * 37 % 30 - 15))
                m.Block(default, new(0.46f - i * 0.02f, 0.07f, 0.36f), Assorted[i], 0.03f);
        m.Tube([new(-0.1f, 0.72f, -0.1f), new(-0.05f, 0.7f, -0.33f), new(-0.04f, 0.48f, -0.35f)], 0.035f, Navy);
        // Steps of 0.07 with a width of 0.06 leave a 0.01 gap between them, and the heights fall
        // from 0.26 to 0.2.
        for (var i = 0; i < 3; i++)
            m.Block(new(0.42f + i * 0.07f, 0.68f, 0.15f), new(0.06f, 0.26f - i * 0.03f, 0.2f), Assorted[i + 2]);
        m.Cylinder(new(0.2f, 0.68f, 0.12f), 0.055f, 0.12f, Coral);
        using (m.At(new(0.3f, 0.683f, -0.14f), yaw: 14))
            m.Tile(default, new(0.17f, 0.22f), Paper);
        m.Lathe(new(-0.15f, 0, -0.45f), Coral, (0, 0), (0.21f, 0), (0.16f, 0.36f), (0.18f, 0.4f), (0, 0.4f));
    }

    public static void RiceCooker(this MeshBuilder m, Color body)
    {
        m.Lathe(default, body, (0, 0), (0.15f, 0), (0.19f, 0.05f), (0.19f, 0.24f), (0, 0.24f));
        // The lid starts at radius 0.2 against the body's 0.19, which gives it a small overhang.
        // The handle's ends at 0.33 meet the lid where it is 0.09 high.
        m.Lathe(new(0, 0.24f, 0), Coral, (0.2f, 0), (0.19f, 0.05f), (0.11f, 0.09f), (0, 0.1f));
        m.Tube([new(-0.07f, 0.33f, 0), new(0, 0.39f, 0), new(0.07f, 0.33f, 0)], 0.016f, Ink);
        m.Box(new(0, 0.11f, -0.185f), new(0.12f, 0.12f, 0.03f), Steel, 0.01f);
        using (m.Glow())
        using (m.NoInk())
            m.Ball(new(0.025f, 0.135f, -0.2f), 0.016f, Sun);
    }

    /// <summary>A low cupboard with the rice cooker, the water and the noodles.</summary>
    public static void Pantry(this MeshBuilder m)
    {
        m.Block(default, new(1.15f, 0.55f, 0.52f), Teal, 0.03f);
        m.Block(new(0, 0.55f, 0), new(1.21f, 0.05f, 0.57f), Cream, 0.02f);
        // One door and knob are drawn for each side. The door runs from 0.03 to 0.53, so the pair
        // leaves a 0.06 gap in the middle.
        m.Mirrored(() =>
        {
            m.Box(new(0.28f, 0.28f, -0.26f), new(0.5f, 0.44f, 0.02f), Teal.Lighter(0.15f));
            m.Ball(new(0.08f, 0.36f, -0.28f), 0.025f, Sun);
        });
        // 0.6 is the cupboard's 0.55 plus its 0.05 top, and the bottle and packets stand at the
        // same height.
        using (m.At(new(-0.28f, 0.6f, -0.02f)))
            m.RiceCooker(Paper);
        m.Lathe(
            new(0.38f, 0.6f, 0.06f),
            Sky,
            (0, 0),
            (0.15f, 0),
            (0.15f, 0.3f),
            (0.05f, 0.4f),
            (0.05f, 0.46f),
            (0, 0.46f)
        );
        for (var i = 0; i < 3; i++)
            using (m.At(new(0.08f, 0.6f + i * 0.04f, -0.12f), yaw: i * 20))
                m.Block(default, new(0.19f, 0.04f, 0.15f), Assorted[i * 5 % 8], 0.015f);
    }

    /// <summary>A low table with a cushion, laid for one.</summary>
    public static void SupperTable(this MeshBuilder m)
    {
        m.Block(new(-0.55f, 0, 0), new(0.5f, 0.1f, 0.5f), Plum.Lighter(0.2f), 0.05f);
        // This frame stays open to the end of the method, so the table and all that is on it shift
        // by 0.3, while the cushion above does not. The 0.3 heights below are the table's own
        // height.
        using var _ = m.At(new(0.3f, 0, 0));
        m.Table(new(0.95f, 0.3f, 0.58f), DarkWood.Lighter(0.15f));
        m.Bowl(new(-0.2f, 0.3f, 0), Paper, Sun);
        m.Mug(new(0.06f, 0.3f, 0.14f), Teal);
        m.Pile(new(0.28f, 0.3f, -0.04f), 2, seed: 5);
    }

    public static void Bowl(this MeshBuilder m, Vector3 foot, Color color, Color food)
    {
        m.Lathe(foot, color, (0, 0), (0.06f, 0), (0.11f, 0.05f), (0.125f, 0.1f), (0, 0.09f));
        // A flattened ball centred at the level where the bowl's profile closes. Its lower half is
        // hidden, and the top reaches 0.14, above the rim at 0.1.
        m.Ball(foot + new Vector3(0, 0.09f, 0), new Vector3(0.1f, 0.05f, 0.1f), food);
    }

    public static void FullBin(this MeshBuilder m)
    {
        m.Cylinder(default, 0.17f, 0.42f, Plum, topRadius: 0.22f);
        m.Torus(new(0, 0.42f, 0), 0.22f, 0.02f, Plum.Lighter(0.2f));
        m.Ball(new(-0.06f, 0.45f, 0.04f), 0.1f, Paper);
        // The three pieces lean by 25, -5 and -35 degrees and take colours 0, 5 and 2.
        for (var i = 0; i < 3; i++)
            using (m.At(new(0.1f - i * 0.07f, 0.48f, i * -0.05f), yaw: i * 50, roll: 25 - i * 30))
                m.Box(default, new(0.14f, 0.17f, 0.03f), Assorted[i * 5 % 8], 0.01f);
        m.Ball(new(-0.3f, 0.05f, -0.1f), 0.055f, Paper);
    }

    /// <summary>The bed that Bulla does not use, the box that does get used, and the bowl.</summary>
    public static void CatCorner(this MeshBuilder m)
    {
        m.Cylinder(default, 0.34f, 0.06f, Cream);
        m.Torus(new(0, 0.1f, 0), 0.34f, 0.1f, Rose);
        // The profile climbs the outside, crosses the rim and drops to 0.03 in the centre, which
        // leaves the bowl hollow.
        m.Lathe(new(-0.7f, 0, -0.15f), Sky, (0, 0), (0.15f, 0), (0.12f, 0.08f), (0.1f, 0.08f), (0, 0.03f));
        m.Ball(new(-1.05f, 0.07f, 0.1f), 0.07f, Coral);
        m.Tube([new(-1.05f, 0.01f, 0.1f), new(-1.25f, 0.01f, -0.1f), new(-1.45f, 0.01f, 0.05f)], 0.008f, Coral);
    }

    public static void Sandals(this MeshBuilder m, Color color) =>
        m.Mirrored(() =>
        {
            m.Block(new(0.08f, 0, 0), new(0.11f, 0.03f, 0.25f), color, 0.015f);
            m.Tube([new(0.03f, 0.03f, 0), new(0.08f, 0.07f, 0.05f), new(0.13f, 0.03f, 0)], 0.01f, Cream);
        });

    /// <summary>A string of bulbs that sags between hooks along x.</summary>
    public static void FairyLights(this MeshBuilder m, int swags, float swagWidth)
    {
        // Zero swags draw nothing.
        for (var swag = 0; swag < swags; swag++)
        {
            // A parabola that is 0 at both hooks and lowest at t = 0.5, where it hangs 0.7 * 0.25
            // = 0.175. The end of one swag is the start of the next, so the cord is unbroken. The
            // sag stays the same whatever the swag width.
            Vector3 At(float t) => new((swag + t) * swagWidth, -0.7f * t * (1 - t), 0);
            using var _ = m.NoInk();
            m.Tube([At(0), At(0.25f), At(0.5f), At(0.75f), At(1)], 0.007f, Ink);
            // The bulbs sit at t = 0.125, 0.375, 0.625 and 0.875, so none falls on a hook.
            using (m.Glow())
                for (var i = 0; i < 4; i++)
                    m.Ball(
                        At((i + 0.5f) / 4) - new Vector3(0, 0.04f, 0),
                        0.036f,
                        (i % 2 == 0 ? Sun : Rose).Lighter(0.35f)
                    );
        }
    }
}
