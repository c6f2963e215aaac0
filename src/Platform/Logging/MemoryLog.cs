namespace FirstMonth.Platform;

/// <summary>Keeps every line, for a test or a bot to read.</summary>
public sealed class MemoryLog : ILogSink
{
    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public IEnumerable<string> Messages => Lines.Select(line => line.Message);

    public IEnumerable<string> At(LogLevel level) =>
        Lines.Where(line => line.Level == level).Select(line => line.Message);

    public void Write(LogLevel level, string message) => Lines.Add((level, message));
}
