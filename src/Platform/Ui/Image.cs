namespace FirstMonth.Platform;

/// <summary>A tinted sprite, kept in proportion inside its rectangle; without a sprite, a plain shape.</summary>
public class Image(Sprite? sprite = null) : Widget
{
    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    } = sprite;

    public Color Color { get; set; } = Color.White;
    public float Radius { get; set; }

    /// <summary>Switches the picture off but, unlike <see cref="Node.Active"/>, keeps its room and its children.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>For a plain shape that is a bar: how much of its width shows.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    protected override float CornerRadius => Radius;

    protected override Vector2 MeasureContent(float maxWidth)
    {
        if (Sprite is not { Size: var size })
            return base.MeasureContent(maxWidth);
        return size * (Width.Units / size.X ?? Height.Units / size.Y ?? Math.Min(1, maxWidth / size.X));
    }

    protected override void Paint(Painter painter)
    {
        if (!Enabled)
            return;
        if (Sprite is null)
            painter.Shape(LocalRect with { Width = Size.X * FillAmount }, Color, Radius);
        else
        {
            var scale = Math.Min(Size.X / Sprite.Size.X, Size.Y / Sprite.Size.Y);
            Sprite.Paint(painter, Rect.Around(Size / 2, Sprite.Size * scale), Color, Radius);
        }
    }
}
