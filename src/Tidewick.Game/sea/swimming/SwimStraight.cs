namespace Tidewick.Game;

/// <summary>Swims ahead, and falls astern while the boat travels.</summary>
public sealed class SwimStraight : BasisSwimBehaviourLogic
{
    const float DriftPerBoatSpeed = 8;

    /// <summary>The boat never moves; while this is set, the sea moves past it.</summary>
    public static bool isSimulatingBoatMovement { get => Run.Slot<Travel>().IsUnderWay; set => Run.Slot<Travel>().IsUnderWay = value; }

    /// <summary>How fast the sea runs past the boat, in world units a second.</summary>
    public static Vector2 Drift => isSimulatingBoatMovement ? new(0, -DriftPerBoatSpeed * BOAT_MovementHandler.boatMovementSpeed) : Vector2.Zero;

    public override void PhysicsStep() => Swim(Speed, Drift);

    sealed class Travel
    {
        public bool IsUnderWay;
    }
}
