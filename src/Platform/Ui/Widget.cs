namespace FirstMonth.Platform;

/// <summary>
/// A node on a <see cref="Platform.Canvas"/>. On its own it is an invisible group. Layout gives it a rectangle; its
/// <see cref="Offset"/>, <see cref="Angle"/>, scale and <see cref="Alpha"/> then apply on top, without a new layout.
/// </summary>
public partial class Widget(string name = "") : Node(name)
{
    /// <summary>The opacity of this widget and all under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Hides, from sight and from the pointer, whatever of its children reaches outside it.</summary>
    public bool Masks { get; set; }

    /// <summary>Meant to reach past the screen or its parent, so the overflow check lets it be.</summary>
    public bool MayOverflow { get; set; }

    /// <summary>Meant to lie over other things for a moment, such as a tooltip, so the cover check lets it be.</summary>
    public bool MayCover { get; set; }

    /// <summary>A picture that tells the player something, such as a stressed employee's cloud, so the cover check
    /// guards it as it guards text.</summary>
    public bool IsSign { get; set; }

    /// <summary>Where on the screen something is that this widget must not hide, such as the face of whoever says its
    /// words, or the button that a tooltip explains.</summary>
    public Func<Rect?>? LeavesInSight { get; set; }

    /// <summary>The point that stays put when the widget is scaled or turned.</summary>
    public Vector2 Origin { get; set; } = Anchors.Center;

    /// <summary>How far it is moved from where the layout put it.</summary>
    public Vector2 Offset
    {
        get => LocalPosition.XY();
        set => LocalPosition = new(value, 0);
    }

    /// <summary>Degrees clockwise.</summary>
    public float Angle
    {
        get => float.RadiansToDegrees(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W));
        set => LocalRotation = Rotations.Euler(0, 0, value);
    }

    public Canvas? Canvas => this as Canvas ?? (Parent as Widget)?.Canvas;

    /// <summary>From this widget's own units, (0, 0) at its top left, to its canvas.</summary>
    public Matrix3x2 ToCanvas =>
        this is not Platform.Canvas && Parent is Widget parent ? ToParent * parent.ToCanvas : ToParent;

    public Rect CanvasRect => LocalRect.Transformed(ToCanvas);

    /// <summary>Where it shows on the screen, on whichever kind of canvas it is.</summary>
    public Rect ScreenRect =>
        Canvas is { } canvas ? Rect.Between(canvas.ToScreen(CanvasRect.Min), canvas.ToScreen(CanvasRect.Max)) : default;

    /// <summary>Its middle: in the world when it is on a <see cref="SurfaceCanvas"/>, else on the canvas.</summary>
    public override Vector3 Position
    {
        get => Canvas is SurfaceCanvas surface ? surface.PointInWorld(CanvasRect.Center) : new(CanvasRect.Center, 0);
        set => PlaceAt(value.XY(), Anchors.Center);
    }

    /// <summary>The opacity at which it is really drawn.</summary>
    public float TotalAlpha => Alpha * ((Parent as Widget)?.TotalAlpha ?? 1);

    protected Rect LocalRect => new(Vector2.Zero, Size);
    protected virtual float CornerRadius => 0;

    /// <summary>A scale of the widget's own, such as a button's squash, that leaves tweens of its scale alone.</summary>
    protected virtual Vector2 Squash => Vector2.One;

    Matrix3x2 ToParent
    {
        get
        {
            var origin = Size * Origin;
            var matrix = Matrix3x2.CreateScale(LocalScale.XY() * Squash, origin);
            if (!LocalRotation.IsIdentity)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle), origin);
            matrix.Translation += _place + Offset;
            return matrix;
        }
    }

    /// <summary>Sets the offset so that a point of the widget lies on a point of the canvas.</summary>
    public void PlaceAt(Vector2 canvasPoint, Vector2 ownPoint) =>
        Offset = ((Parent as Widget)?.FromCanvas(canvasPoint) ?? canvasPoint) - _place - Size * ownPoint;

    public Vector2 FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(point, inverse) : new(float.NaN);

    public void PaintTree(Painter painter)
    {
        if (!Active || Alpha <= 0.002f)
            return;
        var outer = painter.State;
        painter.Begin(this);
        painter.Enter(ToParent, Math.Min(Alpha, 1));
        Paint(painter);
        if (Masks)
            painter.Mask(LocalRect, CornerRadius);
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Widget)?.PaintTree(painter);
        painter.State = outer;
        painter.End();
    }

    /// <summary>Draws the widget itself, in its own units. It may also change the state that its children inherit.</summary>
    protected virtual void Paint(Painter painter) { }
}
