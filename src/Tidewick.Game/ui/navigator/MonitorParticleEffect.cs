/*
 * Sends the emitter around the component's own rectangle, right, up, left and down, in one
 * sequence of linear slides that starts the particles and stops them when it completes. The
 * instance is published only at its first frame, so callers must come later.
 */
namespace Tidewick.Game;

/// <summary>Runs a trail of stars around the edge of the screen.</summary>
public sealed class MonitorParticleEffect : Component
{
    public static MonitorParticleEffect Instance => Run.Get<MonitorParticleEffect>();

    /// <summary>Carries the emitter; anchored to the lower left corner.</summary>
    public required Node edgeHolder { get; init; }

    public required Particles starEmitter { get; init; }

    public void StarSwipe(float duration, float revolutions)
    {
        starEmitter.Play();
        // With 4 seconds and 2 revolutions a leg lasts 0.5 s, and the 8 legs fill the 4 s.
        var leg = duration * 0.25f / revolutions;
        var laps = Tween.Sequence().Target(edgeHolder).OnComplete(() => starEmitter.Stop());
        for (var lap = 0; lap < Math.Max(1, (int)revolutions); lap++)
        {
            laps.Append(edgeHolder.TweenAnchoredX(Node.Size.X, leg).Ease(Ease.Linear))
                .Append(edgeHolder.TweenAnchoredY(Node.Size.Y, leg).Ease(Ease.Linear))
                .Append(edgeHolder.TweenAnchoredX(0, leg).Ease(Ease.Linear))
                .Append(edgeHolder.TweenAnchoredY(0, leg).Ease(Ease.Linear));
        }
    }

    protected override void OnFirstFrame() => Run.Publish(this);

    protected override void OnDestroy() => edgeHolder.KillTweens();
}
