/*
 * Drives one frame: Update starts newcomers, then runs components, routines and tweens in that
 * order, and LateUpdate ends by dropping what no longer runs. Entries leave the lists only there,
 * so code called in mid-loop can stop things without shifting the indexes.
 */
namespace FirstMonth.Platform;

/// <summary>Calls the running components, routines and tweens, each in the order in which they began.</summary>
sealed class Scheduler
{
    readonly Queue<Component> _newcomers = new();
    readonly List<Component> _components = [];
    readonly List<Routine> _routines = [];
    readonly List<Tween> _tweens = [];

    public void Add(Component component)
    {
        // A component switched off before its start is dequeued unstarted, so it has to queue
        // again when it comes back.
        if (!component.HasStarted)
            _newcomers.Enqueue(component);
        if (!component.IsScheduled)
            _components.Add(component);
        component.IsScheduled = true;
    }

    public void Add(Routine routine) => _routines.Add(routine);

    public void Add(Tween tween) => _tweens.Add(tween);

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
            if (component.IsRunning && !component.HasStarted)
                component.Call(Callback.Start);
    }

    public void FixedUpdate() => CallAll(Callback.FixedUpdate);

    public void Update(float seconds)
    {
        StartNewcomers();
        CallAll(Callback.Update);
        for (var i = 0; i < _routines.Count; i++)
            _routines[i].Tick(seconds);
        // The count is taken first, so a tween added by another's tick waits for the next update.
        for (int i = 0, count = _tweens.Count; i < count; i++)
            _tweens[i].Tick(seconds);
    }

    public void LateUpdate()
    {
        CallAll(Callback.LateUpdate);
        _routines.RemoveAll(static routine => !routine.IsRunning);
        _tweens.RemoveAll(static tween => !tween.IsRunning);
        // Storing the flag while filtering lets a dropped component be added again later, and
        // keeps a listed one from being added twice.
        _components.RemoveAll(static component => !(component.IsScheduled = component.IsRunning));
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in _routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    public void KillTweens(Node owner)
    {
        foreach (var tween in _tweens)
            if (tween.Owner == owner)
                tween.Kill();
    }

    void CallAll(Callback callback)
    {
        for (var i = 0; i < _components.Count; i++)
            if (_components[i] is { IsRunning: true, HasStarted: true } component)
                component.Call(callback);
    }
}
