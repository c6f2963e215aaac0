namespace FirstMonth.Platform;

/// <summary>Turns the pointer into hovers, presses, drags and clicks on widgets, or else on colliders.</summary>
public sealed class PointerRouter
{
    /// <summary>How far a press on a button may wander before a scroll view around it takes it for a drag.</summary>
    const float DragThreshold = 8;

    readonly Engine _engine;
    Widget? _pressed;
    Widget? _dragged;
    Node? _hoveredThing;
    Vector2 _pressedAt;
    Vector2 _lastPosition;

    internal PointerRouter(Engine engine)
    {
        _engine = engine;
        Dispatch = Route;
    }

    /// <summary>Any button was clicked; raised before its own listeners run.</summary>
    public event Action<Button>? ButtonClicked;

    public Widget? Hovered { get; private set; }

    /// <summary>The button clicked last, which Space and Enter press again.</summary>
    public Button? Selected { get; set; }

    public bool IsOverUi => Hovered is not null;

    internal Action Dispatch { get; }

    /// <summary>The widget that a press at this point of the screen would land on.</summary>
    public Widget? HitTest(Vector2 point, Widget? ignoring = null)
    {
        var canvases = _engine.Canvases;
        canvases.LayOut();
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (canvases[i].FromScreen(point) is { } onCanvas && canvases[i].HitTest(onCanvas, ignoring) is { } hit)
                return hit;
        return null;
    }

    /// <summary>A point of the screen at which the player can press this widget, or null when there is none.</summary>
    public Vector2? FindWayTo(Widget widget)
    {
        if (!widget.IsLive || widget.Canvas is not { } canvas)
            return null;
        canvas.LayOut();
        foreach (var y in (ReadOnlySpan<float>)[0.5f, 0.15f, 0.85f])
        foreach (var x in (ReadOnlySpan<float>)[0.5f, 0.1f, 0.9f])
        {
            var point = canvas.ToScreen(Vector2.Transform(widget.Size * new Vector2(x, y), widget.ToCanvas));
            if (Canvas.Screen.Contains(point) && HitTest(point) is { } hit && Lands(hit, widget))
                return point;
        }
        return null;
    }

    internal void AnnounceClick(Button button)
    {
        Selected = button;
        ButtonClicked?.Invoke(button);
    }

    static bool Lands(Widget hit, Widget widget) =>
        widget.TakesPresses ? PressTaker(hit) == widget : hit.IsAtOrUnder(widget);

    static Widget? PressTaker(Widget? hit) => Nearest(hit, static widget => widget.TakesPresses);

    static Widget? Nearest(Widget? widget, Func<Widget, bool> wanted)
    {
        while (widget is not null && !wanted(widget))
            widget = widget.Parent as Widget;
        return widget;
    }

    void Route()
    {
        var input = _engine.Input;
        var position = input.PointerPosition;
        var moved = position - _lastPosition;
        _lastPosition = position;

        // What is being dragged is see-through to the pointer, so that whatever lies under it still shows its hover.
        Hover(HitTest(position, _dragged is { IsCarried: true } ? _dragged : null));
        HoverThing(position);

        if (input.PointerPressed)
            Press(position);
        else if (moved != Vector2.Zero && (input.IsPointerDown || input.PointerReleased))
            Drag(position, moved);
        if (input.PointerReleased)
            Release(position);
        if (input.Wheel != 0)
            Nearest(Hovered, static widget => widget.TakesWheel)?.RaiseWheel(input.Wheel);
        if (input.SubmitPressed && Selected is { } button && FindWayTo(button) is not null)
            button.RaiseClicked();
        if (input.BackPressed)
            FrontWayBack()?.RaiseClicked();
    }

    /// <summary>The close or back button of whatever is in front, as long as the player could press it herself.</summary>
    Button? FrontWayBack()
    {
        var canvases = _engine.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var buttons = canvases[i].FindAll<Button>().ToList();
            for (var j = buttons.Count - 1; j >= 0; j--)
                if (buttons[j] is { GoesBack: true, Interactable: true, IsLive: true, TotalAlpha: > 0.1f } back)
                    if (FindWayTo(back) is not null)
                        return back;
        }
        return null;
    }

    void Hover(Widget? hit)
    {
        var before = Hovered;
        Hovered = hit;
        if (hit == before)
            return;
        for (var left = before; left is not null && hit?.IsAtOrUnder(left) != true; left = left.Parent as Widget)
            left.SetHovered(false);
        for (var entered = hit; entered is not null; entered = entered.Parent as Widget)
            entered.SetHovered(true);
    }

    void HoverThing(Vector2 position)
    {
        var isFree = !IsOverUi && Canvas.Screen.Contains(position);
        var thing = isFree ? _engine.Physics.Raycast(_engine.MainCamera.RayThrough(position))?.Node : null;
        if (thing == _hoveredThing)
            return;
        if (_hoveredThing is { IsLive: true })
            _hoveredThing.GetComponent<IPointerTarget>()?.OnPointerExit();
        _hoveredThing = thing;
        thing?.GetComponent<IPointerTarget>()?.OnPointerEnter();
    }

    void Press(Vector2 position)
    {
        _pressedAt = position;
        _pressed = PressTaker(Hovered);
        _dragged = Nearest(Hovered, static widget => widget.TakesDrags);
        _pressed?.RaisePointerDown(position);
        _hoveredThing?.GetComponent<IPointerTarget>()?.OnPointerDown();
    }

    void Drag(Vector2 position, Vector2 moved)
    {
        if (_dragged is not { IsLive: true })
            return;
        if (_pressed != _dragged)
        {
            if (Vector2.Distance(position, _pressedAt) < DragThreshold)
                return;
            _pressed?.RaisePointerUp(position);
            _pressed = _dragged;
        }
        _dragged.RaiseDragged(position, moved);
    }

    void Release(Vector2 position)
    {
        var pressed = _pressed;
        _pressed = _dragged = null;
        if (pressed is null || pressed.IsDestroyed)
            return;
        pressed.RaisePointerUp(position);
        // A button that slides or shrinks away under a still pointer was still meant.
        var stayed = Vector2.Distance(position, _pressedAt) < DragThreshold && Hovered is null;
        if (pressed.IsLive && (stayed || PressTaker(Hovered) == pressed))
            pressed.RaiseClicked();
    }
}
