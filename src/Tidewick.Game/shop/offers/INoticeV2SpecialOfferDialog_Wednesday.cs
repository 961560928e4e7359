namespace Tidewick.Game;

/// <summary>The dialog of the Wednesday offer.</summary>
public sealed class INoticeV2SpecialOfferDialog_Wednesday : SpecialOfferNoticeDialog<INoticeV2SpecialOffer_Wednesday>;
