namespace Tidewick.Game;

/// <summary>The dialog of the weekend offer.</summary>
public sealed class INoticeV2SpecialOfferDialog_Weekend : SpecialOfferNoticeDialog<INoticeV2SpecialOffer_Weekend>;
