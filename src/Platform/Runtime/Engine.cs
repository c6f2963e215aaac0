namespace FirstMonth.Platform;

/// <summary>
/// One running game: its scene, clock, input, sound and files. Nothing here is process-wide, so any number of
/// games can run side by side, and nothing here knows of a window: whoever owns the engine calls <see cref="Step"/>.
/// </summary>
public sealed class Engine
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall never becomes a spiral of catching up.</summary>
    public const float LongestStep = 0.1f;

    readonly HashSet<string> _reportedFaults = [];
    readonly bool _survivesFaults;
    float _unsimulatedTime;

    public Engine(EngineOptions options)
    {
        _survivesFaults = options.SurvivesFaults;
        Log = new Log(options.LogSink);
        Links = new Links(Log);
        Storage = options.Storage;
        Preferences = new Preferences(Storage, Log);
        Localization = new Localization(options.Texts, Log);
        Random = new Rng(options.Seed);
        Decor = new Rng(~options.Seed);
        Pointer = new PointerRouter(this);
        Scenes = new SceneLoader(this);
        Singletons = new SingletonRegistry(this);
    }

    public Log Log { get; }
    public Links Links { get; }
    public IStorage Storage { get; }
    public Preferences Preferences { get; }
    public Localization Localization { get; }
    public SceneLoader Scenes { get; }
    public PointerRouter Pointer { get; }
    public Input Input { get; } = new();
    public Display Display { get; } = new();
    public Physics Physics { get; } = new();
    public MainCamera MainCamera { get; } = new();
    public Mixer Mixer { get; } = new();

    /// <summary>The active canvases, back to front.</summary>
    public CanvasStack Canvases { get; } = new();

    /// <summary>Chance that decides something in the game.</summary>
    public Rng Random { get; }

    /// <summary>Chance that only changes how things look or sound.</summary>
    public Rng Decor { get; }

    /// <summary>The floor of the current scene, if anybody walks in it.</summary>
    public NavMesh? NavMesh { get; set; }

    /// <summary>Those who walk about the scene now, so that each can keep out of the others.</summary>
    internal List<NavAgent> Walkers { get; } = [];

    public double Time { get; private set; }
    public float DeltaTime { get; private set; }
    public long Frame { get; private set; }

    /// <summary>The game has asked to be closed; its owner stops stepping and calls <see cref="Shutdown"/>.</summary>
    public bool QuitRequested { get; private set; }

    internal Scheduler Scheduler { get; } = new();
    internal SingletonRegistry Singletons { get; }

    /// <summary>The live singleton of this class, or null when there is none or the game is shutting down.</summary>
    public T? GetInstance<T>()
        where T : Singleton<T> => Singletons.Find<T>();

    /// <summary>A singleton that the scene cannot do without.</summary>
    public T Require<T>()
        where T : Singleton<T> =>
        GetInstance<T>() ?? throw new InvalidOperationException($"Scene {Scenes.ActiveIndex} has no {typeof(T).Name}.");

    public void Step(float seconds)
    {
        DeltaTime = Math.Clamp(seconds, 0, LongestStep);
        Time += DeltaTime;
        Frame++;

        Scheduler.StartNewcomers();
        Input.BeginFrame();
        Guard(Pointer.Dispatch);
        for (_unsimulatedTime += DeltaTime; _unsimulatedTime >= FixedDeltaTime; _unsimulatedTime -= FixedDeltaTime)
        {
            Scheduler.FixedUpdate();
            Guard(Physics.Step);
        }
        Scheduler.Update(DeltaTime);
        Scenes.LoadIfRequested();
        Scheduler.StartNewcomers();
        MainCamera.Follow(DeltaTime);
        Scheduler.LateUpdate();
        Canvases.LayOut();
    }

    public void Quit() => QuitRequested = true;

    public void Shutdown()
    {
        Singletons.OnApplicationQuit();
        Scenes.UnloadAll();
    }

    /// <summary>
    /// An exception filter for every place that calls into game code. In the window a fault is logged once and play
    /// goes on; headless it is left to fail the test.
    /// </summary>
    public bool Survives(Exception fault)
    {
        if (_survivesFaults && _reportedFaults.Add($"{fault.GetType()} in {fault.TargetSite}"))
            Log.Error(fault.ToString());
        return _survivesFaults;
    }

    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault) when (Survives(fault)) { }
    }
}
