namespace Wallwarden.Engine.Tree;

/// <summary>When a component starts among those that go live with it.</summary>
public enum StartTurn
{
    /// <summary>Before the rest, as a manager that screens call as they start.</summary>
    First,

    /// <summary>In tree order, as most do.</summary>
    InTreeOrder,

    /// <summary>After the rest, as a component that runs or hides the others.</summary>
    Last,
}
