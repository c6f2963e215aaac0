using SkiaSharp;

namespace FirstMonth.Platform;

/// <summary>A text broken into lines. It is drawn in white, so that a change of colour costs no new raster.</summary>
public sealed class TextBlock : IRaster
{
    readonly TextStyle _style;
    readonly List<string> _lines = [];

    // Kept for each thread that rasterises: a wrapper of Skia's is a managed object too.
    [ThreadStatic]
    static SKPaint? t_paint;

    [ThreadStatic]
    static SKFont? t_font;

    public TextBlock(string text, TextStyle style, float maxWidth)
    {
        _style = style;
        Set(text, maxWidth);
    }

    public Vector2 Size { get; private set; }

    /// <inheritdoc/>
    public int Version { get; private set; }

    /// <summary>Where each line's letters are, in the block's own units.</summary>
    public IEnumerable<Rect> Lines =>
        _lines.Select(
            (line, i) =>
                new Rect((Size.X - WidthOf(line)) * (int)_style.Align / 2, i * LineHeight, WidthOf(line), LineHeight)
        );

    /// <summary>A paragraph was broken into lines; unbroken, the text would come out the same at any greater width.</summary>
    public bool IsWrapped { get; private set; }

    /// <summary>Room round the lines for the outline and for letters that lean out.</summary>
    public float Bleed => MathF.Ceiling(_style.Outline + _style.Size * 0.15f);

    float LineHeight => _style.Size * _style.LineHeight;

    /// <summary>
    /// Breaks another text in this block's style, in place: a label whose words change every minute, like the clock's,
    /// keeps its block and its texture.
    /// </summary>
    public void Set(string text, float maxWidth)
    {
        _lines.Clear();
        IsWrapped = false;
        if (!text.Contains('\n') && WidthOf(text) <= maxWidth + 0.01f)
            _lines.Add(text);
        else
            foreach (var paragraph in text.Split('\n'))
            {
                var first = _lines.Count;
                Wrap(paragraph, maxWidth + 0.01f);
                if (_lines.Count - first > 1)
                    KeepLastWordCompany(maxWidth);
                IsWrapped |= _lines.Count - first > 1;
            }
        var widest = 0f;
        foreach (var line in _lines)
            widest = Math.Max(widest, WidthOf(line));
        Size = new(widest, _lines.Count * LineHeight);
        Version++;
    }

    public Pixels Rasterize(int width, int height) =>
        Pixels.Draw(width, height, canvas => ((IRaster)this).Draw(canvas, width, height));

    void IRaster.Draw(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / (Size.X + 2 * Bleed), height / (Size.Y + 2 * Bleed));
        canvas.Translate(Bleed, Bleed);
        var paint = t_paint ??= new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (_style.Outline > 0)
        {
            var rim = _style.OutlineColor;
            paint.ColorF = new(rim.R, rim.G, rim.B, rim.A);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * _style.Outline);
            DrawLines(canvas, paint);
        }
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, SKColors.White);
        DrawLines(canvas, paint);
    }

    void DrawLines(SKCanvas canvas, SKPaint paint)
    {
        var font = _style.Font.Sized(t_font ??= new SKFont(), _style.Size);
        var baseline = (LineHeight + font.Metrics.CapHeight) / 2;
        for (var i = 0; i < _lines.Count; i++)
        {
            var x = (Size.X - WidthOf(_lines[i])) * (int)_style.Align / 2;
            SkiaText.Draw(canvas, _lines[i], x, baseline + i * LineHeight, font, paint);
        }
    }

    void Wrap(string paragraph, float maxWidth)
    {
        string? line = null;
        foreach (var word in paragraph.Split(' '))
        {
            var longer = line is null ? word : $"{line} {word}";
            if (line is not null && WidthOf(longer) > maxWidth)
            {
                _lines.Add(line);
                longer = word;
            }
            line = longer;
        }
        _lines.Add(line!);
    }

    /// <summary>A word left alone on a paragraph's last line takes the one before it along.</summary>
    void KeepLastWordCompany(float maxWidth)
    {
        var (above, last) = (_lines[^2], _lines[^1]);
        var space = above.LastIndexOf(' ');
        if (last.Contains(' ') || space <= above.IndexOf(' '))
            return;
        var pair = $"{above[(space + 1)..]} {last}";
        if (WidthOf(pair) <= maxWidth)
            (_lines[^2], _lines[^1]) = (above[..space], pair);
    }

    float WidthOf(string line) => _style.Font.Measure(line, _style.Size);
}
