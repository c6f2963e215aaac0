/*
 * Starts the walk to the assigned seat; NPCMovementHandler switches to NPCTypingState on arrival.
 */
namespace FirstMonth.Game.Workday;

public sealed class NPCWalkToSeatState(NPCStateMachine stateMachine) : NPCBaseState(stateMachine)
{
    public override void Enter()
    {
        base.Enter();
        _stateMachine.NPCAnimationHandler.PlayWalkAnimation();
        _stateMachine.NPCMovementHandler.OnGoingToSeat(_stateMachine.AssignedSeatPos);
    }
}
