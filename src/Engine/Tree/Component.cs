namespace Wallwarden.Engine.Tree;

/// <summary>
/// Behaviour on a node. When the node first goes live every component of the new subtree gets <see cref="OnCreate"/>,
/// in tree order, and later, before its first update, <see cref="OnStart"/>, in tree order too unless its
/// <see cref="StartTurn"/> says otherwise.
/// </summary>
public abstract class Component
{
    private List<Routine>? _routines;
    private Seat? _updateSeat;
    private Seat? _fixedSeat;
    private bool _isCreated;
    private bool _isStarted;
    private bool _isRunning;

    public Node Node
    {
        get => field ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");
        internal set;
    }

    /// <summary>Whether the node is in the running tree, and active along with all of its parents.</summary>
    public bool IsLive => Node.IsLive;

    public bool IsDestroyed => Node.IsDestroyed;

    /// <summary>Where this component starts among those that go live with it, and so where it joins the updates.</summary>
    protected internal virtual StartTurn StartTurn => StartTurn.InTreeOrder;

    protected static World World => World.Current;

    /// <summary>
    /// Runs the steps up to their first wait, and the rest as their waits end. Deactivating the node ends the routine
    /// for good; on a node that is not live it never begins.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (IsLive)
        {
            _routines ??= [];
            _routines.RemoveAll(static other => !other.IsRunning);
            _routines.Add(routine);
            World.Routines.Start(routine);
        }

        return routine;
    }

    internal void Activate(World world)
    {
        if (_isRunning || !IsLive)
        {
            return;
        }

        if (!_isCreated)
        {
            _isCreated = true;
            world.Guard(this, static self => self.OnCreate());
            if (_isRunning || !IsLive)
            {
                return;
            }
        }

        _isRunning = true;
        if (_isStarted)
        {
            JoinUpdates(world);
        }
        else
        {
            world.Lifecycle.QueueStart(this);
        }

        world.Guard(this, static self => self.OnActivate());
    }

    internal void Start(World world)
    {
        if (_isRunning && !_isStarted)
        {
            _isStarted = true;
            JoinUpdates(world);
            world.Guard(this, static self => self.OnStart());
        }
    }

    internal void Deactivate(World world)
    {
        _routines?.ForEach(static routine => routine.Stop());
        if (_isRunning)
        {
            _isRunning = false;
            _updateSeat?.Leave();
            _fixedSeat?.Leave();
            world.Guard(this, static self => self.OnDeactivate());
        }
    }

    internal void Destroy(World world)
    {
        if (_isCreated)
        {
            world.Guard(this, static self => self.OnDestroy());
        }
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnStart()
    {
    }

    /// <summary>Called each time the node goes live; the first time, straight after <see cref="OnCreate"/>.</summary>
    protected virtual void OnActivate()
    {
    }

    protected virtual void OnDeactivate()
    {
    }

    /// <summary>The place to unsubscribe from whatever outlives this component. Not called if it was never created.</summary>
    protected virtual void OnDestroy()
    {
    }

    private void JoinUpdates(World world)
    {
        _updateSeat = this is IUpdatable updatable ? world.Updates.Join(updatable) : null;
        _fixedSeat = this is IFixedUpdatable stepped ? world.FixedUpdates.Join(stepped) : null;
    }
}
