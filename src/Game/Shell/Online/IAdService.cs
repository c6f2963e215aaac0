namespace FirstMonth.Game.Shell;

public interface IAdService
{
    void Initialize();

    /// <param name="answered">Given the advertisement, or the reason why there is none.</param>
    void LoadInterstitial(string adUnitId, Action<IInterstitialAd?, string?> answered);
}
