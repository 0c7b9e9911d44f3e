namespace Wallwarden.Playtest.Driving;

/// <summary>What a player can see and press right now.</summary>
public readonly struct Screen(World world)
{
    private static readonly Vector2[] Aims = [new(0, 0), new(0, -0.35f), new(0, 0.35f), new(-0.35f, 0), new(0.35f, 0)];

    private readonly World _world = world;


    /// <summary>Every node that is drawn, though perhaps under something else or scrolled out of sight.</summary>
    public List<Node> Shown => Collect(node => node.Alpha > 0 && node.Scale != Vector2.Zero);

    /// <summary>The texts of <see cref="Shown"/>, back to front.</summary>
    public List<string> Texts => TextsIn(Shown);

    /// <summary>The controls that a tap would reach, if need be after scrolling.</summary>
    public List<Button> Controls => [.. Listening.Where(CanReach)];

    /// <summary>The controls that take input, though something may lie over them.</summary>
    public IEnumerable<Button> Listening => Collect(node => node is not Group { BlocksInput: false }).OfType<Button>();

    /// <summary>A node's name after those of its named parents, without the scene's: "Settings/Close".</summary>
    public static string PathOf(Node node) => string.Join('/', NamesFrom(node).Reverse());

    /// <summary>The texts shown inside the node of this name.</summary>
    public List<string> TextsOf(string name) =>
        TextsIn(Shown.Where(node => node is Label && Lineage(node).Any(parent => Matches(parent, name))));

    /// <summary>Whether a node of this name is shown, as in "Quests/Dot".</summary>
    public bool Shows(string name) => Shown.Exists(node => Matches(node, name));

    public IEnumerable<Button> Named(string name) => Listening.Where(control => Matches(control, name));

    /// <summary>A point at which a tap would press the control as it lies now.</summary>
    public Vector2? PointOn(Button control)
    {
        var bounds = control.CanvasBounds;
        foreach (var aim in Aims)
        {
            var point = bounds.Center + (aim * bounds.Size);
            if (Canvas.Bounds.Contains(point) && _world.Input.ButtonAt(point) == control)
            {
                return point;
            }
        }

        return null;
    }

    public bool CanReach(Button control) => control.CanBePressed && (PointOn(control) is not null || IsScrolledAway(control));

    public override string ToString() =>
        $"scene: {_world.Scenes.Current.Name}\ncontrols: {string.Join(", ", Controls.Select(PathOf))}\n" +
        $"texts: {string.Join(" | ", Texts).ReplaceLineEndings(" ")}";

    private static List<string> TextsIn(IEnumerable<Node> nodes) =>
        [.. nodes.OfType<Label>().Select(label => label.Text).Where(text => text.Length > 0)];

    private static IEnumerable<Node> Lineage(Node node)
    {
        for (var step = node; step.Parent?.Parent is not null; step = step.Parent)
        {
            yield return step;
        }
    }

    private static IEnumerable<string> NamesFrom(Node node) => Lineage(node).Select(step => step.Name).Where(name => name.Length > 0);

    private static bool Matches(Node node, string name)
    {
        if (node.Name.Length == 0 || !name.EndsWith(node.Name, StringComparison.Ordinal))
        {
            return false;
        }

        var wanted = new Stack<string>(name.Split('/'));
        if (wanted.Peek() != node.Name)
        {
            return false;
        }

        foreach (var step in NamesFrom(node))
        {
            if (wanted.TryPeek(out var next) && next == step)
            {
                wanted.Pop();
            }
        }

        return wanted.Count == 0;
    }

    private bool IsScrolledAway(Button control) =>
        control.Parent?.Closest<ScrollView>() is { } view &&
        !view.CanvasBounds.Contains(control.CanvasPosition) &&
        _world.Input.NodeAt(view.CanvasPosition) is { } under && Lineage(under).Contains(view);

    private List<Node> Collect(Func<Node, bool> admits)
    {
        List<Node> found = [];
        Visit(_world.Root);
        return found;

        void Visit(Node node)
        {
            if (node.IsLive && admits(node))
            {
                found.Add(node);
                for (var i = 0; i < node.Children.Count; i++)
                {
                    Visit(node.Children[i]);
                }
            }
        }
    }
}
