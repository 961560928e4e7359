/*
 * Starts and stops the looping tweens on an icon's own node and on up to five parts.
 * SetCurrentPassiveTweens kills what runs before it begins again, so tweens never pile up. The
 * flag isCurrentPassive outlives a disable, which lets OnEnable restart what OnDisable killed,
 * until SetNotCurrentAnymore clears it.
 */
namespace Tidewick.Game;

/// <summary>The life on the current depth's icon: it bobs, bubbles rise and small fish sway. Any of those may be missing.</summary>
public sealed class Dw_IconPassiveTween : Component
{
    const float BubbleSeconds = 5, Sway = 5, Tilt = 4;

    bool isCurrentPassive;

    public Node? bubble0 { get; init; }
    public Node? bubble1 { get; init; }
    public Node? fishRight0 { get; init; }
    public Node? fishRight1 { get; init; }
    public Node? fishLeft { get; init; }

    public void SetCurrentPassiveTweens()
    {
        TweenKiller();
        isCurrentPassive = true;
        // Each start resets this node's place and scale, so a lasting offset or size belongs on a
        // parent.
        Swing(this.At(0, 0).Scaled(1).TweenScale(1.05f, 1.5f));
        Swing(this.TweenAnchoredY(5, 3));
        if (bubble0 is not null && bubble1 is not null)
        {
            // The ease falls only on the wobble that Rise returns, not on the climb or the
            // shrinking.
            Rise(bubble0, x: -42, to: new(-48, 70), delay: 0).Ease(Ease.InOutCubic);
            Rise(bubble1, x: 30, to: new(36, 75), delay: 1.5f);
        }

        Swim(fishRight0?.Turned(-Tilt), side: 1, nose: 90, y: 7);
        Swim(fishRight1, side: 1, nose: 85, y: 30);
        Swim(fishLeft, side: -1, nose: 87, y: 5);
    }

    public void SetNotCurrentAnymore()
    {
        TweenKiller();
        isCurrentPassive = false;
    }

    public void TweenKiller()
    {
        foreach (var part in (ReadOnlySpan<Node?>)[Node, bubble0, bubble1, fishRight0, fishRight1, fishLeft]) part?.KillTweens();
    }

    protected override void OnEnable()
    {
        if (isCurrentPassive) SetCurrentPassiveTweens();
    }

    protected override void OnDisable() => TweenKiller();

    static void Swing(Tween tween) => tween.Ease(Ease.InOutCubic).Yoyo();

    /// <summary>Returns the sideways wobble.</summary>
    static Tween Rise(Node bubble, float x, Vector2 to, float delay)
    {
        bubble.At(x, -70).Scaled(1.5f);
        bubble.TweenAnchoredY(to.Y, BubbleSeconds).Delay(delay).Loops(Tween.Endless);
        bubble.TweenScale(0.4f, BubbleSeconds).Delay(delay).Loops(Tween.Endless);
        // Each way takes half a climb, so the bubble is back at x when the next climb starts.
        return bubble.TweenAnchoredX(to.X, BubbleSeconds / 2).Delay(delay).Yoyo();
    }

    static void Swim(Node? fish, int side, float nose, float y)
    {
        if (fish is null) return;
        // The nose is the outer edge, measured from the middle: a centred fish 40 wide with a nose
        // of 90 starts at 70 and sways in to 65.
        var x = side * (nose - fish.Size.X / 2);
        Swing(fish.At(x, y).TweenAnchoredX(x - side * Sway, 1.5f));
        Swing(fish.TweenAnchoredY(y - side * Sway, 2.5f));
        Swing(fish.TweenLocalRotate(Tilt, 3));
    }
}
