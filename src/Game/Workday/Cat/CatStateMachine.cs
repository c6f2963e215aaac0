/*
 * Gives the states access to the cat's handlers and starts in idle, whose entry sets the timer for
 * the first walk; the move handler requests later switches.
 */
namespace FirstMonth.Game.Workday;

/// <summary>Bulla's evening: sit, walk somewhere, sit again.</summary>
public sealed class CatStateMachine : StateMachine
{
    public required CatMoveHandler CatMoveHandler { get; init; }
    public required CatAnimationHandler CatAnimationHandler { get; init; }
    public CatBaseState? CurrentState { get; internal set; }

    protected override void Start()
    {
        Log.Info("Initialize state machine");
        SwitchState(new CatIdleState(this));
    }
}
