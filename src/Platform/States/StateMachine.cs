namespace FirstMonth.Platform;

/// <summary>Runs one <see cref="State"/> at a time, ticking it at the fixed rate.</summary>
public abstract class StateMachine : Component
{
    State? _currentState;

    public void SwitchState(State? newState)
    {
        _currentState?.Exit();
        _currentState = newState;
        newState?.Enter();
    }

    protected override void FixedUpdate() => _currentState?.Tick(Engine.FixedDeltaTime);
}
