namespace VANTO.IAPS;

/// <summary>How a purchase ended. A cancelled one has <see cref="FailedForUnknownReason"/>.</summary>
public enum PurchaseResult { ItemPurchased, InsufficientFunds, ItemNotFound, ItemAlreadyOwned, AnotherPurchaseInProgress, FailedForUnknownReason }
