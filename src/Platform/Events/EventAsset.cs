namespace FirstMonth.Platform;

/// <summary>
/// An event that lives as long as the game, through which scene objects talk without knowing each other. A raise
/// walks the live list: a listener added meanwhile is called too, and one that leaves makes the walk skip the next.
/// </summary>
public abstract class EventAsset<TListener>
{
    protected readonly List<TListener> listeners = [];

    public void RegisterListener(TListener listener)
    {
        if (!listeners.Contains(listener))
            listeners.Add(listener);
    }

    public void UnregisterListener(TListener listener) => listeners.Remove(listener);
}
