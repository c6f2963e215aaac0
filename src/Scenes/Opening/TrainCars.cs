/*
 * Builds the two meshes that TrainScene lines up as a train, a locomotive and a coach, both on the
 * wheels and frame of Underframe. Details such as windows, vents, door and headlamp are modelled
 * only on the side towards -z, where the scene's cameras stand, so the far side is bare.
 */
namespace FirstMonth.Scenes;

/// <summary>The train from outside. It runs towards +x, on rails whose top is at y = 0.</summary>
public static class TrainCars
{
    /// <summary>
    /// The distance between the centres of neighbouring cars: a coach body is 5.9 long, which
    /// leaves a gap of 0.4.
    /// </summary>
    public const float Length = 6.3f;

    public static Mesh Locomotive => Mesh.Shared("locomotive", m =>
        {
            Underframe(m);
            m.Block(new(-0.9f, 0.55f, 0), new(4.2f, 1.5f, 1.5f), Palette.Coral, 0.15f);
            m.Block(new(1.5f, 0.55f, 0), new(1.7f, 1.95f, 1.75f), Palette.Coral, 0.22f);
            m.Block(new(2.5f, 0.55f, 0), new(1, 1, 1.5f), Palette.Coral, 0.25f);
            m.Block(new(0, 0.85f, 0), new(5.9f, 0.18f, 1.78f), Palette.Cream, 0.05f);
            m.Box(new(1.5f, 1.85f, -0.86f), new(1.05f, 0.6f, 0.06f), Palette.Sky, 0.03f);
            m.Box(new(2.34f, 1.95f, 0), new(0.06f, 0.55f, 1.2f), Palette.Sky, 0.03f);
            for (var vent = 0; vent < 6; vent++)
                m.Box(new(vent * 0.5f - 2.4f, 1.5f, -0.76f), new(0.28f, 0.55f, 0.03f), Palette.Coral.Darker(0.25f));
            // The chimney stands on the engine body (0.55 + 1.5 = 2.05). TrainScene's smoke starts
            // just above it, so move the two together.
            m.Cylinder(new(-0.6f, 2.05f, 0), 0.18f, 0.3f, Palette.Ink.Lighter(0.2f));
            using (m.Glow())
                m.Ball(new(3, 1.25f, -0.35f), 0.14f, Palette.Sun.Lighter(0.5f));
        });

    public static Mesh Coach => Mesh.Shared("coach", m =>
        {
            Underframe(m);
            m.Block(new(0, 0.55f, 0), new(5.9f, 1.75f, 1.75f), Palette.Cream, 0.18f);
            m.Block(new(0, 2.15f, 0), new(6, 0.3f, 1.8f), Palette.Teal, 0.15f);
            m.Block(new(0, 0.85f, 0), new(5.94f, 0.18f, 1.78f), Palette.Coral, 0.05f);
            m.Box(new(2.35f, 1.3f, -0.88f), new(0.62f, 1.35f, 0.05f), Palette.Teal, 0.02f);
            for (var window = 0; window < 4; window++)
                Window(m, new(window * 1.1f - 2.15f, 1.58f, -0.88f), window);
            // The dark passage at the front end spans 2.85 to 3.35 and so bridges the gap to the
            // car ahead.
            m.Box(new(3.1f, 1.3f, 0), new(0.5f, 1.4f, 1.2f), Palette.Ink.Lighter(0.2f));
        });

    static void Window(MeshBuilder m, Vector3 at, int which)
    {
        using (m.Glow())
            m.Box(at, new(0.85f, 0.66f, 0.05f), Palette.Sun.Lighter(0.55f), 0.025f);
        if (which == 2)
            return;
        using var _ = m.NoInk();
        var passenger = Palette.Plum.Lighter(which * 0.08f);
        // Head and shoulders are nearly flat and sit just in front of the pane, whose face is only
        // 0.025 out; any deeper and the pane would hide them.
        m.Ball(at + new Vector3(which * 0.1f - 0.15f, 0.02f, -0.03f), new Vector3(0.16f, 0.16f, 0.01f), passenger);
        m.Card(at + new Vector3(which * 0.1f - 0.15f, -0.22f, -0.035f), new(0.26f, 0.21f), passenger);
    }

    static void Underframe(MeshBuilder m)
    {
        var iron = Palette.Ink.Lighter(0.15f);
        m.Block(new(0, 0.35f, 0), new(5.6f, 0.25f, 1.3f), iron);
        foreach (var x in (float[])[-2.2f, -1.45f, 1.45f, 2.2f])
            using (m.At(new(x, 0.3f, -0.76f), pitch: 90))
            {
                m.Cylinder(Vector3.Zero, 0.3f, 1.52f, iron);
                m.Cylinder(new(0, -0.03f, 0), 0.11f, 0.04f, Outdoors.Concrete);
            }
    }
}
