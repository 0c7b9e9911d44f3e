namespace Wallwarden.Engine.Routines;

internal sealed class RoutineRunner(World world)
{
    private readonly Roster<Routine> _routines = new();

    public void Start(Routine routine) =>
        world.Guard(
            (routine, world, seat: _routines.Join(routine)),
            static start => start.routine.Begin(start.world, start.seat));

    public void Resume(bool endOfFrame) => _routines.ForEach(
        world,
        endOfFrame
            ? static (routine, world) => routine.ResumeAtEndOfFrame(world)
            : static (routine, world) => routine.ResumeIfDue(world));
}
