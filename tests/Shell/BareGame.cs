/*
 * Gives tests an engine with a screen canvas and helpers that act as the player's pointer. Each
 * helper hands its input to the engine and then runs the frames needed for it to take effect, so a
 * test can check results straight after the call. A drag stays held until Release is called.
 */
namespace FirstMonth.Tests;

/// <summary>A running engine with no scene, for trying one component on its own.</summary>
public abstract class BareGame
{
    protected const float Frame = 1 / 50f;

    protected BareGame()
    {
        Engine = new(new() { LogSink = Logged, Texts = GameContent.Shared.Texts });
        // Has to come after the engine is made, since World reads the engine's active scene.
        Screen = World.Add(new Canvas("Screen", order: 0));
    }

    protected MemoryLog Logged { get; } = new();
    protected Engine Engine { get; }
    protected Node World => Engine.Scenes.Active;
    protected Canvas Screen { get; }

    protected static Label NewLabel() => new(LabelStyle);

    protected static TextStyle LabelStyle { get; } = new(new Font("fonts/Nunito-Bold.ttf"), 16, Color.Black);

    protected Button NewButton(float x = 0) =>
        Screen.Add(
            new Button
            {
                Width = 80,
                Height = 40,
                Offset = new(x, 0),
            }
        );

    protected void Run(float seconds = Frame)
    {
        // Rounded so that a quotient a hair above a whole number does not add a frame; less than
        // half a frame runs none.
        for (var i = 0; i < MathF.Round(seconds / Frame); i++)
            Engine.Step(Frame);
    }

    protected void Tap(Widget widget)
    {
        // A frame first, so that a widget just added has been laid out before its place on the
        // screen is read.
        Run();
        Tap(widget.ScreenRect.Center);
    }

    protected void Tap(Vector2 point)
    {
        Engine.Input.PressPointer(point);
        Engine.Input.ReleasePointer(point);
        Run(2 * Frame);
    }

    /// <summary>Presses and moves, and keeps holding.</summary>
    protected void Drag(Vector2 from, Vector2 by)
    {
        Engine.Input.PressPointer(from);
        Engine.Input.MovePointer(from + by);
        Run(2 * Frame);
    }

    protected void Release()
    {
        // Lets go where the pointer already is, so the release adds no movement to the drag.
        Engine.Input.ReleasePointer(Engine.Input.PointerPosition);
        Run();
    }

    protected void AddCamera(Vector3 eye)
    {
        World.Add(new Node { LocalPosition = eye }.Having(new Camera())).LookAt(Vector3.Zero);
        Run();
    }
}
