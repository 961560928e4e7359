namespace Tidewick.Game;

/// <summary>A holiday offer, under the type of notice that the offer names. It never outlasts the run.</summary>
public sealed class INoticeV2HolidayOffer(HolidayAAAOfferV2 offer) : InnGameNotice
{
    public HolidayAAAOfferV2 Offer { get; } = offer;

    public IN_GAME_NOTIFY ignType { get; set; } = offer.IGNToUse;

    public override IN_GAME_NOTIFY Type => ignType;
    public override bool IsClearable => true;
    public override bool RemoveOnReset => true;
    public override bool RemoveOnExit => true;
}
