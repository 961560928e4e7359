namespace Tidewick.Game;

/// <summary>
/// A challenge event: its dates, the quest it waits for, a starting bonus given once, its challenges, and a big reward that
/// the player buys with gems at a price that every held ticket lowers. The dialog makes a runtime copy and drives that.
/// </summary>
public sealed class EVENTV2Content : ScriptObjWithId
{
    public const string KEY_HAS_RECEIVED_EVENT_STARTING_BONUS = "KEY_HAS_RECEIVED_EVENT_STARTING_BONUS";
    public const string KEY_HAS_UNLOCKED_BIG_REWARD = "KEY_HAS_UNLOCKED_BIG_REWARD_";
    public const string KEY_LAST_SHOWED_EVENT_INFO = "KEY_LAST_SHOWED_EVENT_INFO_";

    /// <summary>Its notice, whose dialog is an <see cref="INoticeV2EventChallengesDialog"/>.</summary>
    public required NoticeTemplate IGNEventChallengesDialogPrefab { get; init; }

    // The dialog's theme.
    public Color ColorMain { get; init; } = Color.Black;
    public Color ColorMainLighter { get; init; } = Color.Black;
    public Color ColorMainBackground { get; init; } = Color.Black;
    public Color ColorTextOnMainBackground { get; init; } = Color.Black;

    /// <summary>The content id under which the big reward is granted.</summary>
    public string Name { get; init; } = "";

    /// <summary>The event's dates; without them it is never open.</summary>
    public HolidayAAAOfferV2Availability? Availability { get; init; }

    public EVENTV2ReductionTicket? ReductionConsumable { get; init; }
    public GrantedConsum? StartingBonus { get; init; }

    public ITemplate<Node>? IGNIconPrefab { get; init; }
    public ITemplate<Node>? RewardBasketPrefab { get; init; }
    public ITemplate<UIEventChallenge>? UIEventChallengePrefab { get; init; }
    public ITemplate<Node>? InfoContentPrefab { get; init; }

    public TextKey Title { get; init; }
    public TextKey SubTitle { get; init; }
    public TextKey Description { get; init; }

    public int BigRewardInitialCost { get; init; } = 1000;

    public HolidayAAAOfferV2? SpecialOfferForEvent { get; init; }
    public Quest? QuestNeededUntilActivated { get; init; }
    public IReadOnlyList<BasisGrant> BigRewardContents { get; init; } = [];
    public List<EVENTV2Challenge> Challenges { get; private set; } = [];

    public bool hasUnlockedBigReward { get; set; }
    public bool hasReceivedEventStartingBonus { get; set; }

    /// <summary>On the device's clock.</summary>
    public DateTime lastShowedEventInfo { get; set; } = Clock.Now;

    public bool HasUnlockedBigReward => hasUnlockedBigReward;

    public DateTime LastShownEventInfo
    {
        get => lastShowedEventInfo;
        set => lastShowedEventInfo = value;
    }

    /// <summary>An event that waits for no quest counts as unlocked.</summary>
    public bool HasCompletedRequiredQuest => QuestNeededUntilActivated is null || QuestManager.Instance.IsClaimed(QuestNeededUntilActivated);

    public bool IsWithinEventPeriod => Availability is { } dates && TimeManager.Instance.IsWithinPeriod(dates);

    /// <summary>Whole seconds from the trusted now to the end of the window, never below 0.</summary>
    public long SecondsLeftOnEvent => Availability is null
        ? 0
        : Math.Max(0, (long)(Clock.ToUtc(Availability.GetExpireDate()) - TimeManager.Instance.RealNow).TotalSeconds);

    public int TicketsHeld => ReductionConsumable is null ? 0 : CConsumableResManager.Instance.GetAmount(ReductionConsumable);

    /// <summary>The gems that the big reward costs now: each ticket takes its share off, and the price never falls below 0.</summary>
    public int CostToUnlockRemaining
    {
        get
        {
            var share = 1f - (ReductionConsumable?.priceReduction ?? 0) * TicketsHeld;
            return Math.Max(0, (int)MathF.Round(share * BigRewardInitialCost, MidpointRounding.ToEven));
        }
    }

    /// <summary>A runtime copy with a copy of each challenge.</summary>
    public EVENTV2Content Create()
    {
        var copy = (EVENTV2Content)MemberwiseClone();
        copy.Challenges = [];
        foreach (var challenge in Challenges) copy.Challenges.Add(challenge.Create(copy));
        return copy;
    }

    /// <summary>Grants the starting bonus the first time, which the save that follows records.</summary>
    public void Load()
    {
        hasReceivedEventStartingBonus = EEEncryptedV2PlayerPrefs.GetInt(KEY_HAS_RECEIVED_EVENT_STARTING_BONUS + Id) == 1;
        hasUnlockedBigReward = EEEncryptedV2PlayerPrefs.GetInt(KEY_HAS_UNLOCKED_BIG_REWARD + Id) == 1;
        lastShowedEventInfo = Stored.Date(EEEncryptedV2PlayerPrefs.GetString(KEY_LAST_SHOWED_EVENT_INFO + Id, "0"));
        if (hasReceivedEventStartingBonus) return;
        StartingBonus?.Grant(StartingBonus.consumable, RES_ChangeReason.EventStartingBonus);
        hasReceivedEventStartingBonus = true;
    }

    public void Save()
    {
        EEEncryptedV2PlayerPrefs.SetInt(KEY_HAS_RECEIVED_EVENT_STARTING_BONUS + Id, hasReceivedEventStartingBonus ? 1 : 0);
        EEEncryptedV2PlayerPrefs.SetInt(KEY_HAS_UNLOCKED_BIG_REWARD + Id, hasUnlockedBigReward ? 1 : 0);
        EEEncryptedV2PlayerPrefs.SetString(KEY_LAST_SHOWED_EVENT_INFO + Id, Stored.Text(lastShowedEventInfo));
        foreach (var challenge in Challenges) challenge.Save();
    }

    /// <summary>Pays the big reward, after the dialog has taken its gems; the tickets are used up by it.</summary>
    public void Grant(int gemsSpent)
    {
        foreach (var grant in BigRewardContents) grant.Grant(Name, RES_ChangeReason.UnlockEventTreasure);
        hasUnlockedBigReward = true;
        if (ReductionConsumable is not null) CConsumableResManager.Instance.ConsumeAll(ReductionConsumable, RES_ChangeReason.UnlockEventTreasure);
        Save();
    }

    /// <summary>Ends the event's saved state: its flags, its tickets and the progress of every goal.</summary>
    public void Clear()
    {
        EEEncryptedV2PlayerPrefs.DeleteKey(KEY_HAS_RECEIVED_EVENT_STARTING_BONUS + Id);
        EEEncryptedV2PlayerPrefs.DeleteKey(KEY_HAS_UNLOCKED_BIG_REWARD + Id);
        EEEncryptedV2PlayerPrefs.DeleteKey(KEY_LAST_SHOWED_EVENT_INFO + Id);
        (hasReceivedEventStartingBonus, hasUnlockedBigReward) = (false, false);
        if (ReductionConsumable is not null) CConsumableResManager.Instance.ConsumeAll(ReductionConsumable, RES_ChangeReason.EventEnded);
        var fresh = Create();
        foreach (var challenge in fresh.Challenges)
        {
            challenge.Clear(fresh);
            // The fresh copies would otherwise go on counting.
            foreach (var goal in challenge.goals) goal.Disable();
        }
    }
}
