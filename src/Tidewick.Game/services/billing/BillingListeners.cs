namespace Tidewick.Game;

/// <summary>What billing reports. A change carries the new balance and the signed difference; its listener may change balances again.</summary>
public sealed record BillingListeners(
    Action Initialised,
    Action<BillingItem, int, int> CurrencyChanged,
    Action<BillingItem, int, int> GoodChanged,
    Action<BillingItem> MarketPurchased,
    Action<BillingItem> ItemPurchased,
    Action<BillingItem> MarketCancelled);
