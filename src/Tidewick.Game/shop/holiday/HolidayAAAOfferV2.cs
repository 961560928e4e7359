namespace Tidewick.Game;

// STAND-IN: only what the ledger charges by, and the store id.
/// <summary>An offer that is on sale around a holiday.</summary>
public class HolidayAAAOfferV2
{
    public int GemCost { get; init; }

    /// <summary>The store's id of what it sells.</summary>
    public string ItemId { get; init; } = "";
}
