namespace FirstMonth.Scenes;

/// <summary>
/// Stages a scene that the player watches. Each verb is something to yield, so that a script reads from top to bottom.
/// A line goes on by itself when there has been time to read it, or at once on a click.
/// </summary>
public sealed class Cutscene
{
    const float BarHeight = 54;

    /// <summary>The fader holds a new scene back for this long.</summary>
    const float UnderTheFader = 1.5f;

    readonly Scene _scene;
    readonly string _table;
    readonly Camera _camera;
    readonly TapAnywhere _next = new("Next") { IsSilent = true };
    readonly SpeechBubble _bubble = new("Speech", width: 760)
    {
        Anchor = Anchors.Bottom,
        Offset = new(0, -26),
        Active = false,
    };
    readonly Label _caption = new(TextStyles.Heading.Sized(29).Colored(Palette.Cream).Centered) { MaxWidth = 1000 };
    readonly Box _captionPlate = new()
    {
        Anchor = Anchors.Bottom,
        Offset = new(0, -BarHeight + 26),
        Padding = (30, 10),
        Radius = 22,
        Fill = Palette.Night,
        Active = false,
    };
    readonly Image _black = new()
    {
        Width = Length.Fill,
        Height = Length.Fill,
        Name = "Dip",
        Color = Palette.Night,
        Alpha = 0,
    };
    bool _isPageTurned;

    /// <param name="table">Where its lines and its speakers' names are.</param>
    public Cutscene(Scene scene, string table)
    {
        (_scene, _table) = (scene, table);
        _camera = scene.AddCamera(new(0, 1, -5), Vector3.UnitY);
        _next.OnClick.AddListener(() => _isPageTurned = true);
        _captionPlate.Add(_caption);
        var screen = new Cover("Cutscene")
        {
            IgnoresPointer = true,
            With = [_black, Bar(Anchors.Top), Bar(Anchors.Bottom), _captionPlate.FadesIn(0.4f), _bubble],
        };
        scene.Show(UiLayer.Panels, screen);
        scene.Show(UiLayer.Panels, _next);
    }

    /// <summary>The camera's node. To shake it, put it under a node that shakes.</summary>
    public Node Camera => _camera.Node;

    /// <summary>Runs the script once the fader has begun to clear. Set the first shot up before calling this.</summary>
    public void Play(Func<IEnumerator<Wait>> script)
    {
        _scene.Add(new Script { Steps = Steps });

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(UnderTheFader);
            yield return Wait.For(script());
        }
    }

    /// <param name="who">Null for a voice with no face.</param>
    /// <param name="name">The key of the speaker's name.</param>
    public Wait Say(Figure? who, string name, string line, Color? color = null) =>
        Quote(who, _scene.Text(_table, name), _scene.Text(_table, line), color);

    /// <summary>For a name or words that are not simply in the table.</summary>
    public Wait Quote(Figure? who, string name, string words, Color? color = null)
    {
        _bubble.From(name).Speaker.Fill = color ?? Palette.Plum;
        return Wait.For(Pages(_bubble, _bubble.Text, words, who));
    }

    /// <summary>The narrator's words, on a plate that rises from the lower bar.</summary>
    public Wait Caption(string line, params ReadOnlySpan<object?> arguments) =>
        Wait.For(Pages(_captionPlate, _caption, _scene.Text(_table, line, arguments), null));

    /// <summary>Holds up something written, such as a letter, for as long as it takes to read.</summary>
    public Wait Read(Widget sheet, Label writing, string line) =>
        Wait.For(Pages(sheet, writing, _scene.Text(_table, line), null));

    /// <summary>Changes the shot at once. It can also be used while the scene is being built.</summary>
    public void Cut(Vector3 eye, Vector3 target, float fieldOfView = 30)
    {
        if (Camera.IsInGame)
            Camera.KillTweens();
        (Camera.LocalPosition, Camera.LocalRotation, _camera.FieldOfView) = (
            eye,
            Rotations.Look(target - eye),
            fieldOfView
        );
    }

    public Tween Glide(Vector3 eye, Vector3 target, float seconds)
    {
        Camera.KillTweens();
        Camera.RotateLocalTo(Rotations.Look(target - eye), seconds).Eased(Ease.InOutSine);
        return Camera.MoveLocalTo(eye, seconds).Eased(Ease.InOutSine);
    }

    /// <summary>Fades to black, changes whatever must not be seen changing, and fades back.</summary>
    public Wait Dip(Action atBlack, float seconds = 0.45f)
    {
        return Wait.For(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return _black.FadeTo(1, seconds);
            atBlack();
            yield return _black.FadeTo(0, seconds).Delayed(0.15f);
        }
    }

    static Image Bar(Vector2 anchor) =>
        new()
        {
            Anchor = anchor,
            Width = Length.Fill,
            Height = BarHeight,
            Color = Palette.Night,
            // The edge of the film: what it cuts off is off the screen, not under something.
            MayCover = true,
        };

    IEnumerator<Wait> Pages(Widget panel, Label label, string words, Figure? speaker)
    {
        foreach (var page in Paging.Split(words))
        {
            var seconds = 1.4f + page.Length / 22f;
            var until = _scene.Engine.Time + seconds;
            (label.Text, _isPageTurned, panel.Active, _next.Active) = (page, false, true, true);
            speaker?.Face.Talk(seconds * 0.6f);
            yield return Wait.Until(() => _isPageTurned || _scene.Engine.Time >= until);
        }
        speaker?.Face.Hush();
        panel.Active = _next.Active = false;
    }
}
