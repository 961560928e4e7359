/*
 * Shows one skill as a list row and buys its next level. A list hands the skill to OnUpdateUI,
 * which stores it and repaints icon, title, lines, level and cost; this has to come before the
 * listeners are registered, since they attach to the stored skill. After that, skill events, a
 * language change and a successful click all go through Refresh back to OnUpdateUI, while a change
 * of cash redoes the cost alone. An active row also plays a short punch after a repaint.
 */
namespace Tidewick.Game;

/// <summary>The list row of a tier skill or a crew member: what the next level adds, and the button that buys it.</summary>
public sealed class UISkillTier_Item : UIListItem<Skill>
{
    const float SettleSeconds = 0.1f, Punch = 0.1f, PunchSeconds = 0.5f;
    const string HiddenTitle = "??????";

    static readonly Color VisibleColor = new(0.9725491f, 0.854902f, 0.7450981f), HiddenColor = new(0.875f, 0.851f, 0.875f);

    public required Image Background { get; init; }
    public required Image Icon { get; init; }
    public required Image IconBackground { get; init; }

    /// <summary>What stands in for the icon until the skill is revealed.</summary>
    public required IReadOnlyList<Image> Placeholders { get; init; }

    public required Label Title { get; init; }

    /// <summary>One for each effect, and at least three. Each is shown and hidden by its parent.</summary>
    public required IReadOnlyList<Label> ValueAndAttribute { get; init; }

    /// <summary>Shown and hidden by its parent, which holds the meter too.</summary>
    public required Label SkillLevel { get; init; }

    public required UIMeter ProgressMeter { get; init; }
    public required PriceTag Cost { get; init; }
    public required Button UpgradeButton { get; init; }
    public Image? LockImage { get; init; }

    /// <summary>The part that is punched at a refresh.</summary>
    public required Node Holder { get; init; }

    public Skill? Skill { get; private set; }

    /// <summary>
    /// Searches the node's name, case included, and decides only whether the price goes without a
    /// dollar sign. The tournament block in ShowCost reads IsCrew from the skill's info instead.
    /// </summary>
    bool IsCrew => Node.Name.Contains("crew");

    /// <summary>
    /// A tier skill counts as unlocked at level 0 already, another skill from level 1.
    /// </summary>
    public static bool HasUnlocked(Skill skill) => skill.IsTierSkill || skill.CurrentLevel > 0;

    /// <summary>Whether the row may say what the skill is.</summary>
    public static bool HasEnoughPrestigeOrDWLvl(Skill skill) =>
        SkillManager.Instance.MeetsRequirements(skill) || HasUnlocked(skill) || skill.GetExtraInfo().IsOnlyAvailableThroughPurchase;

    public override void OnUpdateUI(Skill? content)
    {
        // Refresh can run before a skill is stored, for instance at a language change, and then
        // leaves the row as it is.
        if (content is null) return;
        Skill = content;
        var visible = HasEnoughPrestigeOrDWLvl(content);
        Background.Color = visible ? VisibleColor : HiddenColor;
        if (visible) ShowIcon(content);
        Title.Text = visible ? content.GetExtraInfo().TitleText.Text : HiddenTitle;
        ShowLines(visible ? EffectLines(content) : RequirementLines(content.GetExtraInfo()));
        ShowLevel(content, visible);
        ShowCost(content);
        if (Node.ActiveInHierarchy) PlayRefresh();
    }

    public void OnLevelUpClick()
    {
        // Without a skill the call yields null, which is not true either, so sound and repaint
        // follow only a level that was bought.
        if (Skill?.TryLevelUp() != true) return;
        AudioManager.Instance.MenuClick();
        Refresh();
    }

    public override void OnShouldRegisterListeners()
    {
        if (Skill is null) return;
        Skill.OnSkillLevelUp += OnSkillChanged;
        Skill.OnSkillAvailabilityChanged += OnSkillChanged;
        Skill.OnSkillCostChange += OnSkillChanged;
        // Catches up with what changed while the row was not listening.
        Refresh();
    }

    public override void OnShouldUnregisterListeners()
    {
        if (Skill is null) return;
        Skill.OnSkillLevelUp -= OnSkillChanged;
        Skill.OnSkillAvailabilityChanged -= OnSkillChanged;
        Skill.OnSkillCostChange -= OnSkillChanged;
    }

    protected override void OnCreate()
    {
        UpgradeButton.OnClick += OnLevelUpClick;
        this.WhenLanguageChanges(Refresh);
    }

    protected override void OnFirstFrame()
    {
        // An empty row, or one at its maximum level by its first frame, has no price for cash to
        // affect and does not subscribe.
        if (Skill is not { IsMaxLevel: false }) return;
        RES_Manager.Instance.OnResourceChanged += OnResourceChanged;
        this.WhenDestroyed(() => RES_Manager.Instance.OnResourceChanged -= OnResourceChanged);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        KillRefresh();
    }

    /// <summary>
    /// One line per effect: the next level's gain in bold, the description, then the total at the
    /// current level in brackets. The description's first argument stays empty because the gain
    /// already stands in front.
    /// </summary>
    static string?[] EffectLines(Skill skill) =>
    [
        .. from effect in skill.SkillBehaviours
           let gain = effect.Signed(effect.GetValueAtLevel(skill.NextLevel))
           let total = effect.Signed(effect.GetTotalValueAtLevel(skill.CurrentLevel))
           select $"<b>{gain}</b>{effect.Description.Format("", $"<color=red> ({total})</color>")}",
    ];

    /// <summary>
    /// Gives three entries, with null for a requirement of zero, which ShowLines hides. With no
    /// fishing experience and deep water level 3 needed, the first and third labels show and the
    /// second does not.
    /// </summary>
    static string?[] RequirementLines(Skill.SkillExtraInfo info) =>
    [
        new TextKey("Zib_attributed_text35").Text,
        info.RequiredFishingExperience > 0 ? new TextKey("Zib_attributed_text50").Format(info.RequiredFishingExperience) : null,
        info.RequiredDeepWaterLevel > 0 ? new TextKey("Zib_attributed_text36").Format($"LV{info.RequiredDeepWaterLevel}") : null,
    ];

    void Refresh() => OnUpdateUI(Skill);

    /// <summary>
    /// T is inferred from each event, so one handler fits all three signatures, and unsubscribing
    /// forms the same delegate again.
    /// </summary>
    void OnSkillChanged<T>(Skill skill, T detail) => Refresh();

    // Cash changes at every catch. A row on a closed page catches up when it is enabled.
    void OnResourceChanged(RES_Type type, BigInteger amount, BigInteger total)
    {
        // Redoes the cost only, as a full refresh would replay the punch at each cash change.
        if (type == RES_Type.Cash && IsActiveAndEnabled && Skill is not null) ShowCost(Skill);
    }

    void ShowIcon(Skill skill)
    {
        var (info, unlocked) = (skill.GetExtraInfo(), HasUnlocked(skill));
        foreach (var placeholder in Placeholders) placeholder.Node.SetActive(false);
        (Icon.Picture, Icon.Grey) = (info.Icon, !unlocked);
        IconBackground.Color = unlocked ? info.IconBgColor : Palette.Disabled;
        if (unlocked) Icon.Color = Color.White;
    }

    void ShowLines(string?[] lines)
    {
        // Runs over the labels, not the lines: with one line and three labels, the last two get
        // null and their parents are hidden. Lines beyond the last label are dropped.
        foreach (var (index, label) in ValueAndAttribute.Index())
        {
            var line = lines.ElementAtOrDefault(index);
            label.Node.Parent!.SetActive(line is not null);
            label.Text = line ?? "";
        }
    }

    void ShowLevel(Skill skill, bool visible)
    {
        SkillLevel.Node.Parent!.SetActive(visible);
        SkillLevel.Text = $"{skill.CurrentLevel}";
        ProgressMeter.Node.SetActive(HasUnlocked(skill));
        ProgressMeter.SetMax(skill.MaxLevel);
        ProgressMeter.SetCurrent(skill.CurrentLevel);
    }

    void ShowCost(Skill skill)
    {
        var info = skill.GetExtraInfo();
        UpgradeButton.Node.SetActive(info.HasLevelUpDependency || HasEnoughPrestigeOrDWLvl(skill));
        // The first match wins: a dependency outranks the maximum level, and a skill not yet
        // unlocked gets the lock in place of a price.
        if (info.HasLevelUpDependency) ShowButton(new TextKey("SkillState_1").Text, usable: false);
        else if (skill.IsMaxLevel) ShowButton(new TextKey("SkillState_2").Text, skill.IsAvailableForLevelUp);
        else if (!HasUnlocked(skill)) ShowButton("", usable: false, locked: true);
        else
        {
            var cost = skill.CostForNextLevelUp;
            var price = info.PurchaseWith == RES_Type.Cash ? MoneyFormatter.SimpleToCashRepresentation(cost, 1, false, false) : $"{cost}";
            // During a tournament a crew member's price stays visible, but the button cannot be
            // used.
            var isRacing = info.IsCrew && FTournamentBV2Manager.Instance.IsInsideTournament;
            ShowButton(IsCrew ? price : $"${price}", skill.IsAvailableForLevelUp && !isRacing, isPrice: true);
        }
    }

    void ShowButton(string text, bool usable, bool isPrice = false, bool locked = false)
    {
        (Cost.Text, UpgradeButton.Interactable) = (text, usable);
        // Both are set at each call, so an icon or lock from the previous state does not linger.
        Cost.Icon.Node.SetActive(isPrice);
        LockImage?.Node.SetActive(locked);
    }

    void PlayRefresh()
    {
        KillRefresh();
        this.TweenLocalX(0, SettleSeconds).OnComplete(() =>
        {
            Node.Parent?.Get<VerticalLayout>()?.Rebuild();
            Holder.PunchScale(Punch, PunchSeconds, vibrato: 10, elasticity: 1);
        });
    }

    void KillRefresh()
    {
        this.KillTweens();
        // Completing the punch brings the holder back to its resting scale, so that quick
        // refreshes do not punch from a half-scaled size.
        Holder.KillTweens(complete: true);
    }
}
