namespace FirstMonth.Platform;

/// <summary>An invisible group as large as its parent, for things that are shown and hidden together.</summary>
public class Cover : Widget
{
    public Cover(string name = "")
        : base(name) => Width = Height = Length.Fill;
}
