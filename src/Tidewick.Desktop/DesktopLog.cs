using System.Text.RegularExpressions;

namespace Tidewick.Desktop;

/// <summary>Writes the log to standard error, and to a file of bounded size in the data folder.</summary>
sealed partial class DesktopLog(IFiles files)
{
    const string FileName = "tidewick.log";
    const long MaxBytes = 512 * 1024;

    readonly Lock writing = new();
    string? lastException;

    public void Write(LogLevel level, string message)
    {
        lock (writing)
        {
            // A handler that fails in every frame would push all else out of the file within seconds.
            if (message == lastException) return;
            lastException = level == LogLevel.Exception ? message : null;

            var line = $"{DateTimeOffset.Now:yyyy-MM-dd HH:mm:ss} {level}: {message}";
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
}
