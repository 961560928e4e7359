namespace Tidewick.Game;

/// <summary>Owns every skill: turns levels into attribute totals, knows what can be bought, and loads, saves and resets.</summary>
public sealed partial class SkillManager : Component, ISaved
{
    const float FirstCrewOfferDelay = 0.3f;

    readonly List<Skill> allSkills = [];

    readonly Dictionary<RES_Type, BigInteger> latestSkillCostResourceAmount =
        new() { [RES_Type.Cash] = 0, [RES_Type.Gems] = 0, [RES_Type.SkillPoints] = 0, [RES_Type.CrownExp] = 0 };

    // Worked out once, as they are walked at every catch or every frame.
    Skill[] allTierSkills = [], repricedSkills = [], timedSkills = [];

    public static SkillManager Instance => Run.Get<SkillManager>();

    /// <summary>After the totals have taken in a level change. The ledger charges on this.</summary>
    public event Action<Skill, LLevelV2Change>? OnSkillLevelChanged;

    public event Action<Skill, bool>? OnSkillAvailabilityChanged;

    /// <summary>A crew member can be hired for the first time.</summary>
    public event Action<Skill>? OnSkillUnlocked;

    /// <summary>A skill or an item has changed a total.</summary>
    public event Action<ISkillAttribute, float>? OnSkillAttributeValueChanged;

    public event Action? OnSkillsReset;

    /// <summary>Once, when the saved levels have been loaded.</summary>
    public event Action<SkillManager>? OnSkillManagerInitialized;

    public required ItemManager ItemManager { get; init; }

    /// <summary>The boat. Tier skills are for sale up to its level.</summary>
    public required Skill TierSkill { get; init; }

    public required Skill DeepWaterSkill { get; init; }

    /// <summary>Its <see cref="Skill.CurrentLevelAsLong"/> is all the fishing experience collected.</summary>
    public required Skill PrestigeSkill { get; init; }

    /// <summary>Its level is the index of the current quest.</summary>
    public required Skill QuestSkill { get; init; }

    /// <summary>Its price is that of a random crew member.</summary>
    public required Skill UnlockCrewMemberSkill { get; init; }

    public required Skill CollectStarsSkill { get; init; }

    /// <summary>Its level is the wheel's jackpot in gems.</summary>
    public required Skill JackpotSkill { get; init; }

    /// <summary>Its level is the timed factor that the wheel puts on every value; 1 at rest.</summary>
    public required Skill FishValueBonusSkill { get; init; }

    public required IReadOnlyList<Skill> BaseSkills { get; init; }

    /// <summary>Entry 0 holds the skills of tier 1.</summary>
    public required IReadOnlyList<SkillsAtTierLevels> TierSkills { get; set; }

    public required IReadOnlyList<Skill> CrewMembers { get; init; }
    public required IReadOnlyList<Skill> OtherSkills { get; init; }

    /// <summary>The tutorial's pointer on the upgrade button, kept here for the quest dialog to hide.</summary>
    public Node? _finger { get; set; }

    public Skill CrownLevelSkill => SkillTreeManager.Instance.CrownLevelSkill;
    public IReadOnlyList<Skill> SkillTreeSkills => SkillTreeManager.Instance.SkillTreeSkills;
    public IReadOnlyList<Skill> CrownRewardSkills => SkillTreeManager.Instance.CrownRewardSkills;
    public IReadOnlyList<Skill> AllSkills => allSkills;

    /// <summary>The skills of all tiers, tier by tier.</summary>
    public IReadOnlyList<Skill> AllTierSkills => allTierSkills;

    Skill[] CoreSkills =>
        [TierSkill, DeepWaterSkill, PrestigeSkill, QuestSkill, UnlockCrewMemberSkill, CollectStarsSkill, JackpotSkill, FishValueBonusSkill];

    public Skill? GetSkill(string name) => allSkills.Find(skill => skill.Name == name);

    public Skill? GetsSkillByID(string id) => allSkills.Find(skill => skill.Id == id);

    public List<Skill> GetCrewMembersAvailableForPurchase() =>
        [.. CrewMembers.Where(member => member.CurrentLevel == 0 && MeetsRequirements(member) && !member.GetExtraInfo().Assign)];

    /// <summary>Whether the player has the fishing experience, and has ever been at the depth, that a skill asks for.</summary>
    public bool MeetsRequirements(Skill skill) =>
        PrestigeSkill.CurrentLevelAsLong >= skill.GetExtraInfo().RequiredFishingExperience
        && DeepWaterSkill.HighestLevel >= skill.GetExtraInfo().RequiredDeepWaterLevel;

    /// <summary>Works out and remembers whether the next level can be bought now.</summary>
    public bool CanSkillBeLeveledUp(Skill skill, bool notify = true, bool debug = false)
    {
        var info = skill.GetExtraInfo();
        var affordable = latestSkillCostResourceAmount[info.PurchaseWith] >= skill.CostForNextLevelUp;
        var hasBoat = skill.Tier <= 0 || TierSkill.CurrentLevel >= skill.Tier;
        var wasAvailable = skill.IsAvailableForLevelUp;

        skill.IsUnlocked = skill.CurrentLevel > 0 || MeetsRequirements(skill);
        var available = !skill.IsMaxLevel && affordable && skill.IsUnlocked && hasBoat && info.HasFulfilledDependency;
        skill.IsAvailableForLevelUp = available;

        if (debug) Log.Info($"{skill}: available {available} (affordable {affordable}, unlocked {skill.IsUnlocked}, boat {hasBoat})");
        if (notify && available != wasAvailable && OnSkillAvailabilityChanged is not null) skill.NotifySkillAvailabilityChanged(available);
        return available;
    }

    /// <summary>The ledger's report of a new balance.</summary>
    public void OnSkillCostResourceChanged(RES_Type resType, BigInteger newAmount)
    {
        latestSkillCostResourceAmount[resType] = newAmount;
        CheckAvailability(repricedSkills);
    }

    /// <summary>Runs the timers of everything but the boosts ahead.</summary>
    public void FastForward(double seconds)
    {
        foreach (var skill in allSkills)
            if (skill.IsActiveSkill && !skill.IsBoost) skill.FastForward(seconds);
    }

    public void UpdateData()
    {
        foreach (var skill in timedSkills) skill.UpdateData();
    }

    /// <summary>Gives up the boats, the depth and all that cash has bought, for a prestige or a race.</summary>
    public void ResetSkills()
    {
        var boughtWithCash = OtherSkills.Where(skill => skill.GetExtraInfo() is { PurchaseWith: RES_Type.Cash, IgnoreReset: false });
        HardReset([.. allTierSkills, .. boughtWithCash, TierSkill, DeepWaterSkill]);
        RecomputeTotals();
        OnSkillsReset?.Invoke();
    }

    public void ResetCrewMembers() => HardReset(CrewMembers);

    /// <summary>The fishing experience stays.</summary>
    public void ResetPrestige() => HardReset(PrestigeSkill);

    public void ResetWheelBonus() => FishValueBonusSkill.SetCurrentLevel(1, LLevelV2Change.HardReset);

    public void ResetStars() => HardReset(CollectStarsSkill);

    protected override void OnCreate()
    {
        DebugModel.ColorLog(new Color(1, 1, 0), "Manager");
        Run.Publish(this);
        GatherSkills();

        // The order of subscription is the order of handling: the crew is checked before the totals change, the tiers after.
        PrestigeSkill.OnSkillLevelUp += (_, _) => CheckAvailability([.. CrewMembers]);
        foreach (var skill in allSkills)
        {
            skill.OnSkillLevelUp += OnSkillLevelUpCallback;
            skill.OnSkillAvailabilityChanged += (changed, available) => OnSkillAvailabilityChanged?.Invoke(changed, available);
        }
        foreach (var member in CrewMembers) member.OnSkillUnlocked += unlocked => OnSkillUnlocked?.Invoke(unlocked);
        TierSkill.OnSkillLevelUp += (_, _) => CheckAvailability([TierSkill, .. allTierSkills]);
        ItemManager.OnItemAttributeValueChanged += (kind, total) => OnSkillAttributeValueChanged?.Invoke(kind, total);
        ValidateSkills();
    }

    protected override void OnFirstFrame()
    {
        foreach (var skill in BaseSkills.Append(FishValueBonusSkill)) skill.SetCurrentLevel(1, LLevelV2Change.Initialization);
        LoadSavedSkillLevels();
        CheckAvailability([.. CoreSkills, .. OtherSkills]);
        hasHadTheChanceToLoadSkillsFromDisk = true;
        OnSkillManagerInitialized?.Invoke(this);
        Streams.EveryFrame().Subscribe(_ => UpdateData()).AddTo(this);
        OfferFirstCrewMemberAgain();
    }

    static void HardReset(params IEnumerable<Skill> skills)
    {
        foreach (var skill in skills) skill.SetCurrentLevel(0, LLevelV2Change.HardReset);
    }

    void GatherSkills()
    {
        foreach (var (index, tier) in TierSkills.Index())
            foreach (var skill in tier.Skills) skill.Tier = index + 1;
        allTierSkills = [.. TierSkills.SelectMany(tier => tier.Skills)];
        allSkills.AddRange(
        [
            TierSkill, PrestigeSkill, QuestSkill, UnlockCrewMemberSkill, DeepWaterSkill, CollectStarsSkill, JackpotSkill, FishValueBonusSkill,
            CrownLevelSkill, .. BaseSkills, .. CrewMembers, .. OtherSkills, .. SkillTreeSkills, .. CrownRewardSkills, .. allTierSkills,
        ]);
        repricedSkills =
        [
            DeepWaterSkill, TierSkill, UnlockCrewMemberSkill, CrownLevelSkill,
            .. allTierSkills, .. CrewMembers, .. OtherSkills, .. SkillTreeSkills, .. CrownRewardSkills,
        ];
        timedSkills = [.. allSkills.Where(skill => skill.HasTimer)];
    }

    void ValidateSkills()
    {
        if (TierSkill.MaxLevel - TierSkills.Count is > 0 and var missing)
        {
            Log.Warning($"The amount of Tiers is not the same as the Max Amount of Tiers (missing: {missing} Tiers). Adding empty Tiers for now...");
            TierSkills = [.. TierSkills, .. Enumerable.Repeat(new SkillsAtTierLevels([]), missing)];
        }

        var seen = new HashSet<string>();
        foreach (var skill in allSkills.Where(skill => !seen.Add(skill.Id)))
        {
            Log.Warning($"The skill: '{skill.Name}' has the same Id({skill.Id}) as another skill.");
            skill.GenerateId(true);
        }
    }

    void CheckAvailability(ReadOnlySpan<Skill> skills)
    {
        foreach (var skill in skills) CanSkillBeLeveledUp(skill);
    }

    // A player who quit between the first quest and hiring would otherwise never be asked again.
    void OfferFirstCrewMemberAgain()
    {
        if (CrewMembers is not [{ CurrentLevel: 0 } first, ..] || QuestManager.Instance.GetTaskIndex() <= 0) return;
        InnGameNoticeManager.Instance.Instance_OnSkillUnlocked(first);
        this.RunAfterDelay(FirstCrewOfferDelay, () => InnGameNoticeManager.Instance.OpenFirstOccurrenceOfIGN<IGNNewCrew>());
    }

    /// <summary>The skills that come with one boat.</summary>
    public sealed record SkillsAtTierLevels(IReadOnlyList<Skill> Skills);
}
