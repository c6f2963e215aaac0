/*
 * Sends an employee home at the normal walk, flagged so that the door raises the home event.
 */
namespace FirstMonth.Game.Workday;

public sealed class NPCWalkToHomeState(NPCStateMachine stateMachine) : NPCBaseState(stateMachine)
{
    public override void Enter()
    {
        base.Enter();
        _stateMachine.NPCAnimationHandler.PlayWalkAnimation();
        _stateMachine.NPCCollisionHandler.OnGoingBackHome(isFired: false);
        _stateMachine.NPCMovementHandler.OnGoingBackHome();
    }
}
