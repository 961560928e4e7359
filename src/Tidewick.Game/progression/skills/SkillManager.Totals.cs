namespace Tidewick.Game;

// From levels to attribute totals.
public sealed partial class SkillManager
{
    public float GetCurrentTotalValueFor<TKind>() where TKind : ISkillAttribute => ItemAndSkillValues.GetCurrentTotalValueFor<TKind>();

    public float GetCurrentTotalValueFor(Guid id) => ItemAndSkillValues.GetCurrentTotalValueFor(id);

    public float GetCurrentTotalValueFor(ISkillAttribute kind) => ItemAndSkillValues.GetCurrentTotalValueFor(kind);

    /// <summary>
    /// Builds every total from zero as a launch would, and announces those that have changed. This is the way to take
    /// effects out: a compounding percentage or a replaced base cannot be subtracted again.
    /// </summary>
    public void RecomputeTotals()
    {
        var before = Skills.All.Select(GetCurrentTotalValueFor).ToList();
        ItemAndSkillValues.InitCachedValuesKeys();
        foreach (var skill in BaseSkills.Concat(LoadOrder))
            foreach (var effect in EffectsOf(skill)) effect.ApplyLevels(0, skill.CurrentLevel);
        ItemManager.RefreshAllEquippedItemValues(notify: false);

        foreach (var effect in allSkills.SelectMany(EffectsOf).Concat(ItemManager.AllItems.SelectMany(item => item.SkillBehaviours)))
            PushCostReduction(effect);
        foreach (var (kind, total) in Skills.All.Zip(before))
            if (GetCurrentTotalValueFor(kind) != total) Announce(kind);
    }

    /// <summary>Adds or subtracts a skill's whole contribution. Only sums come out exactly; see <see cref="RecomputeTotals"/>.</summary>
    public void RefreshCachedSkillValuesOfSkill(Skill skill, bool removeCurrentValues, bool notifyAttributesChanged)
    {
        if (skill.CurrentLevel == 0) return;
        foreach (var effect in EffectsOf(skill))
        {
            effect.ApplyWhole(skill.CurrentLevel, removeCurrentValues);
            if (notifyAttributesChanged) Announce(effect.ChangeValue);
        }
    }

    public void ClearCrewMembersCachedSkillValue(Skill crew) => ClearValuesOf(crew);

    public void ClearAllSkillsValues()
    {
        foreach (var skill in allTierSkills) ClearValuesOf(skill);
    }

    public void RefreshAllSkillValues()
    {
        foreach (var skill in allTierSkills) OnSkillLevelUpCallback(skill, LLevelV2Change.Initialization);
    }

    /// <summary>If the effect is a discount, hands its kind's total to the skill that it is for.</summary>
    internal void PushCostReduction(SkillBehaviour effect)
    {
        if (effect.ChangeValue is Skills.CostReduction kind) CanSkillBeLeveledUp(kind.SetCostReduction(GetCurrentTotalValueFor(kind)));
    }

    static IEnumerable<SkillBehaviour> EffectsOf(Skill skill) => skill.SkillBehaviours.OfType<SkillBehaviour>();

    static void ClearValuesOf(Skill skill)
    {
        foreach (var effect in EffectsOf(skill)) ItemAndSkillValues.ClearValues(effect);
    }

    // Counters come through here at every catch, hence the plain loop.
    void OnSkillLevelUpCallback(Skill skill, LLevelV2Change change)
    {
        var (from, to) = (skill.PreviousLevel, skill.CurrentLevel);
        for (var i = 0; i < skill.SkillBehaviours.Count; i++)
        {
            if (skill.SkillBehaviours[i] is not { } effect)
            {
                Log.Error("SkillManager.OnSkillLevelUpCallback, skillBehaviour is null!");
                continue;
            }
            var changed = effect.ApplyLevels(from, to, change);
            PushCostReduction(effect);
            if (changed) Announce(effect.ChangeValue);
        }
        OnSkillLevelChanged?.Invoke(skill, change);
    }

    void Announce(ISkillAttribute kind) => OnSkillAttributeValueChanged?.Invoke(kind, GetCurrentTotalValueFor(kind));
}
