using System.Buffers;
using System.Text.Json;

namespace Tidewick.Engine;

/// <summary>
/// The preferences in the data folder: the file, its last good copy, the save as it stood at the last good start, and
/// damaged ones set aside. The file and the good copy are written one after the other, so that one failing does not stop
/// the other, and a damaged one is never written over.
/// </summary>
sealed class PreferenceFile(IFiles files, Action<LogLevel, string> log)
{
    /// <summary>What the complaint about the writes of the save is kept under, beside those about single files.</summary>
    const string Saving = "";

    readonly Lock writing = new();

    // Under the lock: the names of damaged files still in their place, and what is wrong with each file that is not being
    // written, so that a fault that lasts is logged once and not at every save.
    readonly HashSet<string> damaged = [];
    readonly Dictionary<string, string> complaints = [];

    // Kept from one write to the next, under the lock.
    readonly ArrayBufferWriter<byte> text = new();
    long newestAttempted, written = -1;
    int outcome;

    // Let go of once used.
    byte[]? asLoaded;
    Dictionary<string, object>? goodCopy;

    public SaveStart Start { get; private set; } = new(SaveStart.Origin.Nothing, []);

    public SaveOutcome LastOutcome => (SaveOutcome)Volatile.Read(ref outcome);

    public bool Holds(long revision) => Volatile.Read(ref written) == revision;

    public Dictionary<string, object> Load()
    {
        lock (writing)
        {
            var values = TryRead(Preferences.FileName, out var bytes);
            var backup = files.Exists(Preferences.BackupFileName) ? TryRead(Preferences.BackupFileName, out _) : null;
            if (values is not null)
            {
                // A damaged good copy is set aside at its first write, as the file would be, and not written over.
                (asLoaded, goodCopy, written) = (bytes, backup, 0);
                Start = new(SaveStart.Origin.File, []);
                return values;
            }

            if (backup is not null) log(LogLevel.Warning, $"Loaded the last good save, {Preferences.BackupFileName}");
            Start = new(backup is null ? SaveStart.Origin.Nothing : SaveStart.Origin.GoodCopy,
                [.. damaged.Order(StringComparer.Ordinal).ToList().Select(name => new SaveStart.Aside(name, SetAside(name)))]);
            return backup ?? [];
        }
    }

    /// <summary>From any thread. A snapshot that has been overtaken by a newer one is dropped.</summary>
    public void Write(KeyValuePair<string, object>[] snapshot, long revision)
    {
        lock (writing)
        {
            if (revision < newestAttempted || Holds(revision)) return;
            newestAttempted = revision;
            text.ResetWrittenCount();
            PreferenceFormat.Write(snapshot, text);
            var (toFile, toCopy) = (TryWrite(Preferences.FileName), TryWrite(Preferences.BackupFileName));
            if (toFile is null) Volatile.Write(ref written, revision);
            var came = toFile is null ? SaveOutcome.Written : toCopy is null ? SaveOutcome.OnlyTheGoodCopy : SaveOutcome.NotWritten;
            Volatile.Write(ref outcome, (int)came);
            var complaint = (toFile, toCopy) switch
            {
                (null, null) => null,
                ({ } reason, null) => $"The game could not be saved to {Preferences.FileName}, only to {Preferences.BackupFileName}: {reason}",
                (null, { } reason) => $"The good copy of the save, {Preferences.BackupFileName}, could not be written: {reason}",
                ({ } reason, _) => $"The game could not be saved: {reason}",
            };
            if (complaint is not null) Complain(Saving, complaint);
            else if (complaints.Remove(Saving)) log(LogLevel.Info, "The game is saved again");
        }
    }

    /// <summary>Once: the values of the good copy, when the file was read whole and the copy as well.</summary>
    public Dictionary<string, object>? TakeGoodCopy() => Interlocked.Exchange(ref goodCopy, null);

    /// <summary>Once: writes the file as it was read, if it was read whole, as the save of the last good start.</summary>
    public void KeepStartCopy()
    {
        if (Interlocked.Exchange(ref asLoaded, null) is not { } bytes) return;
        if (files.IsSlow) Task.Run(Keep);
        else Keep();

        void Keep()
        {
            lock (writing)
            {
                try
                {
                    files.Write(Preferences.StartFileName, bytes);
                }
                catch (IOException error)
                {
                    log(LogLevel.Error, $"The save as it was at this start could not be kept in {Preferences.StartFileName}: {error.Message}");
                }
            }
        }
    }

    Dictionary<string, object>? TryRead(string name, out byte[]? bytes)
    {
        bytes = null;
        try
        {
            bytes = files.Read(name);
            return bytes switch
            {
                null => null,
                [] => throw new JsonException("it is empty, or no plain file"),
                _ => PreferenceFormat.Read(bytes),
            };
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            log(LogLevel.Warning, $"{name} is damaged: {error.Message}");
            damaged.Add(name);
            return null;
        }
    }

    /// <summary>Null once written; else why not.</summary>
    string? TryWrite(string name)
    {
        try
        {
            // Where a damaged file cannot be moved, it stays as it is: the other file takes the save meanwhile.
            if (damaged.Contains(name)) SetAside(name);
            if (damaged.Contains(name)) return $"the damaged {name} is in the way";
            files.Write(name, text.WrittenSpan);
            return null;
        }
        catch (IOException error)
        {
            return error.Message;
        }
    }

    /// <summary>The name the file was given, or null where it could not be moved.</summary>
    string? SetAside(string name)
    {
        // Gone by other hands, it is no longer in the way.
        if (!files.Exists(name))
        {
            damaged.Remove(name);
            return null;
        }
        try
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"preferences.damaged-{n}.json").First(free => !files.Exists(free));
            files.Move(name, aside);
            damaged.Remove(name);
            complaints.Remove(name);
            log(LogLevel.Warning, $"{name} was set aside as {aside}");
            return aside;
        }
        catch (IOException error)
        {
            Complain(name, $"{name} is damaged and could not be set aside, so it is left as it is: {error.Message}");
            return null;
        }
    }

    void Complain(string about, string message)
    {
        if (complaints.GetValueOrDefault(about) == message) return;
        complaints[about] = message;
        log(LogLevel.Error, message);
    }
}
