namespace FirstMonth.Platform;

public sealed class CanvasStack
{
    readonly List<Canvas> _canvases = [];

    public int Count => _canvases.Count;

    public Canvas this[int index] => _canvases[index];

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
