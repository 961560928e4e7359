namespace Tidewick.Game;

// STAND-IN: nothing starts the boost yet.
/// <summary>The spell in which creatures come twice as often.</summary>
public sealed class SurfaceBoostHandler
{
    public static SurfaceBoostHandler Instance => Run.Slot<SurfaceBoostHandler>();

    public bool IsBoostActive => false;
}
