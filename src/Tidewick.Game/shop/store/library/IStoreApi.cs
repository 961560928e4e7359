namespace VANTO.IAPS;

/// <summary>Buying, granting, taking and counting items. Add a listener with +=, as setting one drops all the others.</summary>
public interface IStoreApi
{
    BalanceChanged? OnCurrencyBalanceChanged { get; set; }
    BalanceChanged? OnGoodBalanceChanged { get; set; }

    /// <summary>Calls back once the store is ready.</summary>
    void Initialize(IStoreAssetsConvertable storeAssets, Action? callback);

    /// <summary>Calls back once, with the result and the item's id.</summary>
    void Buy(string itemId, Action<PurchaseResult, string>? callback);

    void GiveItem(string itemId, int amount);
    void TakeItem(string itemId, int amount);
    int GetItemBalance(string itemId);
    bool CanAfford(string itemId);
}
