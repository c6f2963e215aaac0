namespace FirstMonth.Scenes;

/// <summary>Bulla at large in the room, and the prompt that follows her about.</summary>
public sealed class RoomCat
{
    public RoomCat(Scene scene, Avatar ummu)
    {
        var spot = UmmuRoomSpots.Cat;
        var toUmmusPlace = (spot.StandAt - spot.PromptAt) with { Y = 0 };
        Node = scene.Mark("Cat", spot.StandAt - toUmmusPlace, yaw: 200);
        var figure = Node.Add(Cast.Bulla());
        Node.Attach(new NavAgent { Speed = 0.7f });
        Mover = Node.Attach(new CatMoveHandler { _movementRadius = 2.2f });
        Node.Attach(
            new CatStateMachine
            {
                CatMoveHandler = Mover,
                CatAnimationHandler = Node.Attach(new CatAnimationHandler { _npcAnimator = figure.Animator }),
            }
        );

        Prompt = new(scene, ummu, spot);
        Pet = Prompt.Buttons.Add(new PillButton(spot.Name, EveningText.Key("Pet"), Palette.Sun, spot.Icon, 19));
        Node.Attach(new Script { EachFrame = _ => Prompt.Area.Position = Node.Position + toUmmusPlace });
    }

    public Node Node { get; }
    public CatMoveHandler Mover { get; }
    public Prompt Prompt { get; }
    public Button Pet { get; }
}
