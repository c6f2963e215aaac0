/*
 * Defines the languages that Localization.Select picks by position in Available.
 */
namespace FirstMonth.Platform;

public sealed record Locale(int Index, string Code, string Name)
{
    public static readonly Locale English = new(0, "en", "English (en)");
    public static readonly Locale Indonesian = new(1, "id", "Indonesian (id)");
    /// <summary>
    /// Must stay below both locales, as static fields initialise in textual order; each Index
    /// equals its position here.
    /// </summary>
    public static readonly IReadOnlyList<Locale> Available = [English, Indonesian];
}
