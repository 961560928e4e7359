namespace Tidewick.Game;

/// <summary>The turning of the tutorial's boss, which takes wider bends in a wide view.</summary>
public sealed class SwimGuideBossCurvy : SwimCurvy
{
    const float WideView = 10;

    public float RotationSpeed { get; private set; }

    protected override float TurnRate => RotationSpeed * 15;

    public override void Begin() => RotationSpeed = OctopusManager.instance.RotationSpeed / (Camera.Main.Size > WideView ? 2 : 1);
}
