namespace FirstMonth.Game.Shell;

/// <summary>Blinks its widget. Every start begins opaque, and a stop leaves it opaque for the next time it is shown.</summary>
public sealed class Animation_FadeLoop : Component
{
    public required float _fadeDuration;

    Tween? _fadeTween;

    Widget Widget => (Widget)Node;

    // Set, not raised: an alpha that grew by 1 at each show and hide held the blink opaque longer every time.
    public void PlayLoopFadeAnimation()
    {
        _fadeTween?.Kill();
        Widget.Alpha = 1;
        _fadeTween = Widget.FadeTo(0, _fadeDuration).Yoyo();
    }

    public void StopFadeAnimation()
    {
        Log.Info("Stop fade animation");
        _fadeTween?.Kill();
        Widget.Alpha = 1;
    }

    protected override void OnEnable() => PlayLoopFadeAnimation();

    protected override void OnDisable() => StopFadeAnimation();
}
