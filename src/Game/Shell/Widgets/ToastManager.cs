namespace FirstMonth.Game.Shell;

/// <summary>A short notice that slides in and out. It is kept across scenes, so it greets the player once a run.</summary>
public sealed class ToastManager : Singleton<ToastManager>
{
    public required Widget toastPanel;
    public required Label toastText;

    /// <summary>The panel's offset when it is off the screen.</summary>
    public required Vector2 hiddenPos;
    public required Vector2 visiblePos;

    const string Greeting = "Welcome to the game!";

    bool _hasSpoken;

    public ToastManager() => _isDontDestroyOnLoad = true;

    public void ShowToast(string message, float duration)
    {
        _hasSpoken = true;
        toastText.Text = message;
        toastPanel.Show();
        toastPanel.Offset = hiddenPos;
        // The wait is a tween of the panel too, so an earlier toast can never send this one away.
        toastPanel.KillTweens();
        toastPanel
            .SlideTo(visiblePos, 0.5f)
            .Eased(Ease.OutBack)
            .Then(() => toastPanel.SlideTo(hiddenPos, 0.4f).Eased(Ease.InBack).Delayed(duration).Then(toastPanel.Hide));
    }

    protected override void Start()
    {
        if (_hasSpoken)
            return;
        ShowToast(Greeting, 2);
        // The menu brings back the player's language in this same first frame, maybe after this.
        toastText.Key = Localization.FixedKey(Greeting);
    }
}
