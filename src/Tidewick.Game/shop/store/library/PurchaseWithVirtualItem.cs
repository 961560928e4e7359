namespace VANTO.IAPS;

/// <summary>Paying with so many units of a currency.</summary>
public class PurchaseWithVirtualItem(string targetItemId, int amount) : PurchaseType(targetItemId, amount);
