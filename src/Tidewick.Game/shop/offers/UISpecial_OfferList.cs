/*
 * Follows the manager's two events and keeps activeSpecialOfferItems in step with the cards under
 * the marker's parent. OnAvailable picks a template by product and adds a card; OnEnded finds the
 * card by its offer, forgets it and destroys its node. Subscribing as early as OnCreate matters,
 * since the manager announces restored offers in its own first frame.
 */
namespace Tidewick.Game;

/// <summary>The shop's cards of the offers on sale now: one is added as an offer comes, and taken away as it goes.</summary>
public sealed class UISpecial_OfferList : Component
{
    public required ITemplate<UISpecial_OfferItem> noviceSpecialOffer { get; init; }
    public required ITemplate<UISpecial_OfferItem> wednesdaySpecialOffer { get; init; }
    public required ITemplate<UISpecial_OfferItem> fridaySpecialOffer { get; init; }
    public required ITemplate<UISpecial_OfferItem> weekendSpecialOffer { get; init; }

    /// <summary>New cards go just before it.</summary>
    public required Node specialOfferPosition { get; init; }

    public List<UISpecial_OfferItem> activeSpecialOfferItems { get; } = [];

    protected override void OnCreate()
    {
        ZibspecialOfferManager.Instance.OnSpecialOfferAvailable += OnAvailable;
        ZibspecialOfferManager.Instance.OnSpecialOfferDurationEnd += OnEnded;
    }

    protected override void OnDestroy()
    {
        // The manager may be gone already when the shop is torn down; then there is nothing to
        // unsubscribe from.
        if (Run.Find<ZibspecialOfferManager>() is not { } manager) return;
        manager.OnSpecialOfferAvailable -= OnAvailable;
        manager.OnSpecialOfferDurationEnd -= OnEnded;
    }

    void OnAvailable(ZibspecialOffer offer, bool isNew)
    {
        var template = offer.ItemId switch
        {
            VuzuvudStoreAssets.SPECIAL_OFFER_STARTER_ITEM_ID => noviceSpecialOffer,
            VuzuvudStoreAssets.SPECIAL_OFFER_1_ITEM_ID => wednesdaySpecialOffer,
            VuzuvudStoreAssets.SPECIAL_OFFER_2_ITEM_ID => fridaySpecialOffer,
            VuzuvudStoreAssets.SPECIAL_OFFER_3_ITEM_ID => weekendSpecialOffer,
            _ => null,
        };
        if (template is null) return;
        var card = template.Instantiate(specialOfferPosition.Parent);
        card.SetSpecialOffer(offer);
        card.Node.SiblingIndex = specialOfferPosition.SiblingIndex;
        activeSpecialOfferItems.Add(card);
    }

    void OnEnded(ZibspecialOffer offer)
    {
        // An ending offer may have no card: one that ran out while the game was closed is
        // announced by Restore without having gone on sale in this run.
        if (activeSpecialOfferItems.Find(card => card.ZibspecialOffer == offer) is not { } card) return;
        activeSpecialOfferItems.Remove(card);
        card.Node.Destroy();
    }
}
