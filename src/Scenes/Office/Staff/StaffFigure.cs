namespace FirstMonth.Scenes;

/// <summary>An employee's model with the parts that walk it round the office.</summary>
static class StaffFigure
{
    const float SecondsBetweenArrivals = 0.9f;
    const float SittingDownSeconds = 0.35f;
    const float ShufflingPace = 0.4f;

    public static Node Build(Scene scene, EmployeeDataContainer profile, Room room, GameEventNoParam walkOut)
    {
        var figure = profile.Data.employeeModel(ModelDetail.Room);
        var halfWidth = Breadth.HalfWidthOf($"Applicant {profile.Data.employeeID}", () =>
            (Figure)profile.Data.employeeModel(ModelDetail.Room)
        );
        var radius = Room.RadiusFor(halfWidth);
        // Unlike Ummu's, their floor is not cut round whoever sits: they walk past their colleagues' chairs anyway.
        figure.Attach(new NavAgent { Radius = radius, OwnFloor = room.FloorFor(radius) });
        figure.Attach(new CapsuleCollider());
        figure.Attach(new NPCCollisionHandler { _onCollideHome = scene.Events.ArrivedAtDoor });
        figure.Attach(new NPCMovementHandler());
        figure.Attach(new NPCStateMachine());
        figure.Attach(new GameEventNoParamListener { _gameEventNoParam = walkOut });
        figure.Attach(new NPCEventListenerAssigner());
        if (scene.GameState.IsNewDay)
        {
            var place = scene.GameState._currentEmployeesClass.FindIndex(each => each.employeeDataContainer == profile);
            figure.Attach(new Script { Steps = () => ComeIn(scene, figure, place) });
        }
        if (profile == scene.GameState.FiredEmployee)
            figure.Attach(new Script { Steps = () => DragFeet(figure) });
        return figure;
    }

    /// <summary>At a normal pace they would be out of the door before the screen has cleared.</summary>
    static IEnumerator<Wait> DragFeet(Node figure)
    {
        yield return Wait.Until(() => figure.Get<NPCCollisionHandler>().IsFired);
        figure.Get<NavAgent>().Speed *= ShufflingPace;
    }

    /// <summary>They come through the door one by one, once there is somebody to see it, and slide into the chair.</summary>
    static IEnumerator<Wait> ComeIn(Scene scene, Node figure, int placeInLine)
    {
        var (agent, machine, model) = (figure.Get<NavAgent>(), figure.Get<NPCStateMachine>(), figure.Children[0]);
        // While they wait in the doorway, unseen, nobody has to keep out of them.
        var radius = agent.Radius;
        (agent.IsStopped, agent.Radius, model.LocalScale) = (true, 0, Vector3.Zero);
        var fader = scene.Kept<FadeBackgroundManager>();
        yield return Wait.Until(() => !fader.IsFading);
        yield return Wait.Seconds(placeInLine * SecondsBetweenArrivals);
        (agent.IsStopped, agent.Radius) = (false, radius);
        model.ScaleTo(1, 0.25f).Eased(Ease.OutBack);

        var (position, rotation) = (figure.Position, figure.Rotation);
        while (machine.CurrentState is NPCWalkToSeatState)
        {
            (position, rotation) = (figure.Position, figure.Rotation);
            yield return Wait.NextFrame;
        }
        (model.Position, model.Rotation) = (position, rotation);
        model.MoveLocalTo(Vector3.Zero, SittingDownSeconds);
        model.RotateLocalTo(Quaternion.Identity, SittingDownSeconds);
    }
}
