namespace FirstMonth.Platform;

/// <summary>A component that others find through <see cref="Engine.GetInstance{T}"/>: one to a running game.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>Survive scene loads. A later twin then destroys its whole node when it wakes.</summary>
    public bool _isDontDestroyOnLoad;

    protected override void Awake()
    {
        if (!_isDontDestroyOnLoad)
            return;
        if (Engine.Singletons.Claim((T)this))
            Engine.Scenes.KeepAcrossLoads(Node);
        else
            Node.Destroy();
    }
}
