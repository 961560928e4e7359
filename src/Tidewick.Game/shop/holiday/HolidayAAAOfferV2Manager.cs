namespace Tidewick.Game;

// STAND-IN: there are no holiday offers yet.
/// <summary>Puts the holiday offers on sale within their dates.</summary>
public sealed class HolidayAAAOfferV2Manager
{
    public static HolidayAAAOfferV2Manager Instance => Run.Slot<HolidayAAAOfferV2Manager>();

    public bool IsAnyOffersActive() => false;
}
