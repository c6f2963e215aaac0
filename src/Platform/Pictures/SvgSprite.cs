using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace FirstMonth.Platform;

/// <summary>A drawing, from a file or put together in code. Its view box gives its size.</summary>
public sealed partial class SvgSprite(string name, string svg) : Sprite, IRaster
{
    // Reading the markup costs many times what drawing it does, and a picture is drawn at every size it is shown at.
    readonly Lazy<SKPicture> _picture = new(() => Parse(name, svg));

    public string Name => name;
    public override Vector2 Size { get; } = SizeOf(name, svg);

    public override void Paint(Painter painter, Rect rect, Color tint, float radius) =>
        painter.Picture(this, rect, tint, radius);

    /// <summary>Reads the markup now, on any thread, rather than at the first drawing.</summary>
    public void Read() => _ = _picture.Value;

    /// <remarks>Pictures may be drawn on several threads at once, and a large one is.</remarks>
    public Pixels Rasterize(int width, int height)
    {
        // Markup that cannot be read fails here, and not in one of the bands.
        Read();
        return Pixels.Draw(width, height, canvas => ((IRaster)this).Draw(canvas, width, height), inBands: true);
    }

    void IRaster.Draw(SKCanvas canvas, int width, int height)
    {
        var picture = _picture.Value;
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    public override string ToString() => name;

    /// <summary>The drawing alone, without the document that it was read from.</summary>
    static SKPicture Parse(string name, string svg)
    {
        using var document = SKSvg.CreateFromSvg(svg);
        var picture = document.Picture ?? throw new InvalidDataException($"The picture {name} cannot be drawn.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    static Vector2 SizeOf(string name, string svg)
    {
        if (ViewBox().Match(svg) is not { Success: true, Groups: var box })
            throw new InvalidDataException($"The picture {name} has no viewBox.");
        return new(
            float.Parse(box[1].Value, CultureInfo.InvariantCulture),
            float.Parse(box[2].Value, CultureInfo.InvariantCulture)
        );
    }

    [GeneratedRegex("""viewBox=["']\S+ \S+ ([\d.]+) ([\d.]+)["']""")]
    private static partial Regex ViewBox();
}
