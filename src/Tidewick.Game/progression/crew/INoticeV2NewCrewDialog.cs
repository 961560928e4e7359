namespace Tidewick.Game;

/// <summary>
/// A crew member's dialog, grown out of their portrait. On offer, it hires them at the random-hire price before the offer runs
/// out; hired, it upgrades them and, for one who works on call, sends them to work and counts down their rest.
/// </summary>
public sealed class INoticeV2NewCrewDialog : InGameNotificationDialog<IGNNewCrew>
{
    const float ReadyPunchSeconds = 0.5f;

    public Skill skill { get; private set; } = null!;

    public required Label title { get; init; }
    public required Label description { get; init; }
    public required Label unlockLabel { get; init; }
    public required Label upgradeLabel { get; init; }
    public required Label expireLabel { get; init; }

    /// <summary>The upgrade button's own text.</summary>
    public required Label upgrade { get; init; }

    public required Label info { get; init; }
    public required Label levelLabel { get; init; }
    public required Button unlockButton { get; init; }
    public required Button upgradeButton { get; init; }
    public required Button activateButton { get; init; }
    public required Image portraitImage { get; init; }

    /// <summary>One for each effect; each is shown and hidden by its parent.</summary>
    public required IReadOnlyList<Label> attributes { get; init; }

    public required Skill unlockCrewMemberSkill { get; init; }

    /// <summary>Shrinks down the portrait while a member on call rests. Gone for any other.</summary>
    public required Image? cooldownCover { get; set; }

    public required Image? activationIcon { get; set; }
    public required Node dialogContentHolder { get; init; }

    /// <summary>The gem beside the upgrade price, away when there is no price.</summary>
    public required Node upgradeCurrency { get; init; }

    /// <summary>Shown while the dialog is an icon.</summary>
    public required Node lightningPart { get; init; }

    /// <summary>Shown while a member on call is ready.</summary>
    public required Node lightningPart_2 { get; init; }

    public bool IsNewCrewDialog { get; private set; } = true;

    static bool IsRacing => FTournamentBV2Manager.Instance.IsInsideTournament;

    public void Upgrade()
    {
        TargerSdkSupervisorDemo.ins.AdjustEvent("Zib_LevupSuccess", ["ZibName", LANG_Manager.Instance.GetEnglish(skill.GetExtraInfo().TitleText)]);
        if (skill.TryLevelUp()) AudioManager.Instance.OneShooter(Sounds.Get("items/level_up"));
        UpdateUI();
    }

    public void Activate()
    {
        if (skill.IsActiveSkill)
        {
            skill.Activate();
            SetActivationState();
        }
        Close(destroyOnFinish: false);
    }

    /// <summary>Runs before the unlock button's purchase, which then hires this member.</summary>
    public void Unlock()
    {
        inGameNotification.OverrideClearable = true;
        PurchaseCrewMemberHandler.OverrideRandomWithCrewMember = skill;
        Close(destroyOnFinish: false);
    }

    public void InviteFriends() { }

    public void UpdateUI()
    {
        var info = skill.GetExtraInfo();
        unlockButton.Interactable = unlockCrewMemberSkill.IsAvailableForLevelUp;
        unlockLabel.Text = $"{unlockCrewMemberSkill.CostForNextLevelUp}";

        title.Text = info.MiscText.Text;
        description.Text = info.DescriptionText.Text;
        levelLabel.Text = $"LV.{skill.CurrentLevel}";
        upgradeButton.Interactable = skill.IsAvailableForLevelUp && !info.HasLevelUpDependency && !IsRacing;

        if (info.HasLevelUpDependency) (upgrade.Text, upgradeLabel.Text) = (new TextKey("NewCrewDialogText_1").Text, "");
        else if (skill.IsMaxLevel) (upgrade.Text, upgradeLabel.Text) = (new TextKey("NewCrewDialogText_2").Text, "");
        // With a level to buy, the label above the price keeps its own words.
        else upgrade.Text = new TextKey("equipment_top").Format($"{skill.CostForNextLevelUp}");
        upgradeCurrency.SetActive(!skill.IsMaxLevel && !info.HasLevelUpDependency);

        var ready = !skill.IsOnCooldown;
        lightningPart_2.SetActive(ready && skill.IsActiveSkill);
        activateButton.Interactable = ready;
        this.info.Text = new TextKey(skill.IsActiveSkill ? "NewCrewDialogText_3" : "NewCrewDialogText_4").Text;

        foreach (var (index, label) in attributes.Index())
        {
            if (skill.SkillBehaviours.ElementAtOrDefault(index) is { } effect) label.Text = effect.NextAndTotal(skill.CurrentLevel);
        }
    }

    protected override void OnIGNHasBeenSet()
    {
        skill = inGameNotification.Skill;
        IsNewCrewDialog = inGameNotification.IsNewCrew;
        portraitImage.Picture = skill.GetExtraInfo().Icon;
        unlockButton.Node.SetActive(IsNewCrewDialog);
        upgradeButton.Node.SetActive(!IsNewCrewDialog);
        // Every hired member has it; for one who works all the time it only sends the dialog back to the portrait.
        activateButton.Node.SetActive(!IsNewCrewDialog);
        foreach (var (index, label) in attributes.Index()) label.Node.Parent!.SetActive(index < skill.SkillBehaviours.Count);
        SetActivationState();
    }

    protected override void OnFirstFrame()
    {
        if (IsNewCrewDialog) lightningPart.SetActive(false);
        levelLabel.Node.SetActive(false);
        // Only while open: the content of a portrait that was never opened is there, out of sight, and a refresh would show its level.
        this.WhenLanguageChanges(() =>
        {
            if (IsOpen) UpdateUI();
        });
    }

    protected override void OnFrame()
    {
        if (!dialogContentHolder.ActiveSelf) return;
        if (IsNewCrewDialog)
        {
            var left = QMWHelper.FromSecondsToHoursMinutesSecondsFormat(Math.Max(0, inGameNotification.ExpiresInSeconds));
            expireLabel.Text = left == "" ? new TextKey("NewCrewDialogText_5").Text : $"{new TextKey("NewCrewDialogText_6").Text}{left}";
            unlockButton.Interactable = unlockCrewMemberSkill.IsAvailableForLevelUp;
        }
        else if (skill.IsActiveSkill)
        {
            expireLabel.Text = "";
            if (skill.IsOnCooldown)
                expireLabel.Text = $"{new TextKey("NewCrewDialogText_7").Text}{QMWHelper.FromSecondsToHoursMinutesSecondsFormat(skill.GetTotalSecondsLeftOnCooldown())}";
            else if (!activateButton.Interactable) activateButton.Interactable = true;
        }
        else expireLabel.Node.SetActive(skill.GetExtraInfo().IsFacebookCrew);
    }

    protected override void OnAboutToOpen()
    {
        lightningPart.SetActive(false);
        dialogContentHolder.SetActive(true);
        UpdateUI();
        levelLabel.Node.SetActive(true);
    }

    protected override void OnAboutToReturn()
    {
        levelLabel.Node.SetActive(false);
        lightningPart.SetActive(true);
    }

    protected override void OnReturned() => dialogContentHolder.SetActive(false);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        cooldownCover?.KillTweens(complete: true);
        activationIcon?.KillTweens(complete: true);
    }

    void SetActivationState()
    {
        if (!skill.IsActiveSkill)
        {
            cooldownCover?.Node.Destroy();
            activationIcon?.Node.Destroy();
            (cooldownCover, activationIcon) = (null, null);
            return;
        }
        if (!skill.IsOnCooldown || cooldownCover is null || activationIcon is null) return;

        cooldownCover.KillTweens(complete: true);
        activationIcon.KillTweens(complete: true);
        cooldownCover.Node.SetActive(true);
        activationIcon.Node.SetActive(false);
        var (left, cooldown) = (skill.GetTotalSecondsLeftOnCooldown(), skill.Cooldown);
        var shown = MathF.Min(cooldown, left);
        cooldownCover.Node.LocalScale = new Vector3(1, shown / cooldown, 1);
        var (cover, icon) = (cooldownCover, activationIcon);
        cover.TweenScaleY(0, shown).Ease(Ease.Linear).OnComplete(() =>
        {
            icon.Node.SetActive(true);
            icon.PunchScale(new Vector3(1, 1, 0), ReadyPunchSeconds, vibrato: 10, elasticity: 1);
            cover.Node.SetActive(false);
        });
    }
}
