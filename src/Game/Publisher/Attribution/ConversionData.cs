using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wallwarden.Game.Publisher.Attribution;

/// <summary>What the attribution service says of the install. Any of it may be missing.</summary>
public sealed record ConversionData(
    [property: JsonPropertyName("is_first_launch")] bool? IsFirstLaunch,
    [property: JsonPropertyName("media_source")] string? MediaSource,
    [property: JsonPropertyName("install_time")] string? InstallTime,
    [property: JsonPropertyName("campaign")] string? Campaign)
{
    /// <summary>Null when the text is malformed.</summary>
    public static ConversionData? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, ConversionDataJson.Default.ConversionData);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>In universal time; the least time when it cannot be read.</summary>
    public DateTime ParseInstallTime() =>
        DateTime.TryParse(InstallTime, null, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var time)
            ? time
            : DateTime.MinValue;
}

/// <summary>Made at build time, so that the first install data of a run costs no reflection.</summary>
[JsonSerializable(typeof(ConversionData))]
internal sealed partial class ConversionDataJson : JsonSerializerContext;
