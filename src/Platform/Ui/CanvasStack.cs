using System.Collections;

namespace FirstMonth.Platform;

/// <summary>The canvases on show, lowest first.</summary>
public sealed class CanvasStack : IReadOnlyList<Canvas>
{
    readonly List<Canvas> _canvases = [];
    readonly List<Cover> _holders = [];

    public int Count => _canvases.Count;

    public Canvas this[int index] => _canvases[index];

    public IEnumerator<Canvas> GetEnumerator() => _canvases.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void LayOut()
    {
        foreach (var canvas in _canvases)
            canvas.LayOut();
    }

    /// <summary>Whether a live cover that holds what is behind it lies in front of this widget.</summary>
    public bool IsHeld(Widget widget)
    {
        foreach (var holder in _holders)
            if (
                holder is { IsLive: true, BlocksPointer: true }
                && IsInFront(holder, widget)
                && holder.Spares?.Invoke(widget) != true
            )
                return true;
        return false;
    }

    internal void Hold(Cover holder, bool isLive)
    {
        _holders.Remove(holder);
        if (isLive)
            _holders.Add(holder);
    }

    /// <summary>A higher canvas is in front, and on one canvas what was added later, as it is drawn and hit later.</summary>
    static bool IsInFront(Widget front, Widget back)
    {
        if (front.Canvas is not { } canvas || back.Canvas is not { } other || back.IsAtOrUnder(front))
            return false;
        if (canvas != other)
            return canvas.Order > other.Order;
        // The two ancestors that are siblings, under the nearest parent that the two share.
        for (Node? a = front; a is not null; a = a.Parent)
        for (Node? b = back; b is not null; b = b.Parent)
            if (a != b && a.Parent is { } parent && b.Parent == parent)
                return IndexAmong(parent, a) > IndexAmong(parent, b);
        return false;
    }

    static int IndexAmong(Node parent, Node child)
    {
        for (var i = 0; i < parent.Children.Count; i++)
            if (parent.Children[i] == child)
                return i;
        return -1;
    }

    internal void Set(Canvas canvas, bool isLive)
    {
        _canvases.Remove(canvas);
        if (isLive)
            _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
    }
}
