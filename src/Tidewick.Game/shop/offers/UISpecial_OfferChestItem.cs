/*
 * Runs the chest's row from the moment it gets its offer until a purchase or the end of its time
 * destroys it. SetSpecialChestOfferItem stores the offer that the other methods read; without one
 * they do nothing.
 */
namespace Tidewick.Game;

/// <summary>The shop's row of the month's chest: its price, the time left, and the button that buys and opens it.</summary>
public sealed class UISpecial_OfferChestItem : Component
{
    public required Label lblExpiresIn { get; init; }
    public required Label lblCost { get; init; }

    public ZibspecialOfferChestItem? specialOfferChestItem { get; private set; }

    public void SetSpecialChestOfferItem(ZibspecialOfferChestItem offer)
    {
        specialOfferChestItem = offer;
        ShowPrice();
    }

    public void Buy()
    {
        if (specialOfferChestItem is not { } offer) return;
        var product = offer.IapSKU;
        var market = RES_Manager.Instance.IsMarketItem(product);
        if (market) UIIAPLoading.Instance.Show();
        // The callback works on the captured offer and product, not on the field. Any result but
        // ItemPurchased leaves the row in place for another try.
        RES_Manager.Instance.OnItemBuy(product, (result, _) =>
        {
            if (result == PurchaseResult.ItemPurchased)
            {
                if (market) Log.Warning("User just Purchased: " + product);
                offer.WasPurchased = true;
                Node.Destroy();
                if (offer.ItemChest is { } chest) CChestBoxManager.Instance.OpenChest(chest, "");
            }
            UIIAPLoading.Instance.Hide();
        });
    }

    /// <summary>
    /// The row may be enabled before it has an offer, so the price is written both here and when
    /// the offer is set.
    /// </summary>
    protected override void OnEnable() => ShowPrice();

    protected override void OnFrame()
    {
        if (specialOfferChestItem is not { } offer) return;
        var left = offer.SecondsUntilExpiration;
        lblExpiresIn.Text = QMWHelper.FromSecondsToHoursMinutesSecondsFormat(left);
        if (left <= 0) Node.Destroy();
    }

    void ShowPrice()
    {
        if (specialOfferChestItem is { } offer) lblCost.Text = RES_Manager.Instance.GetMarketItemPriceAndCurrency(offer.IapSKU);
    }
}
