/*
 * Holds the routines that still run, in one list that only the end of Resume shortens, so a step
 * may start or stop routines during a pass.
 */
namespace FerroWind.Engine;

/// <summary>Resumes a run's routines in the order in which they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps, string? name)
    {
        var routine = new Routine(owner, steps, name);
        if (!routine.IsRunning)
        {
            routine.Stop();
            return routine;
        }
        // Listed before its first step, so that a Stop by owner or name from inside that step
        // finds it.
        routines.Add(routine);
        routine.Step(onlyIfDue: false);
        return routine;
    }

    public void Stop(Component owner, string? name)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner && (name is null || routine.Name == name))
                routine.Stop();
    }

    public void Resume(bool atPhysicsStep)
    {
        // The count is taken beforehand: with three routines, one started during the pass lands at
        // index 3 and waits for the next.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsRunning)
                routines[i].Resume(atPhysicsStep);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
