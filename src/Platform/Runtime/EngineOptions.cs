namespace FirstMonth.Platform;

/// <summary>What differs between a game in a window and a game in a test.</summary>
public sealed record EngineOptions
{
    public int Seed { get; init; }
    public IStorage Storage { get; init; } = new MemoryStorage();
    public ILogSink LogSink { get; init; } = new MemoryLog();
    public TextCatalog Texts { get; init; } = new();

    /// <summary>Log an exception from game code and play on, instead of letting it out of the step.</summary>
    public bool SurvivesFaults { get; init; }
}
