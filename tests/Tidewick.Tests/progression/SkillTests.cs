/*
 * Checks the rules of skill levels: what they add to the totals, what they cost and require, and
 * what survives a prestige, a race or a relaunch. Most expected numbers are written as sums, one
 * term per contributing skill or item, and can be traced to the fixture's JSON. Tests that
 * relaunch look their skills and managers up again afterwards. The last two tests cover what hangs
 * on the levels, namely the value multiplier and the models shown at the dock.
 */
using static Tidewick.Tests.ProgressionFixture;

namespace Tidewick.Tests;

public class SkillTests
{
    [Fact]
    public void A_relaunch_gives_the_totals_that_were_bought_level_by_level()
    {
        using var game = Start();
        SkillCatalogue.Get("TestTable").Raise(5);
        SkillManager.Instance.TierSkill.Raise(3);
        foreach (var skill in SkillManager.Instance.AllTierSkills) skill.Raise(Math.Min(3, skill.MaxLevel));
        var bought = AllTotals();
        // Level n takes entry n of the table [0, 1, 2, 3, 4], counted from 0, and level 5 runs
        // past the end and repeats the last entry. That gives 1, 2, 3, 4 and 4 on top of the
        // initial 100.
        Assert.Equal(100 + 1 + 2 + 3 + 4 + 4, Total<Skills.RareAfterSeconds>());
        // TestTable's 10 percent of the 100 at each of 5 levels makes 50, without compounding.
        Assert.Equal(100 + 1 + 50, Total<Skills.RareSpawnChance>());

        game.Relaunch(after: TimeSpan.FromHours(3));

        Assert.Equal(bought, AllTotals());
    }

    [Fact]
    public void A_prestige_keeps_each_lasting_effect_once_and_nothing_of_what_it_wipes()
    {
        using var game = Start();
        foreach (var name in new[] { "TestTable", "TestTreasure", "TestNode", "TestSailor", "DeepWater" }) SkillCatalogue.Get(name).Raise(2);
        ItemCatalogue.Get("TestCharm").Upgrade().Equip();
        // Starts as the totals before the reset and is then overwritten only by announcements. A
        // total that changed without being announced would keep its old value and fail the
        // comparison below.
        var announced = AllTotals();
        SkillManager.Instance.OnSkillAttributeValueChanged += (kind, total) => announced[kind.GetType().Name] = total;

        SkillManager.Instance.ResetSkills();

        Assert.Equal(0, Total<Skills.RareAfterSeconds>());
        // TestTreasure keeps 2 x 7 and the charm its 50 percent of 100, while TestTable's share is
        // gone. A lasting effect applied twice would show here, for example as 28 instead of 14.
        Assert.Equal(100 + 1 + 14 + 50, Total<Skills.RareSpawnChance>());
        // The charm's flat 3 plus 2 for each of the two levels of TestNode, since tree nodes
        // outlast a prestige.
        Assert.Equal(3 + 4, Total<Skills.FreeSpins>());
        Assert.Equal(0.2f, Total<Skills.CollectedStars>());
        Assert.Equal(AllTotals(), announced);
        Assert.Equal((0, 2), (SkillManager.Instance.DeepWaterSkill.CurrentLevel, SkillManager.Instance.DeepWaterSkill.HighestLevel));
    }

    [Fact]
    public void The_reload_after_a_race_restores_the_totals_from_before_it()
    {
        using var game = Start();
        var skills = SkillManager.Instance;
        foreach (var name in new[] { "TestTable", "TestTreasure", "TestNode", "TestSailor", "BoatTier" }) SkillCatalogue.Get(name).Raise(2);
        var before = AllTotals();

        skills.SaveCurrentStateOfSkills(saveToDisk: true);
        // Crew need a reset of their own, because ResetSkills leaves them in place. The level
        // bought and reset afterwards stands for play during the race, which must not leak into
        // the restored totals.
        skills.ResetCrewMembers();
        skills.ResetSkills();
        SkillCatalogue.Get("TestTable").Raise(1);
        skills.ResetSkills();
        skills.LoadSavedSkillLevels();

        Assert.Equal(before, AllTotals());
    }

    [Fact]
    public void Prices_follow_the_formula_or_the_table_less_the_reduction()
    {
        using var game = Start();
        var (formula, table) = (SkillCatalogue.Get("TestTimer"), SkillCatalogue.Get("TestSailor"));
        // The formula is 100 + 10 x level squared: 190 at level 3 and 1100 at level 10, with 0 for
        // a negative level. The table [5, 7, 9] repeats its last price beyond its end.
        Assert.Equal<BigInteger>([0, 100, 190, 1100], new[] { -1, 0, 3, 10 }.Select(formula.GetCostForLevelUp));
        Assert.Equal<BigInteger>([5, 9, 9], new[] { 0, 2, 5 }.Select(table.GetCostForLevelUp));

        formula.Raise(1).SetCostReduction(25);

        // Level 1 costs 110. A quarter off leaves 82.5, cut to 82.
        Assert.Equal(82, formula.CostForNextLevelUp);
    }

    [Fact]
    public void A_level_needs_its_price_its_depth_its_boat_and_its_parent()
    {
        using var game = Start();
        var skills = SkillManager.Instance;
        var (sailor, node, nextBoatsSkill) = (SkillCatalogue.Get("TestSailor"), SkillCatalogue.Get("TestNode"), skills.TierSkills[1].Skills[0]);
        SetBalance(RES_Type.Cash, BigInteger.Pow(10, 30));
        SetBalance(RES_Type.Gems, 6);
        // Cash and gems are plentiful enough here, so the refusals come from the missing depth,
        // parent level and boat.
        Assert.All([sailor, node, nextBoatsSkill], skill => Assert.False(skill.TryLevelUp()));

        // The current depth goes back to 0 on purpose: the sailor's requirement is met by the
        // highest depth reached.
        skills.DeepWaterSkill.Raise(2).SetCurrentLevel(0, LLevelV2Change.SoftReset);
        SkillCatalogue.Get("TestTimer").Raise(2);
        Assert.True(skills.TierSkill.TryLevelUp());

        Assert.All([sailor, node, nextBoatsSkill], skill => Assert.True(skill.TryLevelUp()));
        Assert.Equal(1, RES_Manager.Instance.GetResourceAmount(RES_Type.Gems));
        // The first level took 5 of the 6 gems, and the second costs 7.
        Assert.False(sailor.TryLevelUp());
    }

    [Fact]
    public void An_owned_skill_follows_its_dependency_and_a_tree_node_does_not()
    {
        using var game = Start();
        var (leader, follower, node) = (SkillCatalogue.Get("TestTimer"), SkillCatalogue.Get("TestTreasure"), SkillCatalogue.Get("TestNode").Raise(1));
        leader.Raise(11);
        Assert.Equal(0, follower.CurrentLevel);

        follower.Raise(1);
        leader.Raise(1);

        // The follower is due one level per 5 of its leader: 12 / 5 = 2. It catches up once it is
        // owned, although 12 is no multiple of 5. The node stays at 1 although 12 / 2 would allow
        // more.
        Assert.Equal((2, 1), (follower.CurrentLevel, node.CurrentLevel));
    }

    [Fact]
    public void A_cooldown_runs_while_the_game_is_closed_and_its_end_is_announced_once()
    {
        using var game = Start();
        SkillCatalogue.Get("TestTimer").Raise(1).Activate();

        game.Relaunch(after: TimeSpan.FromMinutes(2));
        var (timer, ends) = (SkillCatalogue.Get("TestTimer"), 0);
        timer.OnSkillCooldownZero += _ => ends++;
        // Has to be ignored. The 600 second cooldown has run for 120 seconds since the first
        // activation, so 480 are left, and a restart here would keep it from ending below.
        timer.Activate();
        Assert.Equal((false, true), (timer.IsActivated, timer.IsOnCooldown));

        SkillManager.Instance.FastForward(480);
        game.Wait(0.2);
        Assert.Equal((1, false), (ends, timer.IsOnCooldown));
    }

    [Fact]
    public void Experience_and_metadata_are_kept_and_damaged_values_read_as_none()
    {
        using var game = Start();
        // Larger than an int can hold, so the relaunch has to keep the value as a long.
        SkillManager.Instance.PrestigeSkill.SetCurrentLevelAsLong(5_000_000_000, LLevelV2Change.Initialization);
        SkillCatalogue.Get("TestTimer").AddMetaData("level", 12);

        game.Relaunch();
        var (skills, timer) = (SkillManager.Instance, SkillCatalogue.Get("TestTimer"));
        Assert.Equal((5_000_000_000, 12, 0), (skills.PrestigeSkill.CurrentLevelAsLong, timer.GetMetaData<int>("level"), timer.GetMetaData<int>("none")));

        // Broken JSON, a negative time and a word for a number read as nothing stored, while a
        // level of 500 is cut to the maximum of 99.
        EEEncryptedV2PlayerPrefs.SetString(SkillManager.GetKeySkillMetaData(timer), "{\"level\":", true);
        EEEncryptedV2PlayerPrefs.SetString(timer.GetKeyForLastActivationTime(), "-1", true);
        EEEncryptedV2PlayerPrefs.SetInt(timer.Id + "_current_level", 500, true);
        EEEncryptedV2PlayerPrefs.SetString(skills.PrestigeSkill.Id + "_currentAsLong_level", "lots", true);
        skills.LoadSavedSkillLevels();

        Assert.Equal((0, 99, false, 0), (timer.GetMetaData<int>("level"), timer.CurrentLevel, timer.IsOnCooldown, skills.PrestigeSkill.CurrentLevelAsLong));
    }

    [Theory]
    [InlineData(1, 12)]
    [InlineData(2, 12)]
    [InlineData(3, 8)]
    [InlineData(4, 16)]
    [InlineData(11, 8)]
    [InlineData(12, 24)]
    public void The_value_multiplier_counts_whole_hundreds_of_starred_experience_and_the_season(int month, int factor)
    {
        using var game = Start();
        // Taken before any experience is set. Changing the month alone must not alter it, so the
        // seasons count only once their multipliers are raised.
        var plain = ValueModifier.GetTotalValueIncrease();
        Assert.True(plain > 0);
        game.Clock.Set(new(2028, month, 15, 12, 0, 0, TimeSpan.Zero));
        Assert.Equal(plain, ValueModifier.GetTotalValueIncrease());

        SkillManager.Instance.PrestigeSkill.SetCurrentLevelAsLong(250, LLevelV2Change.Initialization);
        SkillManager.Instance.CollectStarsSkill.SetCurrentLevel(3, LLevelV2Change.Initialization);
        SetBase(new Skills.HolidayFishValueMultiplier(), 2);
        SetBase(new Skills.WinterFishValueMultiplier(), 1.5f);
        SetBase(new Skills.AllIncome(), 1.9f);

        // 250 experience times 3 stars is 750, or 7 whole hundreds, and 1 + 7 = 8. The 1.9 of
        // AllIncome adds nothing to that. January gives 8 x 1.5 = 12, April 8 x 2 = 16 and
        // December 8 x 2 x 1.5 = 24.
        Assert.Equal(plain * factor, ValueModifier.GetTotalValueIncrease());

        static void SetBase(ISkillAttribute kind, float value)
        {
            var stored = ItemAndSkillValues.GetStoredValue(kind.GetId());
            stored.Base = value;
            // The total is a stored result, so it has to be recalculated after the base is
            // written.
            stored.CalculateTotal();
        }
    }

    [Fact]
    public void A_new_model_replaces_the_old_and_is_reported_only_the_first_time()
    {
        using var game = Start();
        var skill = SkillCatalogue.Get("TestTimer");
        EEEncryptedV2PlayerPrefs.SetInt("SHIPINDEX", 40, true);
        var dock = Scene.Root.AddChild(new PerformOnLevelUp
        {
            ListenForLevelUp = skill,
            ObjectsToHandleOnLevelUp =
            [
                new(1, new InstantiateOnLevelUp(Template.Of(() => new Node("Raft40")), Template.Of(() => new Node("Flag")))),
                new(2, new InstantiateOnLevelUp(Template.Of(() => new Node("Raft42").Inactive()))),
                new(3, new InstantiateOnLevelUp(Template.Of(() => new Node("Dinghy")))),
                new(4, new InstantiateOnLevelUp(Template.Of(() => new Node("Raft4.5")))),
            ],
        }.On("Dock")).Node;

        // Sets the same level a second time, which must neither add the models again nor repeat
        // the report.
        skill.Raise(1).SetCurrentLevel(1, LLevelV2Change.Initialization);
        game.Frame();
        Assert.Equal(["Raft40", "Flag"], dock.Children.Select(child => child.Name));

        skill.Raise(1);
        game.Frame();
        // Both earlier models are gone, and the new one is switched on although its template
        // builds it inactive.
        Assert.Equal([("Raft42", true)], dock.Children.Select(child => (child.Name, child.ActiveSelf)));
        // The index moves one past 40 and does not jump to follow Raft42.
        Assert.Equal(41, EEEncryptedV2PlayerPrefs.GetInt("SHIPINDEX", 0));
        Assert.Single(game.Files.ReadText(AnalyticsFile.FileName)!.Split('\n'), line => line.Contains("Ship_firstUnlock:40"));

        // A model without a plain number in its name is no boat, and the one on the water stays.
        foreach (var level in (int[])[3, 4])
        {
            skill.SetCurrentLevel(level, LLevelV2Change.LevelUpFree);
            game.Frame();
            Assert.Equal(["Raft42"], dock.Children.Select(child => child.Name));
        }
    }
}
