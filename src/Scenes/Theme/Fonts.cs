namespace FirstMonth.Scenes;

/// <summary>
/// Holds the two typefaces from which TextStyles builds its styles.
/// </summary>
public static class Fonts
{
    public static readonly Font Display = new("fonts/Fredoka-SemiBold.ttf");
    public static readonly Font Reading = new("fonts/Nunito-Bold.ttf");
}
