namespace Tidewick.Game;

/// <summary>The content card of an offer: it sells the offer for money or gems, and its kind says what that gives.</summary>
public abstract class HolidayAAAOfferV2Behaviour : Component
{
    /// <summary>Names the offer in the records, so each offer has a card id of its own.</summary>
    public required string id { get; init; }

    public HolidayAAAOfferV2 offer { get; private set; } = null!;

    /// <summary>After a purchase has been granted.</summary>
    public Action<HolidayAAAOfferV2>? onOfferBought { get; private set; }

    /// <summary>Sold for money, as the store has a product for the offer's item.</summary>
    public bool isMarketOffer { get; private set; } = true;

    /// <summary>Every place that shows a card calls this right after making it.</summary>
    public void Init(HolidayAAAOfferV2 offer, Action<HolidayAAAOfferV2>? onOfferBought)
    {
        (this.offer, this.onOfferBought) = (offer, onOfferBought);
        isMarketOffer = RES_Manager.Instance.GetProductId(offer.ItemId) is not null;
        OnInit();
    }

    /// <summary>Hides the card's first child, the part that only makes sense in the shop.</summary>
    public virtual void DisableShopSpecificUI()
    {
        if (Node.ChildCount > 0) Node.Children[0].SetActive(false);
    }

    public virtual void Buy()
    {
        if (isMarketOffer)
        {
            // Straight to the store: the ledger's own purchase hooks are for gem packs.
            UIIAPLoading.Instance.Show();
            if (offer.Title is { } title && RES_Manager.Instance.GetProductId(offer.ItemId) is { } product)
                Run.Find<BillingSheet>()?.Selling(product, title, offer.Picture);
            RES_Manager.StoreManager.Buy(offer.ItemId, (result, _) =>
            {
                UIIAPLoading.Instance.Hide();
                if (result == PurchaseResult.ItemPurchased) Bought();
            });
            return;
        }
        RES_Manager.Instance.BuyWithGems(offer, (result, _) =>
        {
            if (result == PurchaseResult.ItemPurchased) Bought();
            else OnBuyWithGemsFailed();
        });
    }

    /// <summary>Grants what the card holds.</summary>
    public abstract void OnBought();

    public virtual void OnBuyWithGemsFailed() { }

    /// <summary>Once bound to its offer.</summary>
    protected virtual void OnInit() { }

    void Bought()
    {
        OnBought();
        onOfferBought?.Invoke(offer);
        LaunchAndDataManager.Instance?.SaveDataToCache();
    }
}
