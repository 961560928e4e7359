/*
 * Fills a SkillManager's required properties and hands it to the stage. Single skills are fetched
 * by asset name, so a renamed asset must be renamed here too; the grouped ones come by their
 * SkillList, in catalogue order.
 */
namespace Tidewick.Game;

/// <summary>Places the skill manager, with its lists filled from the catalogue.</summary>
public static class SkillsLayout
{
    public static void Place(Stage stage) => stage.Manage(new SkillManager
    {
        ItemManager = stage.Find<ItemManager>(),
        TierSkill = SkillCatalogue.Get("BoatTier"),
        DeepWaterSkill = SkillCatalogue.Get("DeepWater"),
        PrestigeSkill = SkillCatalogue.Get("Prestige"),
        QuestSkill = SkillCatalogue.Get("Quest"),
        UnlockCrewMemberSkill = SkillCatalogue.Get("UnlockCrewMember"),
        CollectStarsSkill = SkillCatalogue.Get("CollectStars"),
        JackpotSkill = SkillCatalogue.Get("Jackpot"),
        FishValueBonusSkill = SkillCatalogue.Get("FishValueBonus"),
        BaseSkills = SkillCatalogue.In(SkillList.Base),
        TierSkills = ByTier(SkillCatalogue.In(SkillList.Tier).ToLookup(skill => skill.Tier)),
        CrewMembers = SkillCatalogue.In(SkillList.Crew),
        OtherSkills = SkillCatalogue.In(SkillList.Other),
    });

    /// <summary>
    /// Entry 0 is tier 1, as the manager numbers tiers by index. A lookup yields nothing for a
    /// missing key, so tiers 1 and 3 alone give three entries, the second empty. With no tier
    /// skills at all, Max throws.
    /// </summary>
    static List<SkillManager.SkillsAtTierLevels> ByTier(ILookup<int, Skill> skills) =>
        [.. Enumerable.Range(1, skills.Max(tier => tier.Key)).Select(tier => new SkillManager.SkillsAtTierLevels([.. skills[tier]]))];
}
