namespace Wallwarden.Game.Core;

/// <summary>The base of a manager that exists once in the running scene.</summary>
public abstract class Singletone<T> : Component
    where T : Singletone<T>
{
    private bool _isDestroyed;

    /// <summary>
    /// The registered manager, else the first one in the scene, inactive or not, else a new one. Only managers that
    /// can work without a layout have the parameterless constructor that the last case needs.
    /// </summary>
    public static T Instance => Existing ?? Create();

    /// <summary>The scene's manager, for callers that have nothing to do in a scene without one.</summary>
    public static T? Existing => Registered ??= World.Root.Find<T>();

    /// <summary>Whether the manager survives scene loads.</summary>
    public bool DontDestroy { get; init; }

    private static T? Registered
    {
        get => World.State<Registry>().Manager.TryGetTarget(out var manager) && !manager.IsDestroyed ? manager : null;
        set => World.State<Registry>().Manager.SetTarget(value);
    }

    protected override void OnCreate()
    {
        Registered ??= (T)this;
        _isDestroyed = Registered != this;
        if (_isDestroyed)
        {
            Node.Destroy();
        }
        else if (DontDestroy)
        {
            Node.KeepAcrossScenes();
        }
    }

    private static T Create()
    {
        var manager = new Node().Named(typeof(T).Name).Attach(Activator.CreateInstance<T>());
        World.Scenes.Current.Add(manager.Node);
        return Registered = manager;
    }

    private sealed class Registry
    {
        // Weak, or a manager that the next scene lacks would keep the whole of its own scene in memory.
        public WeakReference<T?> Manager { get; } = new(null);
    }
}
