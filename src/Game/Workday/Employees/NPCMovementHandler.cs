namespace FirstMonth.Game.Workday;

/// <summary>Walks an employee to the seat or to the door. The agent is off while the employee sits.</summary>
public sealed class NPCMovementHandler : Component
{
    const float SittingDistance = 0.5f;
    static readonly float[] Speeds = [1.3f, 1.4f, 1.5f, 1.6f, 1.7f];

    NavAgent _agent = null!;
    Node? _goingHomePos;
    bool _isGoingToSeat;

    public void OnSetGoingBackHomePos(Node target) => _goingHomePos = target;

    public void OnGoingToSeat(Vector3 seatPos)
    {
        _isGoingToSeat = true;
        WalkTo(seatPos);
    }

    public void OnGoingBackHome()
    {
        // Or somebody who had not sat down yet would take the door for the seat.
        _isGoingToSeat = false;
        if (_goingHomePos is not null)
            WalkTo(_goingHomePos.Position);
    }

    protected override void Awake()
    {
        _agent = Node.Get<NavAgent>();
        _agent.Enabled = false;
    }

    protected override void Start() => _agent.Speed = Engine.Decor.Pick(Speeds);

    protected override void Update()
    {
        if (!_isGoingToSeat || !_agent.HasPath || _agent.RemainingDistance > SittingDistance)
            return;
        _agent.Enabled = _isGoingToSeat = false;
        var machine = Node.Get<NPCStateMachine>();
        machine.SwitchState(new NPCTypingState(machine));
    }

    void WalkTo(Vector3 place)
    {
        _agent.Enabled = true;
        _agent.SetDestination(place);
    }
}
