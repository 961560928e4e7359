namespace Tidewick.Game;

/// <summary>The skill tree's entry among the A/B tests. No rule of the crown or the tree depends on it.</summary>
public sealed class SkillTreeVariation(string experimentGroup) : BasisABTest
{
    public override string GetExperimentGroup() => experimentGroup;

    public string GetCrownExp(string defaultValue) => defaultValue;
}
