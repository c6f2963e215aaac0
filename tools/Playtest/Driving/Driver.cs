namespace FirstMonth.Playtest;

/// <summary>
/// Plays a game of its own as a person does: by the pointer and the keys, through the same input path as the window.
/// What is hidden, covered, off the screen or switched off cannot be pressed. Time is stepped, never slept.
/// </summary>
public sealed partial class Driver
{
    /// <param name="storage">The data folder; pass another game's to play a restart.</param>
    /// <param name="scene">Where to begin, for a test or a picture that need not come through the menu.</param>
    /// <param name="setUp">Prepares the game before that scene is built.</param>
    public Driver(
        int scene = SceneCatalog.First,
        int seed = 1,
        int language = 0,
        IStorage? storage = null,
        Action<Driver>? setUp = null
    )
    {
        Engine = TheGame.Create(
            new()
            {
                Seed = seed,
                Storage = storage ?? new MemoryStorage(),
                LogSink = Log,
            }
        );
        Engine.Mixer.Played += clip => Heard.Add(Path.GetFileNameWithoutExtension(clip.Path));
        Kept<DataManager>().ConsistentData.ChangeLanguageValue(language);
        Engine.Localization.Select(language);
        setUp?.Invoke(this);
        Enter(scene);
    }

    /// <summary>After every frame; for a window that shows the game, or a watcher.</summary>
    public event Action? Stepped;

    public Engine Engine { get; }
    public MemoryLog Log { get; } = new();

    /// <summary>The file names of all the music and effects that have begun.</summary>
    public List<string> Heard { get; } = [];
    public float FrameSeconds { get; set; } = 1 / 30f;

    public int Scene => Engine.Scenes.ActiveIndex;
    public PlayerDataContainer State => Kept<DataManager>().PlayerDataContainer;

    /// <summary>Errors in the log and texts that were missing.</summary>
    public IEnumerable<string> Faults =>
        Log.At(LogLevel.Error)
            .Concat(Engine.Localization.Missing.Select(text => $"Missing text {text.Key} in {text.Table}"));

    public T Kept<T>()
        where T : Singleton<T> => Engine.Require<T>();

    /// <summary>The first component or node of a type in the scene, for a test to look at.</summary>
    public T Find<T>() => Engine.Scenes.Root.FindAll<T>().First();

    /// <summary>The node of this name, preferring one that is on show.</summary>
    public Node Find(string name) =>
        Named(name).OrderByDescending(node => node.IsLive).FirstOrDefault() ?? throw IsStuck($"there is no '{name}'");

    /// <summary>Jumps to a scene, which no player can do.</summary>
    public void Enter(int scene)
    {
        Engine.Scenes.Load(scene);
        Step();
    }

    public void Step()
    {
        Engine.Step(FrameSeconds);
        Stepped?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (var frames = (int)MathF.Ceiling(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    public void WaitUntil(
        Func<bool> condition,
        float patience = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var until = Engine.Time + patience; !condition(); Step())
            if (Engine.Time > until)
                throw IsStuck($"waited {patience} s for {what}");
    }

    public void WaitForScene(int scene, float patience = 30) =>
        WaitUntil(() => Scene == scene, patience, $"scene {scene}");

    /// <summary>Every text on show, though maybe behind something.</summary>
    public IEnumerable<string> Texts() =>
        Live()
            .OfType<Label>()
            .Where(label =>
                label is { Text.Length: > 0, TotalAlpha: > 0.1f } && label.ScreenRect.Overlaps(Canvas.Screen)
            )
            .Select(label => label.Text);

    public bool Sees(string text) => Texts().Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Whether a node of this name is switched on, along with all above it.</summary>
    public bool Shows(string name) => Live().Any(node => node.Name == name);

    public Stuck IsStuck(string why) =>
        new(
            $"In scene {Scene} at {Engine.Time:F1} s: {why}. Pressable: [{string.Join(", ", Pressable().Select(button => button.Name))}]"
        );

    IEnumerable<Node> Named(string name) => Engine.Scenes.Root.Subtree().Where(node => node.Name == name);

    /// <summary>Every node that is switched on, along with all above it.</summary>
    public IEnumerable<Node> Live()
    {
        var pending = new Stack<Node>([Engine.Scenes.Root]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
                if (node.Children[i].IsLive)
                    pending.Push(node.Children[i]);
        }
    }
}
