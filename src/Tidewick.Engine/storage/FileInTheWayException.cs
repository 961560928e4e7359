namespace Tidewick.Engine;

/// <summary>A write that failed because something else stands at a name it needs, such as a folder where its temporary file goes.</summary>
public sealed class FileInTheWayException(string name, string message) : IOException(message)
{
    /// <summary>What stands in the way: a name in the data folder, or a whole path outside it.</summary>
    public string Name { get; } = name;
}
