namespace Tidewick.Engine;

/// <summary>The run's routines, continued in the order they were started.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!routine.IsRunning) return routine;
        routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void Step()
    {
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Continue();
    }

    /// <summary>Lets go of the routines that have ended.</summary>
    public void EndFrame() => routines.RemoveAll(static routine => !routine.IsRunning);
}
