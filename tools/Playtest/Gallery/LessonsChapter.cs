namespace Wallwarden.Playtest.Gallery;

/// <summary>Every stop of the hand in the menu's tutorial.</summary>
internal static class LessonsChapter
{
    public static void Take(Album album)
    {
        using var game = album.NewGame().HavingWon(2).AtLesson(0).Holding(ProgressKeys.Complete["Desert"], 30).Holding(ProgressKeys.LevelChest[("Scarab Dunes", 0)], 1)
            .Holding(ProgressKeys.Complete["Scarab Dunes"], 30).Holding(WalletKeys.Money, 400).Holding(WalletKeys.Material["Talent"], 3);
        var stops = 0;
        for (var visit = 0; visit < 3; visit++)
        {
            game.LaunchToMenu().Wait(1);
            do
            {
                if (game.Hinted() is not null)
                {
                    album.Take(game, $"lesson-{++stops:D2}");
                }
            }
            while (game.FollowHint() || game.TryTap("Offline/Close"));

            game.Clock.Advance(TimeSpan.FromMinutes(10));
        }
    }
}
