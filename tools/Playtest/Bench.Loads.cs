using System.Diagnostics;

namespace FirstMonth.Playtest;

// Scene loads, cold and then warm, in the order in which a new player first meets them.
static partial class Bench
{
    /// <summary>The bots' months give all but the CEO room, met on the first firing, and the city map, met on none.</summary>
    static readonly int[] PlayersOrder =
    [
        SceneIds.MainMenu,
        SceneIds.Intro,
        SceneIds.Train,
        SceneIds.TutorialOffice,
        SceneIds.TutorialInterview,
        SceneIds.TutorialCeoRoom,
        SceneIds.TutorialTypingTraining,
        SceneIds.TutorialCountingTraining,
        SceneIds.TutorialCityMap,
        SceneIds.TutorialUmmuRoom,
        SceneIds.Office,
        SceneIds.Interview,
        SceneIds.CeoRoom,
        SceneIds.UmmuRoom,
        SceneIds.Cooking,
        SceneIds.CatGame,
        SceneIds.TypingTraining,
        SceneIds.CountingTraining,
        SceneIds.CityMap,
        SceneIds.MothersDeath,
        SceneIds.OfficeClosing,
        SceneIds.AfterClosing,
        SceneIds.Report,
        SceneIds.GameOver,
    ];

    readonly record struct SceneLoad(int Scene, double ColdMilliseconds, double WarmMilliseconds);

    /// <summary>Must come first in the process, or nothing would be cold.</summary>
    static (List<SceneLoad> Loads, List<string> Faults) LoadEveryScene(GameWindow window)
    {
        var asked = 0L;
        var game = new Driver(SceneIds.MainMenu, setUp: game =>
        {
            HireFour(game);
            // As the game does once it has read its content.
            window.SweepUpReading();
            asked = Stopwatch.GetTimestamp();
        });
        Draw(window, game);
        var menu = Stopwatch.GetElapsedTime(asked).TotalMilliseconds;

        var cold = PlayersOrder.Skip(1).Select(scene => LoadTime(window, game, scene)).Prepend(menu).ToList();
        var loads = PlayersOrder.Select((scene, i) => new SceneLoad(scene, cold[i], LoadTime(window, game, scene)));
        return ([.. loads], [.. game.Faults]);
    }

    static void PrintLoads(IEnumerable<SceneLoad> loads)
    {
        foreach (var (scene, cold, warm) in loads)
            Console.WriteLine(
                FormattableString.Invariant($"load scene={scene:D2} cold_ms={cold:F0} warm_ms={warm:F0}")
            );
    }
}
