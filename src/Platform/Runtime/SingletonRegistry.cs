/*
 * Finds a component by type, from a cache first and then by searching the live tree. Claim enters
 * a component that outlives scenes as it wakes. SceneLoader calls ForgetTheDestroyed between
 * destroying one scene and building the next.
 */
namespace FirstMonth.Platform;

sealed class SingletonRegistry(Engine engine)
{
    readonly Dictionary<Type, Component> _instances = [];
    bool m_applicationIsQuitting;

    public void OnApplicationQuit() => m_applicationIsQuitting = true;

    public T? Find<T>()
        where T : Component
    {
        if (m_applicationIsQuitting)
            return null;
        if (Known<T>() is { } known)
            return known;
        var found = Search<T>(engine.Scenes.Root);
        // A miss is not cached, so a component that goes live later can still be found.
        if (found is not null)
            _instances[typeof(T)] = found;
        return found;
    }

    /// <summary>Lets go of the instances that went with the last scene, which would keep all of it.</summary>
    public void ForgetTheDestroyed()
    {
        foreach (var (type, instance) in _instances)
            if (instance.Node.IsDestroyed)
                _instances.Remove(type);
    }

    /// <returns>False when another living object already is the instance.</returns>
    public bool Claim<T>(T candidate)
        where T : Component => (_instances[typeof(T)] = Known<T>() ?? candidate) == candidate;

    /// <summary>
    /// A destroyed instance counts as none, so a new candidate can claim its place.
    /// </summary>
    T? Known<T>()
        where T : Component =>
        _instances.TryGetValue(typeof(T), out var instance) && !instance.Node.IsDestroyed ? (T)instance : null;

    /// <summary>
    /// Depth first; a node that is not live has nothing live under it.
    /// </summary>
    static T? Search<T>(Node node)
        where T : Component
    {
        if (!node.IsLive)
            return null;
        var found = node.GetComponent<T>();
        for (var i = 0; found is null && i < node.Children.Count; i++)
            found = Search<T>(node.Children[i]);
        return found;
    }
}
