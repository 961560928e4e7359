/*
 * Carries an offer under the type for which OffersLayout registers the crate dialog.
 */
namespace Tidewick.Game;

/// <summary>The Wednesday offer.</summary>
public sealed class INoticeV2SpecialOffer_Wednesday(ZibspecialOffer offer) : SpecialOfferNotice(offer)
{
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.SpecialOffer_Wednesday;
}
