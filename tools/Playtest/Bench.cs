/*
 * Measures how fast the game starts, loads its scenes and draws the office, and prints the figures
 * on one line after those of each load. Run sets the order: the separate program's start, then the
 * scene loads while this process is still cold, then frames in an office that has run for a while.
 * Draw is the one frame on which the load and frame times rest. Faults from either Driver are
 * printed and turn the exit code to 1.
 */
using System.Diagnostics;
using System.Globalization;

namespace FirstMonth.Playtest;

/// <summary>Times the office with a full staff in a real window, without vsync.</summary>
static partial class Bench
{
    const int Frames = 200;

    public static int Run()
    {
        var firstPicture = FirstPicture();
        var jitProfile = StartJitProfile();
        // As the game does as it starts.
        Cast.RehearseAhead();
        using var window = new GameWindow(vsync: false);
        var (loads, loadFaults) = LoadEveryScene(window);

        var game = new Driver(SceneIds.Office, setUp: HireFour) { FrameSeconds = 1 / 60f };
        game.Wait(8);
        var (low, high) = (FrameTime(window, game, Quality.Low), FrameTime(window, game, Quality.High));
        // A step alone, without drawing, so the update can be told apart from the frame times.
        var update = Median(game.Step);
        var idleBytes = IdleFrames.MeanBytes(() => Draw(window, game));
        // Tuples compare by their first item, so this finds the longest cold load and brings its
        // scene along.
        var (slowestLoad, slowestScene) = loads.Max(load => (load.ColdMilliseconds, load.Scene));

        PrintLoads(loads);
        Console.WriteLine(
            FormattableString.Invariant(
                $"office_low_ms={low:F1} office_high_ms={high:F1} update_ms={update:F3} idle_bytes={idleBytes:0.#} slowest_load_ms={slowestLoad:F0} first_frame_ms={firstPicture?.ToString("F0", CultureInfo.InvariantCulture) ?? "n/a"} rss_mb={Environment.WorkingSet >> 20} peak_rss_mb={IdleFrames.PeakResidentMegabytes()} slowest_scene={slowestScene} jit_profile={jitProfile}"
            )
        );
        var faults = loadFaults.Concat(game.Faults).ToList();
        faults.ForEach(Console.WriteLine);
        return faults.Count > 0 ? 1 : 0;
    }

    /// <summary>As the game does, in a folder of the bench's own: the loads are as at a player's second start, or first.</summary>
    static string StartJitProfile()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "FirstMonth-bench")).FullName;
        // Looked at before the profile starts in this folder, so that only files from an earlier
        // run count.
        var earlier = Directory.EnumerateFiles(folder).Any();
        JitProfile.Start(folder);
        return earlier ? "earlier" : "none";
    }

    /// <summary>
    /// LoadTime takes the first employee as its candidate, so this must have run before it.
    /// </summary>
    static void HireFour(Driver game)
    {
        foreach (var id in (ReadOnlySpan<int>)[4, 5, 11, 31])
            game.State.AddEmployee(game.Kept<Constants>().GetEmployeeDataContainerByID(id), 1000);
    }

    static double FrameTime(GameWindow window, Driver game, Quality quality)
    {
        game.Engine.Display.Quality = quality;
        // The first round is thrown away, so that frames drawn just after the change of quality do
        // not count.
        Median(() => Draw(window, game));
        return Median(() => Draw(window, game));
    }

    /// <summary>From asking for the scene to the end of its first drawn frame.</summary>
    static double LoadTime(GameWindow window, Driver game, int scene)
    {
        var candidate = game.State.CurrentEmployeesClass[0].employeeDataContainer!;
        // Both are set before each load, whichever scene is asked for, so the interview and
        // training scenes find somebody to work with.
        game.Kept<InterviewPersistentData>().OnSetCurrentEmployeeDataContainer(candidate);
        game.Kept<TrainingPersistentData>().OnSetCurrentEmployeeDataContainer(candidate);
        game.Engine.Scenes.Load(scene);
        return Milliseconds(() => Draw(window, game));
    }

    static void Draw(GameWindow window, Driver game)
    {
        window.Exchange(game.Engine);
        game.Step();
        window.Present(game.Engine);
        window.Finish();
    }

    /// <summary>
    /// Of 200 sorted times it takes the one at index 100, so a few slow frames do not move the
    /// result.
    /// </summary>
    static double Median(Action work) =>
        Enumerable.Range(0, Frames).Select(_ => Milliseconds(work)).Order().ElementAt(Frames / 2);

    static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
