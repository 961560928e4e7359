namespace Tidewick.Game;

/// <summary>A place at an edge of the screen that a shoal may set out from.</summary>
public sealed class BoxspawnPosition : Component
{
    /// <summary>Left alone while a race runs, when the sea streams past the boat from this side.</summary>
    public bool DisableInTournament { get; init; }
}
