using System.Collections.Concurrent;
using SkiaSharp;

namespace FirstMonth.Platform;

public sealed class Font
{
    const float MeasuredAt = 100;

    readonly SKTypeface _typeface;
    readonly ConcurrentDictionary<char, float> _advances = new();

    public Font(string path)
    {
        using var file = ContentFiles.Open(path);
        _typeface = SKTypeface.FromData(SKData.Create(file));
    }

    public bool CanDraw(char character)
    {
        using var font = AtSize(MeasuredAt);
        return font.ContainsGlyph(character);
    }

    public float Measure(ReadOnlySpan<char> text, float size)
    {
        var width = 0f;
        foreach (var character in text)
            width += _advances.GetOrAdd(character, static (character, font) => font.Advance(character), this);
        return width * size / MeasuredAt;
    }

    /// <summary>Unhinted, so that a text is as wide at every scale as it was measured.</summary>
    internal SKFont AtSize(float size) => Sized(new SKFont(), size);

    /// <summary>Makes a kept font this one at a size, as <see cref="AtSize"/> would make it anew.</summary>
    internal SKFont Sized(SKFont font, float size)
    {
        (font.Typeface, font.Size) = (_typeface, size);
        (font.Subpixel, font.LinearMetrics) = (true, true);
        (font.Hinting, font.Edging) = (SKFontHinting.None, SKFontEdging.Antialias);
        return font;
    }

    float Advance(char character)
    {
        using var font = AtSize(MeasuredAt);
        return font.MeasureText(character.ToString());
    }
}
