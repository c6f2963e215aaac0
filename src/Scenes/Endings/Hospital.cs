/*
 * Builds the hospital corridor as one shared mesh, plus a node of steam for the tea. Corridor
 * draws the floor, bench and side table around the origin, then moves the origin to the back wall
 * and draws what hangs or stands there. Window, Drip and LightBox draw details relative to the
 * origin they are called with, so moving the wall or a corner takes its details along.
 */
using static FirstMonth.Scenes.Palette;

namespace FirstMonth.Scenes;

/// <summary>A corridor of the big hospital, with a bench at the origin.</summary>
public static class Hospital
{
    public static Node Build()
    {
        // The sun's direction has a positive z, away from the viewer, so it falls on the fronts of
        // people who face the camera.
        var light = Stages.Daylight();
        (light.SunDirection, light.ShadowCenter, light.ShadowRadius) = (new(-0.3f, -0.6f, 0.75f), Vector3.UnitY, 4);
        light.Sun = Color.Hex(0xFFF3E0);
        var corridor = new Node("Hospital").Having(light);
        corridor.Part("Corridor", Mesh.Shared("Hospital", Corridor, detail: 1.5f));
        // The steam is placed apart from the mesh and must follow the mug: 1.34 - 0.04 = 1.3
        // across, 0.05 - 0.1 = -0.05 deep, and 0.14 above the table top at 0.44.
        corridor.Add(new Node("Tea") { LocalPosition = new(1.3f, 0.58f, -0.05f) }).Attach(Clutter.Steam());
        return corridor;
    }

    static void Corridor(MeshBuilder m)
    {
        m.ChequeredFloor(Cream, Teal.Lighter(0.6f));
        m.Bench(2.1f, Teal, legs: Steel);
        using (m.At(new(1.34f, 0, 0.05f)))
        {
            m.Table(new(0.46f, 0.44f, 0.42f), Wood);
            m.Mug(new(-0.04f, 0.44f, -0.1f), Coral);
            for (var i = 0; i < 2; i++)
                m.Cylinder(new(0.08f + i * 0.08f, 0.44f, 0.05f), 0.035f, 0.13f - i * 0.03f, i == 0 ? Sun : Paper);
        }
        using (m.At(new(-1.32f, 0, 0.1f)))
            Drip(m);

        // Holds until the method ends, so everything below is measured from the wall. WallTiles
        // needs this, as it lays its tiles on z = 0.
        using var _ = m.At(new(0, 0, 0.6f));
        m.Wall(12, 3.4f, Cream.Mix(Sun, 0.14f), Paper);
        // Thirty tiles reach from -4.42 to 1.58, and the second run starts at 2.76. The gap
        // between them is centred on 2.17, where the door stands. The rail stops at 1.5 for the
        // same reason.
        m.WallTiles(new(-4.42f, 0.12f), 30, 4, Leaf.Lighter(0.45f), Leaf.Lighter(0.6f));
        m.WallTiles(new(2.76f, 0.12f), 8, 4, Leaf.Lighter(0.45f), Leaf.Lighter(0.6f));
        m.Capsule(new(-4.4f, 0.98f, -0.09f), new(1.5f, 0.98f, -0.09f), 0.03f, Wood);
        using (m.At(new(2.17f, 0, 0)))
        {
            m.Door(Teal.Lighter(0.35f));
            m.Box(new(0, 1.45f, -0.12f), new(0.3f, 0.1f, 0.03f), Paper);
            // Slightly deeper than the other bar of the cross, so their front faces do not share a
            // plane and flicker.
            m.Box(new(0, 1.45f, -0.12f), new(0.1f, 0.3f, 0.032f), Paper);
        }
        using (m.At(new(-2, 0, -0.35f)))
            m.Plant(0.95f, Coral);
        using (m.At(new(-1.55f, 1.62f, -0.02f)))
            Window(m);
        m.WallClock(new(0.15f, 1.78f, -0.01f), Coral);
        LightBox(m);
    }

    static void Window(MeshBuilder m)
    {
        var size = new Vector2(1.4f, 0.9f);
        m.SkyCard(default, size, Sky.Darker(0.08f), Cream);
        // Squeezing z to 0.03 turns the cloud and trees into a near-flat picture that fits between
        // the sky and the frame. The frame and curtains are drawn after the squeeze has ended.
        using (m.Glow(0.8f))
        using (m.At(new(0, 0, -0.02f), scale: new(1, 1, 0.03f)))
        {
            m.Cloud(new(-0.3f, 0.22f, 0), 0.22f, Color.White);
            m.ShadeTree(new(0.28f, -size.Y / 2, 0), 0.62f);
            m.CoconutPalm(new(-0.4f, -size.Y / 2, 0), 0.45f, lean: 0.05f);
        }
        m.Frame(new(0, 0, -0.04f), size, 0.07f, Paper);
        m.Mirrored(() => m.Curtain(new(size.X / 2 + 0.06f, size.Y / 2, -0.1f), 0.95f, Sun));
    }

    static void Drip(MeshBuilder m)
    {
        m.Cylinder(default, 0.17f, 0.04f, Steel, topRadius: 0.04f);
        m.Tube([new(0, 0, 0), new(0, 1.3f, 0), new(0, 1.36f, 0), new(0.14f, 1.36f, 0)], 0.014f, Steel);
        // The bag hangs just under the end of the stand's arm at x = 0.14, and the thin tube below
        // starts from its lower edge.
        m.Box(new(0.13f, 1.22f, 0), new(0.13f, 0.22f, 0.05f), Sky, 0.024f);
        m.Tube([new(0.13f, 1.11f, 0), new(0.14f, 0.8f, 0), new(0.07f, 0.7f, 0), new(0.01f, 0.85f, 0)], 0.005f, Paper);
    }

    /// <summary>The picture of her chest.</summary>
    static void LightBox(MeshBuilder m)
    {
        // Adds to the wall's offset, so the box ends up at z = 0.6 - 0.02 = 0.58 in the corridor.
        using var onWall = m.At(new(1.05f, 1.62f, -0.02f));
        m.Frame(default, new(0.56f, 0.66f), 0.05f, Steel);
        using var glow = m.Glow();
        using var plain = m.NoInk();
        m.Card(default, new(0.56f, 0.66f), Navy);
        m.Card(new(0, 0, -0.005f), new(0.04f, 0.56f), Sky);
        for (var rib = 0; rib < 5; rib++)
        {
            // The ribs go down by 0.09 and widen over the first three: reach 0.13, 0.17, then 0.21
            // for the rest. The last one lies at y = -0.16, inside the panel's half height of
            // 0.33.
            var (y, reach) = (0.2f - rib * 0.09f, 0.13f + Math.Min(rib, 2) * 0.04f);
            m.Mirrored(() =>
                m.Tube([new(0.03f, y, 0), new(reach * 0.7f, y + 0.01f, 0), new(reach, y - 0.05f, 0)], 0.013f, Sky)
            );
        }
    }
}
