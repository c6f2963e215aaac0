/*
 * Drains SDL's event queue into the engine's input once for each GameWindow.Exchange, before the
 * game steps. Pointer events pass through OnCanvas, which turns window coordinates into canvas
 * ones, and key events through KeyAt, which picks out the keys that the game knows. Events that
 * match no case are dropped.
 */
using SDL;
using static SDL.SDL3;

namespace FirstMonth.Desktop;

/// <summary>Turns SDL's events into the game's input. SDL reports the first finger on a touch screen as the mouse.</summary>
static unsafe class WindowEvents
{
    /// <summary>
    /// The size must be in window coordinates, as SDL's mouse positions are, and not in pixels: on
    /// a high-density display the two differ, and taps would land in the wrong place.
    /// </summary>
    public static void Pump(Engine engine, Vector2 windowSize)
    {
        var input = engine.Input;
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    engine.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    // Once the focus is gone, the release of a held key goes to another window,
                    // and the key would stay down here.
                    input.ReleaseKeys();
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    input.MovePointer(OnCanvas(e.motion.x, e.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    input.PressPointer(OnCanvas(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    input.ReleasePointer(OnCanvas(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    input.TurnWheel(e.wheel.y);
                    break;
                // A key that KeyAt maps to null fails the pattern and is ignored. The repeats that
                // SDL sends for a held key are passed on too.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyAt(e.key.scancode) is { } key:
                    input.PressKey(key);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_UP when KeyAt(e.key.scancode) is { } key:
                    input.ReleaseKey(key);
                    break;
            }
        }

        Vector2 OnCanvas(float x, float y)
        {
            var viewport = engine.Display.Viewport;
            // The viewport is in fractions of the window. With a window 1000 wide, Min.X 0.1 and
            // Size.X 0.8, an x of 500 gives (0.5 - 0.1) / 0.8 = 0.5, the middle of the canvas.
            // Nothing is clamped, so a point in the margins lands below 0 or beyond ScreenSize.
            return (new Vector2(x, y) / windowSize - viewport.Min) / viewport.Size * Canvas.ScreenSize;
        }
    }

    /// <summary>By place on the keyboard, so that WASD is under the same fingers in every layout.</summary>
    static Key? KeyAt(SDL_Scancode code) =>
        code switch
        {
            SDL_Scancode.SDL_SCANCODE_W => Key.W,
            SDL_Scancode.SDL_SCANCODE_A => Key.A,
            SDL_Scancode.SDL_SCANCODE_S => Key.S,
            SDL_Scancode.SDL_SCANCODE_D => Key.D,
            SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
            SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
            SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
            SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
            SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
            SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
            _ => null,
        };
}
