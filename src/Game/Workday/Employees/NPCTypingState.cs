/*
 * Starts the typing animation and snaps the figure onto its seat, since the walk may end 0.5
 * short.
 */
namespace FirstMonth.Game.Workday;

public sealed class NPCTypingState(NPCStateMachine stateMachine) : NPCBaseState(stateMachine)
{
    public override void Enter()
    {
        base.Enter();
        _stateMachine.NPCAnimationHandler.PlayTypingAnimation();
        _stateMachine.Node.Position = _stateMachine.AssignedSeatPos;
        _stateMachine.Node.LocalRotation = Quaternion.Identity;
    }
}
