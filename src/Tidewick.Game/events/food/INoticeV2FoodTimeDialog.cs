/*
 * Keeps one saved due time, in seconds, and derives the claim button, the countdown and the red
 * dot from it. SetNextTime loads or creates that time and starts a one-second poll, which redraws
 * the countdown until the meal is due. A video moves the time an hour earlier, and a claim
 * replaces it with a new one. FoodTimeManager reads the same key when Close starts its wait, so a
 * change must be stored before closing.
 */
using System.Globalization;

namespace Tidewick.Game;

/// <summary>
/// Food time: a meal of gems every 12 hours of the trusted clock. The dialog counts down to the next meal, pays it when it
/// is due, and once an opening lets a video bring it an hour closer.
/// </summary>
public sealed class INoticeV2FoodTimeDialog : InGameNotificationDialog<INoticeV2FoodTime>
{
    public const string KEY_ForTimestamp = "KEY_ForTimestamp";
    public const string Placement = "FoodTime_HuntTime_QuestExtra";
    const long MealSeconds = 12 * 3600, AdvertSeconds = 3600;

    public required INoticeV2PackageTween iconTween { get; init; }
    public required ADDIncreaseBonusButton watchAdToGetExtraGemsButton { get; init; }
    public required Particles addDubbleEffects { get; init; }
    public required Label timeText { get; init; }
    public required Label _rewardText { get; init; }
    public int gemCount { get; init; } = 30;
    public required KitButton GetButton { get; init; }

    /// <summary>Crown experience for each video.</summary>
    public int ADExp { get; init; } = 100;

    long SaveTimeStamp;
    DateTime NextTime;
    /// <summary>
    /// watchAD tells Close that a video was watched in this opening; canGet holds the last button
    /// state for the red dot.
    /// </summary>
    bool watchAD, canGet;
    string thisRedPointKey = "";
    Routine? poll;

    static TargerSdkSupervisorDemo Gateway => TargerSdkSupervisorDemo.ins;
    static bool SkipsVideos => AdsManager.instance.skipAd;

    /// <summary>The claim: the meal's gems fly to the counter, and the next meal is 12 hours away.</summary>
    public void GetAward()
    {
        // Guards the payout itself, whatever state the button was left in.
        if (!IsOver()) return;
        var change = new RES_ChangeData("contentId_gemChestOpen", null, gemCount, RES_Type.Gems, RES_ChangeType.Earn, RES_ChangeReason.GemChestOpen);
        gems_GainVisual.Instance.GainGems(gemCount, new Vector2(0, 2.5f), change);
        // Must come before Close, whose call to TimeToStar reads the saved time: with the old one
        // still stored, the manager would find the meal due again within a second.
        ResetTime();
        ButtonActive(false);
        Close(destroyOnFinish: true);
        SetNextTime();
    }

    public void AddGemsByWatchingAd()
    {
        Event("Foodtime_BtnClick");
        Gateway.ShowADS(TargerSdkSupervisorDemo.Rewarded, Placement, () =>
        {
            watchAD = true;
            // Finishes a running punch and resets the scale first, so that repeated videos don't
            // add up to a lasting change of size.
            Node.KillTweens(complete: true);
            Node.LocalScale = Vector3.One;
            Node.PunchScale(0.2f, 0.4f, vibrato: 5, elasticity: 0.5f);
            addDubbleEffects.Play();
            Event("Foodtime_Ads_Start");
            // One video an opening, unless videos are skipped: then the button stays usable.
            watchAdToGetExtraGemsButton.AdButton.Interactable = SkipsVideos;
            Event("Foodtime_Ads_End");
            RES_Manager.Instance.GiveResource(RES_Type.CrownExp, ADExp);
            // With 5400 seconds left this leaves 1800; with 2000 left the time falls 1600 into the
            // past, and the next poll opens the claim.
            SaveTimeStamp -= AdvertSeconds;
            EEEncryptedV2PlayerPrefs.SetString(KEY_ForTimestamp, SaveTimeStamp.ToString(CultureInfo.InvariantCulture));
        });
    }

    public void ButtonClick_Close() => Close(destroyOnFinish: true);

    /// <summary>Without a video, closing ends the notice, and the manager brings it back when the meal is due.</summary>
    public override void Close(bool destroyOnFinish)
    {
        if (!watchAD)
        {
            inGameNotification.OverrideClearable = true;
            FoodTimeManager.ins.TimeToStar();
        }
        base.Close(destroyOnFinish);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        thisRedPointKey = RedpointNoticeManager._instance.CreatRedPoint(RedpointNoticeType.Foodtime, iconTween.symbolRect);
        RefreshRewardText();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetNextTime();
        // Both labels hold finished strings joined from a translated part and a number, so a new
        // language needs them built again.
        this.WhenLanguageChanges(() =>
        {
            RefreshRewardText();
            UpdateTimeAndButtonState();
        });
    }

    protected override void OnAboutToOpen()
    {
        Event("Foodtime_WinOpen");
        RedpointNoticeManager._instance.SetRedPointActive(RedpointNoticeType.Foodtime, thisRedPointKey, false);
        // A meal already due has no wait to shorten, so the video is offered then only if videos
        // are skipped.
        watchAdToGetExtraGemsButton.AdButton.Interactable = !IsOver() || SkipsVideos;
        UpdateTimeAndButtonState();
    }

    protected override void OnOpened() => watchAD = false;

    protected override void OnAboutToReturn() => SetRedPoint();

    protected override void OnRemovedFromList() => iconTween.IconTweenKiller();

    void SetNextTime()
    {
        var saved = EEEncryptedV2PlayerPrefs.GetString(KEY_ForTimestamp);
        // Nothing saved starts a full 12-hour wait, while text that is no number counts as 0,
        // which makes the meal due at once.
        if (saved.Length == 0) ResetTime();
        else SaveTimeStamp = long.TryParse(saved, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var stamp) ? stamp : 0;
        NextTime = TimeHelpr.GetTimeFormUnix(SaveTimeStamp);
        ButtonActive(IsOver());
        poll?.Stop();
        poll = this.Repeat(1, 1, UpdateTimeAndButtonState);
    }

    void ResetTime()
    {
        // Leaves the poll stopped; both callers get it running again through SetNextTime.
        poll?.Stop();
        var now = TimeHelpr.GetCurrentLongTime();
        SaveTimeStamp = now + MealSeconds;
        NextTime = TimeHelpr.GetTimeFormUnix(SaveTimeStamp);
        EEEncryptedV2PlayerPrefs.SetString(KEY_ForTimestamp, SaveTimeStamp.ToString(CultureInfo.InvariantCulture));
    }

    bool IsOver() => SaveTimeStamp - TimeHelpr.GetCurrentLongTime() <= 0;

    void ButtonActive(bool active)
    {
        GetButton.Interactable = active;
        timeText.Node.SetActive(!active);
        canGet = active;
        SetRedPoint();
    }

    void SetRedPoint()
    {
        // While the dialog is open the dot is left as OnAboutToOpen set it, even though the poll
        // comes through here each second once the meal is due.
        if (!IsOpen) RedpointNoticeManager._instance.SetRedPointActive(RedpointNoticeType.Foodtime, thisRedPointKey, canGet);
    }

    void UpdateTimeAndButtonState()
    {
        if (IsOver())
        {
            ButtonActive(true);
            return;
        }
        NextTime = TimeHelpr.GetTimeFormUnix(SaveTimeStamp);
        // 3725 seconds left shows as 01:02:05. The hours come from TotalHours, so a wait of a day
        // or more would show 24 and up instead of starting again at 00.
        var left = TimeSpan.FromSeconds(SaveTimeStamp - TimeHelpr.GetCurrentLongTime());
        timeText.Text = new TextKey("Fish_meal_text04").Text
            + string.Format(CultureInfo.InvariantCulture, "：{0:D2}:{1:D2}:{2:D2}", (int)left.TotalHours, left.Minutes, left.Seconds);
    }

    void RefreshRewardText() => _rewardText.Text = new TextKey("foodtime_button02").Text + gemCount.ToString(CultureInfo.InvariantCulture);

    static void Event(string name)
    {
        TargerSdkSupervisor.GADesignEvent_NoKey(name, 0);
        Gateway.AdjustEvent(name);
    }
}
