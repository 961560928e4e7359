using Tidewick.Game;

namespace TKitFrame;

/// <summary>The bridge's trusted time, and the way between Unix seconds and local dates.</summary>
public static class TimeHelpr
{
    /// <summary>As local time; the start of 1970 while the trusted time is unknown.</summary>
    public static DateTime GetCurrentTime() => GetTimeFormUnix(GetCurrentLongTime());

    /// <summary>In Unix seconds; 0 while unknown.</summary>
    public static long GetCurrentLongTime() => TargerSdkSupervisorDemo.ins.GetLocalRemainTimeStamp();

    /// <summary>A stamp beyond the years that the game counts in reads as their edge.</summary>
    public static DateTime GetTimeFormUnix(long timeStamp) => Clock.ToLocal(Clock.FromUnixSeconds(timeStamp));

    /// <summary>To the nearest second. A date that is not marked as UTC counts as local.</summary>
    public static long ConvertDateTimeInt(DateTime time) => (long)Math.Round((Clock.ToUtc(time) - DateTime.UnixEpoch).TotalSeconds);
}
