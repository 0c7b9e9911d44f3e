namespace Wallwarden.Tests.Engine;

/// <summary>Writes its callbacks into a shared list, and does whatever a test hangs on them.</summary>
internal sealed class Probe(string name, List<string> calls) : Component, IUpdatable, IFixedUpdatable
{
    public Action? Created { get; set; }

    public Action? Updated { get; set; }

    public Action? Stepped { get; set; }

    public int Steps { get; private set; }

    public StartTurn Turn { get; init; } = StartTurn.InTreeOrder;

    protected override StartTurn StartTurn => Turn;

    public void Update(float deltaTime)
    {
        calls.Add($"{name} update");
        Updated?.Invoke();
    }

    public void FixedUpdate(float step)
    {
        Steps++;
        Stepped?.Invoke();
    }

    protected override void OnCreate()
    {
        calls.Add($"{name} create");
        Created?.Invoke();
    }

    protected override void OnStart() => calls.Add($"{name} start");

    protected override void OnDestroy() => calls.Add($"{name} destroy");
}
