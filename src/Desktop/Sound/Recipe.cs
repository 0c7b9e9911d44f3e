using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wallwarden.Desktop.Sound;

/// <summary>A sound as it is written under <c>assets/sounds</c>.</summary>
/// <param name="Peak">The level of its loudest sample, from 0 to 1. The layers' gains only set their balance.</param>
public sealed record Recipe(float Peak, IReadOnlyList<Layer> Layers)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerOptions.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter<Wave>() },
    };

    /// <exception cref="JsonException">The file is not a recipe that can be played.</exception>
    public static Recipe Read(string file) =>
        JsonSerializer.Deserialize<Recipe>(File.ReadAllBytes(file), Format) is { Peak: > 0 and <= 1, Layers.Count: > 0 } recipe
        && recipe.Layers.All(layer => layer is { IsPlayable: true })
            ? recipe
            : throw new JsonException("A recipe needs a peak from 0 to 1, and layers with a positive pitch, attack and decay.");
}
