/*
 * Assembles the office once, in its constructor, and then exposes the nodes and renderers that
 * other code moves, tints or hides. Furniture goes through the Room, which also serves as the plan
 * of where nobody walks, while marks, signs, window layers and steam are added to the scene
 * directly. The constructor's order matters: all the furniture is in place before the Room is
 * finished. The furnishing methods share the floor's rectangle and a few fixed positions, and
 * several of them rely on matching offsets inside the props.
 */
namespace FirstMonth.Scenes;

/// <summary>The office of Sinar Senja as a set: the room, its light and its camera, with nobody in it.</summary>
public sealed class OfficeRoom
{
    const float WallHeight = 2.6f;
    const float Top = Furniture.DeskHeight;

    /// <summary>
    /// The rectangle lies on the ground, so its Y is the world's z: the floor runs from -5.5 to 5.5
    /// in x and from -3.1 to 3.2 in z. The back wall is at Max.Y and the left wall at X.
    /// </summary>
    static readonly Rect Floor = new(-5.5f, -3.1f, 11, 6.3f);
    /// <summary>
    /// Shared by the rack, the coat and the hat, which are modelled to fit together only when all
    /// three stand at the same point.
    /// </summary>
    static readonly Vector3 CoatRackAt = new(2.55f, 0, 2.85f);
    /// <summary>
    /// The back wall is at z = 3.2, so the window sits 0.01 in front of it.
    /// </summary>
    static readonly Vector3 WindowAt = new(-0.15f, 1.6f, 3.19f);
    static readonly Vector2 WindowSize = new(3.3f, 1.25f);

    readonly Scene _scene;
    readonly Room _room;

    public OfficeRoom(Scene scene)
    {
        (_scene, _room) = (scene, new(scene, "Office", Floor));
        // A narrow view from some 24 units away keeps the perspective nearly flat, so desks at the
        // front and back look much the same size.
        Camera = scene.AddCamera(new(7.1f, 13.6f, -18.6f), new(0.02f, 0.7f, -0.05f), fieldOfView: 20);
        // The farthest top corner of the walls is about 6.56 from the light's centre, just within
        // the radius of 6.8. A larger room needs a larger radius to keep its shadows.
        Light = scene.AddLight(new(0, 1, 0), shadowRadius: 6.8f);
        Shell = scene.World.Part("Shell", Mesh.Shared("Office shell", BuildShell)).Get<MeshRenderer>();

        // Seat i, desk i and the colours of desk i go by the same index, so the order of
        // OfficeSpots.Seats must hold throughout. The yaw of 180 turns the sitters towards the
        // camera.
        Seats = [.. OfficeSpots.Seats.Select((at, i) => scene.Mark($"Seat {i}", at, yaw: 180))];
        for (var i = 0; i < Seats.Count; i++)
            FurnishDesk(i);
        FurnishUmmusCorner();
        FurnishBackWall();
        FurnishLeftWall();
        // The coat and the hat are put apart from the rack so that each has a node of its own that
        // can be hidden.
        Coat = _room.PutApart("Coat", m => m.Coat(), CoatRackAt);
        Hat = _room.PutApart("Hat", m => m.Hat(), CoatRackAt);
        AddTheFan();
        // By now every piece has been put in the room. Add new furniture above this call, so that
        // it is not left out.
        _room.Finish();

        Door = scene.Mark("Door home", OfficeSpots.Door.StandAt, yaw: 180);
        (Sky, Roofs, Blind) = (WindowLayer(0), WindowLayer(1), WindowLayer(2));
        AddMovingThings();
    }

    /// <summary>Where the furniture stands, and so where nobody walks.</summary>
    public Room Plan => _room;

    public Camera Camera { get; }
    public Lighting Light { get; }

    /// <summary>The walls and the floor, which take the tint of the hour.</summary>
    public MeshRenderer Shell { get; }
    public SpriteRenderer Sky { get; }
    public SpriteRenderer Roofs { get; }
    public SpriteRenderer Blind { get; }
    public IReadOnlyList<Node> Seats { get; }
    public Node Door { get; }

    /// <summary>The CEO's, and gone when he is.</summary>
    public Node Coat { get; }
    public Node Hat { get; }

    static void BuildShell(MeshBuilder m)
    {
        m.TwoWalls(Floor, WallHeight, Palette.Cream.Mix(Palette.Sand, 0.5f), Palette.Teal.Lighter(0.3f));
        using (m.At(new(-0.8f, 0, -0.2f)))
            m.Rug(new(5.9f, 4.5f), Palette.Plum.Mix(Palette.Sky, 0.55f).Lighter(0.15f), Palette.Cream);
        using (m.At(new(3.75f, 0, 2.8f)))
            m.Rug(new(1.1f, 0.6f), Palette.Coral, Palette.Sun);
        using (m.NoInk())
        {
            // The two discs are stacked 0.006 apart, above the floor and each other, so that they
            // do not flicker. The smaller, paler one leaves a rim of 0.18 showing.
            m.Disc(new(3.9f, 0.006f, -1.5f), 1.3f, Palette.Sun.Lighter(0.2f));
            m.Disc(new(3.9f, 0.012f, -1.5f), 1.12f, Palette.Sun.Lighter(0.55f));
        }
        m.PlankFloor(Floor, Palette.Wood);
    }

    void FurnishDesk(int index)
    {
        // The width and the depth of the desk. Half the depth plus 0.3 sets the desk's centre 0.63
        // in front of the seat, so its near edge stays 0.3 from the sitter whatever the depth.
        var (seat, size) = (OfficeSpots.Seats[index], new Vector2(1.45f, 0.66f));
        var color = Palette.Assorted[index];
        _room.PutSeat(m => m.OfficeChair(Palette.Teal), seat);
        _room.Put(
            m =>
            {
                m.Desk(size, color.Lighter(0.25f));
                m.Laptop(new(0, Top, 0.1f), yaw: 180, color);
                // The product and the remainder come before the sum, so desks 0 to 3 get piles of
                // 2, 5, 4 and 3.
                m.Pile(new(-0.5f, Top, 0), 2 + index * 3 % 4, index);
                // The mug takes the next colour so that it differs from the desk, and desk 3
                // therefore needs a fifth colour in Assorted.
                m.Mug(new(0.42f, Top, -0.14f), Palette.Assorted[index + 1]);
                if (index is 0 or 3)
                    m.Cactus(new(0.58f, Top, 0.16f));
                else
                    m.PencilPot(new(0.58f, Top, 0.16f), Palette.Navy);
            },
            seat - new Vector3(0, 0, 0.3f + size.Y / 2)
        );
    }

    void FurnishUmmusCorner()
    {
        var size = new Vector2(1.5f, 0.7f);
        _room.Put(
            m =>
            {
                m.Desk(size, Palette.Coral);
                m.Laptop(new(0, Top, 0), yaw: 235, Palette.Coral);
                m.Pile(new(0.52f, Top, 0), 6, seed: 9);
                // The coffee's steam is placed in world coordinates in AddMovingThings, so moving
                // this mug or the desk means moving that too.
                m.Mug(new(-0.52f, Top, -0.12f), Palette.Sun);
                m.PencilPot(new(-0.58f, Top, 0.18f), Palette.Teal);
            },
            new(3.6f, 0, -1.35f),
            yaw: 90
        );
        _room.PutSeat(m => m.OfficeChair(Palette.Coral), new(4.4f, 0, -1.35f), yaw: 70);
        _room.Put(m => m.Bin(Palette.Steel), new(3.7f, 0, -2.35f));
        _room.Put(m => m.Plant(1.15f, Palette.Teal), new(5.1f, 0, -2.7f));
        _room.Put(m => m.Whiteboard(), new(4.8f, 0, 0.5f), yaw: -8);
    }

    void FurnishBackWall()
    {
        var wall = Floor.Max.Y;
        // The flight is 1 deep and 2.5 wide, so these offsets set its back against the wall and
        // its high end against the left wall, at -4.25 - 1.25 = -5.5.
        _room.Put(m => m.Stairs(), new(-4.25f, 0, wall - 0.5f));
        _room.Put(BuildWindow, WindowAt);
        _room.Put(
            m =>
            {
                // The cabinet is 0.62 high, and the printer and the pile take that as their floor.
                m.Cabinet(new(1.2f, 0.62f, 0.46f), drawers: 2, Palette.Steel);
                m.Printer(new(-0.25f, 0.62f, 0));
                m.Pile(new(0.33f, 0.62f, 0), 3, seed: 2);
            },
            new(-0.85f, 0, wall - 0.27f)
        );
        _room.Put(m => m.Plant(1.2f, Palette.Coral), new(1.6f, 0, wall - 0.35f));
        _room.Put(m => m.CoatRack(), CoatRackAt);
        _room.PutDoor(m => m.Door(Palette.DarkWood), new(3.75f, 0, wall));
        _room.Put(m => m.UmbrellaStand(), new(4.95f, 0, wall - 0.3f));
        Signs.Hang(_scene, "Sinar Senja", new(3.75f, 2.22f, wall - 0.03f), width: 1.4f, Palette.Coral);
        Signs.Hang(_scene, "CEO", new(-3.55f, 2.2f, wall - 0.03f), width: 0.65f, Palette.Sun);
    }

    void FurnishLeftWall()
    {
        // Props face -z, and a yaw of -90 turns that towards +x, into the room from the left wall.
        const float facingRight = -90;
        _room.PutDoor(m => m.Door(Palette.Sky), new(Floor.X, 0, 0.85f), facingRight);
        Signs.Hang(_scene, "WC", new(Floor.X + 0.06f, 1.4f, 0.85f), width: 0.5f, Palette.Navy, facingRight);
        _room.Put(m => m.NoticeBoard(), new(Floor.X, 1.5f, -0.65f), facingRight);
        _room.Put(m => m.TeaTable(), new(Floor.X + 0.33f, 0, -2.3f), facingRight);
        // AddTheFan places the blades to suit this position, so the two must move together.
        _room.Put(m => m.FanStand(), new(0.45f, 0, 2.85f));
    }

    static void BuildWindow(MeshBuilder m)
    {
        var half = WindowSize / 2;
        m.Frame(new(0, 0, -0.03f), WindowSize, 0.08f, Palette.Paper);
        m.Box(new(0, -half.Y - 0.06f, -0.08f), new(WindowSize.X + 0.3f, 0.06f, 0.2f), Palette.Paper);
        m.Capsule(
            new(-half.X - 0.35f, half.Y + 0.14f, -0.12f),
            new(half.X + 0.35f, half.Y + 0.14f, -0.12f),
            0.03f,
            Palette.DarkWood
        );
        m.Mirrored(() =>
        {
            // Bars at a sixth of the width on either side of the middle divide the 3.3 into three
            // panes of 1.1.
            m.Box(new(WindowSize.X / 6, 0, -0.03f), new(0.05f, WindowSize.Y, 0.05f), Palette.Paper);
            m.Curtain(new(half.X + 0.08f, half.Y + 0.08f, -0.14f), 1.4f, Palette.Sun);
        });
    }

    /// <summary>
    /// Higher layers hang nearer to the camera, 0.008 apart, so the blind covers the roofs and the
    /// roofs cover the sky. All three stay behind the front of the window's bars.
    /// </summary>
    SpriteRenderer WindowLayer(int layer) =>
        _scene
            .Mark("Window", WindowAt - new Vector3(0, 0, 0.008f * layer))
            .Attach(
                new SpriteRenderer
                {
                    Size = WindowSize,
                    Material = new() { IsUnlit = true, TextureWidth = 528 },
                }
            );

    void AddMovingThings()
    {
        _scene.Mark("Tea", new(Floor.X + 0.38f, 0.95f, -2.55f)).Attach(Clutter.Steam());
        // This is the mug on Ummu's desk after the desk's turn of 90 degrees: its local (-0.52,
        // -0.12) becomes x = 3.6 - 0.12 = 3.48 and z = -1.35 + 0.52 = -0.83.
        _scene.Mark("Coffee", new(3.48f, Top + 0.13f, -0.83f)).Attach(Clutter.Steam());
    }

    /// <summary>
    /// The hub is the stand's position plus the (0, 0.95, -0.06) that FanStand is modelled around,
    /// so z is 2.85 - 0.06 = 2.79. The turn is about z, the axis that the blades are arranged
    /// around.
    /// </summary>
    void AddTheFan() =>
        _room
            .PutApart("Fan blades", m => m.FanBlades(), new(0.45f, 0.95f, 2.79f))
            .Attach(new Animator().Add("Spin", new Clip(0.5f).Curve("", Channel.Turn, t => new(0, 0, 360 * t))));
}
