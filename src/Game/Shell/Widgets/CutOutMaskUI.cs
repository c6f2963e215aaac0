namespace FirstMonth.Game.Shell;

/// <summary>An image with a hole in it, through which the player sees and presses what lies behind.</summary>
public sealed class CutOutMaskUI(Sprite? sprite = null) : Image(sprite)
{
    /// <summary>The hole follows this widget, on whichever canvas it is. While it is hidden there is no hole.</summary>
    public Widget? Hole { get; set; }
    public float HoleMargin { get; set; }
    public float HoleRadius { get; set; }

    Rect? HoleRect => Hole is { IsLive: true } ? Hole.ScreenRect.Grown(HoleMargin) : null;

    protected override bool Covers(Vector2 point) =>
        base.Covers(point) && HoleRect?.Contains(Vector2.Transform(point, ToCanvas)) != true;

    protected override void Paint(Painter painter)
    {
        var whole = painter.State;
        if (HoleRect is { } hole)
            painter.CutOut(hole, HoleRadius);
        base.Paint(painter);
        painter.State = whole;
    }
}
