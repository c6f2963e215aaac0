/*
 * Entering it plays the idle animation and lets the move handler clear the path and time the next
 * walk.
 */
namespace FirstMonth.Game.Workday;

public sealed class CatIdleState(CatStateMachine stateMachine) : CatBaseState(stateMachine)
{
    public override void Enter()
    {
        base.Enter();
        StateMachine.CatAnimationHandler.PlayIdleAnimation();
        StateMachine.CatMoveHandler.OnInitializeCatMovement();
    }
}
