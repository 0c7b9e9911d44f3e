namespace Wallwarden.Engine.Tree;

/// <summary>Carries out what follows when nodes go live, stop being live or are destroyed.</summary>
internal sealed class Lifecycle(World world)
{
    private const int CrowdLeaving = 16;

    private readonly World _world = world;
    private readonly Queue<Component> _unstarted = [];

    // While a subtree goes live, its starts wait here by turn, to be queued in turn order once all of it is live.
    private readonly List<Component>[] _turns = [[], [], []];
    private int _goingLive;
    private readonly List<Node> _destroyed = [];

    // Callbacks change the tree, so each change first lists the nodes it reaches. Nested changes stack their lists.
    private readonly List<Node> _reached = [];

    public void QueueStart(Component component)
    {
        if (_goingLive > 0)
        {
            _turns[(int)component.StartTurn].Add(component);
        }
        else
        {
            _unstarted.Enqueue(component);
        }
    }

    public void StartPending()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            component.Start(_world);
        }
    }

    /// <summary>Flips the whole subtree first, so that no callback sees it half changed.</summary>
    public void SetLive(Node root, bool live)
    {
        var first = _reached.Count;
        Flip(root, live);
        _goingLive++;
        try
        {
            Visit(first, static (node, world) => node.ApplyLiveness(world));
        }
        finally
        {
            if (--_goingLive == 0)
            {
                QueueTurns();
            }
        }
    }

    public void Destroy(Node root)
    {
        var first = _reached.Count;
        Doom(root);
        _destroyed.Add(root);
        Visit(first, static (node, world) => node.ApplyDestruction(world));
    }

    public void RemoveDestroyed()
    {
        // What leaves is mostly short-lived, and so is found from the end of its siblings. A crowd that leaves together
        // would cost its parent a search each, so then each parent sheds all of its destroyed children in one pass.
        var crowd = _destroyed.Count > CrowdLeaving;
        foreach (var node in _destroyed)
        {
            if (crowd)
            {
                node.Parent?.ShedDestroyedChildren();
            }
            else
            {
                node.LeaveParent();
            }
        }

        _destroyed.Clear();
    }

    private void QueueTurns()
    {
        foreach (var turn in _turns)
        {
            foreach (var component in turn)
            {
                _unstarted.Enqueue(component);
            }

            turn.Clear();
        }
    }

    private void Flip(Node node, bool live)
    {
        node.IsLive = live;
        _reached.Add(node);
        foreach (var child in node.ChildSpan)
        {
            if (child is { Active: true, IsDestroyed: false })
            {
                Flip(child, live);
            }
        }
    }

    private void Doom(Node node)
    {
        node.IsLive = false;
        node.IsDestroyed = true;
        _reached.Add(node);
        foreach (var child in node.ChildSpan)
        {
            if (!child.IsDestroyed)
            {
                Doom(child);
            }
        }
    }

    private void Visit(int first, Action<Node, World> apply)
    {
        var end = _reached.Count;
        for (var i = first; i < end; i++)
        {
            apply(_reached[i], _world);
        }

        _reached.RemoveRange(first, end - first);
    }
}
