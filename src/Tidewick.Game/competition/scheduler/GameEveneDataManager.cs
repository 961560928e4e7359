namespace Tidewick.Game;

// STAND-IN: only what the notice manager calls. The scheduler's layout gives the manager its gameEventData.
/// <summary>Holds the saved state of the weekly events.</summary>
public sealed class GameEveneDataManager : Component
{
    public void Init() { }
}
