namespace Tidewick.Game;

/// <summary>Waves the heading along a curve, once a second. Unless the curve averages 0, the creature circles.</summary>
public class SwimCurvy : BasisSwimBehaviourLogic
{
    float time;

    public required Curve swimCurve { get; init; }

    /// <summary>Degrees turned for each world unit swum, where the curve is 1.</summary>
    protected virtual float TurnRate => 10;

    public override void PhysicsStep()
    {
        Turn(Speed * Time.Delta * swimCurve.Evaluate(time) * TurnRate);
        time += Time.Delta;
        if (time > 1) time = 0;
    }
}
