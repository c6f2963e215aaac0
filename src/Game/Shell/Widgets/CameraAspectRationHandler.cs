namespace FirstMonth.Game.Shell;

/// <summary>Keeps the picture at 16:9 in a window of any shape, with bars on the sides that are too long.</summary>
public sealed class CameraAspectRationHandler : Component
{
    const float TargetAspect = 1.7777778f;

    Vector2 _fittedTo;

    protected override void Start() => Fit();

    protected override void Update() => Fit();

    void Fit()
    {
        var display = Engine.Display;
        if (display.Size == _fittedTo || display.Size is not { X: > 0, Y: > 0 })
            return;
        _fittedTo = display.Size;
        var r = _fittedTo.X / _fittedTo.Y / TargetAspect;
        if (r < 1 && display.Viewport.Height == 1)
            Log.Info("Letter Box");
        display.Viewport = r < 1 ? new(0, (1 - r) / 2, 1, r) : new((1 - 1 / r) / 2, 0, 1 / r, 1);
    }
}
