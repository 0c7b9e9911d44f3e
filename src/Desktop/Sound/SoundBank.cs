using System.Collections.Concurrent;
using System.Text.Json;

namespace Wallwarden.Desktop.Sound;

/// <summary>Synthesises each recipe once. A broken one is logged and stays silent. Safe to use from any thread.</summary>
public sealed class SoundBank(ILogSink log)
{
    private readonly ILogSink _log = log;
    private readonly ConcurrentDictionary<string, Lazy<float[]>> _sounds = new();

    public float[] Samples(string file) =>
        _sounds.GetOrAdd(Path.GetFullPath(file), static (path, bank) => bank.Promise(path), this).Value;

    /// <summary>Synthesises a folder of recipes in the background, so that a first play does not stall its frame.</summary>
    public void RenderAhead(string folder) =>
        Task.Run(() => Array.ForEach(Directory.GetFiles(folder, "*.json"), file => Samples(file)));

    private Lazy<float[]> Promise(string file) => new(() =>
    {
        try
        {
            return Synthesiser.Render(Recipe.Read(file));
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            _log.Write(LogLevel.Error, $"The sound {file} cannot be played.", failure);
            return [];
        }
    });
}
