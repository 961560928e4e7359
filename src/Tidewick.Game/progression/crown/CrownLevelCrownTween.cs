/*
 * Replays an entrance whenever the component is enabled, using the pose recorded once in OnCreate
 * as the target. Tweens still running are completed first, on enabling and on destruction, so an
 * interrupted entrance does not carry over into the next. The parts are staggered by delays, and
 * the bobber's turn ends last, at 0.3 + 0.8 = 1.1 s.
 */
namespace Tidewick.Game;

/// <summary>Brings a crown in with its fish and bobber each time it is shown.</summary>
public sealed class CrownLevelCrownTween : Component
{
    Vector3 crownScale, fishPosition, bobberPosition;

    public required Node crownHolder { get; init; }
    public required Node fish { get; init; }
    public required Node bobber { get; init; }
    public required Node crownLevelLabel { get; init; }

    protected override void OnCreate() =>
        (crownScale, fishPosition, bobberPosition) = (crownHolder.LocalScale, fish.LocalPosition, bobber.LocalPosition);

    protected override void OnEnable()
    {
        CompleteTweens();
        crownHolder.TweenScale(crownScale, 0.3f).From(Vector3.Zero).Ease(Ease.OutBack);
        crownHolder.TweenLocalRotate(0, 0.8f).From(8).Ease(Ease.OutBack);
        crownLevelLabel.TweenScale(1, 0.3f).From(0).Ease(Ease.OutBack).Delay(0.1f);
        Enter(fish, fishPosition, 10, 0.2f);
        Enter(bobber, bobberPosition, -10, 0.3f);
    }

    protected override void OnDestroy() => CompleteTweens();

    /// <summary>
    /// Starts from the holder's centre but keeps the target's Z, so the depth does not change
    /// during the move.
    /// </summary>
    static void Enter(Node part, Vector3 to, float tilt, float delay)
    {
        part.TweenLocalMove(to, 0.5f).From(new Vector3(0, 0, to.Z)).Ease(Ease.OutCirc).Delay(delay);
        part.TweenLocalRotate(0, 0.8f).From(tilt).Ease(Ease.OutBack).Delay(delay);
    }

    void CompleteTweens()
    {
        foreach (var part in new[] { crownHolder, fish, bobber, crownLevelLabel }) part.KillTweens(complete: true);
    }
}
