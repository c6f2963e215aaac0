namespace FirstMonth.Game.Shell;

/// <summary>Cross-fades from the picture or panel before it to its own widget or sprite when it is shown.</summary>
public sealed class Animation_FadeOnEnable : Component
{
    public SpriteRenderer? _previousSpriteRenderer;
    public Widget? _previousCanvasGroup;

    /// <summary>The one on its own node, unless set.</summary>
    public SpriteRenderer? _spriteRenderer;

    protected override void OnEnable()
    {
        _spriteRenderer ??= Node.GetComponent<SpriteRenderer>();
        Fade(_previousSpriteRenderer, from: 1, to: 0);
        _previousCanvasGroup?.Alpha = 1;
        _previousCanvasGroup?.FadeTo(0, 1);
        if (Node is not Widget group)
        {
            Fade(_spriteRenderer, from: 0, to: 1);
            return;
        }
        group.Alpha = 0;
        group.FadeTo(1, 1).Delayed(0.8f);
        if (_previousCanvasGroup is not null)
            Fade(_spriteRenderer, from: 1, to: 0);
    }

    static void Fade(SpriteRenderer? sprite, float from, float to)
    {
        sprite?.Color = Color.White.WithAlpha(from);
        sprite?.FadeTo(to, 1);
    }
}
