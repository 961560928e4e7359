/*
 * Carries an offer under the type for which OffersLayout registers the trophy dialog.
 */
namespace Tidewick.Game;

/// <summary>The weekend offer.</summary>
public sealed class INoticeV2SpecialOffer_Weekend(ZibspecialOffer offer) : SpecialOfferNotice(offer)
{
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.SpecialOffer_Weekend;
}
