namespace FirstMonth.Scenes;

/// <summary>
/// Says why the button under the pointer is off. It stands by the button, clear of the button's own badges, and inside
/// the panel that holds the button, so that it does not sit on that panel's edge or on another's.
/// </summary>
public sealed class Tooltip : Cover
{
    const float Spacing = 6;
    const float Margin = 4;

    readonly Badge _badge = new(Palette.Ink, textSize: 16)
    {
        Active = false,
        MaxWidth = 420,
        Radius = 16,
    };
    Button? _explained;

    public Tooltip()
    {
        (IgnoresPointer, MayCover) = (true, true);
        _badge.LeavesInSight = () => _explained is { IsLive: true } button ? Extent(button) : null;
        Add(_badge.PopsIn());
        Attach(new Script { EachFrame = _ => Refresh() });
    }

    void Refresh()
    {
        Node? hovered = Engine.Pointer.Hovered;
        while (hovered is not (null or Button))
            hovered = hovered.Parent;
        var button = hovered is Button { Interactable: false } off ? off : null;
        if (button != _explained)
        {
            _explained = button;
            _badge.Hide();
            if (button?.WhyOff?.Invoke() is not { } reason)
                return;
            _badge.Label.Text = reason;
            _badge.Show();
        }
        // Placed again each frame, for a panel that is still popping in or sliding.
        if (button is null || !_badge.Active)
            return;
        Canvas!.LayOut();
        _badge.PlaceAt(Place(button, _badge.Size), Anchors.TopLeft);
    }

    /// <summary>
    /// The corner of a tip of this size: above the button, under it or beside it, inside the nearest panel round it
    /// where it comes near the edge of no panel as large as itself. A holder with no such room is passed over as a
    /// whole, as a row of a list is, and at last the screen takes it.
    /// </summary>
    Vector2 Place(Button button, Vector2 size)
    {
        var extent = Extent(button);
        var first = (Vector2?)null;
        for (var holder = button.Parent as Widget; holder is not null; holder = holder.Parent as Widget)
        {
            if (holder is not (Box { Fill.A: > 0 } or Platform.Canvas))
                continue;
            var inside = (holder is Platform.Canvas ? Screen : holder.ScreenRect).Grown(-Margin);
            var x = Math.Clamp(extent.Center.X - size.X / 2, inside.X, Math.Max(inside.X, inside.Max.X - size.X));
            var middle = extent.Center.Y - size.Y / 2;
            ReadOnlySpan<Vector2> corners =
            [
                new(x, extent.Y - Spacing - size.Y),
                new(x, extent.Max.Y + Spacing),
                new(extent.X - Spacing - size.X, middle),
                new(extent.Max.X + Spacing, middle),
            ];
            foreach (var corner in corners)
            {
                var tip = new Rect(corner, size);
                first ??= tip.Min;
                if (inside.Contains(tip) && !NearsAnEdge(tip))
                    return tip.Min;
            }
            if (holder is Platform.Canvas)
                break;
            extent = Rect.Union(extent, holder.ScreenRect);
        }
        var outside = Screen.Grown(-Margin);
        return Vector2.Clamp(first ?? extent.Min, outside.Min, outside.Max - size);
    }

    /// <summary>Whether the tip would lie over or close to the edge of a panel at least as large as itself.</summary>
    bool NearsAnEdge(Rect tip)
    {
        var reach = tip.Grown(Margin);
        return Engine
            .Scenes.Root.FindAll<Box>()
            .Any(box =>
                box is { IsLive: true, Fill.A: > 0, TotalAlpha: > 0.3f }
                && box.Canvas is not SurfaceCanvas
                && !box.IsAtOrUnder(this)
                && box.ScreenRect is var rect
                && rect.Width >= tip.Width
                && rect.Height >= tip.Height
                && rect.Overlaps(reach)
                && !rect.Contains(reach)
            );
    }

    /// <summary>The button with what hangs off it, such as a badge with its price.</summary>
    static Rect Extent(Button button) =>
        button
            .FindAll<Widget>()
            .Where(part => part.IsLive && part.ScreenRect is { Width: > 0, Height: > 0 })
            .Select(part => part.ScreenRect)
            .Aggregate(button.ScreenRect, Rect.Union);

    static Rect Screen => Platform.Canvas.Screen;
}
