/*
 * Sizes widgets and places them in two steps that share the same flow code, told apart by a place
 * flag. Measure asks what a widget needs at a given width and remembers the answer for the last
 * width only. Arrange then hands down the final place and size, and goes on into the content only
 * if the size differs or the layout was invalidated. Changing a tracked property drops both
 * results for the widget and the widgets above it. Floating children stay out of the flow and are
 * hung on the parent afterwards.
 */
namespace FirstMonth.Platform;

public partial class Widget
{
    Vector2 _place;
    bool _needsLayout = true;
    /// <summary>
    /// NaN equals no number, so it forces the next Measure to work the size out again.
    /// </summary>
    float _measuredFor = float.NaN;
    Vector2 _measured;

    public Length Width
    {
        get;
        set => Change(ref field, value);
    }

    public Length Height
    {
        get;
        set => Change(ref field, value);
    }

    public float MinWidth { get; init; }
    public float MinHeight { get; init; }
    /// <summary>
    /// Limits only the width offered to the content: a width in units ignores it, and so does one
    /// that fills.
    /// </summary>
    public float MaxWidth { get; init; } = float.MaxValue;

    public Edges Padding
    {
        get;
        set => Change(ref field, value);
    }

    public Layout Layout
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The space between children in a row or a column.</summary>
    public float Gap { get; set; }

    /// <summary>Where children sit across a row or a column.</summary>
    public Align Align { get; set; } = Align.Center;

    /// <summary>Where children sit along a row or a column that has room to spare.</summary>
    public Align Justify { get; set; }

    /// <summary>The point of the parent that it hangs from, in a stack or when floating.</summary>
    public Vector2 Anchor
    {
        get;
        set => Change(ref field, value);
    } = Anchors.Center;

    /// <summary>Its own point that lies on the anchor; by default the same as the anchor.</summary>
    public Vector2? Pivot { get; set; }

    /// <summary>Anchored to the parent's outer edge, taking up no room in it: a badge, a tail, a backdrop.</summary>
    public bool Floats { get; set; }

    /// <summary>The size that the layout gave it.</summary>
    public Vector2 Size { get; private set; }

    protected void Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return;
        slot = value;
        InvalidateLayout();
    }

    protected internal void InvalidateLayout()
    {
        // A new size here can alter what every widget above needs, so the marks run up until a
        // parent is not a widget. Widgets below keep their measurements.
        for (var widget = this; widget is not null; widget = widget.Parent as Widget)
            (widget._needsLayout, widget._measuredFor) = (true, float.NaN);
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    /// <summary>The size that the content wants, without padding, when it may be this wide.</summary>
    protected virtual Vector2 MeasureContent(float maxWidth) => Flow(new(0, 0, maxWidth, 0), place: false);

    protected virtual void ArrangeContent(Rect inner) => Flow(inner, place: true);

    protected internal Vector2 Measure(float maxWidth)
    {
        if (_measuredFor == maxWidth)
            return _measured;
        var size = Padding.Total;
        // Content is offered the width less the padding: with 200 units and 10 of padding on each
        // side it gets 180. When both dimensions are in units the content is not measured at all,
        // and neither padding nor minimums change the result.
        if (Width.Units is null || Height.Units is null)
            size += MeasureContent((Width.Units ?? Math.Min(maxWidth, MaxWidth)) - size.X);
        _measuredFor = maxWidth;
        return _measured = new(Width.Units ?? Math.Max(size.X, MinWidth), Height.Units ?? Math.Max(size.Y, MinHeight));
    }

    protected internal void Arrange(Vector2 place, Vector2 size)
    {
        // The place is stored even when the rest is skipped. Children are placed relative to this
        // widget, so a mere move needs no new layout below it.
        _place = place;
        if (!_needsLayout && size == Size)
            return;
        (Size, _needsLayout) = (size, false);
        ArrangeContent(new(new Vector2(Padding.Left, Padding.Top), size - Padding.Total));
        // Floating children hang from the whole rectangle, padding included, once the size is
        // known. Unless one fills, it is measured against the screen's width, so a badge can be
        // wider than its parent.
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is Widget { Active: true, Floats: true } child)
                child.Hang(LocalRect, child.Width.Fills ? size.X : Platform.Canvas.ScreenSize.X);
    }

    Widget? InFlow(int index) => Children[index] is Widget { Active: true, Floats: false } child ? child : null;

    /// <summary>Measures the children and, when asked to, places them too.</summary>
    Vector2 Flow(Rect area, bool place) =>
        Layout switch
        {
            Layout.Row => FlowLine(area, place, axis: 0),
            Layout.Column => FlowLine(area, place, axis: 1),
            Layout.Wrap => FlowWrapped(area, place),
            _ => FlowStack(area, place),
        };

    Vector2 FlowStack(Rect area, bool place)
    {
        var needed = Vector2.Zero;
        for (var i = 0; i < Children.Count; i++)
        {
            if (InFlow(i) is not { } child)
                continue;
            needed = Vector2.Max(needed, child.Measure(area.Width));
            if (place)
                child.Hang(area, area.Width);
        }
        return needed;
    }

    void Hang(Rect area, float maxWidth)
    {
        var wanted = Measure(maxWidth);
        var size = new Vector2(Width.Fills ? area.Width : wanted.X, Height.Fills ? area.Height : wanted.Y);
        // In an area 100 wide, a widget 20 wide with an anchor of 1 and no pivot lands at 100 - 20
        // = 80, flush with the far edge.
        Arrange(area.Min + area.Size * Anchor - size * (Pivot ?? Anchor), size);
    }

    Vector2 FlowLine(Rect area, bool place, int axis)
    {
        var cross = 1 - axis;
        // Starting at minus one gap leaves gaps only between children: sizes 30 and 50 with a gap
        // of 10 take 90.
        var (taken, fillers) = (-Gap, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            if (InFlow(i) is not { } child)
                continue;
            taken += Gap;
            if (child.FillsAlong(axis))
                fillers++;
            else
                taken += child.Measure(axis == 0 ? area.Width - taken : area.Width)[axis];
        }

        // Fillers share what the others and the gaps leave. In a row 200 wide with a gap of 10,
        // one child of 60 and two fillers, 80 is taken and each filler gets 60.
        var spare = Math.Max(0, area.Size[axis] - taken);
        // Fillers use up the spare room themselves, so Justify counts only without them.
        var start = place && fillers == 0 ? spare * (int)Justify / 2 : 0;
        var (along, across, fixedSoFar) = (0f, 0f, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (InFlow(i) is not { } child)
                continue;
            var fills = child.FillsAlong(axis);
            // For a child that does not fill, this repeats the width used in the first pass, since
            // fixedSoFar grows just as taken did. The remembered measurement can then answer.
            var size = child.Measure(
                axis == 1 ? area.Width
                : fills ? spare / fillers
                : area.Width - fixedSoFar
            );
            // Taken before any stretching, so the line reports what its children need across it,
            // not the room they were given.
            across = Math.Max(across, size[cross]);
            if (place)
            {
                if (fills)
                    size[axis] = spare / fillers;
                if (child.FillsAlong(cross))
                    size[cross] = area.Size[cross];
                var at = area.Min;
                at[axis] += start + along;
                at[cross] += (area.Size[cross] - size[cross]) * (int)Align / 2;
                child.Arrange(at, size);
            }
            along += size[axis] + Gap;
            fixedSoFar += Gap + (fills ? 0 : size[axis]);
        }

        // Removes the gap after the last child; with no children in the flow, the clamp keeps the
        // result from going negative.
        along = Math.Max(0, along - Gap);
        return axis == 0 ? new(along, across) : new(across, along);
    }

    Vector2 FlowWrapped(Rect area, bool place)
    {
        var (at, needed) = (Vector2.Zero, Vector2.Zero);
        for (var i = 0; i < Children.Count; i++)
        {
            if (InFlow(i) is not { } child)
                continue;
            var size = child.Measure(area.Width);
            // A child too wide for any row still stays on the row it starts, because at.X is 0
            // there. The small slack absorbs rounding. With a width of 100, a gap of 10 and
            // children of 40 by 20, the third would begin at 100, so it moves to x 0, y 30.
            if (at.X > 0 && at.X + size.X > area.Width + 0.01f)
                at = new(0, needed.Y + Gap);
            if (place)
                child.Arrange(area.Min + at, size);
            needed = Vector2.Max(needed, at + size);
            at.X += size.X + Gap;
        }
        return needed;
    }

    bool FillsAlong(int axis) => (axis == 0 ? Width : Height).Fills;
}
