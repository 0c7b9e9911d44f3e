namespace Wallwarden.Tests.Engine;

/// <summary>
/// Runs a world by hand, frame by frame, on a host of stand-ins: a clock that moves with the frames, a save in memory,
/// letters half as wide as they are high, silence and no content. Taps go through the world's own hit-testing.
/// </summary>
public sealed class Harness
{
    public const float FrameSeconds = 1f / 60;

    public Harness(MemoryStoreFile? store = null) => World = new World(new Host
    {
        Store = new KeyValueStore(store ?? new MemoryStoreFile()),
        Resources = new Resources(Path.Combine(AppContext.BaseDirectory, "nothing")),
        TextMetrics = new HalfWideLetters(),
        Audio = new Silence(),
        Log = Log,
        Clock = Clock,
        Seed = 1,
        DataFolder = Path.Combine(AppContext.BaseDirectory, "nothing"),
        OpenAddress = _ => false,
        FailFast = true,
    });

    public World World { get; }

    public ManualClock Clock { get; } = new();

    public RecordingLog Log { get; } = new();

    public KeyValueStore Store => World.Host.Store;

    public string Scene => World.Scenes.Current.Name;

    public void Step()
    {
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        World.Step(FrameSeconds);
        if (Log.UnexpectedErrors is [var error, ..])
        {
            throw new InvalidOperationException($"The world logged an error: {error}");
        }
    }

    public Harness Wait(double seconds)
    {
        for (var frames = Math.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
        }

        return this;
    }

    public Harness WaitUntil(Func<bool> condition, string what, double timeoutSeconds = 10)
    {
        for (var frames = timeoutSeconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
            {
                throw new TimeoutException($"Waited {timeoutSeconds} s in vain for {what}.");
            }

            Step();
        }

        return this;
    }

    public Harness Tap(string name) => TryTap(name) ? this : throw new InvalidOperationException($"There is no '{name}' to tap.");

    /// <summary>Taps the middle of the live control of this name, if a tap there would reach it.</summary>
    public bool TryTap(string name)
    {
        var control = Live(World.Root).OfType<Button>().FirstOrDefault(button => button.Name == name);
        if (control?.CanvasBounds.Center is not { } middle || World.Input.ButtonAt(middle) != control)
        {
            return false;
        }

        TapAt(middle);
        return true;
    }

    public void TapAt(Vector2 point)
    {
        World.Input.Press(point);
        World.Input.Release(point);
        World.Input.Leave();
        Step();
    }

    /// <summary>Drags the pointer and holds it still before letting go, so that nothing is flung.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        World.Input.Press(from);
        World.Input.Move(to);
        Wait(0.25);
        World.Input.Release(to);
        World.Input.Leave();
        Step();
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        Step();
    }

    private static IEnumerable<Node> Live(Node node) =>
        node.IsLive ? node.Children.SelectMany(Live).Prepend(node) : [];
}
