namespace VANTO.IAPS;

/// <summary>A thing to own, as opposed to a currency.</summary>
public class VirtualGood(string itemId, string name, string description, PurchaseType? purchaseType)
    : PurchasableVirtualItem(itemId, name, description, purchaseType);
