namespace Tidewick.Engine;

/// <summary>A clock that moves only when told to, for runs without a window. Its timers fire inside <see cref="Advance"/>.</summary>
public sealed class ManualTime(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    readonly TimerQueue timers = new();
    DateTimeOffset now = start.ToUniversalTime();

    public TimeZoneInfo Zone { get; set; } = zone ?? TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => now;
    public override long GetTimestamp() => timers.Now.Ticks;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        timers.Create(callback, state, dueTime, period);

    public void Advance(TimeSpan by)
    {
        now += by;
        timers.AdvanceTo(timers.Now + by);
    }

    /// <summary>Sets the wall clock as a user would, forwards or back, while no time passes.</summary>
    public void Set(DateTimeOffset time) => now = time.ToUniversalTime();
}
