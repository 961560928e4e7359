namespace Tidewick.Game;

/// <summary>What billing is told to sell and to count.</summary>
public interface IBillingCatalogue
{
    int GetVersion();
    BillingItem[] GetCurrencies();
    BillingItem[] GetGoods();
    BillingItem[] GetCurrencyPacks();
    string[] GetCategories();
}
