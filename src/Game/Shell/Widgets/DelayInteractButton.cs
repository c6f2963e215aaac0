namespace FirstMonth.Game.Shell;

/// <summary>Locks its button for a while. The wait runs on while the button is hidden.</summary>
public sealed class DelayInteractButton : Component
{
    public void OnDelayInteractButton(float duration)
    {
        if (Node is not Button button)
            return;
        button.Interactable = false;
        button.Later(duration, () => button.Interactable = true);
    }
}
