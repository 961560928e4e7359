/*
 * Fills a ready-made card with the notice's offer whenever the dialog is about to open, and
 * reports that opening as an event. The dialog's size comes from its frame node once the notice is
 * set.
 */
namespace Tidewick.Game;

/// <summary>The dialog of an offer's notice: the offer's card, filled as it opens.</summary>
public abstract class SpecialOfferNoticeDialog<T> : InGameNotificationDialog<T> where T : SpecialOfferNotice
{
    public required UISpecial_OfferItem uiSpecialOfferItem { get; init; }
    public required Node dialogBackgroundHolder { get; init; }

    protected override void OnIGNHasBeenSet() => customSize = dialogBackgroundHolder.Size;

    protected override void OnAboutToOpen()
    {
        var offer = inGameNotification.ZibspecialOffer;
        uiSpecialOfferItem.SetSpecialOffer(offer);
        // Chosen by the offer's name, not by the notice's type; a name not listed here gives null
        // and sends no event.
        var click = offer.offerName switch
        {
            "new_description66" => "NewplayerOffer_MainIconClick",
            "new_description67" => "RechargeOffer_MainIconClick",
            "giftPackage_Text_3" => "FridayOffer_MainIconClick",
            "new_description68" => "WeekendOffer_MainIconClick",
            _ => null,
        };
        if (click is not null) TargerSdkSupervisorDemo.ins.AdjustEvent(click);
    }
}
