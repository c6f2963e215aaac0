namespace FirstMonth.Scenes;

/// <summary>
/// What somebody says. The whole bubble is the button that turns the page; it pops up when shown and nods at every
/// new line.
/// </summary>
public sealed class SpeechBubble : Button
{
    const string TailSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="44" height="44" viewBox="0 0 44 44">
          <path d="M6 18H38V22L24 41Q22 43 20 41L6 22Z" fill="#FFF6E5"/>
          <path d="M5 20.5Q8 20.5 10 24L20 40Q22 43 24 40L34 24Q36 20.5 39 20.5" fill="none" stroke="#2E2A3F" stroke-width="3"/>
        </svg>
        """;

    static readonly SvgSprite TailPicture = new("bubble tail", TailSvg);

    public SpeechBubble(string name, float width = 440, Color? speakerColor = null)
        : base(name)
    {
        this.Inked(Palette.Cream, radius: 24);
        (Layout, Align, Justify, Gap) = (Layout.Column, Align.Start, Align.Center, 10);
        (Width, Padding, Springiness, GreysOut) = (width, (26, 26, 30, 24), 0.4f, false);

        Text = Add(new Label(TextStyles.Body) { Width = Length.Fill });
        Speaker = Add(
            new Badge(speakerColor ?? Palette.Plum)
            {
                Floats = true,
                Anchor = Anchors.TopLeft,
                Offset = new(20, -17),
                Active = false,
            }
        );
        Tail = Add(
            new Image(TailPicture)
            {
                Floats = true,
                Pivot = Anchors.Center,
                Active = false,
            }
        );
        NextMark = Add(
            new Box
            {
                Floats = true,
                Anchor = Anchors.BottomRight,
                Offset = new(-14, 16),
                Width = 38,
                Height = 38,
            }
        );
        NextMark.Inked(Palette.Sun, Pill).Add(Icons.Glyph("next", Palette.Ink, 18).Bobs(new(2, 0)));

        this.PopsIn();
        Text.Changed += () =>
        {
            if (Text.IsLive)
                Text.Tween(0.18f, t => (Text.Alpha, Text.Offset) = (t, new(0, 6 * (1 - t))));
        };
    }

    public Label Text { get; }
    public Badge Speaker { get; }
    public Image Tail { get; }

    /// <summary>The arrow that says that a click goes on; hide it in a bubble that goes on by itself.</summary>
    public Box NextMark { get; }

    public SpeechBubble From(string speaker)
    {
        Speaker.Label.Text = speaker;
        Speaker.Show();
        return this;
    }

    public SpeechBubble From(TextKey speaker)
    {
        From("").Speaker.Label.Key = speaker;
        return this;
    }

    /// <summary>Whoever says its words, whose face it must not hide.</summary>
    public SpeechBubble SaidBy(Figure speaker)
    {
        LeavesInSight = speaker.FaceOnScreen;
        return this;
    }

    /// <summary>Grows a tail at a point of its edge, such as (0.2, 1) for low on the left.</summary>
    public SpeechBubble WithTail(Vector2 edgePoint)
    {
        (Tail.Anchor, Origin) = (edgePoint, edgePoint);
        Tail.Angle = edgePoint switch
        {
            { Y: 1 } => 0,
            { Y: 0 } => 180,
            { X: 0 } => 90,
            _ => -90,
        };
        Tail.Show();
        return this;
    }
}
