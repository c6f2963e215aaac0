using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace FirstMonth.Desktop;

/// <summary>The log in the data folder: two files of a megabyte at most. Where it cannot be written, there is none.</summary>
sealed class FileLog(string folder) : ILogSink, IDisposable
{
    readonly Logger _logger = new LoggerConfiguration()
        .MinimumLevel.Verbose()
        .WriteTo.File(
            Path.Combine(folder, "game.log"),
            fileSizeLimitBytes: 1 << 20,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 2
        )
        .CreateLogger();

    public void Write(LogLevel level, string message) =>
        _logger.Write(
            level switch
            {
                LogLevel.Error => LogEventLevel.Error,
                LogLevel.Warning => LogEventLevel.Warning,
                LogLevel.Info => LogEventLevel.Information,
                _ => LogEventLevel.Verbose,
            },
            "{Message:l}",
            message
        );

    public void Dispose() => _logger.Dispose();
}
