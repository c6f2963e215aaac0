/*
 * Visits the chosen stops with a hidden window, saves a PNG for each Snap and checks that screen
 * for overflowing and covered items. Run finds the stops by reflection; each stop calls Start for
 * a game and then Snap for its pictures. One game is held at a time, in _game, and EndGame moves
 * its faults into _faults before letting it go. Any entry there makes Run return 1.
 */
namespace FirstMonth.Playtest;

/// <summary>Takes a picture of every scene and panel through the real renderer, and counts text that does not fit.</summary>
public sealed class Tour(GameWindow window, string folder, int language, Vector2 size)
{
    readonly List<string> _faults = [];
    Driver? _game;
    string _prefix = "";
    int _pictures;
    int _overflowing;
    int _covered;

    public int Language => language;

    public static int Run(Arguments arguments)
    {
        var size = arguments.Option("size", "1280x720").Split('x').Select(int.Parse).ToArray();
        var (only, stopName) = (arguments.Option("only", ""), arguments.Option("stop", ""));
        using var window = new GameWindow(vsync: false, isHidden: true);
        var tour = new Tour(
            window,
            Directory.CreateDirectory(arguments.Word(1)).FullName,
            arguments.Language,
            new(size[0], size[1])
        );
        // A new stop needs no registering, only a constructor without parameters. The stop option
        // matches anywhere in the class name, while only matches the start of the prefix, so 01
        // picks the office stops.
        var stops = typeof(Tour)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ITourStop)) && type.Name.Contains(stopName))
            .Select(type => (ITourStop)Activator.CreateInstance(type)!)
            .Where(stop => stop.Prefix.StartsWith(only, StringComparison.Ordinal))
            .OrderBy(stop => stop.Prefix, StringComparer.Ordinal);
        foreach (var stop in stops)
            tour.Visit(stop);

        // Repeated faults are printed once, but the counts below include each of them.
        tour._faults.Distinct().ToList().ForEach(Console.WriteLine);
        Console.WriteLine($"pictures={tour._pictures} overflowing={tour._overflowing} covered={tour._covered}");
        return tour._faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Begins a fresh game in a scene, in the tour's language.</summary>
    public Driver Start(int scene, Action<Driver>? setUp = null, int seed = 1, IStorage? storage = null)
    {
        EndGame();
        _game = new(scene, seed, language, storage, setUp);
        _game.Engine.Display.Size = size;
        // The greeting would lie over the first picture of every stop.
        _game.Engine.GetInstance<ToastManager>()?.toastPanel.Hide();
        _game.Step();
        return _game;
    }

    /// <param name="settle">Seconds for pops and slides to finish first.</param>
    /// <param name="scene">For a stop that passes through other scenes than its own.</param>
    public void Snap(string what, float settle = 0.5f, int? scene = null)
    {
        var game = _game ?? throw new InvalidOperationException("Start a game first.");
        game.Wait(settle);
        // Scene 8 with "beat-01" gives 08-beat-01.png. A file of the same name is overwritten, so
        // stops that share a prefix need different picture names.
        var name = $"{scene?.ToString("00") ?? _prefix}-{what}.png";
        using (var file = new FileStream(Path.Combine(folder, name), FileMode.Create))
            window.Capture(game.Engine).SavePng(file);
        _pictures++;
        foreach (var label in Overflow.Find(game.Engine))
        {
            _overflowing++;
            _faults.Add($"{name}: overflowing \"{label.Text}\"");
        }
        foreach (var fault in Covering.Find(game.Engine))
        {
            _covered++;
            _faults.Add($"{name}: covered {fault}");
        }
    }

    void Visit(ITourStop stop)
    {
        _prefix = stop.Prefix;
        try
        {
            stop.Visit(this);
        }
        catch (Exception fault)
        {
            // A stop that throws is noted as a fault, and the tour goes on to the next.
            _faults.Add($"{stop.GetType().Name}: {fault}");
        }
        EndGame();
    }

    void EndGame()
    {
        // There is no game before the first start or after a finished stop, and then nothing is
        // added.
        _faults.AddRange(_game?.Faults ?? []);
        _game = null;
    }
}
