namespace FirstMonth.Platform;

// Positions are on the screen. A press, a drag or the wheel goes to the nearest widget, from the one hit upwards,
// that listens for it.
public partial class Widget
{
    public event Action<Vector2>? PointerDown;
    public event Action<Vector2>? PointerUp;

    /// <summary>Where the pointer is, and how far it has moved since the last call.</summary>
    public event Action<Vector2, Vector2>? Dragged;
    public event Action<float>? Wheeled;
    public event Action? Clicked;
    public event Action? PointerEntered;
    public event Action? PointerExited;

    /// <summary>Keeps the pointer from what lies behind. A widget that listens to the pointer always does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer through this widget and all under it, whatever they listen to.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>It follows the pointer when dragged, so it must not hide what is under the pointer meanwhile.</summary>
    public bool IsCarried { get; set; }

    public bool IsHovered { get; private set; }

    public bool TakesPresses => PointerDown is not null || Clicked is not null || TakesDrags;
    public bool TakesDrags => Dragged is not null;
    internal bool TakesWheel => Wheeled is not null;

    /// <summary>Whether a point in the widget's own units is part of it.</summary>
    protected virtual bool Covers(Vector2 point) => LocalRect.Contains(point);

    internal Widget? HitTest(Vector2 pointInParent, Widget? ignoring)
    {
        if (!Active || IgnoresPointer || this == ignoring || !Matrix3x2.Invert(ToParent, out var fromParent))
            return null;
        var point = Vector2.Transform(pointInParent, fromParent);
        if (Masks && !LocalRect.Contains(point))
            return null;
        for (var i = Children.Count - 1; i >= 0; i--)
            if ((Children[i] as Widget)?.HitTest(point, ignoring) is { } hit)
                return hit;
        return (BlocksPointer || TakesPresses || PointerEntered is not null) && Covers(point) ? this : null;
    }

    internal void SetHovered(bool isHovered)
    {
        if (IsHovered == isHovered)
            return;
        IsHovered = isHovered;
        if (!IsDestroyed)
            (isHovered ? PointerEntered : PointerExited)?.Invoke();
    }

    internal void RaisePointerDown(Vector2 position) => PointerDown?.Invoke(position);

    internal void RaisePointerUp(Vector2 position) => PointerUp?.Invoke(position);

    internal void RaiseDragged(Vector2 position, Vector2 moved) => Dragged?.Invoke(position, moved);

    internal void RaiseWheel(float notches) => Wheeled?.Invoke(notches);

    internal void RaiseClicked() => Clicked?.Invoke();
}
