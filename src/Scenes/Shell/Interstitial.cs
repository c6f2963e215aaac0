/*
 * Builds three posters inside one full-screen button and connects them to the advertisement
 * components. ShowInterstitial reaches AdManager, which works through HouseAds on the panel and
 * its cards. The panel starts hidden, and a script on it watches the kept fade manager so that the
 * advertisement does not stay up across a change of scene.
 */
namespace FirstMonth.Scenes;

/// <summary>The advertisement after the day's recap: a card for something that is sold in Ummu's world.</summary>
public static class Interstitial
{
    const string Table = "AdTable";

    /// <summary>It answers <see cref="GameEvents.ShowInterstitial"/>, and goes when the next fade begins if not before.</summary>
    public static void Add(Scene scene)
    {
        Node[] cards =
        [
            Poster("Tonic", Cast.Portrait(15), Palette.Leaf),
            Poster("Noodles", Sprite.Load("cooking/dish-fried"), Palette.Coral),
            Poster("Cat", Cast.Portrait(Character.Bulla), Palette.Plum),
        ];

        // The whole screen is the button, so that any one click closes it.
        var panel = new Button("Advertisement")
        {
            Width = Length.Fill,
            Height = Length.Fill,
            Fill = Palette.Ink.WithAlpha(0.55f),
            Springiness = 0,
            Active = false,
            With = cards,
        };
        scene.Show(UiLayer.Notices, panel.FadesIn(0.15f));
        // Fader.Build adds this manager to the kept scene, so it must have run before this method.
        var fader = scene.Kept<FadeBackgroundManager>();
        // Outside a scene change this writes true, so it counts on not being run while the panel
        // is hidden.
        panel.Attach(new Script { EachFrame = _ => panel.Active = !fader.IsChangingScene });

        // The same array serves as the panel's children and as the list given to HouseAds, so a
        // poster added above reaches both.
        var house = scene.Add(
            new HouseAds
            {
                _panel = panel,
                _cards = cards,
                _closeButtons = [panel],
            }
        );
        scene.On(scene.Events.ShowInterstitial, scene.Add(new AdManager { _ads = house }).ShowInterstitialAd);
    }

    /// <summary>
    /// The product name is also the start of its text keys: "Tonic" reads TonicName and TonicPitch
    /// from the table, so a new product needs both entries.
    /// </summary>
    static Card Poster(string product, Sprite picture, Color color)
    {
        var photo = new Box
        {
            Width = 230,
            Height = 230,
            Angle = -4,
            With =
            [
                new Image(picture)
                {
                    // At 224 inside a box of 230, the picture leaves an even rim of 3 in the box's
                    // colour.
                    Width = 224,
                    Height = 224,
                    Radius = 18,
                },
            ],
        }.Inked(Palette.Sun, radius: 20);
        var words = new Column
        {
            Width = Length.Fill,
            Align = Align.Start,
            Gap = 12,
            With =
            [
                new Label(TextStyles.Title.Sized(38).Colored(color.Darker(0.2f)), new TextKey(Table, product + "Name")),
                new Label(TextStyles.Body.Sized(22), new TextKey(Table, product + "Pitch")),
            ],
        };
        var tag = new Badge(color, textSize: 16)
        {
            Floats = true,
            Anchor = Anchors.TopLeft,
            Offset = new(28, -16),
        };
        // The key has no product in front, so all posters share one translated tag.
        tag.Label.Key = new(Table, "Label");
        // The card lets the pointer through to the panel behind it. The cross is there to be seen
        // and is not among the close buttons; a click on it counts as a click on the panel.
        return new Card(product)
        {
            Layout = Layout.Row,
            Width = 720,
            Padding = 36,
            Gap = 34,
            IgnoresPointer = true,
            With = [photo.Bobs(new(0, 4), 2), words, tag, RoundButton.Close("Cross")],
        }.PopsIn();
    }
}
