namespace FirstMonth.Scenes;

/// <summary>Bulla at large in the room, and the prompt that follows her about.</summary>
public sealed class RoomCat
{
    /// <summary>From her middle to the tip of her nose or her tail.</summary>
    public const float Reach = 0.36f;

    /// <summary>Half her width, and a whisker: how much room others keep from her middle.</summary>
    const float Girth = 0.27f;

    /// <summary>Ummu comes no closer than this, so as not to step on her.</summary>
    const float Elbow = Reach + Room.WalkerRadius - 0.02f;

    /// <summary>To the tips of her ears as she sits.</summary>
    const float Height = 0.4f;

    public RoomCat(Scene scene, Room room, Avatar ummu)
    {
        var spot = UmmuRoomSpots.Cat;
        var toUmmusPlace = (spot.StandAt - spot.PromptAt) with { Y = 0 };
        Node = scene.Mark("Cat", spot.StandAt - toUmmusPlace, yaw: 200);
        var figure = Node.Add(Cast.Bulla());
        Node.Attach(
            new NavAgent
            {
                Speed = 0.7f,
                Radius = Girth,
                OwnFloor = room.FloorFor(Reach),
            }
        );
        Mover = Node.Attach(new CatMoveHandler { _movementRadius = 2.2f });
        Node.Attach(
            new CatStateMachine
            {
                CatMoveHandler = Mover,
                CatAnimationHandler = Node.Attach(new CatAnimationHandler { _npcAnimator = figure.Animator }),
            }
        );

        Prompt = new(scene, ummu, spot);
        // Her place beside the cat may change sides; the marker and the buttons stay over the cat herself.
        foreach (var pin in (Widget[])[Prompt.Marker, Prompt.Buttons])
            (pin.Get<WorldPin>().Target, pin.Get<WorldPin>().Above) = (Node, new(0, spot.PromptAt.Y, 0));
        Pet = Prompt.Buttons.Add(new PillButton(spot.Name, EveningText.Key("Pet"), Palette.Sun, spot.Icon, 19));
        ummu.Mover._tapTargets.Add(
            Node.Attach(
                new TapTarget
                {
                    _place = Prompt.Area,
                    _radius = Reach,
                    _height = Height,
                    _marker = Prompt.Marker,
                }
            )
        );
        var floor = scene.Engine.NavMesh!;
        Node.Attach(
            new Script
            {
                EachFrame = _ =>
                {
                    Prompt.Area.Position = PlaceBeside(floor, toUmmusPlace);
                    WaitWhileWanted(ummu);
                },
            }
        );
    }

    public Node Node { get; }
    public CatMoveHandler Mover { get; }
    public Prompt Prompt { get; }
    public Button Pet { get; }

    /// <summary>
    /// Once Ummu has been sent to her she stays put, and so she does while her pet button is held down, which would
    /// otherwise go with her and come to nothing.
    /// </summary>
    void WaitWhileWanted(Avatar ummu)
    {
        if (ummu.Mover.IsAfter(Prompt.Area) || Pet.IsHeld)
            Mover.WaitForUmmu();
        else
            Mover.LetGo();
    }

    /// <summary>Where Ummu stands to pet her: at her side, or at her other side when a wall or a cupboard is in the way.</summary>
    Vector3 PlaceBeside(NavMesh floor, Vector3 side)
    {
        var near = floor.Nearest(Node.Position + side);
        return Vector3.Distance(near, Node.Position) >= Elbow ? near : floor.Nearest(Node.Position - side);
    }
}
