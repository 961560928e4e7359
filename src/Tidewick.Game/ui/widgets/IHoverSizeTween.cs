/*
 * Starts a swelling and a rising tween on enable and ends both on disable.
 */
namespace Tidewick.Game;

/// <summary>Lets its node hover and swell while it is enabled.</summary>
public sealed class IHoverSizeTween : Component
{
    float startYPosition;

    public void Tweenkilling() => Node.KillTweens(complete: true);

    /// <summary>
    /// Noted once, so the goal never climbs: from 100 it stays 110 at each enabling.
    /// </summary>
    protected override void OnCreate() => startYPosition = Node.AnchoredPosition.Y;

    protected override void OnEnable()
    {
        this.TweenScale(1.1f, 2).Yoyo();
        this.TweenAnchoredY(startYPosition + 10, 1).Ease(Ease.InOutCubic).Yoyo();
    }

    protected override void OnDisable() => Tweenkilling();
}
