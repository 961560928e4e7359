/*
 * Shows a holiday offer's card inside its notice's dialog. The first opening builds the card from
 * the offer's template, wires its purchase to OnBought and starts its tweens. Later openings reuse
 * that card and refresh only the time left, and removal from the list kills the tweens.
 */
namespace Tidewick.Game;

/// <summary>The notice's dialog: the offer's own card, floating, with the time it has left.</summary>
public sealed class INoticeV2HolidayOfferDialog : InGameNotificationDialog<INoticeV2HolidayOffer>
{
    const float PopDelay = 0.3f, PopSeconds = 0.4f, FloatBy = 15, FloatSeconds = 2;

    public required Node parentForInstantiatedOffer { get; init; }
    public AudioSource? SpecialSound { get; init; }
    public Label? expiresIn { get; init; }

    public HolidayAAAOfferV2Behaviour? instantiatedoffer { get; private set; }

    /// <summary>The card's purchase: the offer is bought, and the dialog goes.</summary>
    public void OnBought(HolidayAAAOfferV2 offer)
    {
        HolidayAAAOfferV2Manager.Instance.MarkOfferAsBought(offer);
        Close(true);
    }

    protected override void OnAboutToOpen()
    {
        // An offer without a template opens with no card, and the check runs again at the next
        // opening.
        if (instantiatedoffer is null && inGameNotification.Offer.BehaviourToInstantiate is { } template)
        {
            var card = instantiatedoffer = template.Instantiate(parentForInstantiatedOffer);
            card.Init(inGameNotification.Offer, OnBought);
            // Starts with no width and half its height, so the pop has something to grow from; it
            // begins after 0.3 seconds and lasts 0.4.
            card.Node.LocalScale = new(0, 0.5f, 1);
            card.TweenScale(Vector3.One, PopSeconds).Ease(Ease.OutBack).Delay(PopDelay);
            card.TweenLocalY(card.Node.LocalPosition.Y + FloatBy, FloatSeconds).Ease(Ease.InOutQuad).Yoyo();
            card.DisableShopSpecificUI();
            SpecialSound?.Play();
        }
        expiresIn?.Text = QMWHelper.FromSecondsToDaysHoursMinutesSecondsFormatMaxTwo(inGameNotification.Offer.SecondsUntilExpiration);
    }

    protected override void OnRemovedFromList()
    {
        if (instantiatedoffer is { } card) card.KillTweens();
    }
}
