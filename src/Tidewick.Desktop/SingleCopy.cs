using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tidewick.Desktop;

/// <summary>
/// Keeps two copies of the game from writing over each other's save. The lock is taken on <c>running.lock</c> in the data
/// folder, as every earlier version of the game takes it; on Linux and macOS the folder itself is locked too, which needs
/// no file that can be written, so a lock file that another user left (a run with sudo) or a folder at its name still
/// keeps a second copy out. A start that can take no lock at all is refused with what to do.
/// </summary>
static partial class SingleCopy
{
    public const string FileName = "running.lock";

    /// <summary>Begins the refusal of a second copy, whatever holds the lock.</summary>
    public const string AlreadyRunning = "Tidewick is already running";

    /// <summary>
    /// A copy that has no window of its own to show, such as one left hung or started by another user, holds the lock as
    /// well as one on the screen: the player is told where the save is, so as to know which copy to look for.
    /// </summary>
    public static string AlreadyRunningOn(string folder) =>
        $"{AlreadyRunning} on the save in {folder}: another copy of the game is playing on it. Close that copy, or wait for it to end, then start Tidewick again.";

    /// <summary>What each system answers when another process holds the file.</summary>
    static int HeldElsewhere => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>Locks the data folder until the result is disposed or the process ends.</summary>
    public static IDisposable Claim(string folder, DesktopLog log)
    {
        try
        {
            return ClaimIn(folder, log);
        }
        catch (HeldElsewhereException)
        {
            throw new CannotStartException(AlreadyRunningOn(folder));
        }
    }

    static IDisposable ClaimIn(string folder, DesktopLog log)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Nothing can be saved where there is no folder, and there is no save for two copies to share.
            log.Write(LogLevel.Error, $"The data folder {folder} cannot be made, so nothing will be saved: {error.Message}");
            return new Held([]);
        }

        var onFolder = LockInPlace(folder);
        try
        {
            return ClaimFile(folder, path, onFolder);
        }
        catch
        {
            onFolder?.Dispose();
            throw;
        }
    }

    static IDisposable ClaimFile(string folder, string path, SafeFileHandle? onFolder)
    {
        if (Directory.Exists(path))
        {
            if (onFolder is not null) return new Held([onFolder]);
            throw new CannotStartException($"{path} is a folder, where Tidewick keeps a file that stops two copies of the game from playing on one save. Remove that folder, then start Tidewick again.");
        }

        var onFile = OpenLockFile(path, FileAccess.ReadWrite);
        if (onFile is null && File.Exists(path))
        {
            // Another user's file can still be locked for reading, which keeps other copies out just the same.
            onFile = OpenLockFile(path, FileAccess.Read);
        }
        if (onFile is null && onFolder is null)
        {
            throw new CannotStartException(File.Exists(path)
                ? $"Tidewick cannot open {path}, the file that stops two copies of the game from playing on one save: your user may not open it, as when a run with sudo has left it. Delete that file, then start Tidewick again."
                : $"Tidewick cannot make {path}, the file that stops two copies of the game from playing on one save, as the data folder cannot be written to. Give your own user the right to write to {folder}, then start Tidewick again.");
        }
        return new Held([.. new IDisposable?[] { onFile, onFolder }.OfType<IDisposable>()]);
    }

    /// <summary>The lock on the file, or null where this user may not open it so.</summary>
    static FileStream? OpenLockFile(string path, FileAccess access)
    {
        try
        {
            return new FileStream(path, access == FileAccess.Read ? FileMode.Open : FileMode.OpenOrCreate, access, FileShare.None);
        }
        catch (IOException error) when (error.HResult == HeldElsewhere)
        {
            throw new HeldElsewhereException();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// A lock on the folder or file at the path itself, opened for reading only: on Linux and macOS a lock needs no right to
    /// write. Null on Windows, and where the path cannot be opened or the file system keeps no such locks.
    /// </summary>
    static SafeFileHandle? LockInPlace(string path)
    {
        if (OperatingSystem.IsWindows()) return null;
        var closeOnExec = OperatingSystem.IsLinux() ? 0x80000 : 0x1000000;
        var handle = new SafeFileHandle((nint)Open(path, closeOnExec), ownsHandle: true);
        if (handle.IsInvalid) return null;
        const int Exclusive = 2, NotWaiting = 4;
        if (Flock(handle, Exclusive | NotWaiting) == 0) return handle;
        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        if (error == HeldElsewhere) throw new HeldElsewhereException();
        return null;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(SafeFileHandle handle, int operation);

    sealed class HeldElsewhereException : Exception;

    /// <summary>Lets go of every lock at once.</summary>
    sealed class Held(IReadOnlyList<IDisposable> locks) : IDisposable
    {
        public void Dispose()
        {
            foreach (var held in locks) held.Dispose();
        }
    }
}
