namespace Tidewick.Game;

/// <summary>
/// Time left in the player's language, at most two units, for the countdowns whose look is ours to choose. The shared
/// countdowns of <see cref="QMWHelper"/> keep their own letters, which the features that show them rely on.
/// </summary>
public static class TimeLeftText
{
    /// <summary>"2d 3h", "1h 2m", "2m 5s" or "7s" in English, "2일 3시간" in Korean; no time left is the empty text.</summary>
    public static string Short(double seconds)
    {
        if (!(seconds > 0)) return "";
        // Rounded to the millisecond, then each unit cut, as the shared countdowns have it.
        var left = TimeSpan.FromMilliseconds((long)(Math.Min(seconds, 9e11) * 1000 + 0.5));
        return left switch
        {
            { Days: > 0 } => Units.DaysHours.Format(left.Days, left.Hours),
            { Hours: > 0 } => Units.HoursMinutes.Format(left.Hours, left.Minutes),
            { Minutes: > 0 } => Units.MinutesSeconds.Format(left.Minutes, left.Seconds),
            { Seconds: > 0 } => Units.Seconds.Format(left.Seconds),
            _ => "",
        };
    }

    static class Units
    {
        public const string DaysHours = "time_left_days_hours", HoursMinutes = "time_left_hours_minutes",
            MinutesSeconds = "time_left_minutes_seconds", Seconds = "time_left_seconds";
    }

    static string Format(this string key, params object[] values) => new TextKey(key).Format(values);
}
