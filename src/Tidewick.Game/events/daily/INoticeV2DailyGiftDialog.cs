/*
 * Runs the daily catch's dialog from its icon to its removal, and keeps the icon's red point in
 * step. Each opening reads the streak and big days from the manager, fills the handler's view and
 * records the local date. Restarting or continuing the streak changes the manager first, then ends
 * this notice and opens its successor. OnFrame ends the notice when the recorded date has passed.
 */
namespace Tidewick.Game;

/// <summary>
/// The daily catch's icon and dialog. The player taps the water to pull the day's catch; closing after the pull ends the
/// notice. A dialog left open past local midnight closes itself, so that the new day gets a notice of its own.
/// </summary>
public sealed class INoticeV2DailyGiftDialog : InGameNotificationDialog<INoticeV2DailyGift>
{
    public const string Placement = nameof(ADSSPlacement.DailyCatchContinue);

    public required INoticeV2PackageTween iconTween { get; init; }
    public required Daily_Catch2Handler dailyCatchHandler { get; init; }
    public required ADDIncreaseBonusButton watchAdToMultiply { get; init; }

    /// <summary>
    /// Local date of the latest opening, or of creation before that.
    /// </summary>
    DateTime relevantDateForThisDialog;
    string thisRedPointKey = "";

    static TargerSdkSupervisorDemo Gateway => TargerSdkSupervisorDemo.ins;
    static bool SkipsVideos => AdsManager.instance.skipAd;

    public void RestartStreak()
    {
        Daily_Gift2Manager.Instance.RestartStreak();
        EndAndReopen();
    }

    /// <summary>
    /// The streak is carried on only in the callback handed to the advert call, not on the tap
    /// itself.
    /// </summary>
    public void ContinueStreak() => Gateway.ShowADS(TargerSdkSupervisorDemo.Rewarded, Placement, () =>
    {
        Daily_Gift2Manager.Instance.ContinueStreak();
        EndAndReopen();
        watchAdToMultiply.AdButton.Interactable = SkipsVideos;
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        relevantDateForThisDialog = Clock.Now.Date;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Gateway.GetVideoAdsReactiveProperty(Placement).Subscribe(ready =>
        {
            // A closed dialog can ignore the change, since opening refreshes the button anyway.
            if (ready && IsOpen) RefreshAdvertButton();
        }).AddTo(this);
        thisRedPointKey = RedpointNoticeManager._instance.CreatRedPoint(RedpointNoticeType.SignIn, iconTween.symbolRect);
        RedpointNoticeManager._instance.SetRedPointActive(RedpointNoticeType.SignIn, thisRedPointKey, true);
    }

    protected override void OnAboutToOpen()
    {
        Gateway.AdjustEvent("Sign_WinAppear");
        Gateway.AdjustEvent("Sign_iconClick");
        var manager = Daily_Gift2Manager.Instance;
        var streak = manager.CurrentDayStreak;
        dailyCatchHandler.UpdateBigRewards(streak, manager.GetBigRewardsDays(), popTween: true);
        dailyCatchHandler.UpdateDay(streak);
        dailyCatchHandler.StartBobber();
        // Taken anew at each opening, so an icon left overnight does not close its dialog as soon
        // as it is opened.
        relevantDateForThisDialog = manager.Now.Date;
        if (!manager.IsWithinStreak) dailyCatchHandler.BreakSayStreak();
        RefreshAdvertButton();
        RedpointNoticeManager._instance.SetRedPointActive(RedpointNoticeType.SignIn, thisRedPointKey, false);
    }

    protected override void OnAboutToReturn() =>
        RedpointNoticeManager._instance.SetRedPointActive(RedpointNoticeType.SignIn, thisRedPointKey, true);

    protected override void OnFrame()
    {
        // Opened on the 5th, it closes on the first frame of the 6th; a clock set back leaves it
        // open.
        if (!IsOpen || Daily_Gift2Manager.Instance.Now.Date <= relevantDateForThisDialog) return;
        // The notice's own IsClearable is false, so this must be set before closing.
        inGameNotification.OverrideClearable = true;
        Close(destroyOnFinish: true);
    }

    public override void Close(bool destroyOnFinish)
    {
        base.Close(destroyOnFinish);
        Gateway.AdjustEvent("Sign_close");
    }

    protected override void OnRemovedFromList() => iconTween.IconTweenKiller();

    void EndAndReopen()
    {
        inGameNotification.OverrideClearable = true;
        Close(destroyOnFinish: true);
        // The manager offers a new notice from its own frame update once the old one is removed,
        // hence the short wait. It is scheduled on the notice manager because this dialog is
        // closing for good.
        InnGameNoticeManager.Instance.After(0.1, () => InnGameNoticeManager.Instance.OpenFirstOccurrenceOfIGN<INoticeV2DailyGift>());
    }

    /// <summary>
    /// Usable when a video is ready or when videos are skipped altogether.
    /// </summary>
    void RefreshAdvertButton() =>
        watchAdToMultiply.AdButton.Interactable = Gateway.GetVideoAdsReactiveProperty(Placement).Value || SkipsVideos;
}
