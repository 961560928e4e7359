/*
 * Widens the wake by boat speed times boost, and ripples at full far width as soon as it is
 * enabled.
 */
namespace Tidewick.Game;

/// <summary>The wake of the player's boat.</summary>
public sealed class BOAT_TrailEffect : Wake
{
    protected override float Strength => BOAT_MovementHandler.boatMovementSpeed * BOAT_MovementHandler.effectboost;

    protected override void OnEnable()
    {
        v2 = 1;
        StartRipples();
    }
}
