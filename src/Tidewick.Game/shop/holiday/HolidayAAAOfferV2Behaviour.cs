namespace Tidewick.Game;

// STAND-IN: the purchase only; the card's own looks come with the holiday offers.
/// <summary>The content card of an offer: it sells the offer for money or gems, and its kind says what that gives.</summary>
public abstract class HolidayAAAOfferV2Behaviour : Component
{
    public required HolidayAAAOfferV2 offer { get; init; }

    /// <summary>Sold in the shop for money; otherwise for the offer's gems.</summary>
    public bool isMarketOffer { get; init; } = true;

    public virtual void DisableShopSpecificUI() { }

    public virtual void Buy()
    {
        var ledger = RES_Manager.Instance;
        if (isMarketOffer && ledger.IsMarketItem(offer.ItemId))
        {
            ledger.OnItemBuy(offer.ItemId, (result, _) =>
            {
                if (result == PurchaseResult.ItemPurchased) OnBought();
            });
            return;
        }
        ledger.BuyWithGems(offer, (result, _) =>
        {
            if (result == PurchaseResult.ItemPurchased) OnBought();
            else OnBuyWithGemsFailed();
        });
    }

    public abstract void OnBought();

    public abstract void OnBuyWithGemsFailed();
}
