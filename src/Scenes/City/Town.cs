/*
 * Builds the whole street as one node for a single time of day, with its own lighting. Still
 * things are modelled into one shared mesh by Model, while buses, steam and night lamps are
 * separate nodes because they move or give light. The positions of the two buildings and the
 * pavement are public, since the map scene puts its colliders, signs and walking area on them.
 */
namespace FirstMonth.Scenes;

/// <summary>The one street between the kost and the office, by morning or by night.</summary>
public static class Town
{
    /// <summary>The middle of each building's front, at the back of the pavement.</summary>
    public static readonly Vector3 KostAt = new(-7.5f, 0, 1.8f);
    public static readonly Vector3 OfficeAt = new(7.7f, 0, 1.8f);
    public static readonly Rect Pavement = new(-12, 0, 24, 1.6f);

    static readonly Rect Ground = new(-17, -10, 34, 20);

    public static Node Build(bool isNight)
    {
        var name = isNight ? "Night" : "Morning";
        var town = new Node(name).Having(LightOf(isNight));
        town.Part("Town", Mesh.Shared("Town " + name, m => Model(m, isNight), detail: 0.7f));
        town.Add(TownOutskirts.Build(isNight, Ground));
        // The road is centred on z = -1.7, and the lanes lie 0.75 to either side of it. The two
        // buses run in opposite directions and take different times, so they do not keep meeting
        // at the same place.
        AddTraffic(town, isNight, Palette.Teal, lane: -0.95f, heading: 1, seconds: 13);
        AddTraffic(town, isNight, Palette.Sun, lane: -2.45f, heading: -1, seconds: 19);
        // Sits over the pot on the food cart, which Model puts at (-3, 0, -3.9). The pot is 0.48
        // to the right with its rim at 1.2, so moving the cart means moving this as well.
        town.Add(new Node("Soup") { LocalPosition = new(-2.5f, 1.25f, -3.9f), LocalScale = new(2.5f) })
            .Attach(Clutter.Steam());
        // These are the light sources, and only the night has them. The lampposts in Model are
        // part of the mesh in both versions.
        if (isNight)
            foreach (var x in (float[])[KostAt.X + 1, 0, OfficeAt.X - 1])
                town.Add(new Node("Lamp") { LocalPosition = new(x, 2.2f, -0.3f) })
                    .Attach(new Lamp { Color = new(0.95f, 0.7f, 0.2f), Range = 6.5f });
        return town;
    }

    static Lighting LightOf(bool isNight)
    {
        var light = Stages.Daylight();
        (light.ShadowCenter, light.ShadowRadius, light.SunDirection) = (new(0, 2, 2), 15, new(-0.45f, -0.7f, 0.6f));
        (light.Sun, light.Shade, light.Background) = isNight
            ? (Color.Hex(0x9C9BD0), Color.Hex(0x6F6BA6), Color.Hex(0x25223C))
            : (Color.Hex(0xFFF8E8), Palette.Shade, Palette.Sky);
        return light;
    }

    /// <summary>A little bus that crosses the picture again and again.</summary>
    static void AddTraffic(Node town, bool isNight, Color color, float lane, int heading, float seconds)
    {
        // The shared name holds the heading and the time of day but not the colour. That works
        // while each heading has one colour; a second colour for the same heading needs it in the
        // name too.
        var mesh = Mesh.Shared($"Angkot {heading} {isNight}", m => new CityBlocks(m, isNight).Angkot(color));
        var bus = town.Part("Angkot", mesh, new(0, 0, lane));
        bus.Yaw = 90 * heading;
        // The empty name addresses the bus itself, and the moves are added to its resting place,
        // so it keeps its lane. It runs from -16 to 16 times the heading, almost the full 34 of
        // the ground.
        var run = new Clip(seconds)
            .Curve("", Channel.Move, t => new(heading * float.Lerp(-16, 16, t), 0, 0))
            .Bounce("", Channel.Move, new(0, 0.03f, 0), cycles: 56);
        // Starts the run about a third of the way through, at x = -4.8 for heading 1, so a bus is
        // already on the street when the map opens.
        bus.Attach(new Animator { Progress = 0.35f }.Add("Run", run));
    }

    static void Model(MeshBuilder m, bool isNight)
    {
        // One instance for the whole street, so the houses below draw their lit windows from a
        // single sequence. Reordering them changes which windows are lit.
        var blocks = new CityBlocks(m, isNight);
        ModelGround(m);
        Put(KostAt, blocks.Kost);
        Put(OfficeAt, blocks.ShopHouse);
        Put(new(-2.7f, 0, 1.9f), () => blocks.House(new(3, 2.7f, 3), Outdoors.WallColor(2), Palette.Leaf));
        Put(new(3.3f, 0, 1.9f), () => blocks.House(new(3, 3.9f, 3), Outdoors.WallColor(3), Palette.Plum));
        Put(new(-3, 0, -3.9f), blocks.FoodCart);
        // The multiplication is done before the remainder, so the sizes run 5, 8, 7, 6, 5, 8, 7
        // and no two neighbours are alike.
        for (var i = 0; i < 7; i++)
            m.Tower(
                new(i * 3.3f - 9.9f, 0, 7.6f),
                2.7f,
                5 + i * 3 % 4,
                Outdoors.WallColor(i).Mix(Palette.Steel, 0.55f)
            );
        foreach (var x in (float[])[-14, 13.6f])
            Put(new(x, 0, 1.9f), () => blocks.House(new(3, 3.2f, 3), Outdoors.WallColor(1), Palette.Coral));
        m.ShadeTree(new(0.3f, 0, 3), 3.2f);
        m.CoconutPalm(new(-11.2f, 0, 2.8f), 4.6f);
        m.ShadeTree(new(11.1f, 0, 2.8f), 2.2f);
        foreach (var x in (float[])[-10.3f, -4.6f, 0.3f, 5.1f, 10.4f])
            m.StreetLamp(new(x, 0, 1.65f));
        foreach (var x in (float[])[-10.8f, -7.6f, 0.8f, 5, 7, 10.6f])
            m.Bush(new(x, 0, -4), 0.42f);

        void Put(Vector3 at, Action model)
        {
            using (m.At(at))
                model();
        }
    }

    static void ModelGround(MeshBuilder m)
    {
        // The flat layers are stacked by tiny heights, grass at -0.01, road at 0, paving at 0.01
        // and lane dashes at 0.02, so that where they overlap the upper one shows without flicker.
        m.Tile(Ground.Center.AtHeight(-0.01f), Ground.Size, Outdoors.Grass);
        m.Tile(new(0, 0, -1.7f), new(Ground.Width, 3.3f), Outdoors.Asphalt);
        // One column for each unit of width, 34 in all. Odd and even columns alternate the paving
        // shade and the kerb colour, and only even ones carry a lane dash, which leaves gaps
        // between the dashes.
        for (var i = 0; i < Ground.Width; i++)
        {
            var x = Ground.X + i + 0.5f;
            m.Tile(new(x, 0.01f, 0.9f), new(1, 1.9f), Palette.Sand.Darker(i % 2 * 0.05f));
            using (m.NoInk())
                m.Block(new(x, 0, -0.08f), new(1, 0.08f, 0.16f), i % 2 == 0 ? Palette.Paper : Palette.Navy);
            if (i % 2 == 0)
                m.Tile(new(x + 0.4f, 0.02f, -1.7f), new(0.9f, 0.1f), Palette.Cream);
        }
    }
}
