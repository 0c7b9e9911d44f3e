namespace Wallwarden.Engine.Routines;

internal sealed class RoutineRunner(World world)
{
    private readonly World _world = world;
    private readonly Roster<Routine> _routines = new();

    /// <summary>
    /// How many running routines wait for the end of the frame. Few ever do, and without them that pass, which would
    /// visit every routine, is skipped.
    /// </summary>
    internal int AtEndOfFrame { get; set; }

    public void Start(Routine routine) =>
        _world.Guard((routine, world: _world, seat: Seat(routine)), static start => start.routine.Begin(start.world, start.seat));

    /// <summary>Puts a routine on the pass, after all that are there.</summary>
    public Seat Seat(Routine routine) => _routines.Join(routine);

    public void Resume(bool endOfFrame)
    {
        if (endOfFrame && AtEndOfFrame == 0)
        {
            return;
        }

        _routines.ForEach(
            _world,
            endOfFrame
                ? static (routine, world) => routine.ResumeAtEndOfFrame(world)
                : static (routine, world) => routine.ResumeIfDue(world));
    }
}
