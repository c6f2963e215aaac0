/*
 * Records the entered state on the machine and logs it; overriding states call base.Enter for
 * this.
 */
namespace FirstMonth.Game.Workday;

public abstract class CatBaseState(CatStateMachine stateMachine) : State
{
    protected CatStateMachine StateMachine => stateMachine;

    public override void Enter()
    {
        stateMachine.CurrentState = this;
        stateMachine.Engine.Log.Info("Current State: " + GetType().Name);
    }
}
