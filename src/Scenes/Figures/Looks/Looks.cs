/*
 * Holds the colours that the looks draw on, so that a change here recolours every look that uses
 * the field. Each look is a method that builds a new Look on each call, and Roster keeps the ones
 * it has built. Some colours are also read outside the class: Biped takes Paper for the soles of
 * trainers, and Barber mixes Coral into the nose.
 */
namespace FirstMonth.Scenes.Figures;

/// <summary>The cast's looks, one to a file, and the colours that they share.</summary>
static partial class Looks
{
    public static readonly Color Ink = Palette.Ink;
    public static readonly Color Cream = Palette.Cream;
    public static readonly Color Teal = Palette.Teal;
    public static readonly Color Coral = Palette.Coral;
    public static readonly Color Sun = Palette.Sun;
    public static readonly Color Leaf = Palette.Leaf;
    public static readonly Color Plum = Palette.Plum;
    public static readonly Color Sky = Palette.Sky;
    /// <summary>
    /// Borrowed from the palette's dark wood, so changing that colour changes leather too.
    /// </summary>
    public static readonly Color Leather = Palette.DarkWood;

    public static readonly Color Paper = Palette.Paper;
    public static readonly Color Navy = Color.Hex(0x3F4A73);
    public static readonly Color Charcoal = Color.Hex(0x3D3A4B);
    public static readonly Color Slate = Color.Hex(0x8790A8);
    static readonly Color Steel = Palette.Steel;
    static readonly Color Denim = Color.Hex(0x5578AC);
    static readonly Color Red = Color.Hex(0xDC4A48);
    static readonly Color Maroon = Color.Hex(0x943548);
    static readonly Color Pink = Color.Hex(0xF79AB8);
    static readonly Color Lilac = Color.Hex(0xC3B0EA);
    static readonly Color Gold = Color.Hex(0xF2B73C);
    static readonly Color Khaki = Color.Hex(0xCDB183);

    /// <summary>
    /// The skins run from lightest to darkest, with red, green and blue all falling at each step.
    /// </summary>
    static readonly Color LightSkin = Color.Hex(0xF6D2B0);
    static readonly Color WarmSkin = Color.Hex(0xE8B48A);
    static readonly Color TanSkin = Color.Hex(0xD9A074);
    static readonly Color BrownSkin = Color.Hex(0xC0865A);
    static readonly Color DarkSkin = Color.Hex(0xA66E48);
    static readonly Color DeepSkin = Color.Hex(0x8C5A3C);

    /// <summary>
    /// Barber picks its combed strands by the sum of the channels. This colour adds up to well
    /// under 1, so its strands are lighter than the hair, while those on GreyHair are darker.
    /// </summary>
    static readonly Color BlackHair = Color.Hex(0x342D3E);
    static readonly Color DarkHair = Color.Hex(0x432B2A);
    static readonly Color GreyHair = Color.Hex(0xD5D3DE);
    static readonly Color Hazel = Color.Hex(0x9A5F3C);
}
