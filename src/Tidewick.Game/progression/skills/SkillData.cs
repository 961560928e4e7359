namespace Tidewick.Game;

/// <summary>A skill as it is written in content/data/skills/: what it is, and beside that its price, looks and flags.</summary>
public sealed class SkillData : Skill.SkillExtraInfo
{
    /// <summary>The asset name, by which code and other data refer to the skill.</summary>
    public required string Name { get; init; }

    /// <summary>The prefix of the skill's saved keys, so it must never change.</summary>
    public required Guid Id { get; init; }

    public required SkillList List { get; init; }

    /// <summary>For a tier skill, its boat, from 1.</summary>
    public int Tier { get; init; }

    public required int MaxLevel { get; init; }
    public Skill.SkillType SkillType { get; init; }
    public Skills.ActiveSkill? ActiveSkill { get; init; }

    /// <summary>Seconds.</summary>
    public int Duration { get; init; }

    /// <summary>Seconds from one activation to the next.</summary>
    public int Cooldown { get; init; }

    public IReadOnlyList<SkillBehaviour> SkillBehaviours { get; init; } = [];
}
