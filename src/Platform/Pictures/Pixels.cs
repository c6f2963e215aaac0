using System.Runtime.InteropServices;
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

    /// <summary>The next smaller mipmap: each pixel the mean of the two by two that it covers. A side of one pixel stays one.</summary>
    public Pixels Halved()
    {
        var (width, height) = (Math.Max(1, Width / 2), Math.Max(1, Height / 2));
        var rgba = new byte[4 * width * height];
        for (var y = 0; y < height; y++)
        {
            var (top, bottom) = (Math.Min(2 * y, Height - 1), Math.Min(2 * y + 1, Height - 1));
            for (var x = 0; x < width; x++)
            {
                var (left, right) = (Math.Min(2 * x, Width - 1), Math.Min(2 * x + 1, Width - 1));
                for (var channel = 0; channel < 4; channel++)
                {
                    var sum =
                        Rgba[4 * (top * Width + left) + channel]
                        + Rgba[4 * (top * Width + right) + channel]
                        + Rgba[4 * (bottom * Width + left) + channel]
                        + Rgba[4 * (bottom * Width + right) + channel];
                    rgba[4 * (y * width + x) + channel] = (byte)((sum + 2) / 4);
                }
            }
        }
        return new(width, height, rgba);
    }

    /// <summary>Straight into the array that is kept, which a bitmap of Skia's own would have to be copied into.</summary>
    internal static Pixels Draw(int width, int height, Action<SKCanvas> draw)
    {
        var rgba = new byte[4 * width * height];
        var pinned = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            using var bitmap = new SKBitmap();
            if (!bitmap.InstallPixels(Format(width, height), pinned.AddrOfPinnedObject(), 4 * width))
                throw new InvalidOperationException($"A picture of {width}×{height} cannot be drawn.");
            using var canvas = new SKCanvas(bitmap);
            draw(canvas);
        }
        finally
        {
            pinned.Free();
        }
        return new(width, height, rgba);
    }

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
