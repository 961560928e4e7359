namespace Tidewick.Engine;

/// <summary>
/// No copy of the save could be read, or only the start copy, and some only for want of the right to read them: a start would
/// begin a new game, or go back to an older one, over progress that may be whole, so there is none.
/// </summary>
public sealed class UnreadableSaveException(IReadOnlyList<string> names)
    : IOException($"The save cannot be read: {string.Join(", ", names)}")
{
    /// <summary>The copies that this account may not read, in the order a start tries them.</summary>
    public IReadOnlyList<string> Names { get; } = names;
}
