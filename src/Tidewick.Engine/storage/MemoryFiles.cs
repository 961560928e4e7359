using System.Collections.Concurrent;

namespace Tidewick.Engine;

/// <summary>A data folder in memory, for runs without a window.</summary>
public sealed class MemoryFiles : IFiles
{
    /// <summary>An unreadable entry stands for what a real disk may hold in place of a file: a folder, a pipe, a device.</summary>
    readonly record struct Entry(byte[] Bytes, bool OwnerOnly, bool IsUnreadable = false, bool IsStuck = false, bool IsForbidden = false);

    readonly ConcurrentDictionary<string, Entry> files = new();

    /// <summary>While set, every change fails as it would on a full or read-only disk.</summary>
    public bool IsUnwritable { get; set; }

    public bool IsSlow => false;
    public IReadOnlyList<string> Names => [.. files.Keys.Order(StringComparer.Ordinal)];

    /// <summary>An independent folder with the same files: what a crash at this moment would leave behind.</summary>
    public MemoryFiles Copy()
    {
        var copy = new MemoryFiles();
        foreach (var (name, entry) in files) copy.files[name] = entry;
        return copy;
    }

    /// <summary>
    /// Puts something at the name that is no file: it cannot be read or written over, and, when <paramref name="isStuck"/>,
    /// neither moved nor deleted, as a folder that another user owns.
    /// </summary>
    public void PlaceUnreadable(string name, bool isStuck = false) => files[RelativePath.Checked(name)] = new([], false, true, isStuck);

    public bool IsUnreadable(string name) => files.TryGetValue(name, out var entry) && entry.IsUnreadable;

    /// <summary>Takes away the right to read the file, as a mode of 000 does to another account than root: it stays as it is.</summary>
    public void Forbid(string name) => files[name] = files[name] with { IsForbidden = true };

    /// <summary>Gives the right to read it back.</summary>
    public void Allow(string name) => files[name] = files[name] with { IsForbidden = false };

    public bool IsOwnerOnly(string name) => files[name].OwnerOnly;

    public bool Exists(string name) => files.ContainsKey(name);

    public long Size(string name) => files.TryGetValue(name, out var entry) ? entry.Bytes.Length : 0;

    public byte[]? Read(string name) => !files.TryGetValue(name, out var entry) ? null
        : entry.IsForbidden ? throw new UnreadableFileException($"{name} may not be read by this account (Permission denied)")
        : entry.IsUnreadable ? throw new IOException($"{name} is no file that can be read")
        : entry.Bytes.Length > IFiles.MostBytes ? throw new IOException($"{name} is larger than {IFiles.MostBytes} bytes")
        : [.. entry.Bytes];

    public void Write(string name, ReadOnlySpan<byte> bytes, bool ownerOnly = false) => files[Replaceable(name)] = new([.. bytes], ownerOnly);

    public void Append(string name, ReadOnlySpan<byte> bytes) => files.AddOrUpdate(
        Replaceable(name),
        static (_, added) => new(added, OwnerOnly: false),
        static (_, entry, added) => entry with { Bytes = [.. entry.Bytes, .. added] },
        bytes.ToArray());

    public void Move(string from, string to)
    {
        if (files.TryGetValue(from, out var entry) && entry.IsStuck) throw new IOException($"{from} cannot be moved");
        var target = Replaceable(to);
        files[target] = files.TryRemove(from, out var moved) ? moved : throw new FileNotFoundException($"There is no {from}");
    }

    public void Delete(string name)
    {
        if (files.TryGetValue(name, out var entry) && entry.IsStuck) throw new IOException($"{name} cannot be deleted");
        files.TryRemove(Writable(name), out _);
    }

    string Writable(string name) => IsUnwritable ? throw new IOException($"{name} cannot be written") : RelativePath.Checked(name);

    /// <summary>As on a disk, a file is written through its temporary file, and something left at that name is in the way.</summary>
    string Replaceable(string name) =>
        files.TryGetValue(Writable(name), out var entry) && entry.IsUnreadable ? throw new IOException($"{name} cannot be replaced")
        : files.TryGetValue(name + ".tmp", out var temporary) && temporary.IsUnreadable ? throw new FileInTheWayException(name + ".tmp", $"{name}.tmp, which the game writes {name} through, is a folder")
        : name;
}
