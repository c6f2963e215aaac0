namespace FirstMonth.Platform;

/// <summary>An event with a sender and a payload, a boxed int or bool. Responses ignore any other payload.</summary>
public sealed class GameEvent : EventAsset<GameEventListener>
{
    public void Raise(Component sender, object? data)
    {
        for (var i = 0; i < listeners.Count; i++)
            listeners[i].OnEventRaised(sender, data);
    }
}
