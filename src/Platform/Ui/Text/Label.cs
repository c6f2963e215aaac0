namespace FirstMonth.Platform;

/// <summary>Text that wraps at the width it is given.</summary>
public sealed class Label(TextStyle style, string text = "") : Widget
{
    const float SmallestShrink = 0.6f;

    string _text = text;
    TextKey? _key;
    TextBlock? _block;
    TextBlock? _typeset;
    string? _typesetText;
    float _typesetFor;

    /// <summary>A label that follows the selected language by itself.</summary>
    public Label(TextStyle style, TextKey key)
        : this(style) => _key = key;

    /// <summary>The words have been set to something else: the moment for a pop.</summary>
    public event Action? Changed;

    public string Text
    {
        get => _key is { } key && IsInGame ? Engine.Localization.Get(key) : _text;
        set
        {
            if (_key is null && _text == value)
                return;
            (_text, _key) = (value, null);
            InvalidateLayout();
            Changed?.Invoke();
        }
    }

    public TextKey? Key
    {
        get => _key;
        set => Change(ref _key, value);
    }

    public Color Color { get; set; } = style.Color;

    /// <summary>Keep to one line, in smaller letters if need be.</summary>
    public bool Shrinks { get; init; }

    /// <summary>Where the text sits in a label that is taller than it.</summary>
    public Align Vertical { get; init; } = Align.Center;

    internal bool Fits => _block is null || LocalRect.Grown(1).Contains(_block.Size);

    protected override Vector2 MeasureContent(float maxWidth) => Typeset(maxWidth).Size;

    protected override void ArrangeContent(Rect inner) => _block = Typeset(inner.Width);

    protected override void Paint(Painter painter)
    {
        if (_block is not { Size.X: > 0 })
            return;
        var spare = Size - Padding.Total - _block.Size;
        var at = new Vector2(Padding.Left, Padding.Top) + spare * new Vector2((int)style.Align, (int)Vertical) / 2;
        painter.Picture(_block, new Rect(at, _block.Size).Grown(_block.Bleed), Color);
    }

    /// <summary>A layout measures a label at several widths and then arranges it: the text is set once if it can be.</summary>
    TextBlock Typeset(float maxWidth)
    {
        var text = Text;
        if (_typeset is { } last && _typesetText == text && (_typesetFor == maxWidth || FitsUnbroken(last, maxWidth)))
            return last;
        (_typesetText, _typesetFor) = (text, maxWidth);
        if (Shrinks)
            return _typeset = Shrunk(text, maxWidth);
        if (_typeset is not { } block)
            return _typeset = new(text, style, maxWidth);
        block.Set(text, maxWidth);
        return block;
    }

    bool FitsUnbroken(TextBlock block, float maxWidth) =>
        !Shrinks && !block.IsWrapped && block.Size.X <= maxWidth + 0.01f;

    TextBlock Shrunk(string text, float maxWidth)
    {
        var scale = Math.Clamp(maxWidth / Math.Max(1, style.Font.Measure(text, style.Size)), SmallestShrink, 1);
        return new(text, style.Sized(style.Size * scale), float.MaxValue);
    }
}
