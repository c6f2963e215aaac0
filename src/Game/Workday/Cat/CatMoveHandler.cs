namespace FirstMonth.Game.Workday;

/// <summary>Picks Bulla's walks and notices their end. It sits beside the cat's agent and state machine.</summary>
public sealed class CatMoveHandler : Component
{
    const float ArrivalDistance = 0.05f;

    /// <summary>How long a walk may get nowhere before the cat sits down where it is.</summary>
    const float Patience = 0.5f;

    public required float _movementRadius;
    public float _movementInterval = 5;

    NavAgent _catAgent = null!;
    CatStateMachine _catStateMachine = null!;
    Routine? _timer;
    bool _isWalking;
    bool _isWaiting;
    float _stalledFor;

    public void OnInitializeCatMovement()
    {
        _isWalking = false;
        _catAgent.ResetPath();
        _timer?.Stop();
        _timer = _isWaiting ? null : After(_movementInterval, Wander);
    }

    /// <summary>
    /// Stops her where she is until she is let go: Ummu is on her way to her, or with her, and a cat that stepped off
    /// then would take her buttons with her.
    /// </summary>
    public void WaitForUmmu()
    {
        if (_isWaiting)
            return;
        _isWaiting = true;
        if (_isWalking)
            Sit();
        else
            _timer?.Stop();
    }

    /// <summary>She sits on for a while, as after any walk, and then goes where she likes.</summary>
    public void LetGo()
    {
        if (!_isWaiting)
            return;
        _isWaiting = false;
        OnInitializeCatMovement();
    }

    public void SetCatStateToIdleAfterBackFromInteractUI() => Sit();

    public Vector3 RandomNavmeshLocation(float radius) =>
        Engine.NavMesh?.SamplePosition(Node.Position + Engine.Decor.InsideUnitSphere() * radius, radius)
        ?? Vector3.Zero;

    protected override void Awake() =>
        (_catAgent, _catStateMachine) = (Node.Get<NavAgent>(), Node.Get<CatStateMachine>());

    protected override void Update()
    {
        if (!_isWalking)
            return;
        _stalledFor = _catAgent.Velocity == Vector3.Zero ? _stalledFor + DeltaTime : 0;
        if (_catAgent.RemainingDistance <= ArrivalDistance || _stalledFor > Patience)
            Sit();
    }

    void Wander()
    {
        (_isWalking, _stalledFor) = (true, 0);
        _catStateMachine.SwitchState(new CatWalkState(_catStateMachine));
        _catAgent.SetDestination(RandomNavmeshLocation(_movementRadius));
    }

    void Sit() => _catStateMachine.SwitchState(new CatIdleState(_catStateMachine));
}
