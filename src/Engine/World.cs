namespace Wallwarden.Engine;

/// <summary>
/// One running game: its node tree, clocks, random source and services. The host feeds <see cref="Input"/> and calls
/// <see cref="Step"/> and <see cref="Draw"/>; everything else happens inside those calls, on the host's thread.
/// </summary>
public sealed class World
{
    /// <summary>A whole number of these fits a 60 Hz frame at speed 1, 1.5 and 2.</summary>
    public const float FixedStep = 1f / 120;

    /// <summary>Sums of frame times fall a hair short of round numbers; a deadline this close counts as reached.</summary>
    internal const double TimeTolerance = 1e-4;

    private const float LongestFrame = 1f / 20;

    [ThreadStatic]
    private static World? _current;

    private readonly Dictionary<Type, object> _state = [];
    private readonly Autosave _autosave;
    private double _unsteppedTime;

    public World(Host host)
    {
        _current = this;
        Host = host;
        Random = new Random(host.Seed);
        CosmeticRandom = new Random(~host.Seed);
        Listener = new AudioListener(host.Audio);
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        Contacts = new ContactFinder(this);
        Input = new Input(this);
        Scenes = new SceneLoader(this);
        _autosave = new Autosave(this);
        Root.MakeRoot();
        Root.Add(Kept);
    }

    /// <summary>Raised with false when the window loses focus, and with true when it gets it back.</summary>
    public event Action<bool>? FocusChanged;

    public event Action? Quitting;

    /// <summary>The world that this thread is running. The game's static classes keep their state in it.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No world runs on this thread.");

    public Host Host { get; }

    public Resources Resources => Host.Resources;

    public Node Root { get; } = new() { Size = Canvas.Size, Position = Canvas.Size / 2 };

    /// <summary>The parent of nodes that outlive scene changes. It is drawn over the scene.</summary>
    public Node Kept { get; } = new Node().Fill();

    public SceneLoader Scenes { get; }

    public Input Input { get; }

    public AudioListener Listener { get; }

    /// <summary>Messages that the player has yet to see, such as trouble with the save.</summary>
    public Queue<Notice> Notices { get; } = [];

    public int TargetFrameRate { get; set; } = 60;

    public float TimeScale { get; set; } = 1;

    /// <summary>Stops scaled time whatever the <see cref="TimeScale"/> is or becomes, as behind an advertisement.</summary>
    public bool IsFrozen { get; set; }

    /// <summary>Scaled seconds since the world began.</summary>
    public double Time { get; private set; }

    /// <summary>Unscaled seconds since the world began.</summary>
    public double RealTime { get; private set; }

    public float DeltaTime { get; private set; }

    public float RealDeltaTime { get; private set; }

    public long Frame { get; private set; }

    /// <summary>The fixed steps run since the world began.</summary>
    public long FixedFrame { get; private set; }

    public bool HasFocus { get; private set; } = true;

    internal bool IsTimeRunning => TimeScale > 0 && !IsFrozen;

    internal Random Random { get; }

    internal Random CosmeticRandom { get; }

    internal Lifecycle Lifecycle { get; }

    internal RoutineRunner Routines { get; }

    internal ContactFinder Contacts { get; }

    internal Roster<IFixedUpdatable> FixedUpdates { get; } = new();

    internal Roster<IUpdatable> Updates { get; } = new();

    internal Roster<IAnimated> Animations { get; } = new();

    /// <summary>This world's one <typeparamref name="T"/>: the home of what would otherwise be a static field.</summary>
    public T State<T>()
        where T : class, new()
    {
        if (!_state.TryGetValue(typeof(T), out var state))
        {
            _state[typeof(T)] = state = new T();
        }

        return (T)state;
    }

    /// <summary>Runs one frame. A long frame is clamped, never caught up.</summary>
    public void Step(float seconds)
    {
        _current = this;
        Frame++;
        Input.Dispatch();
        Scenes.Advance();
        Lifecycle.StartPending();

        RealDeltaTime = Math.Min(seconds, LongestFrame);
        DeltaTime = IsTimeRunning ? RealDeltaTime * TimeScale : 0;
        RealTime += RealDeltaTime;
        Time += DeltaTime;

        RunFixedSteps();
        Updates.ForEach(this, static (item, world) => item.Update(world.DeltaTime));
        Routines.Resume(endOfFrame: false);
        Animations.ForEach(this, static (item, world) => item.Animate(world));
        Routines.Resume(endOfFrame: true);
        Lifecycle.StartPending();
        Lifecycle.RemoveDestroyed();
        Root.UpdateLayout();
        _autosave.EndFrame();

        // The old scene has just gone, behind the loading overlay. Its garbage goes now, where the pause is not seen,
        // rather than in a full collection in the middle of the new scene's play.
        if (Scenes.TakeSwap())
        {
            GC.Collect();
        }
    }

    public void Draw(IPainter painter)
    {
        _current = this;
        Root.DrawTree(new DrawContext(painter, Matrix3x2.Identity, 1, Canvas.Bounds));
    }

    public void SetFocus(bool hasFocus)
    {
        _current = this;
        if (HasFocus != hasFocus)
        {
            HasFocus = hasFocus;
            Guard(() => FocusChanged?.Invoke(hasFocus));
            _autosave.Commit();
        }
    }

    /// <summary>Ends the run: focus is lost, everyone is told, and what they wrote is committed.</summary>
    public void Quit()
    {
        SetFocus(false);
        Guard(() => Quitting?.Invoke());
        _autosave.Commit();
    }

    /// <summary>Runs a callback so that its failure does not take the frame down with it.</summary>
    internal void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception failure) when (Survives(failure))
        {
        }
    }

    internal void Guard(Action callback) => Guard(callback, static action => action());

    /// <summary>An exception filter: the shipped game logs the failure and goes on.</summary>
    internal bool Survives(Exception failure)
    {
        if (!Host.FailFast)
        {
            Log.Error("A callback failed.", failure);
        }

        return !Host.FailFast;
    }

    private void RunFixedSteps()
    {
        _unsteppedTime += DeltaTime;
        while (IsTimeRunning && _unsteppedTime >= FixedStep - TimeTolerance)
        {
            _unsteppedTime -= FixedStep;
            FixedFrame++;
            FixedUpdates.ForEach(this, static (item, _) => item.FixedUpdate(FixedStep));
            Contacts.Step();
            Lifecycle.StartPending();
        }
    }
}
