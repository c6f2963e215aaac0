namespace FirstMonth.Platform;

/// <summary>Turns widgets into a flat list of quads, which is all that a renderer needs to know of the UI.</summary>
public sealed class Painter
{
    readonly List<Widget> _path = [];

    public List<Quad> Quads { get; } = [];
    public PaintState State { get; set; }

    /// <summary>Hears of every quad with the widgets that it is drawn for, outermost first; for checks of the UI.</summary>
    internal Action<Quad, IReadOnlyList<Widget>>? Recorded { get; set; }

    internal void Begin(Widget widget) => _path.Add(widget);

    internal void End() => _path.RemoveAt(_path.Count - 1);

    public void Paint(Canvas canvas)
    {
        Quads.Clear();
        _path.Clear();
        State = PaintState.Fresh;
        canvas.PaintTree(this);
    }

    public void Enter(Matrix3x2 transform, float alpha) =>
        State = State with { Transform = transform * State.Transform, Alpha = State.Alpha * alpha };

    public void GreyOut() => State = State with { IsGrey = true };

    /// <summary>From here on, draws only inside the rectangle.</summary>
    public void Mask(Rect rect, float radius)
    {
        var mask = rect.Transformed(State.Transform);
        State = State with
        {
            Mask = State is { Mask: { } outer, IsMaskInverted: false } ? mask.Intersect(outer) : mask,
            MaskRadius = radius * Math.Abs(State.Transform.M11),
            IsMaskInverted = false,
        };
    }

    /// <summary>From here on, draws only outside a rectangle of the canvas.</summary>
    public void CutOut(Rect canvasRect, float radius) =>
        State = State with { Mask = canvasRect, MaskRadius = radius, IsMaskInverted = true };

    public void Shape(
        Rect rect,
        Color fill,
        float radius,
        Color border = default,
        float borderWidth = 0,
        float softness = 0
    )
    {
        if (fill.A > 0 || borderWidth > 0)
            Add(
                new(State, rect, fill, radius)
                {
                    Border = border,
                    BorderWidth = borderWidth,
                    Softness = softness,
                }
            );
    }

    public void Line(Vector2 from, Vector2 to, float thickness, Color color)
    {
        var outer = State;
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians((to - from).Degrees()));
        Enter(turn * Matrix3x2.CreateTranslation(from), 1);
        Shape(new Rect(0, 0, Vector2.Distance(from, to), 0).Grown(thickness / 2), color, thickness);
        State = outer;
    }

    public void Picture(IPicture picture, Rect rect, Color tint, float radius = 0) =>
        Add(new(State, rect, tint, radius) { Picture = picture });

    void Add(Quad quad)
    {
        if (quad.Rect is not { Width: > 0, Height: > 0 })
            return;
        if (
            State is not { Mask: { } mask, IsMaskInverted: false }
            || mask.Overlaps(quad.Rect.Transformed(State.Transform))
        )
        {
            Quads.Add(quad);
            Recorded?.Invoke(quad, _path);
        }
    }
}
