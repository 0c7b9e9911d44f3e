/*
 * Builds the popup that offers the battle card in the middle of a battle, and wires its exits to
 * the session controller: taking the card calls OnBattleCardTaken, and the close button shuts the
 * menu and resumes the game.
 */
using Wallwarden.Game.Battle.Session;
using Wallwarden.Game.Core.Menus;
using Wallwarden.Game.Events.Privileges;

namespace Wallwarden.Game.Battle.Hud;

/// <summary>What the speed button opens when it has no faster speed to give.</summary>
internal static class BattleCardOfferLayout
{
    public static MenuBase Build()
    {
        var card = PrivilegeLayout.Card(PrivilegeCardConfig.Of(PrivilegeCardType.BattleCard));
        var popup = new Popup("Offer", "Faster battles", new Column(28).With(
            new IconLabel("ui/fast-forward", "x2", 110),
            new Label("A level you have won can be played at x1.5.\nWith this card, every level runs at x2.", Theme.Note(36)),
            card.Node));

        var menu = popup.Attach(new MenuBase(popup));
        card.OnTaken += () => GameSessionController.Instance.OnBattleCardTaken();
        popup.CloseButton.Clicked += menu.CloseMenu;
        // Handlers run in the order they were added, so the menu closes first.
        popup.CloseButton.Clicked += () => GameSessionController.Instance.ResumeGame();
        return menu;
    }
}
