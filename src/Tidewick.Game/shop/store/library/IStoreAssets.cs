/*
 * Lists what a store offers, with a version number for the list.
 */
namespace VANTO.IAPS;

/// <summary>A catalogue.</summary>
public interface IStoreAssets
{
    int GetVersion();
    VirtualCurrency[] GetCurrencies();
    VirtualGood[] GetGoods();
    VirtualCurrencyPack[] GetCurrencyPacks();
}
