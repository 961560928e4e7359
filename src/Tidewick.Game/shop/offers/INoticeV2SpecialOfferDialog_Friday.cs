namespace Tidewick.Game;

/// <summary>The dialog of the Friday offer.</summary>
public sealed class INoticeV2SpecialOfferDialog_Friday : SpecialOfferNoticeDialog<INoticeV2SpecialOffer_Friday>;
