namespace Tidewick.Desktop;

/// <summary>Writes the log to standard error, and to a file of bounded size in the data folder.</summary>
sealed class DesktopLog(IFiles files)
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
            Console.Error.WriteLine(line);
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
}
