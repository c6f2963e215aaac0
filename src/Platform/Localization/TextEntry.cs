namespace FirstMonth.Platform;

/// <summary>One text in both languages.</summary>
public sealed record TextEntry
{
    public string? En { get; init; }
    public string? Id { get; init; }

    public string? In(Locale locale) => locale == Locale.Indonesian ? Id : En;
}
