/*
 * Walks one game through the boss event's hub, rewards, pass and shop, first with the rewards and
 * the pass locked, then with progress made and damage dealt. The taps form one chain, so each
 * picture depends on the pop-ups that the earlier taps opened or closed.
 */
using Wallwarden.Game.Events.BossPass;

namespace Wallwarden.Playtest.Gallery;

internal static class BossEventChapter
{
    public static void Take(Album album)
    {
        using var game = album.NewGame().HavingWon(5).LaunchToMenu().Tap("Sections/Boss", thenWait: 1.5);
        album.Take(game, "boss-hub");
        album.Take(game.Tap("BossSection/Rewards"), "boss-rewards-locked");
        album.Take(game.Tap("BossRewards/Close").Tap("Boss pass"), "boss-pass-locked");

        BossEventBattlePassManager.Instance.AddProgress(160);
        album.Take(game.Tap("UnlockFund").Tap("Row1/Free").Tap("Continue"), "boss-pass-collected");

        game.Clock.Advance(TimeSpan.FromHours(5.5));
        // Set before the relaunch, so that the menu opens on these values. Today's damage of
        // 348210 lies above the 300000 reward that is revealed further down.
        game.Holding(BossKeys.Tickets, 0).Holding(BossKeys.TodayDamage, "348210").Holding(BossKeys.MaxDamage, "1934567890");
        album.Take(game.LaunchToMenu().Tap("Sections/Boss"), "boss-hub-spent");
        album.Take(game.Tap("BossSection/Rewards"), "boss-rewards-ready");

        game.Tap("Claim").Tap("Continue").Reveal(game.Screen.Shown.First(node => node.Name == "Damage300000"));
        album.Take(game, "boss-rewards-collected");

        game.Tap("BossRewards/Close").Tap("Boss shop").Tap("CommonKey/Buy").Tap("Continue");
        album.Take(game, "boss-shop");
    }
}
