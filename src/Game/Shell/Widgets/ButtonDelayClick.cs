namespace FirstMonth.Game.Shell;

/// <summary>Locks two buttons for a while after a click, and hides the second for good.</summary>
public sealed class ButtonDelayClick : Component
{
    public required Button _buttonDelay;
    public required Button _buttonDelay2;
    public float _delay = 10;

    bool _canClick = true;

    public void OnClick()
    {
        if (!_canClick)
            return;
        SetClickable(false);
        _buttonDelay2.Hide();
        Log.Info("Button Clicked");
        Node.Later(_delay, () => SetClickable(true));
    }

    void SetClickable(bool value) => _canClick = _buttonDelay.Interactable = _buttonDelay2.Interactable = value;
}
