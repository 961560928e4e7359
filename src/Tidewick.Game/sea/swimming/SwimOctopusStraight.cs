namespace Tidewick.Game;

/// <summary>Swims ahead, the faster the wider the view.</summary>
public sealed class SwimOctopusStraight : BasisSwimBehaviourLogic
{
    float speedForCamera;

    public override void Begin() => speedForCamera = Camera.Main.Size / 10 + OctopusManager.instance.MoveSpeed;

    public override void PhysicsStep() => Swim(Speed + speedForCamera);
}
