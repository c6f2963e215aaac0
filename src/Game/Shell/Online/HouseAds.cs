namespace FirstMonth.Game.Shell;

/// <summary>Stands in for an advertising network with cards that are part of the scene, and so leave with it.</summary>
public sealed class HouseAds : Component, IAdService
{
    public required Node _panel;
    public required IReadOnlyList<Node> _cards;

    /// <summary>A press on any of these closes the card.</summary>
    public required IReadOnlyList<Button> _closeButtons;

    Ad? _onShow;

    public void Initialize()
    {
        foreach (var button in _closeButtons)
            button.OnClick.AddListener(() => _onShow?.Close());
    }

    /// <summary>The cards take turns by the day, so that no two evenings running have the same.</summary>
    public void LoadInterstitial(string adUnitId, Action<IInterstitialAd?, string?> answered) =>
        answered(new Ad(this, this.GameState.SavedDay % _cards.Count), null);

    protected override void Awake() => _panel.Hide();

    sealed class Ad(HouseAds house, int card) : IInterstitialAd
    {
        public event Action? Closed;

        public bool CanShow { get; private set; } = true;
        public string ResponseInfo => house._cards[card].Name;

        public void Show()
        {
            (CanShow, house._onShow) = (false, this);
            house._cards.ShowOnly(card);
            house._panel.Show();
        }

        public void Close()
        {
            Destroy();
            Closed?.Invoke();
        }

        public void Destroy()
        {
            CanShow = false;
            if (house._onShow != this)
                return;
            house._onShow = null;
            house._panel.Hide();
        }
    }
}
