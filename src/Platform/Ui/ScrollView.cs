namespace FirstMonth.Platform;

/// <summary>Shows a part of a tall widget, moved by a drag or the wheel. Give it a height: it asks for none.</summary>
public sealed class ScrollView : Widget
{
    const float Notch = 56;
    const float BarWidth = 6;

    public ScrollView(Widget content)
    {
        Content = Add(content);
        Width = Height = Length.Fill;
        Masks = true;
        Dragged += (_, moved) => Scroll -= moved.Y;
        Wheeled += notches => Scroll -= notches * Notch;
    }

    public Widget Content { get; }
    public Color BarColor { get; set; } = Color.Black.WithAlpha(0.25f);

    /// <summary>How far down the content is scrolled.</summary>
    public float Scroll
    {
        get => -Content.Offset.Y;
        set => Content.Offset = new(0, -Math.Clamp(value, 0, Hidden));
    }

    float Hidden => Math.Max(0, Content.Size.Y + Padding.Total.Y - Size.Y);

    protected override Vector2 MeasureContent(float maxWidth) => Content.Measure(maxWidth) with { Y = 0 };

    protected override void ArrangeContent(Rect inner)
    {
        Content.Arrange(inner.Min, new(inner.Width, Content.Measure(inner.Width).Y));
        Scroll = Scroll;
    }

    protected override void Paint(Painter painter)
    {
        if (Hidden == 0)
            return;
        var height = Math.Max(24, Size.Y * Size.Y / (Size.Y + Hidden));
        painter.Shape(
            new(Size.X - BarWidth, Scroll / Hidden * (Size.Y - height), BarWidth, height),
            BarColor,
            BarWidth
        );
    }
}
