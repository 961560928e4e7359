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

    public void Step() => Continue(endOfFrame: false);

    public void EndFrame()
    {
        Continue(endOfFrame: true);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    void Continue(bool endOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Continue(endOfFrame);
    }
}
