namespace VANTO.IAPS;

/// <summary>Tells of an item's new balance, and of the change, which is negative for a take.</summary>
public delegate void BalanceChanged(string itemId, int balance, int amountAdded);
