/*
 * Loads a sprite by folder and name and wraps it in a square Image.
 */
namespace FirstMonth.Scenes;

public static class Icons
{
    /// <summary>A coloured icon of content/pictures/icons.</summary>
    public static Image Icon(string name, float size = 32) => Square(Sprite.Load("icons/" + name), size);

    /// <summary>A one-colour sign of content/pictures/glyphs.</summary>
    public static Image Glyph(string name, Color color, float size = 22)
    {
        var glyph = Square(Sprite.Load("glyphs/" + name), size);
        glyph.Color = color;
        return glyph;
    }

    /// <summary>
    /// A null sprite goes on to Image as it is; Portrait may pass one for its face.
    /// </summary>
    public static Image Square(Sprite? sprite, float size) => new(sprite) { Width = size, Height = size };
}
