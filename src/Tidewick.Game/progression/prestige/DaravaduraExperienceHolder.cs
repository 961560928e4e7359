/*
 * Turns the fish count into experience that a prestige adds to a lasting total, and runs the
 * panel, labels and claim animation around that trade. Skill changes arrive through
 * OnSkillLevelChanged, which refreshes the cached catch experience that TotalFishingExp builds on,
 * then redraws the pending label. Clicks go through Claim, which opens the info view and then
 * starts PlayClaim; that hides the map behind a white shade, calls Prestige while it is covered,
 * and brings the boat back once the shade has gone. The flags isInfo, isclaimingAnimation and
 * isBoatDue keep these stages apart. Prestige does only the bookkeeping, so calling it directly
 * neither plays the animation nor returns the boat.
 */
namespace Tidewick.Game;

/// <summary>The prestige panel on the map: it counts the fishing experience on offer, and trades the cash progress for it.</summary>
public sealed class DaravaduraExperienceHolder : Component, ISaveGate
{
    public const string OpenClip = "Open", CloseClip = "Close", ClaimClip = "Claim";

    const float SlideSeconds = 0.3f, SplashDelay = 1.1f, ShadeDelay = 1.8f, ShadeSeconds = 0.2f, WhiteSeconds = 0.3f, Loud = 1.5f;

    /// <summary>
    /// The panel's resting place, read in OnCreate before any slide, so that closing the info view
    /// has a fixed point to return to.
    /// </summary>
    Vector2 prevPos;
    /// <summary>
    /// Experience from the catch, with its fraction kept. SetCacheValues must run before
    /// TotalFishingExp is shown, or the label would count the bonuses alone.
    /// </summary>
    float cacheTotalCollectedFishes;
    /// <summary>
    /// isclaimingAnimation holds from the claiming click until the shade has faded out, so further
    /// clicks cannot start a second claim. isBoatDue covers only the later part, after Prestige has
    /// run.
    /// </summary>
    bool isclaimingAnimation, _isPromt, isBoatDue;

    public static DaravaduraExperienceHolder Instance => Run.Get<DaravaduraExperienceHolder>();

    /// <summary>At the end of a prestige, with the experience gained and the total before it.</summary>
    public event Action<long, long>? OnCollectedFishingExp;

    public required Skill prestigeSkill { get; init; }
    public required Skill totalTierSkillUpgrades { get; init; }
    public required Skill totalCollectedFishes { get; init; }
    public required Skill collectedStarsSkill { get; init; }
    public required Skill totalBonusExp { get; init; }
    public required Skill dailyCatchFishingExp { get; init; }

    public required Label totalFishingXP { get; init; }
    public required Label totalStars0 { get; init; }
    public required Label totalStars1 { get; init; }
    public required Label totalFishValue { get; init; }
    public required Label toBeCollectedFishingXP { get; init; }
    public required Label fishExpToCollectInOpenDialog { get; init; }
    public required Label ImprovementPercentageInOpenDialog { get; init; }
    public required ITemplate<Label> upgradeInfoFeedbackLabel { get; init; }

    public required PrestiegeDialog prestiegeDialog { get; init; }
    public required Animator animation { get; init; }

    /// <summary>Over everything, as the claim leaves the map behind it.</summary>
    public required Image whiteShade { get; init; }

    public required PressReleaseButton dialogCloseBG { get; init; }
    public required MapFing mapFing { get; init; }

    /// <summary>The map's chart.</summary>
    public ScrollView? listScrollRect { get; set; }

    public required SoundClip splash1 { get; init; }
    public required SoundClip splash2 { get; init; }
    public required SoundClip prestiegeClip { get; init; }
    public required SoundClip popClip { get; init; }

    public bool isInfo { get; private set; }

    // From the prestige to the first boat's return the player has no boat: a save between the two would hold that moment.
    public bool HoldsTimedSave => isBoatDue;

    /// <summary>A prestige has yet to be announced over the boat.</summary>
    public bool queuedBoatLevelUp { get; set; }

    /// <summary>The total before the last prestige.</summary>
    public long oldFishingExp { get; private set; }

    /// <summary>What the last prestige added.</summary>
    public long toCollectFishingExp { get; private set; }

    /// <summary>What a prestige would pay now.</summary>
    public long TotalFishingExp
    {
        get
        {
            var skills = SkillManager.Instance;
            // Each step drops its fraction before the next. With 12.7 cached, a bonus level of 3,
            // a multiplier of 0.5, a gain of 2 and a daily level of 5: earned is 15, extra is 7,
            // and the result is 2 * 22 + 5 = 49. The daily part is added last, so neither factor
            // raises it.
            var earned = (long)(cacheTotalCollectedFishes + totalBonusExp.CurrentLevel);
            var extra = (long)(skills.GetCurrentTotalValueFor<Skills.FishingExperienceGainMultiplier>() * earned);
            return (long)(skills.GetCurrentTotalValueFor<Skills.FishingExperienceGain>() * (earned + extra)) + dailyCatchFishingExp.CurrentLevel;
        }
    }

    /// <summary>The permanent bonus on every catch, in percent.</summary>
    public BigInteger TotalFishValue => (BigInteger)Lifetime * collectedStarsSkill.CurrentLevel;

    long Lifetime => prestigeSkill.CurrentLevelAsLong;

    /// <summary>In whole percent. A first prestige is measured against 100.</summary>
    public static float Improvement(long gained, long before) => MathF.Floor(gained / MathF.Max(100, before) * 100);

    /// <summary>The first click opens the info view, and the next one claims.</summary>
    public void Claim()
    {
        TargerSdkSupervisorDemo.ins.AdjustEvent("Map_IslandUnlcok_ExpClaimBtn");
        if (TotalFishingExp <= 0) ShowNotEnough();
        else if (!isInfo) ToggleInfo();
        else if (!isclaimingAnimation) PlayClaim();
    }

    /// <summary>
    /// Both amounts are read before anything changes, because raising prestigeSkill alters Lifetime
    /// and the resets that follow lower what TotalFishingExp is made of.
    /// </summary>
    public void Prestige()
    {
        (oldFishingExp, toCollectFishingExp) = (Lifetime, TotalFishingExp);
        prestigeSkill.SetCurrentLevelAsLong(oldFishingExp + toCollectFishingExp, LLevelV2Change.LevelUp);
        UpdatePrestigeTextUI();
        totalTierSkillUpgrades.SetCurrentLevel(0, LLevelV2Change.SoftReset);
        toBeCollectedFishingXP.Text = "0";
        // Needed here because OnSkillLevelChanged does not react to prestigeSkill, though the
        // bonus depends on it.
        ShowBonus();
        SkillManager.Instance.ResetSkills();
        // Cleared after the reset, so that nothing a skill event cached on the way can be paid out
        // again.
        cacheTotalCollectedFishes = 0;

        AudioManager.Instance.BossTimeEnd();
        CAM_Movement.bossTime = false;
        Time.Scale = 1;
        listScrollRect?.VerticalPosition = 0;
        queuedBoatLevelUp = true;
        // Raised last, so listeners find the new lifetime total in place and the catch experience
        // cleared.
        OnCollectedFishingExp?.Invoke(toCollectFishingExp, oldFishingExp);
    }

    public void ToggleInfo()
    {
        // Stops a slide still under way, which would otherwise pull against the one started below.
        Node.KillTweens();
        isInfo = !isInfo;
        listScrollRect?.Locked = isInfo;
        dialogCloseBG.Node.SetActive(isInfo);
        animation.Play(isInfo ? OpenClip : CloseClip);
        if (isInfo) OpenInfo();
        else this.TweenAnchored(prevPos, SlideSeconds).Ease(Ease.OutBack);
        AudioManager.Instance.MenuWhoosh();
    }

    /// <summary>Points at the claim button, and again once its first click has opened the info view.</summary>
    public void MapFingActive()
    {
        mapFing.Node.SetActive(true);
        _isPromt = true;
    }

    public void GainBonusExperience() => totalBonusExp.TryLevelUp();

    public void OnPrestigeClick()
    {
        prestiegeDialog.Open();
        prestiegeDialog.UpdateUI();
    }

    /// <summary>
    /// Shows the total as it will stand once the pending experience is added, without touching the
    /// skill. After Prestige has added it, the new Lifetime gives the same number.
    /// </summary>
    public void PopUI1() => Pop(totalFishingXP, $"{Lifetime + TotalFishingExp}");

    public void PopUI2() => Pop(totalFishValue, $"{(Lifetime + TotalFishingExp) * collectedStarsSkill.CurrentLevel}%");

    public void UpdatePrestigeTextUI() => totalFishingXP.Text = $"{Lifetime}";

    protected override void OnCreate()
    {
        collectedStarsSkill.OnSkillLevelUp += (stars, _) => totalStars0.Text = totalStars1.Text = $"{stars.CurrentLevel}";
        prevPos = Node.AnchoredPosition;
        Run.Publish(this);
    }

    protected override void OnFirstFrame()
    {
        // The cache has to be filled first, since ShowPending reads it through TotalFishingExp.
        SetCacheValues(totalCollectedFishes);
        UpdatePrestigeTextUI();
        ShowPending();
        ShowBonus();
        SkillManager.Instance.OnSkillLevelChanged += OnSkillLevelChanged;
        MonitorManager.Instance.OnScreenTransitionStarted += (_, _) => CloseInfo();
    }

    protected override void OnDisable() => _isPromt = false;

    // A minimise or the window's closing brings the boat back before the pause saves.
    protected override void OnBeforeSuspend()
    {
        // Completing the fade runs its callback, which sets the tier skill to 1 and clears
        // isBoatDue. The check leaves the earlier fade alone, when no prestige has happened yet.
        if (isBoatDue) whiteShade.KillTweens(complete: true);
    }

    // True for the skills that the pending label follows.
    bool SetCacheValues(Skill skill)
    {
        if (skill != totalCollectedFishes) return skill == dailyCatchFishingExp;
        // The rate applies to the whole count and is worked out only when that count changes. At
        // tier 10 with a lifetime total of 10000 it is 0.01 + 0.008 + 0.01 = 0.028, so 1000 fish
        // give 28.
        var perCatch = SkillManager.Instance.TierSkill.CurrentLevel * 0.001f + 0.008f + MathF.Pow(Lifetime, 0.25f) * 0.001f;
        cacheTotalCollectedFishes = perCatch * skill.CurrentLevel;
        return true;
    }

    void OnSkillLevelChanged(Skill skill, LLevelV2Change change)
    {
        // Soft resets pass this check, so a catch count lowered by one is cached and shown anew.
        if (change is LLevelV2Change.Initialization or LLevelV2Change.HardReset) return;
        if (SetCacheValues(skill)) ShowPending();
        else if (skill == collectedStarsSkill) ShowBonus();
    }

    void ShowPending() => toBeCollectedFishingXP.Text = $"{TotalFishingExp}";

    /// <summary>
    /// A lifetime total of 200 with 3 stars shows 600%.
    /// </summary>
    void ShowBonus() => totalFishValue.Text = $"{TotalFishValue}%";

    void Pop(Label label, string text)
    {
        AudioManager.Instance.OneShooter(popClip);
        label.Text = text;
    }

    void OpenInfo()
    {
        if (_isPromt) mapFing.SetOpen();
        _isPromt = false;
        dialogCloseBG.interactable = true;
        fishExpToCollectInOpenDialog.Text = $"+{TotalFishingExp}";
        var improvement = Improvement(TotalFishingExp, Lifetime);
        ImprovementPercentageInOpenDialog.Showing(() => new TextKey("map_return04").Format(improvement));
        // The height follows the camera's zoom: at zoom 10 the panel rises to 5.4.
        this.TweenMove(new Vector3(0, CAM_Movement.Instance.Zoom * 0.54f, 90), SlideSeconds).Ease(Ease.OutBack);
    }

    void CloseInfo()
    {
        if (isInfo) ToggleInfo();
    }

    void PlayClaim()
    {
        Dw_LProgressBehaviour.instance.RebirthIsLand();
        (dialogCloseBG.interactable, isclaimingAnimation) = (false, true);
        Node.KillTweens();
        animation.Play(ClaimClip);
        whiteShade.Node.SetActive(true);
        AudioManager.Instance.OneShooter(prestiegeClip, Loud);
        AudioManager.Instance.MenuClick();

        // The shade is full 2 seconds after the click, and the prestige happens then, out of
        // sight. It stays white for 0.3 seconds and fades for 0.2, so the boat returns at about
        // 2.5 seconds.
        whiteShade.TweenFade(1, ShadeSeconds).Delay(ShadeDelay).OnComplete(() =>
        {
            // Closing first leaves isInfo false, so the screen transition's own call to CloseInfo
            // finds nothing to toggle.
            CloseInfo();
            MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Main);
            Prestige();
            isBoatDue = true;
            whiteShade.TweenFade(0, ShadeSeconds).Delay(WhiteSeconds).OnComplete(() =>
            {
                isBoatDue = false;
                SkillManager.Instance.TierSkill.SetCurrentLevel(1, LLevelV2Change.LevelUp);
                whiteShade.Node.SetActive(false);
                isclaimingAnimation = false;
            });
        });
        this.RunAfterDelay(SplashDelay, () =>
        {
            AudioManager.Instance.OneShooter(splash1, 0.5f);
            AudioManager.Instance.OneShooter(splash2, Loud);
        });
    }

    void ShowNotEnough()
    {
        const float Seconds = 1.2f;
        // Placed under the panel's parent, so it does not move with the panel. Fade and rise last
        // equally long, so the label is already invisible when the rise ends and destroys it.
        var toast = upgradeInfoFeedbackLabel.Instantiate(Node.Parent!);
        (toast.Node.Position, toast.FontSize) = (Node.Position, 45);
        toast.Showing("Zib_attributed_text51");
        toast.PunchScale(new Vector3(0.2f, 0.1f, 0), 0.6f, vibrato: 10, elasticity: 1);
        toast.TweenFade(0, Seconds).Ease(Ease.InCirc);
        toast.TweenMoveY(Node.Position.Y + CAM_Movement.Instance.Zoom * 0.05f, Seconds).Ease(Ease.OutCirc).OnComplete(() => toast.Node.Destroy());
    }
}
