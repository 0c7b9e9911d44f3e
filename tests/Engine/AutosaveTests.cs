namespace Wallwarden.Tests.Engine;

public sealed class AutosaveTests
{
    [Fact]
    public void A_failed_commit_is_reported_once_kept_and_written_when_the_disk_allows()
    {
        var disk = new MemoryStoreFile { IsFull = true };
        using var game = new Driver(file: disk);
        game.Log.Expect("The save could not be written");

        game.Holding("Money", 5).Wait(10).Holding("Gems", 7).Wait(10);
        Assert.Single(game.World.Notices);
        Assert.Empty(disk.ReadAll());

        disk.IsFull = false;
        game.Wait(3);
        Assert.Equal([5, 7], disk.ReadAll().Select(entry => entry.Value.Number));

        disk.IsFull = true;
        game.Holding("Money", 5).Wait(1);
        Assert.Single(game.World.Notices);
    }
}
