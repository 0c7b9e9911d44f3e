namespace Wallwarden.Playtest.Reliability;

/// <summary>
/// The taps aimed at one control before they are delivered, which happens as the next frame begins. Each that presses it
/// is told to the caller.
/// </summary>
internal sealed class Aim
{
    private readonly World _world;
    private readonly Action _landed;
    private long _frame;
    private int _taps;

    public Aim(Button control, World world, Action landed)
    {
        Control = control;
        _world = world;
        _landed = landed;
        control.Clicking += Land;
    }

    public Button Control { get; }

    public void Add()
    {
        _taps++;
        _frame = _world.Frame;
    }

    /// <summary>Whether its taps have been delivered, or never will be, as their world has gone.</summary>
    public bool IsOver(World current) => current != _world || _world.Frame > _frame;

    public void Drop() => Control.Clicking -= Land;

    private void Land()
    {
        if (_taps > 0)
        {
            _taps--;
            _landed();
        }
    }
}
