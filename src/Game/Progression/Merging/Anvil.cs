/*
 * Shows one of two states in the same square: the anvil picture, or the card of a freshly merged
 * piece with gold rays behind it. The constructor ends in the first state, Present moves to the
 * second and plays the flourish, and Clear moves back.
 */
using Wallwarden.Game.Progression.Equipment;
using Wallwarden.Game.Progression.Upgrading;

namespace Wallwarden.Game.Progression.Merging;

/// <summary>The picture above the merge places. It gives way to the piece that has just been made.</summary>
public sealed class Anvil : Node
{
    private const float Side = 240;

    private readonly Image _anvil = new Image("ui/merge").Sized(Side);
    private readonly EquipmentItemUI _result = EquipmentCardLayout.Card(Side - 20);
    private readonly Node _rays = Panels.Sunburst(620, Theme.Gold.Faded(0.4f));
    private readonly Flourish _flourish;

    public Anvil()
    {
        // Picture and card share the node that the flourish wraps, while the rays stay outside it.
        _flourish = new Flourish(new Node().Sized(Side).With(_anvil, _result.Node), sound: "merge");
        this.Named("Anvil").Sized(Side)
            .With(new Image("fx/glow") { Color = Theme.Gold.Faded(0.35f) }.Sized(440), _rays, _flourish);
        Clear();
    }

    public void Present(EquipmentItemData item, EquipmentInstanceData piece)
    {
        _result.Init(item, piece, isActive: false);
        ExtensionsMethods.SwitchEnableObjects(true, [_result.Node, _rays], [_anvil]);
        _flourish.Play();
    }

    public void Clear() => ExtensionsMethods.SwitchEnableObjects(false, [_result.Node, _rays], [_anvil]);
}
