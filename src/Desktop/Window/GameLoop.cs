using System.Diagnostics;
using static SDL.SDL3;

namespace FirstMonth.Desktop;

/// <summary>Runs a game in a window, by the wall clock, until it quits.</summary>
static class GameLoop
{
    const uint MinimizedNapMilliseconds = 100;

    public static void Run(Engine engine, GameWindow window)
    {
        var lastFrame = Stopwatch.GetTimestamp();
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
            }
            catch (Exception fault) when (engine.Survives(fault)) { }
            Rest(frameStart, engine.Display.TargetFrameRate is > 0 and var cap ? cap : window.RefreshRate);
        }
        engine.Shutdown();
    }

    /// <summary>Vsync does the pacing where the driver honours it; this stays just under it for where it does not.</summary>
    static void Rest(long frameStart, float framesPerSecond)
    {
        var spare = 0.95 / framesPerSecond - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (spare > 0)
            SDL_DelayNS((ulong)(spare * 1e9));
    }
}
