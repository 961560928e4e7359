namespace Tidewick.Engine;

/// <summary>A round of handlers whose order a game may fix.</summary>
public enum Phase
{
    Creation,
    FirstFrame,

    /// <summary>The pause, resume, quit and save rounds.</summary>
    Suspend,
}
