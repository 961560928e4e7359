using System.Globalization;

namespace Tidewick.Game;

/// <summary>
/// The Christmas calendar: from 1 to 25 December one present a day, by the device's own calendar, while the device's
/// clock agrees with the trusted time. The present is rolled from the calendar's table by the day of the month, and
/// paid at the moment its opening shows it.
/// </summary>
public sealed class DailyChristmasManager : Component
{
    public const string KEY_LAST_COLLECTED_CHRISTMAS_GIFT = "KEY_LAST_COLLECTED_CHRISTMAS_GIFT";
    public const string ContentId = "contentId_christmasCalendarDailyReward";
    const RES_ChangeReason Reason = RES_ChangeReason.ChristmasCalendarDailyReward;
    const double GreatestClockErrorHours = 13;

    public static DailyChristmasManager Instance => Run.Get<DailyChristmasManager>();

    /// <summary>Skips the clock check.</summary>
    public bool allowCheating { get; init; }

    /// <summary>Holds the fishing experience that presents have paid towards the next prestige.</summary>
    public required Skill giftFishingExpSkill { get; init; }

    public required Daily_Gift2Rewards dailyRewards { get; init; }

    /// <summary>No present is announced while this is the current quest.</summary>
    public Quest? firstQuest { get; init; }

    /// <summary>By the device's wall clock; a year before 2018 means never.</summary>
    public DateTime lastCollectedGiftAt { get; private set; } = DateTime.MinValue;

    public Daily_Gift2Content? currentContent { get; private set; }
    public INoticeV2ChristmasGift? ign { get; private set; }

    /// <summary>The trusted time, in UTC, as last read.</summary>
    public DateTime actualTime { get; private set; } = DateTime.MinValue;

    public DateTime Now => Clock.Now;

    public static bool IsChristmasPeriod(DateTime local) => local.Month == 12 && local.Day < 26;

    public bool IsGiftAvailable
    {
        get
        {
            if (!allowCheating && !IsLocalTimeWithinReasonableDiffFromRealTime) return false;
            if (!IsChristmasPeriod(Now)) return false;
            return lastCollectedGiftAt.Year < 2018 || Now.Date > lastCollectedGiftAt.Date;
        }
    }

    /// <summary>The device's clock against the trusted time, which is read afresh first: a run of many hours, or a trusted time that came late, is judged by the time now.</summary>
    public bool IsLocalTimeWithinReasonableDiffFromRealTime
    {
        get
        {
            TakeSnapshot();
            return IsWithinWindow((Clock.ToUtc(Now) - actualTime).TotalHours);
        }
    }

    /// <summary>The window is (-13 h, +13 h].</summary>
    public static bool IsWithinWindow(double hoursAhead) => hoursAhead > -GreatestClockErrorHours && hoursAhead <= GreatestClockErrorHours;

    public float GetSecondsUntilDailyGiftAvailable(bool useNextDayIfAvailableToday) =>
        !useNextDayIfAvailableToday && IsGiftAvailable ? 0 : (float)(Now.Date.AddDays(1) - Now).TotalSeconds;

    public Daily_Gift2ContentPossibilities? GetDailyGiftContentPossibilitiesForStreak(int streak) =>
        dailyRewards.GetDailyGiftPossibilitiesForStreak(streak);

    /// <summary>Rolls today's present and pays it. Only the present's opening calls this.</summary>
    public Daily_Gift2Content? OpenAndCollect()
    {
        lastCollectedGiftAt = Now;
        // Written before the grants, whose own saves then carry it: a crash after the present pays cannot pay it again.
        Save();
        currentContent = dailyRewards.GetDailyGiftPossibilitiesForStreak(Now.Day) is null ? null : dailyRewards.GetDailyGiftContent(Now.Day);
        if (currentContent is { } content)
        {
            Pay(content);
            if (ign is { } notice) notice.OverrideClearable = true;
        }
        TakeSnapshot();
        return currentContent;
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        var ticks = long.TryParse(EEEncryptedV2PlayerPrefs.GetString(KEY_LAST_COLLECTED_CHRISTMAS_GIFT, "0"), out var read) ? read : 0;
        lastCollectedGiftAt = new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Local);
    }

    protected override void OnFirstFrame()
    {
        InnGameNoticeManager.Instance.OnInGameNotificationRemoved += OnNoticeRemoved;
        TakeSnapshot();
    }

    protected override void OnFrame()
    {
        // A race gives the notice back as it ends: it is still this one's.
        ign ??= FirstActiveGift();
        if (ign is not null || !IsGiftAvailable) return;
        if (firstQuest is not null && QuestManager.Instance.CurrentQuest == firstQuest) return;
        if (Run.Find<FTournamentBV2Manager>() is not { IsInsideTournament: false }) return;
        var notice = new INoticeV2ChristmasGift();
        notice.SetExpiration(GetSecondsUntilDailyGiftAvailable(true));
        ign = InnGameNoticeManager.Instance.Create(notice);
    }

    protected override void OnPause() => Save();

    // Looked for every frame until there is one, so without a list of its own.
    static INoticeV2ChristmasGift? FirstActiveGift()
    {
        var notices = InnGameNoticeManager.Instance.ActiveNotifications;
        for (var i = 0; i < notices.Count; i++)
            if (notices[i].Type == InnGameNotice.IN_GAME_NOTIFY.ChristmasGift) return notices[i] as INoticeV2ChristmasGift;
        return null;
    }

    void Save() =>
        EEEncryptedV2PlayerPrefs.SetString(KEY_LAST_COLLECTED_CHRISTMAS_GIFT, lastCollectedGiftAt.Ticks.ToString(CultureInfo.InvariantCulture), true);

    protected override void OnDestroy()
    {
        if (Run.Find<InnGameNoticeManager>() is { } notices) notices.OnInGameNotificationRemoved -= OnNoticeRemoved;
    }

    void OnNoticeRemoved(InnGameNotice notice)
    {
        if (notice != ign) return;
        (ign, currentContent) = (null, null);
    }

    void TakeSnapshot() => QMWHelper.GetTime(fromInternet: true, (success, trusted) =>
    {
        if (success) actualTime = Clock.ToUtc(trusted);
    });

    // The bundle's crown experience and its further grant are not the calendar's to pay.
    void Pay(Daily_Gift2Content content)
    {
        if (content.Chest is { } chest) CChestBoxManager.Instance.CreateReceivedChest(chest);
        if (content.CrewMember is { } crew) PurchaseCrewMemberHandler.Instance.GetCrewMember(crew, Reason, 0);
        if (content.Fish is { } kind && VuzuvudPoolManager.Instance.GetFishPrefab(kind) is { } fish) VuzuvudBook.Instance.TryAddToBook(fish);
        content.Item?.ChangeItemAmount(1, Reason);
        foreach (var (item, cards) in content.Items) item.ChangeItemAmount(cards, Reason);
        if (content.Gems > 0)
            RES_Manager.Instance.GiveGems(content.Gems, new(ContentId, null, content.Gems, RES_Type.Gems, RES_ChangeType.Earn, Reason));
        if (content.FreeSpins > 0) RES_Manager.Instance.GiveFreeSpin();
        if (content.FishingExp > 0)
            giftFishingExpSkill.SetCurrentLevel(int.CreateSaturating((long)giftFishingExpSkill.CurrentLevel + content.FishingExp), LLevelV2Change.LevelUp);
    }
}
