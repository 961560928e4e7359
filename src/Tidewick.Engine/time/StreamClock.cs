/*
 * Step first runs the registered frame items, then moves two timer queues up to the scaled and
 * unscaled game time, so timers created through either provider follow the run and not the
 * machine's clock.
 */
using R3;

namespace Tidewick.Engine;

/// <summary>Drives the reactive streams from the run's frames and game time.</summary>
sealed class StreamClock : FrameProvider
{
    readonly List<IFrameRunnerWorkItem?> items = [];

    /// <summary>
    /// Static, as the handler is global to the library and needs registering only once, however
    /// many clocks are made.
    /// </summary>
    static StreamClock() => ObservableSystem.RegisterUnhandledExceptionHandler(error => Log.Exception(error, "A stream"));

    public GameTime Scaled { get; } = new();
    public GameTime Unscaled { get; } = new();

    public override long GetFrameCount() => Time.FrameCount;

    public override void Register(IFrameRunnerWorkItem item) => items.Add(item);

    public void Step()
    {
        // Items registered during the pass land beyond the count and wait for the next Step.
        // Finished ones become null, keeping the indexes steady until the sweep.
        for (int i = 0, count = items.Count; i < count; i++)
            if (!items[i]!.MoveNext(Time.FrameCount)) items[i] = null;
        items.RemoveAll(static item => item is null);
        Scaled.Timers.AdvanceTo(TimeSpan.FromSeconds(Time.Elapsed));
        Unscaled.Timers.AdvanceTo(TimeSpan.FromSeconds(Time.UnscaledElapsed));
    }

    public sealed class GameTime : TimeProvider
    {
        public TimerQueue Timers { get; } = new();

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Timers.Now.Ticks;

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
            Timers.Create(callback, state, dueTime, period);
    }
}
