namespace Tidewick.Game;

/// <summary>
/// Puts the holiday offers on sale within their dates: each frame it starts what has opened, with a notice and a card in the
/// shop, and ends what has closed or been bought. The started and bought offers are kept by their card ids.
/// </summary>
public sealed class HolidayAAAOfferV2Manager : Component, ISaved
{
    public const string KEY_BOUGHT_OFFERS = "KEY_BOUGHT_OFFERS", KEY_STARTED_OFFERS = "KEY_STARTED_OFFERS";

    readonly Dictionary<HolidayAAAOfferV2, HolidayAAAOfferV2Behaviour> instantiatedOffers = [];
    readonly Dictionary<HolidayAAAOfferV2, INoticeV2HolidayOffer> ignOffers = [];
    HashSet<string> startedOffers = [], boughtOffers = [];

    public static HolidayAAAOfferV2Manager Instance => Run.Get<HolidayAAAOfferV2Manager>();

    /// <summary>The shop's marker: each card goes just before it.</summary>
    public required Node positionForUiToInstantiate { get; init; }

    public IReadOnlyList<HolidayAAAOfferV2> offers { get; init; } = [];

    /// <summary>The cards now in the shop.</summary>
    public IReadOnlyDictionary<HolidayAAAOfferV2, HolidayAAAOfferV2Behaviour> InstantiatedOffers => instantiatedOffers;

    public bool IsBought(HolidayAAAOfferV2 offer) => boughtOffers.Contains(offer.Id);

    public bool IsStarted(HolidayAAAOfferV2 offer) => startedOffers.Contains(offer.Id);

    public bool IsAnyOffersActive() => startedOffers.Count > 0;

    public void MarkOfferAsBought(HolidayAAAOfferV2 offer)
    {
        if (!offer.AllowMultiplePurchase) boughtOffers.Add(offer.Id);
    }

    /// <summary>The flag changes nothing.</summary>
    public void CheckForChanges(bool forceOpenOfferIGN)
    {
        // A run without trusted time sees every window shut, and must not take that for the end of them.
        var trusted = TimeManager.Instance.KnowsRealTime;
        for (var i = 0; i < offers.Count; i++)
        {
            var offer = offers[i];
            if (!offer.IsHandledByManager) continue;
            var shown = instantiatedOffers.ContainsKey(offer);
            var open = offer.IsAvailableAtThisTime;
            var bought = IsBought(offer);
            if (!shown && !open)
            {
                if (!trusted) continue;
                // Over: it may be bought again in its next window, which brings a notice of its own.
                boughtOffers.Remove(offer.Id);
                startedOffers.Remove(offer.Id);
            }
            else if (!shown && !bought)
            {
                if (startedOffers.Add(offer.Id) && offer.AutoCreateIGN) CreateNotice(offer);
                CreateCard(offer);
            }
            else if (shown && (!open || bought) && IsStarted(offer)) Expire(offer);
        }
    }

    public void Save()
    {
        EEEncryptedV2PlayerPrefs.SetString(KEY_BOUGHT_OFFERS, Stored.ToJson(boughtOffers));
        EEEncryptedV2PlayerPrefs.SetString(KEY_STARTED_OFFERS, Stored.ToJson(startedOffers));
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        boughtOffers = Load(KEY_BOUGHT_OFFERS);
        startedOffers = Load(KEY_STARTED_OFFERS);
    }

    protected override void OnFirstFrame() => CheckForChanges(false);

    protected override void OnFrame() => CheckForChanges(false);

    protected override void OnPause() => Save();

    protected override void OnQuit() => Save();

    static HashSet<string> Load(string key) => Stored.FromJson<HashSet<string>>(EEEncryptedV2PlayerPrefs.GetString(key)) ?? [];

    void CreateNotice(HolidayAAAOfferV2 offer) =>
        ignOffers[offer] = InnGameNoticeManager.Instance.Create(new INoticeV2HolidayOffer(offer));

    void CreateCard(HolidayAAAOfferV2 offer)
    {
        if (offer.BehaviourToInstantiate is not { } template) return;
        var card = template.Instantiate(positionForUiToInstantiate.Parent);
        card.Node.SiblingIndex = positionForUiToInstantiate.SiblingIndex - 1;
        card.Init(offer, MarkOfferAsBought);
        instantiatedOffers[offer] = card;
    }

    void Expire(HolidayAAAOfferV2 offer)
    {
        instantiatedOffers.Remove(offer, out var card);
        card?.Node.Destroy();
        startedOffers.Remove(offer.Id);
        // Its own notice, not the latest one, which may announce another offer.
        if (ignOffers.Remove(offer, out var notice)) notice.SetExpiration(0);
    }
}
