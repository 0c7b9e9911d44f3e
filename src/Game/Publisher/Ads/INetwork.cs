namespace Wallwarden.Game.Publisher.Ads;

public interface INetwork
{
    bool IsReachable { get; }

    /// <summary>Finds out, off the game's thread, whether the web really answers. The task does not fail.</summary>
    Task<bool> ProbeAsync();
}
