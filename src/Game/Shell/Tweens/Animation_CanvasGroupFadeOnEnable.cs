namespace FirstMonth.Game.Shell;

/// <summary>Fades a panel in when it is shown, after fading out the one before it. A chain of them tells a story.</summary>
public sealed class Animation_CanvasGroupFadeOnEnable : Component
{
    /// <summary>Its own widget, unless set.</summary>
    public Widget? _canvasGroup;
    public Widget? _previousCanvasGroup;
    public bool _hasPreviousGroupToFadeOut;
    public bool _isGroupText;

    /// <summary>The end of a chain, which leaves the screen by itself.</summary>
    public bool _isLastGroupText;

    Widget Group => _canvasGroup ??= (Widget)Node;

    protected override void OnEnable()
    {
        Group.Alpha = 0;
        if (_hasPreviousGroupToFadeOut && _previousCanvasGroup is not null)
            _previousCanvasGroup.FadeTo(0, 0.5f).Then(TakeOver);
        else
            Group.FadeTo(1, _isGroupText ? 0.5f : 1);
    }

    void TakeOver()
    {
        var fadeIn = Group.FadeTo(1, 0.5f).Delayed(0.5f);
        if (_isLastGroupText)
            fadeIn.Then(() => Group.FadeTo(0, 0.5f).Delayed(2));
    }
}
