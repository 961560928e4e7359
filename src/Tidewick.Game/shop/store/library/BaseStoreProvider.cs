namespace VANTO.IAPS;

/// <summary>The callbacks that every provider holds.</summary>
public abstract class BaseStoreProvider : IStoreProvider
{
    public virtual BalanceChanged? OnCurrencyBalanceChanged { get; set; }
    public virtual BalanceChanged? OnGoodBalanceChanged { get; set; }
    public virtual Action? OnInitilizeFinished { get; set; }

    /// <summary>That of the purchase under way.</summary>
    public Action<PurchaseResult, string>? OnPurchaseFinished { get; set; }

    public abstract void Initialize(IStoreAssetsConvertable storeAssets, Action? callback);
    public abstract void Buy(string itemId, Action<PurchaseResult, string>? callback);
    public abstract void GiveItem(string itemId, int amount);
    public abstract void TakeItem(string itemId, int amount);
    public abstract int GetItemBalance(string itemId);
    public abstract bool CanAfford(string itemId);

    /// <summary>Wipes all that the back end has stored.</summary>
    public abstract void Clear();
}
