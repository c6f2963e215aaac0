using System.Diagnostics;
using static SDL.SDL3;

namespace FirstMonth.Desktop;

/// <summary>Runs a game in a window, by the wall clock, until it quits.</summary>
public static class GameLoop
{
    public const string FirstPictureLine = "The first picture was shown";

    public static void Run(Engine engine, GameWindow window)
    {
        var pacer = new FramePacer();
        var isFirstPicture = true;
        while (!engine.QuitRequested)
        {
            window.Exchange(engine);
            var seconds = pacer.BeginFrame(Now(), window.View);
            try
            {
                for (var steps = FramePacer.Steps(seconds, out var each); steps > 0; steps--)
                    engine.Step(each);
                if (pacer.Draws)
                {
                    window.Present(engine);
                    if (isFirstPicture)
                        ReportFirstPicture(engine.Log);
                    isFirstPicture = false;
                }
            }
            catch (Exception fault) when (engine.Survives(fault)) { }
            Rest(pacer.Rest(Now(), window.RefreshRate, engine.Display.TargetFrameRate), pacer.View, engine, window);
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

    static double Now() => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    /// <summary>
    /// Behind another window, what comes in meanwhile is taken at once, not let cut the nap short: a pointer moving
    /// over the window would otherwise set the pace. The click that brings the window back to the front ends it.
    /// </summary>
    static unsafe void Rest(double seconds, WindowView frameView, Engine engine, GameWindow window)
    {
        if (seconds <= 0 || (frameView != WindowView.Focused && window.View == WindowView.Focused))
            return;
        if (frameView == WindowView.Focused)
        {
            SDL_DelayNS((ulong)(seconds * 1e9));
            return;
        }
        for (var until = Now() + seconds; Now() < until; )
        {
            if (!SDL_WaitEventTimeout(null, (int)Math.Ceiling((until - Now()) * 1000)))
                return;
            window.Exchange(engine);
            if (engine.QuitRequested || window.View == WindowView.Focused)
                return;
        }
    }
}
