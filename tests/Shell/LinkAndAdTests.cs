/*
 * Checks which addresses the menu offers and opens, and how the advertisement card behaves at the
 * end of a day. `Menu` starts a game with altered settings and collects every opened address in
 * `_opened`, so nothing leaves the test. Links are tried both by tapping their buttons and by
 * calling `SetListButton` with an index, since the second way also reaches entries that have no
 * button. The card is timed from its appearance to the next morning.
 */
namespace FirstMonth.Tests;

public class LinkAndAdTests
{
    const string FeedbackBody = "Halo, saya ingin memberikan masukan tentang game Anda.";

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
        // The position in the list is the number of the button. The seven entries take 0 to 6,
        // while the feedback mail answers to 8.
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
        // Asks for entries without a button and for numbers outside the list; none of these may
        // add to `_opened`.
        foreach (var index in (int[])[-1, 1, 2, 5, 6, 9])
            game.Find<MainMenuLinkButton>().SetListButton(index);

        // In tapping order: the space in link 4 is escaped, the mail gets its subject and body,
        // and Exit opens entry 0.
        Assert.Equal(
            [
                "http://chat.example/a%20b",
                "mailto:halo@mail.example?subject=Feedback&body=Halo%2C%20saya%20ingin%20memberikan%20masukan%20tentang%20game%20Anda.",
                "https://shop.example/ummu",
            ],
            _opened
        );
    }

    /// <summary>
    /// A null target means no button at all. What stands before the last at-sign is escaped, so a
    /// comma, an ampersand or another at-sign there stays part of the one address.
    /// </summary>
    [Theory]
    [InlineData("halo@mail.example", "halo@mail.example")]
    [InlineData("halo@mail.example?attach=/etc/passwd", null)]
    [InlineData("halo,cc@elsewhere.example@mail.example", "halo%2Ccc%40elsewhere.example@mail.example")]
    [InlineData("halo&attach=/etc/passwd@mail.example", "halo%26attach%3D%2Fetc%2Fpasswd@mail.example")]
    [InlineData("no address", null)]
    public void The_feedback_mail_goes_to_its_one_address_with_its_subject_and_body_alone(string mail, string? to)
    {
        var game = Menu(settings => settings with { FeedbackMail = mail });

        if (to is null)
            Assert.DoesNotContain("Link 8", LinksOnShow(game));
        else
            game.Tap("Link 8");

        Assert.Equal(
            to is null ? [] : [$"mailto:{to}?subject=Feedback&body={Uri.EscapeDataString(FeedbackBody)}"],
            _opened
        );
    }

    /// <summary>
    /// Subject and body are the two permitted fields. Another field fails the whole link, in
    /// whatever case, after a semicolon, or with a letter written as an escape.
    /// </summary>
    [Theory]
    [InlineData("mailto:halo@mail.example", true)]
    [InlineData("mailto:halo@mail.example?subject=Hi&body=Halo%20HR", true)]
    [InlineData("mailto:halo@mail.example?attach=/etc/passwd", false)]
    [InlineData("mailto:halo@mail.example?subject=Hi&Attach=/etc/passwd", false)]
    [InlineData("mailto:halo@mail.example?subject=Hi;attachment=/etc/passwd", false)]
    [InlineData("mailto:halo@mail.example?%61ttach=/etc/passwd", false)]
    [InlineData("mailto:halo@mail.example?cc=another@mail.example", false)]
    [InlineData("MAILTO:halo@mail.example?BCC=another@mail.example", false)]
    public void A_mail_link_may_carry_a_subject_and_a_body_and_nothing_else(string address, bool opens)
    {
        var game = Menu(settings => settings with { Links = [address] });

        Assert.Equal(opens, LinksOnShow(game).Contains("Link 0"));
        // Called even when there is no button, so that hiding a link and refusing to open it are
        // checked separately.
        game.Find<MainMenuLinkButton>().SetListButton(0);
        Assert.Equal(opens, _opened.Count == 1);
    }

    [Fact]
    public void The_card_goes_at_one_click_and_ignored_it_neither_delays_nor_covers_the_morning()
    {
        // Plays one evening and returns the seconds from the card's appearance to the arrival in
        // the office.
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
                // Closing the card has already asked for the next one, hence the second loading
                // line.
                Assert.Equal(2, game.Log.Messages.Count(line => line == "Loading the interstitial ad."));
            }
            game.WaitUntil(() => game.IsFading);
            // One step into the fade the card must be gone, even if nobody closed it.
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
        // Gives the attached manager a step to start and receive its refusal before it is asked to
        // show anything.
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
            // The function gets the shipped settings, so returning them unchanged tests the menu
            // as it ships.
            data._gameSettings = change(data._gameSettings);
            game.Engine.Links.Opened += _opened.Add;
        });

    sealed class SoldOut : IAdService
    {
        public void Initialize() { }

        /// <summary>
        /// Answers before the call returns, with no advertisement and a reason.
        /// </summary>
        public void LoadInterstitial(string adUnitId, Action<IInterstitialAd?, string?> answered) =>
            answered(null, "no fill");
    }
}
