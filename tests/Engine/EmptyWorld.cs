namespace Wallwarden.Tests.Engine;

/// <summary>A running world with nothing in it.</summary>
public abstract class EmptyWorld : IDisposable
{
    protected Driver Game { get; } = new();

    protected World World => Game.World;

    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected Probe LiveProbe(string name = "probe") => World.Root.Add(new Node()).Attach(new Probe(name, Calls));
}
