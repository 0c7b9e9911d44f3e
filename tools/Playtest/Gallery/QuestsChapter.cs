/*
 * Takes one prepared game through the quests, the event, the gifts, the piggy bank and the
 * privilege cards. Take fills in the progress, sets the day the game was first started and
 * launches the menu, then hands the same game to each method. All of them start from the lobby, so
 * each closes its pop-ups before it returns, except Perks, which comes last.
 */
using Wallwarden.Game.Events.Quests;

namespace Wallwarden.Playtest.Gallery;

/// <summary>The quests, the event, the gifts, the piggy bank and the privilege cards.</summary>
internal static class QuestsChapter
{
    public static void Take(Album album)
    {
        using var game = album.NewGame().HavingWon(4)
            .Holding(QuestKeys.Progress[TaskType.KillZombie], 320).Holding(QuestKeys.Progress[TaskType.killElite], 12)
            .Holding(QuestKeys.Points[QuestGameType.Daily], 35).Holding(QuestKeys.Points[QuestGameType.Event], 130).Holding(QuestKeys.EventProgress[(TaskType.KillZombie, QuestKeys.PostFix(2))], 410)
            .Holding(WalletKeys.PiggyBankGems, 640);
        // Two days since the first start make this the third day, which the event's tap on Day3
        // needs. It is set before the launch, so that the menu opens with it.
        QuestKeys.GameFirstStartTime.Set(Clock.UtcNow.AddDays(-2));
        game.LaunchToMenu();
        album.Take(game.Wait(1), "quests-lobby");

        Quests(album, game);
        Event(album, game);
        GiftsAndPiggy(album, game);
        Perks(album, game);
    }

    private static void Quests(Album album, Driver game)
    {
        album.Take(game.Tap("Lobby/Quests"), "quests-daily");
        game.Tap("Login1/Claim").Tap("Continue").Tap("DailyPage/Chest0").Tap("Continue");
        album.Take(game.Drag(up: 400), "quests-daily-claimed");
        album.Take(game.Tap("Quests/Weekly"), "quests-weekly");
        album.Take(game.Tap("Quests/Sign-in"), "quests-sign-in");

        // The day's energy finishes the energy quest, whose row follows at once.
        game.Tap("Day1").Tap("Continue");
        album.Take(game.Tap("Quests/Daily").Drag(up: -400), "quests-daily-signed-in");
        game.Tap("Quests/Close");
    }

    private static void Event(Album album, Driver game)
    {
        album.Take(game.Tap("Lobby/Event"), "event");
        game.Tap("Event/Day3").Tap("Login1/Claim").Tap("Continue").Tap("Event/Chest0").Tap("Continue");
        album.Take(game.Drag(up: 400), "event-claimed");
        game.Tap("Event/Close");
    }

    private static void GiftsAndPiggy(Album album, Driver game)
    {
        game.Tap("Lobby/Gifts").Tap("Gifts/Day1").Tap("Continue").Tap("Gifts/Close");
        // The first day's gift is taken by now, so a day must pass for the next one to show as
        // ready.
        game.Clock.Advance(TimeSpan.FromDays(1));
        album.Take(game.Tap("Lobby/Gifts"), "gifts");

        album.Take(game.Tap("Gifts/Close").Tap("Lobby/Piggy"), "piggy");
        // The short wait catches the piggy bank just after it breaks.
        album.Take(game.Tap("Break", thenWait: 0.25), "piggy-broken");
        game.Tap("Piggy/Close");
    }

    private static void Perks(Album album, Driver game)
    {
        album.Take(game.Tap("Lobby/Perks"), "perks");
        // Only two cards are taken before this collection, so that one picture shows cards held
        // beside cards still on offer.
        game.Tap("LifetimeCard/Take").Tap("Continue").Tap("BossCard/Take").Tap("Continue").Tap("Perks/Collect").Tap("Continue");
        album.Take(game, "perks-collected");
        game.Tap("BattleCard/Take").Tap("Continue").Tap("OfflineCard/Take").Tap("Continue");
        album.Take(game, "perks-all-held");
    }

    /// <summary>
    /// Drags from a fixed point and returns the game, so that calls can be chained. With 400 the
    /// finger goes from y 1400 up to 1000; with -400 it goes down to 1800, which scrolls the list
    /// back.
    /// </summary>
    private static Driver Drag(this Driver game, float up)
    {
        var from = new Vector2(300, 1400);
        game.Drag(from, from - new Vector2(0, up));
        return game;
    }
}
