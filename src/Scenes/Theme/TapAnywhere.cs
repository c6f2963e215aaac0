namespace FirstMonth.Scenes;

/// <summary>An unseen button over the whole screen, hidden at first, for a talk that any tap moves on.</summary>
public sealed class TapAnywhere : Button
{
    public TapAnywhere(string name)
        : base(name)
    {
        Width = Height = Length.Fill;
        (Springiness, Active) = (0, false);
    }
}
