namespace FirstMonth.Scenes;

/// <summary>Darkens and blocks the screen behind its children, and fades in whenever it is shown.</summary>
public sealed class Dimmer : Box
{
    public Dimmer(string name = "")
        : base(name)
    {
        Width = Height = Length.Fill;
        Fill = Palette.Ink.WithAlpha(0.55f);
        this.FadesIn(0.15f);
    }
}
