using System.Globalization;

namespace Tidewick.Game;

/// <summary>Shows the fireworks just bought over every screen: the pack pops up and bobs, and a click puts it away.</summary>
public sealed class RocketItemPurchaseConfirmTween : Component
{
    const float ShadeAlpha = 0.7f, ShadeSeconds = 0.3f, PopScale = 1.3f, PopSeconds = 0.8f, Bob = 0.2f, BobSeconds = 2, HintAfter = 2;
    const float ClosableAfter = 0.3f, GrowSeconds = 0.3f, ShrinkSeconds = 0.2f, FadeSeconds = 0.3f, Rock = 4, RockSeconds = 2.5f;

    bool isShown, isAnimatingIn;
    int openings;
    Vector2 startingPosition;

    public required Image backdrop { get; init; }
    public required Node reward { get; init; }
    public required Label amountLabel { get; init; }
    public required Node tapToContinue { get; init; }

    /// <summary>Burst as the amount comes in.</summary>
    public Particles? particles { get; init; }

    /// <summary>Still popping in: a tap is not yet taken.</summary>
    public bool IsAnimatingIn => isAnimatingIn;

    public void Open(int rocketAmount)
    {
        Node.SetActive(true);
        this.KillTweens(complete: false);
        foreach (var part in Parts) part.KillTweens();
        if (!isShown) startingPosition = reward.AnchoredPosition;
        (isShown, isAnimatingIn) = (true, true);
        var opening = ++openings;
        amountLabel.Text = "x" + rocketAmount.ToString(CultureInfo.InvariantCulture);
        backdrop.Alpha = 0;
        backdrop.TweenFade(ShadeAlpha, ShadeSeconds);
        reward.LocalAngle = -8;
        reward.TweenScale(PopScale, PopSeconds).From(0).Ease(Ease.OutElastic);
        // The tilt settles, and then the pack rocks slowly from side to side for as long as it is shown.
        reward.TweenLocalRotate(0, PopSeconds).Ease(Ease.OutBack).OnComplete(() =>
            reward.TweenLocalRotate(-Rock, RockSeconds / 2).Ease(Ease.InOutQuad).OnComplete(() =>
                reward.TweenLocalRotate(Rock, RockSeconds).Ease(Ease.InOutQuad).Yoyo()));
        reward.AnchoredPosition = Vector2.Zero;
        // It bobs by a fifth of its size.
        reward.TweenAnchoredY(Bob * 320, BobSeconds).Ease(Ease.InOutQuad).Delay(PopSeconds).Yoyo();
        amountLabel.Node.LocalScale = Vector3.Zero;
        amountLabel.TweenScale(1, GrowSeconds).Ease(Ease.OutBack).Delay(ClosableAfter);
        tapToContinue.TweenScale(1, 0.3f).From(0).Ease(Ease.OutBack).Delay(HintAfter);
        this.RunAfterDelay(ClosableAfter, () =>
        {
            if (opening != openings) return;
            isAnimatingIn = false;
            particles?.Play();
        });
    }

    /// <summary>The tap: put away once the pack has popped in; a tap before that is not yet meant for it.</summary>
    public void Close()
    {
        if (!isShown || isAnimatingIn) return;
        isShown = false;
        var closing = ++openings;
        foreach (var part in Parts) part.KillTweens();
        tapToContinue.TweenScale(0, ShrinkSeconds).Ease(Ease.InBack);
        amountLabel.TweenScale(0, ShrinkSeconds).Ease(Ease.InBack);
        reward.TweenScale(0, FadeSeconds).Ease(Ease.InBack);
        backdrop.TweenFade(0, FadeSeconds).OnComplete(() =>
        {
            if (closing != openings) return;
            reward.AnchoredPosition = startingPosition;
            Node.SetActive(false);
        });
    }

    INodePart[] Parts => [reward, tapToContinue, amountLabel, backdrop];
}
