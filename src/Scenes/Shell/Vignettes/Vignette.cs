namespace FirstMonth.Scenes;

/// <summary>
/// A little framed scene on the black screen. Its director's states time the sounds; the stage of a state is built when
/// that state begins and thrown away when the vignette is hidden, so that the game carries none of them about.
/// </summary>
public sealed class Vignette : Cover
{
    public static readonly Vector2 PictureSize = new(880, 495);
    public const float PictureRadius = 30;

    /// <param name="frames">Two for a commute: the way home, then the way to work.</param>
    public Vignette(string name, int frames = 1)
        : base(name)
    {
        Active = false;
        for (var i = 0; i < frames; i++)
            Add(new Cover());
        Sounds = Attach(new PlayerSfxAnimationHandler());
        Director = Attach(new Animator());
        Attach(new Script { Hidden = Strike });
    }

    public Animator Director { get; }
    public PlayerSfxAnimationHandler Sounds { get; }

    /// <summary>A stage with its own sky, lit from the front.</summary>
    public static Stage Set(Vector3 eye, Vector3 target, Color background)
    {
        var stage = Stages.Lit(eye, target);
        var light = stage.Get<Lighting>();
        (light.Background, light.SunDirection, light.ShadowCenter, light.ShadowRadius) = (
            background,
            new(-0.35f, -0.7f, 0.7f),
            target,
            4
        );
        return stage;
    }

    public static Box Framed(string name, params Node[] content) =>
        new(name)
        {
            Fill = Palette.Cream,
            Radius = PictureRadius + 6,
            Padding = 6,
            With = content,
        };

    /// <param name="cues">Sounds, each so many seconds in.</param>
    public Vignette State(
        string state,
        string caption,
        float seconds,
        Func<Stage> build,
        params (float At, Action Play)[] cues
    )
    {
        var clip = new Clip(seconds, loops: false).Event(0, state);
        Director.Add(state, clip).On(state, () => Raise(build(), caption));
        foreach (var (index, (at, play)) in cues.Index())
        {
            clip.Event(at / seconds, $"{state} {index}");
            Director.On($"{state} {index}", play);
        }
        return this;
    }

    void Raise(Stage stage, string caption)
    {
        Strike();
        var badge = new Badge(Palette.Sun, textSize: 24)
        {
            Floats = true,
            Anchor = Anchors.Top,
            Pivot = Anchors.Center,
        };
        badge.Label.Key = new("LoadingTable", caption);
        var picture = new StageView(stage)
        {
            Width = PictureSize.X,
            Height = PictureSize.Y,
            Radius = PictureRadius,
        };
        Children.First(frame => frame.Active).Add(Framed(caption, picture, badge));
    }

    void Strike()
    {
        foreach (var frame in Children)
            frame.DestroyChildren();
    }
}
