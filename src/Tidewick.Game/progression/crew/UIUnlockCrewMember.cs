namespace Tidewick.Game;

/// <summary>The first row of the crew page: hires a random member for gems. Greyed while nobody can be hired.</summary>
public sealed class UIUnlockCrewMember : UIListItem<UIUnlockCrewMember.UnlockCrewMemberContent>
{
    readonly List<Color> imageColors = [];

    public required Label costLabel { get; init; }
    public required Button unlockButton { get; init; }
    public required Skill unlockCrewMemberSkill { get; init; }

    /// <summary>Greyed while the button is not usable, each from its own colour.</summary>
    public required IReadOnlyList<Image> imageHolder { get; init; }

    /// <summary>Found on the unlock button when not given.</summary>
    public PurchaseItemButton? purchaseButton { get; private set; }

    /// <summary>The tutorial's pointer.</summary>
    public required Node crewFing { get; init; }

    /// <summary>The row's line: who a hire brings, or why nobody can be hired.</summary>
    public Label? textLabel { get; init; }

    /// <summary>Says where gems come from; shown only while they are short of a hire.</summary>
    public Node? moreGemsButton { get; init; }

    /// <summary>The gems cover the price.</summary>
    public bool isPurchase { get; private set; }

    static bool AnyoneToHire => SkillManager.Instance.GetCrewMembersAvailableForPurchase().Count > 0;

    // Those still to come wait for a depth or for fishing experience; the rest are given by name only.
    static IEnumerable<Skill> StillToCome => SkillManager.Instance.CrewMembers.Where(member => member.CurrentLevel == 0 && !member.GetExtraInfo().Assign);

    static TextKey WhyNobody =>
        StillToCome.Any(member => member.GetExtraInfo().RequiredDeepWaterLevel > SkillManager.Instance.DeepWaterSkill.HighestLevel) ? "crew_hire_later"
        : StillToCome.Any() ? "crew_hire_experience" : "crew_hire_none";

    public override void OnUpdateUI(UnlockCrewMemberContent content) => Refresh();

    /// <summary>The gems are short: shows where more come from.</summary>
    public void UnlockRandomCrewMember()
    {
        if (!isPurchase && AnyoneToHire) HelperV2Manager._Ins.OpenViewForType(panel_type.Gem);
    }

    public void ShowFingOnQuestCome() => crewFing.SetActive(true);

    public override void OnShouldRegisterListeners() => Refresh();

    public override void OnShouldUnregisterListeners() { }

    protected override void OnCreate()
    {
        RememberColors();
        purchaseButton = unlockButton.Node.Get<PurchaseItemButton>();
        unlockButton.OnClick += () => crewFing.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        RES_Manager.Instance.OnResourceChanged += OnResourceChanged;
        SkillManager.Instance.OnSkillLevelChanged += OnSkillLevelChanged;
        this.WhenDestroyed(() =>
        {
            RES_Manager.Instance.OnResourceChanged -= OnResourceChanged;
            SkillManager.Instance.OnSkillLevelChanged -= OnSkillLevelChanged;
        });
        Refresh();
    }

    void OnResourceChanged(RES_Type type, BigInteger amount, BigInteger total)
    {
        if (type == RES_Type.Gems && IsActiveAndEnabled) Refresh();
    }

    void OnSkillLevelChanged(Skill skill, LLevelV2Change change)
    {
        if (IsActiveAndEnabled && change == LLevelV2Change.LevelUpFree && skill.GetExtraInfo().IsCrew && skill.CurrentLevel == 1) Refresh();
    }

    // The list fills a row before the row is created.
    void RememberColors()
    {
        if (imageColors.Count == 0) imageColors.AddRange(imageHolder.Select(image => image.Color));
    }

    void Refresh()
    {
        RememberColors();
        var price = unlockCrewMemberSkill.CostForNextLevelUp;
        costLabel.Text = $"{price}";
        var usable = unlockCrewMemberSkill.IsAvailableForLevelUp && AnyoneToHire && !FTournamentBV2Manager.Instance.IsInsideTournament;
        unlockButton.Interactable = usable;
        isPurchase = RES_Manager.Instance.GetResourceAmount(RES_Type.Gems) >= price;
        moreGemsButton?.SetActive(!isPurchase && AnyoneToHire);
        textLabel?.Showing(AnyoneToHire ? "crew_hire_text" : WhyNobody);
        foreach (var (index, image) in imageHolder.Index())
            image.Color = usable ? imageColors[index] : new Color(image.Color.R, image.Color.R, image.Color.R, 1);
    }

    /// <summary>What the unlock row shows: nothing but its template.</summary>
    public sealed class UnlockCrewMemberContent(ITemplate<UIListItem> template) : IList_Item_v2Content
    {
        public ITemplate<UIListItem> GetPrefab() => template;
    }
}
