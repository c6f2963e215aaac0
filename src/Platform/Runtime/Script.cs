namespace FirstMonth.Platform;

/// <summary>
/// A component made of lambdas, for the few lines of staging that a scene needs and no rule does:
/// <c>node.Attach(new Script { Steps = Cutscene })</c>.
/// </summary>
public sealed class Script : Component
{
    public Action? Started { get; init; }
    public Action? Shown { get; init; }
    public Action? Hidden { get; init; }

    /// <summary>Called every frame with the frame's seconds.</summary>
    public Action<float>? EachFrame { get; init; }

    /// <summary>Runs from the top before the first frame, and again each time the node is switched back on.</summary>
    public Func<IEnumerator<Wait>>? Steps { get; init; }

    protected override void OnEnable()
    {
        Shown?.Invoke();
        if (HasStarted && Steps is not null)
            StartRoutine(Steps());
    }

    protected override void Start()
    {
        Started?.Invoke();
        if (Steps is not null)
            StartRoutine(Steps());
    }

    protected override void Update() => EachFrame?.Invoke(DeltaTime);

    protected override void OnDisable() => Hidden?.Invoke();
}
