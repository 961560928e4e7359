namespace Tidewick.Engine;

/// <summary>What the last write of the save came to.</summary>
public enum SaveOutcome
{
    Written,

    /// <summary>The file could not be written, and the good copy, which the next start reads in its place, was.</summary>
    OnlyTheGoodCopy,

    NotWritten,

    /// <summary>The file was written, and its good copy could not be: a damaged file would have only an older copy to fall back on.</summary>
    OnlyTheFile,
}
