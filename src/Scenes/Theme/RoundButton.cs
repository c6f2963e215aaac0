namespace FirstMonth.Scenes;

/// <summary>A button with a glyph and no words: close, next, play.</summary>
public sealed class RoundButton : Button
{
    public RoundButton(string name, string glyph, Color fill, float size = 46)
        : base(name)
    {
        this.Inked(fill, Pill);
        Width = Height = size;
        GoesBack = glyph == "close";
        Glyph = Add(Icons.Glyph(glyph, TextStyles.Body.On(fill).Color, size / 2));
    }

    public Image Glyph { get; }

    /// <summary>A cross on the top right corner of whatever it is added to.</summary>
    public static RoundButton Close(string name) =>
        new(name, "close", Palette.Coral, 42)
        {
            Floats = true,
            Anchor = Anchors.TopRight,
            Offset = new(12, -12),
        };
}
