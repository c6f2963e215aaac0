namespace FirstMonth.Platform;

/// <summary>
/// Plays named states on the nodes under its own, 3D or UI, fading from each into the next. The joint "" is its own
/// node. The first state added plays until another is asked for.
/// </summary>
public sealed class Animator : Component
{
    const float FadeSeconds = 0.16f;

    readonly Dictionary<string, Motion> _states = [];
    readonly Dictionary<string, float> _parameters = [];
    readonly Dictionary<string, Action?> _responses = [];
    readonly List<(string? From, string To, Func<Animator, bool> When)> _transitions = [];
    Motion? _motion;
    float _fade = 1;
    int _plays;

    sealed record Motion(Clip Clip, Clip? Other = null, string? Parameter = null);

    public string CurrentState { get; private set; } = "";

    /// <summary>How many times the state's clip has played through; 0.5 is halfway through the first.</summary>
    public float Progress { get; set; }

    public float Speed { get; set; } = 1;
    public bool IsFinished => _motion is { Clip.Loops: false } && Progress >= 1;

    Rig Rig => field ??= new Rig(Node);

    public Animator Add(string state, Clip clip) => Add(state, new Motion(clip));

    /// <summary>A state that mixes two looping clips by a parameter from 0 to 1.</summary>
    public Animator AddBlend(string state, string parameter, Clip atZero, Clip atOne) =>
        Add(state, new Motion(atZero, atOne, parameter));

    /// <param name="from">Null for any state.</param>
    public Animator Transition(string? from, string to, Func<Animator, bool> when)
    {
        _transitions.Add((from, to, when));
        return this;
    }

    /// <summary>Answers the clips' events of this name.</summary>
    public Animator On(string eventName, Action response)
    {
        _responses[eventName] = _responses.GetValueOrDefault(eventName) + response;
        return this;
    }

    public bool Has(string state) => _states.ContainsKey(state);

    /// <summary>Plays a state from its start.</summary>
    public void Play(string state)
    {
        _motion = _states.GetValueOrDefault(state)
            ?? throw new ArgumentException($"'{Node.Name}' has no state '{state}'.");
        (CurrentState, Progress) = (state, 0);
        _fade = HasStarted ? 0 : 1;
        _plays++;
        Rig.Freeze();
    }

    /// <summary>Goes into a state unless it is already playing.</summary>
    public void Ensure(string state)
    {
        if (CurrentState != state)
            Play(state);
    }

    /// <summary>Strikes one moment of a state at once, without events. Works outside a running game, for portraits.</summary>
    public void Pose(string state, float progress = 0)
    {
        Play(state);
        (Progress, _fade) = (progress, 1);
        Show();
    }

    public float GetFloat(string parameter) => _parameters.GetValueOrDefault(parameter);

    public void SetFloat(string parameter, float value) => _parameters[parameter] = value;

    /// <summary>Moves a parameter part of the way to the value; call it every frame.</summary>
    public void SetFloat(string parameter, float value, float dampTime, float deltaTime) =>
        SetFloat(parameter, float.Lerp(value, GetFloat(parameter), MathF.Exp(-deltaTime / dampTime)));

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public void SetTrigger(string parameter) => SetBool(parameter, true);

    /// <summary>Reads a trigger and clears it; for the condition of a transition.</summary>
    public bool TakeTrigger(string parameter) => _parameters.Remove(parameter);

    /// <summary>Every state that has been added.</summary>
    public IEnumerable<string> States => _states.Keys;

    protected override void Start()
    {
        foreach (var motion in _states.Values)
            Prepare(motion);
        Show();
    }

    protected override void Update()
    {
        foreach (var (from, to, when) in _transitions)
            if (to != CurrentState && (from ?? CurrentState) == CurrentState && when(this))
                Play(to);
        if (_motion is not { } motion)
            return;

        var mix = Mix(motion);
        var before = Progress;
        Progress +=
            DeltaTime * Speed * float.Lerp(1 / motion.Clip.Seconds, 1 / (motion.Other ?? motion.Clip).Seconds, mix);
        _fade = Math.Min(1, _fade + DeltaTime / FadeSeconds);
        Show();
        RaiseEvents(mix > 0.5f ? motion.Other! : motion.Clip, before, Progress);
    }

    Animator Add(string state, Motion motion)
    {
        _states[state] = motion;
        if (HasStarted)
            Prepare(motion);
        if (_motion is null || CurrentState == state)
            (CurrentState, _motion) = (state, motion);
        return this;
    }

    /// <summary>So that the first play of a state, an idle figure's stretch say, finds its joints already bound.</summary>
    void Prepare(Motion motion)
    {
        Rig.Prepare(motion.Clip);
        if (motion.Other is { } other)
            Rig.Prepare(other);
    }

    float Mix(Motion motion) => motion.Parameter is null ? 0 : Math.Clamp(GetFloat(motion.Parameter), 0, 1);

    void Show()
    {
        if (_motion is not { } motion)
            return;
        var time = motion.Clip.Loops ? Progress % 1 : Math.Min(Progress, 1);
        var mix = Mix(motion);
        Rig.Add(motion.Clip, time, 1 - mix);
        if (motion.Other is not null)
            Rig.Add(motion.Other, time, mix);
        Rig.Apply(Ease.InOutSine.Apply(_fade));
    }

    void RaiseEvents(Clip clip, float from, float to)
    {
        var plays = _plays;
        foreach (var (at, name) in clip.Events)
        {
            var due = clip.Loops ? at + MathF.Ceiling(from - at) : at;
            if (plays == _plays && from <= due && due < to)
                _responses.GetValueOrDefault(name)?.Invoke();
        }
    }
}
