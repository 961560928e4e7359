namespace Tidewick.Game;

public partial class Skill
{
    /// <summary>A skill's looks, price, requirements and flags.</summary>
    public class SkillExtraInfo
    {
        public enum CostMethodType { ByFormula1, ByLevel }

        public enum LevelType { Current, Lifetime }

        public Picture? Icon { get; init; }
        public Color IconBgColor { get; init; } = Color.White;
        public TextKey TitleText { get; init; } = "No title has been assigned...";
        public TextKey DescriptionText { get; init; } = "No description has been assigned...";
        public TextKey MiscText { get; init; } = "No misc-text has been assigned...";

        public RES_Type PurchaseWith { get; init; }
        public CostMethodType CostMethod { get; init; }

        /// <summary>By formula, leaving a level costs this plus <see cref="CostPerLevel"/> times the level to the exponent.</summary>
        public BigInteger InitialUpgradeCost { get; init; }

        public BigInteger CostPerLevel { get; init; }
        public int ExponentialLevelCostModifier { get; init; }

        /// <summary>By the level being left. The highest level is priced too, so there is one entry more than there are levels.</summary>
        public IReadOnlyList<BigInteger> CostPerLevels { get; init; } = [];

        public int RequiredFishingExperience { get; init; }
        public int RequiredDeepWaterLevel { get; init; }

        /// <summary>A tree node's parent; for any other skill, the one whose levels it follows.</summary>
        public Skill? DependancyLevelUp { get; init; }

        public LevelType DependancyLevelUpType { get; init; }

        /// <summary>The level that a node's parent needs; otherwise the dependency's levels to one of this skill's.</summary>
        public int DependancyLevelUpPerXthLevel { get; init; } = 1;

        /// <summary>Data that only one kind of skill has, such as the colours of the water.</summary>
        public ISkillAttribute SkillSpecifics { get; set; } = new Skills.None();

        public bool IsCrew { get; init; }
        public bool IsPartOfSkillTree { get; init; }

        /// <summary>Kept by a prestige although it is priced in cash.</summary>
        public bool IgnoreReset { get; init; }

        /// <summary>A crew member who is unlocked without a notice.</summary>
        public bool IgnoreIGN { get; init; }

        /// <summary>A crew member whom offers and gift bags never pick at random.</summary>
        public bool IsFacebookCrew { get; init; }

        /// <summary>A crew member who is only ever given: not for sale, and never announced as unlocked.</summary>
        public bool Assign { get; init; }

        public bool IsOnlyAvailableThroughPurchase { get; init; }

        /// <summary>Saves <see cref="CurrentLevelAsLong"/>. Such a skill announces its load twice, so it must have no effects.</summary>
        public bool CacheCurrentLevelAsBigInteger { get; init; }

        /// <summary>A crew member whose notice opens by itself.</summary>
        public bool OnSkillCreatToOpenPlane { get; init; }

        public bool IsByFormula1 => CostMethod == CostMethodType.ByFormula1;
        public bool IsByLevel => CostMethod == CostMethodType.ByLevel;
        public bool HasLevelUpDependency => DependancyLevelUp is not null;

        public bool HasFulfilledDependency =>
            !IsPartOfSkillTree || DependancyLevelUp is null || DependancyLevelUp.CurrentLevel >= DependancyLevelUpPerXthLevel;
    }
}
