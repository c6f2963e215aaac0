namespace FirstMonth.Platform;

/// <summary>An event that only says that something has happened.</summary>
public sealed class GameEventNoParam : EventAsset<GameEventNoParamListener>
{
    public void Raise()
    {
        for (var i = 0; i < listeners.Count; i++)
            listeners[i].OnEventRaisedNoParam();
    }
}
