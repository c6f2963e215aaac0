namespace FirstMonth.Game.Shell;

/// <summary>Hides a scene's controls while something else has the player's attention, and brings them back.</summary>
public sealed class DisableUIOnClick : Component
{
    const int StaysDuringCall = 0;
    const int Gameplay = 1;
    const float ReturnDelay = 0.5f;

    /// <summary>First what stays on screen during a call, then the controls proper, then anything else.</summary>
    public List<Node> _referencedUI = [];
    public List<Button> _buttonToAddListenerTo = [];
    public List<Node>? _referencedUIForNotif;

    bool _isOnCall;

    public IReadOnlyList<Button> ButtonToAddListenerTo => _buttonToAddListenerTo;

    public void DisableReferencedUI()
    {
        if (!_isOnCall)
        {
            _referencedUI.SetActive(false);
            return;
        }
        _referencedUI[StaysDuringCall].Show();
        DisableUIGameplay();
    }

    public void EnableReferencedUI()
    {
        if (_isOnCall)
            return;
        Log.Info("Enable UI ");
        var isDayOver = SceneIndex == SceneIds.Office && this.GameState.SavedCurrentTimeSlot == 0;
        if (!isDayOver)
            After(ReturnDelay, EnableReferencedUIOnInstant);
    }

    public void EnableReferencedUIOnInstant() => _referencedUI.SetActive(true);

    /// <summary>The call to her mother ends the night, so this lasts for the rest of the scene.</summary>
    public void DisableUIOnCall()
    {
        Log.Info("Disable UI on Call");
        _isOnCall = true;
    }

    public void DisabbleUIOnNotif() => _referencedUIForNotif?.SetActive(false);

    public void EnableUIOnNotif() => _referencedUIForNotif?.SetActive(true);

    public void DisableUIGameplay() => _referencedUI[Gameplay].Hide();

    protected override void Start()
    {
        foreach (var button in _buttonToAddListenerTo)
            button.OnClick.AddListener(DisableReferencedUI);
    }

    protected override void OnDestroy()
    {
        foreach (var button in _buttonToAddListenerTo)
            button.OnClick.RemoveListener(DisableReferencedUI);
    }
}
