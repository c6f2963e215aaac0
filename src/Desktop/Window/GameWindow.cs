using System.Threading;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace FirstMonth.Desktop;

/// <summary>The native window with its OpenGL context. It shows whichever game it is handed.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Ummu's First Month";
    const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;
    const int RehearsalWidth = 100;
    const int RehearsalHeight = 60;

    readonly SDL_Window* _window;
    readonly SDL_GLContextState* _context;
    readonly GL _gl;
    readonly DrawingKit _kit;
    readonly Renderer _renderer;
    SvgSprite? _shownCursor;
    SDL_Cursor* _cursor;
    int _modeRequests;
    readonly CancellationTokenSource _drawing = new();
    Task? _rehearsal;

    /// <summary>Told to the rehearsal as it is stopped by the first frame, which will draw its world into it.</summary>
    (int Width, int Height)? _firstSampled;

    /// <summary>The window's size as it opened, at which the rehearsal makes that framebuffer ahead.</summary>
    readonly (int Width, int Height) _opened;

    /// <summary>The heaps were swept since the last scene began, so the next needs no sweep of its own.</summary>
    bool _sweptAhead;

    /// <param name="isHidden">For taking pictures only.</param>
    public GameWindow(bool vsync = true, bool isHidden = false)
    {
        // Where there is no Wayland, merely trying it writes a complaint to the terminal.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // Under a window manager that grabs clicks to raise windows, XInput2 reports every click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // SDL's last resorts open a window that nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new MissingRequirement($"{Title} needs a display, and there is none to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        // The click that brings the window back to the front is a tap like any other.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(
            Title,
            (int)Canvas.ScreenSize.X,
            (int)Canvas.ScreenSize.Y,
            flags | (isHidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0)
        );
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new MissingRequirement(
                $"{Title} needs OpenGL 3.3, which this computer's graphics driver does not offer."
            );

        SDL_GL_SetSwapInterval(vsync ? 1 : 0);
        _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        _kit = new(_gl);
        _renderer = new(_gl, _kit);
        int width,
            height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        _opened = (Math.Max(1, width), Math.Max(1, height));
        // The context goes to another core for the rehearsal, and comes back before anything is drawn.
        SDL_GL_MakeCurrent(_window, null);
        _rehearsal = Task.Run(Rehearse);
    }

    /// <summary>
    /// From the window's state, which SDL keeps from the events that it pumps. Not every X server reports a window
    /// that another covers; one that takes the keys to do so is seen at least as unfocused.
    /// </summary>
    public WindowView View =>
        SDL_GetWindowFlags(_window) switch
        {
            var flags when (flags & Unseen) != 0 => WindowView.Unseen,
            var flags when (flags & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0 => WindowView.Focused,
            _ => WindowView.Unfocused,
        };

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
        }
    }

    void Rehearse()
    {
        if (!SDL_GL_MakeCurrent(_window, _context))
            return;
        try
        {
            // With a renderer of its own, which shares only the kit, so that the game's can meanwhile ready its frame.
            using (var rehearsal = new Renderer(_gl, _kit))
            {
                var corner = new Target(0, 0, 0, RehearsalWidth, RehearsalHeight);
                // High quality, the first choice, comes first; then the framebuffer that a first frame at high quality
                // draws its world into. Making it was a tenth of the title screen's load, and once the title screen
                // was built sooner it came to wait for the rehearsal, which had been making it only once stopped.
                rehearsal.Rehearse(corner, Quality.High, _drawing.Token);
                if (!_drawing.IsCancellationRequested)
                    _kit.Sampled(_opened.Width, _opened.Height);
                rehearsal.Rehearse(corner, Quality.Medium, _drawing.Token);
                rehearsal.Rehearse(corner, Quality.Low, _drawing.Token);
            }
            // The first frame says what it draws into as it stops the rehearsal, and is readied meanwhile, which
            // needs no GPU: a window that was resized since gets its framebuffer now, and one at a lower quality none.
            _drawing.Token.WaitHandle.WaitOne();
            if (_firstSampled is { } size)
                _kit.Sampled(size.Width, size.Height);
            else
                _kit.DropSampled();
        }
        finally
        {
            SDL_GL_MakeCurrent(_window, null);
        }
    }

    /// <summary>Before the first drawing of this thread's; a rehearsal that failed is reported there.</summary>
    void EndRehearsal()
    {
        if (_rehearsal is not { } rehearsal)
            return;
        _rehearsal = null;
        _drawing.Cancel();
        try
        {
            rehearsal.GetAwaiter().GetResult();
        }
        finally
        {
            SDL_GL_MakeCurrent(_window, _context);
        }
    }

    /// <summary>
    /// Once the game's content is read, and before its first scene is built. What the reading left behind is young, and
    /// goes cheaply now; that scene, built on a heap just swept, then needs no sweep after its first frame. Left for that
    /// sweep, the reading made it take 19 to 26 ms, where this one takes 4.
    /// </summary>
    public void SweepUpReading()
    {
        Sweep.AfterReading();
        _sweptAhead = true;
    }

    public void SetIcon(Pixels icon) => WithSurface(icon, surface => SDL_SetWindowIcon(_window, (SDL_Surface*)surface));

    /// <summary>Hands the game its input and the window's size, and carries out its wishes for the window.</summary>
    public void Exchange(Engine engine)
    {
        int width,
            height;
        SDL_GetWindowSize(_window, &width, &height);
        WindowEvents.Pump(engine, new(width, height));
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        engine.Display.Size = new(Math.Max(1, width), Math.Max(1, height));
        FollowMode(engine.Display);
        FollowCursor(engine.Display.Cursor);
    }

    public void Present(Engine engine)
    {
        var window = new Target(0, 0, 0, (int)engine.Display.Size.X, (int)engine.Display.Size.Y);
        // The rehearsal is told to stop, and finishes what it is drawing while the first frame is readied, which needs no
        // GPU; then the frame waits for the context.
        if (_rehearsal is not null)
        {
            _firstSampled = Renderer.SampledSize(engine.Display, window);
            _drawing.Cancel();
        }
        _renderer.Ready(engine, window);
        EndRehearsal();
        _renderer.Render(engine, window);
        // A software driver draws much of the frame only as it is shown, and meanwhile the building of a new scene is
        // swept up on another core: the runtime can collect while this thread is in the driver.
        var sweeping = _renderer.IsNewScene && !_sweptAhead ? Task.Run(Sweep.AfterNewScene) : null;
        _sweptAhead &= !_renderer.IsNewScene;
        SDL_GL_SwapWindow(_window);
        if (sweeping is not null)
        {
            sweeping.Wait();
            // What the last scene alone drew with was let go at the end of the frame.
            NativeHeap.GiveBack();
        }
    }

    /// <summary>Waits until everything asked for has really been drawn; for timing.</summary>
    public void Finish()
    {
        EndRehearsal();
        _gl.Finish();
    }

    /// <summary>The game's picture at the size of its <see cref="Display"/>, whatever the window's own.</summary>
    public Pixels Capture(Engine engine)
    {
        EndRehearsal();
        return _renderer.Capture(engine, (int)engine.Display.Size.X, (int)engine.Display.Size.Y);
    }

    public void Dispose()
    {
        EndRehearsal();
        _drawing.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    static void WithSurface(Pixels pixels, Action<nint> use)
    {
        fixed (byte* rgba = pixels.Rgba)
        {
            var surface = SDL_CreateSurfaceFrom(
                pixels.Width,
                pixels.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)rgba,
                4 * pixels.Width
            );
            use((nint)surface);
            SDL_DestroySurface(surface);
        }
    }

    void FollowMode(Display display)
    {
        if (_modeRequests == display.ModeRequests)
            return;
        _modeRequests = display.ModeRequests;
        SDL_SetWindowFullscreen(_window, display.IsFullScreen);
        if (display.IsFullScreen)
            return;
        SDL_SyncWindow(_window);
        SDL_RestoreWindow(_window);
        SDL_SetWindowSize(_window, (int)display.WindowedSize.X, (int)display.WindowedSize.Y);
    }

    void FollowCursor(SvgSprite? wanted)
    {
        if (wanted == _shownCursor)
            return;
        _shownCursor = wanted;
        var old = _cursor;
        _cursor = null;
        if (wanted is not null)
            WithSurface(wanted.Rasterize((int)wanted.Size.X, (int)wanted.Size.Y), surface =>
                _cursor = SDL_CreateColorCursor((SDL_Surface*)surface, 0, 0)
            );
        SDL_SetCursor(_cursor is null ? SDL_GetDefaultCursor() : _cursor);
        SDL_DestroyCursor(old);
    }
}
