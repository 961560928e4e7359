namespace Tidewick.Game;

// STAND-IN: only what the notice manager calls. The scheduler's layout gives the manager its gameEventService.
/// <summary>Opens and closes the weekly events.</summary>
public sealed class GameEventService : Component
{
    public void Init() { }
}
