namespace Tidewick.Game;

/// <summary>An entry of billing's catalogue. One without a payment is not for sale.</summary>
public sealed record BillingItem(BillingKind Kind, string ItemId, string Name, string Description, Payment? Payment)
{
    /// <summary>What a pack holds.</summary>
    public int CurrencyAmount { get; init; }

    public string? CurrencyItemId { get; init; }
}
