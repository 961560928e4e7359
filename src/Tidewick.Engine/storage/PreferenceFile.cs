using System.Buffers;
using System.Text.Json;

namespace Tidewick.Engine;

/// <summary>The preferences in the data folder: the file, its last good copy, and damaged ones set aside.</summary>
sealed class PreferenceFile(IFiles files, Action<LogLevel, string> log)
{
    readonly Lock writing = new();
    readonly Queue<string> damaged = new();

    // Kept from one write to the next, under the lock.
    readonly ArrayBufferWriter<byte> text = new();
    long newestAttempted, written = -1;

    public bool Holds(long revision) => Volatile.Read(ref written) == revision;

    public Dictionary<string, object> Load()
    {
        if (TryRead(Preferences.FileName) is { } values)
        {
            // A damaged good copy is set aside at the first write, as the file would be, and not written over.
            if (files.Exists(Preferences.BackupFileName)) TryRead(Preferences.BackupFileName);
            written = 0;
            return values;
        }

        var backup = TryRead(Preferences.BackupFileName);
        if (backup is not null) log(LogLevel.Warning, $"Loaded the last good save, {Preferences.BackupFileName}");
        Attempt(SetDamagedAside);
        return backup ?? [];
    }

    /// <summary>From any thread. A snapshot that has been overtaken by a newer one is dropped.</summary>
    public void Write(KeyValuePair<string, object>[] snapshot, long revision)
    {
        lock (writing)
        {
            if (revision < newestAttempted || Holds(revision)) return;
            newestAttempted = revision;
            Attempt(() =>
            {
                SetDamagedAside();
                text.ResetWrittenCount();
                PreferenceFormat.Write(snapshot, text);
                files.Write(Preferences.FileName, text.WrittenSpan);
                files.Write(Preferences.BackupFileName, text.WrittenSpan);
                Volatile.Write(ref written, revision);
            });
        }
    }

    Dictionary<string, object>? TryRead(string name)
    {
        try
        {
            return files.Read(name) is { } bytes ? PreferenceFormat.Read(bytes) : null;
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            log(LogLevel.Warning, $"{name} is damaged: {error.Message}");
            damaged.Enqueue(name);
            return null;
        }
    }

    void SetDamagedAside()
    {
        while (damaged.TryPeek(out var name))
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"preferences.damaged-{n}.json").First(free => !files.Exists(free));
            if (files.Exists(name)) files.Move(name, aside);
            log(LogLevel.Warning, $"{name} was set aside as {aside}");
            damaged.Dequeue();
        }
    }

    void Attempt(Action change)
    {
        try
        {
            change();
        }
        catch (IOException error)
        {
            log(LogLevel.Error, $"The game could not be saved: {error.Message}");
        }
    }
}
