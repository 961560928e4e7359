/*
 * Ties a price to a yield: the inherited purchase type says what is paid, the amount and currency
 * id what is received.
 */
namespace VANTO.IAPS;

/// <summary>So many units of a currency, sold together.</summary>
public class VirtualCurrencyPack(
    string itemId, string name, string description, int currencyAmount, string currencyItemId, PurchaseType? purchaseType)
    : PurchasableVirtualItem(itemId, name, description, purchaseType)
{
    public int CurrencyAmount { get; set; } = currencyAmount;
    public string CurrencyItemId { get; set; } = currencyItemId;
}
