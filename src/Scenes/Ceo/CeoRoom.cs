/*
 * Builds the CEO's office from Floor and the spots in CeoSpots, all in the constructor. The shell,
 * the two furnished walls and the loose furniture go through Room, which gathers what stands on
 * the floor and hands it out as Plan. Finish comes after the last Put, PutDoor and KeepClear.
 * Things that move, or that need a material of their own, are nodes marked in the scene instead:
 * the aquarium, the pictures, and the figure with his putter. The door, its mat and the Door mark
 * share one spot, so moving that spot moves them together.
 */
namespace FirstMonth.Scenes;

/// <summary>The CEO's room as a set: the room, its light and its camera, and the man himself on the days he is in.</summary>
public sealed class CeoRoom
{
    const float WallHeight = 2.8f;
    const float FacingRight = -90;

    /// <summary>
    /// The corner and then the size, with the rectangle's Y standing for world z: x runs from -4.2
    /// to 4.2 and z from -2.6 to 2.6. The left wall is therefore at Floor.X and the back wall at
    /// Floor.Max.Y, and wall pieces are placed from those two values.
    /// </summary>
    static readonly Rect Floor = new(-4.2f, -2.6f, 8.4f, 5.2f);
    static readonly Vector3 AquariumAt = new(Floor.X + 0.72f, 0, 0.35f);

    readonly Scene _scene;
    readonly Room _room;

    /// <param name="isCeoIn">Whether to leave room on the floor for him.</param>
    public CeoRoom(Scene scene, bool isCeoIn, ModelDetail detail = ModelDetail.Room)
    {
        (_scene, _room) = (scene, new(scene, isCeoIn ? "CEO room" : "Empty CEO room", Floor));
        Camera = scene.AddCamera(new(6.3f, 11.9f, -16.7f), new(0, 0.82f, 0), fieldOfView: 20);
        scene.AddLight(new(0, 1, 0), shadowRadius: 5.6f).Background = Palette.Dusk.Mix(CeoFurniture.Leather, 0.18f);

        _room.Put(BuildShell, default);
        FurnishBackWall();
        FurnishLeftWall();
        _room.Put(CeoFurniture.Desk, new(0.5f, 0, 1.3f));
        _room.Put(CeoFurniture.Throne, new(0.5f, 0, 2.1f), yaw: 8);
        _room.Put(CeoFurniture.Sofa, new(3.7f, 0, -0.3f), yaw: 90);
        _room.Put(CeoFurniture.GolfBag, new(2.6f, 0, -2.15f));
        _room.Put(CeoFurniture.Palm, new(3.75f, 0, -2.1f));
        _room.Put(CeoFurniture.PuttingGreen, CeoSpots.CeoAt + new Vector3(0.7f, 0.012f, -0.5f));
        // Must come before Finish, like the furniture. It reserves the floor around CeoAt, which
        // the plan would otherwise show as open, since the figure himself is not put through the
        // room.
        if (isCeoIn)
            _room.KeepClear(CeoSpots.CeoAt, new(0.6f));
        _room.Finish();

        Door = scene.Mark("Door down", CeoSpots.Door.StandAt, yaw: 90);
        // The figure is made whatever isCeoIn says, so Ceo can be used on days when he is out. The
        // flag changes only the room's name and the cleared floor.
        Ceo = scene.Mark("CEO's place", CeoSpots.CeoAt, yaw: 165).Add(Cast.Ceo(detail));
        Ceo.RightHand.Part("Putter", Mesh.Shared("Putter", CeoFurniture.Putter));
    }

    public Camera Camera { get; }

    /// <summary>Where the furniture stands, and so where nobody walks.</summary>
    public Room Plan => _room;

    public Node Door { get; }
    public Figure Ceo { get; }

    static void BuildShell(MeshBuilder m)
    {
        m.TwoWalls(Floor, WallHeight, Palette.Teal.Mix(Palette.Cream, 0.62f), CeoFurniture.Mahogany.Lighter(0.18f));
        m.PlankFloor(Floor, Palette.DarkWood);
        using (m.At(new(0.3f, 0, 0.1f)))
            m.Rug(new(5.2f, 4.5f), CeoFurniture.Leather.Lighter(0.15f), CeoFurniture.Gold);
        using (m.At(new(-3.25f, 0, CeoSpots.Door.StandAt.Z)))
            m.Rug(new(1.85f, 1), CeoFurniture.Leather.Lighter(0.15f), CeoFurniture.Gold);
    }

    void FurnishBackWall()
    {
        // The rectangle's far edge, z = 2.6. Smaller z is nearer the viewer, so each piece
        // subtracts about half its depth to stand against the wall.
        var wall = Floor.Max.Y;
        _room.Put(CeoFurniture.TrophyCabinet, new(-3.4f, 0, wall - 0.24f));
        _room.Put(CeoFurniture.Safe, new(-1.45f, 0, wall - 0.32f));
        Hang(Cast.Portrait(Character.Ceo), new(-1.7f, 1.72f, wall), new(1.25f), CeoFurniture.Gold, bar: 0.14f);
        Hang(Sprite.Load("ceo/view"), new(2.9f, 1.55f, wall), new(2, 1.2f), Palette.Paper, bar: 0.08f);
        // Sill, rod and curtains are modelled around the centre of the view picture hung just
        // above, so both must keep the same position. The picture is 1.2 high and its lower edge
        // is at -0.6, which puts the sill at -0.66 just beneath it.
        _room.Put(
            m =>
            {
                m.Box(new(0, -0.66f, -0.08f), new(2.25f, 0.06f, 0.2f), Palette.Paper);
                m.Capsule(new(-1.22f, 0.76f, -0.12f), new(1.22f, 0.76f, -0.12f), 0.03f, CeoFurniture.Gold);
                m.Mirrored(() => m.Curtain(new(1.04f, 0.7f, -0.14f), 1.9f, CeoFurniture.Leather));
            },
            new(2.9f, 1.55f, wall)
        );
        Signs.Hang(_scene, _scene.Text("CeoSceneTable", "Motto"), new(0.4f, 2.3f, wall - 0.03f), 2.1f, Palette.Sun);
    }

    void FurnishLeftWall()
    {
        _room.PutDoor(m => m.Door(CeoFurniture.Mahogany), new(Floor.X, 0, CeoSpots.Door.StandAt.Z), FacingRight);
        _room.Put(CeoFurniture.AirConditioner, new(Floor.X + 0.11f, 2.4f, 1.6f), FacingRight);
        Hang(
            Sprite.Load("ceo/growth"),
            new(Floor.X, 2.05f, 0.1f),
            new(1, 0.75f),
            Palette.Navy,
            bar: 0.06f,
            FacingRight
        );
        _room.Put(CeoFurniture.AquariumStand, AquariumAt);

        var tank = _scene.Mark("Aquarium", AquariumAt + new Vector3(0, 0.96f, 0));
        tank.Part(
            "Water",
            Mesh.Shared("Aquarium water", m => m.Box(default, new(1.22f, 0.56f, 0.46f), Palette.Sky)),
            material: new()
            {
                Tint = Color.White.WithAlpha(0.22f),
                IsTransparent = true,
                IsUnlit = true,
                CastsShadow = false,
            }
        );
        tank.Part("Fish", Mesh.Shared("Arowana", CeoFurniture.Arowana), new(0, -0.08f, -0.06f));
        // The clip finds the fish by its part name, so "Fish" must match the part above. One slow
        // wave carries it 0.3 to either side while three small ones bob it up and down. The turns
        // are centred on 0.25 and 0.75 of the loop, where the slow wave reaches its ends, so the
        // fish swings round there and swims nose first. The first and last headings are both 90,
        // which lets the loop close without a jump.
        tank.Attach(
            new Animator().Add(
                "Swim",
                new Clip(7)
                    .Wave("Fish", Channel.Move, new(0.3f, 0, 0))
                    .Wave("Fish", Channel.Move, new(0, 0.05f, 0), cycles: 3)
                    .Keys(
                        "Fish",
                        Channel.Turn,
                        Heading(0.18f, 90),
                        Heading(0.32f, 270),
                        Heading(0.68f, 270),
                        Heading(0.82f, 90)
                    )
            )
        );

        static (float, Vector3) Heading(float at, float yaw) => (at, new(0, yaw, 0));
    }

    /// <summary>
    /// Puts the frame into the room's model and the picture on a node of its own, both at the same
    /// place and yaw. Local -z points away from the wall, so the picture at -0.015 lies just off
    /// the wall and within the frame centred at -0.03.
    /// </summary>
    void Hang(Sprite picture, Vector3 at, Vector2 size, Color frame, float bar, float yaw = 0)
    {
        _room.Put(m => m.Frame(new(0, 0, -0.03f), size, bar, frame), at, yaw);
        var canvas = _scene.Mark("Picture", at, yaw).Add(new Node { LocalPosition = new(0, 0, -0.015f) });
        canvas.Attach(new SpriteRenderer { Size = size, Sprite = picture });
    }
}
