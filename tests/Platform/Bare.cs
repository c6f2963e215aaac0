/*
 * Runs an Engine with a single empty scene, number 0, so that tests can add components or widgets,
 * step time by hand and read the log.
 */
namespace FirstMonth.Tests;

/// <summary>An engine with no game in it, for testing the layer alone.</summary>
sealed class Bare
{
    public Bare(bool survivesFaults = false)
    {
        Engine = new(new() { LogSink = Log, SurvivesFaults = survivesFaults });
        Engine.Scenes.Register(0, _ => { });
    }

    public Engine Engine { get; }
    public MemoryLog Log { get; } = new();
    public Node Scene => Engine.Scenes.Active;

    public T Add<T>(T component)
        where T : Component => Scene.Add(new Node()).Attach(component);

    public T Show<T>(T widget)
        where T : Widget
    {
        Scene.Add(new Canvas("Test", 0)).Add(widget);
        // The widget goes through one frame before it is returned, so callers can read its layout.
        Step();
        return widget;
    }

    public void Step(int frames = 1, float seconds = 0.02f)
    {
        for (var i = 0; i < frames; i++)
            Engine.Step(seconds);
    }

    public void Reload()
    {
        Engine.Scenes.Load(0);
        Step();
    }
}
