/*
 * Holds at most one loaded advertisement in _interstitialAd. Start initialises the service and
 * loads the first; ShowInterstitialAd shows it if it can, and its Closed event loads the next. A
 * failed load leaves the field null and is not retried here, so showing only logs until
 * LoadInterstitialAd is called again.
 */
namespace FirstMonth.Game.Shell;

/// <summary>Keeps one interstitial ready for the end of the day's recap.</summary>
public sealed class AdManager : Component
{
    public required IAdService _ads;

    IInterstitialAd? _interstitialAd;

    string interstitialAdUnitId => Require<DataManager>().GameSettings.InterstitialAdUnitId;

    public void LoadInterstitialAd()
    {
        // The old one goes first because the answer may arrive before LoadInterstitial returns, as
        // it does with HouseAds; dropping afterwards would destroy the new one.
        DropAd();
        Log.Info("Loading the interstitial ad.");
        _ads.LoadInterstitial(interstitialAdUnitId, OnLoaded);
    }

    public void ShowInterstitialAd()
    {
        // Turns away both a missing advertisement and one that has already been shown.
        if (_interstitialAd is not { CanShow: true } ad)
        {
            Log.Error("Interstitial ad is not ready yet.");
            return;
        }
        Log.Info("Showing interstitial ad.");
        ad.Show();
    }

    protected override void Start()
    {
        _ads.Initialize();
        Log.Info(FormattableString.Invariant($"{SceneIndex}"));
        if (_interstitialAd is null)
            LoadInterstitialAd();
    }

    protected override void OnDestroy() => DropAd();

    void OnLoaded(IInterstitialAd? ad, string? error)
    {
        if (ad is null || error is not null)
        {
            Log.Error("interstitial ad failed to load an ad with error : " + error);
            return;
        }
        Log.Info("Interstitial ad loaded with response : " + ad.ResponseInfo);
        _interstitialAd = ad;
        ad.Closed += () =>
        {
            Log.Info("Interstitial ad closed. Loading new ad...");
            LoadInterstitialAd();
        };
    }

    void DropAd()
    {
        _interstitialAd?.Destroy();
        _interstitialAd = null;
    }
}
