namespace VANTO.IAPS;

/// <summary>An item with a way of paying for it.</summary>
public class PurchasableVirtualItem(string itemId, string name, string description, PurchaseType? purchaseType)
    : VirtualItem(itemId, name, description)
{
    public PurchaseType? PurchaseType { get; set; } = purchaseType;
}
