namespace Tidewick.Game;

/// <summary>The dialog of the beginner's offer.</summary>
public sealed class INoticeV2SpecialOfferDialog_Novice : SpecialOfferNoticeDialog<INoticeV2SpecialOffer_Novice>;
