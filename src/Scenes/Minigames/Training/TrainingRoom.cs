namespace FirstMonth.Scenes;

/// <summary>The corner of the office where people are improved: one desk, seen from close by.</summary>
public sealed class TrainingRoom
{
    const float Top = Furniture.DeskHeight;
    const float Wall = 1.5f;
    const float DeskMiddle = -Cast.DeskDistance - 0.33f;

    /// <param name="aim">What the camera looks at; the trainee sits at the origin.</param>
    public TrainingRoom(Scene scene, Vector3 aim, float distance)
    {
        scene.AddCamera(aim + new Vector3(0.2f, 0.23f, -1) * distance, aim, fieldOfView: 24);
        var light = scene.AddLight(new(0.5f, 0.8f, 0), shadowRadius: 3.8f);
        (light.SunDirection, light.InkWidth) = (new(0.4f, -0.62f, 0.66f), 2);
        scene.World.Part("Room", Mesh.Shared("Training room", BuildRoom));
        scene.World.Part("Desk", Mesh.Shared("Training desk", BuildDesk, detail: 2));
        scene.Mark("Coffee", new(-0.52f, Top + 0.13f, DeskMiddle - 0.14f)).Attach(Clutter.Steam());
        Signs.Hang(
            scene,
            scene.Text(MinigameTexts.Table, "TrainingMotto"),
            new(-0.3f, 1.7f, Wall - 0.03f),
            0.85f,
            Palette.Coral
        );
        Seat = scene.Mark("Trainee", Vector3.Zero, yaw: 180);
    }

    public Node Seat { get; }

    public Figure? Trainee => Seat.FindAll<Figure>().FirstOrDefault();

    public void React(bool isWin)
    {
        if (Trainee is not { } trainee)
            return;
        trainee.Animator.Speed = 1;
        trainee.Face.Expression = Expression.Neutral;
        trainee.Animator.Play(isWin ? NPCAnimationHandler.Accepted : NPCAnimationHandler.Rejected);
    }

    static void BuildRoom(MeshBuilder m)
    {
        using (m.At(new(0, 0, Wall)))
            m.Wall(12, 3.4f, Palette.Cream.Mix(Palette.Sand, 0.5f), Palette.Plum.Lighter(0.45f));
        using (m.At(new(0, 0, -0.4f)))
            m.Rug(new(2.9f, 2.3f), Palette.Teal.Lighter(0.35f), Palette.Cream);
        m.PlankFloor(new(-6, -3.5f, 12, 3.5f + Wall), Palette.Wood);

        using (m.At(new(-1.55f, 0, Wall - 0.2f)))
        {
            m.Bookshelf(1, shelves: 3, seed: 6);
            m.Lathe(
                new(0.22f, 1.19f, 0),
                Palette.Sun,
                (0.08f, 0),
                (0.02f, 0.04f),
                (0.02f, 0.11f),
                (0.09f, 0.18f),
                (0.11f, 0.3f),
                (0, 0.28f)
            );
            m.Cactus(new(-0.25f, 1.19f, 0));
        }
        using (m.At(new(0.85f, 0, Wall - 0.4f), yaw: 6))
            m.Whiteboard();
        using (m.At(new(-2.35f, 0, Wall - 0.5f)))
            m.Plant(1.4f, Palette.Coral);
        using (m.At(new(2.3f, 0, Wall - 0.4f)))
            m.Plant(1.25f, Palette.Teal);
        using (m.At(new(-1.1f, 0, -0.35f)))
            m.Bin(Palette.Steel);
        m.Carton(new(1.35f, 0, 0.35f), new(0.45f, 0.34f, 0.36f));
        HangBunting(m);
    }

    /// <summary>Left over from somebody's leaving party.</summary>
    static void HangBunting(MeshBuilder m)
    {
        var knots = Enumerable
            .Range(0, 37)
            .Select(i => new Vector3(
                i * 0.25f - 4.5f,
                2.52f - 0.22f * MathF.Abs(MathF.Sin(i * MathF.PI / 9)),
                Wall - 0.03f
            ))
            .ToList();
        m.Tube(knots, 0.006f, Palette.DarkWood);
        for (var i = 0; i < knots.Count; i++)
            m.Prism(knots[i], [new(-0.09f, 0), new(0.09f, 0), new(0, -0.2f)], 0.01f, Palette.Assorted[i % 4]);
    }

    static void BuildDesk(MeshBuilder m)
    {
        m.OfficeChair(Palette.Teal);
        using var _ = m.At(new(0, 0, DeskMiddle));
        m.Desk(new(1.5f, 0.66f), Palette.Sun.Lighter(0.2f));
        m.Mug(new(-0.52f, Top, -0.14f), Palette.Coral);
        m.Pile(new(0.52f, Top, -0.04f), 4, seed: 5);
        m.PencilPot(new(0.3f, Top, -0.2f), Palette.Plum);

        // The screen stands to one side, so that the hands can be seen at work.
        using (m.At(new(-0.55f, Top, 0.06f), yaw: 22))
        {
            m.Cylinder(Vector3.Zero, 0.08f, 0.015f, Palette.Steel);
            m.Block(Vector3.Zero, new(0.04f, 0.14f, 0.03f), Palette.Steel);
            m.Block(new(0, 0.1f, 0.03f), new(0.42f, 0.29f, 0.035f), Palette.Paper, round: 0.015f);
            m.Card(new(-0.12f, 0.31f, 0.01f), new(0.08f), Palette.Sun);
            m.Card(new(0.1f, 0.27f, 0.01f), new(0.07f), Palette.Coral.Lighter(0.3f));
        }
        m.Block(new(0, Top, 0.19f), new(0.52f, 0.025f, 0.2f), Palette.Navy, round: 0.012f);
        using (m.NoInk())
            for (var key = 0; key < 30; key++)
                m.Block(
                    new(key % 10 * 0.048f - 0.216f, Top + 0.02f, 0.135f + key / 10 * 0.055f),
                    new(0.038f, 0.015f, 0.042f),
                    key == 0 ? Palette.Coral : Palette.Paper
                );
    }
}
