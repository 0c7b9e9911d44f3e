namespace Wallwarden.Engine.Tree;

/// <summary>
/// Yields a scene's layers, back to front. That is also the order in which their components start, but for those that
/// declare another <see cref="StartTurn"/>.
/// </summary>
public delegate IEnumerable<Node> SceneBuilder();

/// <summary>Builds the next scene a few layers a frame, out of sight, and then swaps it in whole.</summary>
public sealed class SceneLoader
{
    private const int LayersPerFrame = 16;

    private readonly World _world;
    private readonly Dictionary<string, SceneBuilder> _builders = [];
    private Load? _load;
    private bool _swapped;

    internal SceneLoader(World world) => _world = world;

    /// <summary>The root of the running scene, named after it.</summary>
    public Node Current { get; private set; } = new();

    public bool IsLoading => _load is not null;

    public void Register(string name, SceneBuilder builder) => _builders[name] = builder;

    /// <summary>Starts loading a scene, in place of any load under way. The time scale is 1 when it starts.</summary>
    public void Begin(string name, Action? loaded = null) =>
        _load = new Load(new Node().Named(name).Fill().Inactive(), _builders[name]().GetEnumerator(), loaded);

    /// <summary>Loads a scene before returning; for the first one, which has nothing to hide behind.</summary>
    public void LoadNow(string name)
    {
        Begin(name);
        while (IsLoading)
        {
            Advance();
        }

        _swapped = false;
    }

    /// <summary>Whether a scene that was loaded behind the running one has been swapped in since the last call.</summary>
    internal bool TakeSwap()
    {
        var swapped = _swapped;
        _swapped = false;
        return swapped;
    }

    internal void Advance() => _world.Guard(this, static self => self.BuildSome());

    private void BuildSome()
    {
        for (var built = 0; built < LayersPerFrame && _load is { } load; built++)
        {
            if (load.Layers.MoveNext())
            {
                load.Root.Add(load.Layers.Current);
            }
            else
            {
                _load = null;
                Enter(load);
            }
        }
    }

    private void Enter(Load load)
    {
        Current.Destroy();
        Current = _world.Root.Add(load.Root);
        Current.MoveToFirst();
        Current.Size = Canvas.Size;
        Current.UpdateLayout();
        _world.TimeScale = 1;
        Current.Active = true;
        load.Loaded?.Invoke();
        _swapped = true;
    }

    private sealed record Load(Node Root, IEnumerator<Node> Layers, Action? Loaded);
}
