namespace Tidewick.Game;

// The general kinds of bosses, the octopus and fireworks.
public static partial class Skills
{
    /// <summary>A factor on every hit on a boss or the octopus.</summary>
    [Id("f2589748-317d-4d9a-89f6-cd1134dda372")] public sealed class BossDamageModifier : General;

    /// <summary>Percent more on octopus hits; only whole hundreds count.</summary>
    [Id("b0769ea4-4c79-4799-9dd3-4e35d21b2577")] public sealed class OctopusDamageModifier_100 : General;

    /// <summary>Percent more on every hit on a boss or the octopus.</summary>
    [Id("8efb7134-7471-43af-8df3-3eaf2f0f2600")] public sealed class OctopusAndBossDamageModifier_25 : General;

    /// <summary>At c, a hit is critical with a chance of c / (c + 100).</summary>
    [Id("b5a9cbf6-863d-4694-836e-35e9b1e73ae6")] public sealed class CriticalStrikeBossDamageChance : General;

    /// <summary>The factor on a critical hit.</summary>
    [Id("3a18b59d-66c2-40ba-80e1-9391dc16be9b")] public sealed class CriticalStrikeBossDamageMultiplier : General;

    /// <summary>The whole factor on a firework's hit.</summary>
    [Id("9d52257f-b793-44ea-b1d3-606486277bb3")] public sealed class FireworkBossDamageMultiplier : General;

    /// <summary>A firework releases five creatures for each.</summary>
    [Id("d1bb9401-b78d-4ca9-8ef8-740376278ba9")] public sealed class FireworkFishAmount : General;

    /// <summary>The stock that the firework box fills up to.</summary>
    [Id("5f1f7cba-2235-4c3e-9371-dae977868f9d")] public sealed class FireworkMaxAmount : General;

    /// <summary>The percentage of fireworks that release their special creature.</summary>
    [Id("58cb9202-c87a-4756-85cb-38a61f9c5562")] public sealed class FireworkAmericanoFishChance : General;

    /// <summary>How many ordinary creatures that special one is worth.</summary>
    [Id("4aeec4f8-f158-4173-b109-3bdabeae483f")] public sealed class AmericanoCurrentDWFishMultiplier : General;
}
