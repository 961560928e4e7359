namespace Tidewick.Game;

/// <summary>
/// The two buttons at the foot of the sea. One opens the upgrade popup. The other buys, at a click or again and again while
/// held, the skill that has been affordable the longest.
/// </summary>
public sealed class MainUpgradeButtonBehaviour : Component
{
    const float HoldDelaySeconds = 0.5f, HoldRepeatSeconds = 0.1f;
    const float FeedbackFontSize = 45, FeedbackSeconds = 0.8f;

    /// <summary>World units.</summary>
    const float FeedbackRise = 0.5f;

    /// <summary>In the order in which they became affordable.</summary>
    readonly List<Skill> upgradableSkillsList = [];

    /// <summary>The list as a race found it, to be given back when the race is over.</summary>
    List<Skill> beforeRace = [];

    Skill? offered;
    int shownLevel;
    bool isActivated, isDown;
    float buttonOnDownTime, upgradeTimeInterval;

    public required Button SkillUpgradeButton { get; init; }
    public required Image SkillPartImage { get; init; }
    public required Label LevelLabel { get; init; }

    /// <summary>Knows the triggers "Activate", "Disable" and "SkillClick".</summary>
    public required Animator Animator { get; init; }

    public required Node SkillsToLevelUpHolder { get; init; }
    public required Label SkillsToLevelUpLabel { get; init; }
    public required ITemplate<Label> FeedbackText { get; init; }
    public required Node FeedbackStart { get; init; }

    /// <summary>The tutorial's pointer. While it shows, the popup opens on the boat page.</summary>
    public required Node Finger { get; init; }

    public required Tab_SwapBehaviour Tabs { get; init; }

    public void Skillmanager_OnSkillAvailabilityChanged(Skill skill, bool avaliability)
    {
        if (!MayOffer(skill)) return;
        if (!avaliability) upgradableSkillsList.Remove(skill);
        else if (!upgradableSkillsList.Contains(skill)) upgradableSkillsList.Add(skill);
        ShowCount();
        Offer(upgradableSkillsList.FirstOrDefault());
    }

    public void OnSkillPartPressed()
    {
        Report("Upgrade_SmartLevupClick");
        if (offered is { } skill)
        {
            ShowFeedback(skill);
            skill.TryLevelUp();
            Report("Upgrade_SmartLevupSuccess");
        }
        if (isActivated) Animator.SetTrigger("SkillClick");
    }

    public void OnMenuPartPressed()
    {
        const int RewardedVideo = 2;
        Report("Upgrade_LevupWinAppear");
        Report("Upgrade_BoatWinAppear");
        if (Finger.ActiveSelf) Tabs.SetTab(UpgradeDialogHolder.BoatTab);
        this.KillTweens(complete: true);
        this.TweenScale(1, 0.6f).From(0.8f).Ease(Ease.OutElastic);
        TargerSdkSupervisorDemo.ins.loadAds(RewardedVideo, nameof(ADSSPlacement.GetMoreFireworks_BoatAD), 0);
    }

    public void skillUpgradeButtonOnDown(Node go) => (isDown, buttonOnDownTime, upgradeTimeInterval) = (true, 0, 0);

    public void skillUpgradeButtonOnUp(Node go) => isDown = false;

    protected override void OnCreate()
    {
        SkillManager.Instance.OnSkillAvailabilityChanged += Skillmanager_OnSkillAvailabilityChanged;
        var pointer = EVENTV2TriggerListener.Get(SkillUpgradeButton.Node);
        (pointer.onDown, pointer.onUp) = (skillUpgradeButtonOnDown, skillUpgradeButtonOnUp);
        Offer(null);
    }

    // The animator starts over whenever the bar has been hidden.
    protected override void OnEnable() => SetActivated(isActivated);

    protected override void OnDisable() => isDown = false;

    protected override void OnFirstFrame()
    {
        foreach (var tier in SkillManager.Instance.TierSkills)
            if (tier.Skills.FirstOrDefault(skill => skill.IsAvailableForLevelUp) is { } first) Skillmanager_OnSkillAvailabilityChanged(first, true);
        this.WhenLanguageChanges(() => ShowLevel(shownLevel));

        var race = FTournamentBV2Manager.Instance;
        race.OnJoinTournament += RememberBeforeRace;
        race.OnStateRestored += GiveBackAfterRace;
        this.WhenDestroyed(() =>
        {
            race.OnJoinTournament -= RememberBeforeRace;
            race.OnStateRestored -= GiveBackAfterRace;
        });
    }

    protected override void OnFrame()
    {
        if (!isDown) return;
        buttonOnDownTime += Time.Delta;
        if (buttonOnDownTime < HoldDelaySeconds) return;
        upgradeTimeInterval += Time.Delta;
        if (upgradeTimeInterval < HoldRepeatSeconds) return;

        // The first beat that finds nothing to buy ends the hold.
        (isDown, upgradeTimeInterval) = (offered is not null, 0);
        OnSkillPartPressed();
    }

    // That leaves the tier skills and the boat. The stars and the quest are free, and going deeper is the map's business.
    static bool MayOffer(Skill skill)
    {
        var skills = SkillManager.Instance;
        return !skill.IsActiveSkill && !skills.OtherSkills.Contains(skill)
            && skill != skills.QuestSkill && skill != skills.DeepWaterSkill && skill != skills.PrestigeSkill && skill != skills.CollectStarsSkill
            && skill.GetExtraInfo().PurchaseWith is not (RES_Type.Gems or RES_Type.SkillPoints or RES_Type.CrownExp);
    }

    static void Report(string designEvent) => TargerSdkSupervisorDemo.ins.AdjustEvent(designEvent);

    void Offer(Skill? skill)
    {
        offered?.OnSkillLevelUp -= OnOfferedLevelChanged;
        offered = skill;
        offered?.OnSkillLevelUp += OnOfferedLevelChanged;

        SkillPartImage.Picture = skill?.GetExtraInfo().Icon;
        SkillPartImage.Node.SetActive(skill is not null);
        if (skill is not null) ShowLevel(skill.CurrentLevel);
        if (isActivated != skill is not null) SetActivated(skill is not null);
    }

    void RememberBeforeRace(string tournamentId) => beforeRace = [.. upgradableSkillsList];

    // The race empties the cash and gives it back, so every skill that the player could afford became affordable again at
    // once, in the order the skill manager checks them: the boat would come first. The player's own order comes back instead.
    void GiveBackAfterRace()
    {
        var order = beforeRace.Where(upgradableSkillsList.Contains).Concat(upgradableSkillsList.Except(beforeRace)).ToList();
        beforeRace = [];
        upgradableSkillsList.Clear();
        upgradableSkillsList.AddRange(order);
        ShowCount();
        Offer(upgradableSkillsList.FirstOrDefault());
    }

    void OnOfferedLevelChanged(Skill skill, LLevelV2Change change) => ShowLevel(skill.CurrentLevel);

    void ShowLevel(int level) => LevelLabel.Text = new TextKey("equipment_lv").Format(shownLevel = level);

    void SetActivated(bool activated)
    {
        isActivated = activated;
        Animator.ResetTrigger(activated ? "Disable" : "Activate");
        Animator.SetTrigger(activated ? "Activate" : "Disable");
    }

    void ShowCount()
    {
        var badge = SkillsToLevelUpHolder;
        badge.KillTweens(complete: true);
        if (upgradableSkillsList.Count == 0) badge.TweenScale(0, 0.2f);
        else
        {
            SkillsToLevelUpLabel.Text = $"{upgradableSkillsList.Count}";
            badge.Scaled(1).PunchScale(new Vector3(0.5f, 0.5f, 0), 0.5f, vibrato: 10, elasticity: 1);
        }
    }

    void ShowFeedback(Skill skill)
    {
        AudioManager.Instance.StartUpSkill();
        var effect = skill.SkillBehaviours[0];
        var text = FeedbackText.Instantiate(FeedbackStart.Position, Node.Parent);
        var value = $"<b>{effect.Signed(effect.GetTotalValueAtLevel(1))}</b>";
        text.FontSize = FeedbackFontSize;
        text.Showing(() => effect.Description.Format(value, ""));
        text.PunchScale(new Vector3(0.2f, 0.1f, 0), 0.6f, vibrato: 10, elasticity: 1);
        text.TweenMoveY(text.Node.Position.Y + FeedbackRise, FeedbackSeconds).OnComplete(() => text.Node.Destroy());
        text.TweenFade(0, FeedbackSeconds).Ease(Ease.InCirc);
    }
}
