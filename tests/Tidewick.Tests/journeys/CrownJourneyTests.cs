using CsCheck;

namespace Tidewick.Tests;

/// <summary>A player's crown: levels from one big grant, nodes bought from their cards, and the tree reset for gems.</summary>
public sealed class CrownJourneyTests
{
    static SkillTreeManager Tree => SkillTreeManager.Instance;
    static Skill Crown => Tree.CrownLevelSkill;
    static Skill Node(string name) => SkillCatalogue.Get(name);

    [Fact]
    public void One_grant_climbs_several_levels_then_nodes_are_bought_and_the_reset_gives_back_a_fresh_launch()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // Aboard from the start: otherwise the quit hands him out once enough has been caught, and the totals after the relaunch differ.
        SkillCatalogue.Get("Hoots").LevelUpForFree();
        var raised = new List<int>();
        Tree.OnCrownLevelIncreased += raised.Add;

        // Exactly the first three prices: three levels, three points and nothing left over.
        var price = Enumerable.Range(0, 3).Sum(level => (int)Crown.GetCostForLevelUp(level));
        CCrownExperienceGranterManager.Instance.Grant(ADSSPlacement.None, new());
        game.Give(RES_Type.CrownExp, price);
        Assert.Equal((3, 0, 3), (Crown.CurrentLevel, (int)game.Balance(RES_Type.CrownExp), (int)game.Balance(RES_Type.SkillPoints)));
        Assert.Equal([3, 3, 3], raised);

        game.Give(RES_Type.CrownExp, 80000);
        var points = (int)game.Balance(RES_Type.SkillPoints);
        Assert.Equal(Crown.CurrentLevel, points);
        Assert.All(Tree.CrownRewardSkills, reward => Assert.Equal(reward.MaxLevel <= Crown.CurrentLevel ? 1 : 0, reward.CurrentLevel));
        var fresh = ProgressionFixture.AllTotals();

        // The count-up ends on the true figures, however many levels the chain climbed.
        game.Wait(3);
        Assert.Equal($"{Crown.CurrentLevel}", game.TextOf("CrownButton/CrownHolder/Level"));
        Assert.Equal($"{game.Balance(RES_Type.CrownExp)}/{Crown.CostForNextLevelUp}", game.Find("CrownButton").Get<CrownDialogButton>()!.crownLevelExpLabel.Text);

        game.BuyTreeNode("CrownsFavour");
        game.BuyTreeNode("SteadyHands");
        game.BuyTreeNode("LuckyKnots");
        game.OpenTreeCard("KeenEye");
        Assert.False(game.CanTap("UpgradeCard/Card/Buy"));
        game.Tap("CardCatcher");
        game.BuyTreeNode("LuckyKnots");
        foreach (var name in new[] { "SteadyHands", "KeenEye", "StrongLine" }) game.BuyTreeNode(name, 2);
        foreach (var name in new[] { "GoldenScales", "MarketCharm", "SharpTongue", "QuickFingers" }) game.BuyTreeNode(name);
        var held = Tree.SkillTreeSkills.Sum(skill => Enumerable.Range(0, skill.CurrentLevel).Sum(level => (int)skill.GetCostForLevelUp(level)));
        Assert.Equal((3, 2, 1), (Node("SteadyHands").CurrentLevel, Node("LuckyKnots").CurrentLevel, Node("QuickFingers").CurrentLevel));
        Assert.Equal(points - held, (int)game.Balance(RES_Type.SkillPoints));
        Assert.NotEqual(fresh["AllIncome"], ProgressionFixture.Total<Skills.AllIncome>());

        game.Give(RES_Type.Gems, 250);
        game.ResetTree();
        Assert.Equal((points, 150), ((int)game.Balance(RES_Type.SkillPoints), game.Gems));
        Assert.All(Tree.SkillTreeSkills, skill => Assert.Equal(0, skill.CurrentLevel));
        Assert.Equal(fresh, ProgressionFixture.AllTotals());
        Assert.False(game.CanTap("ResetDialog/Frame/Body/Reset"));

        game.Relaunch();
        Assert.Equal(fresh, ProgressionFixture.AllTotals());
        Assert.Equal(points, (int)game.Balance(RES_Type.SkillPoints));
    }

    [Fact]
    public void A_percentage_of_the_current_total_leaves_nothing_behind_after_a_reset()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var fresh = ProgressionFixture.AllTotals();
        foreach (var name in new[] { "CrownsFavour", "GoldenScales", "MarketCharm", "SharpTongue", "QuickFingers", "CriticalEye", "CriticalBlow", "RoyalMarket", "KingsTithe" })
            Node(name).SetCurrentLevel(Node(name).MaxLevel, LLevelV2Change.LevelUpFree);
        Assert.NotEqual(fresh["AllIncome"], ProgressionFixture.Total<Skills.AllIncome>());

        Tree.ResetSkills();

        Assert.Equal(fresh, ProgressionFixture.AllTotals());
    }

    [Fact]
    public void After_any_buying_resetting_and_prestige_the_totals_are_those_of_a_fresh_launch()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Give(RES_Type.CrownExp, 80000);
        var count = Tree.SkillTreeSkills.Count;

        // A step buys the next level of a node, resets the tree, or takes a prestige.
        Gen.Int[0, count + 1].Array[1, 12].Sample(steps =>
        {
            foreach (var step in steps)
            {
                if (step < count) Tree.SkillTreeSkills[step].LevelUp(LLevelV2Change.LevelUp, forced: false);
                else if (step == count) Tree.ResetSkills();
                else DaravaduraExperienceHolder.Instance.Prestige();
            }
            // The first boat comes back once the player is at sea again, as it does at a launch.
            if (SkillManager.Instance.TierSkill.CurrentLevel == 0) SkillManager.Instance.TierSkill.SetCurrentLevel(1, LLevelV2Change.LevelUp);
            var totals = ProgressionFixture.AllTotals();
            game.Relaunch();
            var relaunched = ProgressionFixture.AllTotals();
            Assert.Empty(totals.Where(total => relaunched[total.Key] != total.Value).Select(total => $"{total.Key} {total.Value} -> {relaunched[total.Key]}"));
        }, iter: 30, threads: 1);
    }
}
