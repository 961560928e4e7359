namespace Tidewick.Game;

// STAND-IN: only what the ledger charges by.
/// <summary>An offer that is on sale around a holiday.</summary>
public class HolidayAAAOfferV2
{
    public int GemCost { get; init; }
}
