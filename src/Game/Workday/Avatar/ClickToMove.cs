namespace FirstMonth.Game.Workday;

/// <summary>
/// Walks Ummu by keys, stick and tap. Whatever puts something in front of the player has a lock of its own here, so
/// that one release never undoes another's lock. It sits beside her <see cref="NavAgent"/>.
/// </summary>
public class ClickToMove : Component
{
    const float ArrivalDistance = 0.05f;
    const float TurnRate = 10;

    /// <summary>How far something that she goes after may move before she turns her way to it again.</summary>
    const float FollowSlack = 0.1f;

    public required PlayerAnimationHandler _playerAnimationHandler;
    public Node? _moveIndicatorTransform;
    public Node? _goingHomePos;
    public ContactManager? _contactManager;
    public Node? _joystickCanvas;
    public Layer _groundLayer = Layer.Ground;

    /// <summary>Those whom a tap brings her to, before the floor under them is asked.</summary>
    public List<TapTarget> _tapTargets = [];

    bool _isWalking;
    bool _isOpenPanel;
    bool _isClickToMove;
    bool _isMoveDisabled;
    bool _isWalkHome;
    bool _isClickDisableFromChat;
    bool _isWalkingToBed;
    bool _isInteractWithObject;
    Node? _followed;
    Vector3 _followedFrom;

    protected NavAgent Agent => field ??= Node.Get<NavAgent>();
    protected MoveAction MoveAction => Engine.Input.Move;

    bool IsLed => _isWalkHome || _isWalkingToBed;
    bool IsLocked => _isMoveDisabled || IsLed || _isClickDisableFromChat || _isInteractWithObject;

    // Beside whoever stands where she was going, she is as near as she will get.
    bool HasArrived =>
        Agent.IsGoalTaken || Agent.RemainingDistance <= Math.Max(ArrivalDistance, Agent.StoppingDistance);

    public void Initialize()
    {
        _isMoveDisabled = _isWalkHome = _isWalking = _isClickDisableFromChat = _isInteractWithObject = false;
        _moveIndicatorTransform?.Hide();
        EnableWASDMovement();
    }

    public void OnStopUmmuMovement()
    {
        _followed = null;
        SetWalking(false);
        Agent.IsStopped = true;
    }

    public void OnResumeUmmuMovement()
    {
        SetWalking(true);
        Agent.IsStopped = false;
    }

    public void OnDisableUmmuMovement()
    {
        Log.Info("Ummu move disabled");
        _isMoveDisabled = true;
        _joystickCanvas?.Hide();
        // Nothing watches her steps from here on, so she would go on walking on the spot.
        if (!IsLed)
            EndTapWalk();
    }

    public void OnEnableUmmuMovement()
    {
        Log.Info("Ummu move enabled");
        _isMoveDisabled = false;
        _joystickCanvas?.Show();
    }

    public void DisableWASDMovement() => MoveAction.Enabled = false;

    public void EnableWASDMovement() => MoveAction.Enabled = true;

    public void DisableOnClickAndStopMovementFromChat()
    {
        _isClickDisableFromChat = true;
        OnStopUmmuMovement();
    }

    public void EnableOnClickFromChat()
    {
        _isClickDisableFromChat = false;
        WalkOn();
    }

    public void DisableOnClickFromInteractObject()
    {
        _isInteractWithObject = true;
        OnStopUmmuMovement();
    }

    public void EnableOnCLickFromInteractObject()
    {
        _isInteractWithObject = false;
        WalkOn();
    }

    public void OnGoingBackHome()
    {
        _isWalkHome = true;
        WalkTo((_goingHomePos ?? throw new InvalidOperationException("This room has no way home.")).Position);
    }

    public void OnMoveToBedBeforeCall(Vector3 targetPos)
    {
        _isWalkingToBed = true;
        WalkTo(targetPos);
        Node.GetComponent<CapsuleCollider>()?.Enabled = false;
    }

    public void OnAfterCall()
    {
        // A call can be over before she has reached the bed.
        if (_isWalkingToBed)
            EndTapWalk();
        _isWalkingToBed = false;
        Node.GetComponent<CapsuleCollider>()?.Enabled = true;
    }

    public void OnSetIsOpenPanelBool(Component sender, object? data)
    {
        if (data is bool isOpen)
            _isOpenPanel = isOpen;
    }

    /// <summary>While set, the next tap is swallowed.</summary>
    public void SetIsClickToMoveValue(bool value) => _isClickToMove = value;

    /// <summary>Sends her to the floor under the pointer. It is tried in every frame in which the pointer went down.</summary>
    public void MoveOnClick()
    {
        if (IsLocked || !MoveAction.Enabled)
            return;
        if (_isClickToMove)
        {
            _isClickToMove = false;
            return;
        }
        if (_isOpenPanel || !Engine.Input.PointerPressed || Engine.Pointer.IsOverUi)
            return;
        var (pointer, eye) = (Engine.Input.PointerPosition, Engine.MainCamera.View.Position);
        // Of two in a line, the one in front is the one seen.
        var meant = _tapTargets
            .Where(target => target.IsRunning && target.IsUnder(pointer))
            .MinBy(target => Vector3.Distance(target.Node.Position, eye));
        if (meant is not null)
            WalkToTapped(meant._place);
        else if (Engine.Physics.Raycast(Engine.MainCamera.RayThrough(pointer), _groundLayer) is { } hit)
            WalkToTapped(hit.Point);
    }

    /// <summary>Sends her where the player pointed, at the floor or at a marker, unless something holds her.</summary>
    public void WalkToTapped(Vector3 point)
    {
        if (IsLocked || !MoveAction.Enabled)
            return;
        WalkTo(point);
        _moveIndicatorTransform?.Position = Agent.Destination;
        _moveIndicatorTransform?.Show();
    }

    /// <summary>
    /// Sends her to something that the player pointed at and that may move, such as the cat. She keeps after it, also
    /// once she is there, until the player sends her elsewhere or something holds her.
    /// </summary>
    public void WalkToTapped(Node target)
    {
        WalkToTapped(target.Position);
        if (!IsLocked && MoveAction.Enabled)
            (_followed, _followedFrom) = (target, target.Position);
    }

    /// <summary>Whether she is on her way to this, or stands there since.</summary>
    public bool IsAfter(Node target) => _followed == target;

    /// <summary>Brings the walking animation into line with what is left of her path.</summary>
    public void DetectHaveAnyPathAgent()
    {
        if (Agent.HasPath)
            SetWalking(!HasArrived);
    }

    protected override void OnEnable()
    {
        MoveAction.Performed += OnMovePerformed;
        MoveAction.Canceled += OnMoveCanceled;
    }

    protected override void OnDisable()
    {
        MoveAction.Performed -= OnMovePerformed;
        MoveAction.Canceled -= OnMoveCanceled;
        _moveIndicatorTransform?.Hide();
        _followed = null;
    }

    protected override void Update()
    {
        if (_isMoveDisabled)
            return;
        if (_isWalkingToBed && HasArrived && Agent.Velocity == Vector3.Zero)
            ArriveAtBed();
        if (IsLocked)
            return;
        if (Engine.Input.PointerPressed)
            MoveOnClick();
        Follow();
        Steer(MoveAction.Value);
    }

    protected virtual void Steer(Vector2 moveInput)
    {
        if (moveInput.LengthSquared() < 1e-10f)
        {
            if (Agent.HasPath && HasArrived)
                EndTapWalk();
            SetWalking(Agent is { HasPath: true, IsStopped: false });
            return;
        }
        var direction = moveInput.AtHeight(0).NormalizedOrZero();
        _followed = null;
        Agent.ResetPath();
        Agent.Move(direction * Agent.Speed * DeltaTime);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, Rotations.Look(direction), Math.Min(1, TurnRate * DeltaTime));
        _moveIndicatorTransform?.Hide();
        SetWalking(true);
    }

    protected void WalkTo(Vector3 destination)
    {
        _followed = null;
        _moveIndicatorTransform?.Hide();
        Agent.SetDestination(destination);
        OnResumeUmmuMovement();
    }

    void Follow()
    {
        if (_followed is not { } target)
            return;
        if (!target.IsLive)
            _followed = null;
        else if (Vector3.Distance(target.Position, _followedFrom) > FollowSlack)
        {
            _followedFrom = target.Position;
            Agent.SetDestination(target.Position);
            _moveIndicatorTransform?.Position = Agent.Destination;
            _moveIndicatorTransform?.Show();
            OnResumeUmmuMovement();
        }
    }

    void WalkOn()
    {
        if (_isClickDisableFromChat || _isInteractWithObject)
            return;
        DetectHaveAnyPathAgent();
        Agent.IsStopped = false;
    }

    void ArriveAtBed()
    {
        Log.Info("Arrived at home");
        _isWalkingToBed = false;
        OnStopUmmuMovement();
        _contactManager?.ChangeToModelCall();
    }

    void EndTapWalk()
    {
        Agent.ResetPath();
        _moveIndicatorTransform?.Hide();
        SetWalking(false);
    }

    // The animation hears only of changes, so that a fidget is not cut off while she stands.
    void SetWalking(bool isWalking)
    {
        if (_isWalking != isWalking || _playerAnimationHandler.IsMoving != isWalking)
            _playerAnimationHandler.OnModifyRoamSpeed(isWalking ? 1 : 0);
        _isWalking = isWalking;
    }

    void OnMovePerformed(Vector2 value)
    {
        if (Log.IsTracing)
            Log.Trace($"Move performed: {value}");
    }

    void OnMoveCanceled() => Log.Trace("Move canceled");
}
