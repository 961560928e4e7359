namespace Tidewick.Game;

// STAND-IN: only the speed. It is already on every boat model, and the water and the creatures already drift by it.
/// <summary>Simulates the boat's travel.</summary>
public sealed class BOAT_MovementHandler : Component
{
    public static float boatMovementSpeed { get => Run.Slot<Travel>().Speed; set => Run.Slot<Travel>().Speed = value; }

    sealed class Travel
    {
        public float Speed = 1;
    }
}
