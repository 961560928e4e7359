using System.Globalization;

namespace Tidewick.Game;

// STAND-IN: gems and item cards with their price; the crew member, the consumable, the crown experience and the countdown come with the holiday offers' contents.
/// <summary>The plain holiday card: a fixed bundle of gems and item cards.</summary>
public sealed class StdOfferContent : HolidayAAAOfferV2Behaviour
{
    public int gemAmountInOffer { get; init; }
    public IReadOnlyList<(Item Item, int Amount)> itemsInOffer { get; init; } = [];
    public Label? costLbl { get; init; }
    public Label? gemAmountLbl { get; init; }

    public override void OnBought()
    {
        RES_Manager.Instance.GiveResource(RES_Type.Gems, gemAmountInOffer);
        foreach (var (item, amount) in itemsInOffer) item.ChangeItemAmount(amount, RES_ChangeReason.PurchaseSpecialOffer);
    }

    public override void OnBuyWithGemsFailed() => GameShop_Screen.Instance.AnimateToGemPack();

    protected override void OnInit()
    {
        costLbl?.Text = isMarketOffer
            ? RES_Manager.Instance.GetMarketItemPriceAndCurrency(RES_Manager.Instance.GetProductId(offer.ItemId))
            : offer.GemCost.ToString(CultureInfo.InvariantCulture);
        gemAmountLbl?.Text = gemAmountInOffer.ToString(CultureInfo.InvariantCulture);
    }
}
