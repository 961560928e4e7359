namespace Tidewick.Engine;

/// <summary>The device's wall clock and time zone, as the host gives them.</summary>
public static class Clock
{
    /// <summary>
    /// The latest moment that the clock is read as. A clock set later, up to the last day that a date can hold, leaves the
    /// game a century to count forward in, and no date it works out from the clock goes past the end of the calendar.
    /// </summary>
    public static readonly DateTime Latest = DateTime.SpecifyKind(DateTime.MaxValue.AddYears(-100), DateTimeKind.Utc);

    /// <summary>The earliest, for the same reason the other way.</summary>
    public static readonly DateTime Earliest = DateTime.SpecifyKind(DateTime.MinValue.AddYears(100), DateTimeKind.Utc);

    public static TimeZoneInfo Zone => Run.Current.Host.Time.LocalTimeZone;

    public static DateTime UtcNow => Within(Run.Current.Timeline.UtcNow.UtcDateTime);

    /// <summary>Whether a moment, in seconds after the start of 1970, falls within the years that the game counts in.</summary>
    public static bool IsInReach(long unixSeconds) => unixSeconds > UnixSeconds(Earliest) && unixSeconds < UnixSeconds(Latest);

    /// <summary>The moment so many seconds after the start of 1970, held to the years that the game counts in.</summary>
    public static DateTime FromUnixSeconds(long seconds) =>
        DateTime.UnixEpoch.AddSeconds(Math.Clamp(seconds, UnixSeconds(Earliest), UnixSeconds(Latest)));

    static long UnixSeconds(DateTime utc) => (utc.Ticks - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;

    static DateTime Within(DateTime utc) => utc < Earliest ? Earliest : utc > Latest ? Latest : utc;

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
