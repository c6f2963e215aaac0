namespace FirstMonth.Platform;

/// <summary>
/// Walks its node over the scene's <see cref="NavMesh"/>, turning it the way it goes. After it has arrived it still
/// has its path, with nothing remaining, until the path is reset or the agent is switched off.
/// </summary>
public sealed class NavAgent : Component
{
    const float TurnRate = 12;

    List<Vector2> _path = [];
    int _next;

    public float Speed { get; set; } = 2;
    public float StoppingDistance { get; set; }

    /// <summary>Stands still without forgetting the path.</summary>
    public bool IsStopped { get; set; }

    public bool HasPath => _path.Count > 0;

    /// <summary>The walkable point nearest to what was asked for.</summary>
    public Vector3 Destination => HasPath ? _path[^1].AtHeight(Node.Position.Y) : Node.Position;

    /// <summary>How fast the path moved the node in the last frame.</summary>
    public Vector3 Velocity { get; private set; }

    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (0f, Node.Position.OnFloor());
            for (var i = _next; i < _path.Count; from = _path[i++])
                distance += Vector2.Distance(from, _path[i]);
            return distance;
        }
    }

    /// <summary>A floor for this walker alone, in place of the scene's.</summary>
    public NavMesh? OwnFloor { get; set; }

    NavMesh Floor =>
        OwnFloor ?? Engine.NavMesh ?? throw new InvalidOperationException("This scene has no floor to walk on.");

    public void SetDestination(Vector3 destination) => (_path, _next) = (Floor.FindPath(Node.Position, destination), 0);

    public void ResetPath()
    {
        _path.Clear();
        _next = 0;
        Velocity = Vector3.Zero;
    }

    /// <summary>Pushes the node directly; it slides along whatever is in the way.</summary>
    public void Move(Vector3 offset) => Node.Position = Floor.Slide(Node.Position, offset);

    public void Warp(Vector3 position)
    {
        ResetPath();
        Node.Position = position;
    }

    protected override void Update()
    {
        Velocity = Vector3.Zero;
        if (IsStopped || _next >= _path.Count || DeltaTime == 0)
            return;
        if (StoppingDistance > 0 && RemainingDistance <= StoppingDistance)
            return;

        var start = Node.Position;
        var position = start.OnFloor();
        for (var stride = Speed * DeltaTime; stride > 0 && _next < _path.Count; )
        {
            var ahead = _path[_next] - position;
            position += ahead.Limited(stride);
            if ((stride -= ahead.Length()) >= 0)
                _next++;
        }

        Node.Position = position.AtHeight(start.Y);
        Velocity = (Node.Position - start) / DeltaTime;
        if (Velocity.Length() > 0.01f)
            Node.Rotation = Quaternion.Slerp(
                Node.Rotation,
                Rotations.Look(Velocity),
                Math.Min(1, TurnRate * DeltaTime)
            );
    }

    protected override void OnDisable() => ResetPath();
}
