namespace Wallwarden.Game.Progression.Equipment;

/// <summary>The cards of a list of pieces, as the inventory and the merge screen show them.</summary>
/// <param name="emptyNote">Shown while there are no cards.</param>
public sealed class EquipmentCardList(Func<EquipmentItemUI> template, Node container, Node emptyNote)
{
    private readonly Func<EquipmentItemUI> _template = template;
    private readonly Node _emptyNote = emptyNote;
    private readonly List<EquipmentItemUI> _cards = [];

    public Node Container { get; } = container;

    /// <summary>In the order in which they were made.</summary>
    public IReadOnlyList<EquipmentItemUI> Cards => _cards;

    public void Clear() => Remove(_ => true);

    public void Remove(Func<EquipmentInstanceData, bool> isUnwanted)
    {
        foreach (var card in _cards.Where(card => isUnwanted(card.InstanceData)))
        {
            card.Node.Destroy();
        }

        _cards.RemoveAll(card => card.IsDestroyed);
    }

    /// <summary>Makes a card for each of the pieces that has none yet, unless its item is unknown.</summary>
    /// <param name="press">Takes the place of the card's own press.</param>
    public void AddMissing(IEnumerable<EquipmentInstanceData> pieces, Action<EquipmentInstanceData>? press = null)
    {
        var listed = _cards.Select(card => card.InstanceData.Id).ToHashSet();
        foreach (var piece in pieces.Where(piece => !listed.Contains(piece.Id)))
        {
            if (EquipmentInventoryUIManager.Instance.GetItemDataById(piece.EquipmentItemId) is not { } item)
            {
                continue;
            }

            var card = _template();
            card.Init(item, piece, isActive: false);
            if (press is not null)
            {
                card.Button?.SetAction(() => press(piece));
            }

            _cards.Add(card);
            Container.Add(card.Node);
        }

        _emptyNote.Active = _cards.Count == 0;
    }

    /// <summary>The rarest first. Within a rarity a slot's pieces stand together, the strongest first.</summary>
    public void Sort()
    {
        var sorted = _cards.OrderByDescending(card => card.InstanceData.Rarity)
            .ThenBy(card => card.Data.Type)
            .ThenByDescending(card => card.Data.DMG);
        foreach (var (place, card) in sorted.Index())
        {
            card.Node.SiblingIndex = place;
        }
    }
}
