using SkiaSharp;

namespace FirstMonth.Platform;

/// <summary>A picture that can draw itself at any size.</summary>
public interface IRaster : IPicture
{
    /// <summary>Goes up whenever the picture is changed in place, so that a texture made of it is drawn again.</summary>
    int Version => 0;

    Pixels Rasterize(int width, int height);

    /// <summary>Draws itself filling width by height pixels of a clear canvas.</summary>
    internal void Draw(SKCanvas canvas, int width, int height);
}
