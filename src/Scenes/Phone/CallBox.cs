/*
 * Shows one speaker's bubble in a phone call over a cover that catches taps. The three factories
 * choose the speaker's colour, tail and place, and the private constructor leaves the box inactive
 * until its owner shows it. The owner writes to Text and passes the page-turning action to
 * TurnsPageBy.
 */
namespace FirstMonth.Scenes;

/// <summary>One side's words in a call. It covers the room, so that a tap anywhere turns the page.</summary>
public sealed class CallBox : Cover
{
    CallBox(string name, SpeechBubble bubble, Vector2 anchor, Vector2 offset)
        : base(name)
    {
        (Active, BlocksPointer) = (false, true);
        Bubble = Add(bubble);
        (bubble.Anchor, bubble.Offset) = (anchor, offset);
    }

    public SpeechBubble Bubble { get; }
    public Label Text => Bubble.Text;

    /// <summary>Beside the raised phone.</summary>
    public static CallBox Mother(string name) =>
        new(
            "Mother's words",
            NewBubble(Palette.Plum).From(name).WithTail(Anchors.Right),
            Anchors.BottomRight,
            new(-400, -44)
        );

    /// <summary>Beside the lowered phone.</summary>
    public static CallBox Employee() =>
        new(
            "Employee's words",
            NewBubble(Palette.Teal).From("").WithTail(Anchors.Right),
            Anchors.BottomRight,
            new(-204, -32)
        );

    /// <summary>
    /// Her portrait spans 22 to 154 from the left, and the bubble starts at 184, which leaves 30
    /// for the tail.
    /// </summary>
    public static CallBox Ummu()
    {
        var bubble = NewBubble(Palette.Coral).From("Ummu").WithTail(Anchors.Left);
        var box = new CallBox("Ummu's words", bubble, Anchors.BottomLeft, new(184, -32));
        var portrait = box.Add(new Portrait(Cast.Portrait(Character.Ummu), 132).PopsIn());
        (portrait.Anchor, portrait.Offset) = (Anchors.BottomLeft, new(22, -20));
        return box;
    }

    /// <summary>
    /// The bubble takes clicks of its own, so the action goes to both it and the cover. Each call
    /// adds a listener and replaces none: call it once for a box, or one tap turns several pages.
    /// </summary>
    public void TurnsPageBy(Action next)
    {
        Bubble.OnClick.AddListener(next);
        Clicked += next;
    }

    static SpeechBubble NewBubble(Color speaker) => new("Call line", 540, speaker) { MinHeight = 108 };
}
