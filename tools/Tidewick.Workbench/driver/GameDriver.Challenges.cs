namespace Tidewick.Workbench;

// The weekly challenge event: its notice, its two tabs, the rows' claims and the big reward.
public sealed partial class GameDriver
{
    public const string WeeklyEvent = "DialogCanvas/INoticeV2EventChallengesDialog";

    /// <summary>Opens the weekly event's dialog from its notice, unless it has opened by itself.</summary>
    public void OpenWeeklyEvent()
    {
        if (Sees(WeeklyEvent)) return;
        Tap("Notices/ChallengeEvent");
        Wait(0.6);
    }

    /// <summary>Shows the challenge rows of the open dialog.</summary>
    public void ShowWeeklyChallenges()
    {
        Tap($"{WeeklyEvent}/ChallengesTab");
        Wait(0.2);
    }

    /// <summary>Shows the big reward of the open dialog.</summary>
    public void ShowWeeklyEventInfo()
    {
        Tap($"{WeeklyEvent}/InfoTab");
        Wait(0.2);
    }

    /// <summary>Claims the current goal of a challenge's row, and waits for its reward to be paid.</summary>
    public void ClaimWeeklyGoal(string challengeId)
    {
        Tap($"{WeeklyEvent}/{challengeId}/Claim");
        Wait(0.6);
    }

    /// <summary>Presses the big reward's button on the open dialog, and clicks away the crew member it may bring.</summary>
    public void BuyWeeklyChest()
    {
        Tap($"{WeeklyEvent}/BigRewardButton/Buy");
        Wait(0.6);
        SkipReveals();
    }

    /// <summary>Closes the open weekly event's dialog by its close button.</summary>
    public void CloseWeeklyEvent()
    {
        Tap($"{WeeklyEvent}/Frame/Close");
        Wait(0.6);
    }
}
