using System.Diagnostics;
using static SDL.SDL3;

namespace FirstMonth.Desktop;

/// <summary>Runs a game in a window, by the wall clock, until it quits.</summary>
public static class GameLoop
{
    const uint MinimizedNapMilliseconds = 100;
    public const string FirstPictureLine = "The first picture was shown";

    public static void Run(Engine engine, GameWindow window)
    {
        var lastFrame = Stopwatch.GetTimestamp();
        var isFirstPicture = true;
        while (!engine.QuitRequested)
        {
            window.Exchange(engine);
            var frameStart = Stopwatch.GetTimestamp();
            var seconds = (float)Stopwatch.GetElapsedTime(lastFrame, frameStart).TotalSeconds;
            lastFrame = frameStart;
            if (window.IsMinimized)
            {
                SDL_Delay(MinimizedNapMilliseconds);
                continue;
            }

            try
            {
                engine.Step(seconds);
                window.Present(engine);
                if (isFirstPicture)
                    ReportFirstPicture(engine.Log);
                isFirstPicture = false;
            }
            catch (Exception fault) when (engine.Survives(fault)) { }
            Rest(frameStart, engine.Display.TargetFrameRate is > 0 and var cap ? cap : window.RefreshRate);
        }
        engine.Shutdown();
    }

    /// <summary>How long a player waited for something to look at; the bench waits for this line.</summary>
    static void ReportFirstPicture(Log log)
    {
        using var process = Process.GetCurrentProcess();
        var waited = TimeProvider.System.GetLocalNow() - process.StartTime;
        log.Info(FormattableString.Invariant($"{FirstPictureLine} {waited.TotalMilliseconds:F0} ms after the start."));
    }

    /// <summary>Vsync does the pacing where the driver honours it; this stays just under it for where it does not.</summary>
    static void Rest(long frameStart, float framesPerSecond)
    {
        var spare = 0.95 / framesPerSecond - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (spare > 0)
            SDL_DelayNS((ulong)(spare * 1e9));
    }
}
