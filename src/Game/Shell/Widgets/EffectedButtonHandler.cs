namespace FirstMonth.Game.Shell;

/// <summary>Locks a list of buttons for a while whenever its own is clicked.</summary>
public sealed class EffectedButtonHandler : Component
{
    /// <summary>Locked in order, up to the first that has no <see cref="DelayInteractButton"/>.</summary>
    public required List<Button> _buttonDisableSpam;
    public float _delay = 3;

    public void CantSpamClick()
    {
        foreach (var button in _buttonDisableSpam)
        {
            if (button.GetComponent<DelayInteractButton>() is not { } delay)
                return;
            delay.OnDelayInteractButton(_delay);
        }
    }

    protected override void Start() => (Node as Button)?.OnClick.AddListener(CantSpamClick);
}
