namespace FirstMonth.Platform;

/// <summary>A running sequence of steps and waits; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> _calls = new();
    Wait _wait;
    float _waited;
    long _resumedInFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _calls.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;
    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Tick(float seconds)
    {
        if (!IsRunning || _resumedInFrame == Owner.Engine.Frame)
            return;
        _waited += seconds;
        if (_wait.IsOver(_waited))
            Resume();
    }

    internal void Resume()
    {
        _resumedInFrame = Owner.Engine.Frame;
        // What a timed wait ran over is taken off the next one, so that a clock does not drift with the frame rate.
        _waited = _wait.Duration > 0 ? _waited - _wait.Duration : 0;
        try
        {
            while (IsRunning && _calls.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                    _calls.Pop();
                else if (steps.Current.Steps is { } inner)
                    _calls.Push(inner);
                else
                {
                    _wait = steps.Current;
                    return;
                }
            }
        }
        catch (Exception fault) when (Owner.Engine.Survives(fault)) { }
        IsRunning = false;
    }
}
