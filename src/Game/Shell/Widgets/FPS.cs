using System.Globalization;

namespace FirstMonth.Game.Shell;

/// <summary>A frame-rate label for developers, on a canvas of its own in front of everything.</summary>
public sealed class FPS : Singleton<FPS>
{
    public required TextStyle _style;

    float fps;

    protected override void Start()
    {
        Engine.Display.TargetFrameRate = 60;
        var label = new Label(_style)
        {
            Anchor = Anchors.TopLeft,
            Offset = new(5, 40),
            Width = 100,
            Height = 25,
        };
        Node.Add(new Canvas("Frame rate", order: int.MaxValue) { With = [label] });
        Every(0.1f, () =>
        {
            fps = DeltaTime > 0 ? 1 / DeltaTime : 0;
            label.Text = "FPS: " + MathF.Round(fps).ToString(CultureInfo.InvariantCulture);
        });
    }
}
