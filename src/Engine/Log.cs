/*
 * Forwards each message to the log sink of the current world's host, looked up at every call, so
 * logging needs a current world.
 */
namespace Wallwarden.Engine;

public static class Log
{
    public static void Debug(string message) => World.Current.Host.Log.Write(LogLevel.Debug, message, null);

    public static void Warning(string message) => World.Current.Host.Log.Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? exception = null) =>
        World.Current.Host.Log.Write(LogLevel.Error, message, exception);
}
