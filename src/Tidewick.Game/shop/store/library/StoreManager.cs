/*
 * Forwards each store call and both balance callbacks to the one provider given at construction,
 * and keeps no balances or listeners of its own. Game code can therefore hold this object without
 * knowing which back end answers.
 */
namespace VANTO.IAPS;

/// <summary>The game's way to the store, whichever provider runs it.</summary>
public class StoreManager(IStoreProvider storeProvider) : IStoreManager
{
    public IStoreProvider ChosenStoreProvider { get; } = storeProvider;

    /// <summary>
    /// Adding a listener with += runs the getter and then the setter, so the combined delegate is
    /// stored in the provider, where its own balance changes can reach it.
    /// </summary>
    public virtual BalanceChanged? OnCurrencyBalanceChanged
    {
        get => ChosenStoreProvider.OnCurrencyBalanceChanged;
        set => ChosenStoreProvider.OnCurrencyBalanceChanged = value;
    }

    public virtual BalanceChanged? OnGoodBalanceChanged
    {
        get => ChosenStoreProvider.OnGoodBalanceChanged;
        set => ChosenStoreProvider.OnGoodBalanceChanged = value;
    }

    public virtual void Initialize(IStoreAssetsConvertable storeAssets, Action? callback) => ChosenStoreProvider.Initialize(storeAssets, callback);

    public virtual void Buy(string itemId, Action<PurchaseResult, string>? callback) => ChosenStoreProvider.Buy(itemId, callback);

    public virtual void GiveItem(string itemId, int amount) => ChosenStoreProvider.GiveItem(itemId, amount);

    public virtual void TakeItem(string itemId, int amount) => ChosenStoreProvider.TakeItem(itemId, amount);

    public virtual int GetItemBalance(string itemId) => ChosenStoreProvider.GetItemBalance(itemId);

    public virtual bool CanAfford(string itemId) => ChosenStoreProvider.CanAfford(itemId);
}
