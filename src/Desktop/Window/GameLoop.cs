using System.Diagnostics;
using static SDL.SDL3;

namespace FirstMonth.Desktop;

/// <summary>Runs a game in a window, by the wall clock, until it quits.</summary>
static class GameLoop
{
    public static void Run(Engine engine, GameWindow window)
    {
        var pacer = new FramePacer();
        while (!engine.QuitRequested)
        {
            window.Exchange(engine);
            var seconds = pacer.BeginFrame(Now(), window.View);
            try
            {
                for (var steps = FramePacer.Steps(seconds, out var each); steps > 0; steps--)
                    engine.Step(each);
                if (pacer.Draws)
                    window.Present(engine);
            }
            catch (Exception fault) when (engine.Survives(fault)) { }
            Rest(pacer.Rest(Now(), window.RefreshRate, engine.Display.TargetFrameRate), pacer.View);
        }
        engine.Shutdown();
    }

    static double Now() => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    /// <summary>Behind another window, any event ends the wait, so that the click which brings it back is answered at once.</summary>
    static unsafe void Rest(double seconds, WindowView view)
    {
        if (seconds <= 0)
            return;
        if (view == WindowView.Focused)
            SDL_DelayNS((ulong)(seconds * 1e9));
        else
            SDL_WaitEventTimeout(null, (int)Math.Ceiling(seconds * 1000));
    }
}
