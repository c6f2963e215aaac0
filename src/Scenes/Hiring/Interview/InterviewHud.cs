/*
 * Builds the widgets laid over the interview and exposes them as properties, for other code to
 * switch, fill and listen to. The constructor makes two views in the Hud layer: Front, with the
 * questions and the answer bubble, and Desk, with the tags on the stamps and the CV tools. Desk
 * and the zoomed page start inactive, and nothing here switches between the views. Small factory
 * methods make the repeated buttons and tags, and their texts come from one table through Key.
 */
namespace FirstMonth.Scenes;

/// <summary>What lies over the interview: one set of buttons for facing the candidate, and one for reading her CV.</summary>
public sealed class InterviewHud
{
    const string Table = "InterviewTable";

    public InterviewHud(Scene scene, InterviewSet set)
    {
        Questions = [.. Enumerable.Range(1, 3).Select(Question)];
        QuestionList = new Column
        {
            Anchor = Anchors.BottomLeft,
            Offset = new(24, -26),
            Gap = 12,
            With = Questions,
        }.SlidesIn(new(-90, 0));
        // The page buttons come before the bubble because it takes them as children. The reason
        // for being off is passed as a function, so its text is looked up when it is asked for.
        Previous = PageButton("Previous page", "back", -72, () => scene.Text(Table, "FirstPage"));
        Next = PageButton("Next page", "next", -18, () => scene.Text(Table, "LastPage"));
        Bubble = new SpeechBubble("Answer", width: 420)
        {
            Anchor = Anchors.TopRight,
            Offset = new(-22, 276),
            MinHeight = 172,
            Interactable = false,
            Active = false,
            Padding = (26, 30, 26, 34),
            With = [Previous, Next],
        }.WithTail(new(0, 0.4f));
        Bubble.NextMark.Hide();
        // A click anywhere on the bubble turns its page, as on every other bubble; the arrows are for going back.
        Bubble.OnClick.AddListener(() => Next.OnClick.Invoke(scene.Engine));
        // Keeps the bubble in step with Next: where Next is off or not live, a press on the bubble
        // must not turn the page either. The check runs every frame, so code that changes Next
        // need not know about the bubble.
        Bubble.Attach(
            new Script { EachFrame = _ => Bubble.Interactable = Next is { IsLive: true, Interactable: true } }
        );
        // The small negative z brings the tag from the sheet towards the viewer.
        CvHint = Tag("ReadCv", Palette.Sun, set.SheetCollider.Node, new(0, 0, -0.05f));
        Front = scene.Show(
            UiLayer.Hud,
            new Cover("Front view") { With = [CvHint, QuestionList, Bubble] }.FadesIn(0.4f)
        );

        LookUp = new PillButton("Look up", Key("LookUp"), Palette.Cream, "person") { };
        Zoom = new PillButton("Zoom", Key("Zoom"), Palette.Sun, "look") { Active = false };
        QuirkHint = new Badge(Palette.Ink, textSize: 17) { Anchor = Anchors.BottomLeft, Offset = new(20, -26) };
        QuirkHint.Label.Key = Key("QuirkHint");
        // Shifts both stamp tags by the same amount towards the viewer, so that they sit in front
        // of the stamps they name.
        var below = new Vector3(0, 0, -0.07f);
        Desk = scene.Show(
            UiLayer.Hud,
            new Cover("CV view")
            {
                Active = false,
                With =
                [
                    Tag("Approve", Palette.Leaf, set.ApproveCollider.Node, below),
                    Tag("Reject", Palette.Coral, set.RejectCollider.Node, below),
                    QuirkHint,
                    new Row
                    {
                        Anchor = Anchors.BottomRight,
                        Offset = new(-16, -20),
                        Gap = 10,
                        With = [Zoom, LookUp],
                    },
                ],
            }.FadesIn(0.9f)
        );

        CloseZoom = RoundButton.Close("Close zoom");
        // ZoomedCv is set by its property initializer, which runs before this body, so its picture
        // can be used here. The width must be given in units, or reading Value throws. The extra
        // 14 matches the right padding and leaves the bar a strip of its own beside the picture.
        var scroll = new ScrollView(ZoomedCv.Picture)
        {
            Name = "Zoomed page",
            Width = ZoomedCv.Picture.Width.Units!.Value + 14,
            Padding = (0, 0, 14, 0),
            BarColor = Palette.Plum,
            Height = 660,
        };
        var page = new Box { Padding = 8, With = [scroll, CloseZoom] }.Inked(Palette.Paper, radius: 12);
        ZoomedPage = scene.Show(UiLayer.Panels, new Dimmer("Zoomed CV") { Active = false, With = [page.PopsIn()] });

        // The clock belongs to neither view and is shown in its own right, so it stays when Front
        // and Desk are switched.
        var clock = new Box("Time left")
        {
            Layout = Layout.Row,
            Anchor = Anchors.TopLeft,
            Offset = new(20, 18),
            Padding = (12, 6, 10, 6),
            Gap = 8,
            With = [Icons.Icon("clock", 36), TimeLeft],
        };
        scene.Show(UiLayer.Panels, clock.Inked(Palette.Cream, Box.Pill));
    }

    public Widget Front { get; }

    /// <summary>Named "Question 1" to "Question 3".</summary>
    public IReadOnlyList<Button> Questions { get; }
    public Widget QuestionList { get; }
    public SpeechBubble Bubble { get; }
    public Button Previous { get; }
    public Button Next { get; }
    public Widget CvHint { get; }

    public Widget Desk { get; }
    public Button LookUp { get; }
    public Button Zoom { get; }
    public Badge QuirkHint { get; }

    public CvButtons ZoomedCv { get; } = new("Zoomed", scale: 1.55f);
    public Widget ZoomedPage { get; }
    public Button CloseZoom { get; }
    public Label TimeLeft { get; } = new(TextStyles.Title.Sized(30)) { Width = 70 };

    /// <summary>
    /// Shared with the popups and the room's poster, so that all their texts come from the same
    /// table.
    /// </summary>
    internal static TextKey Key(string key) => new(Table, key);

    /// <summary>It pales once it has been asked, though it can be asked again.</summary>
    static Button Question(int number)
    {
        // The name has a space and the key has none: number 2 gives the widget "Question 2" and
        // the text key "Question2".
        var button = new PillButton($"Question {number}", Key($"Question{number}"), Palette.Cream, "chat", 20)
        {
            Width = 338,
            Justify = Align.Start,
        };
        button.OnClick.AddListener(() => (button.Fill, button.Label.Color) = (Palette.Sand, Palette.Muted));
        return button;
    }

    /// <summary>
    /// Offsets count downwards, so 22 from the bottom edge lets the button hang below the bubble.
    /// The two values of x used are 54 apart, which sets the pair side by side.
    /// </summary>
    static RoundButton PageButton(string name, string glyph, float x, Func<string> whyOff) =>
        new(name, glyph, Palette.Sun)
        {
            Floats = true,
            Anchor = Anchors.BottomRight,
            Offset = new(x, 22),
            WhyOff = whyOff,
        };

    /// <summary>Names a thing on the desk. Presses go through it, to the thing.</summary>
    static Badge Tag(string key, Color fill, Node thing, Vector3 offset)
    {
        // Ignoring the pointer matters because the tag hovers over the very thing that is to be
        // pressed.
        var tag = new Badge(fill, textSize: 19) { IgnoresPointer = true };
        tag.Label.Key = Key(key);
        return tag.Follows(thing, offset);
    }
}
