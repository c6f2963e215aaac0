namespace FirstMonth.Playtest;

/// <summary>One player's computer: a data folder, and the game that runs on it, which may be quit and started again.</summary>
public sealed class Playthrough
{
    readonly List<string> _earlierFaults = [];
    int _scene;

    /// <param name="storage">The data folder, if it should hold files before the game starts.</param>
    public Playthrough(int seed, MemoryStorage? storage = null)
    {
        Seed = seed;
        Storage = storage ?? new();
        Start();
    }

    /// <summary>After every frame, across restarts.</summary>
    public event Action? Stepped;

    public int Seed { get; }
    public Driver Game { get; private set; }
    public MemoryStorage Storage { get; }
    public int Restarts { get; private set; }

    /// <summary>The mornings that have dawned in the office, the first one included.</summary>
    public int Mornings { get; private set; }

    /// <summary>How the last month ended; null until one has.</summary>
    public Outcome? Outcome { get; private set; }

    /// <summary>The months that have ended in this process, however often the game was restarted.</summary>
    public int MonthsEnded { get; private set; }

    public IEnumerable<string> Faults => _earlierFaults.Concat(Game.Faults).Distinct();

    /// <summary>Closes the game as its window would, and starts it anew on the same files.</summary>
    public void Restart()
    {
        Game.Engine.Shutdown();
        var frameSeconds = Game.FrameSeconds;
        ForgetTheLog();
        Restarts++;
        Start();
        Game.FrameSeconds = frameSeconds;
    }

    /// <summary>Keeps only its faults.</summary>
    public void ForgetTheLog()
    {
        _earlierFaults.AddRange(Game.Faults);
        Game.Log.Lines.Clear();
        Game.Heard.Clear();
    }

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(Game))]
    void Start()
    {
        // Another start is other luck, or every day of a month that is continued nightly would roll the same dice.
        Game = new(seed: Seed + 100_000 * Restarts, storage: Storage);
        _scene = Game.Scene;
        Game.Stepped += Watch;
    }

    void Watch()
    {
        if (Game.Scene != _scene)
        {
            if (Game.Scene == SceneIds.Office && _scene is (SceneIds.UmmuRoom or SceneIds.TutorialUmmuRoom))
                Mornings++;
            if (Outcome.Of(Game) is { } ending)
                (Outcome, MonthsEnded) = (ending, MonthsEnded + 1);
            _scene = Game.Scene;
        }
        Stepped?.Invoke();
    }
}
