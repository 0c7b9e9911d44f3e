namespace Wallwarden.Game.Progression.Equipment;

/// <summary>One of the six slots around the warden.</summary>
/// <param name="back">The look of the empty slot.</param>
public sealed class ActiveEquipmentItem(Node back, Node container, Func<EquipmentItemUI> item) : Component
{
    private readonly Node _back = back;
    private readonly Node _container = container;
    private readonly Func<EquipmentItemUI> _item = item;
    private EquipmentItemUI? _instaince;

    /// <summary>Shows a piece. One whose item is unknown leaves the slot looking empty.</summary>
    public void Init(EquipmentInstanceData data)
    {
        Clear();
        if (EquipmentInventoryUIManager.Instance.GetItemDataById(data.EquipmentItemId) is { } itemData)
        {
            _back.Active = false;
            _instaince = _item();
            _instaince.Init(itemData, data, isActive: true);
            _container.Add(_instaince.Node);
        }
    }

    public void Clear()
    {
        _back.Active = true;
        _instaince?.Node.Destroy();
        _instaince = null;
    }
}
