/*
 * Makes each employee state record itself as the machine's current one on entry and log its type
 * name.
 */
namespace FirstMonth.Game.Workday;

public abstract class NPCBaseState(NPCStateMachine stateMachine) : State
{
    protected readonly NPCStateMachine _stateMachine = stateMachine;

    public override void Enter()
    {
        _stateMachine.CurrentState = this;
        _stateMachine.Engine.Log.Info("Current State: " + GetType().Name);
    }
}
