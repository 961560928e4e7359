using R3;

namespace Tidewick.Game;

/// <summary>
/// The ring of prizes and its draw. A draw spends a ticket, picks a slot by weight and runs the halo round the ring: faster at
/// first, at least <see cref="maxWheelCoutn"/> laps from where the last draw stopped, then slower until it rests on the pick.
/// The ticket is spent only when the prize is paid, so a draw cut short by closing the game costs nothing.
/// </summary>
public sealed class LotteryPanel : Component
{
    /// <summary>The step time of a draw's start, and how the speed-up and the slow-down change it.</summary>
    public const float StartStepSeconds = 0.8f, SpeedUpTick = 0.1f, FirstBrake = 0.2f, SecondBrake = 0.4f, SecondBrakeDelay = 0.1f;

    /// <summary>How far the floating tip rises, in world units.</summary>
    public const float TipRise = 5;

    public required Button drawBtn { get; init; }
    public required Node rewardImgTran { get; init; }
    public required Node HaloImgTransform { get; init; }
    public float fastSpeed { get; init; } = 0.1f;
    public int maxWheelCoutn { get; init; } = 2;

    /// <summary>Slots of slow-down before the stop; 0 for half the ring.</summary>
    public int slowDownTargetCount { get; set; }

    public required Label RaffleCount { get; init; }
    public required Button HelpButton { get; init; }
    public required Node HelpPlane { get; init; }
    public required Button HelpPlaneCloseBt { get; init; }
    public required AADDsSlotBigReward dsSlotBigReward { get; init; }
    public required ITemplate<Unlock_TreasureGetItemEffect> unlockTreasureGetItemEffect { get; init; }
    public required ITemplate<Label> upgradeInfoFeedbackLabel { get; init; }
    public float upgradeInfoFeedbackLabelSpeed { get; init; } = 1;
    public required Node upgradeInfoFeedbackLabelTargetPoint { get; init; }

    /// <summary>True as a draw begins, false once it has been paid.</summary>
    public event Action<bool>? OnLotteryStart;

    public bool drawEnd { get; private set; } = true;
    public bool drawWinning { get; private set; }
    public bool isOnClickPlaying { get; private set; }
    public float rewardTime { get; private set; } = StartStepSeconds;
    public float rewardTiming { get; private set; }
    public int haloIndex { get; private set; }
    public int rewardIndex { get; private set; }
    public int wheelStartIndex { get; private set; }
    public int nowWheelCount { get; private set; }
    public int slowDownIndex { get; private set; }
    public bool CanGetBigReward { get; private set; }
    public int count { get; private set; }

    /// <summary>The slots in ring order: the slot at place i has id i.</summary>
    public IReadOnlyList<AADDsSlotRewardItem> Slots => slots;

    List<AADDsSlotRewardItem> slots = [];
    int[] ids = [], weights = [];
    IDisposable? stepper, speedUp, slowDown;
    Unlock_TreasureGetItemEffect? reveal;

    public void OnClickDrawFun()
    {
        if (count <= 0)
        {
            HelperV2Manager._Ins.OpenViewForType(panel_type.ADTicket);
            return;
        }
        OnPlay();
    }

    /// <summary>The rules button: opens the rules, or closes them when they are open.</summary>
    public void help()
    {
        if (HelpPlane.ActiveSelf)
        {
            HelpPlaneCloseBtClick();
            return;
        }
        HelpPlane.SetActive(true);
        TargerSdkSupervisorDemo.ins.AdjustEvent("ADLuckDraw_rule_onClick");
    }

    public void HelpPlaneCloseBtClick()
    {
        if (!HelpPlane.ActiveSelf) return;
        HelpPlane.SetActive(false);
        TargerSdkSupervisorDemo.ins.AdjustEvent("ADLuckDraw_rule_Close");
    }

    /// <summary>A tip that rises and fades from its point. Nothing in the draw calls it.</summary>
    public void SpawnUpgradeInfoFeedback()
    {
        var tip = upgradeInfoFeedbackLabel.Build();
        Node.Parent!.AddChild(tip.Node);
        tip.Node.Position = upgradeInfoFeedbackLabelTargetPoint.Position;
        tip.FontSize = 45;
        tip.Showing("ADSlotTitle_tips");
        tip.TweenFade(0, 0.8f).Ease(Ease.InCirc);
        tip.TweenMoveY(tip.Node.Position.Y + TipRise, upgradeInfoFeedbackLabelSpeed).OnComplete(() =>
        {
            tip.KillTweens();
            tip.Node.Destroy();
        });
    }

    /// <summary>Begins a draw; a draw that runs already goes on alone.</summary>
    public void OnPlay()
    {
        if (isOnClickPlaying) return;
        AudioManager.Instance.PlayNewAudio(true, "ADSlotBcakground", isLoop: true);
        AudioManager.Instance.ControllMianScource(false);
        TargerSdkSupervisorDemo.ins.AdjustEvent("ADLuckDraw_luckDraw");
        OnLotteryStart?.Invoke(true);

        for (var place = 0; place < slots.Count; place++) (ids[place], weights[place]) = (slots[place].ItemID, slots[place].slotReward.weight);
        rewardIndex = PreciousTool.RandomToGet(ids, weights, 1, true) is [var picked] ? picked : 0;
        BeginRun();
    }

    /// <summary>Where a draw that stops at <paramref name="pick"/> begins to slow down, on a ring of <paramref name="ring"/>.</summary>
    public static int SlowDownIndex(int pick, int ring, int target)
    {
        var index = pick - target;
        return index <= 0 ? ring - target : index;
    }

    protected override void OnFirstFrame()
    {
        drawBtn.OnClick += OnClickDrawFun;
        HelpButton.OnClick += help;
        HelpPlaneCloseBt.OnClick += HelpPlaneCloseBtClick;
        slots = [.. rewardImgTran.Children.Select(child => child.Get<AADDsSlotRewardItem>()).OfType<AADDsSlotRewardItem>()];
        foreach (var slot in slots) slot.Prepare();
        (ids, weights) = (new int[slots.Count], new int[slots.Count]);
        (wheelStartIndex, rewardTiming, drawEnd, drawWinning, isOnClickPlaying) = (0, 0, true, false, false);
        if (dsSlotBigReward.OnBigAwardCanGet()) CanGetBigReward = true;
        ShowCount(RES_Manager.Instance.GetResourceAmount(RES_Type.Raffle));

        var ledger = RES_Manager.Instance;
        ledger.OnResourceChanged += HearLedger;
        this.WhenDestroyed(() => ledger.OnResourceChanged -= HearLedger);
        dsSlotBigReward.OnBigAwardGet += HearBigAward;
        this.WhenDestroyed(() => dsSlotBigReward.OnBigAwardGet -= HearBigAward);
        PlaceHalo();
    }

    protected override void OnEnable()
    {
        HelpPlane.SetActive(false);
        if (HasHadFirstFrame) ShowCount(count);
    }

    protected override void OnDestroy() => StopTimers();

    void BeginRun()
    {
        if (slowDownTargetCount == 0) slowDownTargetCount = slots.Count / 2;
        slowDownIndex = SlowDownIndex(rewardIndex, slots.Count, slowDownTargetCount);
        (drawEnd, drawWinning, isOnClickPlaying, rewardTime) = (false, false, true, StartStepSeconds);
        StopTimers();
        stepper = Streams.EveryFrame().Subscribe(_ => Step(Time.Delta));
        speedUp = Streams.Interval(SpeedUpTick).Subscribe(_ =>
        {
            rewardTime -= SpeedUpTick;
            if (rewardTime <= fastSpeed) StopTimer(ref speedUp);
        });
    }

    void Step(float seconds)
    {
        if (drawEnd) return;
        rewardTiming += seconds;
        if (rewardTiming < rewardTime) return;
        rewardTiming = 0;
        haloIndex = (haloIndex + 1) % slots.Count;
        if (haloIndex == wheelStartIndex) nowWheelCount++;
        if (nowWheelCount >= maxWheelCoutn && haloIndex == slowDownIndex) Brake();
        SetHaloPos();
        if (drawWinning && haloIndex == rewardIndex) Stop();
    }

    void Brake()
    {
        drawWinning = true;
        StopTimer(ref speedUp);
        StopTimer(ref slowDown);
        rewardTime += FirstBrake;
        slowDown = Streams.Timer(SecondBrakeDelay).Subscribe(_ => rewardTime += SecondBrake);
    }

    void SetHaloPos()
    {
        PlaceHalo();
        AudioManager.Instance.PlaySpecialCircumstancesClip("ADSlotRun");
    }

    void PlaceHalo()
    {
        if (haloIndex < slots.Count) HaloImgTransform.LocalPosition = slots[haloIndex].Node.LocalPosition;
    }

    void Stop()
    {
        (isOnClickPlaying, drawEnd) = (false, true);
        Over();
        AudioManager.Instance.PlayNewAudio(false);
        AudioManager.Instance.PlaySpecialCircumstancesClip("ADSlotGetReward");
        LotteryManager._ins.LotteryFinishFunction();
    }

    /// <summary>Pays the pick: its prize, a step of the bar, and the ticket.</summary>
    void Over()
    {
        nowWheelCount = 0;
        StopTimer(ref stepper);
        wheelStartIndex = rewardIndex;
        var slot = slots[rewardIndex];
        if (slot.GiveAward() is { } reward)
            ShowAwardEffect(ImageManager._Ins.FindSprite(reward.iconName), reward.nameKey, reward.describeKey, reward.resourceType == RES_Type.CashForTime ? slot.Money : "");
        dsSlotBigReward.GetSkill();
        if (dsSlotBigReward.OnBigAwardCanGet()) CanGetBigReward = true;
        RES_Manager.Instance.TakeResource(RES_Type.Raffle, 1);
        OnLotteryStart?.Invoke(false);
    }

    void ShowAwardEffect(Picture icon, TextKey nameKey, TextKey describeKey, string money)
    {
        // One copy serves every draw: a closed reveal only hides.
        if (reveal is not { IsAlive: true }) reveal = PopupsInteractionHandler.Instance.Node.AddChild(unlockTreasureGetItemEffect.Build());
        reveal.UnlockEffect(icon, nameKey, describeKey, money, null);
    }

    void HearLedger(RES_Type type, BigInteger amount, BigInteger total)
    {
        if (type == RES_Type.Raffle) ShowCount(total);
    }

    void HearBigAward(Item prize)
    {
        CanGetBigReward = false;
        ShowCount(RES_Manager.Instance.GetResourceAmount(RES_Type.Raffle));
        ShowAwardEffect(prize.Icon, prize.Title, prize.Description, "");
        TargerSdkSupervisorDemo.ins.AdjustEvent("ADLuckDraw_getItemAward");
    }

    void ShowCount(BigInteger total)
    {
        count = int.CreateSaturating(total);
        var shown = count;
        RaffleCount.Showing(() => new TextKey("ADSlotTitle_ticketNum").Text + shown);
        drawBtn.Interactable = !CanGetBigReward;
    }

    void StopTimers()
    {
        StopTimer(ref stepper);
        StopTimer(ref speedUp);
        StopTimer(ref slowDown);
    }

    static void StopTimer(ref IDisposable? timer)
    {
        timer?.Dispose();
        timer = null;
    }
}
