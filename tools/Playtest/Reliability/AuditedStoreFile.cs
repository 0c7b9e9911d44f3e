using Wallwarden.Game.Progression.Equipment;

namespace Wallwarden.Playtest.Reliability;

/// <summary>A save in memory that refuses any frame that overdraws a balance or loses a piece.</summary>
public sealed class AuditedStoreFile : IStoreFile
{
    /// <summary>A merge keeps one of its pieces, a rarity higher, and uses up this many.</summary>
    private const int PiecesMergedAway = 2;

    private readonly MemoryStoreFile _file = new();
    private Dictionary<string, EquipmentInstanceData> _pieces = [];

    /// <inheritdoc cref="MemoryStoreFile.IsFull"/>
    public bool IsFull
    {
        get => _file.IsFull;
        set => _file.IsFull = value;
    }

    public IEnumerable<KeyValuePair<string, StoredValue>> ReadAll() => _file.ReadAll();

    public void Write(IReadOnlyDictionary<string, StoredValue> changes)
    {
        _file.Write(changes);
        foreach (var (key, value) in changes)
        {
            if (value.Number < 0 && Wealth.IsBalance(key))
            {
                throw new PlaytestException($"{key} fell to {value.Number}.");
            }
        }

        if (changes.GetValueOrDefault(Wealth.Pieces).Text is { } inventory)
        {
            Audit(SaveController.EquipmentArrayWrapper.Parse(inventory)?.Items ?? []);
        }
    }

    private void Audit(EquipmentInstanceData[] inventory)
    {
        if (inventory.DistinctBy(piece => piece.Id).Count() < inventory.Length)
        {
            throw new PlaytestException("Two pieces share an id.");
        }

        var pieces = inventory.ToDictionary(piece => piece.Id);
        var lost = _pieces.Keys.Count(id => !pieces.ContainsKey(id));
        var changed = _pieces.Values.Where(old => pieces.GetValueOrDefault(old.Id, old) != old).ToList();
        if (lost != changed.Count * PiecesMergedAway ||
            changed.Exists(old => pieces[old.Id] != old with { Rarity = old.Rarity + 1 }))
        {
            throw new PlaytestException($"{lost} pieces went and {changed.Count} changed, which no merge explains.");
        }

        _pieces = pieces;
    }
}
