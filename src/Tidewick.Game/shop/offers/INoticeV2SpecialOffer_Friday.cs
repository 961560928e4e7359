/*
 * Carries an offer under the type for which OffersLayout registers the gift dialog.
 */
namespace Tidewick.Game;

/// <summary>The Friday offer.</summary>
public sealed class INoticeV2SpecialOffer_Friday(ZibspecialOffer offer) : SpecialOfferNotice(offer)
{
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.SpecialOffer_friday;
}
