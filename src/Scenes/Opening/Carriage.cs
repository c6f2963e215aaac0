/*
 * Builds the carriage under one node as three parts: a still interior, a still sky, and fields
 * that a Conveyor slides past the window. Inside repeats one bay three times along x, each with a
 * table and a mirrored pair of seats drawn by Seat, while Fields draws a single strip that
 * Conveyor.Of lays out in three copies. The seat, table and camera points share the space of these
 * meshes, so figures and cameras can be placed by them. Build adds no light; Daylight hands that
 * over separately.
 */
namespace FirstMonth.Scenes;

/// <summary>The inside of a railway carriage, seen from the aisle at -z, with rice fields passing its window.</summary>
public static class Carriage
{
    const float SeatHeight = Cast.SeatHeight;

    /// <summary>The left seat faces +x and the right one -x.</summary>
    public static readonly Vector3 LeftSeat = new(-0.85f, 0, 0.1f);
    public static readonly Vector3 RightSeat = new(0.85f, 0, 0.1f);
    /// <summary>
    /// The Y is the top of the board: Inside draws it 0.04 thick from 0.64 up to 0.68, and the leg
    /// stops at 0.64.
    /// </summary>
    public static readonly Vector3 Table = new(0, 0.68f, 0.45f);

    /// <summary>Where a camera sees both seats and the window, and nothing beyond the set.</summary>
    public static readonly Vector3 Eye = new(0, 1.35f, -4.1f);
    public static readonly Vector3 Target = new(0, 1.02f, 0.4f);

    /// <summary>
    /// Fields has to fill exactly this width and Conveyor steps its copies by it, or gaps show as
    /// the strip wraps: four columns of 6 reach from -12 to 12.
    /// </summary>
    const float StripLength = 24;

    /// <param name="speed">Metres a second; negative on the way home.</param>
    public static Node Build(float speed = 7)
    {
        var carriage = new Node("Carriage");
        var unshaded = new Material { CastsShadow = false, ReceivesShadow = false };
        carriage.Part("Inside", Mesh.Shared("carriage", Inside, 1.6f));
        carriage.Part("Distance", Mesh.Shared("carriage-distance", Distance), material: unshaded);
        carriage.Add(Conveyor.Of(Mesh.Shared("carriage-fields", Fields, 0.7f), StripLength, speed, unshaded));
        return carriage;
    }

    public static Lighting Daylight()
    {
        // Morning makes a new Lighting on each call, so the porch keeps its own sun and shadow
        // area.
        var light = Porch.Morning();
        (light.SunDirection, light.ShadowCenter, light.ShadowRadius) = (new(0.25f, -0.6f, 0.8f), Vector3.UnitY, 3.5f);
        return light;
    }

    static void Inside(MeshBuilder m)
    {
        var wall = Color.Hex(0xF1E4C8);
        m.Tile(new(0, 0, -1), new(9, 3.8f), Palette.Plum.Lighter(0.25f));
        m.Block(new(0, 0, 0.85f), new(9, 0.8f, 0.1f), wall.Darker(0.08f));
        m.Block(new(0, 1.9f, 0.85f), new(9, 1.2f, 0.1f), wall);
        m.Block(new(0, 0.68f, 0.79f), new(9, 0.07f, 0.03f), Palette.Coral);
        m.Capsule(new(-4, 2.12f, 0.5f), new(4, 2.12f, 0.5f), 0.02f, Outdoors.Concrete);
        // Bays stand 2.9 apart, and just the middle one matches LeftSeat, RightSeat and Table. Its
        // piers at ±1.45, each 0.7 wide, leave a window from -1.1 to 1.1.
        for (var bay = -1; bay <= 1; bay++)
            using (m.At(new(bay * 2.9f, 0, 0)))
            {
                m.Block(new(1.45f, 0.8f, 0.85f), new(0.7f, 1.1f, 0.1f), wall);
                foreach (var y in (float[])[0.8f, 1.9f])
                    m.Capsule(new(-1.1f, y, 0.78f), new(1.1f, y, 0.78f), 0.035f, Outdoors.Concrete);
                m.Block(Table - new Vector3(0, 0.04f, 0), new(0.62f, 0.04f, 0.66f), Palette.Wood, 0.02f);
                m.Cylinder(Table with { Y = 0 }, 0.03f, Table.Y - 0.04f, Outdoors.Concrete);
                m.Mirrored(() => Seat(m));
            }
    }

    /// <summary>
    /// Draws the +x seat, whose back at 1.33 makes its sitter face -x; Mirrored supplies the other.
    /// The cushion's top comes out exactly at SeatHeight.
    /// </summary>
    static void Seat(MeshBuilder m)
    {
        m.Block(new(0.95f, 0, 0.2f), new(0.45f, 0.26f, 0.9f), Palette.Ink.Lighter(0.3f));
        m.Block(new(0.92f, SeatHeight - 0.16f, 0.2f), new(0.66f, 0.16f, 1.1f), Palette.Teal, 0.06f);
        m.Block(new(1.33f, 0.25f, 0.2f), new(0.2f, 1.1f, 1.1f), Palette.Teal, 0.07f);
        m.Block(new(1.33f, 1.08f, 0.2f), new(0.22f, 0.28f, 0.7f), Color.White, 0.06f);
        for (var fold = 0; fold < 3; fold++)
            m.Capsule(
                new(1.14f - fold * 0.08f, 0.98f + fold * 0.06f, 0.74f),
                new(1.14f - fold * 0.1f, 1.88f, 0.74f),
                0.045f,
                Palette.Sun,
                0.055f
            );
    }

    static void Fields(MeshBuilder m)
    {
        using var _ = m.At(new(0, -0.9f, 0));
        m.Tile(new(0, 0, 20), new(StripLength, 36), Outdoors.Grass);
        for (var column = 0; column < 4; column++)
        for (var row = 0; row < 3; row++)
            m.RiceField(new(column * 6 - 9, 0, 12 + row * 5), new(6, 5), column + row * 2);
        m.CoconutPalm(new(-8, 0, 14), 3.4f);
        m.CoconutPalm(new(3, 0, 24), 4, -0.4f);
        m.CoconutPalm(new(4.5f, 0, 26), 3.3f);
        m.Cottage(new(-3, 0, 27), 2, 1);
        m.ShadeTree(new(9, 0, 27), 2.8f);
        m.Cylinder(new(0, 0, 4), 0.07f, 5, Palette.DarkWood);
    }

    static void Distance(MeshBuilder m)
    {
        m.SkyCard(new(0, 5, 40), new(90, 14), Color.Hex(0x8FD0F0), Color.Hex(0xFFF1D6));
        m.Mountain(new(4, -1, 38), 26, 5.5f, Color.Hex(0xA9BFE0));
        m.Cloud(new(-5, 4, 37), 2.2f, Color.White);
    }
}
