using System.Collections;

namespace FirstMonth.Platform;

/// <summary>The canvases on show, lowest first.</summary>
public sealed class CanvasStack : IReadOnlyList<Canvas>
{
    readonly List<Canvas> _canvases = [];

    public int Count => _canvases.Count;

    public Canvas this[int index] => _canvases[index];

    public IEnumerator<Canvas> GetEnumerator() => _canvases.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void LayOut()
    {
        foreach (var canvas in _canvases)
            canvas.LayOut();
    }

    internal void Set(Canvas canvas, bool isLive)
    {
        _canvases.Remove(canvas);
        if (isLive)
            _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
    }
}
