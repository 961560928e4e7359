/*
 * Checks that the search for due event notices wipes the progress of a closed event only when the
 * game knows the date, and that it spares the weekly event in both cases.
 */
namespace Tidewick.Tests;

public class EventNoticeTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_closed_event_is_wiped_only_when_the_date_is_known_and_never_the_weekly_one(bool dateIsKnown)
    {
        var content = ContentFolder.Locate();
        // Replace returns the text unchanged if the setting is written differently, even in its
        // spacing. The offline case would then run with a known date.
        var offline = content.With("settings.json", content.Text("settings.json").Replace("\"useLocalTime\": true", "\"useLocalTime\": false"));
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { Content = dateIsKnown ? content : offline });
        var (weekly, dated) = (ClosedEventWithProgress(), ClosedEventWithProgress());
        // The two events are built alike, so only their places differ: the first in the list is
        // treated as the weekly one.
        InnGameNoticeManager.Instance.timePeriodEvents.InsertRange(0, [weekly, dated]);

        InnGameNoticeManager.Instance.CheckForAndCreateTimePeriodSpecificIGNs(showInfoTab: false);

        Assert.Equal((true, !dateIsKnown), (weekly.hasUnlockedBigReward, dated.hasUnlockedBigReward));
    }

    /// <summary>
    /// The unlocked reward stands for saved progress and turns false when the event is wiped. The
    /// dialog's factory throws, so opening a closed event fails the test.
    /// </summary>
    static EVENTV2Content ClosedEventWithProgress() => new()
    {
        IGNEventChallengesDialogPrefab = new(InnGameNotice.IN_GAME_NOTIFY.ChallengeEvent, () => throw new InvalidOperationException("It is closed")),
        hasUnlockedBigReward = true,
    };
}
