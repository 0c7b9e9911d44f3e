using Wallwarden.Game.Publisher.Ads;

namespace Wallwarden.Playtest.Driving;

/// <summary>A network that is as it is told to be, whatever the machine's is like.</summary>
public sealed class FixedNetwork : INetwork
{
    public bool IsReachable { get; set; } = true;

    /// <summary>What every probe comes to.</summary>
    public Task<bool> Answer { get; set; } = Task.FromResult(true);

    public int Probes { get; private set; }

    public Task<bool> ProbeAsync()
    {
        Probes++;
        return Answer;
    }
}
