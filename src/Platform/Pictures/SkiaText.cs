using System.Runtime.InteropServices;
using SkiaSharp;

namespace FirstMonth.Platform;

/// <summary>
/// Draws a line of text through Skia's own C entry point. SkiaSharp's overloads make a text blob and a managed wrapper
/// for every line, and the clock draws a new line every minute of play.
/// </summary>
static unsafe partial class SkiaText
{
    public static void Draw(SKCanvas canvas, string line, float x, float y, SKFont font, SKPaint paint)
    {
        fixed (char* text = line)
            DrawSimpleText(
                canvas.Handle,
                text,
                (nuint)(line.Length * sizeof(char)),
                SKTextEncoding.Utf16,
                x,
                y,
                font.Handle,
                paint.Handle
            );
        GC.KeepAlive(canvas);
        GC.KeepAlive(font);
        GC.KeepAlive(paint);
    }

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_simple_text")]
    private static partial void DrawSimpleText(
        nint canvas,
        void* text,
        nuint bytes,
        SKTextEncoding encoding,
        float x,
        float y,
        nint font,
        nint paint
    );
}
