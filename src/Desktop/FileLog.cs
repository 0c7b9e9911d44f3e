using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Wallwarden.Desktop;

/// <summary>The log beside the save: a few files of bounded size. If they cannot be written, the game goes on without.</summary>
internal sealed class FileLog(string folder) : ILogSink, IDisposable
{
    private readonly Logger _logger = new LoggerConfiguration()
        .MinimumLevel.Debug()
        .WriteTo.File(
            Path.Combine(folder, "wallwarden.log"),
            fileSizeLimitBytes: 1 << 20,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: 4)
        .CreateLogger();

    public void Write(LogLevel level, string message, Exception? exception) =>
        _logger.Write(ToSerilog(level), exception, "{Message:l}", message);

    public void Dispose() => _logger.Dispose();

    private static LogEventLevel ToSerilog(LogLevel level) => level switch
    {
        LogLevel.Debug => LogEventLevel.Debug,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Error,
    };
}
