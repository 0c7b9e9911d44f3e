/*
 * Shows one talent at a time on a canvas that fades in beside that talent's place on the track.
 * Open moves the canvas and fills in the texts, price and footer; the buy button's click leads to
 * Upgrade, which hands the purchase to the talent menu and then closes the canvas. The panel does
 * not remember which talent it shows, so Upgrade relies on the menu to know.
 */
using Wallwarden.Game.Progression.Upgrading;

namespace Wallwarden.Game.Progression.Talents;

/// <summary>The pop-up that opens on the track, below a talent's node.</summary>
public sealed class TalentUpgradePanel(
    Group canvas, Label titleText, Label descriptionText, PriceView price, TalentUpgradePanel.Footer footer) : Component
{
    /// <summary>How far down the track the first talent's pop-up begins.</summary>
    private const float FirstTop = 870;

    private readonly TalentUpgradePanel.Footer _footer = footer;
    private readonly Group _canvas = canvas;
    private readonly Label _titleText = titleText;
    private readonly Label _descriptionText = descriptionText;
    private readonly Label _costText = price.Coins.Label;
    private readonly Label _costMaterialText = price.Material.Label;
    private readonly Button _button = footer.BuyButton;
    private readonly Node _buyed = footer.BoughtMark;
    private TalentMenu _talentMenu = null!;

    public void Open(TalentData data, int index, bool canBuy, bool isBuyed)
    {
        _canvas.At(Anchor.Top, 0, FirstTop + (TalentMenu.Step * index));
        _canvas.ToggleFade(true);
        _titleText.Text = data.Title;
        _descriptionText.Text = data.Description;
        TalentMenu.PriceOf(data).Show(_costText, _costMaterialText);
        _buyed.Active = isBuyed;
        _button.Active = canBuy && !isBuyed;
        _footer.Obstacle.Active = !canBuy && !isBuyed;
        // An index above the saved level means that earlier talents are still missing: at level 2,
        // index 3 gets the first text and index 2 the second.
        _footer.Obstacle.Text =
            index > SaveController.GetTalentLvl() ? "Learn the talents above it first" : "Not enough coins or runes";
    }

    public void Upgrade()
    {
        _talentMenu.Upgrade();
        Close();
    }

    public void Close() => _canvas.ToggleFade(false);

    /// <summary>
    /// Looked up here because the canvas joins the menu's tree only after the panel has been
    /// constructed.
    /// </summary>
    protected override void OnStart() => _talentMenu = Node.Closest<TalentMenu>()!;

    /// <summary>One of the three shows at a time.</summary>
    /// <param name="Obstacle">Says why the talent cannot be bought.</param>
    public sealed record Footer(Button BuyButton, Node BoughtMark, Label Obstacle);
}
