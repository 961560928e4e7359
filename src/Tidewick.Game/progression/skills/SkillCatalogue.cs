namespace Tidewick.Game;

/// <summary>This run's skills, from content/data/skills/. In data, a member of type <see cref="Skill"/> is written as the skill's name.</summary>
public sealed class SkillCatalogue() : Catalogue<Skill, SkillData>("data/skills")
{
    public static IReadOnlyList<Skill> All => Run.Slot<SkillCatalogue>().Assets;

    /// <summary>An unknown name is an error.</summary>
    public static Skill Get(string name) => Run.Slot<SkillCatalogue>().Named(name);

    public static List<Skill> In(SkillList list) => [.. All.Where(skill => skill.List == list)];

    protected override Skill Create(string name) => new(name);

    protected override void Define(Skill skill, SkillData data) => skill.Define(data);
}
