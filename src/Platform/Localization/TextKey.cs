namespace FirstMonth.Platform;

/// <summary>Where a text is found.</summary>
public readonly record struct TextKey(string Table, string Key);
