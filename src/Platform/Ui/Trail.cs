/*
 * Records where the pointer has been and joins neighbouring points with lines that thin with age.
 * Each frame, Record drops points older than Seconds before it may add the current one, so Paint
 * finds the oldest first.
 */
namespace FirstMonth.Platform;

/// <summary>A tapering streak behind the pointer.</summary>
public sealed class Trail : Cover
{
    readonly List<(Vector2 Point, double Time)> _points = [];

    public Trail() => Attach(new Script { EachFrame = _ => Record(), Hidden = _points.Clear });

    public bool Enabled { get; set; } = true;
    public Color Color { get; init; } = Color.White;
    public float Thickness { get; init; } = 14;
    public float Seconds { get; init; } = 0.3f;

    protected override void Paint(Painter painter)
    {
        for (var i = 1; i < _points.Count; i++)
        {
            // At the defaults, a point 0.15 seconds old has half its life left and draws 7 units
            // thick.
            var life = 1 - (float)(Engine.Time - _points[i].Time) / Seconds;
            painter.Line(_points[i - 1].Point, _points[i].Point, Thickness * life, Color);
        }
    }

    void Record()
    {
        while (_points.Count > 0 && Engine.Time - _points[0].Time > Seconds)
            _points.RemoveAt(0);
        var pointer = Engine.Input.PointerPosition;
        if (Enabled && Platform.Canvas.Screen.Contains(pointer) && (_points.Count == 0 || _points[^1].Point != pointer))
            _points.Add((pointer, Engine.Time));
    }
}
