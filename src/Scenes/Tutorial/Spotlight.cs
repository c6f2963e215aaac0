namespace FirstMonth.Scenes;

/// <summary>
/// Keeps the pointer from the whole scene, and lights one thing of it at a time. Whatever is put on the tutorial's
/// canvas after this lies above it.
/// </summary>
public sealed class Spotlight
{
    const float Darkness = 0.55f;
    const float Margin = 10;
    const float HandLength = 52;
    const float PassOnSeconds = 0.5f;

    readonly List<Cue> _cues = [];
    (Vector2 Point, float SecondsLeft)? _passOn;
    readonly Widget _hand = Icons.Icon("hand", 58);
    readonly CutOutMaskUI _shade = new()
    {
        Width = Length.Fill,
        Height = Length.Fill,
        Color = Palette.Night,
        Alpha = 0,
        BlocksPointer = true,
        HoleMargin = Margin,
        HoleRadius = 24,
    };
    readonly Box _ring = new("Tutorial ring")
    {
        Anchor = Anchors.TopLeft,
        Border = Palette.Ink,
        BorderWidth = 2,
        Radius = 28,
        Padding = 2,
        IgnoresPointer = true,
        MayOverflow = true,
        Active = false,
    };

    public Spotlight(Scene scene)
    {
        // It turns about its fingertip, which rests on the ring.
        (_hand.Floats, _hand.Pivot, _hand.Origin, _hand.Angle) = (true, Anchors.Top, Anchors.Top, -20);
        _ring.Add(
            new Box
            {
                Width = Length.Fill,
                Height = Length.Fill,
                Border = Palette.Sun,
                BorderWidth = 5,
                Radius = 26,
            }
        );
        _ring.Add(_hand.Bobs(new(2, 6), 0.9f));

        Shield.Spares = widget => !IsOff && Current() is { IsAsked: true, Lit: { } lit } && widget.IsAtOrUnder(lit());
        scene.Show(UiLayer.Tutorial, _shade);
        scene.Show(UiLayer.Tutorial, Shield);
        scene.Show(UiLayer.Tutorial, _ring.FadesIn(0.2f));
        scene.Add(new Script { Started = _ring.BringToFront, EachFrame = Follow });
    }

    /// <summary>Takes every press while the player has nothing to press but old HR's words.</summary>
    /// <remarks>What it lies over looks off, for a press on it only turns the page; what the words ask for does not.</remarks>
    public Cover Shield { get; } = new("Tutorial shield") { BlocksPointer = true, HoldsBehind = true };

    /// <summary>The scene is the player's again; only <see cref="Point"/> still shows.</summary>
    public bool IsOff { get; set; }

    /// <summary>Lights something to be looked at.</summary>
    public void Show(Widget lit, Func<bool> when, float margin = Margin) =>
        _cues.Add(new(when, () => lit, null, margin));

    /// <summary>
    /// Lights what the words ask the player to press before it may be pressed: a press on it turns the page, and is
    /// passed on to it if the next page offers it.
    /// </summary>
    public void Ask(Widget lit, Func<bool> when, float margin = Margin) =>
        _cues.Add(new(when, () => lit, null, margin, IsAsked: true));

    /// <summary>Whether this point of the screen lies on what the words ask for at the moment.</summary>
    public bool IsAskedFor(Vector2 point) =>
        !IsOff && Current() is { IsAsked: true, Lit: { } lit } && lit().ScreenRect.Contains(point);

    /// <summary>
    /// Presses this point again as soon as what is ringed lies under it, as it will once a page that offers what was
    /// asked for has been laid out; or never, if no such ring comes soon.
    /// </summary>
    public void PassOn(Vector2 point) => _passOn = (point, PassOnSeconds);

    /// <summary>Lights something, and rings the button in or above it that is to be pressed next.</summary>
    /// <param name="margin">Round what is lit; less for a line among lines, so as to leave its neighbours be.</param>
    public void Offer(Widget lit, Func<bool> when, Widget? press = null, float margin = Margin) =>
        _cues.Add(new(when, () => lit, () => press ?? lit, margin));

    /// <summary>For a button that is not there yet while the scene is being built.</summary>
    public void Offer(Func<Widget> lit, Func<bool> when) => _cues.Add(new(when, lit, lit));

    /// <summary>Rings the next thing to press, and darkens nothing.</summary>
    public void Point(Widget press, Func<bool>? when = null) =>
        _cues.Add(new(() => press.IsLive && when?.Invoke() != false, null, () => press));

    void Follow(float seconds)
    {
        var cue = Current();
        var (lit, press) = (cue?.Lit?.Invoke(), cue?.Press?.Invoke());
        var margin = cue?.Margin ?? Margin;

        _shade.Active = !IsOff;
        Shield.Active = !IsOff && press is null;
        // The last hole stays while the dark lifts.
        (_shade.Hole, _shade.HoleMargin) = lit is null ? (_shade.Hole, _shade.HoleMargin) : (lit, margin);
        _shade.Alpha = Math.Clamp(_shade.Alpha + (lit is null ? -3 : 3) * seconds, 0, Darkness);

        _ring.Active = press is not null;
        if (_passOn is { } waiting)
            _passOn = waiting.SecondsLeft > seconds ? (waiting.Point, waiting.SecondsLeft - seconds) : null;
        if (press is null)
            return;
        press.Canvas?.LayOut();
        if (_passOn is { Point: var point } && !Shield.Active && press.ScreenRect.Contains(point))
        {
            _passOn = null;
            _ring.Engine.Input.PressPointer(point);
            _ring.Engine.Input.ReleasePointer(point);
        }
        var around = press.ScreenRect.Grown(margin + 1 + margin / Margin * 2 * (float)Math.Sin(_ring.Engine.Time * 7));
        (_ring.Offset, _ring.Width, _ring.Height) = (around.Min, around.Width, around.Height);
        (_hand.Anchor, _hand.Angle) = HandPlace(around);
    }

    /// <summary>
    /// Outside the ring, on the screen and clear of any words, faces and things that must stay in sight: from the right,
    /// where labels end and a name tag hangs below, else from the left, else from below.
    /// </summary>
    (Vector2 Anchor, float Angle) HandPlace(Rect around)
    {
        (Vector2 Anchor, float Angle, Rect Room)[] places =
        [
            (Anchors.Right, -100, new(around.Max.X, around.Center.Y - 22, HandLength, 44)),
            (Anchors.Left, 100, new(around.X - HandLength, around.Center.Y - 22, HandLength, 44)),
            (new(0.8f, 1), -20, new(around.X + around.Width * 0.8f - 22, around.Max.Y, 44, HandLength)),
        ];
        var engine = _ring.Engine;
        var words = engine
            .Scenes.Root.FindAll<Label>()
            .Where(label => label is { IsLive: true, Text.Length: > 0, TotalAlpha: > 0.1f })
            .Select(label => label.ScreenRect);
        var faces = engine.Scenes.Active.FindAll<Figure>().Select(figure => figure.FaceOnScreen()).OfType<Rect>();
        var things = engine.Scenes.Active.FindAll<InSight>().Select(thing => thing.OnScreen()).OfType<Rect>();
        var keepClear = words.Concat(faces).Concat(things).ToList();
        foreach (var place in places)
            if (Canvas.Screen.Contains(place.Room) && !keepClear.Any(place.Room.Overlaps))
                return (place.Anchor, place.Angle);
        return (places[2].Anchor, places[2].Angle);
    }

    Cue? Current() => _cues.Find(static each => each.When());

    sealed record Cue(
        Func<bool> When,
        Func<Widget>? Lit,
        Func<Widget>? Press,
        float Margin = Margin,
        bool IsAsked = false
    );
}
