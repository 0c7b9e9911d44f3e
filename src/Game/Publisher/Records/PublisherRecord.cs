using System.Text.Json;

namespace Wallwarden.Game.Publisher.Records;

/// <summary>A record in the save, as scrambled JSON under one key.</summary>
internal static class PublisherRecord
{
    /// <summary>Null when the record is absent or does not decode.</summary>
    public static T? Read<T>(TextKey saveKey, string scramblerKey)
        where T : class
    {
        try
        {
            return saveKey.Get() is { Length: > 0 } text
                ? JsonSerializer.Deserialize<T>(XOREncryption.Decrypt(text, scramblerKey))
                : null;
        }
        catch (Exception failure) when (failure is FormatException or JsonException)
        {
            PublisherLog.Warning($"The record \"{saveKey.Name}\" does not decode and is ignored.");
            return null;
        }
    }

    /// <summary>Writing no record leaves the stored one as it is.</summary>
    public static void Write<T>(TextKey saveKey, string scramblerKey, T? record)
        where T : class
    {
        if (record is not null)
        {
            saveKey.Set(XOREncryption.Encrypt(JsonSerializer.Serialize(record), scramblerKey));
        }
    }
}
