using System.Runtime.InteropServices;

namespace Wallwarden.Engine.Tree;

/// <summary>
/// One thing in the scene: a place in the tree, a rectangle and the components that give it behaviour.
/// This file is the tree and the lifecycle; <c>Node.Geometry.cs</c> is layout, drawing and hit-testing.
/// </summary>
public partial class Node
{
    private List<Node>? _children;
    private List<Component>? _components;
    private bool _wasLive;

    /// <summary>Controls have stable names, which is how tests and Playtest find them.</summary>
    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>Back to front. A destroyed child is listed until the end of its frame.</summary>
    public IReadOnlyList<Node> Children => _children ?? (IReadOnlyList<Node>)[];

    public IReadOnlyList<Component> Components => _components ?? (IReadOnlyList<Component>)[];

    /// <summary>An inactive node and all below it are not drawn, laid out, touched or updated.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.InvalidateLayout();
                UpdateLiveness();
            }
        }
    } = true;

    /// <summary>Whether the node is in the running tree, and active along with all of its parents.</summary>
    public bool IsLive { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>The node's place among its siblings; setting it moves the node there.</summary>
    public int SiblingIndex
    {
        get => Parent?._children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent.InvalidateLayout();
            }
        }
    }

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(_children);

    internal List<Tween>? Tweens { get; set; }

    /// <summary>Makes the node this one's last child, taking it from its present parent if it has one.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.LeaveParent();
        child.Parent = this;
        (_children ??= []).Add(child);
        InvalidateLayout();
        child.UpdateLiveness();
        child.OnMoved();
        return child;
    }

    /// <summary>Puts a component on this node, and returns the component.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        (_components ??= []).Add(component);
        if (IsLive)
        {
            component.Activate(World.Current);
        }

        return component;
    }

    /// <summary>The node is dead at once: no callback, contact or tween reaches it. It leaves the tree after the frame.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            World.Current.Lifecycle.Destroy(this);
        }
    }

    /// <summary>Moves the node out of its scene, so that it outlives it.</summary>
    public void KeepAcrossScenes() => World.Current.Kept.Add(this);

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>This node, or else the first of its components, that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class
    {
        if (this is T self)
        {
            return self;
        }

        foreach (var component in CollectionsMarshal.AsSpan(_components))
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? Closest<T>()
        where T : class => Get<T>() ?? Parent?.Closest<T>();

    /// <summary>Whether this node lies under the other, at any depth.</summary>
    public bool IsBelow(Node node)
    {
        for (var parent = Parent; parent is not null; parent = parent.Parent)
        {
            if (parent == node)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The first <typeparamref name="T"/> on this node or below it, inactive nodes included.</summary>
    public T? Find<T>()
        where T : class
    {
        if (IsDestroyed)
        {
            return null;
        }

        var found = Get<T>();
        for (var i = 0; found is null && i < ChildSpan.Length; i++)
        {
            found = ChildSpan[i].Find<T>();
        }

        return found;
    }

    /// <summary>This node and all below it, in tree order, inactive nodes included.</summary>
    public IEnumerable<Node> Subtree()
    {
        Stack<Node> ahead = new([this]);
        while (ahead.TryPop(out var node))
        {
            if (!node.IsDestroyed)
            {
                yield return node;
                for (var i = node.Children.Count - 1; i >= 0; i--)
                {
                    ahead.Push(node.Children[i]);
                }
            }
        }
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    internal void MakeRoot() => IsLive = _wasLive = true;

    internal void LeaveParent()
    {
        Parent?._children!.RemoveAt(Parent._children.LastIndexOf(this));
        Parent?.InvalidateLayout();
        Parent = null;
    }

    internal void ShedDestroyedChildren()
    {
        var kept = 0;
        foreach (var child in CollectionsMarshal.AsSpan(_children))
        {
            if (child.IsDestroyed)
            {
                child.Parent = null;
            }
            else
            {
                _children![kept++] = child;
            }
        }

        _children!.RemoveRange(kept, _children.Count - kept);
        InvalidateLayout();
    }

    internal void ApplyLiveness(World world)
    {
        if (_wasLive != IsLive)
        {
            _wasLive = IsLive;
            OnLivenessChanged(world);
        }

        for (var i = 0; i < Components.Count; i++)
        {
            if (IsLive)
            {
                Components[i].Activate(world);
            }
            else
            {
                Components[i].Deactivate(world);
            }
        }
    }

    internal void ApplyDestruction(World world)
    {
        ApplyLiveness(world);
        for (var i = 0; i < Components.Count; i++)
        {
            Components[i].Destroy(world);
        }
    }

    /// <summary>Lets the engine's own kinds of node join and leave the frame loop.</summary>
    private protected virtual void OnLivenessChanged(World world)
    {
    }

    /// <summary>Lets the engine's own kinds of node follow a change of their position, rotation or parent.</summary>
    private protected virtual void OnMoved()
    {
    }

    private void UpdateLiveness()
    {
        var live = Active && !IsDestroyed && Parent is { IsLive: true };
        if (live != IsLive)
        {
            World.Current.Lifecycle.SetLive(this, live);
        }
    }
}
