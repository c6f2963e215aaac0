/*
 * A press on a building calls MoveToDesignatedPos, which stores the goal and its button and sends
 * the agent off; Update then watches the remaining distance until she arrives. SetCurrentBuilding
 * must name the starting building first, because a press on the current one is ignored.
 */
namespace FirstMonth.Game.Workday;

/// <summary>Walks Ummu from door to door on the map, and offers the way in at the one she did not come from.</summary>
public sealed class MoveToDesignatedArea : Component
{
    const float ButtonDistance = 0.5f;
    const float StandingDistance = 0.25f;

    public required PlayerAnimationHandler _playerAnimationHandler;

    Building _currentBuilding;
    NavAgent _agent = null!;
    Node? _currentSavedEnterButton;
    bool _isWalking;

    public void Initialize() => _agent = Node.Get<NavAgent>();

    public void SpawnAtDesginatedPos(Vector3 targetPos) => _agent.Warp(targetPos);

    public void SetCurrentBuilding(Building newBuilding) => _currentBuilding = newBuilding;

    public void MoveToDesignatedPos(Vector3 targetPos, Building newBuilding, Node? enterButton)
    {
        if (newBuilding == _currentBuilding)
            return;
        // The old button is hidden before its reference is replaced, or it would stay on screen
        // with nothing left to hide it.
        _currentSavedEnterButton?.Hide();
        _currentBuilding = newBuilding;
        _isWalking = true;
        _playerAnimationHandler.OnModifyRoamSpeed(1);
        _agent.SetDestination(targetPos);
        _currentSavedEnterButton = enterButton;
    }

    protected override void Start() => Initialize();

    protected override void Update()
    {
        // The walk ends in two stages: at 0.4 left the button is already offered while she keeps
        // walking, and at 0.25 or less she stands still.
        if (!_isWalking || _agent.RemainingDistance > ButtonDistance)
            return;
        if (Require<CityPersistentData>().OriginBuilding != _currentBuilding)
            _currentSavedEnterButton?.Show();
        if (_agent.RemainingDistance > StandingDistance)
            return;
        _isWalking = false;
        _playerAnimationHandler.OnModifyRoamSpeed(0);
    }
}
