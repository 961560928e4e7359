namespace Tidewick.Engine;

/// <summary>What the start of a run found of the save: where its values came from, and which damaged files it set aside.</summary>
public sealed record SaveStart(SaveStart.Origin From, IReadOnlyList<SaveStart.Aside> Damaged)
{
    public enum Origin { File, GoodCopy, Nothing }

    /// <summary>A damaged file, and the name it was set aside as; null where it could not be moved.</summary>
    public readonly record struct Aside(string Name, string? As);

    /// <summary>The save was damaged, so the run began from the good copy or from nothing.</summary>
    public bool FellBack => From != Origin.File && Damaged.Count > 0;
}
