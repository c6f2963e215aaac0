namespace FirstMonth.Game.Shell;

/// <summary>Keeps the pointer from everything behind it while a fade or a scripted moment runs.</summary>
public sealed class UI_BlockerCanvas : Component
{
    public required Node _imageBlocker;

    public void OnSetCanvasBlockerState(Component sender, object? data)
    {
        if (data is bool isBlocking)
            _imageBlocker.Active = isBlocking;
    }
}
