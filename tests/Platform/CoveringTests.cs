/*
 * Lays things over text, signs and objects of the world, and checks which overlaps Covering.Find
 * reports. The first two theories put the lower thing on a back canvas and the upper one on a
 * front canvas, at fixed places measured from the top left. One frame is stepped before each
 * search, because the search goes by the layout of the last frame. The last test takes a speech
 * bubble from a real game scene instead.
 */
namespace FirstMonth.Tests;

public class CoveringTests
{
    readonly Bare _game = new();

    /// <summary>
    /// The names also choose what is built: the test switches on the exact text, and a name it does
    /// not know falls through to the dialog. Change a name in both places.
    /// </summary>
    public static TheoryData<string, bool> Overs =>
        new()
        {
            { "a sticker on the first word", true },
            { "a sticker beside the short last line", false },
            { "a faint hover tint", false },
            { "a ring round the note", false },
            { "a ring whose edge crosses the words", true },
            { "a tooltip", false },
            { "a page over the whole note", false },
            { "the dark behind a dialog, and its card", false },
        };

    [Theory]
    [MemberData(nameof(Overs))]
    public void Text_is_covered_only_where_a_solid_thing_that_is_not_its_frame_lies_over_its_letters(
        string over,
        bool isCovered
    )
    {
        // The note runs from x = 100 to 400, and its padding starts the words at (110, 110).
        var note = new Box("Note")
        {
            Anchor = Anchors.TopLeft,
            Offset = new(100, 100),
            Width = 300,
            Padding = 10,
            Fill = Palette.Cream,
            With = [new Label(TextStyles.Body, "Twenty words that wrap onto a second line") { Width = Length.Fill }],
        };
        var canvas = _game.Scene.Add(new Canvas("Back", 0));
        canvas.Add(note);
        var front = _game.Scene.Add(new Canvas("Front", 1));
        // The first sticker spans 112 to 152 and so lies on the first word; the second starts at
        // 360, beyond the end of the short last line. The ring from 96 to 404 keeps its edge in
        // the padding, while the one from 140 to 240 runs its sides through the words. The page,
        // from 90 to 420, hides the note as a whole, which counts as lying in front of it and not
        // as covering its letters.
        front.Add(
            over switch
            {
                "a sticker on the first word" => Sticker(new(112, 112), new(40, 20)),
                "a sticker beside the short last line" => Sticker(new(360, 140), new(30, 20)),
                "a faint hover tint" => Sticker(new(100, 100), new(300, 80), Palette.Sun.WithAlpha(0.2f)),
                "a ring round the note" => Ring(new(96, 96), new(308, 88)),
                "a ring whose edge crosses the words" => Ring(new(140, 96), new(100, 88)),
                "a tooltip" => new Widget { MayCover = true, With = [Sticker(new(112, 112), new(40, 20))] },
                "a page over the whole note" => Sticker(new(90, 90), new(330, 120)),
                _ => new Box
                {
                    Width = Length.Fill,
                    Height = Length.Fill,
                    Fill = Palette.Ink.WithAlpha(0.5f),
                    With = [Sticker(new(112, 112), new(40, 20))],
                },
            }
        );
        _game.Step();

        var found = Covering.Find(_game.Engine);
        Assert.Equal(isCovered, found.Count == 1);
    }

    /// <summary>
    /// Parts of these names steer the test: the start "a sticker", the end "sign", and the words
    /// "edge" and "button".
    /// </summary>
    public static TheoryData<string, bool> Guarded =>
        new()
        {
            { "a sticker on a sign", true },
            { "a sticker on a picture that tells nothing", false },
            { "a tip across the card's edge", true },
            { "a tip inside the card", false },
            { "a tip over the button that it explains", true },
        };

    [Theory]
    [MemberData(nameof(Guarded))]
    public void A_sign_is_guarded_as_text_is_and_a_tip_may_neither_sit_on_a_panels_edge_nor_hide_its_button(
        string over,
        bool isCovered
    )
    {
        // The card spans 100 to 400 across and 100 to 300 down.
        var card = new Box("Card")
        {
            Anchor = Anchors.TopLeft,
            Offset = new(100, 100),
            Width = 300,
            Height = 200,
            Fill = Palette.Cream,
        };
        // The picture spans 120 to 160, so the sticker from 130 to 150 lies wholly on it. Only
        // IsSign differs between the two sticker cases.
        var picture = Icons.Icon("stress", 40);
        (picture.Anchor, picture.Offset, picture.IsSign) = (Anchors.TopLeft, new(120, 120), over.EndsWith("sign"));
        var back = _game.Scene.Add(new Canvas("Back", 0));
        back.Add(card);
        back.Add(picture);
        var front = _game.Scene.Add(new Canvas("Front", 1));
        if (over.StartsWith("a sticker", StringComparison.Ordinal))
            front.Add(Sticker(new(130, 130), new(20, 20)));
        else
        {
            // At (300, 280) the tip reaches 460 and 310, past the card's right and bottom edges;
            // at (200, 250) it ends at 360 and 280, inside them.
            var tip = front.Add(Sticker(over.Contains("edge") ? new(300, 280) : new(200, 250), new(160, 30)));
            // MayCover lets a tip lie over text, but it excuses neither crossing a panel's edge
            // nor hiding what LeavesInSight names.
            tip.MayCover = true;
            if (over.Contains("button"))
                tip.LeavesInSight = () => new(new(220, 260), new(60, 20));
        }
        _game.Step();

        Assert.Equal(isCovered, Covering.Find(_game.Engine).Count == 1);
    }

    [Fact]
    public void A_thing_of_the_world_that_must_stay_in_sight_is_found_under_a_panel_unless_it_is_out_of_view_or_dimmed()
    {
        var camera = _game.Scene.Add(new Node("Camera")).Attach(new Camera());
        var thing = _game.Scene.Add(new Node("Clock") { LocalPosition = camera.Node.Position + new Vector3(0, 0, 4) });
        var sight = thing.Attach(new InSight { Size = new(0.4f, 0.4f, 0.4f) });
        // The panel is centred on (640, 360), where a thing straight ahead of the camera is seen.
        var panel = Sticker(new(600, 330), new(80, 60));
        _game.Scene.Add(new Canvas("Panel", 0)).Add(panel);
        _game.Step();
        var seen = sight.OnScreen();

        Assert.NotNull(seen);
        Assert.Contains(Covering.Find(_game.Engine), fault => fault.Under == thing && fault.Over == panel);

        // From here each step starts from the covered state and changes one thing: the panel's
        // place, then InView, then a dark sheet over everything.
        panel.Offset = new(900, 100);
        _game.Step();
        Assert.Empty(Covering.Find(_game.Engine));

        panel.Offset = new(600, 330);
        sight.InView = () => false;
        _game.Step();
        Assert.Empty(Covering.Find(_game.Engine));

        // InView is cleared again so that only the dark sheet can explain the empty result.
        sight.InView = null;
        _game
            .Scene.Add(new Canvas("Dark", 3))
            .Add(
                new Box
                {
                    Width = Length.Fill,
                    Height = Length.Fill,
                    Fill = Palette.Ink.WithAlpha(0.6f),
                }
            );
        _game.Step();
        Assert.Empty(Covering.Find(_game.Engine));
    }

    [Fact]
    public void A_bubble_pinned_over_its_speakers_face_is_found_and_one_over_her_head_is_not()
    {
        var game = new Driver(SceneIds.TutorialOffice, setUp: game =>
            game.Kept<DataManager>().ClearDataFromStartPrologue()
        );
        var bubbles = game.Engine.Scenes.Root.FindAll<SpeechBubble>().ToList();
        // A bubble can be live before its words have come, so both are waited for.
        game.WaitUntil(() => bubbles.Any(bubble => bubble.IsLive && bubble.Text.Text.Length > 0), what: "her words");
        game.Wait(1);
        var bubble = bubbles.First(bubble => bubble.IsLive);
        Assert.DoesNotContain(Covering.Find(game.Engine), fault => fault.Under == bubble);

        // The pin drops to 1.1 above the speaker's origin, which brings the bubble down over her
        // face. The fault names the bubble as both Under and Over, because what it hides is its
        // own speaker.
        bubble.Get<WorldPin>().Above = new(0, 1.1f, 0);
        game.Wait(0.2f);
        Assert.Contains(Covering.Find(game.Engine), fault => fault.Under == bubble && fault.Over == bubble);
    }

    static Box Sticker(Vector2 at, Vector2 size, Color? fill = null) =>
        new()
        {
            Anchor = Anchors.TopLeft,
            Offset = at,
            Width = size.X,
            Height = size.Y,
            Fill = fill ?? Palette.Coral,
        };

    /// <summary>
    /// There is no fill, so only the border, 5 wide, can cover anything.
    /// </summary>
    static Box Ring(Vector2 at, Vector2 size) =>
        new()
        {
            Anchor = Anchors.TopLeft,
            Offset = at,
            Width = size.X,
            Height = size.Y,
            Border = Palette.Sun,
            BorderWidth = 5,
        };
}
