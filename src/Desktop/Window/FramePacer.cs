namespace FirstMonth.Desktop;

/// <summary>
/// Decides when the next frame is due and how much game time it covers. In front, the game is drawn at the display's
/// rate: vsync does that where the driver honours it, and this where it does not. Behind another window it is drawn a
/// few times a second, and unseen not at all; either way it goes on by the real time, so that the music, the day's
/// clock and every routine carry on. It is told the time rather than reading a clock, so that it can be tested.
/// </summary>
public sealed class FramePacer
{
    /// <summary>Frames a second while the player is looking at another window.</summary>
    public const float BackgroundRate = 5;

    double _lastFrame = double.NaN;
    double _due;

    /// <summary>The view in which the current frame began.</summary>
    public WindowView View { get; private set; }

    public bool Draws => View != WindowView.Unseen;

    /// <summary>Starts a frame: the seconds by which to step the game, which are the real ones since the last frame.</summary>
    public double BeginFrame(double now, WindowView view)
    {
        var isFirst = double.IsNaN(_lastFrame);
        var elapsed = isFirst ? 0 : Math.Clamp(now - _lastFrame, 0, LongestFrame(View));
        _lastFrame = now;
        if (view != View || isFirst)
        {
            // Coming back to the front, the next frame is due at once, not at the end of a background nap.
            View = view;
            _due = now;
        }
        return elapsed;
    }

    /// <summary>Ends a frame: how long to wait from now before beginning the next.</summary>
    /// <param name="cap">A frame rate that the game asks not to exceed; 0 for none.</param>
    public double Rest(double now, float displayRate, float cap = 0)
    {
        var interval = 1.0 / RateOf(View, displayRate, cap);
        _due += interval;
        // A frame that ran late by more than a frame gives up the ones that it missed rather than hurrying after them.
        if (_due < now - interval)
            _due = now;
        return Math.Max(0, _due - now);
    }

    /// <summary>The game steps that cover a frame: as few as keep each within the engine's longest step.</summary>
    public static int Steps(double seconds, out float each)
    {
        var steps = Math.Max(1, (int)Math.Ceiling(seconds / Engine.LongestStep - 1e-6));
        each = (float)(seconds / steps);
        return steps;
    }

    static float RateOf(WindowView view, float displayRate, float cap)
    {
        var front = cap > 0 ? Math.Min(cap, displayRate) : displayRate;
        return view == WindowView.Focused ? front : Math.Min(front, BackgroundRate);
    }

    /// <summary>
    /// Beyond this, a frame's real time is let go, so that a stall (a slow load, a sleeping computer) never becomes a
    /// spiral of catching up. In front it is the engine's own longest step, as always; behind, two background frames.
    /// </summary>
    static double LongestFrame(WindowView view) => view == WindowView.Focused ? Engine.LongestStep : 2 / BackgroundRate;
}
