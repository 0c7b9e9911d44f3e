/*
 * Puts one fixed prefix before each message and passes it to Log at the same level, so the
 * publisher's lines can be told apart.
 */
namespace Wallwarden.Game.Publisher;

/// <summary>Log lines under the publisher's name.</summary>
internal static class PublisherLog
{
    private const string Prefix = "[Tandrel] ";

    public static void Debug(string message) => Log.Debug(Prefix + message);

    public static void Warning(string message) => Log.Warning(Prefix + message);

    public static void Error(string message) => Log.Error(Prefix + message);
}
