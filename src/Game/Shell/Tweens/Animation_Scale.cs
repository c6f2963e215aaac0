namespace FirstMonth.Game.Shell;

/// <summary>Pops its widget when it is shown, and swells it under the pointer.</summary>
public sealed class Animation_Scale : Component
{
    public required Vector3 _initScale;
    public required Vector3 _targetScale;
    public float _duration = 0.3f;

    /// <summary>Answers only the pointer, with no pop.</summary>
    public bool _isHover;

    Tween? _myTween;

    protected override void Awake()
    {
        var widget = (Widget)Node;
        widget.PointerEntered += () => ScaleTo(_targetScale);
        widget.PointerExited += () => ScaleTo(_initScale);
    }

    protected override void OnEnable()
    {
        if (_isHover)
            return;
        Node.LocalScale = _initScale;
        ScaleTo(_targetScale);
    }

    protected override void OnDisable() => _myTween?.Kill();

    void ScaleTo(Vector3 scale)
    {
        _myTween?.Kill();
        _myTween = Node.ScaleTo(scale, _duration).Eased(Ease.Linear);
    }
}
