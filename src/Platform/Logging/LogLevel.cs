/*
 * Grades log lines; Log holds back Trace alone, unless IsTracing is set.
 */
namespace FirstMonth.Platform;

public enum LogLevel
{
    Trace,
    Info,
    Warning,
    Error,
}
