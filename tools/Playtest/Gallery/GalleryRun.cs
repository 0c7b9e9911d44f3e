namespace Wallwarden.Playtest.Gallery;

/// <summary>Every screen and pop-up, reached by taps. A chapter covers one feature in all of its states.</summary>
public static class GalleryRun
{
    private static readonly (string Name, Action<Album> Take)[] Chapters =
    [
        ("startup", StartupChapter.Take),
        ("publisher", PublisherChapter.Take),
        ("battle", BattleChapter.Take),
        ("lands", LandsChapter.Take),
        ("weapons", WeaponsChapter.Take),
        ("menu", MenuChapter.Take),
        ("lessons", LessonsChapter.Take),
        ("passes", PassesChapter.Take),
        ("boss-event", BossEventChapter.Take),
        ("shop", ShopChapter.Take),
        ("growth", GrowthChapter.Take),
        ("quests", QuestsChapter.Take),
    ];

    /// <returns>The exit code: 0 when no picture shows a problem.</returns>
    public static int Take(string folder, string? only, int seed, TextWriter output)
    {
        Directory.CreateDirectory(folder);
        var album = new Album(folder, seed);
        Parallel.ForEach(Chapters.Where(chapter => chapter.Name.Contains(only ?? "")), chapter => chapter.Take(album));

        foreach (var problem in album.Problems)
        {
            output.WriteLine(problem);
        }

        output.WriteLine($"{album.Count} pictures, {album.Problems.Count} problems");
        return album.Count > 0 && album.Problems.Count == 0 ? 0 : 1;
    }
}
