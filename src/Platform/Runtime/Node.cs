namespace FirstMonth.Platform;

/// <summary>
/// A thing in a scene: a place in the tree, a transform and components. Trees are built detached, with no game
/// running them, and come alive when they are added under a node that is in one.
/// </summary>
public partial class Node(string name = "")
{
    readonly List<Node> _children = [];
    readonly List<Component> _components = [];
    Engine? _engine;
    bool _active = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool IsDestroyed { get; private set; }

    /// <summary>In a running game, and active along with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsInGame => _engine is not null;
    public Engine Engine => _engine ?? throw new InvalidOperationException($"'{Name}' is not in a running game yet.");

    /// <summary>This node's own switch; an inactive node takes everything under it out of the game.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            Parent?.OnChildrenChanged();
            Refresh();
        }
    }

    /// <summary>Children for an object initializer: <c>new Node { With = [a, b] }</c>.</summary>
    public IEnumerable<Node> With
    {
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    /// <summary>Adds a child, or moves it here from its old parent. It keeps its local transform.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.LeaveParent();
        _children.Add(child);
        child.Parent = this;
        child.InvalidateWorld();
        OnChildrenChanged();
        if (_engine is not null && child._engine is null)
            child.Join(_engine);
        child.Refresh();
        return child;
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        if (_engine is not null)
            Wiring.Check(component);
        component.Refresh();
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>A component that this node is built to have.</summary>
    public T Get<T>()
        where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>This node and everything under it, parents first, whether active or not.</summary>
    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    public Node? Find(string name) => Subtree().FirstOrDefault(node => node.Name == name);

    /// <summary>Every node or component of a type at or under this node, whether active or not.</summary>
    public IEnumerable<T> FindAll<T>() =>
        Subtree().SelectMany(node => node._components.Prepend<object>(node)).OfType<T>();

    public bool IsAtOrUnder(Node ancestor) => this == ancestor || Parent?.IsAtOrUnder(ancestor) == true;

    /// <summary>Makes this the last child, which a canvas draws in front of its siblings.</summary>
    public void BringToFront() => Parent?.Add(this);

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        var doomed = Subtree().ToList();
        foreach (var node in doomed)
            node.IsDestroyed = true;
        Refresh();
        foreach (var node in doomed)
        foreach (var component in node._components)
            component.Call(Callback.OnDestroy);
        LeaveParent();
    }

    public void DestroyChildren(int keepFirst = 0)
    {
        while (_children.Count > keepFirst)
            _children[^1].Destroy();
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    protected virtual void OnChildrenChanged() { }

    protected virtual void OnLiveChanged() { }

    internal void BecomeRoot(Engine engine)
    {
        Join(engine);
        Refresh();
    }

    /// <summary>
    /// Takes a destroyed tree apart, so that what still refers to one of its nodes, such as the shape of a shared mesh
    /// that was never drawn, does not keep all the others in memory.
    /// </summary>
    internal void Dismantle()
    {
        foreach (var child in _children)
            child.Dismantle();
        _children.Clear();
        _components.Clear();
        Parent = null;
    }

    void Join(Engine engine)
    {
        _engine = engine;
        foreach (var component in _components)
            Wiring.Check(component);
        foreach (var child in _children)
            child.Join(engine);
    }

    void LeaveParent()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    // The whole subtree learns its new state before any component hears of it, so that a component that wakes can
    // already use its neighbours, whatever their order.
    void Refresh()
    {
        if (IsLive == ShouldBeLive)
            return;
        List<Node> changed = [];
        Mark(changed);
        foreach (var node in changed)
        {
            node.OnLiveChanged();
            for (var i = 0; i < node._components.Count; i++)
                node._components[i].Refresh();
        }
    }

    bool ShouldBeLive => _engine is not null && _active && !IsDestroyed && Parent?.IsLive != false;

    void Mark(List<Node> changed)
    {
        if (IsLive == ShouldBeLive)
            return;
        IsLive = !IsLive;
        changed.Add(this);
        foreach (var child in _children)
            child.Mark(changed);
    }
}
