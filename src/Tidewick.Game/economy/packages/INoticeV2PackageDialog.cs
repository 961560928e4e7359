/*
 * Prices a cash package when it opens, lets a video multiply the sum, and pays when the notice
 * leaves the list. OnAboutToOpen writes the income into the notice, and MultiplyByWatchingAd sets
 * contentAdMultiplier; the CashAmount property joins the two, so the label, the flying text and
 * the payment agree. Open_Click merely closes the dialog, and the payment itself sits in
 * OnRemovedFromList. A package removed before it was ever opened therefore pays the provisional
 * sum that the notice rolled for itself.
 */
namespace Tidewick.Game;

/// <summary>
/// A package of cash: the income of a rush-time hour, which a video multiplies. Every close pays it. Only the first
/// package of the day may be opened without the video.
/// </summary>
public sealed class INoticeV2PackageDialog : InGameNotificationDialog<INotifyPackage>
{
    const string Placement = nameof(ADSSPlacement.GemChest_CashChest), Interstitials = nameof(ADSSPlacement.CashChest_GemChest_FoodTime_SpinWheel);
    const int DeclinesWithoutInterstitial = 2;
    const float PayoutTop = 0.85f;

    string cashAsString = "0";
    /// <summary>
    /// Stays 1 until the video has been watched, then keeps its value for the life of the dialog,
    /// so a reopened package is priced anew but still multiplied.
    /// </summary>
    int contentAdMultiplier = 1;
    BigInteger bigInteger;
    bool watchAD, hasDot;
    string thisRedPointKey = "";

    /// <summary>After each payout. Nothing listens yet.</summary>
    public static event Action? OnPackageCollected
    {
        add => Run.Slot<Listeners>().Collected += value;
        remove => Run.Slot<Listeners>().Collected -= value;
    }

    public required INoticeV2PackageTween iconTween { get; init; }
    public required Label cashAmount { get; init; }

    /// <summary>Bursts over the sea when the package pays.</summary>
    public required ITemplate<Particles> cashEffect { get; init; }

    /// <summary>Where the burst goes: the sea's own node.</summary>
    public required Node cashEffectParent { get; init; }

    public required Particles addDubbleEffects { get; init; }
    public required Label adMultiplyLabel { get; init; }
    public required ADDIncreaseBonusButton watchAdToMultiply { get; init; }
    public required KitButton openButton { get; init; }

    /// <summary>The rush-time period, in seconds.</summary>
    public float rushTime { get; init; } = 3600;

    /// <summary>Crown experience for the multiplying video.</summary>
    public int ADExp { get; init; } = 100;

    /// <summary>
    /// The notice holds the plain sum and the factor is applied on reading. Writing this product
    /// back into the notice would multiply it twice.
    /// </summary>
    public BigInteger CashAmount => inGameNotification.CashAmount * contentAdMultiplier;

    static TargerSdkSupervisorDemo Gateway => TargerSdkSupervisorDemo.ins;
    static ReactiveProperty<bool> IsVideoReady => Gateway.GetVideoAdsReactiveProperty(Placement);
    static bool SkipsVideos => AdsManager.instance.skipAd;
    static float Total<TKind>() where TKind : ISkillAttribute => SkillManager.Instance.GetCurrentTotalValueFor<TKind>();

    public void MultiplyByWatchingAd()
    {
        Gateway.AdjustEvent("cashChest_Ads_Click");
        Gateway.ShowADS(TargerSdkSupervisorDemo.Rewarded, Placement, () =>
        {
            watchAD = true;
            Gateway.AdjustEvent("cashChest_Ads_Start");
            watchAdToMultiply.Node.SetActive(false);
            RES_Manager.Instance.GiveResource(RES_Type.CrownExp, ADExp);
            // Must precede ShowCash, which reads the multiplied sum. The cast drops a fraction, so
            // a total of 2.5 multiplies by 2.
            contentAdMultiplier = (int)Total<Skills.PackageAdMultiplier>();
            cashAsString = CashAmount.ToMoney(includeDollarSign: true);
            ShowCash();
            cashAmount.KillTweens(complete: true);
            cashAmount.PunchScale(0.2f, 0.4f, vibrato: 10, elasticity: 1);
            Node.KillTweens(complete: true);
            Node.PunchScale(0.2f, 0.5f, vibrato: 5, elasticity: 0.5f);
            addDubbleEffects.Play();
            watchAdToMultiply.AdButton.Interactable = SkipsVideos;
            Gateway.AdjustEvent("cashChest_Ads_End");
            // A watched video earns the right to open, even where OnAboutToOpen had hidden this
            // button.
            openButton.Node.SetActive(true);
            AAdsManager.Instance.LookAD_RestCount(ADSSPlacement.CashChest, false);
        });
    }

    /// <summary>The claim button: closing is what pays.</summary>
    public void Open_Click() => Close(destroyOnFinish: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        init(show: true);
    }

    protected override void OnAboutToOpen()
    {
        init(show: false);
        AAdsManager.Instance.AddNotLookAdCount(ADSSPlacement.CashChest);
        if (inGameNotification.CashAmount == 0)
        {
            inGameNotification.CashAmount = -1;
            inGameNotification.Roll();
        }

        // The income of the rush time, with its bonus minutes.
        var minutes = Total<Skills.RushTimeBonus>() * 60 + rushTime / 60;
        // Bonus hours become minutes and join the rush time: 0.5 * 60 + 3600 / 60 = 90. With a
        // value increase of 1.5 the factor is 135, so a CurrentGPM of 200 gives 27000. The factor
        // is cut to a whole number before it multiplies, so one below 1 gives 0.
        bigInteger = OfflineTime_Manager.Instance.CurrentGPM * (int)(Total<Skills.AfkCollectedValueIncrease>() * minutes);
        // Replaces the provisional roll, or the sum of an earlier opening. The payout reads this
        // same property later.
        inGameNotification.CashAmount = bigInteger;
        cashAsString = CashAmount.ToMoney(includeDollarSign: true);
        ShowCash();
        watchAdToMultiply.AdButton.Interactable = IsVideoReady.Value || SkipsVideos;
        // Cut to a whole number just as in MultiplyByWatchingAd, so that the offer names the
        // factor that the video applies.
        var multiplier = (int)Total<Skills.PackageAdMultiplier>();
        adMultiplyLabel.Showing(() => new TextKey("package_multiply").Format(multiplier));
        QuestManager.Instance.ChallengesQuest(QuestType.cashBox);
        // When the ad manager's daily check returns true, the open button is hidden until the
        // video has been watched. watchAD keeps it visible when the dialog is opened again.
        openButton.Node.SetActive(!AAdsManager.Instance.GetCashChestCount() || watchAD);
    }

    protected override void WhetherADPlay()
    {
        if (!AAdsManager.Instance.NotLookADCount(ADSSPlacement.CashChest, DeclinesWithoutInterstitial)) return;
        Gateway.AdjustEvent("Intersti_cashBox_judge");
        // The judge event is logged before this test, while the start event and the request need a
        // screen ad at hand.
        if (!HaveScreenAds) return;
        Gateway.AdjustEvent("Intersti_cashBox_start");
        Gateway.ShowADS(TargerSdkSupervisorDemo.Interstitial, Interstitials, () =>
        {
            Gateway.AdjustEvent("Intersti_cashBox_end");
            AAdsManager.Instance.LookAD_RestCount(ADSSPlacement.CashChest, true);
        });
    }

    protected override void OnRemovedFromList()
    {
        iconTween.IconTweenKiller();
        // The burst hangs on the sea's node and not on the dialog that is going away, and takes
        // its scale from the camera's zoom.
        cashEffect.Instantiate(Vector3.Zero, cashEffectParent).Scaled(CAM_Movement.Instance.Zoom);
        FlyPayout();
        RES_Manager.Instance.GiveResource(RES_Type.Cash, CashAmount);
        AudioManager.Instance.Cacthing();
        // Comes after GiveResource, so handlers run when the cash has already been given.
        Run.Slot<Listeners>().Collected?.Invoke();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        cashAmount.KillTweens();
    }

    // The red dot comes once; each call also follows the video's readiness for the dialog's lifetime.
    void init(bool show)
    {
        // OnCreate and each opening both come through here, and without the flag each of them
        // would create another dot. The key is kept to switch the one dot: on at creation, off
        // when the dialog opens.
        if (!hasDot)
        {
            thisRedPointKey = RedpointNoticeManager._instance.CreatRedPoint(RedpointNoticeType.CashChest, iconTween.symbolRect);
            hasDot = true;
        }
        RedpointNoticeManager._instance.SetRedPointActive(RedpointNoticeType.CashChest, thisRedPointKey, show);
        IsVideoReady.Subscribe(ready => watchAdToMultiply.AdButton.Interactable = ready || SkipsVideos).AddTo(this);
    }

    // The sum rises from where it was shown towards the top of the screen, fading as it goes.
    void ShowCash()
    {
        // The local fixes the sum for the lambda, so the label does not follow later changes by
        // itself. Call this again after changing the notice's cash or the multiplier.
        var shown = CashAmount;
        cashAmount.Showing(() => shown.ToMoney(includeDollarSign: true));
    }

    void FlyPayout()
    {
        // Read before the payment and copied, so the flying text names the sum that
        // OnRemovedFromList gives right after it. The flight starts at the cash label's position.
        var paid = CashAmount;
        ValueText.Announce(() => $"<b>{paid.ToMoney(includeDollarSign: true)}</b>", cashAmount.Node.Position, PayoutTop);
    }

    sealed class Listeners
    {
        public Action? Collected;
    }
}
