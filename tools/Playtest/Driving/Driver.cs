using Wallwarden.Desktop.Drawing;
using Wallwarden.Game;
using Wallwarden.Game.Core.Startup;
using Wallwarden.Game.Publisher;

namespace Wallwarden.Playtest.Driving;

/// <summary>
/// Runs the shipped game on a manual clock from a fresh save, and acts only as a player can: by pointer events, through
/// real hit-testing. Before <see cref="Launch"/> its world is empty, and the save can be prepared through the game's own
/// <see cref="SaveController"/>.
/// </summary>
public sealed class Driver : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private static readonly Lazy<Resources> Shipped = new(() => GameContent.Load(AppContext.BaseDirectory));

    private readonly IStoreFile _file;
    private readonly Resources _resources;
    private Func<PublisherServices, PublisherServices> _replaceServices = services => services;
    private int _seed;

    public Driver(int seed = 1, IStoreFile? file = null, Resources? resources = null)
    {
        _seed = seed;
        _file = file ?? new MemoryStoreFile();
        _resources = resources ?? Shipped.Value;

        // A beam that outlives the last enemy reports this as an error, in the ordinary course of a battle.
        Log.Expect("non target");
        World = new World(NewHost());
    }

    public World World { get; private set; }

    public KeyValueStore Store => World.Host.Store;

    public ManualClock Clock { get; } = new();

    public RecordingLog Log { get; } = new();

    public RecordingAudio Audio { get; } = new();

    public FixedNetwork Network { get; } = new();

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>False makes every address fail to open, as where no browser is installed.</summary>
    public bool HasBrowser { get; set; } = true;

    public string DataFolder { get; } = Path.Combine(Path.GetTempPath(), "wallwarden-" + Path.GetRandomFileName());

    public string Scene => World.Scenes.Current.Name;

    public Screen Screen => new(World);

    /// <summary>Replaces outside services at every launch: <c>Using(local => local with { Consent = mine })</c>.</summary>
    public Driver Using(Func<PublisherServices, PublisherServices> replaceServices)
    {
        _replaceServices = replaceServices;
        return this;
    }

    /// <summary>Starts the game, on whatever the save holds; a running game is quit first.</summary>
    public Driver Launch()
    {
        World.Quit();
        return Relaunch();
    }

    /// <summary>Starts the game again without a word to the running one, as after a crash or a power cut.</summary>
    public Driver Relaunch()
    {
        World = WallwardenGame.Start(NewHost(), local => _replaceServices(local with { Network = Network }));
        Step();
        return this;
    }

    /// <summary>Launches a save that has won the first level, and waits for the menu to settle.</summary>
    public Driver LaunchToMenu() => Launch().WaitForScene(SceneNames.MainMenu);

    public void Step(float seconds = FrameSeconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        World.Step(seconds);
        if (Log.UnexpectedErrors is [var error, ..])
        {
            throw new PlaytestException($"The game logged an error: {error}");
        }
    }

    public Driver Wait(double seconds)
    {
        for (var frames = Math.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Step();
        }

        return this;
    }

    public Driver WaitUntil(Func<bool> condition, string what, double timeoutSeconds = 10)
    {
        for (var frames = timeoutSeconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
            {
                throw new PlaytestException($"Waited {timeoutSeconds} s in vain for {what}.\n{Screen}");
            }

            Step();
        }

        return this;
    }

    /// <summary>Waits until the scene runs and the loading overlay has gone.</summary>
    public Driver WaitForScene(string scene) =>
        WaitUntil(() => Scene == scene && TransitionController.Existing is not { Node.Alpha: > 0 }, $"the scene {scene}");

    /// <summary>
    /// Taps a control, scrolling to it first, and lets the fade that it sets off finish.
    /// The name may begin with those of things around it, as in "Settings/Close".
    /// </summary>
    public Driver Tap(string name, double thenWait = 0.6) =>
        TryTap(name, thenWait) ? this : throw new PlaytestException($"There is no '{name}' to tap.\n{Screen}");

    public bool TryTap(string name, double thenWait = 0.6) => Screen.Named(name).Any(control => TryTap(control, thenWait));

    public bool TryTap(Button control, double thenWait = 0.6)
    {
        if (!Screen.CanReach(control) || ScrollTo(control) is not { } point)
        {
            return false;
        }

        TapAt(point);
        Wait(thenWait);
        return true;
    }

    /// <summary>Clicks a control twice, as quickly as a mouse's double click, and lets what it sets off finish.</summary>
    public Driver DoubleTap(string name, double thenWait = 0.6)
    {
        const double Gap = 0.08;

        if (Screen.Named(name).Select(Screen.PointOn).FirstOrDefault(point => point is not null) is not { } point)
        {
            throw new PlaytestException($"There is no '{name}' to double-click.\n{Screen}");
        }

        TapAt(point);
        Wait(Gap);
        TapAt(point);
        return Wait(thenWait);
    }

    /// <summary>Whether a control of this name could be tapped, if need be after scrolling.</summary>
    public bool CanTap(string name) => Screen.Named(name).Any(Screen.CanReach);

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
        const int FramesAtRest = 14;

        World.Input.Press(from);
        World.Input.Move(to);
        Wait(FramesAtRest * FrameSeconds);
        World.Input.Release(to);
        World.Input.Leave();
        Step();
    }

    /// <summary>Drags the list that holds a node until the node is in the middle of it, or the list ends.</summary>
    public Driver Reveal(Node node)
    {
        if (node.Parent?.Closest<ScrollView>() is { } view)
        {
            Drag(view.CanvasPosition, view.CanvasPosition + (view.CanvasPosition - node.CanvasPosition));
        }

        return this;
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        Step();
    }

    /// <summary>The scene's first component or node of a type, for checking what a player cannot see.</summary>
    public T Find<T>()
        where T : class => World.Root.Find<T>() ?? throw new PlaytestException($"There is no {typeof(T).Name} in {Scene}.");

    public void Shoot(string file, float scale = 0.5f) => Screenshot.Save(World, file, scale);

    public void Dispose()
    {
        if (Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private Vector2? ScrollTo(Button control)
    {
        if (Screen.PointOn(control) is null)
        {
            Reveal(control);
        }

        return Screen.PointOn(control);
    }

    private Host NewHost() => new()
    {
        Store = new KeyValueStore(_file),
        Resources = _resources,
        TextMetrics = Fonts.Shared,
        Audio = Audio,
        Log = Log,
        Clock = Clock,
        Seed = _seed = HashSeed(_seed),
        DataFolder = DataFolder,
        OpenAddress = OpenInBrowser,
        FailFast = true,
    };

    private bool OpenInBrowser(Uri address)
    {
        if (HasBrowser)
        {
            OpenedAddresses.Add(address);
        }

        return HasBrowser;
    }

    // Each launch rolls its own dice, and neighbouring seeds never share a run.
    private static int HashSeed(int seed) => new Random(seed).Next();
}
