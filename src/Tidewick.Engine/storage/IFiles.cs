namespace Tidewick.Engine;

/// <summary>
/// The user's data folder. Names are relative, with "/" between folders. Every member is safe on any thread, and
/// reports a failure as an <see cref="IOException"/>.
/// </summary>
public interface IFiles
{
    /// <summary>
    /// The most that <see cref="Read"/> takes, in bytes: far more than anything the game writes, whose largest file, the
    /// save, is some hundreds of kilobytes.
    /// </summary>
    const long MostBytes = 16 << 20;

    /// <summary>True where a write waits for a device, and so is worth taking off the main thread.</summary>
    bool IsSlow { get; }

    /// <summary>Whether anything is there under the name: a file, or a folder.</summary>
    bool Exists(string name);

    /// <summary>In bytes; 0 for a missing file.</summary>
    long Size(string name);

    /// <summary>
    /// Null for a missing file. A folder, a link to nothing and a file of more than <see cref="MostBytes"/> are an
    /// <see cref="IOException"/>; a pipe or a device, which has no length, is never opened, and reads as empty.
    /// </summary>
    byte[]? Read(string name);

    /// <summary>Replaces the file in one step: after a failure or a crash the old one is still whole.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes, bool ownerOnly = false);

    void Append(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Moves whatever is there, a folder too. A file is moved over any file of the new name.</summary>
    void Move(string from, string to);

    /// <summary>A missing file is no failure.</summary>
    void Delete(string name);

    /// <summary>When the file was last changed, where that is known; null for a missing one.</summary>
    DateTimeOffset? LastWritten(string name) => null;
}
