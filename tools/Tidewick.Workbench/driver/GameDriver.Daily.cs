namespace Tidewick.Workbench;

// The daily catch.
public sealed partial class GameDriver
{
    public const string DailyNotice = "Notices/DailyGift", DailyWater = "INoticeV2DailyGiftDialog/Frame/Bobber/Water";

    /// <summary>Relaunches with the daily catch unlocked: the quest that opens it is claimed.</summary>
    public void UnlockDailyCatch() => SkipToQuest("Depth2");

    /// <summary>Closes what a return brings first: the offer of a crew member, and the catch made while away.</summary>
    public void SettleReturn()
    {
        DismissCrewOffer();
        if (!TryWaitUntil(() => CanTap("UIOfflineFishDlg/Collect"), 1)) return;
        Tap("UIOfflineFishDlg/Collect");
        Wait(1);
    }

    /// <summary>Opens the daily catch, clicks the water and waits for the whole reveal; the dialog stays open.</summary>
    public void PullDailyCatch()
    {
        SettleReturn();
        Tap(DailyNotice);
        Wait(0.8);
        Tap(DailyWater);
        Wait(2.5);
    }
}
