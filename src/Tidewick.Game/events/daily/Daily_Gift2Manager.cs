using System.Globalization;

namespace Tidewick.Game;

/// <summary>
/// The daily catch: once a local calendar day, while the device's clock agrees with the trusted time, a notice offers
/// the day's reward of the streak. Pulling it adds a day to the streak, whatever time has passed since the last one.
/// </summary>
public sealed class Daily_Gift2Manager : Component, ISaved
{
    public const string KEY_CURRENT_DAY_STREAK = "KEY_CURRENT_DAY_STREAK";
    public const string KEY_LAST_COLLECTED_DAILY_GIFT_AT = "KEY_LAST_COLLECTED_DAILY_GIFT_AT";
    public const string ContentId = "contentId_dailyCatchReward";
    const double GreatestClockErrorHours = 13;

    int currentDayStreak;
    DateTime lastCollectedDailyGiftAt = DateTime.MinValue;
    Daily_Gift2Content? currentDaily_Gift2Content;
    INoticeV2DailyGift? ign;
    DateTime actualTime = DateTime.MinValue;

    public static Daily_Gift2Manager Instance => Run.Get<Daily_Gift2Manager>();

    /// <summary>Skips the clock check: only the calendar decides.</summary>
    public bool allowCheating { get; init; }

    /// <summary>Holds the fishing experience that daily catches have given, for the next prestige to pay.</summary>
    public required Skill dailyCatchFishingExpSkill { get; init; }

    public required Daily_Gift2Rewards dailyGiftRewards { get; init; }

    /// <summary>No notice comes before this quest is claimed.</summary>
    public required Quest firstQuest { get; init; }

    /// <summary>False shows the broken streak in the dialog. Nothing changes it while the game runs.</summary>
    public bool IsWithinStreak { get; init; } = true;

    /// <summary>Once the notice of a collected catch has gone, with what it gave.</summary>
    public event Action<Daily_Gift2Content>? OnDailyCatchCollectedAndShown;

    /// <summary>The device's local time.</summary>
    public DateTime Now => Clock.Now;

    public int CurrentDayStreak => currentDayStreak;

    /// <summary>On the device's local clock; the smallest date when never collected.</summary>
    public DateTime LastCollected => lastCollectedDailyGiftAt;

    public bool IsGiftAvailable
    {
        get
        {
            if (!allowCheating && !IsLocalTimeWithinReasonableDiffFromRealTime) return false;
            if (lastCollectedDailyGiftAt.Year < 2018) return true;
            return Now.Date > lastCollectedDailyGiftAt.Date;
        }
    }

    /// <summary>
    /// The device's clock against the trusted time, taken afresh each time: a snapshot kept from the start would fail a
    /// game left running for half a day, or one whose trusted time came after its first frame.
    /// </summary>
    public bool IsLocalTimeWithinReasonableDiffFromRealTime
    {
        get
        {
            TakeSnapshot();
            var hours = (Clock.ToUtc(Now) - actualTime).TotalHours;
            return hours > -GreatestClockErrorHours && hours <= GreatestClockErrorHours;
        }
    }

    /// <summary>To the next local midnight; 0 while the gift waits, unless the next day is asked for.</summary>
    public float GetSecondsUntilDailyGiftAvailable(bool useNextDayIfAvailableToday)
    {
        if (!useNextDayIfAvailableToday && IsGiftAvailable) return 0;
        return (float)(Now.Date.AddDays(1) - Now).TotalSeconds;
    }

    public Daily_Gift2ContentPossibilities? GetDailyGiftContentPossibilitiesForStreak(int streak) =>
        dailyGiftRewards.GetDailyGiftPossibilitiesForStreak(streak);

    /// <summary>The three big days of the current cycle: the first multiple of each of the second to fourth table days.</summary>
    public List<int> GetBigRewardsDays() => [.. Enumerable.Range(0, 3).Select(index =>
    {
        GetComingCatch(index, 1, 3, out var day);
        return day;
    })];

    /// <summary>The pull: a day more on the streak, and its reward rolled and paid.</summary>
    public Daily_Gift2Content? OpenAndCollect()
    {
        Open();
        return Collect();
    }

    public void RestartStreak() => currentDayStreak = 0;

    /// <summary>The last catch becomes yesterday's, so that the next one carries the streak on.</summary>
    public void ContinueStreak() => lastCollectedDailyGiftAt = Now.AddDays(-1);

    public void Load()
    {
        currentDayStreak = EEEncryptedV2PlayerPrefs.GetInt(KEY_CURRENT_DAY_STREAK, currentDayStreak);
        var ticks = long.TryParse(EEEncryptedV2PlayerPrefs.GetString(KEY_LAST_COLLECTED_DAILY_GIFT_AT, "0"), NumberStyles.None,
            CultureInfo.InvariantCulture, out var read) && read <= DateTime.MaxValue.Ticks ? read : 0;
        lastCollectedDailyGiftAt = new DateTime(ticks, DateTimeKind.Local);
    }

    public void Save()
    {
        EEEncryptedV2PlayerPrefs.SetInt(KEY_CURRENT_DAY_STREAK, currentDayStreak);
        EEEncryptedV2PlayerPrefs.SetString(KEY_LAST_COLLECTED_DAILY_GIFT_AT, lastCollectedDailyGiftAt.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        Load();
    }

    protected override void OnFirstFrame()
    {
        InnGameNoticeManager.Instance.OnInGameNotificationRemoved += NoticeRemoved;
        TakeSnapshot();
    }

    protected override void OnFrame()
    {
        // A race gives the notice back as it ends: it is still this one's.
        ign ??= InnGameNoticeManager.Instance.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.DailyGift).FirstOrDefault() as INoticeV2DailyGift;
        if (ign is not null || !IsGiftAvailable) return;
        if (!QuestManager.Instance.IsClaimed(firstQuest)) return;
        if (Run.Find<FTournamentBV2Manager>() is not { } tournament || tournament.IsInsideTournament) return;
        TargerSdkSupervisorDemo.ins.AdjustEvent("Sign_iconAppear");
        ign = new INoticeV2DailyGift();
        ign.SetExpiration(GetSecondsUntilDailyGiftAvailable(true));
        InnGameNoticeManager.Instance.Create(ign);
    }

    protected override void OnPause() => Save();

    void Open()
    {
        currentDayStreak++;
        lastCollectedDailyGiftAt = Now;
        currentDaily_Gift2Content = dailyGiftRewards.GetDailyGiftContent(currentDayStreak);
    }

    Daily_Gift2Content? Collect()
    {
        if (currentDaily_Gift2Content is not { } content)
        {
            TakeSnapshot();
            return null;
        }
        if (currentDayStreak <= 1) content.Items.Clear();
        content.Grant(RES_ChangeReason.DailyCatch, ContentId, dailyCatchFishingExpSkill);
        if (ign is not null) ign.OverrideClearable = true;
        TakeSnapshot();

        // The day is written with what it paid, so that neither a relaunch nor a crash hands it out twice.
        Save();
        return content;
    }

    void GetComingCatch(int catchIndex, int fromIndex, int toIndex, out int requiredStreak)
    {
        var days = dailyGiftRewards.AvailableStreaks;
        days.Sort();
        var range = days.Skip(fromIndex).Take(toIndex).ToList();
        var cycle = range[toIndex - fromIndex];
        var start = cycle * (currentDayStreak / cycle);
        var every = range[catchIndex];
        requiredStreak = every * (start / every + 1);
    }

    void TakeSnapshot() => QMWHelper.GetTime(fromInternet: true, (success, trusted) =>
    {
        if (success) actualTime = Clock.ToUtc(trusted);
    });

    void NoticeRemoved(InnGameNotice notice)
    {
        if (notice != ign) return;
        if (currentDaily_Gift2Content is { } content) OnDailyCatchCollectedAndShown?.Invoke(content);
        (ign, currentDaily_Gift2Content) = (null, null);
    }
}
