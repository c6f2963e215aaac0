namespace FirstMonth.Playtest;

/// <summary>
/// The <c>monkey</c> command. A bot plays to a random frame of a month; there the monkey snatches the game for a bout.
/// After each bout the devoted bot must find its feet again, and after the last it must see the day out.
/// </summary>
public sealed class MonkeyRun
{
    const int WorkingDays = 18;

    readonly Playthrough _play;
    readonly Rng _luck;
    readonly Monkey _monkey;
    readonly Bot _devoted;

    public MonkeyRun(Playthrough play)
    {
        (_play, _luck) = (play, new Rng(play.Seed * 7919));
        _monkey = new(play, _luck);
        _devoted = new DevotedBot(play) { OnComingHome = SaveNowAndThen };
        _ = new Referee(play);
    }

    /// <summary>The scenes that the monkey was let loose in or got to.</summary>
    public SortedSet<int> Scenes { get; } = [];

    Driver Game => _play.Game;

    public static int Run(Arguments arguments)
    {
        var minutes = float.Parse(arguments.Option("minutes", "10"), System.Globalization.CultureInfo.InvariantCulture);
        var faults = SeedRuns.Run(arguments.Seeds, oneAtATime: false, play =>
        {
            var run = new MonkeyRun(play);
            run.Play(minutes);
            return $"restarts={play.Restarts} scenes={string.Join(',', run.Scenes)}";
        });
        Console.WriteLine($"runs={arguments.Seeds.Count()} faults={faults}");
        return faults == 0 ? 0 : 1;
    }

    public void Play(float minutes)
    {
        GetToARandomPoint();
        for (var left = minutes * 60; ; HandBack())
        {
            DozeNowAndThen();
            _play.Stepped += NoteScene;
            left -= _monkey.Rampage(Math.Min(left, _luck.CoinFlip() ? _luck.Range(0, 4f) : _luck.Range(4, 90f)));
            _play.Stepped -= NoteScene;
            if (Game.Engine.QuitRequested)
                _play.Restart();
            Game.TakeOver();
            Game.Inspect();
            if (left <= 0)
                break;
        }

        var (mornings, outcome) = (_play.Mornings, _play.Outcome);
        _devoted.PlayUntil(() => _play.Mornings > mornings || !ReferenceEquals(_play.Outcome, outcome));

        void NoteScene() => Scenes.Add(Game.Scene);
    }

    /// <summary>The tutorial, the first day's interviews and the last day's endings get more than their share.</summary>
    void GetToARandomPoint()
    {
        var bot = _luck.Pick([.. Bot.ByName.Values])(_play);
        bot.OnComingHome = SaveNowAndThen;
        var morning = _luck.Range(0, 8) switch
        {
            < 2 => 0,
            2 => 1,
            3 => WorkingDays,
            _ => _luck.Range(1, WorkingDays + 1),
        };
        Game.FrameSeconds = Engine.LongestStep;
        if (_luck.CoinFlip())
            Game.ChooseLanguage(Locale.Indonesian.Index);
        bot.PlayUntil(() => _play.Mornings >= morning || _play.Outcome is not null);
        BotPlaysFor(bot, _luck.Range(0, morning == 0 ? 300f : 120f));
    }

    /// <summary>No bot has business with the CEO, so now and then the monkey is taken up to him.</summary>
    void HandBack()
    {
        if (Game.Scene == SceneIds.Office && _luck.Range(0, 6) == 0)
        {
            Game.GoUpstairs();
            if (Game.CanTap("Talk marker"))
                Game.Use("Talk");
        }
        else
            BotPlaysFor(_devoted, _luck.Range(0, 30f));
    }

    /// <summary>The monkey is too restless to see an interview's clock run out, unless it is woken just before.</summary>
    void DozeNowAndThen()
    {
        if (Game.Scene != SceneIds.Interview || _luck.CoinFlip())
            return;
        var (wakeUp, lastSeconds) = (Game.Engine.Time + InterviewScene.Seconds, $"0:0{_luck.Range(1, 6)}");
        while (Game.Scene == SceneIds.Interview && Game.Engine.Time < wakeUp && !Game.Sees(lastSeconds))
            Game.Wait(0.5f);
    }

    /// <summary>Breaks off in the middle of whatever the bot is doing, even with its finger down, or just after a press.</summary>
    void BotPlaysFor(Bot bot, float seconds)
    {
        var (until, afterAPress) = (Game.Engine.Time + seconds, _luck.CoinFlip());
        _play.Stepped += BreakOff;
        try
        {
            bot.PlayUntil(() => false);
        }
        catch (OperationCanceledException) { }
        finally
        {
            _play.Stepped -= BreakOff;
        }

        void BreakOff()
        {
            if (Game.Engine.Time >= until && (!afterAPress || Game.Engine.Input.PointerReleased))
                throw new OperationCanceledException();
        }
    }

    void SaveNowAndThen()
    {
        if (_luck.CoinFlip())
            Game.SaveInDiary();
    }
}
