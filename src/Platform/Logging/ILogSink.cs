/*
 * Receives the lines that Log passes on, each with its level.
 */
namespace FirstMonth.Platform;

public interface ILogSink
{
    void Write(LogLevel level, string message);
}
