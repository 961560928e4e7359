/*
 * Starts each item 15 units low, at the negative of its angle and at zero scale, and tweens it to
 * the pose it was laid out with, popSpeed seconds after the item before.
 */
namespace Tidewick.Game;

/// <summary>The items of a special-offer card pop in one after another, then breathe.</summary>
public sealed class XmasSpecialOfferTweens : Component
{
    const float Rise = 15, MoveSeconds = 0.4f, GrowSeconds = 0.5f, PulseScale = 1.05f, PulseSeconds = 2;

    public required IReadOnlyList<Node> itemstoPop { get; init; }
    public float popSpeed { get; init; } = 0.4f;

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < itemstoPop.Count; i++)
        {
            var item = itemstoPop[i];
            // With the default popSpeed the first item starts at once and the third at 0.8 s.
            var delay = popSpeed * i;
            var (place, angle) = (item.AnchoredPosition, item.LocalAngle);
            item.AnchoredPosition = place - new Vector2(0, Rise);
            item.TweenAnchored(place, MoveSeconds).Delay(delay).Ease(Ease.OutBack);
            item.LocalAngle = -angle;
            item.TweenLocalRotate(angle, MoveSeconds).Delay(delay).Ease(Ease.OutBack);
            item.LocalScale = Vector3.Zero;
            item.TweenScale(1, GrowSeconds).Delay(delay).Ease(Ease.OutBack)
                .OnComplete(() => item.TweenScale(PulseScale, PulseSeconds).Ease(Ease.InOutQuad).Loops(Tween.Endless, LoopKind.Yoyo));
        }
    }

    protected override void OnDestroy()
    {
        foreach (var item in itemstoPop) item.KillTweens();
    }
}
