/*
 * Runs a new routine to its first wait at once, then lists it for later passes only if it is still
 * running.
 */
namespace Kerbside.Engine;

/// <summary>One game's routines, resumed in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count;

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume(null);
        if (routine.IsRunning)
        {
            _routines.Add(routine);
        }

        return routine;
    }

    public void Resume(RoutinePhase phase)
    {
        // The count is fixed beforehand, so routines started by a step are appended and wait for
        // the next pass.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].Resume(phase);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
