namespace FirstMonth.Platform;

/// <summary>Answers a <see cref="GameEventNoParam"/> for exactly as long as it is switched on.</summary>
public sealed class GameEventNoParamListener : Component
{
    public required GameEventNoParam _gameEventNoParam;
    readonly Signal _responsesNoParam = new();
    GameEventNoParam? _registeredWith;

    public Signal GetEvent() => _responsesNoParam;

    /// <summary>Takes effect at the next switch-on.</summary>
    public void SetGameEvent(GameEventNoParam gameEvent) => _gameEventNoParam = gameEvent;

    public void OnEventRaisedNoParam() => _responsesNoParam.Invoke(Engine);

    protected override void OnEnable() => (_registeredWith = _gameEventNoParam).RegisterListener(this);

    protected override void OnDisable() => _registeredWith?.UnregisterListener(this);
}
