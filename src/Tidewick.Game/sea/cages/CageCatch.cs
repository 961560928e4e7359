namespace Tidewick.Game;

/// <summary>What a crab or lobster cage holds, and what it pays: rolled once, when its notice is made.</summary>
public static class CageCatch
{
    /// <summary>In a race no cage pays more than this.</summary>
    public static readonly BigInteger RaceCap = 500000000;

    /// <summary>The weights of an empty, small, great and huge catch.</summary>
    public static IReadOnlyList<int> Chances { get; } = [20, 30, 30, 20];

    /// <summary>
    /// The content, 0 to 3, and its cash: the value multiplier, the content squared, the cage's own attribute, five to the
    /// power of the depth, the content or one more, and the cargo, creature value and in-game value totals.
    /// </summary>
    public static (int Content, BigInteger Cash) Roll<TCageValue>() where TCageValue : ISkillAttribute
    {
        var content = QMWHelper.GetValueWithChance([0, 1, 2, 3], [.. Chances]);
        var unit = Whole<Skills.FishValue>() * Whole<Skills.InGameFishValueModifier>() * Whole<Skills.CargoModifier>() * Whole<TCageValue>();
        var depth = BigInteger.Pow(5, Dw_Helper.CurrentDWLevel);
        var take = Dice.Range(content, content + 2);
        var cash = ValueModifier.GetTotalValueIncrease() * content * content * unit * depth * take;
        if (FTournamentBV2Manager.Instance.IsInsideTournament && cash > RaceCap) cash = RaceCap;
        return (content, cash);
    }

    static BigInteger Whole<T>() where T : ISkillAttribute => (int)SkillManager.Instance.GetCurrentTotalValueFor<T>();
}
