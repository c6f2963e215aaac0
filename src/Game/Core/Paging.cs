namespace FirstMonth.Game.Core;

public static class Paging
{
    /// <summary>The pages of a text that is shown a bubble at a time: "_" turns the page.</summary>
    public static string[] Split(string text) => text.Split('_');
}
