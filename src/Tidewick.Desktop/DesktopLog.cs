using System.Text.RegularExpressions;

namespace Tidewick.Desktop;

/// <summary>Writes the log to standard error, and to a file of bounded size in the data folder.</summary>
sealed partial class DesktopLog(IFiles files, TimeProvider? time = null)
{
    const string FileName = "tidewick.log";
    const long MaxBytes = 512 * 1024;

    /// <summary>A line that comes again within this long of its last coming is left out, and so keeps itself out.</summary>
    static readonly TimeSpan QuietBeforeRepeating = TimeSpan.FromMinutes(1);

    /// <summary>Past this many different lines in one quiet spell, the oldest are forgotten first.</summary>
    const int RememberedLines = 4096;

    readonly TimeProvider clock = time ?? TimeProvider.System;
    readonly Lock writing = new();
    readonly Dictionary<string, long> lastSeen = [];

    public void Write(LogLevel level, string message)
    {
        lock (writing)
        {
            // A fault met in every frame, or by every row of a table, would push all else out of the file within
            // minutes: it is written once, and again only once it has stopped for a while.
            var now = clock.GetTimestamp();
            var key = $"{level} {message}";
            var seenBefore = lastSeen.TryGetValue(key, out var last) && clock.GetElapsedTime(last, now) < QuietBeforeRepeating;
            lastSeen[key] = now;
            if (seenBefore) return;
            if (lastSeen.Count > RememberedLines) Forget(now);

            var line = $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {level}: {message}";
            // A terminal shows the colour tags of a tinted line as text, which only hides what the line says.
            Console.Error.WriteLine(ForTerminal(line));
            try
            {
                files.AppendLineBounded(FileName, line, MaxBytes);
            }
            catch (IOException)
            {
                // Standard error has the line, and there is nowhere else to complain.
            }
        }
    }

    /// <summary>Strips the colour tags that tinted lines carry for a log viewer that draws them.</summary>
    internal static string ForTerminal(string line) => ColourTag().Replace(line, "");

    [GeneratedRegex("</?color(=[^>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex ColourTag();

    void Forget(long now)
    {
        foreach (var (key, seen) in lastSeen.ToList())
            if (clock.GetElapsedTime(seen, now) >= QuietBeforeRepeating) lastSeen.Remove(key);
        if (lastSeen.Count <= RememberedLines) return;
        foreach (var (key, _) in lastSeen.OrderBy(entry => entry.Value).Take(lastSeen.Count - RememberedLines / 2).ToList())
            lastSeen.Remove(key);
    }
}
