namespace FirstMonth.Scenes;

/// <summary>A cream panel that stacks its children in a column.</summary>
public class Card : Box
{
    public Card(string name = "")
        : base(name)
    {
        this.Inked(Palette.Cream, radius: 20);
        (Layout, Padding, Gap) = (Layout.Column, (22, 18), 12);
    }
}
