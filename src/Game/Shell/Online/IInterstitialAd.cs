namespace FirstMonth.Game.Shell;

/// <summary>A full-screen advertisement that can be shown once.</summary>
public interface IInterstitialAd
{
    event Action? Closed;

    bool CanShow { get; }
    string ResponseInfo { get; }

    void Show();

    void Destroy();
}
