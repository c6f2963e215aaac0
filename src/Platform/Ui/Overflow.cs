namespace FirstMonth.Platform;

/// <summary>Finds text that a player could not read whole.</summary>
public static class Overflow
{
    const float Tolerance = 3;

    /// <summary>The labels on show that do not fit themselves, a box around them, or the screen.</summary>
    public static IEnumerable<Label> Find(Engine engine)
    {
        engine.Canvases.LayOut();
        return engine
            .Scenes.Root.FindAll<Label>()
            .Where(label => label is { IsLive: true, Text.Length: > 0, TotalAlpha: > 0.5f } && Overflows(label));
    }

    static bool Overflows(Label label)
    {
        if (!label.Fits)
            return true;
        var text = label.CanvasRect.Grown(-Tolerance);
        var isBadge = false;
        for (
            Widget? widget = label;
            widget is { MayOverflow: false } and not ScrollView;
            widget = widget.Parent as Widget
        )
        {
            var isEdge = widget is Canvas || widget.Masks || (!isBadge && widget is Box { Fill.A: > 0 });
            if (isEdge && !widget.CanvasRect.Contains(text))
                return true;
            isBadge |= widget.Floats;
        }
        return false;
    }
}
