namespace Tidewick.Engine;

/// <summary>The device's wall clock and time zone, as the host gives them.</summary>
public static class Clock
{
    public static TimeZoneInfo Zone => Run.Current.Host.Time.LocalTimeZone;

    public static DateTime UtcNow => Run.Current.Timeline.UtcNow.UtcDateTime;

    /// <summary>Local time. Its kind is unspecified, so that nothing converts it by the machine's own zone.</summary>
    public static DateTime Now => ToLocal(UtcNow);

    public static DateTime ToLocal(DateTime utc) =>
        Shifted(utc, Zone.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)), DateTimeKind.Unspecified);

    /// <summary>A value already marked as UTC is returned as it is; any other is taken as local time.</summary>
    public static DateTime ToUtc(DateTime local) => local.Kind == DateTimeKind.Utc
        ? local
        : Shifted(local, -Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)), DateTimeKind.Utc);

    static DateTime Shifted(DateTime time, TimeSpan by, DateTimeKind kind) =>
        new(Math.Clamp(time.Ticks + by.Ticks, 0, DateTime.MaxValue.Ticks), kind);
}
