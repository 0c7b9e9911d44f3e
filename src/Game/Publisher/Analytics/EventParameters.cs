using System.Text.Encodings.Web;
using System.Text.Json;

namespace Wallwarden.Game.Publisher.Analytics;

/// <summary>An event's integers, texts, bools and doubles, in the order in which they were added.</summary>
public sealed class EventParameters : OrderedDictionary<string, object?>
{
    // The text never goes into a web page, so "20+" and ">108000]" may stay readable.
    private static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public string ToJson() => JsonSerializer.Serialize(this, Options);
}
