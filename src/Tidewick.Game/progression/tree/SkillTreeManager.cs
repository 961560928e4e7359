namespace Tidewick.Game;

/// <summary>
/// Owns the crown and the skill tree: crown experience buys crown levels, each level pays a skill point, skill points buy
/// tree skills, and the tree can be reset for gems, which refunds the points it took.
/// </summary>
public sealed class SkillTreeManager : Component
{
    public const string SkillPointContentId = "contentId_skillPointIncreased";
    public const int DefaultResetSkillsCost = 100;

    readonly Dictionary<Skill, Node> uiSkillTreeObjects = [];

    public static SkillTreeManager Instance => Run.Get<SkillTreeManager>();

    /// <summary>Its level is the crown level, and its price is paid in crown experience.</summary>
    public Skill CrownLevelSkill { get; init; } = SkillCatalogue.Get("CrownLevel");

    public IReadOnlyList<Skill> SkillTreeSkills { get; init; } = SkillCatalogue.In(SkillList.Tree);

    /// <summary>Each is unlocked once the crown reaches its maximum level.</summary>
    public IReadOnlyList<Skill> CrownRewardSkills { get; init; } = SkillCatalogue.In(SkillList.CrownReward);

    /// <summary>Gems.</summary>
    public int ResetSkillsCost { get; init; } = DefaultResetSkillsCost;

    /// <summary>The milestone strip of the tree screen.</summary>
    public CrownSkillLimitManager? crownSkillLimitManager { get; set; }

    /// <summary>The crown dialog, which is shown once at creation so that its strip and nodes come to life.</summary>
    public Node? crownExpDialog { get; set; }

    public bool IsSkillTreeEnabled => true;

    /// <summary>After every crown level gained, with the crown level as it then stands.</summary>
    public event Action<int>? OnCrownLevelIncreased;

    /// <summary>With the skill points refunded.</summary>
    public event Action<int>? OnSkillTreeReset;

    /// <summary>Where a tree skill's node sits. One node to a skill.</summary>
    public void AddUIConnection(Skill skill, Node trans)
    {
        if (!uiSkillTreeObjects.TryAdd(skill, trans)) throw new InvalidOperationException($"The tree skill {skill} has two nodes");
    }

    public Node? GetUIObjectRelatedTo(Skill? skill) => skill is not null && uiSkillTreeObjects.TryGetValue(skill, out var node) ? node : null;

    /// <summary>Takes every tree skill back to level 0 and refunds the skill points they took at today's prices.</summary>
    public void ResetSkills()
    {
        var refund = 0;
        foreach (var skill in SkillTreeSkills)
        {
            for (var level = 0; level < skill.CurrentLevel; level++) refund += (int)skill.GetCostForLevelUp(level);
            skill.SetCurrentLevel(0, LLevelV2Change.SkillTreeReset);
        }

        // A percentage of the current total compounds, and the first level of a base effect replaces the base, so neither can be
        // subtracted again: the totals are built afresh, as a launch would.
        SkillManager.Instance.RecomputeTotals();
        RES_Manager.Instance.GiveSkillPoints(refund, SkillPointChange(refund, RES_ChangeReason.PurchaseSkillTreeReset));
        MyTools.MyPrint.Print("Total skill points spent: " + refund);
        OnSkillTreeReset?.Invoke(refund);
    }

    /// <summary>Unlocks each reward whose crown level has been reached.</summary>
    public void CheckIfCrownRewardSkillShouldLevelUp()
    {
        foreach (var reward in CrownRewardSkills)
            if (reward.CurrentLevel == 0 && CrownLevelSkill.CurrentLevel >= reward.MaxLevel) reward.LevelUp(LLevelV2Change.LevelUp, forced: false);
    }

    protected override void OnCreate()
    {
        Run.Publish(this);
        crownExpDialog?.SetActive(true);
    }

    protected override void OnFirstFrame()
    {
        RES_Manager.Instance.OnResourceChanged += Instance_OnResourceChanged;
        SkillManager.Instance.OnSkillManagerInitialized += OnSkillsLoaded;
    }

    protected override void OnDestroy()
    {
        if (Run.Find<RES_Manager>() is { } ledger) ledger.OnResourceChanged -= Instance_OnResourceChanged;
    }

    static RES_ChangeData SkillPointChange(int amount, RES_ChangeReason reason) =>
        new(SkillPointContentId, null, amount, RES_Type.SkillPoints, RES_ChangeType.Earn, reason);

    void OnSkillsLoaded(SkillManager skills)
    {
        // The loaded levels came after the last look at what can be bought.
        foreach (var skill in SkillTreeSkills.Concat(CrownRewardSkills)) skills.CanSkillBeLeveledUp(skill);
        CheckIfCrownRewardSkillShouldLevelUp();
        crownSkillLimitManager?.SetAndUpdateLimits(CrownLevelSkill, CrownRewardSkills);
    }

    // The level-up's charge is itself a change of crown experience, so this runs again inside it and climbs while the rest
    // covers the next price. The innermost level finishes first.
    void Instance_OnResourceChanged(RES_Type type, BigInteger amount, BigInteger total)
    {
        if (type != RES_Type.CrownExp) return;
        if (!CrownLevelSkill.LevelUp(LLevelV2Change.LevelUp, forced: false)) return;
        RES_Manager.Instance.GiveSkillPoints(1, SkillPointChange(1, RES_ChangeReason.CrownLevelIncreased));
        CheckIfCrownRewardSkillShouldLevelUp();
        crownSkillLimitManager?.SetAndUpdateLimits(CrownLevelSkill, CrownRewardSkills);
        OnCrownLevelIncreased?.Invoke(CrownLevelSkill.CurrentLevel);
    }
}
