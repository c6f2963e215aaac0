namespace FirstMonth.Platform;

public sealed class Log(ILogSink sink)
{
    /// <summary>Off by default. Test it before building a line that is logged every frame.</summary>
    public bool IsTracing { get; set; }

    public void Trace(string message)
    {
        if (IsTracing)
            sink.Write(LogLevel.Trace, message);
    }

    public void Info(string message) => sink.Write(LogLevel.Info, message);

    public void Warning(string message) => sink.Write(LogLevel.Warning, message);

    public void Error(string message) => sink.Write(LogLevel.Error, message);
}
