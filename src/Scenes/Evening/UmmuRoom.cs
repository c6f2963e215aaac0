/*
 * Builds a fixed night-time bedroom from meshes modelled in code, with its light and a
 * narrow-angle camera. The constructor does the whole job in order: camera and light, the shell of
 * walls and floor, the furniture, the turning fan, then Finish, and last the lamps and steam.
 * Furniture goes into the Room, which is handed out as Plan, while lamps, steam and photographs
 * are attached to marks in the Scene. The static Build methods draw around an origin of their own,
 * and Furnish decides where that origin stands.
 */
namespace FirstMonth.Scenes;

/// <summary>Ummu's rented room at night as a set: the furniture, the lamps and the camera, with nobody in it.</summary>
public sealed class UmmuRoom
{
    public static readonly Vector3 BedAt = new(-2.55f, 0, 1.25f);
    /// <summary>
    /// This is 0.03 in front of the back wall at z = 2.4, so the sheet is not buried in it.
    /// </summary>
    public static readonly Vector3 CalendarAt = new(-1.2f, 1.6f, 2.37f);
    public static readonly Vector3 RugAt = new(0.2f, 0, -0.45f);

    /// <summary>Where she sits on the edge of the bed, with her feet off the floor.</summary>
    public static readonly Vector3 BedEdge = new(-2.05f, 0.13f, 0.95f);

    const float WallHeight = 2.55f;
    const float FacingRight = -90;

    /// <summary>
    /// A plan of x by z: 6.6 across from -3.3 and 4.8 deep from -2.4, so a Y of this rectangle is a
    /// z in the room.
    /// </summary>
    static readonly Rect Floor = new(-3.3f, -2.4f, 6.6f, 4.8f);
    static readonly Vector2 WindowSize = new(1.5f, 1.1f);

    readonly Scene _scene;
    readonly Room _room;

    public UmmuRoom(Scene scene)
    {
        (_scene, _room) = (scene, new(scene, "Kost", Floor));
        Camera = scene.AddCamera(new(6.6f, 10.2f, -15.6f), new(0, 0.78f, 0), fieldOfView: 19.6f);
        Light = scene.AddLight(new(0, 1, 0), shadowRadius: 4.6f);
        (Light.Sun, Light.Shade, Light.Background) = (Color.Hex(0xCDB9CB), Color.Hex(0x9488BE), Color.Hex(0x25223C));
        Light.SunDirection = new(-0.42f, -0.66f, 0.62f);
        _room.Put(BuildShell, Vector3.Zero);
        Furnish();
        // The blades are kept apart from the stand so that an Animator can turn them, 0.06 in
        // front of its centre. One cycle takes them through a full 360 degrees, so it ends where
        // it began and repeats without a jump.
        _room
            .PutApart("Fan blades", m => m.FanBlades(), new(1.4f, 0.95f, 1.99f))
            .Attach(new Animator().Add("Spin", new Clip(0.7f).Curve("", Channel.Turn, t => new(0, 0, 360 * t))));
        _room.Finish(detail: 1.8f);
        AddLivingThings();
    }

    /// <summary>Where the furniture stands, and so where nobody walks.</summary>
    public Room Plan => _room;

    public Camera Camera { get; }
    public Lighting Light { get; }

    static void BuildShell(MeshBuilder m)
    {
        m.TwoWalls(Floor, WallHeight, Color.Hex(0xFBE3C8), Palette.Coral.Lighter(0.35f));
        m.PlankFloor(Floor, Palette.Wood);
        Color[] rings = [Palette.Plum, Palette.Cream, Palette.Coral, Palette.Sun, Palette.Cream, Palette.Teal];
        // Six discs lie on one another, each 0.17 smaller in radius and 0.004 higher than the
        // last, from 1.2 at the bottom to 0.35 on top. The small steps in height keep them from
        // flickering through each other. The scale stretches the rug sideways to an oval.
        using (m.At(RugAt, scale: new(1.25f, 1, 1)))
            foreach (var (i, color) in rings.Index())
                m.Disc(new(0, 0.004f * (i + 1), 0), 1.2f - i * 0.17f, color.Lighter(0.25f));
        // Five swags of 1.3 make 6.5, which leaves 0.05 free at either end of the 6.6 wall.
        using (m.At(new(Floor.X + 0.05f, 2.42f, Floor.Max.Y - 0.06f)))
            m.FairyLights(swags: 5, swagWidth: 1.3f);
    }

    void Furnish()
    {
        // Depths along the back wall are measured from here, so those pieces follow if Floor
        // changes; pieces at Floor.X follow the left wall and are turned by FacingRight.
        var wall = Floor.Max.Y;
        _room.Put(m => m.Bed(), BedAt);
        _room.Put(m => m.Nightstand(), new(-1.5f, 0, wall - 0.3f));
        _room.Put(BuildWindow, new(0.55f, 1.55f, wall - 0.01f));
        _room.Put(m => m.LaundryDesk(), new(2.5f, 0, wall - 0.35f));
        _room.Put(BuildShelf, new(2.5f, 1.55f, wall - 0.13f));
        _room.Put(Luggage.BuildSuitcase, new(-0.85f, 0, wall - 0.14f));
        _room.Put(m => m.FanStand(), new(1.4f, 0, wall - 0.35f));
        _room.Put(m => m.FullBin(), new(2.95f, 0, 0.2f));
        _room.Put(m => m.CatCorner(), new(2.65f, 0, -1.8f));
        _room.Put(m => m.Pantry(), new(Floor.X + 0.3f, 0, -0.6f), FacingRight);
        _room.Put(m => m.SupperTable(), new(-0.9f, 0, -2));
        _room.PutDoor(m => m.Door(Palette.Teal), new(Floor.X, 0, -1.82f), FacingRight);
        _room.Put(
            m => m.Rug(new(0.9f, 0.55f), Palette.Sun, Palette.Coral),
            new(Floor.X + 0.4f, 0, -1.82f),
            FacingRight
        );
        _room.Put(m => m.Sandals(Palette.Navy), new(Floor.X + 0.42f, 0.015f, -1.8f), yaw: 70);
        // The photos climb and drop in a zigzag along the left wall: heights 1.5, 1.74 and 1.5 at
        // depths 0.5, 1.18 and 1.86.
        foreach (var (i, photo) in ((string[])["02-found-in-the-rain", "06-graduation", "04-mango-season"]).Index())
            HangPhoto(photo, new(Floor.X + 0.03f, 1.5f + i % 2 * 0.24f, 0.5f + i * 0.68f));
    }

    void HangPhoto(string photo, Vector3 at)
    {
        // Frame and picture share this size and place, so the picture fills its frame; change them
        // together.
        var size = new Vector2(0.52f, 0.39f);
        _room.Put(m => m.Frame(Vector3.Zero, size, 0.045f, Palette.Paper), at, FacingRight);
        _scene
            .Mark("Photo", at, FacingRight)
            .Attach(
                new SpriteRenderer
                {
                    Size = size,
                    Material = new() { TextureWidth = 128 },
                    Sprite = Sprite.Load("gallery/" + photo),
                }
            );
    }

    static void BuildShelf(MeshBuilder m)
    {
        // The board is 0.05 thick and centred at -0.025, so its top is at zero, where the books,
        // mug and cactus stand.
        m.Box(new(0, -0.025f, 0), new(1.2f, 0.05f, 0.26f), Palette.DarkWood);
        m.Books(new(-0.52f, 0, 0), 0.5f, seed: 4);
        m.Mug(new(0.15f, 0, 0), Palette.Sun);
        m.Cactus(new(0.42f, 0, 0));
    }

    /// <summary>The "city view": other people's windows, and a drainpipe.</summary>
    static void BuildWindow(MeshBuilder m)
    {
        // The view is a stack of flat cards, each layer a few thousandths nearer the room (a
        // smaller z) than the one behind it: sky 0, disc -0.002, towers -0.004, panes -0.007, pipe
        // -0.01. Cards at equal depth would flicker, so a new layer needs a depth of its own.
        var half = WindowSize / 2;
        using (m.Glow())
        {
            m.Card(Vector3.Zero, WindowSize, Color.Hex(0x232550), Color.Hex(0x66528F));
            using (m.At(new(-0.42f, 0.36f, -0.002f), pitch: -90))
                m.Disc(Vector3.Zero, 0.09f, Palette.Cream);
            // A fixed seed gives the same skyline each time. Heights and panes draw from this one
            // sequence, so an extra draw changes whatever is drawn after it.
            var chance = new Rng(5);
            for (var tower = 0; tower < 6; tower++)
            {
                // Towers are 0.22 wide at steps of 0.245, from x = -0.6125 to 0.6125, which keeps
                // them within the half width of 0.75. Their feet are on the lower edge of the
                // window.
                var (x, height) = ((tower - 2.5f) * 0.245f, chance.Range(0.35f, 0.8f));
                m.Card(new(x, height / 2 - half.Y, -0.004f), new(0.22f, height), Palette.Ink);
                // Panes come two to a row: pane / 2 is a whole-number row and pane % 2 the column.
                // A tower 0.5 high has rows at 0, 0.11, 0.22 and 0.33, since 0.44 is over its
                // limit of 0.38, so eight panes are tried and about six in ten are lit.
                for (var pane = 0; pane / 2 * 0.11f < height - 0.12f; pane++)
                    if (chance.Value < 0.6f)
                        m.Card(
                            new(x + pane % 2 * 0.09f - 0.045f, 0.07f + pane / 2 * 0.11f - half.Y, -0.007f),
                            new(0.045f, 0.055f),
                            Palette.Sun
                        );
            }
            m.Card(new(0.48f, 0, -0.01f), new(0.1f, WindowSize.Y), Palette.Muted);
            m.Card(new(0.48f, 0.2f, -0.012f), new(0.14f, 0.05f), Palette.Steel.Darker(0.3f));
        }
        m.Frame(new(0, 0, -0.03f), WindowSize, 0.07f, Palette.Paper);
        m.Box(new(0, 0, -0.03f), new(0.04f, WindowSize.Y, 0.04f), Palette.Paper);
        m.Box(new(0, -half.Y - 0.05f, -0.08f), new(WindowSize.X + 0.25f, 0.05f, 0.2f), Palette.Paper);
        m.Mirrored(() => m.Curtain(new(half.X + 0.05f, half.Y + 0.04f, -0.14f), 1.15f, Palette.Plum.Lighter(0.2f)));
    }

    void AddLivingThings()
    {
        _scene
            .Mark("Bedside lamp", new(-1.55f, 1.05f, 1.75f))
            .Attach(new Lamp { Color = new(0.75f, 0.5f, 0.12f), Range = 3.4f });
        _scene
            .Mark("Ceiling lamp", new(0.6f, 1.9f, -0.8f))
            .Attach(new Lamp { Color = new(0.7f, 0.55f, 0.2f), Range = 5.2f });
        _scene.Mark("Rice", new(Floor.X + 0.32f, 0.98f, -0.88f)).Attach(Clutter.Steam());
    }
}
