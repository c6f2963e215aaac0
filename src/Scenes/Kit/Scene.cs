namespace FirstMonth.Scenes;

/// <summary>
/// A scene while it is being built. Nothing in it wakes until its builder has returned; components then start in the
/// order of the tree: the world, the canvases in the order in which they were first asked for, and last the managers.
/// </summary>
public sealed class Scene
{
    readonly Dictionary<UiLayer, Canvas> _canvases = [];
    readonly Node _ui;
    readonly Node _managers;

    public Scene(Engine engine, GameEvents events, Node root)
    {
        (Engine, Events, Root) = (engine, events, root);
        World = root.Add(new Node("World"));
        _ui = root.Add(new Node("UI"));
        _managers = root.Add(new Node("Managers"));
    }

    public Engine Engine { get; }
    public GameEvents Events { get; }
    public Node Root { get; }
    public Node World { get; }

    public int Index => Engine.Scenes.ActiveIndex;
    public SceneHandler Handler => _managers.Get<SceneHandler>();
    public bool IsTutorial => Handler._isTutorial;
    public PlayerDataContainer GameState => Kept<DataManager>().PlayerDataContainer;

    /// <summary>One of the singletons that outlive every scene.</summary>
    public T Kept<T>()
        where T : Singleton<T> => Engine.Require<T>();

    /// <summary>Adds a manager: a component that needs no place in the world.</summary>
    public T Add<T>(T manager)
        where T : Component => _managers.Attach(manager);

    /// <summary>Puts a widget on one of the scene's canvases.</summary>
    public T Show<T>(UiLayer layer, T widget)
        where T : Widget => Canvas(layer).Add(widget);

    public Canvas Canvas(UiLayer layer) =>
        _canvases.GetValueOrDefault(layer) ?? (_canvases[layer] = _ui.Add(new Canvas($"{layer} layer", (int)layer)));

    /// <summary>Wires an event's responses, which run in the order given.</summary>
    public void On(GameEventNoParam gameEvent, params Action[] responses) => _managers.On(gameEvent, responses);

    /// <inheritdoc cref="On(GameEventNoParam, Action[])"/>
    public void On(GameEvent gameEvent, params Action<Component, object?>[] responses) =>
        _managers.On(gameEvent, responses);

    /// <summary>A text in the current language. For a label, a <see cref="TextKey"/> is better: it follows a change.</summary>
    public string Text(string table, string key, params ReadOnlySpan<object?> arguments) =>
        Engine.Localization.Get(table, key, arguments);

    /// <summary>A named place in the world.</summary>
    public Node Mark(string name, Vector3 at, float yaw = 0) =>
        World.Add(new Node(name) { LocalPosition = at, Yaw = yaw });

    public Camera AddCamera(Vector3 eye, Vector3 target, float fieldOfView = 30, int priority = 0) =>
        World
            .Add(new Node("Camera") { LocalPosition = eye, LocalRotation = Rotations.Look(target - eye) })
            .Attach(new Camera { FieldOfView = fieldOfView, Priority = priority });

    /// <summary>The game's usual daylight, with shadows inside the given ball.</summary>
    public Lighting AddLight(Vector3 shadowCenter, float shadowRadius)
    {
        var light = World.Attach(Stages.Daylight());
        (light.Background, light.ShadowCenter, light.ShadowRadius) = (Palette.Dusk, shadowCenter, shadowRadius);
        return light;
    }
}
