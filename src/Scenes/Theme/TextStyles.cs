namespace FirstMonth.Scenes;

public static class TextStyles
{
    public static readonly TextStyle Title = new(Fonts.Display, 34, Palette.Ink);
    public static readonly TextStyle Heading = new(Fonts.Display, 22, Palette.Ink);
    public static readonly TextStyle Caption = new(Fonts.Display, 17, Palette.Ink);
    public static readonly TextStyle Body = new(Fonts.Reading, 21, Palette.Ink);
    public static readonly TextStyle Small = new(Fonts.Reading, 16, Palette.Ink);

    /// <summary>For words that lie straight on the picture.</summary>
    public static readonly TextStyle Outlined = new(Fonts.Display, 30, Palette.Cream)
    {
        Align = Align.Center,
        Outline = 4,
        OutlineColor = Palette.Ink,
    };

    /// <summary>Ink on a light fill, white on a dark one.</summary>
    public static TextStyle On(this TextStyle style, Color fill) =>
        style.Colored(0.3f * fill.R + 0.6f * fill.G + 0.1f * fill.B > 0.72f ? Palette.Ink : Color.White);
}
