/*
 * Passes the button's click on to OnAfterAnimate as long as _isInteractable holds. Start
 * subscribes OnPress and OnDestroy takes it off again, so the second list can be rebound without
 * touching the button's own listeners.
 */
namespace FirstMonth.Game.Shell;

/// <summary>Gives a <see cref="Platform.Button"/> a second list of actions, which managers bind and replace freely.</summary>
public sealed class InteractButton : Component
{
    public bool _isInteractable = true;

    public Signal OnAfterAnimate { get; } = new();
    public Button Button => (Button)Node;

    public void OnSetButtonInteractableValue(bool value)
    {
        _isInteractable = value;
        (Node as Button)?.Interactable = value;
    }

    protected override void Start()
    {
        if (Node is Button button)
            button.OnClick.AddListener(OnPress);
        else
            Log.Error("No button assigned!");
    }

    protected override void OnDestroy() => (Node as Button)?.OnClick.RemoveListener(OnPress);

    void OnPress()
    {
        // Checked here too, since the public flag can be set without changing the button's own
        // Interactable.
        if (_isInteractable)
            OnAfterAnimate.Invoke(Engine);
    }
}
