/*
 * Translates the store's catalogue into the records that billing takes. Each list is converted
 * afresh on every call; Convert fills the common fields and the payment, and the callers add the
 * kind and, for packs, the currency they grant.
 */
namespace Tidewick.Game;

/// <summary>The game's catalogue in billing's terms.</summary>
public sealed class MarketStoreAssetsFormat(IStoreAssets catalogue) : HasInternalStoreAssets(catalogue), IBillingCatalogue
{
    public int GetVersion() => StoreAssets.GetVersion();

    public BillingItem[] GetCurrencies() => [.. StoreAssets.GetCurrencies().Select(currency => Convert(currency, BillingKind.Currency))];

    public BillingItem[] GetGoods() => [.. StoreAssets.GetGoods().Select(good => Convert(good, KindOf(good)))];

    public BillingItem[] GetCurrencyPacks() => [.. StoreAssets.GetCurrencyPacks().Select(pack =>
        Convert(pack, BillingKind.CurrencyPack) with { CurrencyAmount = pack.CurrencyAmount, CurrencyItemId = pack.CurrencyItemId })];

    public string[] GetCategories() => [];

    /// <summary>
    /// Any other type of good throws, and since GetGoods builds its whole array at once, a single
    /// such good makes the entire call fail.
    /// </summary>
    static BillingKind KindOf(VirtualGood good) => good switch
    {
        SingleUseVG => BillingKind.SingleUseGood,
        LifetimeVG => BillingKind.LifetimeGood,
        _ => throw new InvalidOperationException($"The VirtualItem of type: '{good.GetType().Name}' is not supported yet. "
            + "Make sure to create a VANTO.IAPS-version of that type before using an VirtualItem of this type."),
    };

    /// <summary>
    /// An item that is not purchasable, or has another purchase type, gets a null payment, which
    /// MarketStoreProvider.Buy answers with ItemNotFound.
    /// </summary>
    static BillingItem Convert(VirtualItem item, BillingKind kind) =>
        new(kind, item.ItemId, item.Name, item.Description, (item as PurchasableVirtualItem)?.PurchaseType switch
        {
            PurchaseWithVirtualItem price => new Payment.InCurrency(price.TargetItemOrProductId, price.Amount),
            PurchaseWithMarket price => new Payment.InMoney(price.TargetItemOrProductId, price.Amount),
            _ => null,
        });
}
