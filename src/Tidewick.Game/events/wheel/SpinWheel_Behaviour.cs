namespace Tidewick.Game;

/// <summary>
/// The wheel at the top of the shop. A free spin or a video turns it to a drawn sector: a multiplier starts the creature-value
/// bonus, the jackpot pays its pile of gems. The gem on the landed sector flies to the player, the others into the jackpot.
/// Free spins, the jackpot and the running multiplier are skill levels, so they are saved with the skills.
/// </summary>
public sealed class SpinWheel_Behaviour : Component, ISaveGate
{
    public const string contentId_wheelJackpot = "contentId_wheelJackpot", contentId_wheelSingleReward = "contentId_wheelSingleReward";
    const float ButtonLockSeconds = 2, PileStep = 5, PileTop = -218, PileX = 4;
    const int NearStart = 10, NearEnd = 36, EdgeNudge = 15, ExtraTurns = 720;

    bool wasButtonInteractable, followsVideos, isPayDue;

    public static SpinWheel_Behaviour Instance => Run.Get<SpinWheel_Behaviour>();

    /// <summary>When a spin starts, before the wheel turns, free or paid by a video.</summary>
    public static event Action? OnWheelSpun
    {
        add => Run.Slot<Listeners>().Spun += value;
        remove => Run.Slot<Listeners>().Spun -= value;
    }

    public required Skill freeSpinSkill { get; init; }
    public required Node wheelTransform { get; init; }
    public required SpinWheel_ParticleController particleController { get; init; }
    public required Label jackpotAmount { get; init; }
    public required Node gemPileRect { get; init; }
    public required Button spinWheelButton { get; init; }
    public required Label spinWheelButtonText { get; init; }
    public required IReadOnlyList<Label> multiplierLabels2X { get; init; }
    public required IReadOnlyList<Label> multiplierLabels3X { get; init; }
    public required IReadOnlyList<Label> multiplierLabels4X { get; init; }
    public float gemPileRectBaseYOffset { get; init; } = -416;

    /// <summary>The screen's ways out, hidden exactly while a spin runs.</summary>
    public required IReadOnlyList<Node> backButtons { get; init; }

    public required AudioSource wheelAudioSource { get; init; }

    /// <summary>Crown experience for each video watched at the wheel.</summary>
    public int ADExp { get; init; } = 100;

    public List<Node> Gems { get; } = [];

    /// <summary>When the wheel starts to turn, and when it has come to rest; the pointer follows them.</summary>
    public event Action? OnStarted, OnLanded;
    public SpinWheel_RewardAndChances rewardAndChances => field ??= Node.Require<SpinWheel_RewardAndChances>();

    public bool IsSpinning => backButtons.Count > 0 && !backButtons[0].ActiveSelf;

    // From the start of a spin, whose free spin is already taken, to its pay: a save between the two would keep the one alone.
    public bool HoldsTimedSave => isPayDue;

    static TargerSdkSupervisorDemo Gateway => TargerSdkSupervisorDemo.ins;
    static Skill Jackpot => SkillManager.Instance.JackpotSkill;

    /// <summary>The shop's spin button.</summary>
    public void GetRandomSlice()
    {
        WatchAdAndSpinWheel(ADSSPlacement.offlineEarnings_SpinWheel, 1);
        Gateway.AdjustEvent("Slot_shopAds_Click");
        RES_Manager.Instance.BuyAnyThingOrLookAD_InShop = true;
    }

    /// <summary>A free spin if one is left, otherwise a video and then a spin. The index only names the analytics: 1 the shop, 0 the sea.</summary>
    public void WatchAdAndSpinWheel(ADSSPlacement placement, int index)
    {
        // A spin that is already turning would ignore the request, so it must neither take a free spin nor play a video.
        if (IsSpinning) return;
        if (freeSpinSkill.CurrentLevel > 0)
        {
            SpinTheWheel(rewardAndChances.GetRandomAnglePair());
            freeSpinSkill.SetCurrentLevel(freeSpinSkill.CurrentLevel - 1, LLevelV2Change.SoftReset);
        }
        else ShowSpinWheelAd(placement, index, finished =>
        {
            if (finished) SpinTheWheel(rewardAndChances.GetRandomAnglePair());
        });
    }

    public void ShowSpinWheelAd(ADSSPlacement placement, int index, Action<bool> onComplete)
    {
        spinWheelButton.Interactable = false;
        spinWheelButtonText.Showing("ready_advertising");
        // From the first video on, the button follows the readiness of the next; before that it keeps the free-spin label.
        if (!followsVideos)
        {
            followsVideos = true;
            Gateway.GetVideoAdsReactiveProperty(nameof(ADSSPlacement.offlineEarnings_SpinWheel)).Subscribe(OnVideoReadiness).AddTo(this);
        }
        Gateway.ShowADS(TargerSdkSupervisorDemo.Rewarded, placement.ToString(), () =>
        {
            Gateway.AdjustEvent(index == 1 ? "Slot_shopAds_Start" : "Slot_mainAds_Start");
            RES_Manager.Instance.GiveResource(RES_Type.CrownExp, ADExp);
            onComplete(true);
            Gateway.AdjustEvent(index == 1 ? "Slot_shopAds_End" : "Slot_mainAds_End");
        });
    }

    public void SpinTheWheel(SpinWheel_RewardAndChances.AnglePair anglePair)
    {
        if (IsSpinning) return;
        wasButtonInteractable = spinWheelButton.Interactable;
        spinWheelButton.Interactable = false;
        this.RunAfterDelay(ButtonLockSeconds, () =>
        {
            // A video may have become ready while the button was locked; the flag then wins over the remembered state.
            spinWheelButton.Interactable = wasButtonInteractable || Gateway.rewardReactiveProperty.Value;
        });
        Run.Slot<Listeners>().Spun?.Invoke();

        wheelTransform.KillTweens(complete: true);
        gemPileRect.KillTweens(complete: true);
        wheelAudioSource.Play();

        var angle = Dice.Range(anglePair.StartAngle, anglePair.EndAngle);
        SetBackButtons(false);
        angle = LandingAngle(angle);
        var target = angle + ExtraTurns;
        wheelTransform.LocalAngle = ((wheelTransform.LocalAngle % 360) + 360) % 360;
        OnStarted?.Invoke();
        isPayDue = true;
        wheelTransform.TweenLocalRotate(target, target / 360).Ease(Ease.OutCubic).OnComplete(() => PayOut(anglePair.Reward));
    }

    /// <summary>Keeps the pointer off a sector's edges: the landing lies 10 to 35 degrees into the sector.</summary>
    public static int LandingAngle(int angle)
    {
        var within = angle % SpinWheel_RewardAndChances.SectorDegrees;
        return within < NearStart ? angle + EdgeNudge : within >= NearEnd ? angle - EdgeNudge : angle;
    }

    /// <summary>The multiplier that a row pays now, with the bonus on the top one.</summary>
    public static int MultiplierOf(SpinWheel_RewardAndChances.RewardChance row) =>
        row.RewardFishValueIncrease == SpinWheel_RewardAndChances.TopMultiplier
            ? SpinWheel_RewardAndChances.TopMultiplier + TopBonus()
            : row.RewardFishValueIncrease;

    protected override void OnCreate() => Run.Publish(this);

    protected override void OnFirstFrame()
    {
        ShowJackpot();
        PlacePile();
        foreach (var row in rewardAndChances.RewardChances)
            if (row.GemRef is { } gem) Gems.Add(gem);
        UpdateWheelRewardTexts(2, 0);
        UpdateWheelRewardTexts(3, 0);
        UpdateWheelRewardTexts(SpinWheel_RewardAndChances.TopMultiplier, TopBonus());
        SkillManager.Instance.OnSkillAttributeValueChanged += OnAttributeChanged;
        freeSpinSkill.OnSkillLevelUp += OnFreeSpinsChanged;
    }

    protected override void OnDisable()
    {
        // Leaving the shop mid-spin pays the landed sector at once.
        wheelTransform.KillTweens(complete: true);
        gemPileRect.KillTweens(complete: true);
    }

    // A minimise or the window's closing lands the wheel and its gems, before the pause saves.
    protected override void OnBeforeSuspend()
    {
        if (!isPayDue) return;
        wheelTransform.KillTweens(complete: true);
        gems_GainVisual.Instance.LandAll();
    }

    protected override void OnDestroy()
    {
        if (Run.Find<SkillManager>() is { } skills) skills.OnSkillAttributeValueChanged -= OnAttributeChanged;
        freeSpinSkill.OnSkillLevelUp -= OnFreeSpinsChanged;
    }

    static int TopBonus() => (int)(Run.Find<SkillManager>()?.GetCurrentTotalValueFor<Skills.WheelHighestMultiplierBonus>() ?? 0);

    void PayOut(SpinWheel_RewardAndChances.RewardChance row)
    {
        isPayDue = false;
        wheelTransform.PunchScale(new Vector3(0.1f, 0.1f, 0), 0.5f, vibrato: 10, elasticity: 1);
        SetBackButtons(true);
        OnLanded?.Invoke();

        var multiplier = MultiplierOf(row);
        var bonus = SkillManager.Instance.FishValueBonusSkill;
        if (multiplier > 0 && bonus.CurrentLevel < multiplier)
        {
            bonus.SetCurrentLevel(multiplier, LLevelV2Change.SoftReset);
            bonus.Activate();
        }

        for (var k = 0; k < Gems.Count; k++)
        {
            if (Gems[k] == row.GemRef) AnimateGemToUser(k);
            else AnimateGemToJackpot(k);
        }

        if (multiplier < 0)
        {
            var amount = Jackpot.CurrentLevel + (int)SkillManager.Instance.GetCurrentTotalValueFor<Skills.WheelJackpotAmountBonus>();
            var change = new RES_ChangeData(contentId_wheelJackpot, null, amount, RES_Type.Gems, RES_ChangeType.Earn, RES_ChangeReason.WheelJackpot);
            gems_GainVisual.Instance.GainGems(amount, wheelTransform.Position.XY(), change);
            Jackpot.SetCurrentLevel(0, LLevelV2Change.SoftReset);
            ShowJackpot();
        }
        particleController.SetWheelEffect(multiplier < 0 ? SpinWheel_RewardAndChances.Gamereward.Jackpot : 0);
    }

    void AnimateGemToUser(int k)
    {
        var gem = Gems[k];
        var change = new RES_ChangeData(contentId_wheelSingleReward, null, 1, RES_Type.Gems, RES_ChangeType.Earn, RES_ChangeReason.WheelSingle);
        gems_GainVisual.Instance.GainGems(1, gem.Position.XY(), change);
        gem.LocalScale = Vector3.Zero;
        gem.TweenScale(1, 0.2f).Delay(0.4f);
    }

    void AnimateGemToJackpot(int k)
    {
        var gem = Gems[k];
        var home = gem.AnchoredPosition;
        // Each gem sits on a sector turned about the wheel's middle, so the middle is the origin of its frame.
        gem.TweenAnchored(Vector2.Zero, 0.4f).Ease(Ease.InBack).Delay(0.2f * k).OnComplete(() =>
        {
            gem.AnchoredPosition = home;
            gem.LocalScale = Vector3.Zero;
            gem.TweenScale(1, 0.5f).Ease(Ease.OutBack).Delay(0.3f);
            Jackpot.TryLevelUp();
            if (jackpotAmount.Node.Parent is { } plaque)
            {
                plaque.KillTweens(complete: true);
                plaque.PunchScale(new Vector3(0.5f, 0.5f, 0), 0.3f, vibrato: 10, elasticity: 1);
            }
            ShowJackpot();
            gemPileRect.KillTweens(complete: true);
            gemPileRect.PunchScale(new Vector3(0.1f, 0.1f, 0), 0.5f, vibrato: 5, elasticity: 0.5f);
            PlacePile();
        });
    }

    void ShowJackpot() => jackpotAmount.Text = Jackpot.CurrentLevel.ToString(Run.Current.Host.Culture);

    void PlacePile() => gemPileRect.AnchoredPosition = new(PileX, MathF.Min(gemPileRectBaseYOffset + PileStep * Jackpot.CurrentLevel, PileTop));

    void SetBackButtons(bool shown)
    {
        foreach (var back in backButtons) back.SetActive(shown);
    }

    void UpdateWheelRewardTexts(int forMultiplier, int increase)
    {
        var labels = forMultiplier switch { 2 => multiplierLabels2X, 3 => multiplierLabels3X, 4 => multiplierLabels4X, _ => null };
        if (labels is null) return;
        foreach (var label in labels) label.Text = $"{forMultiplier + increase}X";
    }

    void OnAttributeChanged(ISkillAttribute kind, float total)
    {
        if (kind is not Skills.WheelHighestMultiplierBonus) return;
        UpdateWheelRewardTexts(2, 0);
        UpdateWheelRewardTexts(3, 0);
        UpdateWheelRewardTexts(SpinWheel_RewardAndChances.TopMultiplier, (int)total);
    }

    void OnFreeSpinsChanged(Skill skill, LLevelV2Change change) =>
        CCrownExperienceGranterManager.Instance.UpdateCrownExpGranterState(GrantederLocation.Create(ADSSPlacement.SpinWheel));

    void OnVideoReadiness(bool ready)
    {
        if (!ready) return;
        spinWheelButton.Interactable = true;
        spinWheelButtonText.Showing(freeSpinSkill.CurrentLevel <= 0 ? "corona_advertising01" : "WheelText_2");
    }

    sealed class Listeners
    {
        public Action? Spun;
    }
}
