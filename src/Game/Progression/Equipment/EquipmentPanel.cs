/*
 * Runs the pop-up for one piece. Open looks the piece up, keeps it in _data and _instanceData, and
 * fills the texts, the card and the material's icon; the other actions work on those two fields,
 * so Open has to succeed first. The level is read from the save on each use and NextPrice follows
 * from it, so ShowForm can pick the form afresh after an upgrade. Equip and Unequip pass the
 * change to ActiveEquipmentController and close the pop-up, while Upgrade leaves it open.
 */
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Core.Tutorial;
using Wallwarden.Game.Events.Quests;
using Wallwarden.Game.Progression.Rewards;
using Wallwarden.Game.Progression.Upgrading;

namespace Wallwarden.Game.Progression.Equipment;

/// <summary>A piece's pop-up: put it on, take it off, or raise the level of the slot that holds it.</summary>
/// <param name="groups">The slots' materials, by slot type.</param>
public sealed class EquipmentPanel(
    Group canvas,
    EquipmentPanel.Sheet sheet,
    EquipmentPanel.Forms forms,
    UpgradeLevelConfig config,
    IReadOnlyList<RewardType> groups) : MenuBase(canvas)
{
    private readonly EquipmentPanel.Sheet _sheet = sheet;
    private readonly Label _titleText = sheet.Title;
    private readonly Label _levelText = sheet.Level;
    private readonly Label _dmgText = sheet.Damage;
    private readonly Label _costText = forms.Price.Coins.Label;
    private readonly Label _materialCostText = forms.Price.Material.Label;
    private readonly EquipmentItemUI _itemUI = sheet.Card;
    private readonly Node _simpleState = forms.InInventory;
    private readonly Node _activeState = forms.Equipped;
    private readonly Node _activeMaxLvlState = forms.AtTopLevel;
    private readonly UpgradeLevelConfig _config = config;
    private readonly Image _icon = forms.Price.Material.Icon;
    /// <summary>
    /// Indexed by the number of an EquipmentType, so its order must be that of the enum.
    /// </summary>
    private readonly IReadOnlyList<RewardType> _groups = groups;
    private readonly Button _upgradeButton = forms.UpgradeButton;
    private EquipmentInstanceData _instanceData = null!;
    private EquipmentItemData _data = null!;

    /// <summary>
    /// Belongs to the slot's type and counts from zero. With ten levels, 0 has entry 1 as its next
    /// price; at 9 there is no entry 10, and NextPrice is null.
    /// </summary>
    private int Level => SaveController.GetEquipmentLvl(_data.Type);

    /// <summary>Null at the top level.</summary>
    private Price? NextPrice => _config.Levels.ElementAtOrDefault(Level + 1)?.In(_data.Type.ToString());

    /// <param name="isActive">Whether the piece is equipped.</param>
    public void Open(EquipmentInstanceData data, bool isActive)
    {
        // An id that the inventory does not know ends the call before anything is shown or
        // changed.
        if (EquipmentInventoryUIManager.Instance.GetItemDataById(data.EquipmentItemId) is not { } item)
        {
            return;
        }

        OpenMenu();
        (_instanceData, _data) = (data, item);
        // Has to follow the assignment above, since Level and NextPrice read _data.Type.
        ShowForm(isActive);
        _itemUI.Init(item, data, isActive: false);
        _icon.Sprite = _groups[(int)item.Type].Icon;
    }

    public void Upgrade()
    {
        // Comparing with true covers two cases: no next price at the top level, and a payment that
        // did not go through.
        if (NextPrice?.TryPay() != true)
        {
            return;
        }

        SaveController.AddEquipmentLvl(_data.Type);
        ActiveEquipmentController.Instance.UpdateItems();
        QuestController.Instance.UpdateQuestProgress(1, TaskType.UpgradeEquipment);
        ShowForm(isActive: true);
        _sheet.Flourish.Play();
    }

    public void Equip()
    {
        ActiveEquipmentController.Instance.SetActiveEquipment(_instanceData.Id, _data.Type);
        if (TutorialController.Instance.CurrentStage == MenuTutorial.Equipment)
        {
            TutorialController.Instance.HideStep();
        }

        Close();
    }

    public void Unequip()
    {
        ActiveEquipmentController.Instance.ClearEquipment(_data.Type);
        Close();
    }

    public void Close() => CloseMenu();

    /// <param name="isActive">Whether to write the next level's price too.</param>
    public void UpdateText(bool isActive)
    {
        _titleText.Text = _data.Name;
        // One is added for display: a saved 0 with ten levels reads "Level: 1/10".
        _levelText.Text = $"Level: {Level + 1L}/{_config.Levels.Count}";
        _dmgText.Text = $"{EquipmentDamage.OfPiece(_data, _instanceData)}";
        if (isActive)
        {
            NextPrice?.Show(_costText, _materialCostText);
        }
    }

    /// <summary>
    /// The pattern fails on null too, so the button is off at the top level as well as when the
    /// price is out of reach.
    /// </summary>
    public void UpdateButton() => _upgradeButton.Interactable = NextPrice is { IsAffordable: true };

    private void ShowForm(bool isActive)
    {
        // Exactly one form shows. A piece that is not equipped gets the first, whatever the level
        // of its slot.
        _simpleState.Active = !isActive;
        _activeState.Active = isActive && NextPrice is not null;
        _activeMaxLvlState.Active = isActive && NextPrice is null;
        UpdateText(_activeState.Active);
        UpdateButton();
    }

    /// <summary>What the pop-up says of any piece.</summary>
    public sealed record Sheet(Label Title, Label Level, Label Damage, EquipmentItemUI Card, Flourish Flourish);

    /// <summary>Its lower half, in the three forms that it takes. The price and the button are those of the second.</summary>
    public sealed record Forms(Node InInventory, Node Equipped, Node AtTopLevel, PriceView Price, Button UpgradeButton);
}
