namespace Tidewick.Game;

/// <summary>Swims ahead, and keeps up with a travelling boat.</summary>
public sealed class SwimGuideBossStraight : BasisSwimBehaviourLogic
{
    public override void PhysicsStep() => Swim(Speed);
}
