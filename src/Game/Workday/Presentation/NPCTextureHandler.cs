namespace FirstMonth.Game.Workday;

/// <summary>Moves a face over its 2 × 2 atlases: through the mouths while it talks, and once to an expression.</summary>
public sealed class NPCTextureHandler : Component
{
    public const int Crying = 0;
    public const int FieryEyes = 1;
    public const int Happy = 3;

    public static readonly IReadOnlyList<Vector2> offsets = [new(0, 0), new(0, 0.5f), new(0.5f, 0), new(0.5f, 0.5f)];

    public MeshRenderer? targetRenderer;
    public required Material _normalFaceMaterial;
    public required Material _vfxFaceMaterial;
    public float _offsetChangeInterval = 0.1f;

    bool _isTalking;
    int currentOffsetIndex;
    float timer;
    bool _justOnceSetExpression = true;
    bool _hasWarned;
    Routine? _speech;

    public bool IsTalking => _isTalking;

    public void SetIsTalkingValue(bool value, float duration)
    {
        // A new line gets its whole time, however much of the last one was left.
        _speech?.Stop();
        _isTalking = value;
        if (!value)
            return;
        ShowMouth(0);
        _speech = After(duration, FallSilent);
    }

    public void SetExpression(int expressionIndex)
    {
        if (!_justOnceSetExpression || targetRenderer is null)
            return;
        _justOnceSetExpression = false;
        _vfxFaceMaterial.TextureOffset = offsets[expressionIndex];
        targetRenderer.Material = _vfxFaceMaterial;
    }

    protected override void Start() => _justOnceSetExpression = true;

    protected override void Update()
    {
        if (targetRenderer is null)
        {
            if (!_hasWarned)
                Log.Warning("No target renderer assigned. Please assign a renderer.");
            _hasWarned = true;
            return;
        }
        if (!_isTalking || (timer += DeltaTime) < _offsetChangeInterval)
            return;
        timer = 0;
        ShowMouth((currentOffsetIndex + 1) % offsets.Count);
    }

    // The wait ends with the node, and would leave the mouth flickering for good.
    protected override void OnDisable() => FallSilent();

    void FallSilent()
    {
        _isTalking = false;
        ShowMouth(0);
    }

    // Only the talking atlas moves: an expression set in mid-sentence must not turn into the other three.
    void ShowMouth(int cell)
    {
        currentOffsetIndex = cell;
        _normalFaceMaterial.TextureOffset = offsets[cell];
    }
}
