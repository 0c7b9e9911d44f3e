/*
 * Builds the gem pass window with its three tracks and attaches the controller that runs it. The
 * tracks take their names from the controller's constants, which are also used in save keys.
 */
using Wallwarden.Game.Events.Passes;

namespace Wallwarden.Game.Events.CurrencyPass;

internal static class CurrencyPassLayout
{
    private static readonly PassTrack Epic = new(CurrancyPassController.Epic, Theme.Rarities[3]);
    private static readonly PassTrack Legend = new(CurrancyPassController.Legend, Theme.Gold);

    public static CurrancyPassController Build()
    {
        var story = PassLayout.Story("Level up, cash in", "Win battles to raise your account level and open the rows below");
        // Track order sets cell order: CurencyPassRewardItem reads free, epic and legend from
        // cells 0, 1 and 2.
        var window = new PassLayout("GemPass", "Gem pass", "events/banner-currency-pass", story, PassTrack.Free, Epic, Legend);
        window.NameBadges("ui/level-badge", "Level");

        var menu = window.Popup.Attach(new CurrancyPassController(
            window.Popup,
            Config.Load<CurrencyLevelRewardConfig>(CurrencyLevelRewardConfig.Path),
            window.Ladder(row => new CurencyPassRewardItem(row)),
            epic: window.Switch(Epic),
            legend: window.Switch(Legend)));
        window.Popup.CloseButton.Clicked += menu.Close;
        return menu;
    }
}
