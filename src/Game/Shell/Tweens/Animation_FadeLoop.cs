namespace FirstMonth.Game.Shell;

/// <summary>Blinks its widget. Each start and stop adds 1 to the alpha, which holds it opaque for longer.</summary>
public sealed class Animation_FadeLoop : Component
{
    public required float _fadeDuration;

    Tween? _fadeTween;

    Widget Widget => (Widget)Node;

    public void PlayLoopFadeAnimation()
    {
        Widget.Alpha += 1;
        _fadeTween?.Kill();
        _fadeTween = Widget.FadeTo(0, _fadeDuration).Yoyo();
    }

    public void StopFadeAnimation()
    {
        Widget.Alpha += 1;
        Log.Info("Stop fade animation");
        _fadeTween?.Kill();
    }

    protected override void OnEnable() => PlayLoopFadeAnimation();

    protected override void OnDisable() => StopFadeAnimation();
}
