/*
 * Swings and swells the node and plays a sound on enabling, and drops its tweens on destroy.
 */
namespace Tidewick.Game;

/// <summary>An egg that wobbles and chirps each time it appears.</summary>
public sealed class VisuallyEggController : Component
{
    public required SoundClip appearSound { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Ends a leftover punch at its final value, so the new ones don't start from a half-swung
        // pose.
        Node.KillTweens(complete: true);
        this.PunchRotation(new Vector3(0, 0, 20), 3, vibrato: 6, elasticity: 0.6f);
        this.PunchScale(0.1f, 1, vibrato: 5, elasticity: 0.6f);
        AudioManager.Instance.OneShooter(appearSound);
    }

    protected override void OnDestroy() => Node.KillTweens();
}
