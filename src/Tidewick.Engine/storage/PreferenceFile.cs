using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Tidewick.Engine;

/// <summary>
/// The preferences in the data folder: the file, its last good copy, the save as it stood at the last good start, and
/// damaged ones set aside. The file and the good copy are written one after the other, so that one failing does not stop
/// the other, and a damaged one is never written over, nor one that this account may not read.
/// </summary>
sealed class PreferenceFile(IFiles files, TimeProvider clock, Action<LogLevel, string> log)
{
    /// <summary>What the complaint about the writes of the save is kept under, beside those about single files.</summary>
    const string Saving = "";

    // Kept in every copy beside the values, and never among them: the count of the game's writes of the save, when this one
    // was written, and the count that the file held as the game last left it. A start takes whichever of the file and the
    // good copy was written last; a file whose count the good copy does not know was put there by other hands, as the
    // start copy is put back by a player, and is taken as it is.
    internal const string SequenceKey = "save.sequence", WrittenKey = "save.written", FileSequenceKey = "save.file_sequence";

    /// <summary>A copy as a start found it. Values are null for one missing, damaged or unreadable.</summary>
    sealed record Copy(string Name, Dictionary<string, object>? Values = null, byte[]? Bytes = null, int Sequence = 0, int? FileSequence = null, DateTimeOffset? Written = null);

    readonly Lock writing = new();

    // Under the lock: the names of damaged files still in their place, of those that this account may not read, and what is
    // wrong with each file that is not being written, so that a fault that lasts is logged once and not at every save.
    readonly HashSet<string> damaged = [];
    readonly List<string> unreadable = [];
    readonly Dictionary<string, string> complaints = [];

    // Kept from one write to the next, under the lock. The file's count is -1 where it is not known.
    readonly ArrayBufferWriter<byte> text = new();
    long newestAttempted, written = -1;
    int outcome, sequence, fileSequence = -1;
    string? inTheWay;

    // Let go of once used.
    byte[]? asLoaded;
    Dictionary<string, object>? goodCopy;

    /// <summary>Keys that every save the game writes holds; one from before saves were counted that lacks any is damaged.</summary>
    public IReadOnlyCollection<string> Required { get; set; } = [];

    public SaveStart Start { get; private set; } = new(SaveStart.Origin.Nothing, []);

    public SaveOutcome LastOutcome => (SaveOutcome)Volatile.Read(ref outcome);

    /// <summary>What stood in the way of the last write that failed: the copy itself, or a name that it needs.</summary>
    public string? InTheWay => Volatile.Read(ref inTheWay);

    public bool Holds(long revision) => Volatile.Read(ref written) == revision;

    /// <exception cref="UnreadableSaveException">No copy could be read, or only the start copy, and some only for want of the right to.</exception>
    public Dictionary<string, object> Load()
    {
        lock (writing)
        {
            var file = TryRead(Preferences.FileName);
            var good = TryRead(Preferences.BackupFileName);
            var fileIsOlder = file.Values is not null && good.Values is not null && good.Sequence > file.Sequence
                && (good.FileSequence is not int left || left < 0 || left == file.Sequence);
            var loaded = fileIsOlder ? good : file.Values is not null ? file : null;

            // Then the newer of the good copy and what the file held at the last start that went well: a good copy that could
            // not be written for a while is older than the start copy kept meanwhile.
            var start = loaded is null ? TryRead(Preferences.StartFileName) : null;
            if (loaded is null) loaded = start is { Values: not null } && (good.Values is null || start.Sequence > good.Sequence) ? start : good.Values is not null ? good : null;
            // Nor does a start go on from the start copy beside a newer copy that is there and only may not be read: the two
            // would part ways, and whichever the next start took, the other's progress would be lost.
            if ((loaded is null || loaded == start) && unreadable.Count > 0) throw new UnreadableSaveException([.. unreadable]);

            // Above every count that a copy holds, so that no two writes of different saves share one.
            sequence = new[] { file.Sequence, good.Sequence, start?.Sequence ?? 0 }.Max();
            fileSequence = file.Values is null ? -1 : file.Sequence;

            if (loaded == file)
            {
                // A damaged good copy is set aside at its first write, as the file would be, and not written over.
                (asLoaded, goodCopy, written) = (file.Bytes, good.Values, 0);
                Start = new(SaveStart.Origin.File, []) { SavedAt = file.Written, Unreadable = [.. unreadable] };
                return file.Values!;
            }

            if (loaded is not null) log(LogLevel.Warning, $"Loaded {loaded.Name}, written {loaded.Written?.ToString("u", CultureInfo.InvariantCulture) ?? "before saves were dated"}");
            var from = loaded == good ? SaveStart.Origin.GoodCopy : loaded is null ? SaveStart.Origin.Nothing : SaveStart.Origin.StartCopy;
            Start = new(from, [.. damaged.Order(StringComparer.Ordinal).ToList().Select(name => new SaveStart.Aside(name, SetAside(name)))])
            {
                SavedAt = loaded?.Written,
                Unreadable = [.. unreadable],
                FileWasOlder = fileIsOlder,
            };
            return loaded?.Values ?? [];
        }
    }

    /// <summary>From any thread. A snapshot that has been overtaken by a newer one is dropped.</summary>
    public void Write(KeyValuePair<string, object>[] snapshot, long revision)
    {
        lock (writing)
        {
            if (revision < newestAttempted || Holds(revision)) return;
            newestAttempted = revision;
            var (count, at) = (++sequence, clock.GetUtcNow().ToString("O", CultureInfo.InvariantCulture));
            Format(snapshot, count, at, fileCount: count);
            var toFile = TryWrite(Preferences.FileName, out var fileBlocker, out var fileIsBlocked);
            if (toFile is null)
            {
                fileSequence = count;
                Volatile.Write(ref written, revision);
            }
            else
            {
                // The good copy knows the file as it is left, older.
                Format(snapshot, count, at, fileSequence);
            }
            var toCopy = TryWrite(Preferences.BackupFileName, out var copyBlocker, out var copyIsBlocked);
            var came = (toFile, toCopy) switch
            {
                (null, null) => SaveOutcome.Written,
                (null, _) => SaveOutcome.OnlyTheFile,
                (_, null) => SaveOutcome.OnlyTheGoodCopy,
                _ => SaveOutcome.NotWritten,
            };
            // Where neither could be written, both names are told only where something stands at each: a full disk has no name.
            Volatile.Write(ref inTheWay, came != SaveOutcome.NotWritten ? fileBlocker ?? copyBlocker
                : fileIsBlocked && copyIsBlocked ? string.Join(", ", new[] { fileBlocker, copyBlocker }.Distinct()) : null);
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

    /// <summary>
    /// Once: writes the file as it was read, if it was read whole, as the save of the last good start. A damaged start copy is
    /// set aside first; one that this account may not read is left as it is.
    /// </summary>
    public void KeepStartCopy()
    {
        if (Interlocked.Exchange(ref asLoaded, null) is not { } bytes) return;
        if (files.IsSlow) Task.Run(Keep);
        else Keep();

        void Keep()
        {
            lock (writing)
            {
                const string Name = Preferences.StartFileName;
                try
                {
                    TryRead(Name);
                    if (damaged.Contains(Name)) SetAside(Name);
                    if (damaged.Contains(Name) || unreadable.Contains(Name))
                    {
                        log(LogLevel.Error, $"The save as it was at this start was not kept, as {Name} is in the way");
                        return;
                    }
                    files.Write(Name, bytes);
                }
                catch (IOException error)
                {
                    log(LogLevel.Error, $"The save as it was at this start could not be kept in {Name}: {error.Message}");
                }
            }
        }
    }

    void Format(KeyValuePair<string, object>[] snapshot, int count, string at, int fileCount)
    {
        text.ResetWrittenCount();
        KeyValuePair<string, object>[] stamped =
        [
            .. snapshot.Where(static value => !IsStamp(value.Key)),
            new(SequenceKey, count), new(WrittenKey, at), new(FileSequenceKey, fileCount),
        ];
        PreferenceFormat.Write(stamped, text);
    }

    static bool IsStamp(string key) => key is SequenceKey or WrittenKey or FileSequenceKey;

    Copy TryRead(string name)
    {
        try
        {
            var bytes = files.Read(name);
            if (bytes is null) return new(name);
            if (bytes is []) throw new JsonException("it is empty, or no plain file");
            var values = PreferenceFormat.Read(bytes);
            var count = values.GetValueOrDefault(SequenceKey) as int?;

            // A file of tables that hold nothing of the game's, or too little, is no save that the game wrote.
            if (count is null && (Required.Count > 0 ? !Required.All(values.ContainsKey) : values.Count == 0))
                throw new JsonException("it lacks what every save of the game holds");
            // One from before saves were dated is as old as the file.
            var at = values.GetValueOrDefault(WrittenKey) is string date
                && DateTimeOffset.TryParse(date, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var parsed) ? parsed : files.LastWritten(name);
            var copy = new Copy(name, values, bytes, count ?? 0, values.GetValueOrDefault(FileSequenceKey) as int?, at);
            foreach (var key in (ReadOnlySpan<string>)[SequenceKey, WrittenKey, FileSequenceKey]) values.Remove(key);
            damaged.Remove(name);
            unreadable.Remove(name);
            return copy;
        }
        catch (UnreadableFileException error)
        {
            log(LogLevel.Warning, $"{name} cannot be read: {error.Message}");
            if (!unreadable.Contains(name)) unreadable.Add(name);
            return new(name);
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            log(LogLevel.Warning, $"{name} is damaged: {error.Message}");
            damaged.Add(name);
            return new(name);
        }
    }

    /// <summary>Null once written; else why not, with the name it was written at or what stood in the way, and whether something did.</summary>
    string? TryWrite(string name, out string? blocker, out bool isBlocked)
    {
        (blocker, isBlocked) = (name, true);
        try
        {
            // It may hold progress that no other copy does; the player is told how to mend it.
            if (unreadable.Contains(name)) return $"{name} cannot be read, and is left as it is";

            // Where a damaged file cannot be moved, it stays as it is: the other file takes the save meanwhile.
            if (damaged.Contains(name)) SetAside(name);
            if (damaged.Contains(name)) return $"the damaged {name} is in the way";
            files.Write(name, text.WrittenSpan);
            blocker = null;
            return null;
        }
        catch (FileInTheWayException error)
        {
            blocker = error.Name;
            return error.Message;
        }
        catch (IOException error)
        {
            isBlocked = false;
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
