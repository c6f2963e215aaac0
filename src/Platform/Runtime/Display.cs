namespace FirstMonth.Platform;

/// <summary>What the game wants of its window, and what it may know of it. The window follows this every frame.</summary>
public sealed class Display
{
    public static string Version { get; } = typeof(Display).Assembly.GetName().Version!.ToString(3);

    public Quality Quality { get; set; } = Quality.High;
    public bool IsFullScreen { get; private set; }

    /// <summary>The window's size in pixels; written by the window.</summary>
    public Vector2 Size { get; set; } = Canvas.ScreenSize;

    /// <summary>The part of the window that shows the picture, in fractions of its size.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>The pointer's picture, with its tip at the top left; null for the system's own.</summary>
    public SvgSprite? Cursor { get; set; }

    /// <summary>A cap below the display's own rate; 0 for none.</summary>
    public int TargetFrameRate { get; set; }

    public Vector2 WindowedSize { get; private set; } = Canvas.ScreenSize;

    /// <summary>Counts the requests for a screen mode, so that the window acts on each of them once.</summary>
    public int ModeRequests { get; private set; }

    public void EnterFullScreen()
    {
        IsFullScreen = true;
        ModeRequests++;
    }

    public void EnterWindowed(int width, int height)
    {
        IsFullScreen = false;
        WindowedSize = new(width, height);
        ModeRequests++;
    }
}
