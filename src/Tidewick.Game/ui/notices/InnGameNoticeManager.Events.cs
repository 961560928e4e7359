using static Tidewick.Game.InnGameNotice;

namespace Tidewick.Game;

// The notices of the dated challenge events, and of the two weekly events that the scheduler opens and closes.
public sealed partial class InnGameNoticeManager
{
    const int WeeklyChallenge = 0, OctopusHunt = 1;
    const float TimeRetrySeconds = 30;

    readonly Dictionary<EVENTV2Content, InnGameNotice> eventNotices = [];

    /// <summary>The first is the weekly challenge, which the scheduler alone governs; the others follow their dates.</summary>
    public List<EVENTV2Content> timePeriodEvents { get; } = [];

    public GameEveneDataManager? gameEventData { get; set; }
    public GameEventService? gameEventService { get; set; }

    // Without network time the trusted clock counts from 1970, and with a device clock far off every window reads as closed.
    static bool CanJudgeDates => TimeManager.Instance.RealNow.Year > DateTime.UnixEpoch.Year && TimeManager.Instance.IsLocalTimeWithinReasonableDiffFromRealTime();

    /// <summary>Creates a challenge event's notice from the event's own template.</summary>
    public INoticeV2EventChallengesDialog Create(NoticeTemplate template) =>
        (INoticeV2EventChallengesDialog)Activate(new INoticeV2ChallengeEvent(), template).Dialog;

    /// <summary>Gives each open event its one notice, and wipes the progress of each closed one.</summary>
    public void CheckForAndCreateTimePeriodSpecificIGNs(bool showInfoTab)
    {
        foreach (var content in timePeriodEvents.Skip(WeeklyChallenge + 1))
        {
            if (content is { HasCompletedRequiredQuest: false, QuestNeededUntilActivated: { } quest })
            {
                quest.OnQuestClaimed -= CheckAfterClaim;
                quest.OnQuestClaimed += CheckAfterClaim;
            }
            else if (!CanJudgeDates) continue;
            else if (!content.IsWithinEventPeriod) content.Clear();
            else if (!IsShown(content)) ShowEvent(content, showInfoTab);
        }
    }

    /// <summary>The scheduler has opened a weekly event, whose round began at a Unix time.</summary>
    public void GmaeAction(int index, long timeStamp)
    {
        if (index == WeeklyChallenge && timePeriodEvents.Count > 0 && !IsShown(timePeriodEvents[WeeklyChallenge]))
            ShowEvent(timePeriodEvents[WeeklyChallenge], showInfoTab: false);
        if (index != OctopusHunt) return;
        OctopusManager.instance.ResetData(timeStamp);
        // Opened again after a race, the hunt may already have its notice back.
        CreatOne(new INoticeV2OctopusHunt());
    }

    /// <summary>The scheduler has closed a weekly event.</summary>
    public void CloseActive(int index)
    {
        var notice = index switch
        {
            WeeklyChallenge when timePeriodEvents.Count > 0 => eventNotices.GetValueOrDefault(timePeriodEvents[WeeklyChallenge]),
            OctopusHunt => GetActiveNotifications(IN_GAME_NOTIFY.OctopusHunt).FirstOrDefault(),
            _ => null,
        };
        if (notice is not null) Remove(notice);
    }

    /// <summary>Starts the scheduler.</summary>
    public void ActiveCheck()
    {
        gameEventData?.Init();
        gameEventService?.Init();
    }

    void CheckTimePeriodsOnceTimeIsKnown()
    {
        if (TimeManager.Instance.IsInitializedWithInternetTime) Check();
        else TimeManager.Instance.OnInitializedWithInternetTime += (obtained, _) =>
        {
            if (obtained) Check();
            else this.RunAfterDelay(TimeRetrySeconds, Check);
        };

        void Check() => CheckForAndCreateTimePeriodSpecificIGNs(showInfoTab: false);
    }

    // Two live notices of one event would count the same catches and write the same keys.
    bool IsShown(EVENTV2Content content) => eventNotices.TryGetValue(content, out var shown) && activeNotifications.Contains(shown);

    void CheckAfterClaim(Quest quest) => CheckForAndCreateTimePeriodSpecificIGNs(showInfoTab: true);

    void ShowEvent(EVENTV2Content content, bool showInfoTab)
    {
        var dialog = Create(content.IGNEventChallengesDialogPrefab);
        eventNotices[content] = dialog.GetInGameNotification();
        dialog.Init(content, showInfoTab);
    }
}
