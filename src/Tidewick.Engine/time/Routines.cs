namespace Tidewick.Engine;

/// <summary>Routines, delayed calls and repeating calls, all in game time. None starts on an inactive node.</summary>
public static class Routines
{
    /// <summary>Runs the steps up to their first wait inside this call.</summary>
    public static Routine StartRoutine(this Component owner, IEnumerator<Wait> steps) => Run.Slot<Scheduler>().Start(owner, steps);

    /// <summary>Calls once after a delay; a delay of 0 means a later frame.</summary>
    public static Routine After(this Component owner, double seconds, Action action) => owner.StartRoutine(Once(seconds, action));

    public static Routine Repeat(this Component owner, double firstAfter, double period, Action action) =>
        owner.StartRoutine(Repeating(firstAfter, period, action));

    static IEnumerator<Wait> Once(double seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    static IEnumerator<Wait> Repeating(double firstAfter, double period, Action action)
    {
        // Counted from the start, so that the part of a frame lost at each beat does not add up.
        for (var due = Time.Elapsed + firstAfter; ; due += period)
        {
            yield return Wait.Seconds(due - Time.Elapsed);
            Log.Guard(action, "A repeating call");
        }
    }
}
