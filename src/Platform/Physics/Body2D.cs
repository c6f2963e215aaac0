namespace FirstMonth.Platform;

/// <summary>A disc that moves in the x-y plane and is pushed out of other discs.</summary>
public sealed class Body2D : Component
{
    /// <summary>A contact has begun: the other body, and the normal that points away from it.</summary>
    public event Action<Body2D, Vector2>? Collided;

    public required float Radius { get; init; }
    public Vector2 Velocity { get; set; }

    /// <summary>While off, the body neither collides nor is found under the pointer.</summary>
    public bool IsSolid { get; set; } = true;

    internal Vector2 Center => Node.Position.XY();

    internal void Push(Vector2 offset) => Node.Position += new Vector3(offset, 0);

    internal void Collide(Body2D other, Vector2 normal) => Collided?.Invoke(other, normal);

    // Moved every frame rather than at the fixed rate, so that it glides on any display.
    protected override void Update() => Push(Velocity * DeltaTime);

    protected override void OnEnable() => Engine.Physics.Bodies.Add(this);

    protected override void OnDisable() => Engine.Physics.Bodies.Remove(this);
}
