/*
 * Carries out store requests through the current billing service. Initialize hands over the
 * converted catalogue and the handlers for billing's events, so it comes before purchases. Buy
 * either refuses at once through its callback or stores that callback in OnPurchaseFinished, where
 * Report later picks it up when billing announces a purchase or a cancellation.
 */
namespace Tidewick.Game;

/// <summary>Runs the store on <see cref="IBilling"/>, and turns its events into balance callbacks and purchase results.</summary>
public sealed class MarketStoreProvider : BaseStoreProvider
{
    const string UnknownPrice = "???";

    static IBilling Billing => IBilling.Current;

    public override void Initialize(IStoreAssetsConvertable storeAssets, Action? callback)
    {
        // Added before Start, so that the callback is heard even if billing reports itself ready
        // during that call.
        OnInitilizeFinished += callback;
        Billing.Start(storeAssets.ConvertTo<MarketStoreAssetsFormat>()!, new(
            Initialised: () => OnInitilizeFinished?.Invoke(),
            CurrencyChanged: (currency, balance, added) => OnCurrencyBalanceChanged?.Invoke(currency.ItemId, balance, added),
            GoodChanged: (good, balance, added) => OnGoodBalanceChanged?.Invoke(good.ItemId, balance, added),
            MarketPurchased: item => Report(PurchaseResult.ItemPurchased, item),
            ItemPurchased: item => Report(PurchaseResult.ItemPurchased, item),
            MarketCancelled: item => Report(PurchaseResult.FailedForUnknownReason, item)));
    }

    public override void Buy(string itemId, Action<PurchaseResult, string>? callback)
    {
        // The checks run from unknown to owned to unaffordable, and the first that applies gives
        // the result. An item without a payment counts as not found, even if billing knows it.
        // Refusals call back directly and leave OnPurchaseFinished alone.
        if (Billing.Find(itemId)?.Payment is null) callback?.Invoke(PurchaseResult.ItemNotFound, itemId);
        else if (IsItemAlreadyOwned(itemId))
        {
            Log.Warning("The item you are trying to purchase is already owned.");
            callback?.Invoke(PurchaseResult.ItemAlreadyOwned, itemId);
        }
        else if (Billing.CanAfford(itemId))
        {
            // Stored before Buy, since billing may report the result before that call returns.
            OnPurchaseFinished = callback;
            Billing.Buy(itemId);
        }
        else
        {
            Log.Warning("There is insufficient funds to purchase the requested item");
            callback?.Invoke(PurchaseResult.InsufficientFunds, itemId);
        }
    }

    /// <summary>
    /// Only lifetime goods can be owned in this sense: a single-use good with a balance of 3 still
    /// gives false and can be bought again.
    /// </summary>
    public bool IsItemAlreadyOwned(string itemId) => Billing.Find(itemId) is { Kind: BillingKind.LifetimeGood } && Billing.BalanceOf(itemId) > 0;

    public override void GiveItem(string itemId, int amount) => Billing.Give(itemId, amount);

    public override void TakeItem(string itemId, int amount) => Billing.Take(itemId, amount);

    public override int GetItemBalance(string itemId) => Billing.BalanceOf(itemId);

    public override bool CanAfford(string itemId) => Billing.CanAfford(itemId);

    public override void Clear() => Billing.Clear();

    /// <summary>Null for an item that money does not buy.</summary>
    public string? GetProductId(string itemId) => (Billing.Find(itemId)?.Payment as Payment.InMoney)?.ProductId;

    public string GetMarketItemPriceAndCurrency(string? productId) => Billing.PriceTextOf(productId ?? "") ?? UnknownPrice;

    // Billing may report one purchase in both ways, and the callback may start the next one: so it is given up first.
    void Report(PurchaseResult result, BillingItem item)
    {
        var callback = OnPurchaseFinished;
        OnPurchaseFinished = null;
        callback?.Invoke(result, item.ItemId);
    }
}
