/*
 * Sends a fired employee to the door at a sluggish walk, flagged so that no home event is raised
 * there.
 */
namespace FirstMonth.Game.Workday;

public sealed class NPCWalkToHomeAfterFiredState(NPCStateMachine stateMachine) : NPCBaseState(stateMachine)
{
    public override void Enter()
    {
        base.Enter();
        _stateMachine.NPCAnimationHandler.PlaySluggishWalk();
        _stateMachine.NPCCollisionHandler.OnGoingBackHome(isFired: true);
        _stateMachine.NPCMovementHandler.OnGoingBackHome();
    }
}
