namespace Tidewick.Game;

/// <summary>What a list of tier skills holds: the skills of every boat owned, and last the boat itself, to buy the next.</summary>
static class TierRows
{
    public static void AssignTemplates(ITemplate<UIListItem> skillRow, ITemplate<UIListItem> unlockRow)
    {
        SkillManager.Instance.TierSkill.SetPrefab(unlockRow);
        foreach (var skill in SkillManager.Instance.AllTierSkills) skill.SetPrefab(skillRow);
    }

    /// <summary>The skills of the tiers above one level, up to and including another.</summary>
    public static IEnumerable<Skill> SkillsBetween(int fromLevel, int toLevel) =>
        SkillManager.Instance.TierSkills.Take(fromLevel..toLevel).SelectMany(tier => tier.Skills);

    /// <summary>A new boat only adds to the list. After a load or a reset it has to be built again.</summary>
    public static bool IsStepUp(Skill boat, LLevelV2Change change) => change != LLevelV2Change.Initialization && boat.CurrentLevel != 0;
}
