using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>
/// Anything that is owned in levels: a boat, an upgrade, a crew member, a counter. A skill only announces its levels;
/// <see cref="SkillManager"/> applies their effects, and the ledger charges for them.
/// </summary>
[JsonConverter(typeof(SkillCatalogue.NameConverter<SkillCatalogue>))]
public partial class Skill
{
    SkillData data = null!;
    SkillExtraInfo skillExtraInfo = null!;
    int currentLevel;

    // Every catch asks every skill for its price.
    (int Level, BigInteger Price)? nextPrice;

    public Skill(SkillData data) : this(data.Name) => Define(data);

    /// <summary>For the catalogue, which defines the skill before anyone gets to use it.</summary>
    internal Skill(string name) => Name = name;

    public enum SkillType { Passive, Active }

    /// <summary>After every level change, also to the same level.</summary>
    public event Action<Skill, LLevelV2Change>? OnSkillLevelUp;

    public event Action<Skill, bool>? OnSkillAvailabilityChanged;

    /// <summary>The price reduction has changed; carries the next level's price.</summary>
    public event Action<Skill, BigInteger>? OnSkillCostChange;

    /// <summary>The asset name.</summary>
    public string Name { get; }

    public string Id { get; private set; } = "";
    public SkillList List => data.List;
    public IReadOnlyList<SkillBehaviour> SkillBehaviours => data.SkillBehaviours;

    /// <summary>The boat that a tier skill comes with, from 1; 0 for any other skill.</summary>
    public int Tier { get; set; }

    public bool IsTierSkill => Tier > 0;

    /// <summary>Setting it announces nothing.</summary>
    public int CurrentLevel { get => currentLevel; set => (PreviousLevel, currentLevel) = (currentLevel, value); }

    public int PreviousLevel { get; private set; }
    public int NextLevel => CurrentLevel + 1;
    public int MaxLevel => data.MaxLevel;
    public bool IsMaxLevel => CurrentLevel >= MaxLevel;

    /// <summary>All level-ups ever; resets leave it.</summary>
    public int LifetimeLevel { get; private set; }

    public int HighestLevel { get; private set; }

    /// <summary>A counter beside the level. The prestige skill keeps the fishing experience here.</summary>
    public long CurrentLevelAsLong { get; private set; }

    /// <summary>Owned, or its experience and depth are reached; as of the manager's last check.</summary>
    public bool IsUnlocked { get; set; }

    /// <summary>The next level can be bought; as of the manager's last check.</summary>
    public bool IsAvailableForLevelUp { get; set; }

    public float PriceReductionInPercent { get; private set; }

    public BigInteger CostForNextLevelUp
    {
        get
        {
            if (nextPrice?.Level != CurrentLevel) nextPrice = (CurrentLevel, GetCostForLevelUp(CurrentLevel));
            return nextPrice.Value.Price;
        }
    }

    /// <summary>The price of the level just bought.</summary>
    public BigInteger CostForCurrentLevelUp => GetCostForLevelUp(CurrentLevel - 1);

    public SkillExtraInfo GetExtraInfo() => skillExtraInfo;

    public void SetExtraInfo(SkillExtraInfo info)
    {
        skillExtraInfo?.DependancyLevelUp?.OnSkillLevelUp -= FollowDependency;
        (skillExtraInfo, nextPrice) = (info, null);
        if (!info.IsPartOfSkillTree) info.DependancyLevelUp?.OnSkillLevelUp += FollowDependency;
    }

    public void GenerateId(bool overrideIdEvenIfNotNull)
    {
        if (overrideIdEvenIfNotNull || Id == "") Id = Dice.NewGuid().ToString();
    }

    public bool TryLevelUp() => LevelUp(LLevelV2Change.LevelUp, forced: false);

    public bool LevelUpForFree() => LevelUp(LLevelV2Change.LevelUpFree, forced: true);

    /// <summary>Forcing skips the availability, never the maximum.</summary>
    public bool LevelUp(LLevelV2Change levelChange, bool forced)
    {
        if (IsMaxLevel || !(IsAvailableForLevelUp || forced)) return false;
        CurrentLevel++;
        LifetimeLevel++;
        HighestLevel = Math.Max(HighestLevel, CurrentLevel);
        OnSkillLevelUp?.Invoke(this, levelChange);
        return true;
    }

    public void SetCurrentLevel(int level, LLevelV2Change levelChange)
    {
        CurrentLevel = level;
        OnSkillLevelUp?.Invoke(this, levelChange);
    }

    public void SetCurrentLevelAsLong(long value, LLevelV2Change levelChange)
    {
        CurrentLevelAsLong = value;
        OnSkillLevelUp?.Invoke(this, levelChange);
    }

    public void SetLifetimeLevel(int level) => LifetimeLevel = level;

    public void SetHighestLevel(int level) => HighestLevel = level;

    public void NotifySkillAvailabilityChanged(bool available) => OnSkillAvailabilityChanged?.Invoke(this, available);

    /// <summary>The price of going from a level to the next, less the reduction and rounded down.</summary>
    public BigInteger GetCostForLevelUp(int level) => level < 0 ? 0 : ListPrice(level).MultiplyFloat((100 - PriceReductionInPercent) / 100);

    public void SetCostReduction(float percent)
    {
        if (percent == PriceReductionInPercent) return;
        (PriceReductionInPercent, nextPrice) = (percent, null);
        OnSkillCostChange?.Invoke(this, CostForNextLevelUp);
    }

    public void AddCostReduction(float percent) => SetCostReduction(MathF.Max(0, PriceReductionInPercent + percent));

    public override string ToString() => Name;

    internal void Define(SkillData definition)
    {
        (data, Id, Tier) = (definition, definition.Id.ToString(), definition.Tier);
        SetExtraInfo(definition);
    }

    BigInteger ListPrice(int level)
    {
        var info = skillExtraInfo;
        if (info.IsByFormula1)
            return info.InitialUpgradeCost + info.CostPerLevel * new BigInteger(MathF.Pow(level, info.ExponentialLevelCostModifier));

        var last = info.CostPerLevels.Count - 1;
        if (level > last) Log.Error($"({Name})Trying to get cost for level: '{level}' when there only exists cost for levels up to: '{last}'");
        return info.CostPerLevels[Math.Min(level, last)];
    }

    // Once owned, a skill that depends on another rises by itself, a level for every so many of the other's.
    void FollowDependency(Skill dependency, LLevelV2Change change)
    {
        if (change is not (LLevelV2Change.LevelUp or LLevelV2Change.LevelUpFree) || CurrentLevel <= 0) return;
        var counted = skillExtraInfo.DependancyLevelUpType switch
        {
            SkillExtraInfo.LevelType.Current => dependency.CurrentLevel,
            SkillExtraInfo.LevelType.Lifetime => dependency.LifetimeLevel,
            _ => 0,
        };
        var step = skillExtraInfo.DependancyLevelUpPerXthLevel;
        for (var owed = (step == 0 ? 0 : counted / step) - CurrentLevel; owed > 0; owed--) LevelUpForFree();
    }
}
