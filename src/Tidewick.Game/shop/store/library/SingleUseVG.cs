namespace VANTO.IAPS;

/// <summary>A good that is used up; any number can be owned.</summary>
public class SingleUseVG(string itemId, string name, string description, PurchaseType? purchaseType)
    : VirtualGood(itemId, name, description, purchaseType);
