/*
 * Gives each test a harness of its own and one list, Calls, which the probes from LiveProbe share,
 * so that their calls can be compared in order.
 */
namespace Wallwarden.Tests.Engine;

/// <summary>A running world with nothing in it.</summary>
public abstract class EmptyWorld
{
    protected Harness Game { get; } = new();

    protected World World => Game.World;

    protected List<string> Calls { get; } = [];

    private protected Probe LiveProbe(string name = "probe") => World.Root.Add(new Node()).Attach(new Probe(name, Calls));
}
