using SkiaSharp;

namespace FirstMonth.Platform;

/// <summary>Premultiplied RGBA bytes, top row first.</summary>
public sealed record Pixels(int Width, int Height, byte[] Rgba)
{
    public void SavePng(Stream stream)
    {
        using var image = SKImage.FromPixelCopy(Format(Width, Height), Rgba);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        png.SaveTo(stream);
    }

    internal static Pixels Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Format(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return new(width, height, bitmap.Bytes);
    }

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
