namespace VANTO.IAPS;

/// <summary>The base of catalogues. Converting one hands it to the format's constructor.</summary>
public abstract class BaseStoreAssetsConvertable : IStoreAssetsConvertable
{
    public T? ConvertTo<T>() where T : HasInternalStoreAssets => (T?)Activator.CreateInstance(typeof(T), this);

    public abstract VirtualCurrency[] GetCurrencies();
    public abstract VirtualCurrencyPack[] GetCurrencyPacks();
    public abstract VirtualGood[] GetGoods();
    public abstract int GetVersion();
}
