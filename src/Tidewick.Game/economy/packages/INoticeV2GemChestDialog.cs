/*
 * Runs a gem chest from locked to unlocked to doubled, and keeps that state in fields so that the
 * dialog can go back to its icon and open again where it was. UnlockClicked leads through a video
 * to UnlockStep, which sets hasUnlockedChest; AddGemsByWatchingAd then fills contentAdExtraGems,
 * which GemAmount adds to the notice's own gems. CancelDialog claims or gives up, by way of
 * GiveAward and Close. OnAboutToOpen redraws texts and buttons from the fields, so a change of
 * state has to set them before it refreshes the view.
 */
namespace Tidewick.Game;

/// <summary>
/// A chest of gems: a video unlocks it, a second video doubles it, and claiming pays the gems by their flight to the
/// counter, with crown experience. The cross gives up a chest that is still locked.
/// </summary>
public sealed class INoticeV2GemChestDialog : InGameNotificationDialog<INotifyGemChest>
{
    public const string contentId_gemChestOpen = "contentId_gemChestOpen";
    public const int EXTRA_GEMS_BY_WATCHING_ADS = 3;
    /// <summary>
    /// The cash package asks for its rewarded video under the same placement, so both dialogs
    /// follow one readiness property.
    /// </summary>
    const string Placement = nameof(ADSSPlacement.GemChest_CashChest), Interstitials = nameof(ADSSPlacement.CashChest_GemChest_FoodTime_SpinWheel);
    const int HighestShown = 13, DeclinesWithoutInterstitial = 2;
    const float RaisedY = -70, RaisedScale = 1.5f, RaiseSeconds = 0.5f;

    /// <summary>
    /// Null until the second video has been watched. It then holds a copy of the notice's gems, so
    /// a chest of 7 pays 14.
    /// </summary>
    int? contentAdExtraGems;
    readonly int fakeMinGemAmount = 2;
    /// <summary>
    /// The cross is shut while the unlocking video is pending. isValue turns true when the offer to
    /// double first appears, and from then on CancelDialog logs the other close event.
    /// </summary>
    bool hasUnlockedChest, allowCloseByPressingCross = true, watchAD, isValue;
    string thisRedPointKey = "";

    /// <summary>After each award. Nothing listens yet.</summary>
    public static event Action? OnGemChestCollected
    {
        // Handlers are kept in a slot of the Run and not in a static field, although the event
        // itself is static.
        add => Run.Slot<Listeners>().Collected += value;
        remove => Run.Slot<Listeners>().Collected -= value;
    }

    public required Label buttonText { get; init; }
    public required Node gemAmountRect { get; init; }
    public required Label gemAmountLable { get; init; }
    public required Label CrownAmountLable { get; init; }
    public required Label infoLabel { get; init; }
    public required INoticeV2PackageTween iconTween { get; init; }
    public required Label getExtraGemsLabel { get; init; }
    public required Label watchAdToGetExtraGemsLabel { get; init; }
    public required ADDIncreaseBonusButton watchAdToGetExtraGemsButton { get; init; }

    /// <summary>The offer to double, beside the plain way to take the gems; it comes and goes with the video button.</summary>
    public required Node offerButtons { get; init; }
    public required KitButton UnLockButton { get; init; }

    /// <summary>Claims what the unlocked chest holds, once the offer to double it is gone.</summary>
    public required KitButton claimButton { get; init; }

    public required KitButton close { get; init; }
    public required Particles addDubbleEffects { get; init; }
    public required Image adsImg { get; init; }

    /// <summary>Crown experience at the claim, and again with the second video.</summary>
    public int ADExp { get; init; } = 100;

    public int GemAmount => inGameNotification.GemAmount + (contentAdExtraGems ?? 0);
    public bool HasReceivedAdBonus => contentAdExtraGems is not null;
    public int CrownAmount => CCrownExperienceGranterManager.Instance.GetCrownExpAmountAtLocation(ADSSPlacement.GemChest);
    public bool IsUnlocked => hasUnlockedChest;

    static TargerSdkSupervisorDemo Gateway => TargerSdkSupervisorDemo.ins;
    static ReactiveProperty<bool> IsVideoReady => Gateway.GetVideoAdsReactiveProperty(Placement);
    static bool SkipsVideos => AdsManager.instance.skipAd;

    public void UnlockClicked()
    {
        // A locked chest opens after a video if one is ready, or at once if none is ready but
        // SkipsVideos holds. With neither it stays locked, and GiveAward returns without paying.
        if (!hasUnlockedChest)
        {
            Gateway.AdjustEvent("diamondChest_Ads_Click");
            if (IsVideoReady.Value)
            {
                // With the cross open, CancelDialog could give up the chest before the reward
                // callback comes. UnlockStep opens it again, and so does OnVideoReadiness when the
                // next video is ready.
                allowCloseByPressingCross = false;
                Gateway.AdjustEvent("diamondChest_Ads_Start");
                Gateway.ShowADS(TargerSdkSupervisorDemo.Rewarded, Placement, () => UnlockStep(afterVideo: true));
            }
            else if (SkipsVideos) UnlockStep(afterVideo: false);
        }
        GiveAward();
    }

    public void AddGemsByWatchingAd()
    {
        Gateway.AdjustEvent("diamondChestPlus_Ads_Click");
        Gateway.ShowADS(TargerSdkSupervisorDemo.Rewarded, Placement, () =>
        {
            watchAD = true;
            Gateway.AdjustEvent("diamondChestPlus_Ads_Start");
            // Must come before ShowUnlockedTexts, which prints GemAmount, and before the later
            // claim, which pays it.
            contentAdExtraGems = inGameNotification.GemAmount;
            ShowUnlockedTexts();
            // Finishing a running tween first lets the punch start from the resting scale and not
            // from one caught halfway.
            Node.KillTweens(complete: true);
            Node.PunchScale(0.2f, 0.4f, vibrato: 5, elasticity: 0.5f);
            addDubbleEffects.Play();
            ShowOffer(false);
            RES_Manager.Instance.GiveResource(RES_Type.CrownExp, ADExp);
            Gateway.AdjustEvent("diamondChestPlus_Ads_End");
            AAdsManager.Instance.LookAD_RestCount(ADSSPlacement.GemChest, false);
        });
    }

    /// <summary>The cross, and the claim. A chest that is still locked is given up.</summary>
    public void CancelDialog()
    {
        Gateway.AdjustEvent(isValue ? "diamondChestPlus_closrBtn_Click" : "diamondChest_closrBtn_Click");
        if (!allowCloseByPressingCross) return;
        // The notice reports IsClearable as false, so the override has to be set before Close.
        // GiveAward sets it too, but returns early for a locked chest, which would leave a chest
        // that is given up uncleared.
        inGameNotification.OverrideClearable = true;
        GiveAward();
        Close(destroyOnFinish: true);
    }

    /// <summary>Sends the dialog back to its icon, unless it has been claimed.</summary>
    public override void Close(bool destroyOnFinish)
    {
        if (!IsOpen) return;
        base.Close(destroyOnFinish);
        close.Node.SetActive(false);
    }

    /// <summary>Only an unlocked chest pays.</summary>
    public void GiveAward()
    {
        if (!hasUnlockedChest) return;
        var change = new RES_ChangeData(contentId_gemChestOpen, null, GemAmount, RES_Type.Gems, RES_ChangeType.Earn, RES_ChangeReason.GemChestOpen);
        gems_GainVisual.Instance.GainGems(GemAmount, new Vector2(0, 2.5f), change);
        RES_Manager.Instance.GiveResource(RES_Type.CrownExp, ADExp);
        inGameNotification.OverrideClearable = true;
        Run.Slot<Listeners>().Collected?.Invoke();
    }

    /// <summary>Nothing in the game calls it.</summary>
    public void OnAdAvailable()
    {
        if (IsOpen && !HasReceivedAdBonus) UpdateWatchAdButton(hide: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        IsVideoReady.Subscribe(OnVideoReadiness).AddTo(this);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The key names the dot on the icon. It has to be kept, because opening the dialog
        // switches that dot off and returning to the icon switches it on again.
        thisRedPointKey = RedpointNoticeManager._instance.CreatRedPoint(RedpointNoticeType.GemChest, iconTween.symbolRect);
        RedpointNoticeManager._instance.SetRedPointActive(RedpointNoticeType.GemChest, thisRedPointKey, true);
    }

    protected override void OnAboutToOpen()
    {
        RedpointNoticeManager._instance.SetRedPointActive(RedpointNoticeType.GemChest, thisRedPointKey, false);
        if (hasUnlockedChest) ShowUnlockedTexts();
        else ShowLockedTexts();

        // An unlocked chest that was sent back to its icon must still be claimable.
        if (hasUnlockedChest) close.Node.SetActive(true);
        UnLockButton.Node.SetActive(!hasUnlockedChest);
        UpdateWatchAdButton(hide: true);
        AAdsManager.Instance.AddNotLookAdCount(ADSSPlacement.GemChest);
    }

    protected override void OnAboutToReturn() => RedpointNoticeManager._instance.SetRedPointActive(RedpointNoticeType.GemChest, thisRedPointKey, true);

    protected override void WhetherADPlay()
    {
        // OnAboutToOpen adds to the count for this location at each opening. An interstitial is
        // considered when the ad manager's check against DeclinesWithoutInterstitial passes.
        if (!AAdsManager.Instance.NotLookADCount(ADSSPlacement.GemChest, DeclinesWithoutInterstitial)) return;
        Gateway.AdjustEvent("Intersti_gemBox_judge");
        if (HaveScreenAds) Gateway.AdjustEvent("Intersti_gemBox_start");
        Gateway.ShowADS(TargerSdkSupervisorDemo.Interstitial, Interstitials, () =>
        {
            Gateway.AdjustEvent("Intersti_gemBox_end");
            AAdsManager.Instance.LookAD_RestCount(ADSSPlacement.GemChest, true);
        });
    }

    protected override void OnRemovedFromList()
    {
        // Tweens on the icon and the two labels are stopped here, so that none goes on working on
        // a notice that has left the list.
        iconTween.IconTweenKiller();
        gemAmountLable.KillTweens();
        CrownAmountLable.KillTweens();
    }

    void OnVideoReadiness(bool ready)
    {
        // The gateway says nothing of a video closed early, only that the next is ready: then the cross works again.
        if (ready && !hasUnlockedChest && !allowCloseByPressingCross) allowCloseByPressingCross = true;
        // One readiness signal serves both videos: it drives the unlock button while the chest is
        // locked, then the doubling button, and neither once the gems are doubled.
        if (!hasUnlockedChest) UnLockButton.Interactable = ready || SkipsVideos;
        else if (!HasReceivedAdBonus) watchAdToGetExtraGemsButton.AdButton.Interactable = ready || SkipsVideos;
    }

    void UnlockStep(bool afterVideo)
    {
        // The flag must be set before UpdateWatchAdButton and ShowOffer run, since both treat the
        // chest as locked without it and would show neither the offer nor the claim.
        watchAD = hasUnlockedChest = true;
        ShowUnlockedTexts();
        allowCloseByPressingCross = true;
        UnLockButton.Node.SetActive(false);
        UpdateWatchAdButton(hide: true);
        close.Node.SetActive(true);
        // The layout places the gem pill at -150; from there it rises to -70 while it grows to one
        // and a half times its size.
        gemAmountRect.TweenAnchoredY(RaisedY, RaiseSeconds);
        gemAmountRect.TweenScale(RaisedScale, RaiseSeconds);
        if (afterVideo) Gateway.AdjustEvent("diamondChest_Ads_End");
    }

    void ShowLockedTexts()
    {
        // A locked chest shows fixed bounds and not the amount, which the notice has already
        // rolled.
        gemAmountLable.Text = string.Format(Run.Current.Host.Culture, "{0}~{1}", fakeMinGemAmount, HighestShown);
        CrownAmountLable.Text = $"<size=50>{CrownAmount}</size>";
    }

    void ShowUnlockedTexts()
    {
        buttonText.Showing("Fishing_Exp01");
        gemAmountLable.Text = $"<size=50>{GemAmount}</size>";
        CrownAmountLable.Text = $"<size=50>{CrownAmount}</size>";
        infoLabel.Showing("activityText_11");
        // This runs at the unlocking, at the doubling and at each reopening, so an unfinished
        // punch is completed before the next one starts.
        gemAmountLable.KillTweens(complete: true);
        gemAmountLable.PunchScale(new Vector3(0.15f, 0.15f, 0.15f), 0.4f, vibrato: 10, elasticity: 1);
    }

    void UpdateWatchAdButton(bool hide)
    {
        var widget = watchAdToGetExtraGemsButton;
        // The argument matters only after the doubling. A locked chest gets no offer; an unlocked
        // one that is not yet doubled gets it even with hide set to true; a doubled one loses it
        // with true and keeps it with false.
        if (!hasUnlockedChest || (HasReceivedAdBonus && hide))
        {
            ShowOffer(false);
            return;
        }
        UnLockButton.Interactable = true;
        adsImg.Node.SetActive(false);
        ShowOffer(true);
        Gateway.AdjustEvent("diamondChestPlus_Win_Appear");
        isValue = true;
        // Both captions start from the notice's own gems, without the extra. For a chest of 7, the
        // plain button ends in 7 and the video button in 14.
        var gems = inGameNotification.GemAmount;
        getExtraGemsLabel.Showing(() => new TextKey("drift_Gembox_claim").Text + gems);
        watchAdToGetExtraGemsLabel.Showing(() => new TextKey("drift_Gembox_watch").Text + 2 * gems);
        widget.AdButton.Interactable = (IsVideoReady.Value && !HasReceivedAdBonus) || SkipsVideos;
    }

    // Once the offer to double is off the dialog, the claim button is the plain way to take the gems.
    void ShowOffer(bool shown)
    {
        offerButtons.SetActive(shown);
        watchAdToGetExtraGemsButton.Node.SetActive(shown);
        // A locked chest gets no claim button even when the offer is hidden, which leaves the
        // unlock button as the way forward.
        claimButton.Node.SetActive(hasUnlockedChest && !shown);
    }

    sealed class Listeners
    {
        public Action? Collected;
    }
}
