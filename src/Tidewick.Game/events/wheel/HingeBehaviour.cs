namespace Tidewick.Game;

/// <summary>
/// The pointer above the wheel. While the wheel spins fast it chatters over the pegs; as it slows it is knocked down by each
/// peg, which stand every 30 degrees, and falls back between them.
/// </summary>
public sealed class HingeBehaviour : Component
{
    const float ChatterRate = 4.9f, ChatterDepth = -50, SlowShare = 0.8f, PegSpacing = 30, PegWidth = 5, Knock = 30;

    public required Node wheel { get; init; }

    public bool isWheelActive { get; private set; }
    public bool isWheelFastspinning { get; private set; }
    public float t { get; private set; }

    public void WheelActivated(float spinTime)
    {
        (isWheelActive, isWheelFastspinning) = (true, true);
        this.RunAfterDelay(SlowShare * spinTime, Slowdown);
    }

    public void Slowdown() => isWheelFastspinning = false;

    public void WheelStopped() => isWheelActive = false;

    /// <summary>The pointer's angle at a wheel angle, in degrees: 0 between pegs, down to -30 on a peg.</summary>
    public static float KnockAngle(float wheelAngle)
    {
        var x = ((wheelAngle % PegSpacing) + PegSpacing) % PegSpacing;
        var c1 = Math.Clamp(x, PegSpacing - PegWidth, PegSpacing);
        var c2 = Math.Clamp(PegSpacing - x, PegSpacing - PegWidth, PegSpacing);
        return Knock * ((PegSpacing - PegWidth - c1) / PegWidth + (PegSpacing - PegWidth - c2) / PegWidth);
    }

    protected override void OnFrame()
    {
        if (!isWheelActive) return;
        if (isWheelFastspinning)
        {
            t += Time.Delta * ChatterRate;
            Node.LocalAngle = ChatterDepth * ((t % 0.5f) + 0.5f);
        }
        else Node.LocalAngle = KnockAngle(wheel.LocalAngle);
    }
}
