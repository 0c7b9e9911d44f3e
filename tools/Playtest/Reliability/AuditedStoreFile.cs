/*
 * Wraps an in-memory save and checks each write for balances below zero and for equipment that
 * vanished. Write passes the changes on first and then audits them, so a refusal stops the play by
 * an exception but does not undo the write. The pieces of the last accepted inventory are kept to
 * compare the next one with.
 */
using Wallwarden.Game.Progression.Equipment;

namespace Wallwarden.Playtest.Reliability;

/// <summary>A save in memory that refuses any frame that overdraws a balance or loses a piece.</summary>
public sealed class AuditedStoreFile : IStoreFile
{
    private readonly MemoryStoreFile _file = new();
    /// <summary>
    /// Empty until the first inventory is written, which therefore passes with any pieces whose ids
    /// differ. ReadAll does not fill it.
    /// </summary>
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
            Audit(SaveController.EquipmentArrayWrapper.Read(inventory).Pieces);
        }
    }

    private static bool IsRiseOf(EquipmentInstanceData old, EquipmentInstanceData piece) =>
        piece.EquipmentItemId == old.EquipmentItemId && piece.Rarity >= old.Rarity;

    private void Audit(EquipmentInstanceData[] inventory)
    {
        // Checked first, as ToDictionary would throw a less telling exception on a repeated id.
        if (inventory.DistinctBy(piece => piece.Id).Count() < inventory.Length)
        {
            throw new PlaytestException("Two pieces share an id.");
        }

        var pieces = inventory.ToDictionary(piece => piece.Id);
        // New pieces are left out, so that a gain cannot hide a loss: worth that vanished with one
        // piece must reappear as higher rarity in another old one.
        var kept = inventory.Where(piece => _pieces.ContainsKey(piece.Id)).ToList();
        if (kept.Exists(piece => !IsRiseOf(_pieces[piece.Id], piece)) || Wealth.Worth(kept) != Wealth.Worth(_pieces.Values))
        {
            throw new PlaytestException(
                $"Pieces worth {Wealth.Worth(_pieces.Values)} became {Wealth.Worth(kept)}, which no merge explains.");
        }

        _pieces = pieces;
    }
}
