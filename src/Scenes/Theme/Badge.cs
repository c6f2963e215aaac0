namespace FirstMonth.Scenes;

/// <summary>A word on a coloured pill that is not a button.</summary>
public sealed class Badge : Box
{
    public Badge(Color fill, string text = "", float textSize = 18)
    {
        this.Inked(fill, Pill);
        (Padding, ShadowDrop, BlocksPointer) = ((textSize * 0.85f, textSize * 0.28f), 3, false);
        Label = Add(new Label(TextStyles.Heading.Sized(textSize).On(fill).Centered, text));
    }

    public Label Label { get; }
}
