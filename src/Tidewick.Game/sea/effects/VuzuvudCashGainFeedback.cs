/*
 * Keeps a single label, made at the first gain and used again for each later one, so a gain that
 * comes while the last is still showing takes its place and restarts the pop, rise and fade from
 * the positioner.
 */
namespace Tidewick.Game;

/// <summary>Pops up each gain of cash that it is told of.</summary>
public sealed class VuzuvudCashGainFeedback : Component
{
    const float Seconds = 0.8f;

    BigInteger lastAmount;
    Label? latestUpgradeInfoFeedbackInstance;

    public required ITemplate<Label> upgradeInfoFeedbackLabel { get; init; }
    public required Node upgradeInfoFeedbackLabelPositioner { get; init; }

    public void ResourceManager_OnResourceChanged(RES_Type type, BigInteger amount, BigInteger TotalAmount)
    {
        if (type == RES_Type.Cash && TotalAmount > lastAmount) Show(amount);
        lastAmount = TotalAmount;
    }

    void Show(BigInteger amount)
    {
        var label = latestUpgradeInfoFeedbackInstance ??= upgradeInfoFeedbackLabel.Instantiate(upgradeInfoFeedbackLabelPositioner);
        // Without this, the rise and fade of a gain less than 0.8 s old would go on pulling at the
        // label after its place and colour are reset.
        label.KillTweens();
        (label.Node.Position, label.Color) = (upgradeInfoFeedbackLabelPositioner.Position, Color.White);
        label.Scaled(1).Showing(() => MoneyFormatter.SimpleToCashRepresentation(amount, 3, false, true));
        label.PunchScale(new Vector3(0.2f, 0.1f, 0), 0.6f);
        label.TweenMoveY(label.Node.Position.Y + 0.2f, Seconds).Ease(Ease.InCirc);
        label.TweenFade(0, Seconds).Ease(Ease.InCirc);
    }
}
