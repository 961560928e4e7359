/*
 * Pairs what is charged, a currency or product id, with how much.
 */
namespace VANTO.IAPS;

/// <summary>A way of paying.</summary>
public abstract class PurchaseType(string target, int amount)
{
    public string TargetItemOrProductId { get; set; } = target;
    public int Amount { get; set; } = amount;
}
