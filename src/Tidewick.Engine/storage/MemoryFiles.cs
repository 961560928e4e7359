using System.Collections.Concurrent;

namespace Tidewick.Engine;

/// <summary>A data folder in memory, for runs without a window.</summary>
public sealed class MemoryFiles : IFiles
{
    readonly record struct Entry(byte[] Bytes, bool OwnerOnly);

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

    public bool IsOwnerOnly(string name) => files[name].OwnerOnly;

    public bool Exists(string name) => files.ContainsKey(name);

    public long Size(string name) => files.TryGetValue(name, out var entry) ? entry.Bytes.Length : 0;

    public byte[]? Read(string name) => files.TryGetValue(name, out var entry) ? [.. entry.Bytes] : null;

    public void Write(string name, ReadOnlySpan<byte> bytes, bool ownerOnly = false) => files[Writable(name)] = new([.. bytes], ownerOnly);

    public void Append(string name, ReadOnlySpan<byte> bytes) => files.AddOrUpdate(
        Writable(name),
        static (_, added) => new(added, OwnerOnly: false),
        static (_, entry, added) => entry with { Bytes = [.. entry.Bytes, .. added] },
        bytes.ToArray());

    public void Move(string from, string to) =>
        files[Writable(to)] = files.TryRemove(from, out var entry) ? entry : throw new FileNotFoundException($"There is no {from}");

    public void Delete(string name) => files.TryRemove(Writable(name), out _);

    string Writable(string name) => IsUnwritable ? throw new IOException($"{name} cannot be written") : RelativePath.Checked(name);
}
