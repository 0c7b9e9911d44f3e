/*
 * Gives tests a component whose callbacks can be observed and extended: frame and lifetime
 * callbacks leave entries in the caller's list in the order they came, while fixed steps only
 * raise a counter and so never mix into that list.
 */
namespace Wallwarden.Tests.Engine;

/// <summary>Writes its callbacks into a shared list, and does whatever a test hangs on them.</summary>
internal sealed class Probe(string name, List<string> calls) : Component, IUpdatable, IFixedUpdatable
{
    private readonly string _name = name;
    private readonly List<string> _calls = calls;

    public Action? Created { get; set; }

    public Action? Updated { get; set; }

    public Action? Stepped { get; set; }

    public int Steps { get; private set; }

    public StartTurn Turn { get; init; } = StartTurn.InTreeOrder;

    protected override StartTurn StartTurn => Turn;

    public void Update(float deltaTime)
    {
        // The entry is written before the hook runs, so it is there even if the hook throws.
        _calls.Add($"{_name} update");
        Updated?.Invoke();
    }

    public void FixedUpdate(float step)
    {
        Steps++;
        Stepped?.Invoke();
    }

    protected override void OnCreate()
    {
        _calls.Add($"{_name} create");
        Created?.Invoke();
    }

    protected override void OnStart() => _calls.Add($"{_name} start");

    protected override void OnDestroy() => _calls.Add($"{_name} destroy");
}
