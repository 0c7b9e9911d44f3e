using Wallwarden.Desktop.Saving;
using Wallwarden.Game.Progression.Equipment;

namespace Wallwarden.Playtest.Reliability;

/// <summary>A copy of a save, and the time at which it was taken.</summary>
public sealed record Snapshot(Dictionary<string, StoredValue> Values, DateTimeOffset Time)
{
    public IReadOnlyList<EquipmentInstanceData> Pieces =>
        SaveController.EquipmentArrayWrapper.Read(Values.GetValueOrDefault(Wealth.Pieces).Text ?? "").Pieces;

    public static Snapshot Of(Driver game) => new(new(game.Store.Values), game.Clock.UtcNow);

    public Snapshot With(string key, StoredValue value) => this with { Values = new(Values) { [key] = value } };

    /// <summary>A game that is yet to be launched on this save.</summary>
    public Driver Resume(int seed)
    {
        var file = new MemoryStoreFile();
        file.Write(Values);
        return new Driver(seed, file) { Clock = { UtcNow = Time } };
    }

    /// <summary>Writes this as a real save, with its backup, in a new temporary folder that the caller deletes.</summary>
    public DirectoryInfo WriteToDisk()
    {
        var folder = Directory.CreateTempSubdirectory("wallwarden-");
        using (var file = SqliteStoreFile.Open(folder.FullName))
        {
            file.Write(Values);
        }

        // The backup is taken as a save is opened.
        SqliteStoreFile.Open(folder.FullName).Dispose();
        return folder;
    }
}
