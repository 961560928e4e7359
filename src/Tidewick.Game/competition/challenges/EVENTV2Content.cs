namespace Tidewick.Game;

// STAND-IN: only what the notice manager asks of an event.
/// <summary>One challenge event.</summary>
public sealed class EVENTV2Content
{
    /// <summary>Its notice, whose dialog is an <see cref="INoticeV2EventChallengesDialog"/>.</summary>
    public required NoticeTemplate IGNEventChallengesDialogPrefab { get; init; }

    public Quest? QuestNeededUntilActivated { get; init; }

    /// <summary>The event's dates; without them it is never open.</summary>
    public HolidayAAAOfferV2Availability? Availability { get; init; }

    public bool HasCompletedRequiredQuest => QuestNeededUntilActivated is null;
    public bool IsWithinEventPeriod => Availability is { } dates && TimeManager.Instance.IsWithinPeriod(dates);

    public bool hasUnlockedBigReward { get; set; }

    public void Clear() => hasUnlockedBigReward = false;
}
