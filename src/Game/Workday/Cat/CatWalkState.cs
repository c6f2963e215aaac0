/*
 * Entering it only plays the walk animation; the move handler sets the destination.
 */
namespace FirstMonth.Game.Workday;

public sealed class CatWalkState(CatStateMachine stateMachine) : CatBaseState(stateMachine)
{
    public override void Enter()
    {
        base.Enter();
        StateMachine.CatAnimationHandler.PlayWalkAnimation();
    }
}
