/*
 * Builds the boss pass window and joins its config, manager and menu. The manager is made first
 * because the menu and its rows read levels and purchases through it.
 */
using Wallwarden.Game.Events.Passes;

namespace Wallwarden.Game.Events.BossPass;

internal static class BossPassLayout
{
    private static readonly PassTrack Fund = new("Fund", Theme.Red);

    public static BossEventBattlePassUIController Build()
    {
        var story = PassLayout.Story("The slayer's fund", "Each row opens at the total of boss points on its badge");
        // Track order decides cell order: the row class takes cell 0 as free and cell 1 as the
        // fund.
        var window = new PassLayout("BossPass", "Boss pass", "events/banner-boss-pass", story, PassTrack.Free, Fund);
        window.NameBadges("menu/boss-pass", "Points");

        var config = Config.Load<BattlePassConfig>(BossEventBattlePassManager.ConfigPath);
        var manager = window.Popup.Attach(new BossEventBattlePassManager(config));
        var menu = window.Popup.Attach(new BossEventBattlePassUIController(
            window.Popup, manager, window.Switch(Fund), window.Ladder(row => new BossEventBattlePassRewardUI(row))));
        window.Popup.CloseButton.Clicked += menu.Close;
        return menu;
    }
}
