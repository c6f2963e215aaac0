namespace FirstMonth.Platform;

/// <summary>Answers a <see cref="GameEvent"/> for exactly as long as it is switched on.</summary>
public sealed class GameEventListener : Component
{
    public required GameEvent _gameEvent;
    public readonly CustomGameEvent _responses = new();

    public void OnEventRaised(Component sender, object? data) => _responses.Invoke(sender, data);

    protected override void OnEnable() => _gameEvent.RegisterListener(this);

    protected override void OnDisable() => _gameEvent.UnregisterListener(this);
}
