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

    /// <summary>A picture of this many pixels or more may be drawn in bands, side by side.</summary>
    const int BandedFrom = 1 << 17;

    /// <summary>The rows of a band: a full-screen drawing is drawn in eight.</summary>
    const int BandRows = 90;

    /// <summary>Straight into the array that is kept, which a bitmap of Skia's own would have to be copied into.</summary>
    /// <param name="inBands">
    /// For a drawing that may be drawn on several threads at once: when it is large, each band of rows is drawn on a
    /// core of its own. A drawing that fills the screen took a tenth of a second on one. An edge may then come out a
    /// shade apart from where it would be drawn in one go, which nobody can see.
    /// </param>
    internal static Pixels Draw(int width, int height, Action<SKCanvas> draw, bool inBands = false)
    {
        var rgba = new byte[4 * width * height];
        var pinned = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            var start = pinned.AddrOfPinnedObject();
            if (!inBands || width * height < BandedFrom)
                DrawRows(start, width, 0, height, draw);
            else
                Parallel.For(0, (height + BandRows - 1) / BandRows, band =>
                {
                    var top = band * BandRows;
                    DrawRows(start + 4 * width * top, width, top, Math.Min(BandRows, height - top), draw);
                });
        }
        finally
        {
            pinned.Free();
        }
        return new(width, height, rgba);
    }

    /// <summary>Rows top to top + count of the picture, into memory that holds just those.</summary>
    static void DrawRows(nint rows, int width, int top, int count, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap();
        if (!bitmap.InstallPixels(Format(width, count), rows, 4 * width))
            throw new InvalidOperationException($"A picture of {width}×{count} cannot be drawn.");
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(0, -top);
        draw(canvas);
    }

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
