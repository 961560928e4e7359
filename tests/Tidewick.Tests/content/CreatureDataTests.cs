/*
 * Checks the shipped creatures, boats and fish templates against each other and against the skills
 * that choose between them. Each test starts its own game from the save after the tutorial, since
 * the pools and skill levels it compares belong to a running game. The depth skill's top level
 * sets how many depths are asked for, so raising it calls for more creatures too.
 */
namespace Tidewick.Tests;

public class CreatureDataTests
{
    [Fact]
    public void Every_creature_swims_and_pays_every_depth_pays_better_and_every_tier_has_its_boat()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var (pools, skills) = (VuzuvudPoolManager.Instance, SkillManager.Instance);

        Assert.All(CreatureData.All, kind => Assert.True(kind.Value > 0 && kind.Weight > 0 && kind.Speed.X > 0 && kind.Speed.Y >= kind.Speed.X));
        var values = Enumerable.Range(0, skills.DeepWaterSkill.MaxLevel + 1).Select(depth => pools.GetFishPrefabAtDW(depth)!.FishInfo.BaseValue.Value).ToList();
        // Distinct and Order leave the list unchanged only if it strictly rises: 5, 9, 20 passes,
        // while 5, 5, 9 and 9, 5, 20 both fail.
        Assert.Equal(values.Distinct().Order(), values);
        Assert.Equal(skills.TierSkill.MaxLevel + 1, BoatData.All.Count);
        Assert.All(BoatData.All, boat => Assert.True(boat.Zoom >= Camera.DefaultSize));
    }

    [Fact]
    public void Every_kind_that_is_asked_for_by_its_depth_or_its_name_has_one_template()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var pools = VuzuvudPoolManager.Instance;
        var depths = Enumerable.Range(0, SkillManager.Instance.DeepWaterSkill.MaxLevel + 1).ToList();
        FishType[] named =
        [
            .. depths.Select(pools.GetFishTypeAtDW), .. depths.Select(pools.GetBossFishTypeAtDW), FishType.DW3GuideFishBoss, FishType.DWOctopus,
            FishType.Special0, FishType.Special1, FishType.Special2, FishType.Special3, FishType.Special5, FishType.Special6,
            FishType.Special9, FishType.Special10, FishType.Special11, FishType.Special12,
        ];

        Assert.InRange(depths.Count, 1, 20);
        // Assert.Single fails on no match as well as on two, so a missing row and a doubled one
        // are both caught.
        Assert.All(named, kind => Assert.Single(CreatureData.All, data => data.Type == kind));
    }

    [Fact]
    public void The_book_s_pages_go_by_the_kinds_names_and_hold_every_template_once()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var pools = VuzuvudPoolManager.Instance;
        List<FishType> Page(List<VuzuvudBehaviour> templates) => [.. templates.Select(template => template.FishInfo.FishType)];
        var (tiers, bosses, specials) = (Page(pools.TierFishes), Page(pools.BossFishes), Page(pools.SpecialFishes));

        Assert.Contains(FishType.DWOctopus, tiers);
        Assert.Contains(FishType.DW3GuideFishBoss, bosses);
        Assert.Contains(FishType.OctopusBoss, bosses);
        Assert.Contains(FishType.SpecialTournament4, specials);
        // Both sides are sorted but not made distinct, so a template on two pages, or on none,
        // breaks the equality.
        Assert.Equal(Page([.. pools.FishPrefabs]).Order(), tiers.Concat(bosses).Concat(specials).Order());
        Assert.All(tiers, kind => Assert.Matches("^DW(\\d+|Octopus)$", kind.ToString()));
        Assert.All(specials, kind => Assert.StartsWith("Special", kind.ToString()));
    }
}
