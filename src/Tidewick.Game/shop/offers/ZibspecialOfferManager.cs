using System.Globalization;

namespace Tidewick.Game;

/// <summary>
/// Puts the special offers on sale when their time comes: the weekly ones in turn on their weekdays, a quest's offer right after
/// its claim, and only for a player who has claimed four quests and is not racing. It restores the active ones after a
/// restart, ends them when their time is up, and grants what a bought one holds.
/// </summary>
public sealed class ZibspecialOfferManager : Component, ISaved
{
    const string KEY_ENDTIME_FOR_LAST_WEEKLY_SPECIAL_OFFER = "KEY_ENDTIME_FOR_LAST_WEEKLY_SPECIAL_OFFER";
    const int QuestsBeforeOffers = 4;

    public static ZibspecialOfferManager Instance => Run.Get<ZibspecialOfferManager>();

    public required IReadOnlyList<ZibspecialOffer> availableSpecialOffers { get; init; }

    /// <summary>Where the weekly turn starts at every launch.</summary>
    public int currentWeeklyOfferIndex { get; set; }

    public List<ZibspecialOffer> activeSpecialOffers { get; } = [];

    readonly List<ZibspecialOffer> walked = [];
    public List<ZibspecialOffer> weeklySpecialOffers { get; } = [];
    public DateTime endTimeForLastWeeklySpecialOffer { get; private set; } = DateTime.MinValue;

    public InnGameNotice? ignSpecialOffer_Novice { get; private set; }
    public InnGameNotice? ignSpecialOffer_Wednesday { get; private set; }
    public InnGameNotice? ignSpecialOffer_Friday { get; private set; }
    public InnGameNotice? ignSpecialOffer_Weekend { get; private set; }

    public bool HasInitializedSpecialOffers { get; private set; }
    public bool IsAnySpecialOfferActive => activeSpecialOffers.Count > 0;

    /// <summary>With true for a new offer, and false for one restored from the save.</summary>
    public event Action<ZibspecialOffer, bool>? OnSpecialOfferAvailable;

    /// <summary>When an offer leaves the list: its time is up, or it was bought.</summary>
    public event Action<ZibspecialOffer>? OnSpecialOfferDurationEnd;

    public bool IsSpecialOfferActive(ZibspecialOffer offer) => activeSpecialOffers.Contains(offer);

    /// <summary>The start of the next weekly offer; with none, the minimum date.</summary>
    public DateTime WhenIsNextSpecialOffer(ZibspecialOffer.ZibspecialOfferShowType showType)
    {
        var n = weeklySpecialOffers.Count;
        if (n == 0) return DateTime.MinValue;
        var current = weeklySpecialOffers[currentWeeklyOfferIndex % n];
        return IsSpecialOfferActive(current) ? weeklySpecialOffers[(currentWeeklyOfferIndex + 1) % n].nextActivationDate : current.nextActivationDate;
    }

    public void Save()
    {
        foreach (var offer in activeSpecialOffers) offer.Save();
        EEEncryptedV2PlayerPrefs.SetString(KEY_ENDTIME_FOR_LAST_WEEKLY_SPECIAL_OFFER, endTimeForLastWeeklySpecialOffer.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        OfflineTime_Manager.Instance.OnUserLeaveCallback += OnLeave;
        weeklySpecialOffers.AddRange(availableSpecialOffers.Where(offer => offer.IsWeekly));
        var ticks = long.TryParse(EEEncryptedV2PlayerPrefs.GetString(KEY_ENDTIME_FOR_LAST_WEEKLY_SPECIAL_OFFER, "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var read) ? read : 0;
        endTimeForLastWeeklySpecialOffer = ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks) : DateTime.MinValue;
        foreach (var offer in availableSpecialOffers)
        {
            offer.OnSpecialOfferDurationEnd += OnOfferDurationEnd;
            offer.OnSpecialOfferClaimed += OnOfferClaimed;
            offer.Create();
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var offer in availableSpecialOffers)
            if (offer.Restore() == ZibspecialOffer.ZibspecialOfferLoadState.FoundAndActive) Create(offer, activate: false);
        LayOutWeeklyWindows();
        HasInitializedSpecialOffers = true;
    }

    protected override void OnFrame()
    {
        // An ending offer leaves the list while it is walked, so the walk is over a copy, kept from frame to frame.
        walked.Clear();
        walked.AddRange(activeSpecialOffers);
        foreach (var offer in walked) offer.UpdateData();
        walked.Clear();
        for (var i = 0; i < availableSpecialOffers.Count; i++)
            if (ShouldCreate(availableSpecialOffers[i])) Create(availableSpecialOffers[i], activate: true);
    }

    protected override void OnDestroy()
    {
        if (Run.Find<OfflineTime_Manager>() is { } offline) offline.OnUserLeaveCallback -= OnLeave;
    }

    void LayOutWeeklyWindows()
    {
        var (n, c) = (weeklySpecialOffers.Count, currentWeeklyOfferIndex);
        var now = Clock.Now;
        for (var i = 0; i < n; i++)
        {
            var offer = weeklySpecialOffers[i];
            if (offer.nextActivationEndDate < now) offer.SetNextActivationDate((i + n - c) % n, firstPass: true);
            if (endTimeForLastWeeklySpecialOffer < offer.nextActivationDate || endTimeForLastWeeklySpecialOffer > offer.nextActivationEndDate) continue;
            // The last weekly offer ended inside this window: every window moves on by a day.
            for (var j = 0; j < n; j++) weeklySpecialOffers[j].SetNextActivationDate((j + n - c) % n + 1, firstPass: true);
            break;
        }
    }

    bool ShouldCreate(ZibspecialOffer offer)
    {
        // A quest's claim is good for that frame only: one that cannot make its offer now, in a race or while the offer is on, is spent.
        var due = offer.hasCompletedNeededQuest;
        offer.hasCompletedNeededQuest = false;
        if (IsSpecialOfferActive(offer) || MonitorManager.Instance.IsInsideTournament) return false;
        return offer.IsWeekly ? offer.IsWindowOpen(Clock.Now) && !offer.thisWeek.isPurchase : due;
    }

    void Create(ZibspecialOffer offer, bool activate)
    {
        if (IsSpecialOfferActive(offer) || QuestManager.Instance.GetTaskIndex() < QuestsBeforeOffers) return;
        activeSpecialOffers.Add(offer);
        if (activate)
        {
            offer.Activate();
            SendAppearance(offer.offerName);
            var notices = InnGameNoticeManager.Instance;
            switch (offer.ItemId)
            {
                case VuzuvudStoreAssets.SPECIAL_OFFER_STARTER_ITEM_ID: ignSpecialOffer_Novice = notices.Create(new INoticeV2SpecialOffer_Novice(offer)); break;
                case VuzuvudStoreAssets.SPECIAL_OFFER_1_ITEM_ID: ignSpecialOffer_Wednesday = notices.Create(new INoticeV2SpecialOffer_Wednesday(offer)); break;
                case VuzuvudStoreAssets.SPECIAL_OFFER_2_ITEM_ID: ignSpecialOffer_Friday = notices.Create(new INoticeV2SpecialOffer_Friday(offer)); break;
                case VuzuvudStoreAssets.SPECIAL_OFFER_3_ITEM_ID: ignSpecialOffer_Weekend = notices.Create(new INoticeV2SpecialOffer_Weekend(offer)); break;
            }
        }
        OnSpecialOfferAvailable?.Invoke(offer, activate);
    }

    static void SendAppearance(string offerName)
    {
        var gateway = TargerSdkSupervisorDemo.ins;
        switch (offerName)
        {
            case "new_description66":
                gateway.AdjustEvent("Progress13_newPlayerPack");
                gateway.AdjustEvent("NewplayerOffer_MainIconAppear");
                break;
            case "new_description67": gateway.AdjustEvent("RechargeOffer_MainIconAppear"); break;
            case "giftPackage_Text_3": gateway.AdjustEvent("FridayOffer_MainIconAppear"); break;
            case "new_description68": gateway.AdjustEvent("WeekendOffer_MainIconAppear"); break;
        }
    }

    void OnOfferDurationEnd(ZibspecialOffer offer)
    {
        activeSpecialOffers.Remove(offer);
        OnSpecialOfferDurationEnd?.Invoke(offer);
        NoticeOf(offer.ItemId)?.SetExpiration(0);
        if (!offer.IsWeekly || weeklySpecialOffers.Count == 0) return;
        currentWeeklyOfferIndex = (currentWeeklyOfferIndex + 1) % weeklySpecialOffers.Count;
        endTimeForLastWeeklySpecialOffer = offer.nextActivationEndDate;
    }

    InnGameNotice? NoticeOf(string product) => product switch
    {
        VuzuvudStoreAssets.SPECIAL_OFFER_STARTER_ITEM_ID => ignSpecialOffer_Novice,
        VuzuvudStoreAssets.SPECIAL_OFFER_1_ITEM_ID => ignSpecialOffer_Wednesday,
        VuzuvudStoreAssets.SPECIAL_OFFER_2_ITEM_ID => ignSpecialOffer_Friday,
        VuzuvudStoreAssets.SPECIAL_OFFER_3_ITEM_ID => ignSpecialOffer_Weekend,
        _ => null,
    };

    static void OnOfferClaimed(ZibspecialOffer offer, ZibspecialOffer.Content content)
    {
        const RES_ChangeReason Reason = RES_ChangeReason.PurchaseSpecialOffer;
        RES_Manager.Instance.GiveGems(content.GemAmount, new RES_ChangeData(offer.id, offer.offerName, content.GemAmount, RES_Type.Gems, RES_ChangeType.Earn, Reason));
        CCrownExperienceGranterManager.Instance.Grant(offer.IAPPlacement, new RES_ChangeData(offer.id, offer.offerName, 0, RES_Type.CrownExp, RES_ChangeType.Earn, Reason));
        if (content.FreeSpins > 0) RES_Manager.Instance.GiveFreeSpin();
        foreach (var member in content.CrewMembers) PurchaseCrewMemberHandler.Instance.GetCrewMember(member, Reason, 0);
    }

    void OnLeave(DateTime time, bool fromApplicationQuit) => Save();
}
