/*
 * Fills and frees an in-memory disk under a running game, to check that a failing autosave tells
 * the player once and that both values reach the disk later.
 */
namespace Wallwarden.Tests.Engine;

public sealed class AutosaveTests
{
    [Fact]
    public void A_failed_commit_is_reported_once_kept_and_written_when_the_disk_allows()
    {
        var disk = new MemoryStoreFile { IsFull = true };
        var game = new Harness(disk);
        game.Log.Expect("The save could not be written");

        game.Store.SetInt("coins", 5);
        game.Wait(10).Store.SetInt("gems", 7);
        game.Wait(10);
        Assert.Single(game.World.Notices);
        Assert.Empty(disk.ReadAll());

        disk.IsFull = false;
        game.Wait(3);
        Assert.Equal([5, 7], disk.ReadAll().Select(entry => entry.Value.Number));

        disk.IsFull = true;
        // Coins already holds 5, so this must bring no second notice even on a full disk.
        game.Store.SetInt("coins", 5);
        game.Wait(1);
        Assert.Single(game.World.Notices);
    }
}
