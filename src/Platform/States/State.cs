/*
 * Gives StateMachine its steps: old Exit, new Enter, then Ticks.
 */
namespace FirstMonth.Platform;

public abstract class State
{
    public abstract void Enter();

    public virtual void Tick(float deltaTime) { }

    public virtual void Exit() { }
}
