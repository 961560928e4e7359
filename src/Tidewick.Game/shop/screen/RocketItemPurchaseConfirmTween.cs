using System.Globalization;

namespace Tidewick.Game;

/// <summary>Shows the fireworks just bought over every screen: the pack pops up and bobs, and a click puts it away.</summary>
public sealed class RocketItemPurchaseConfirmTween : Component
{
    const float ShadeAlpha = 0.7f, ShadeSeconds = 0.3f, PopScale = 1.3f, PopSeconds = 0.8f, Bob = 0.2f, BobSeconds = 2, HintAfter = 2;

    public required Image backdrop { get; init; }
    public required Node reward { get; init; }
    public required Label amountLabel { get; init; }
    public required Node tapToContinue { get; init; }

    public void Open(int rocketAmount)
    {
        Node.SetActive(true);
        this.KillTweens(complete: false);
        foreach (var part in (Node[])[reward, tapToContinue]) part.KillTweens();
        amountLabel.Text = "x" + rocketAmount.ToString(CultureInfo.InvariantCulture);
        backdrop.Alpha = 0;
        backdrop.TweenFade(ShadeAlpha, ShadeSeconds);
        reward.LocalAngle = -8;
        reward.TweenScale(PopScale, PopSeconds).From(0).Ease(Ease.OutElastic);
        reward.TweenLocalRotate(0, PopSeconds).Ease(Ease.OutBack);
        reward.AnchoredPosition = Vector2.Zero;
        // It bobs by a fifth of its size.
        reward.TweenAnchoredY(Bob * 320, BobSeconds).Ease(Ease.InOutQuad).Delay(PopSeconds).Yoyo();
        tapToContinue.TweenScale(1, 0.3f).From(0).Ease(Ease.OutBack).Delay(HintAfter);
    }

    public void Close()
    {
        foreach (var part in (Node[])[reward, tapToContinue]) part.KillTweens();
        Node.SetActive(false);
    }
}
