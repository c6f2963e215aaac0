using System.Numerics;
using SkiaSharp;

namespace FirstMonth.Platform;

/// <summary>
/// One buffer in which small pictures are rasterised one after another, to be copied out at once. A text that changes
/// every second, such as the clock's, then costs no new memory each time.
/// </summary>
public sealed class RasterScratch : IDisposable
{
    /// <summary>Larger pictures are rare enough to have a buffer of their own.</summary>
    const int LargestSide = 512;

    SKBitmap? _bitmap;
    SKCanvas? _canvas;

    /// <summary>The premultiplied RGBA pixels, top row first, or nothing when the picture is too large.</summary>
    /// <param name="rowPixels">The pixels from one row to the next, which may be more than the width.</param>
    public ReadOnlySpan<byte> Draw(IRaster picture, int width, int height, out int rowPixels)
    {
        rowPixels = 0;
        if (width > LargestSide || height > LargestSide)
            return default;
        if (_bitmap is null || _bitmap.Width < width || _bitmap.Height < height)
            Grow(width, height);
        _canvas!.Save();
        _canvas.ClipRect(new SKRect(0, 0, width, height));
        _canvas.Clear();
        picture.Draw(_canvas, width, height);
        _canvas.Restore();
        rowPixels = _bitmap!.Width;
        return _bitmap.GetPixelSpan()[..(4 * rowPixels * height)];
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _bitmap?.Dispose();
    }

    void Grow(int width, int height)
    {
        var (wide, tall) = (Math.Max(width, _bitmap?.Width ?? 0), Math.Max(height, _bitmap?.Height ?? 0));
        Dispose();
        _bitmap = new SKBitmap(new SKImageInfo(Side(wide), Side(tall), SKColorType.Rgba8888, SKAlphaType.Premul));
        _canvas = new SKCanvas(_bitmap);
    }

    static int Side(int pixels) => (int)Math.Min(LargestSide, BitOperations.RoundUpToPowerOf2((uint)pixels));
}
