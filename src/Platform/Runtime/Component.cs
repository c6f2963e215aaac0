namespace FirstMonth.Platform;

/// <summary>
/// A piece of behaviour on a <see cref="Platform.Node"/>. It wakes when its node first becomes active in a running
/// game, starts before its first frame, and runs while it is enabled and its node is active.
/// </summary>
/// <remarks>
/// References that a scene hands over are public fields. Mark them <c>required</c>; only the back half of a pair that
/// refers to each other is declared <c>= null!</c> and set afterwards. See <see cref="Wiring"/>.
/// </remarks>
public abstract class Component
{
    bool _isAwake;
    bool _hasRoutines;

    public Node Node { get; internal set; } = null!;
    public Engine Engine => Node.Engine;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active node, in a running game.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }
    internal bool IsScheduled { get; set; }

    protected Log Log => Engine.Log;
    protected Localization Localization => Engine.Localization;
    protected float DeltaTime => Engine.DeltaTime;
    protected int SceneIndex => Engine.Scenes.ActiveIndex;

    /// <summary>Runs the routine up to its first wait. It ends early when the node is switched off.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!Node.IsLive)
        {
            routine.Stop();
            return routine;
        }
        _hasRoutines = true;
        Engine.Scheduler.Add(routine);
        routine.Resume();
        return routine;
    }

    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Runs the action now and then at every interval.</summary>
    public Routine Every(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (true)
            {
                action();
                yield return Wait.Seconds(seconds);
            }
        }
    }

    public void StopAllRoutines()
    {
        if (_hasRoutines)
            Engine.Scheduler.StopRoutines(this);
        _hasRoutines = false;
    }

    /// <inheritdoc cref="Engine.GetInstance{T}"/>
    protected T? GetInstance<T>()
        where T : Singleton<T> => Engine.GetInstance<T>();

    /// <inheritdoc cref="Engine.Require{T}"/>
    protected T Require<T>()
        where T : Singleton<T> => Engine.Require<T>();

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>After every update, routine and tween of the frame, and after the camera has moved.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Refresh()
    {
        if (!Node.IsLive)
            StopAllRoutines();
        else if (!_isAwake)
        {
            _isAwake = true;
            Call(Callback.Awake);
        }

        var shouldRun = Enabled && Node.IsLive;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Engine.Scheduler.Add(this);
        Call(shouldRun ? Callback.OnEnable : Callback.OnDisable);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Awake:
                    Awake();
                    break;
                case Callback.OnEnable:
                    OnEnable();
                    break;
                case Callback.Start:
                    HasStarted = true;
                    Start();
                    break;
                case Callback.FixedUpdate:
                    FixedUpdate();
                    break;
                case Callback.Update:
                    Update();
                    break;
                case Callback.LateUpdate:
                    LateUpdate();
                    break;
                case Callback.OnDisable:
                    OnDisable();
                    break;
                case Callback.OnDestroy when _isAwake:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception fault) when (Engine.Survives(fault)) { }
    }
}
