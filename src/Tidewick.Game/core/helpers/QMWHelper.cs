namespace Tidewick.Game;

/// <summary>Countdown texts, rolls and timers that many features share.</summary>
public static class QMWHelper
{
    // Keeps any duration inside what a TimeSpan can hold.
    const double LongestSeconds = 9e11;

    /// <summary>"01h 02m 05s", "02m 05s" or "07s". Whole days are dropped, and no time left is the empty text.</summary>
    public static string FromSecondsToHoursMinutesSecondsFormat(double seconds) => Duration(seconds) switch
    {
        { Hours: > 0 } t => $"{t.Hours:D2}h {t.Minutes:D2}m {t.Seconds:D2}s",
        { Minutes: > 0 } t => $"{t.Minutes:D2}m {t.Seconds:D2}s",
        { Seconds: > 0 } t => $"{t.Seconds:D2}s",
        _ => "",
    };

    /// <summary>"2d 3h", "1h 2m", "2m 5s" or "7s". No time left is the empty text.</summary>
    public static string FromSecondsToDaysHoursMinutesSecondsFormatMaxTwo(float seconds) => Duration(seconds) switch
    {
        { Days: > 0 } t => $"{t.Days}d {t.Hours}h",
        { Hours: > 0 } t => $"{t.Hours}h {t.Minutes}m",
        { Minutes: > 0 } t => $"{t.Minutes}m {t.Seconds}s",
        { Seconds: > 0 } t => $"{t.Seconds}s",
        _ => "",
    };

    /// <summary>Fills {0}, {1}, ... in order, and drops line breaks from the end.</summary>
    public static string FindBracketAndReplace(string originalString, params string[] replaceWithStrings)
    {
        for (var i = 0; i < replaceWithStrings.Length; i++) originalString = originalString.Replace($"{{{i}}}", replaceWithStrings[i]);
        return originalString.TrimEnd('\r', '\n');
    }

    /// <summary>Draws one of the values, with the chances as whole weights.</summary>
    public static int GetValueWithChance(int[] values, int[] chances)
    {
        if (values.Length != chances.Length) throw new InvalidCastException("The amount of values must be the exact same amount as chances!");
        var roll = Dice.Range(0, chances.Sum());
        var index = 0;
        while (roll >= chances[index]) roll -= chances[index++];
        return values[index];
    }

    /// <summary>The chance is in percent.</summary>
    public static bool DidRollWithChance(float chance) => Dice.Value <= chance / 100;

    /// <summary>Call once a frame. A reset drops the time beyond the period, so each period runs up to two frames long.</summary>
    public static bool HasSecondsPassed(float seconds, ref float timer, bool resetValue = true)
    {
        if (timer > seconds)
        {
            if (resetValue) timer = 0;
            return true;
        }
        timer += Time.Delta;
        return false;
    }

    /// <summary>With <paramref name="useRealTime"/> the moment is trusted UTC; without, the device's local time.</summary>
    public static bool HasSecondsPassedSince(double seconds, DateTime since, bool useRealTime = false) =>
        ((useRealTime ? TimeManager.Instance.RealNow : Clock.Now) - since).TotalSeconds > seconds;

    /// <summary>Answers at once, and always with the trusted time, as local time.</summary>
    public static void GetTime(bool fromInternet, Action<bool, DateTime> onCheckComplete) => onCheckComplete(true, TimeHelpr.GetCurrentTime());

    static TimeSpan Duration(double seconds) =>
        seconds > 0 ? TimeSpan.FromMilliseconds((long)(Math.Min(seconds, LongestSeconds) * 1000 + 0.5)) : TimeSpan.Zero;
}
