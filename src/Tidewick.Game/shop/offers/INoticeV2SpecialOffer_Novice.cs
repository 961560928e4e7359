/*
 * Carries an offer under the type for which OffersLayout registers the backpack dialog.
 */
namespace Tidewick.Game;

/// <summary>The beginner's offer.</summary>
public sealed class INoticeV2SpecialOffer_Novice(ZibspecialOffer offer) : SpecialOfferNotice(offer)
{
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.SpecialOffer_Novice;
}
