namespace FirstMonth.Platform;

/// <summary>
/// Moves a value over time; <see cref="Tweens"/> makes them. A tween belongs to a node and ends when that node is
/// destroyed, but runs on while it is merely hidden.
/// </summary>
public sealed class Tween
{
    readonly float _duration;
    readonly Func<Action<float>> _begin;
    Action<float>? _apply;
    Action? _completed;
    Ease _ease = Ease.OutQuad;
    float _elapsed;
    bool _isYoyo;
    bool _isPaused;

    /// <param name="begin">Called once any delay is over: reads the starting value and returns the setter.</param>
    internal Tween(Node owner, float duration, Func<Action<float>> begin)
    {
        (Owner, _duration, _begin) = (owner, Math.Max(duration, 1e-4f), begin);
        owner.Engine.Scheduler.Add(this);
    }

    public bool IsRunning
    {
        get => field && !Owner.IsDestroyed;
        private set;
    } = true;

    internal Node Owner { get; }

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>Goes back and forth for ever.</summary>
    public Tween Yoyo()
    {
        _isYoyo = true;
        return this;
    }

    /// <summary>Runs when the tween reaches its end, and not when it is killed.</summary>
    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    public void Pause() => _isPaused = true;

    public void Play() => _isPaused = false;

    /// <summary>Stops where it stands.</summary>
    public void Kill() => IsRunning = false;

    internal void Tick(float seconds)
    {
        if (!IsRunning || _isPaused || (_elapsed += seconds) < 0)
            return;
        try
        {
            var laps = _elapsed / _duration;
            IsRunning = _isYoyo || laps < 0.9999f;
            _apply ??= _begin();
            _apply(IsRunning ? _ease.Apply(1 - MathF.Abs(1 - laps % 2)) : 1);
            if (_elapsed >= _duration * 0.9999f && !_isYoyo)
                _completed?.Invoke();
        }
        catch (Exception fault) when (Owner.Engine.Survives(fault))
        {
            Kill();
        }
    }
}
