/*
 * Builds the channel page: a lit stage with Old HR in front of a beach, shown like a video, with a
 * tip and two buttons below. A UtubeManager gets the page, the text label and the figure's
 * animator; it is made before the buttons because they bind to its methods straight away. PhoneUi
 * opens the page through Manager and gives it the HPManager afterwards, whereas Back simply hides
 * the page.
 */
namespace FirstMonth.Scenes;

/// <summary>Old HR's channel, sent live from her retirement.</summary>
sealed class TipsApp : AppPage
{
    /// <summary>
    /// Held in a static field, so the phones of different scenes use one mesh.
    /// </summary>
    static readonly Mesh Beach = Mesh.Shared("Old HR's beach", BuildBeach, detail: 1.5f);

    public TipsApp(Node managers)
        : base("Tips app", "Channel", Palette.Plum)
    {
        // The eye stands at negative z and looks towards z 0, so the larger a part's z in
        // BuildBeach, the farther back it lies.
        var stage = Stages.Lit(eye: new(0, 1.2f, -3.3f), target: new(0, 1.08f, 0), fieldOfView: 22);
        stage.Part("Beach", Beach);
        var oldHr = stage.Add(Cast.OldHr(ModelDetail.CloseUp));
        oldHr.Yaw = 176;

        var tips = Manager = managers.Attach(
            new UtubeManager
            {
                _uTubeUI = this,
                _tipsTextReference = new(TextStyles.Small.Sized(19)) { Width = Length.Fill, Height = Length.Fill },
                _oldHRAnimator = oldHr.Animator,
                _utubeTable = "UtubeTable",
            }
        );
        var viewers = new Badge(Palette.Coral, textSize: 13)
        {
            Anchor = Anchors.TopLeft,
            Offset = new(8, 8),
            ShadowDrop = 0,
        };
        viewers.Label.Key = PhoneStyle.Key("Viewers");
        viewers.Attach(new Animation_FadeLoop { _fadeDuration = 1.2f });
        var video = new StageView(stage)
        {
            Width = 286,
            Height = 220,
            Radius = 14,
        };
        var any = new PillButton("Any tip", PhoneStyle.Key("RandomTip"), Palette.Paper, "dice", 19)
        {
            Does = tips.OnClickGenerateNewTips,
        };
        var next = new PillButton("Next tip", PhoneStyle.Key("NextTip"), Palette.Sun, textSize: 19)
        {
            Width = Length.Fill,
            Does = tips.OnNextTips,
        };

        Body.Add(
            new Box
            {
                Fill = Palette.Ink,
                Radius = 17,
                Padding = 3,
                With = [video, viewers],
            }
        );
        Body.Add(tips._tipsTextReference);
        Body.Add(
            new Row
            {
                Width = Length.Fill,
                Gap = 8,
                With = [any, next],
            }
        );
        Back.OnClick.AddListener(Hide);
    }

    public UtubeManager Manager { get; }

    static void BuildBeach(MeshBuilder m)
    {
        // Both settings last until the block ends: they cover the sky, sea and sand, but not the
        // palm and the drink.
        using (m.Glow())
        using (m.NoInk())
        {
            // Each of the four cards lies 0.1 nearer the eye than the one before, so that the
            // nearer covers the farther where their edges overlap.
            m.Card(new(0, 2.2f, 6), new(7, 2.6f), Palette.Sky.Darker(0.06f), Palette.Cream);
            m.Card(new(0, 0.55f, 5.9f), new(7, 1), Palette.Teal, Palette.Teal.Lighter(0.55f));
            m.Card(new(0, 0.06f, 5.8f), new(7, 0.1f), Color.White);
            m.Card(new(0, -0.6f, 5.7f), new(7, 1.3f), Palette.Sun.Lighter(0.55f));
            m.Ball(new(1.65f, 2.15f, 5.8f), new Vector3(0.3f, 0.3f, 0.05f), Palette.Sun);
            m.Ball(new(1.1f, 1.8f, 5.6f), new Vector3(0.5f, 0.11f, 0.05f), Color.White);
        }

        // The trunk ends here and the leaves start from here, so moving this point keeps them
        // joined.
        var crown = new Vector3(-1.05f, 1.75f, 2.4f);
        m.Tube([new(-1.4f, -0.2f, 2.4f), new(-1.32f, 0.9f, 2.4f), crown], 0.08f, Palette.DarkWood, endRadius: 0.05f);
        // The rolls run from -25 in steps of 46 to 205 degrees, which leaves a gap of 130 and not
        // an even star.
        for (var leaf = 0; leaf < 6; leaf++)
            using (m.At(crown, roll: leaf * 46 - 25))
                m.Ball(new(0.27f, 0, 0), new Vector3(0.3f, 0.075f, 0.05f), Palette.Leaf);

        // The parts share this point's x and z, but the table has heights of its own. Its leg
        // rises from 0 to 0.38 and the top ends at 0.42, just where the ball of radius 0.11 around
        // 0.52 reaches down to 0.41. Changing the height here means changing the table too.
        var drink = new Vector3(0.85f, 0.52f, 1);
        m.Cylinder(drink with { Y = 0.38f }, 0.26f, 0.04f, Palette.Wood);
        m.Cylinder(drink with { Y = 0 }, 0.03f, 0.38f, Palette.DarkWood);
        m.Ball(drink, 0.11f, Palette.Leaf);
        m.Capsule(drink, drink + new Vector3(-0.08f, 0.25f, 0), 0.012f, Palette.Cream);
        using (m.At(drink + new Vector3(0.07f, 0.16f, 0), roll: -25))
            m.Cone(Vector3.Zero, 0.1f, 0.05f, Palette.Coral);
    }
}
