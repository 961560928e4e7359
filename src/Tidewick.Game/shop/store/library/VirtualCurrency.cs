namespace VANTO.IAPS;

/// <summary>A currency, whose balance is a count.</summary>
public class VirtualCurrency(string itemId, string name, string description) : VirtualItem(itemId, name, description);
