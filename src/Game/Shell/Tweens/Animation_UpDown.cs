namespace FirstMonth.Game.Shell;

/// <summary>Bobs its widget for as long as it is shown.</summary>
public sealed class Animation_UpDown : Component
{
    /// <summary>How far it rises.</summary>
    public float _targetY = 0.3f;
    public float _duration = 0.3f;

    Tween? _myTween;

    protected override void Start()
    {
        if (Node is not Widget widget)
            return;
        var top = widget.Offset.Y - _targetY;
        _myTween = widget
            .Tween(() => widget.Offset.Y, y => widget.Offset = widget.Offset with { Y = y }, top, _duration)
            .Eased(Ease.InOutSine)
            .Yoyo();
    }

    protected override void OnEnable() => _myTween?.Play();

    protected override void OnDisable() => _myTween?.Pause();
}
