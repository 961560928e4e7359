namespace Tidewick.Game;

/// <summary>Rolls the depth that a new creature comes from.</summary>
public static class VuzuvudSpawnHelper
{
    const int TableSize = 100;

    /// <summary>The deepest water gets its share of a hundred first, so far enough down the shallows get none.</summary>
    public static int GetRandomFishDWLvl()
    {
        var chance = (int)(SkillManager.Instance.GetCurrentTotalValueFor<Skills.Rod_ChanceForRareFish>() + 100);
        var depth = Dw_Helper.CurrentDWLevel;
        var table = Run.Slot<Table>();
        if (chance != table.previousChance || depth != table.previousDWLvl) table.Fill(chance, depth);
        return table.fishChances.Count > 0 ? Dice.Pick(table.fishChances) : 0;
    }

    sealed class Table
    {
        public readonly List<int> fishChances = [];
        public int previousChance, previousDWLvl;

        public void Fill(int chance, int depth)
        {
            (previousChance, previousDWLvl) = (chance, depth);
            fishChances.Clear();
            for (var level = depth; level >= 0; level--)
                fishChances.AddRange(Enumerable.Repeat(level, Math.Clamp(chance / (level + 1), 0, TableSize - fishChances.Count)));
        }
    }
}
