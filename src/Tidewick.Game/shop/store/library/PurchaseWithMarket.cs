namespace VANTO.IAPS;

/// <summary>Paying with money. Only billing knows the price, so the amount is 0.</summary>
public class PurchaseWithMarket(string targetProductId) : PurchaseType(targetProductId, 0);
