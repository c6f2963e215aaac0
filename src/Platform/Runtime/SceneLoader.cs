namespace FirstMonth.Platform;

/// <summary>Loads scenes by build index, one at a time, and holds the nodes that outlive them.</summary>
public sealed class SceneLoader
{
    readonly Engine _engine;
    readonly Dictionary<int, Action<Node>> _builders = [];
    int? _requested;

    internal SceneLoader(Engine engine)
    {
        _engine = engine;
        Root.BecomeRoot(engine);
        Kept = Root.Add(new Node("Kept"));
        Active = Root.Add(new Node("No scene"));
    }

    /// <summary>A scene has been built and has woken; it has not started yet.</summary>
    public event Action? Loaded;

    /// <summary>Everything in the game: the kept nodes and the active scene.</summary>
    public Node Root { get; } = new("Root");
    public Node Kept { get; }
    public Node Active { get; private set; }
    public int ActiveIndex { get; private set; } = -1;

    /// <summary>The active scene will be replaced at the end of this frame.</summary>
    public bool IsLoadRequested => _requested is not null;

    /// <summary>The builder fills a detached root, so nothing wakes until the whole scene is wired.</summary>
    public void Register(int buildIndex, Action<Node> build) => _builders[buildIndex] = build;

    public bool Has(int buildIndex) => _builders.ContainsKey(buildIndex);

    /// <summary>Replaces the active scene at the end of this frame.</summary>
    public void Load(int buildIndex) =>
        _requested = Has(buildIndex)
            ? buildIndex
            : throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "There is no such scene.");

    public void KeepAcrossLoads(Node node)
    {
        if (!node.IsAtOrUnder(Kept))
            Kept.Add(node);
    }

    internal void LoadIfRequested()
    {
        if (_requested is not { } index)
            return;
        _requested = null;
        Active.Destroy();
        Active.Dismantle();
        _engine.Singletons.ForgetTheDestroyed();
        _engine.NavMesh = null;
        _engine.Input.Move.Reset();
        _engine.MainCamera.Cut();

        ActiveIndex = index;
        Active = new Node($"Scene {index}");
        _builders[index](Active);
        Root.Add(Active);
        Loaded?.Invoke();
    }

    internal void UnloadAll()
    {
        Active.Destroy();
        Kept.Destroy();
    }
}
