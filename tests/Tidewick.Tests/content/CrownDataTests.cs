/*
 * Holds the crown's levels, its skill tree and its rewards to rules on price, place and effect.
 * The skills come from the catalogue by list, and CrownData supplies the places and banners that
 * must match them. Each test gets a fresh game from the field below, because xUnit builds a new
 * instance of the class for each test and disposes it afterwards.
 */
namespace Tidewick.Tests;

/// <summary>Rules on the crown and the tree whose breach would stop the chain, free a node or leave a reward unreachable.</summary>
public sealed class CrownDataTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start();

    static IReadOnlyList<Skill> TreeSkills => SkillCatalogue.In(SkillList.Tree);
    static IReadOnlyList<Skill> Rewards => SkillCatalogue.In(SkillList.CrownReward);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_crown_level_costs_something_and_the_largest_grant_cannot_outrun_the_prices()
    {
        var crown = SkillCatalogue.Get("CrownLevel");
        Assert.Equal(RES_Type.CrownExp, crown.GetExtraInfo().PurchaseWith);
        // A cost is asked for by the level one stands on, so the levels run from 0 to MaxLevel -
        // 1.
        Assert.All(Enumerable.Range(0, crown.MaxLevel), level => Assert.True(crown.GetCostForLevelUp(level) > 0));
        var all = Enumerable.Range(0, crown.MaxLevel).Sum(level => (long)crown.GetCostForLevelUp(level));
        Assert.True(all > 50000 * 10);
    }

    [Fact]
    public void Every_tree_skill_has_one_place_a_price_a_reachable_parent_and_its_own_icon()
    {
        var data = CrownData.Read();
        Assert.True(TreeSkills.Count >= 30);
        // Sorting both sides by name ignores the layout's order, yet a skill with no place or with
        // two still fails.
        Assert.Equal(TreeSkills.OrderBy(skill => skill.Name), data.Places.Select(place => place.Skill).OrderBy(skill => skill.Name));
        Assert.Distinct(data.Places.Select(place => place.At));
        Assert.Distinct(TreeSkills.Select(skill => skill.GetExtraInfo().Icon));
        Assert.All(TreeSkills, skill =>
        {
            var info = skill.GetExtraInfo();
            Assert.Equal(RES_Type.SkillPoints, info.PurchaseWith);
            Assert.True(skill.GetCostForLevelUp(0) > 0, $"{skill} is free");
            Assert.Equal(info.InitialUpgradeCost, skill.GetCostForLevelUp(0));
            Assert.NotEmpty(skill.SkillBehaviours);
            var color = info.IconBgColor;
            // The mean of the channels must stay off both extremes: (0.2, 0.4, 0.6) gives 0.4 and
            // passes, black gives 0 and white gives 1.
            Assert.InRange((color.R + color.G + color.B) / 3, 0.25f, 0.75f);
            if (info.DependancyLevelUp is { } parent)
            {
                Assert.Contains(parent, TreeSkills);
                // A step above the parent's top level could never be reached, and the child would
                // stay shut.
                Assert.InRange(info.DependancyLevelUpPerXthLevel, 1, parent.MaxLevel);
            }
        });
        // Only the root may lack a parent; a second one would be open from the start.
        Assert.Single(TreeSkills, skill => skill.GetExtraInfo().DependancyLevelUp is null);
    }

    [Fact]
    public void Every_reward_is_free_marks_its_own_level_and_pays_only_its_first()
    {
        Assert.True(Rewards.Count >= 10);
        Assert.Equal(Rewards.Count, CrownData.Read().Banners.Count);
        // A reward's own top level doubles as its mark on the crown's scale, so two rewards may
        // not share one, and it must lie within the crown's levels.
        Assert.Distinct(Rewards.Select(reward => reward.MaxLevel));
        Assert.All(Rewards, reward =>
        {
            var info = reward.GetExtraInfo();
            Assert.NotEqual(RES_Type.Cash, info.PurchaseWith);
            Assert.Equal(0, reward.GetCostForLevelUp(0));
            Assert.Null(info.DependancyLevelUp);
            Assert.InRange(reward.MaxLevel, 1, SkillCatalogue.Get("CrownLevel").MaxLevel);
            // Equal totals at level 1 and at the top mean that the later levels add nothing.
            Assert.All(reward.SkillBehaviours, effect => Assert.Equal(effect.GetTotalValueAtLevel(1), effect.GetTotalValueAtLevel(reward.MaxLevel)));
        });
    }

    [Fact]
    public void The_tree_reaches_many_kinds_of_attribute()
    {
        var kinds = TreeSkills.SelectMany(skill => skill.SkillBehaviours).Select(effect => effect.ChangeValue.GetType()).Distinct().ToList();
        Assert.True(kinds.Count >= 25);
        Assert.DoesNotContain(typeof(Skills.None), kinds);
    }
}
