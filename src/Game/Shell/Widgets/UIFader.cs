namespace FirstMonth.Game.Shell;

/// <summary>Dims a control that has not been dragged for a while.</summary>
public sealed class UIFader : Component
{
    const float IdleAlpha = 0.5f;

    /// <summary>A fade begins this far in, so that it is seen at once.</summary>
    const float HeadStart = 0.5f;

    /// <summary>Its own widget, unless set.</summary>
    public Widget? canvasGroup;
    public float fadeDelay = 5;
    public float fadeDuration = 2;

    float timer;
    bool isFading;
    (float From, float To, float Elapsed) _fade;

    Widget Group => canvasGroup ??= (Widget)Node;

    public void ResetTimer()
    {
        Log.Trace("Timer Reset");
        timer = 0;
        if (isFading)
            BeginFade(1);
    }

    protected override void Awake()
    {
        if (Node is not Widget widget)
            return;
        widget.PointerDown += _ => Log.Info("touch detected");
        widget.Dragged += (_, _) => ResetTimer();
    }

    protected override void Update()
    {
        timer += DeltaTime;
        if (isFading)
        {
            _fade.Elapsed += DeltaTime;
            isFading = _fade.Elapsed < fadeDuration;
            Group.Alpha = isFading ? float.Lerp(_fade.From, _fade.To, _fade.Elapsed / fadeDuration) : _fade.To;
        }
        if (!isFading && timer >= fadeDelay)
            BeginFade(IdleAlpha);
    }

    void BeginFade(float target) => (isFading, _fade) = (true, (Group.Alpha, target, HeadStart));
}
