/*
 * Steers along the inherited curve at a rate read from OctopusManager in Begin; before that the
 * rate is 0.
 */
namespace Tidewick.Game;

/// <summary>The turning of the octopus boss.</summary>
public sealed class SwimOctopusCurvy : SwimCurvy
{
    public float RotationSpeed { get; private set; }

    protected override float TurnRate => RotationSpeed * 20;

    public override void Begin() => RotationSpeed = OctopusManager.instance.RotationSpeed;
}
