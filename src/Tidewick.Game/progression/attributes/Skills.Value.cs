namespace Tidewick.Game;

// The general kinds that say what a catch is worth. Odds of c mean a chance of c / (c + 100); a whole factor is truncated.
public static partial class Skills
{
    public abstract class General : BaseSkillAttribute;

    /// <summary>A whole factor on every value.</summary>
    [Id("87fee8ec-bc2b-4626-960b-7d4107c64f5c")] public sealed class AllIncome : General;

    /// <summary>Another whole factor on every value.</summary>
    [Id("cf125de9-a6b1-4fa8-b04d-5edcde4c8e22")] public sealed class FishValueMultiplier : General;

    /// <summary>A whole factor on every value while the value creature's boost lasts.</summary>
    [Id("6eb1261f-cbed-4a21-b52e-7d3037e660ea")] public sealed class FishValueFishMultiplier : General;

    /// <summary>A factor on every value in December and April.</summary>
    [Id("54a51982-319d-47cb-9e12-a1e6bad55e9c")] public sealed class HolidayFishValueMultiplier : General;

    /// <summary>A factor on every value from December to February.</summary>
    [Id("7b6a86b5-381c-4467-919e-57e6a4111082")] public sealed class WinterFishValueMultiplier : General;

    /// <summary>A whole factor on creatures and cages.</summary>
    [Id("4b1a82e6-5604-411c-836d-f2ec0a9a1237")] public sealed class FishValue : General;

    /// <summary>A factor on creatures and cages, but not on the time away.</summary>
    [Id("7b58d108-656b-4343-9267-ee4455977cfd")] public sealed class InGameFishValueModifier : General;

    /// <summary>A factor on a creature caught by a drag.</summary>
    [Id("50fe0e25-d60f-42b3-a698-1214a5924ce9")] public sealed class FishValueSwipeMultiplier : General;

    /// <summary>A factor on a creature caught in any other way.</summary>
    [Id("bfcfb041-f9f7-4e10-b691-6ce9f6194bfc")] public sealed class FishValueBoatMultiplier : General;

    /// <summary>The odds that a catch is critical.</summary>
    [Id("c5c154f7-ca33-437e-9866-0554fe5669a6")] public sealed class CriticalStrikeFishValueChance : General;

    /// <summary>The factor on a critical catch.</summary>
    [Id("8f54b228-2d21-4fa4-a57c-6f3c4e6a8985")] public sealed class CriticalStrikeFishValueMultiplier : General;

    /// <summary>The least that a hooked creature weighs.</summary>
    [Id("d69b3b31-8bba-47a5-af9b-39d69fae32ad")] public sealed class MinimumFishWeightIncrease : General;

    /// <summary>The percentage of creatures that are giants.</summary>
    [Id("2c6fac4c-17f1-4d1b-8b8a-63d6acad0427")] public sealed class GiantismChance : General;

    /// <summary>The whole factor on a giant.</summary>
    [Id("cb3c693f-ebc7-4729-875c-a9ba315ac107")] public sealed class GiantismValueMultiplier : General;

    /// <summary>The odds that a drag through a creature releases another.</summary>
    [Id("f4ff7c4d-b203-4a25-9fee-655399f4aa30")] public sealed class SpawnFishOnSwipeChance : General;

    /// <summary>Catches to each step of a shoal's combo.</summary>
    [Id("48e9a786-6630-476b-ab69-2a5f187c343b")] public sealed class StimValueMultiplierRate : General;

    /// <summary>The highest combo.</summary>
    [Id("d6d7cfe5-a63a-4d9b-8e3a-56a7e8fbdf24")] public sealed class StimValueMultiplierMax : General;

    /// <summary>A factor on packages, cages and birds.</summary>
    [Id("1d2ec632-3267-4894-a287-3419fddd0660")] public sealed class CargoModifier : General;

    /// <summary>Above 0, birds can be caught.</summary>
    [Id("557c8c29-ccf0-439a-b3dd-a844746dc69e")] public sealed class BirdCatchAbility : General;

    /// <summary>A factor on a bird.</summary>
    [Id("0c6c679d-c9f6-4b96-a726-a53471d653fd")] public sealed class BirdValueModifier : General;

    /// <summary>Cash a second, before the value multiplier.</summary>
    [Id("44877af1-1e37-4157-b6c8-a03a8fca3a12")] public sealed class PassiveCashGain : General;

    /// <summary>A factor on the pending fishing experience.</summary>
    [Id("a31aaee0-fba5-4c96-9f84-16c1194f4756")] public sealed class FishingExperienceGain : General;

    /// <summary>The share that is added to the pending fishing experience; 1 doubles it.</summary>
    [Id("337bb240-31b1-4334-b5f5-50ad1e8bb4b3")] public sealed class FishingExperienceGainMultiplier : General;

    /// <summary>Has no effect.</summary>
    [Id("fd7a0fc2-b6a5-4c4d-a98f-bae755d088df")] public sealed class CollectedStars : General;

    /// <summary>Percent off every tier skill.</summary>
    [Id("0ed64ed4-79c6-4754-a6e1-0835daa59317")] public sealed class TierSkillsPriceReduction : General;
}
