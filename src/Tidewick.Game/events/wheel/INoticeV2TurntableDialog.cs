namespace Tidewick.Game;

/// <summary>
/// The little wheel fished out of the sea. A video turns it into free spins for the shop's wheel, with crown experience and a
/// shower of sparks; the cross throws it back.
/// </summary>
public sealed class INoticeV2TurntableDialog : InGameNotificationDialog<INotifyTurntableChest>
{
    const string Placement = nameof(ADSSPlacement.GemChest_CashChest), LoadPlacement = nameof(ADSSPlacement.offlineEarnings_SpinWheel);
    const float LabelTop = 0.25f;

    string thisRedPointKey = "";

    public required INoticeV2PackageTween iconTween { get; init; }

    /// <summary>Bursts over the sea when the spins are won.</summary>
    public required ITemplate<Particles> cashEffect { get; init; }

    /// <summary>Where the burst goes: the sea's own node.</summary>
    public required Node cashEffectParent { get; init; }

    public required IReadOnlyList<Particles> addDubbleEffects { get; init; }
    public required ADDIncreaseBonusButton watchAdToMultiply { get; init; }
    public required KitButton openButton { get; init; }

    /// <summary>Free spins for one video.</summary>
    public int turnTableNum { get; init; } = 3;

    public bool allowCloseByPressingCross { get; set; } = true;

    /// <summary>The words that rise over the sea.</summary>
    public required TextKey key { get; init; }

    public int ADExp { get; init; } = 100;

    static TargerSdkSupervisorDemo Gateway => TargerSdkSupervisorDemo.ins;
    static ReactiveProperty<bool> IsVideoReady => Gateway.GetVideoAdsReactiveProperty(Placement);

    public void MultiplyByWatchingAd() => Gateway.ShowADS(TargerSdkSupervisorDemo.Rewarded, Placement, () =>
    {
        watchAdToMultiply.Node.SetActive(false);
        for (var spin = 0; spin < turnTableNum; spin++) RES_Manager.Instance.GiveSpin();
        RES_Manager.Instance.GiveResource(RES_Type.CrownExp, ADExp);
        Gateway.AdjustEvent("FloatWheel_getWheel");
        SpawnMoneyEffect();
        // The dialog slides away as after the cross, and the show plays on it as it goes.
        CancelDialog();
        Node.PunchScale(0.2f, 0.5f, vibrato: 5, elasticity: 0.5f);
        foreach (var effect in addDubbleEffects) effect.Play();
        watchAdToMultiply.AdButton.Interactable = false;
        openButton.Node.SetActive(true);
        inGameNotification.OverrideClearable = true;
    });

    /// <summary>The cross: the turntable is given up, unless the dialog has been told to stay.</summary>
    public void CancelDialog()
    {
        if (!allowCloseByPressingCross) return;
        inGameNotification.OverrideClearable = true;
        Close(destroyOnFinish: true);
    }

    /// <summary>Makes the red dot the first time, then shows or hides it.</summary>
    public void init(bool active)
    {
        if (thisRedPointKey.Length == 0) thisRedPointKey = RedpointNoticeManager._instance.CreatRedPoint(RedpointNoticeType.Turntable, iconTween.symbolRect);
        RedpointNoticeManager._instance.SetRedPointActive(RedpointNoticeType.Turntable, thisRedPointKey, active);
    }

    public override void Close(bool destroyOnFinish)
    {
        if (!IsOpen) return;
        base.Close(destroyOnFinish);
        Gateway.AdjustEvent("FloatWheel_close");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        init(true);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        IsVideoReady.Subscribe(ready => watchAdToMultiply.AdButton.Interactable = ready).AddTo(this);
    }

    protected override void OnAboutToOpen()
    {
        init(false);
        Gateway.AdjustEvent("FloatWheel_iconOnclick");
        Gateway.loadAds(TargerSdkSupervisorDemo.Rewarded, LoadPlacement, 0);
        watchAdToMultiply.AdButton.Interactable = IsVideoReady.Value;
        openButton.Node.SetActive(!AAdsManager.Instance.GetCashChestCount());
    }

    protected override void OnOpened() => init(false);

    protected override void OnAboutToReturn() => init(true);

    protected override void OnRemovedFromList() => iconTween.IconTweenKiller();

    // Sparks over the sea, and the words rising from the middle of the screen as they fade.
    void SpawnMoneyEffect()
    {
        cashEffect.Instantiate(Vector3.Zero, cashEffectParent).Scaled(CAM_Movement.Instance.Zoom);
        ValueText.Announce(() => key.Text, Vector3.Zero, LabelTop);
        AudioManager.Instance.Cacthing();
    }
}
