/*
 * Keeps ITimer objects against a hand-set Now: Create adds them, Dispose only marks them, and
 * AdvanceTo drops the marked ones, then runs the due callbacks on the calling thread.
 */
namespace Tidewick.Engine;

/// <summary>Timers on a time that is advanced by hand. A timer fires at most once an advance, and drops missed beats.</summary>
sealed class TimerQueue
{
    readonly List<Timer> timers = [];

    public TimeSpan Now { get; private set; }

    public ITimer Create(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Timer(this, callback, state);
        timer.Change(dueTime, period);
        lock (timers) timers.Add(timer);
        return timer;
    }

    public void AdvanceTo(TimeSpan now)
    {
        Now = now;
        int count;
        lock (timers)
        {
            timers.RemoveAll(static timer => timer.IsDisposed);
            // Counted before the first callback, so a timer that a callback creates waits for the
            // next advance, even if it is already due.
            count = timers.Count;
        }
        for (var i = 0; i < count; i++) timers[i].FireIfDue();
    }

    sealed class Timer(TimerQueue queue, TimerCallback callback, object? state) : ITimer
    {
        TimeSpan due, period;

        public bool IsDisposed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan newPeriod)
        {
            due = dueTime == Timeout.InfiniteTimeSpan ? TimeSpan.MaxValue : queue.Now + dueTime;
            period = newPeriod;
            return !IsDisposed;
        }

        public void FireIfDue()
        {
            if (IsDisposed || queue.Now < due) return;
            // Set before the callback, so that a Change made inside it stands. Due at 10 with a
            // period of 3: at 11 the next is 13, at 20 it is 23.
            if (period <= TimeSpan.Zero) due = TimeSpan.MaxValue;
            else due = due + period > queue.Now ? due + period : queue.Now + period;
            callback(state);
        }

        public void Dispose() => IsDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
