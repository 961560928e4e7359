/*
 * Steps through an iterator, running it to its next wait each time the scheduler's Continue finds
 * that wait over. The first Step comes straight from the scheduler's Start, with no wait yet set.
 */
namespace Tidewick.Engine;

/// <summary>Work spread over frames. It dies when its component's node is deactivated or destroyed.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    /// <summary>
    /// The count at the start, so that a node switched off and on again between two frames still
    /// ends the routine.
    /// </summary>
    readonly int deactivations;
    Wait wait;
    double dueAt;
    int waitedInFrame;
    bool stopped;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        (this.owner, this.steps) = (owner, steps);
        deactivations = owner.Node.Deactivations;
        stopped = !owner.Node.ActiveInHierarchy;
    }

    public bool IsRunning =>
        !stopped && owner.IsAlive && deactivations == owner.Node.Deactivations;

    public void Stop() => stopped = true;

    internal void Continue()
    {
        if (!IsRunning || waitedInFrame == Time.FrameCount || Now < dueAt) return;
        Step();
    }

    internal void Step()
    {
        try
        {
            // A condition is asked only once the delay is over; while false, it is asked again
            // each frame.
            if (wait.Condition?.Invoke() == false) return;
            if (!steps.MoveNext()) stopped = true;
            else
            {
                // A wait of 0.5 begun at 2.0 falls due at 2.5, and even a delay of 0 holds until a
                // later frame.
                wait = steps.Current;
                (dueAt, waitedInFrame) = (Now + wait.Delay, Time.FrameCount);
            }
        }
        catch (Exception error)
        {
            stopped = true;
            Log.Exception(error, owner);
        }
    }

    static double Now => Time.Elapsed;
}
