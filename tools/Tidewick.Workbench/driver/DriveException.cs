namespace Tidewick.Workbench;

/// <summary>A step that a player could not have done, or an exception inside the game.</summary>
public sealed class DriveException(string message) : Exception(message);
