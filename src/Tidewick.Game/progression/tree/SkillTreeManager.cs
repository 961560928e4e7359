namespace Tidewick.Game;

// STAND-IN: holds the lists only; crown levels, their rewards and the tree's reset are still to come.
/// <summary>Owns the crown skill, its rewards and the skill tree.</summary>
public sealed class SkillTreeManager : Component
{
    public static SkillTreeManager Instance => Run.Get<SkillTreeManager>();

    public Skill CrownLevelSkill { get; } = SkillCatalogue.Get("CrownLevel");
    public IReadOnlyList<Skill> SkillTreeSkills { get; } = SkillCatalogue.In(SkillList.Tree);
    public IReadOnlyList<Skill> CrownRewardSkills { get; } = SkillCatalogue.In(SkillList.CrownReward);

    protected override void OnCreate() => Run.Publish(this);
}
