/*
 * Builds the room seen behind the menu: light, one shared furniture mesh, window, rain, people and
 * two cameras. The constants for desk, laptop, sofa and window are used by both the mesh and the
 * scene nodes, which keeps things such as the laptop's screen and the sitting figures on their
 * furniture. The far camera sways slowly on a crane; the near one faces the laptop and starts
 * hidden. One endless script plays a small scene between two of the characters.
 */
namespace FirstMonth.Scenes;

/// <summary>What lives behind the menu: Ummu's corner of the office on a wet evening, with the queue still waiting.</summary>
public sealed class MenuRoom
{
    /// <summary>
    /// The height of the desk top, from which the things standing on it are placed.
    /// </summary>
    const float Top = Furniture.DeskHeight;
    const float LaptopYaw = -20;
    /// <summary>
    /// In degrees. The mesh of the lid and the node that carries the screen both use it; with
    /// separate values the picture would leave the lid.
    /// </summary>
    const float LidTilt = 10;

    /// <summary>
    /// Seen from above, so its Y is the room's Z. It runs from -1.7 to 1.9, and the window at Max.Y
    /// - 0.01 lies at 1.89, just clear of the back wall.
    /// </summary>
    static readonly Rect Floor = new(-2.4f, -1.7f, 4.8f, 3.6f);
    static readonly Vector3 Chair = new(0.05f, 0, -0.25f);
    static readonly Vector3 Sofa = new(0.9f, 0, 1.42f);
    static readonly Vector3 LaptopAt = new(0.85f, Top, -0.92f);
    static readonly Vector3 WindowAt = new(0.65f, 1.72f, Floor.Max.Y - 0.01f);
    static readonly Vector2 WindowSize = new(2.64f, 1);

    static readonly Clip Drift = new Clip(16).Wave("", Channel.Turn, new(0, 1.6f, 0));

    public MenuRoom(Scene scene)
    {
        var light = scene.AddLight(new(0, 1, 0), shadowRadius: 3.8f);
        (light.SunDirection, light.Sun) = (new(-0.5f, -0.72f, 0.6f), Color.Hex(0xFFF1DE));
        scene.World.Part("Reception", Mesh.Shared("Menu room", Furnish, 1.4f));
        Signs.Hang(scene, "Sinar Senja", new(Floor.X + 0.03f, 2.12f, 0.75f), width: 1.3f, Palette.Coral, yaw: -90);
        scene.Mark("Coffee", new(-0.42f, Top + 0.13f, -1.02f)).Attach(Clutter.Steam());
        AddWindow(scene);
        scene.World.Add(Weather.Rain(new(-3.4f, 5, 4.5f), width: 4.2f, scale: 1.9f, strength: 0.22f));
        AddPeople(scene);

        // Repeats the offset and tilt that Furnish gives to the lid's block. Change both together.
        var lid = scene
            .Mark("Laptop", LaptopAt, LaptopYaw)
            .Add(
                new Node("Lid") { LocalPosition = new(0, 0.02f, 0.17f), LocalRotation = Rotations.Euler(LidTilt, 0, 0) }
            );
        // About half of the lid's height of 0.425, and 0.016 forward, which is a little more than
        // half its thickness of 0.024, so the screen does not sink into the lid.
        Screen = lid.Add(new Node("Screen") { LocalPosition = new(0, 0.215f, -0.016f) });

        FarView = scene.AddCamera(new(3.8f, 5.6f, -15.5f), new(-1.97f, 1.05f, -0.6f), fieldOfView: 20).Node;
        // The crane stands at the origin with the camera as its child, so turning it by the Drift
        // clip swings the camera round the room instead of panning it on the spot.
        scene.Mark("Crane", Vector3.Zero).Having(new Animator().Add("Drift", Drift)).Add(FarView);
        // Both points are given in the screen's own space and converted, so this view follows if
        // the laptop is moved or turned. It is hidden below and waits for other code to show it.
        NearView = scene
            .AddCamera(Screen.ToWorld(new(-0.12f, 0.08f, -1.6f)), Screen.ToWorld(new(-0.27f, 0.14f, 0)), priority: 1)
            .Node;
        NearView.Hide();
    }

    /// <summary>The middle of the laptop's screen.</summary>
    public Node Screen { get; }
    public Node FarView { get; }
    public Node NearView { get; }

    static void Furnish(MeshBuilder m)
    {
        m.PlankFloor(Floor, Palette.Wood);
        m.TwoWalls(Floor, 2.6f, Palette.Cream.Mix(Palette.Sand, 0.5f), Palette.Teal.Lighter(0.3f));
        m.Frame(WindowAt - new Vector3(0, 0, 0.03f), WindowSize, 0.08f, Palette.Paper);
        // One curtain on each side: 1.4 from the middle, just past the window's half width of
        // 1.32.
        foreach (var side in (float[])[-1, 1])
            m.Curtain(WindowAt + new Vector3(side * 1.4f, 0.6f, -0.14f), 1.2f, Palette.Sun);
        Put(new(0.25f, 0, -0.55f), 0, () => m.Rug(new(3, 1.9f), Palette.Sun.Lighter(0.45f), Palette.Coral));
        Put(new(-1.6f, 0, Floor.Max.Y), 0, () => m.Door(Palette.DarkWood));
        Put(new(Floor.X, 1.45f, 0.75f), -90, m.NoticeBoard);
        Put(new(Floor.X + 0.2f, 0, -0.9f), -90, () => m.Bookshelf(1.1f, 4));
        Put(new(2.05f, 0, -1.25f), 0, () => m.Plant(0.9f, Palette.Teal));
        Put(new(-1.55f, 0, -1.25f), 0, () => m.Bin(Palette.Steel));
        Put(Chair, 0, () => m.OfficeChair(Palette.Teal));
        // The sofa is a low table at seat height with a box for its back.
        Put(Sofa, 0, () =>
        {
            m.Table(new(2.6f, Furniture.SeatHeight, 0.55f), Palette.Plum);
            m.Box(new(0, 0.68f, 0.32f), new(2.6f, 0.34f, 0.08f), Palette.Plum, 0.04f);
        });
        Put(new(0.2f, 0, -0.9f), 0, () =>
        {
            m.Desk(new(2.05f, 0.72f), Palette.Coral);
            m.Pile(new(-0.82f, Top, 0.1f), 11, seed: 9);
            m.Pile(new(-0.15f, Top, 0.12f), 2, seed: 3);
            m.Mug(new(-0.62f, Top, -0.14f), Palette.Sun);
        });
        Put(LaptopAt, LaptopYaw, () =>
        {
            m.Block(Vector3.Zero, new(0.66f, 0.025f, 0.38f), Palette.Steel, 0.01f);
            // Three rows of ten keys: the remainder gives the column and the whole division the
            // row. Key 23 is column 3, row 2, at x = 3 * 0.057 - 0.257 = -0.086 and z = 0.114.
            for (var key = 0; key < 30; key++)
                m.Tile(new(key % 10 * 0.057f - 0.257f, 0.027f, key / 10 * 0.057f), new(0.048f), Palette.Navy);
            using (m.At(new(0, 0.02f, 0.17f), pitch: LidTilt))
                m.Block(Vector3.Zero, new(0.66f, 0.425f, 0.024f), Palette.Navy, 0.01f);
        });

        // The using block ends each placement before the next begins, so props do not inherit one
        // another's position. Coordinates inside a prop are relative to its own spot.
        void Put(Vector3 at, float yaw, Action prop)
        {
            using (m.At(at, yaw))
                prop();
        }
    }

    static void AddWindow(Scene scene)
    {
        var dusk = OfficeLook.BySlotsLeft[0];
        // Layer 0 is the sky and layer 1 the roofs, which stand 0.008 nearer to the room so that
        // the two pictures never share a depth.
        foreach (var (layer, picture) in ((Sprite[])[dusk.Sky, dusk.Roofs]).Index())
            scene
                .Mark("Window", WindowAt - new Vector3(0, 0, 0.008f * layer))
                .Attach(
                    new SpriteRenderer
                    {
                        Size = WindowSize,
                        Material = new()
                        {
                            IsUnlit = true,
                            TextureWidth = 528,
                            Texture = picture,
                        },
                    }
                );
    }

    static void AddPeople(Scene scene)
    {
        var ummu = scene.World.Place(Cast.Ummu(ModelDetail.CloseUp), Chair, 175, NPCAnimationHandler.Typing);
        // Sitting figures are placed relative to Sofa, so they move with it.
        scene.World.Place(Cast.Applicant(5, ModelDetail.CloseUp), Sofa + new Vector3(-0.1f, 0, 0), 178, Moves.Sit);
        scene.World.Place(Cast.Applicant(11), Sofa + new Vector3(0.85f, 0, 0), 188, Moves.Sit);
        scene.World.Place(Cast.Bulla(), new(-0.62f, Top + 0.44f, -0.8f), 150, Moves.Sleep).LocalScale = new(0.8f);
        var pocong = scene.World.Place(Cast.Applicant(2), new(-1.55f, 0, 1.1f), 160, Moves.Idle);
        scene.Add(new Script { Steps = Pace });

        // He cannot sit, so every so often he hops over to ask how long it will be.
        IEnumerator<Wait> Pace()
        {
            // Endless, but each round gives way at its waits. It ends at the place and angle where
            // he was first put, 160 degrees, so the next round starts from the same pose.
            while (true)
            {
                yield return Wait.Seconds(4);
                yield return pocong.WalkTo(new(-1.35f, 0, -0.2f), speed: 0.8f);
                yield return pocong.TurnTo(125);
                pocong.Face.Talk(2);
                ummu.Animator.Play(Moves.Sit);
                // Not waited for, unlike his own turns: she turns while his question and the pause
                // after it run on.
                ummu.TurnTo(205);
                yield return Wait.Seconds(2.4f);
                ummu.Face.Talk(1.5f);
                yield return Wait.Seconds(2);
                ummu.Animator.Play(NPCAnimationHandler.Typing);
                ummu.TurnTo(175);
                yield return pocong.WalkTo(new(-1.55f, 0, 1.1f), speed: 0.8f);
                yield return pocong.TurnTo(160);
            }
        }
    }
}
