namespace Tidewick.Desktop;

/// <summary>Keeps two copies of the game from writing over each other's save.</summary>
static class SingleCopy
{
    /// <summary>What each system answers when another process holds the file.</summary>
    static int HeldElsewhere => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>Locks the data folder until the result is disposed or the process ends. Null where no lock can be made.</summary>
    public static IDisposable? Claim(string folder, DesktopLog log)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (error.HResult == HeldElsewhere)
        {
            throw new CannotStartException("Tidewick is already running.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"The data folder cannot be written to, so progress may not be saved: {error.Message}");
            return null;
        }
    }
}
