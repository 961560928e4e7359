using System.Text.Json.Serialization;

namespace Tidewick.Game;

// The kinds of the core skills, of prices and of spawners.
public static partial class Skills
{
    public abstract class Core : BaseSkillAttribute;

    /// <summary>A whole factor on every value, raised by the boat.</summary>
    [Id("c393fd0e-1cc6-4be5-b836-46bf0324aac3")] public sealed class SkillTier : Core;

    /// <summary>Marks the prestige skill; its total is not read.</summary>
    [Id("0b13a023-af11-4ab1-a40f-16a76490fd4a")] public sealed class PrestigeTier : Core;

    /// <summary>Not read as a total: the deep-water skill carries one, for its colours.</summary>
    [Id("8903a9c8-1cc9-49f6-b344-bafb23813fa9")]
    public sealed class DeepWaterTier : Core
    {
        /// <summary>One for each depth.</summary>
        public List<Color> WaterColors { get; init; } = [];
    }

    /// <summary>Marks the quest skill; its total is not read.</summary>
    [Id("23bc4710-c1f1-44db-b625-8a843b576638")] public class Quests : Core;

    /// <summary>Marks the quests' catch counter; its total is not read.</summary>
    [Id("087a442c-bd9b-445e-bb51-a50925bc1604")] public sealed class Quest_FishCount : Quests;

    /// <summary>The total is the percentage taken off one skill's price.</summary>
    public abstract class CostReduction : BaseSkillAttribute
    {
        /// <summary>Only an instance that serves as a lookup key goes without.</summary>
        [JsonRequired] public Skill? skillForReducedCost { get; init; }

        /// <summary>Sets the reduction, and returns the skill that it is for.</summary>
        public Skill SetCostReduction(float percent)
        {
            var skill = skillForReducedCost ?? throw new InvalidOperationException($"This {GetType().Name} is for no skill");
            skill.SetCostReduction(percent);
            return skill;
        }
    }

    /// <summary>Percent off the next boat.</summary>
    [Id("3b2de7de-22f6-4f67-8f84-9d97a983c108")] public sealed class BoatCostReduction : CostReduction;

    /// <summary>Percent off the next step deeper.</summary>
    [Id("86ac7bc5-729f-4e14-bb7c-d907892120dd")] public sealed class DeepWaterCostReduction : CostReduction;

    public abstract class Spawner : BaseSkillAttribute;

    /// <summary>Creatures a second from each spawner.</summary>
    [Id("97d42fdf-ff10-4140-b476-39e0699e317f")] public sealed class CommonFishPerSecond : Spawner;

    public abstract class FishGroup : BaseSkillAttribute;

    /// <summary>No effect at all.</summary>
    [Id("c52ef761-0536-4c6c-9e3e-f5da17d625f8")] public sealed class None : BaseSkillAttribute;
}
