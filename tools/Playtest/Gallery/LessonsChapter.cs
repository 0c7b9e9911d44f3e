using Wallwarden.Game.Core.Tutorial;

namespace Wallwarden.Playtest.Gallery;

/// <summary>Every stop of the hand in the menu's tutorial, for a player who can pay and for one who cannot.</summary>
internal static class LessonsChapter
{
    public static void Take(Album album)
    {
        Learner(album);
        ShortOfCoins(album);
        Veteran(album);
    }

    private static void Learner(Album album)
    {
        using var game = album.NewGame().HavingWon(2).AtLesson(0).Holding(ProgressKeys.Complete["Desert"], 30)
            .Holding(ProgressKeys.LevelChest[("Scarab Dunes", 0)], 1).Holding(ProgressKeys.Complete["Scarab Dunes"], 30)
            .Holding(WalletKeys.Money, 400).Holding(WalletKeys.Material["Talent"], 3);
        var stops = 0;
        for (var visit = 0; visit < 3; visit++)
        {
            Follow(album, game.LaunchToMenu().Wait(1), "lesson", ref stops);
            game.Clock.Advance(TimeSpan.FromMinutes(10));
        }
    }

    // The hand leads from the talent that cannot be paid for to a battle.
    private static void ShortOfCoins(Album album)
    {
        using var game = album.NewGame().HavingWon(2).AtLesson(0).Holding(WalletKeys.Money, 0).LaunchToMenu().Wait(1);
        var stops = 0;
        Follow(album, game, "lesson-short", ref stops, until: () => game.Scene != SceneNames.MainMenu);
    }

    // With four levels won, the lobby's side holds every entry that the last lesson's words must keep clear of.
    private static void Veteran(Album album)
    {
        using var game = album.NewGame().HavingWon(5).AtLesson(MenuTutorial.Shop).LaunchToMenu().Wait(1);
        var stops = 0;
        Follow(album, game, "lesson-veteran", ref stops);
    }

    private static void Follow(Album album, Driver game, string name, ref int stops, Func<bool>? until = null)
    {
        do
        {
            if (until?.Invoke() == true)
            {
                return;
            }

            if (game.Hinted() is not null)
            {
                album.Take(game, $"{name}-{++stops:D2}");
            }
        }
        while (game.FollowHint() || game.TryTap("Offline/Close"));
    }
}
