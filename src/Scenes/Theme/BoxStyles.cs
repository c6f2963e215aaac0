namespace FirstMonth.Scenes;

public static class BoxStyles
{
    public const float InkWidth = 3;

    /// <summary>The game's one way of drawing a box: filled, outlined in ink, with a soft shadow under it.</summary>
    public static T Inked<T>(this T box, Color fill, float radius)
        where T : Box
    {
        (box.Fill, box.Radius) = (fill, radius);
        (box.Border, box.BorderWidth) = (Palette.Ink, InkWidth);
        (box.Shadow, box.ShadowDrop) = (Palette.Ink.WithAlpha(0.3f), 5);
        return box;
    }
}
