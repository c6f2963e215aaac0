namespace FirstMonth.Platform;

/// <summary>
/// Walks its node over the scene's <see cref="NavMesh"/>, turning it the way it goes. After it has arrived it still
/// has its path, with nothing remaining, until the path is reset or the agent is switched off.
/// </summary>
public sealed partial class NavAgent : Component
{
    const float TurnRate = 12;

    /// <summary>The longest step of a walk or a push: a good deal less than two walkers keep between them.</summary>
    const float LongestPushStep = 0.05f;

    List<Vector2> _path = [];
    int _next;
    bool _isOffPath;

    public float Speed { get; set; } = 2;
    public float StoppingDistance { get; set; }

    /// <summary>
    /// How far its middle keeps from the middle of another walker, less that walker's radius: half the width of its
    /// body. With 0 it walks through everybody, and everybody through it.
    /// </summary>
    public float Radius { get; set; }

    /// <summary>Stands still without forgetting the path.</summary>
    public bool IsStopped { get; set; }

    public bool HasPath => _path.Count > 0;

    /// <summary>Somebody stands where it is going, so it waits at their side; it walks on if they move away.</summary>
    /// <remarks>Whoever walks it may take that for arriving, as Ummu does beside the cat.</remarks>
    public bool IsGoalTaken { get; private set; }

    /// <summary>Held up for long in a passage too narrow for two, it makes do with less room for now.</summary>
    public bool IsPressingPast => _squeeze > 0;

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
        IsGoalTaken = false;
    }

    /// <summary>Pushes the node directly; it slides along whatever is in the way, and round whoever is.</summary>
    public void Move(Vector3 offset)
    {
        var (start, push) = (Node.Position, offset.OnFloor());
        var holder = Push(push);
        // Held fast by somebody against a wall or in a corner, a push by hand presses past them, and then slips by:
        // the player who holds a key there is never left standing.
        while (holder is not null && Node.Position == start && _squeeze < 2)
        {
            _squeeze++;
            holder = Push(push);
        }
        _isOffPath = HasPath;
        Velocity = DeltaTime > 0 ? (Node.Position - start) / DeltaTime : Vector3.Zero;
        NoteProgress(holder, start.OnFloor(), push, remaining: null);
    }

    /// <summary>
    /// A long frame's push is taken in short steps, as short frames would take it: whoever is in the way is then met at
    /// their edge and gone round, where one long step into them would be refused outright.
    /// </summary>
    /// <returns>The first walker that was in the way, if any.</returns>
    NavAgent? Push(Vector2 push)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(push.Length() / LongestPushStep));
        NavAgent? holder = null;
        for (var i = 0; i < steps; i++)
        {
            var from = Node.Position.OnFloor();
            var (to, inTheWay) = KeepApart(from, from + push / steps, goal: null);
            Node.Position = Slid(Node.Position, to);
            holder ??= inTheWay;
        }
        return holder;
    }

    /// <summary>Puts the node on the walkable point nearest to this one, at once.</summary>
    public void Warp(Vector3 position)
    {
        ResetPath();
        Node.Position = (OwnFloor ?? Engine.NavMesh) is { } floor
            ? floor.Nearest(position) with
            {
                Y = position.Y,
            }
            : position;
    }

    protected override void OnEnable() => Engine.Walkers.Add(this);

    protected override void Update()
    {
        Velocity = Vector3.Zero;
        IsGoalTaken = false;
        if (IsStopped || _next >= _path.Count || DeltaTime == 0)
            return;
        if (StoppingDistance > 0 && RemainingDistance <= StoppingDistance)
            return;

        // Somebody turned it aside or pushed it, and there may now be furniture between it and the next corner.
        if (_isOffPath && !Floor.Sees(Node.Position.OnFloor(), _path[_next]))
            (_path, _next) = (Floor.FindPath(Node.Position, _path[^1].AtHeight(0)), 0);
        _isOffPath = false;

        // A long frame is walked in short steps, as short frames would walk it, or a long stride into somebody would be
        // turned aside as a whole, and the next frame's stride back towards the path would undo it.
        var start = Node.Position;
        var steps = Math.Max(1, (int)MathF.Ceiling(Speed * DeltaTime / LongestPushStep));
        var (wanted, holder) = (Vector2.Zero, (NavAgent?)null);
        for (var i = 0; i < steps && _next < _path.Count && !IsGoalTaken; i++)
        {
            var (from, next) = (Node.Position.OnFloor(), _next);
            var position = from;
            for (var stride = Speed * DeltaTime / steps; stride > 0 && next < _path.Count; )
            {
                var ahead = _path[next] - position;
                position += ahead.Limited(stride);
                if ((stride -= ahead.Length()) >= 0)
                    next++;
            }

            var (kept, inTheWay) = KeepApart(from, position, _path[^1]);
            (wanted, holder) = (wanted + position - from, holder ?? inTheWay);
            if (kept == position)
                _next = next;
            else
                // Turned aside, it heads for the same corner from wherever it got to.
                (position, _isOffPath) = (Slid(Node.Position, kept).OnFloor(), true);
            Node.Position = position.AtHeight(start.Y);
        }
        NoteProgress(holder, start.OnFloor(), wanted, RemainingDistance);
        Velocity = (Node.Position - start) / DeltaTime;
        if (Velocity.Length() > 0.01f)
            Node.Rotation = Quaternion.Slerp(
                Node.Rotation,
                Rotations.Look(Velocity),
                Math.Min(1, TurnRate * DeltaTime)
            );
    }

    protected override void OnDisable()
    {
        Engine.Walkers.Remove(this);
        ResetPath();
    }
}
