/*
 * Loops one sequence over a notice's icon and its shadow, in which both squeeze but only the icon
 * hops. The rest position is taken at creation and the loop starts at the first frame; stopping it
 * restores the rest pose.
 */
namespace Tidewick.Game;

/// <summary>The idle bounce of a notice's icon: a crouch, a hop and a landing every three seconds.</summary>
public sealed class INoticeV2PackageTween : Component
{
    const float HopHeight = 10, HopSeconds = 0.2f, SqueezeSeconds = 0.15f, RestSeconds = 2;

    Vector2 symbolStartPosition;
    Sequence? boxSequence;

    public required Node symbolRect { get; init; }
    public required Node symbolShadowRect { get; init; }

    public void SetIconPassiveAnimation()
    {
        IconTweenKiller();
        // Yoyo with 2 loops goes out and back, doubling each time: 0.3 s squeeze, 0.4 s hop, 0.3 s
        // squeeze and 2 s rest make 3 s.
        boxSequence = Tween.Sequence().Target(this)
            .Append(Squeeze(symbolRect)).Join(Squeeze(symbolShadowRect))
            .Append(symbolRect.TweenAnchoredY(symbolStartPosition.Y + HopHeight, HopSeconds).Ease(Ease.OutCubic).Loops(2, LoopKind.Yoyo))
            .Append(Squeeze(symbolRect)).Join(Squeeze(symbolShadowRect))
            .AppendInterval(RestSeconds)
            .Loops(Tween.Endless);
    }

    public void IconTweenKiller()
    {
        symbolRect.KillTweens(complete: true);
        symbolShadowRect.KillTweens(complete: true);
        if (boxSequence is not { IsActive: true }) return;
        // An endless sequence has no end to jump to, so it is cut off midway and the pose is put
        // back by hand.
        boxSequence.Kill();
        symbolRect.AnchoredPosition = symbolStartPosition;
        symbolRect.LocalScale = symbolShadowRect.LocalScale = Vector3.One;
    }

    protected override void OnCreate() => symbolStartPosition = symbolRect.AnchoredPosition;

    protected override void OnFirstFrame() => SetIconPassiveAnimation();

    protected override void OnDestroy() => IconTweenKiller();

    static Tween Squeeze(Node part) => part.TweenScale(new Vector3(1.1f, 0.8f, 1), SqueezeSeconds).Loops(2, LoopKind.Yoyo);
}
