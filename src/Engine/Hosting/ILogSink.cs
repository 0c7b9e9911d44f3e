/*
 * Takes the messages that Log passes on, with an optional exception.
 */
namespace Wallwarden.Engine.Hosting;

public enum LogLevel
{
    Debug,
    Warning,
    Error,
}

public interface ILogSink
{
    void Write(LogLevel level, string message, Exception? exception);
}
