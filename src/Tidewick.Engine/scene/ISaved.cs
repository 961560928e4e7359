namespace Tidewick.Engine;

/// <summary>
/// A component with state in the preferences. <see cref="Save"/> only writes: the component's own pause and quit
/// handlers call it, and so does the run every ten seconds, from the component's first frame on.
/// </summary>
public interface ISaved
{
    void Save();
}
