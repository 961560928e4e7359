namespace Tidewick.Engine;

/// <summary>
/// What the start of a run found of the save: which copy its values came from and when that copy was written, the damaged
/// files it set aside, the copies it could not read, and whether the file was older than the good copy.
/// </summary>
public sealed record SaveStart(SaveStart.Origin From, IReadOnlyList<SaveStart.Aside> Damaged)
{
    public enum Origin { File, GoodCopy, Nothing, StartCopy }

    /// <summary>A damaged file, and the name it was set aside as; null where it could not be moved.</summary>
    public readonly record struct Aside(string Name, string? As);

    /// <summary>When the copy that was loaded was written; null for nothing, or a copy from before saves were dated.</summary>
    public DateTimeOffset? SavedAt { get; init; }

    /// <summary>Copies that are there but that this account may not read. They are left as they are, never written over.</summary>
    public IReadOnlyList<string> Unreadable { get; init; } = [];

    /// <summary>The file was whole, but the game last wrote only the good copy, which was loaded in its place.</summary>
    public bool FileWasOlder { get; init; }

    /// <summary>The run began from another copy than the file, or anew over something damaged: the player is to be told.</summary>
    public bool FellBack => From switch
    {
        Origin.File => false,
        Origin.Nothing => Damaged.Count > 0 || Unreadable.Count > 0,
        _ => true,
    };
}
