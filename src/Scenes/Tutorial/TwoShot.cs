namespace FirstMonth.Scenes;

/// <summary>
/// Keeps a long talk worth watching. The room's camera, which it sits on, closes in on the two who talk and goes
/// along with them, and they stand turned a little towards it, as actors do.
/// </summary>
sealed class TwoShot(Figure first, Figure second, float fieldOfView, Func<bool> needsWholeRoom) : Component
{
    /// <summary>Above their middles, which leaves room for the bubbles.</summary>
    const float AimHeight = 1.35f;
    const float MostTurn = 0.5f;

    Camera _camera = null!;
    View _wholeRoom;

    protected override void Start()
    {
        _camera = Node.Get<Camera>();
        _wholeRoom = _camera.View;
    }

    protected override void Update()
    {
        var isClose = first.IsLive && second.IsLive && !needsWholeRoom();
        var aim = (first.Position + second.Position) / 2 + new Vector3(0, AimHeight, 0);
        var ease = 1 - MathF.Exp(-3.5f * DeltaTime);
        var rotation = isClose ? Rotations.Look(aim - _wholeRoom.Position) : _wholeRoom.Rotation;
        Node.Rotation = Quaternion.Lerp(Node.Rotation, rotation, ease);
        _camera.FieldOfView = float.Lerp(_camera.FieldOfView, isClose ? fieldOfView : _wholeRoom.FieldOfView, ease);
        ShowFace(first, 2 * ease);
        ShowFace(second, 2 * ease);
    }

    void ShowFace(Figure figure, float ease)
    {
        if (figure.Parent?.GetComponent<NavAgent>() is not { } walker)
            return;
        var toCamera = Vector3.Transform(Node.Position - figure.Position, Quaternion.Inverse(walker.Node.Rotation));
        var turn = walker.RemainingDistance > 0 ? 0 : MathF.Atan2(toCamera.X, toCamera.Z) / 3;
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Math.Clamp(turn, -MostTurn, MostTurn));
        figure.LocalRotation = Quaternion.Lerp(figure.LocalRotation, turned, Math.Min(ease, 1));
    }
}
