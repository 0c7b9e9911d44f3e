/*
 * Commits the store when a frame ends; _retryAt is null while that succeeds, and after an
 * IOException holds the time before which EndFrame skips further tries.
 */
namespace Wallwarden.Engine.Hosting;

/// <summary>Commits each frame's writes. While the file refuses them it tells the player once and keeps trying.</summary>
internal sealed class Autosave(World world)
{
    private const double RetrySeconds = 2;

    private readonly World _world = world;
    private double? _retryAt;

    public void EndFrame()
    {
        if (_retryAt is null || _world.RealTime >= _retryAt)
        {
            Commit();
        }
    }

    /// <summary>
    /// A direct call ignores the retry time and tries at once.
    /// </summary>
    public void Commit()
    {
        try
        {
            _world.Host.Store.Commit();
            _retryAt = null;
        }
        catch (IOException failure)
        {
            if (_retryAt is null)
            {
                Log.Error("The save could not be written.", failure);
                _world.Notices.Enqueue(new Notice(
                    "Your save",
                    "Your progress cannot be saved right now. Check that the disk has room and that the save folder " +
                    "can be written. The game keeps trying while it is open."));
            }

            // A failure at 10 s holds EndFrame back until 12 s; being set also silences repeats
            // until a commit succeeds.
            _retryAt = _world.RealTime + RetrySeconds;
        }
    }
}
