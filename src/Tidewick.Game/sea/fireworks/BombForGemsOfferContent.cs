using System.Globalization;

namespace Tidewick.Game;

/// <summary>The fireworks that a holiday offer can hold, for the offer's gems.</summary>
public sealed class BombForGemsOfferContent : HolidayAAAOfferV2Behaviour
{
    public required BombConsumable fireworkConsumableToGrant { get; init; }
    public required Label fireworkAmountLbl { get; init; }
    public required Label gemCostAmountLbl { get; init; }
    public required RocketItemPurchaseConfirmTween rocketItemPurchaseTween { get; init; }
    public required int fireworkAmount { get; init; }

    // The grant refreshes the button by itself, through the firework manager.
    public override void OnBought()
    {
        CConsumableResManager.Instance.Grant(fireworkConsumableToGrant, fireworkAmount, RES_ChangeReason.PurchaseFireworkPack, overrideMaxLimit: true);
        rocketItemPurchaseTween.Open(fireworkAmount);
    }

    public override void OnBuyWithGemsFailed() => GameShop_Screen.Instance.AnimateToGemPack();

    protected override void OnFirstFrame()
    {
        gemCostAmountLbl.Text = offer.GemCost.ToString(CultureInfo.InvariantCulture);
        fireworkAmountLbl.Text = fireworkAmount.ToString(CultureInfo.InvariantCulture);
    }
}
