/*
 * Builds the handset, a large button in the bottom right corner holding the clock, the app icons,
 * the resting face and the home button, and animates it between rest and full size. The
 * HPManager.IsClicked flag on Animator starts the moves, but the icons depend on whether
 * RestingFace is active. Code that raises or lowers the phone therefore has to set both, as the
 * Hold function in PhoneUi does. Icons come in through AddApp, and the apps' pages are added to
 * Screen.
 */
namespace FirstMonth.Scenes;

/// <summary>The handset: small at the corner of the screen while it rests, and sliding up to full size when opened.</summary>
public sealed class PhoneBody : Button
{
    /// <summary>
    /// The resting pose is kept as a departure from the open one: with no move and no growth the
    /// phone stands at the place and size laid out in the constructor.
    /// </summary>
    static readonly Vector3 RestingMove = new(14, 178, 0);
    static readonly Vector3 RestingGrow = new(-0.54f, -0.54f, 0);
    static readonly Clip Resting = Slide(seconds: 0, _ => 1);
    /// <summary>
    /// OutBack runs past 1 before it settles, so the factor dips below 0 and the phone briefly
    /// overshoots its open pose before coming to stand.
    /// </summary>
    static readonly Clip Opening = Slide(0.35f, t => 1 - Ease.OutBack.Apply(t));
    /// <summary>
    /// Ends at a factor of 1, the same pose that Resting holds, so the phone can stay in this state
    /// until it is opened again.
    /// </summary>
    static readonly Clip Closing = Slide(0.3f, t => Ease.OutCubic.Apply(t));

    public PhoneBody()
        : base("Phone")
    {
        this.Inked(Palette.Ink, radius: 42);
        (Border, BorderWidth, ShadowDrop) = (Palette.Cream.WithAlpha(0.85f), 4, 8);
        (Width, Height, Padding) = (340, 640, 12);
        (Anchor, Origin, Offset) = (Anchors.BottomRight, Anchors.BottomRight, new(-28, -30));
        // Open, it is no button but the phone itself; it looks off only while the player can't reach it at all.
        (Springiness, GreysOut, GreysOutWhenHeld, MayOverflow) = (0, false, true, true);

        var wallpaper = new Image(Sprite.Load("apps/wallpaper"))
        {
            Width = Length.Fill,
            Height = Length.Fill,
            Radius = 30,
        };
        var clock = new Column
        {
            Anchor = Anchors.Top,
            Offset = new(0, 34),
            Gap = -14,
            With = [Time, Weekday],
        };
        RestingFace
            .Add(new Widget { Anchor = Anchors.Top, Offset = new(0, 232) })
            .Add(Icons.Glyph("up", Palette.Cream, 52).Bobs(new(0, 4), 2.2f));
        // The icons and the resting face take turns, so switching the face is enough to swap them.
        RestingFace.Attach(new Script { Shown = Apps.Hide, Hidden = Apps.Show });
        Screen = new Cover("Phone screen") { With = [clock, Apps.FadesIn(), RestingFace] };
        // Clips the wallpaper and the pages to rounded corners. It doesn't block the pointer,
        // since the phone around it is the button to be pressed.
        var glass = new Box
        {
            Width = Length.Fill,
            Height = Length.Fill,
            Radius = 30,
            Masks = true,
            BlocksPointer = false,
        };
        glass.Add(wallpaper);
        glass.Add(
            new Column
            {
                Width = Length.Fill,
                Height = Length.Fill,
                With = [Screen, BottomBar()],
            }
        );
        Add(glass);
        Add(
            new Box
            {
                Floats = true,
                Anchor = Anchors.Top,
                Offset = new(0, 6),
                Width = 104,
                Height = 22,
                Radius = 11,
                Fill = Palette.Ink,
            }
        );

        Animator = Attach(new Animator().Add("Resting", Resting).Add("Opening", Opening).Add("Closing", Closing));
        // No other transition leads to Opening, so this one, which names no source state, has to
        // serve from Resting and from Closing alike.
        Animator.Transition(null, "Opening", static animator => animator.GetBool(HPManager.IsClicked));
        Animator.Transition("Opening", "Closing", static animator => !animator.GetBool(HPManager.IsClicked));
    }

    public Animator Animator { get; }

    /// <summary>Everything above the home button; the apps' pages go here.</summary>
    public Widget Screen { get; }
    public Widget RestingFace { get; } = new Cover("Resting phone");
    public Label Time { get; } = new(TextStyles.Title.Sized(92).Colored(Palette.Cream).Centered);
    public Label Weekday { get; } = new(TextStyles.Title.Sized(38).Colored(Palette.Cream).Centered);
    public RoundButton Home { get; } = new("Phone home", "home", Palette.Cream, 40) { ShadowDrop = 0 };

    Widget Apps { get; } =
        new("Home screen")
        {
            Layout = Layout.Wrap,
            Anchor = Anchors.Top,
            Offset = new(0, 226),
            Width = 300,
        };

    /// <summary>
    /// The name is both the button's name and the key of its translated caption, and the picture is
    /// looked up under "apps/". The button does nothing until the caller adds a listener to the one
    /// returned.
    /// </summary>
    public Button AddApp(string name, string picture)
    {
        var caption = PhoneStyle.Text(name, TextStyles.Caption.Sized(16).Colored(Color.White).Centered, shrinks: true);
        return Apps.Add(
            new Button(name)
            {
                Layout = Layout.Column,
                Width = 100,
                Height = 122,
                Padding = 2,
                Gap = 4,
                GreysOut = false,
                With = [Icons.Square(Sprite.Load("apps/" + picture), 80), caption],
            }
        );
    }

    /// <summary>
    /// Makes a clip from a function that gives 1 at rest and 0 when open. Move and growth are
    /// scaled by the same factor and so stay in step: at 0.5 the phone is moved by (7, 89) and its
    /// growth is -0.27. A length of 0, as Resting asks for, is raised to 0.01 so that the clip has
    /// some duration.
    /// </summary>
    static Clip Slide(float seconds, Func<float, float> towardsRest) =>
        new Clip(Math.Max(seconds, 0.01f), loops: false)
            .Curve("", Channel.Move, t => RestingMove * towardsRest(t))
            .Curve("", Channel.Grow, t => RestingGrow * towardsRest(t));

    Box BottomBar() =>
        new()
        {
            Width = Length.Fill,
            Height = 52,
            Fill = Palette.Dusk,
            With = [Home],
        };
}
