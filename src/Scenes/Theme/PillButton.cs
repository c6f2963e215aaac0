namespace FirstMonth.Scenes;

/// <summary>The game's button: an icon, if it has one, and a few words. Playtests find it by its name.</summary>
public sealed class PillButton : Button
{
    public PillButton(string name, TextKey text, Color fill, string? icon = null, float textSize = 21)
        : this(name, "", fill, icon, textSize) => Label.Key = text;

    public PillButton(string name, string text, Color fill, string? icon = null, float textSize = 21)
        : base(name)
    {
        this.Inked(fill, Pill);
        (Layout, Justify, Gap) = (Layout.Row, Align.Center, 7);
        Padding = (textSize * (icon is null ? 1.1f : 0.65f), textSize * 0.45f, textSize * 1.1f, textSize * 0.45f);
        if (icon is not null)
            Add(Icons.Icon(icon, textSize * 1.35f));
        Add(new Label(TextStyles.Heading.Sized(textSize).On(fill).Centered, text) { Shrinks = true });
    }
}
