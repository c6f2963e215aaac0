/*
 * Fits a square picture inside a round inked box.
 */
namespace FirstMonth.Scenes;

/// <summary>A face in a round ink frame.</summary>
public sealed class Portrait : Box
{
    public Portrait(Sprite? face, float size)
    {
        this.Inked(Palette.Cream, Pill);
        (Width, Height, BlocksPointer) = (size, size, false);
        // Inked must run first: its BorderWidth of 3 turns size 112 into a picture of 106, radius
        // 53.
        Picture = Add(Icons.Square(face, size - 2 * BorderWidth));
        Picture.Radius = size / 2 - BorderWidth;
    }

    public Image Picture { get; }
}
