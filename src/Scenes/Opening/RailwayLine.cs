/*
 * Models the surroundings of the railway as two meshes: the land, which slides past a standing
 * train, and a backdrop of sky, hills and clouds that can stay put behind it. Shape lays the
 * ground and the track, walks the line in plots of 6 units, hands each plot to Countryside or
 * Downtown by its x, and ends with Station. Both plot methods draw from one random sequence, so
 * the order of the walk matters.
 */
namespace FirstMonth.Scenes;

/// <summary>The last stretch of the line: fields, then villages, then the city, with the station at x = 0.</summary>
public static class RailwayLine
{
    public const float Length = 150;
    const float Ground = -0.2f;
    const float Villages = -78;
    const float City = -48;
    const float Beyond = 40;

    /// <summary>
    /// TrainScene hangs the station's name at this point; Station sets the board 0.08 behind it, so
    /// that the name shows in front.
    /// </summary>
    public static readonly Vector3 StationSign = new(-1.5f, 3.55f, 2.2f);

    public static Mesh Land => Mesh.Shared("railway", Shape, 0.6f);

    public static Mesh Horizon => Mesh.Shared("railway-horizon", m =>
        {
            m.SkyCard(new(0, 9, 30), new(150, 20), Color.Hex(0x8FD0F0), Color.Hex(0xFFF1D6));
            m.Mountain(new(-14, Ground, 29), 34, 8, Color.Hex(0xA9BFE0));
            m.Mountain(new(8, Ground, 28), 26, 5, Color.Hex(0xA3C6D6));
            m.Cloud(new(2, 9, 27), 2.8f, Color.White);
            m.Cloud(new(-26, 7.5f, 27), 2.2f, Color.White);
            m.Cloud(new(16, 7, 27), 2, Color.White);
        });

    static void Shape(MeshBuilder m)
    {
        var start = -Length - Beyond;
        Strip(start, City, Ground, 8, 44, Outdoors.Grass);
        Strip(City, Beyond, Ground, 8, 44, Outdoors.Asphalt.Lighter(0.15f));
        // Ground, track bed and sleepers lie 0.03 apart in height, so that no flat layer shares a
        // plane with another.
        Strip(start, Beyond, Ground + 0.03f, 0, 3, Color.Hex(0xB9AE9F));
        foreach (var z in (float[])[-0.7f, 0.7f])
            m.Block(new((start + Beyond) / 2, -0.1f, z), new(Beyond - start, 0.1f, 0.1f), Outdoors.Asphalt);
        for (var x = start; x < Beyond; x += 0.9f)
            m.Tile(new(x, Ground + 0.06f, 0), new(0.32f, 2.2f), Palette.DarkWood);

        // One seeded sequence serves the whole walk: a draw added or dropped in one plot changes
        // the plots after it.
        var chance = new Rng(8);
        for (var i = 0; start + i * 6 < Beyond; i++)
        {
            var at = new Vector3(start + i * 6, Ground, 0);
            // Plots stand at -190, -184 and so on. The last one in the country is at -52, and its
            // second cottage, 3 further on, still stands before the asphalt at -48.
            if (at.X < City - 3)
                Countryside(m, at, i, chance);
            else
                Downtown(m, at, i, chance);
        }
        Station(m);

        void Strip(float from, float to, float y, float z, float depth, Color color) =>
            m.Tile(new((from + to) / 2, y, z), new(to - from, depth), color);
    }

    static void Countryside(MeshBuilder m, Vector3 at, int i, Rng chance)
    {
        m.RiceField(at + new Vector3(0, 0, -4.5f), new(6, 4.5f), i);
        if (i % 2 == 0)
            m.CoconutPalm(at + new Vector3(chance.Range(-2f, 2f), 0, chance.Range(5f, 16f)), chance.Range(3.6f, 5.2f));
        if (at.X < Villages)
        {
            m.RiceField(at + new Vector3(0, 0, 5), new(6, 5), i + 1);
            m.Tile(at + new Vector3(0, 0.02f, 13), new(5.7f, 9), Outdoors.Paddy.Darker(i % 3 * 0.05f));
            if (i % 3 == 0)
                m.ShadeTree(at + new Vector3(0, 0, 20), chance.Range(3f, 4.2f));
            return;
        }
        m.Cottage(at + new Vector3(0, 0, 6), 2.9f, i);
        m.Cottage(at + new Vector3(3, 0, 12), 3.6f, i + 2);
    }

    static void Downtown(MeshBuilder m, Vector3 at, int i, Rng chance)
    {
        // Towers grow towards the station: x = -46 gives 3 floors, -34 gives 5 (5.8 cut down), and
        // from -16 on the cap holds it at 9.
        var floors = (int)float.Lerp(3, 9, Math.Min(1, (at.X - City) / 30));
        m.Tower(
            at + new Vector3(0, 0, 9),
            chance.Range(3f, 4.4f),
            floors - chance.Range(0, 3) + 1,
            Outdoors.WallColor(i)
        );
        m.Tower(
            at + new Vector3(3, 0, 16),
            chance.Range(3.6f, 5f),
            floors + chance.Range(1, 5),
            Palette.Plum.Lighter(0.2f + i % 3 * 0.1f)
        );
        // The last lamp stands at -22, short of the station roof, which begins at -14.
        if (at.X < -16)
            m.StreetLamp(at + new Vector3(0, 0, 2.6f), 3.2f);
    }

    static void Station(MeshBuilder m)
    {
        // The top comes to -0.2 + 0.6 = 0.4, the height at which the lamps, the plants and
        // TrainScene's figures stand.
        m.Block(new(-2, Ground, -2.6f), new(26, 0.6f, 3.1f), Outdoors.Concrete);
        m.Tile(new(-2, 0.41f, -1.35f), new(26, 0.2f), Palette.Sun);
        m.Block(new(-2, 4.1f, 3), new(24, 0.25f, 2.6f), Palette.Teal, 0.1f);
        for (var x = -13; x <= 9; x += 4)
            m.Cylinder(new(x + 0.5f, Ground, 3), 0.12f, 4.3f, Palette.Cream);
        m.Box(StationSign + new Vector3(0, 0, 0.08f), new(3.2f, 1, 0.1f), Palette.Ink, 0.04f);
        foreach (var x in (float[])[-8.5f, -3.4f, 4.4f])
        {
            m.StreetLamp(new(x, 0.4f, -2.6f), 2.3f);
            using (m.At(new(x - 0.6f, 0.4f, -2.9f)))
                m.Plant(0.9f, Palette.Coral);
        }
    }
}
