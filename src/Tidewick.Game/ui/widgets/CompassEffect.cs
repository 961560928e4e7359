/*
 * Swings the needle whenever the node is enabled, and on a tap runs a scale punch, a needle punch
 * and a rocking tilt together.
 */
namespace Tidewick.Game;

/// <summary>A compass whose needle swings in when it appears, and which rattles when it is clicked.</summary>
public sealed class CompassEffect : Component
{
    const float Swing = 25;

    public required Node pointer { get; init; }

    public void OnTapped()
    {
        // Completes running tweens instead of cutting them off, so that the new punches do not
        // start from a half-finished scale or angle.
        Settle();
        this.PunchScale(0.05f, 0.5f, vibrato: 7, elasticity: 0.8f);
        pointer.PunchRotation(5, 1, vibrato: 5, elasticity: 0.7f);
        Tween.Sequence().Target(Node).Append(Tilt(5, 10, 0.1f)).Append(Tilt(-5, 5, 0.2f)).Append(Tilt(2, -2, 0.2f)).Append(Tilt(0, 0, 0.2f));
    }

    protected override void OnEnable()
    {
        pointer.KillTweens();
        // The needle is first set to 25, then swings past -25 and settles there.
        pointer.Turned(Swing).TweenLocalRotate(-Swing, 3).Ease(Ease.OutElastic);
    }

    protected override void OnDestroy() => Settle();

    Tween Tilt(float x, float y, float seconds) => this.TweenLocalRotate(new Vector3(x, y, 0), seconds).Ease(Ease.Linear);

    void Settle()
    {
        pointer.KillTweens(complete: true);
        this.KillTweens(complete: true);
    }
}
