/*
 * Reads a bare JSON array by wrapping it in an object; a null array comes back empty.
 */
using System.Text.Json;

namespace Wallwarden.Game.Core;

public static class JsonHelper
{
    /// <summary>Reads a bare JSON array.</summary>
    public static T[] GetArray<T>(string json) =>
        JsonSerializer.Deserialize<Wrapper<T>>("{ \"array\": " + json + "}")?.array ?? [];

    /// <summary>
    /// The lower-case name must match the "array" key that GetArray writes.
    /// </summary>
    public sealed record Wrapper<T>(T[]? array);
}
