namespace Tidewick.Game;

// The kinds of the rod, the nets and the cages. Odds of c mean a chance of c / (c + 100).
public static partial class Skills
{
    public abstract class FishingTools : BaseSkillAttribute;

    /// <summary>Casts a second.</summary>
    [Id("576eb8e4-6727-44f3-a33e-474af096dbb7")] public sealed class Rod_FishTriesPerSecond : FishingTools;

    /// <summary>The odds that a cast hooks.</summary>
    [Id("64562841-548f-4855-b4b7-ad5332d0bdb3")] public sealed class Rod_CatchChance : FishingTools;

    /// <summary>Tilts the depth that a creature is rolled from towards the current one.</summary>
    [Id("3f1ec635-f482-4688-98cb-994f5d69bd89")] public sealed class Rod_ChanceForRareFish : FishingTools;

    /// <summary>The most that a hooked creature weighs over the minimum.</summary>
    [Id("6a951cad-3788-46e6-b956-629f35d85602")] public sealed class Rod_ChanceForBiggerFish : FishingTools;

    /// <summary>The number of nets in the water.</summary>
    [Id("0f5fa1a4-8c21-4116-a9a8-430f95bc1176")] public sealed class MoveableNets : FishingTools;

    /// <summary>Has no effect.</summary>
    [Id("2e0d4980-d6b3-4b4a-8d33-43b8f428817a")] public sealed class ClaimLobsterAfterHours : FishingTools;

    /// <summary>A factor on a lobster cage.</summary>
    [Id("25cac13e-3430-4685-a27e-5be65b02514f")] public sealed class LobsterValue : FishingTools;

    /// <summary>A factor on a crab cage.</summary>
    [Id("605c8ab7-fd2d-4724-8bca-b0cbd61f326a")] public sealed class CrabValue : FishingTools;
}
