namespace Tidewick.Game;

/// <summary>Bends the course once, after the release: by about 50 x <see cref="turnTime"/> x the turn angle, in degrees.</summary>
public sealed class SwimTowards : BasisSwimBehaviourLogic
{
    const float NotYetKnown = 9999;

    float time, timeUntilAngleReached = NotYetKnown;

    public required float turnTime { get; init; }
    public float minTurnAngle { get; init; } = -1;
    public float maxTurnAngle { get; init; } = 1;

    public float ActualTurnAngle { get; set; }

    /// <summary>Keeps <see cref="ActualTurnAngle"/> from being drawn anew, so that a shoal turns as one.</summary>
    public bool HasOverriddenTurnAngle { get; set; }

    public override void Begin()
    {
        (time, timeUntilAngleReached) = (0, NotYetKnown);
        if (!HasOverriddenTurnAngle) ActualTurnAngle = Dice.Range(minTurnAngle, maxTurnAngle);
    }

    public override void PhysicsStep()
    {
        time += Time.Delta;
        if (time > timeUntilAngleReached) return;
        var anglePerFrame = Speed * Time.Delta * (10 - Node.LocalPosition.X);
        timeUntilAngleReached = turnTime / anglePerFrame;
        Turn(anglePerFrame * ActualTurnAngle);
    }
}
