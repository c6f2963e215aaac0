namespace FirstMonth.Game.Workday;

/// <summary>The first prototype of the avatar, which pushed its body about with no animation. No scene uses it.</summary>
public sealed class PlayerMovement : Component
{
    static readonly Vector3 StartPosition = new(1.93f, -1.21f, -4.87f);

    public float moveSpeed = 5;

    NavAgent Body => field ??= Node.Get<NavAgent>();

    protected override void Start() => Node.Position = StartPosition;

    protected override void Update() =>
        Body.Move(Engine.Input.Move.Value.AtHeight(StartPosition.Y) * moveSpeed * DeltaTime);
}
