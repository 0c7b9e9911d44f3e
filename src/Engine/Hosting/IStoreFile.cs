namespace Wallwarden.Engine.Hosting;

/// <summary>A stored integer, or a text when <paramref name="Text"/> is set.</summary>
public readonly record struct StoredValue(int Number, string? Text = null);

/// <summary>The durable side of a <see cref="KeyValueStore"/>.</summary>
public interface IStoreFile
{
    IEnumerable<KeyValuePair<string, StoredValue>> ReadAll();

    /// <summary>Writes all of the changes, or none of them.</summary>
    /// <exception cref="IOException">Nothing was written.</exception>
    void Write(IReadOnlyDictionary<string, StoredValue> changes);
}
