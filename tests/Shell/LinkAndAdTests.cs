namespace FirstMonth.Tests;

public class LinkAndAdTests
{
    readonly List<string> _opened = [];

    [Fact]
    public void As_shipped_the_menu_has_no_links_and_exit_opens_nothing()
    {
        var game = Menu(settings => settings);
        Assert.Empty(LinksOnShow(game));
        game.Tap("Exit");
        Assert.Empty(_opened);
    }

    [Fact]
    public void Only_web_and_mail_addresses_get_a_button_and_exit_opens_the_shop()
    {
        string[] links =
        [
            "https://shop.example/ummu",
            "https://spare.example",
            "file:///bin/sh",
            "",
            "http://chat.example/a b",
            "/bin/sh",
            "javascript:alert(1)",
        ];
        var game = Menu(settings => settings with { Links = links, FeedbackMail = "halo@mail.example" });
        Assert.Equal(["Link 0", "Link 4", "Link 8"], LinksOnShow(game));

        foreach (var button in (string[])["Link 4", "Link 8", "Exit"])
            game.Tap(button);
        foreach (var index in (int[])[-1, 1, 2, 5, 6, 9])
            game.Find<MainMenuLinkButton>().SetListButton(index);

        Assert.Equal(
            [
                "http://chat.example/a%20b",
                "mailto:halo@mail.example?subject=Feedback&body=Halo%2C%20saya%20ingin%20memberikan%20masukan%20tentang%20game%20Anda.",
                "https://shop.example/ummu",
            ],
            _opened
        );
    }

    [Fact]
    public void The_card_goes_at_one_click_and_ignored_it_neither_delays_nor_covers_the_morning()
    {
        double SecondsToMorning(bool closesCard)
        {
            var game = new Driver(SceneIds.UmmuRoom, setUp: game => game.SetUpMonth(day: 8, mood: 5, 1));
            game.GoToBed();
            game.Tap("Recap");
            game.WaitUntil(() => game.CanTap("Advertisement"));
            var shownAt = game.Engine.Time;
            if (closesCard)
            {
                game.TapAt(Canvas.Screen.Center);
                Assert.False(game.Shows("Advertisement"));
                Assert.Equal(2, game.Log.Messages.Count(line => line == "Loading the interstitial ad."));
            }
            game.WaitUntil(() => game.IsFading);
            game.Step();
            Assert.False(game.Shows("Advertisement"));
            game.WaitForScene(SceneIds.Office);
            Assert.Empty(game.Faults);
            return game.Engine.Time - shownAt;
        }

        Assert.Equal(SecondsToMorning(closesCard: true), SecondsToMorning(closesCard: false), 0.01);
    }

    [Fact]
    public void An_advertisement_that_did_not_load_is_only_logged()
    {
        var game = Menu(settings => settings);
        var ads = game.Engine.Scenes.Active.Attach(new AdManager { _ads = new SoldOut() });
        game.Step();
        ads.ShowInterstitialAd();

        Assert.Equal(
            ["interstitial ad failed to load an ad with error : no fill", "Interstitial ad is not ready yet."],
            game.Faults
        );
    }

    static IEnumerable<string> LinksOnShow(Driver game) =>
        game.Pressable().Select(button => button.Name).Where(name => name.StartsWith("Link"));

    Driver Menu(Func<GameSettings, GameSettings> change) =>
        new(setUp: game =>
        {
            var data = game.Kept<DataManager>();
            data._gameSettings = change(data._gameSettings);
            game.Engine.Links.Opened += _opened.Add;
        });

    sealed class SoldOut : IAdService
    {
        public void Initialize() { }

        public void LoadInterstitial(string adUnitId, Action<IInterstitialAd?, string?> answered) =>
            answered(null, "no fill");
    }
}
