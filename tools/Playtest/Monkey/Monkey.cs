namespace FirstMonth.Playtest;

/// <summary>Mistreats a game by the pointer and the keys, and never waits for a fade, a walk or a panel.</summary>
public sealed class Monkey
{
    static readonly float[] FrameLengths = [1 / 60f, 1 / 30f, 1 / 30f, 1 / 15f, Engine.LongestStep];
    static readonly Key[] Keys = Enum.GetValues<Key>();

    readonly Playthrough _play;
    readonly Rng _luck;
    readonly Action[] _tricks;
    readonly Dictionary<string, int> _timesPressed = [];
    Vector2 _lastPress;

    public Monkey(Playthrough play, Rng luck)
    {
        (_play, _luck) = (play, luck);
        (int Weight, Action Trick)[] tricks =
        [
            (12, () => Tap(Aim())),
            (3, Hammer),
            (2, TapTwoAtOnce),
            (2, Pounce),
            (2, () => Tap(Anywhere())),
            (2, () => Drag(Aim(), Aim())),
            (1, () => Drag(Aim(), Anywhere())),
            (1, HoldThrough),
            (2, Submit),
            (2, ToggleKey),
            (1, TurnWheel),
            (4, () => Pass(_luck.Range(0, 1.5f))),
        ];
        _tricks = [.. tricks.SelectMany(each => Enumerable.Repeat(each.Trick, each.Weight))];
    }

    Driver Game => _play.Game;
    Input Input => Game.Engine.Input;

    /// <summary>It stops early when it has quit the game, or has gone from a month back to the menu.</summary>
    /// <returns>The seconds of game time that it really had.</returns>
    public float Rampage(float seconds)
    {
        var (start, frameSeconds, beganInMenu) = (Game.Engine.Time, Game.FrameSeconds, IsInMenu());
        Game.FrameSeconds = _luck.Pick(FrameLengths);
        while (Game.Engine.Time - start < seconds && !Game.Engine.QuitRequested && (beganInMenu || !IsInMenu()))
            _luck.Pick(_tricks)();
        Input.ReleaseKeys();
        Game.FrameSeconds = frameSeconds;
        return (float)(Game.Engine.Time - start);

        bool IsInMenu() => Game.Scene == SceneIds.MainMenu;
    }

    /// <summary>Whatever takes a press, the more gladly the less often it has had one, so that it gets about.</summary>
    Vector2 Aim()
    {
        var targets = Targets();
        if (targets.Count == 0)
            return Anywhere();
        var (name, point) = Enumerable
            .Range(0, _luck.Range(1, 4))
            .Select(_ => _luck.Pick(targets))
            .MinBy(target => _timesPressed.GetValueOrDefault(target.Name));
        _timesPressed[name] = _timesPressed.GetValueOrDefault(name) + 1;
        return point;
    }

    List<(string Name, Vector2 Point)> Targets()
    {
        var (engine, targets) = (Game.Engine, new List<(string, Vector2)>());
        foreach (var node in Game.Live())
            if (node is Widget widget)
            {
                if (widget.TakesPresses && engine.Pointer.FindWayTo(widget) is { } point)
                    targets.Add((node.Name, point));
            }
            else if (node.GetComponent<Collider>() is { IsRunning: true, IsTrigger: false } thing)
            {
                var point = engine.MainCamera.ToScreen(thing.WorldCenter).XY();
                if (Canvas.Screen.Contains(point) && engine.Pointer.HitTest(point) is null)
                    targets.Add((node.Name, point));
            }
        return targets;
    }

    /// <summary>A little past the edges too, as in a window of another shape.</summary>
    Vector2 Anywhere() => Canvas.ScreenSize * new Vector2(_luck.Range(-0.03f, 1.03f), _luck.Range(-0.03f, 1.03f));

    void Tap(Vector2 point)
    {
        Input.PressPointer(_lastPress = point);
        Pass();
        Input.ReleasePointer(point);
        Pass();
    }

    /// <summary>A double tap, or a run of them, into whatever comes up under the finger.</summary>
    void Hammer()
    {
        var (point, gap) = (_luck.CoinFlip() ? Aim() : _lastPress, _luck.CoinFlip() ? 0 : _luck.Range(0, 0.4f));
        for (var taps = _luck.CoinFlip() ? 2 : _luck.Range(3, 9); taps > 0; taps--)
        {
            Tap(point);
            if (gap > 0)
                Pass(gap);
        }
    }

    /// <summary>The second was aimed before the first had changed the screen.</summary>
    void TapTwoAtOnce()
    {
        var (first, second) = (Aim(), Aim());
        Tap(first);
        Tap(second);
    }

    /// <summary>Waits for something new to press, and presses it in its very first frame.</summary>
    void Pounce()
    {
        var known = Targets().Select(target => target.Name).ToHashSet();
        for (var frames = 0; frames < 20; frames++, Pass())
            if (Targets().FindAll(target => !known.Contains(target.Name)) is [_, ..] fresh)
            {
                Tap(_luck.Pick(fresh).Point);
                return;
            }
    }

    void Drag(Vector2 from, Vector2 to)
    {
        Input.PressPointer(from);
        Pass();
        for (int i = 1, moves = _luck.Range(1, 7); i <= moves; i++, Pass())
            Input.MovePointer(Vector2.Lerp(from, to, (float)i / moves));
        if (_luck.CoinFlip())
            Pass(_luck.Range(0, 1f));
        Input.ReleasePointer(to);
        Pass();
    }

    /// <summary>Keeps a press down while the screen changes under it.</summary>
    void HoldThrough()
    {
        var point = Aim();
        Input.PressPointer(point);
        Pass(_luck.Range(0, 1f));
        if (_luck.CoinFlip())
            Submit();
        Pass(_luck.Range(0, 1f));
        Input.ReleasePointer(point);
        Pass();
    }

    void Submit()
    {
        var key = _luck.CoinFlip() ? Key.Space : Key.Enter;
        Input.ReleaseKey(key);
        Input.PressKey(key);
        Pass();
        Input.ReleaseKey(key);
    }

    /// <summary>A key stays down through the tricks that follow, until all are let go.</summary>
    void ToggleKey()
    {
        if (_luck.Range(0, 3) == 0)
            Input.PressKey(_luck.Pick(Keys));
        else
            Input.ReleaseKeys();
        Pass();
    }

    void TurnWheel()
    {
        Input.MovePointer(Aim());
        Input.TurnWheel(_luck.Range(-8, 9));
        Pass();
    }

    /// <summary>At least one frame, unless the game has quit.</summary>
    void Pass(float seconds = 0)
    {
        for (var until = Game.Engine.Time + seconds; !Game.Engine.QuitRequested && Game.Engine.Time <= until; )
            Game.Step();
    }
}
