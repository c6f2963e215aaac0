namespace FirstMonth.Scenes;

/// <summary>The game's colours, named once.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2E2A3F);
    public static readonly Color Cream = Color.Hex(0xFFF6E5);
    public static readonly Color Teal = Color.Hex(0x3FA7A0);
    public static readonly Color Coral = Color.Hex(0xF2765E);
    public static readonly Color Sun = Color.Hex(0xFFC857);
    public static readonly Color Leaf = Color.Hex(0x6DB56D);
    public static readonly Color Plum = Color.Hex(0x7B6BB0);
    public static readonly Color Wood = Color.Hex(0xD9A066);
    public static readonly Color DarkWood = Color.Hex(0x9A6842);
    public static readonly Color Sky = Color.Hex(0xBFE6F5);

    public static readonly Color Paper = Color.Hex(0xFFFDF8);

    /// <summary>A groove or a quiet row on a cream card.</summary>
    public static readonly Color Sand = Color.Hex(0xEFE0C8);

    /// <summary>Small print.</summary>
    public static readonly Color Muted = Color.Hex(0x77708C);

    /// <summary>What a diorama stands in front of.</summary>
    public static readonly Color Dusk = Color.Hex(0x4A4368);

    /// <summary>The game's black: fades, and the bars of a cutscene.</summary>
    public static readonly Color Night = Color.Hex(0x17141F);
    public static readonly Color Navy = Color.Hex(0x3A4468);
    public static readonly Color Steel = Color.Hex(0xB9C2D0);

    /// <summary>What the sun does not reach is multiplied by this.</summary>
    public static readonly Color Shade = Color.Hex(0xC2B8E0);

    /// <summary>For books, mugs and whatever else comes in assorted colours.</summary>
    public static readonly IReadOnlyList<Color> Assorted = [Coral, Teal, Sun, Plum, Cream, Leaf, Navy];
}
