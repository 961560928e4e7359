namespace Tidewick.Game;

// STAND-IN: only what the developer's panel calls; nothing floats by yet.
/// <summary>Sets floating pickups adrift.</summary>
public sealed class Things_Spawner : Component
{
    public void DoSomeThing() { }
}
