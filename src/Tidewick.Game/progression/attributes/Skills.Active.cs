using System.Text.Json.Serialization;

namespace Tidewick.Game;

// The kinds that mark an active skill as a power-up or a boost.
public static partial class Skills
{
    [JsonConverter(typeof(KindConverter<ActiveSkill>))]
    public abstract class ActiveSkill : BaseSkillAttribute;

    public abstract class PowerUp : ActiveSkill;

    public abstract class Boost : ActiveSkill;

    /// <summary>Creatures in the shoal that the power-up calls.</summary>
    [Id("f59a8dfa-b2a7-47b8-8c0a-0717587a0130")] public sealed class ShoalPowerUp : PowerUp;

    /// <summary>Seconds that the auto-catch circles stay.</summary>
    [Id("374c10c2-c564-4652-9cc0-b7905e45fc87")] public sealed class AutoFishPowerUp : PowerUp;

    /// <summary>Marks heart fishing.</summary>
    [Id("e2834e89-3fc0-4d4a-b817-8bbd10e2e045")] public sealed class HeartFishing : PowerUp;

    /// <summary>Marks gold fishing.</summary>
    [Id("e3642f98-7ac2-450b-b18f-d6229ffb1643")] public sealed class BoostGoldFishing : Boost;

    /// <summary>Marks rush time.</summary>
    [Id("a6f0bd23-ef77-409d-b3b1-aa187ff620d5")] public sealed class BoostRushTime : Boost;

    /// <summary>Marks the boost that calls a boss.</summary>
    [Id("6af38b58-2e7b-4cfc-a882-eb904700b663")] public sealed class BoostSpawnBossFish : Boost;

    /// <summary>Marks the daily gift.</summary>
    [Id("276d26d9-7b83-418c-916a-481808a38a66")] public sealed class BoostDailyGift : Boost;
}
