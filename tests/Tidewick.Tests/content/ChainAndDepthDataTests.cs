/*
 * Reads the quest chain, the depths, the fish book, the counters and the bosses of a started game
 * and checks them against rules that tie them to each other; no test plays the game on. The test
 * runner builds a new instance for each test, so each gets its own game from the field and
 * disposes of it at the end. Chain, Depth and IndexOf look through the managers' singletons, so
 * they are meant for use while that game is alive.
 */
namespace Tidewick.Tests;

/// <summary>Rules on the quest chain and the depths whose breach a player would meet only hours in, or never.</summary>
public sealed class ChainAndDepthDataTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);

    static List<Quest> Chain => QuestManager.Instance.quests;
    static Skill Depth => SkillManager.Instance.DeepWaterSkill;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Gives -1 for a quest that the catalogue knows but the chain lacks. A check that only asks
    /// for a place after such a quest would then pass for any place, so the names used that way
    /// must also be shown to be in the chain.
    /// </summary>
    static int IndexOf(string name) => Chain.IndexOf(QuestCatalogue.Get(name));

    [Fact]
    public void Every_quest_can_be_done_and_the_chain_is_as_long_as_its_skill()
    {
        Assert.True(Chain.Count >= 60);
        Assert.Equal(Chain.Count, QuestManager.Instance.questSkill.MaxLevel);
        // Both ends count. A goal above the skill's MaxLevel could never be reached: a goal of 60
        // on a skill that stops at 50 would block the chain there.
        Assert.All(Chain, quest => Assert.InRange(quest.Goal, 1, quest.skill.MaxLevel));
        // IndexOf finds the first match, so with a quest listed twice the checks on places would
        // look at its first place only.
        Assert.Distinct(Chain);

        // A prestige wipes these two counters, so a quest on them counts what they have ever reached.
        var wiped = new[] { QuestManager.Instance.fishCollectedCount, QuestManager.Instance.totalTierSkillsUpgradeCount };
        Assert.All(Chain.Where(quest => wiped.Contains(quest.skill)), quest => Assert.True(quest.IsLifetime, quest.Name));
        Assert.DoesNotContain(Chain, quest => quest.screen is MonitorManager.Screen.Tutorial or MonitorManager.Screen.Tournament or MonitorManager.Screen.Octopus);
    }

    [Fact]
    public void The_chain_leads_to_every_depth_in_turn_and_sends_the_harbour_boss_before_the_first_voyage()
    {
        var voyages = Chain.Where(quest => quest.skill == Depth).ToList();
        // Compares the order as well as the set: with a MaxLevel of 19 the goals must read 1, 2, 3
        // and so on to 19 as the chain runs, so a gap, a repeat or a swap fails.
        Assert.Equal(Enumerable.Range(1, Depth.MaxLevel), voyages.Select(quest => quest.Goal));
        Assert.All(voyages, quest => Assert.Equal(MonitorManager.Screen.Map, quest.screen));

        var bossQuest = Assert.IsType<Quest>(BigBossSpawner.Instance.TargetQuest);
        // The boss's quest may not be the first in the chain and must come before the first
        // voyage: with that voyage at place 8, places 1 to 7 pass. A boss quest outside the chain
        // gives -1 and fails too.
        Assert.InRange(Chain.IndexOf(bossQuest), 1, Chain.IndexOf(voyages[0]) - 1);
    }

    [Fact]
    public void The_quests_that_open_features_stand_where_those_features_need_them()
    {
        // A quest offer's quest is lost if it comes before the fourth; the meal poll needs its quest past the first.
        Assert.All(Chain.Where(quest => quest.Name.EndsWith("Offer", StringComparison.Ordinal)), quest => Assert.True(Chain.IndexOf(quest) >= 4, quest.Name));
        Assert.True(IndexOf("UnlockFoodTime") >= 1);
        Assert.All(Chain.Where(quest => quest.screen == MonitorManager.Screen.Lotter), quest => Assert.True(Chain.IndexOf(quest) > IndexOf("UnlockLottery"), quest.Name));

        // The tournament asks at every launch, so its quest must count what never falls.
        var tournament = QuestCatalogue.Get("UnlockTournament");
        Assert.True(tournament.IsLifetime && !tournament.RestartAfterCompletion);

        // The prestige lesson opens the map, which an earlier quest must have shown.
        Assert.Contains(Chain.Take(IndexOf("FirstPrestige")), quest => quest.screen == MonitorManager.Screen.Map);
        Assert.Equal(1, QuestCatalogue.Get("Quests_Wheel_Spins_0").Goal);
        // Also backs the lottery check above: without UnlockLottery in the chain its index would
        // be -1, and each quest on the lottery's screen would count as coming after it.
        Assert.All(["UnlockStarterOffer", "UnlockDailyCatch", "UnlockLottery", "UnlockTreasureHunt", "UnlockTournament", "UnlockWeeklyEvents"],
            name => Assert.True(IndexOf(name) >= 0));
    }

    [Fact]
    public void Every_quest_text_takes_its_goal()
    {
        Assert.All(Chain, quest => Assert.Contains("{0}", quest.QuestDescription.Text));
        Assert.Contains("{0}", new TextKey("task_progress").Text);
        // A title whose text is no more than its own key has no wording to show, so equality
        // counts as a failure.
        Assert.All(Chain, quest => Assert.NotEqual(quest.Title.Id, quest.Title.Text));
    }

    [Fact]
    public void Every_depth_has_its_own_name_landmark_island_and_sea()
    {
        var depths = DepthData.All;
        Assert.Equal(20, depths.Count);
        // There is one depth more than the skill has levels, since level 0 has a depth as well: 20
        // depths go with a MaxLevel of 19. Adding a depth means raising both, and the fixed count
        // above.
        Assert.Equal(Depth.MaxLevel + 1, depths.Count);
        Assert.Distinct(depths.Select(depth => depth.Name.Text));
        Assert.Distinct(depths.Select(depth => depth.Icon));
        Assert.Distinct(depths.Select(depth => depth.Island));
        Assert.Distinct(((Skills.DeepWaterTier)Depth.GetExtraInfo().SkillSpecifics!).WaterColors);
    }

    [Fact]
    public void Every_kind_has_one_page_in_the_book_and_stars_that_the_star_skill_can_hold_for_free()
    {
        var book = VuzuvudBook.Instance;
        Assert.Distinct(book.Fishes.Select(entry => entry.FishType));
        Assert.All(book.Fishes, entry => Assert.True(entry.Stars >= 1, $"{entry.FishType}"));
        var stars = SkillManager.Instance.CollectStarsSkill;
        // The star skill has to hold the stars of the whole book at once: three kinds with 1, 2
        // and 3 stars need a MaxLevel of at least 6. A new kind, or more stars on one, may call
        // for a higher limit.
        Assert.True(stars.MaxLevel >= book.Fishes.Sum(entry => entry.Stars));
        Assert.Equal(0, stars.CostForNextLevelUp);
    }

    [Fact]
    public void A_prestige_wipes_the_counters_that_it_pays_for_and_keeps_the_others()
    {
        var holder = DaravaduraExperienceHolder.Instance;
        var chain = QuestManager.Instance;
        Skill[] wiped = [holder.totalCollectedFishes, holder.totalBonusExp, holder.dailyCatchFishingExp, chain.totalTierSkillsUpgradeCount];
        Skill[] kept = [chain.totalCrewMemberCounts, chain.crewMemberLevel, chain.wheelSpinCounterSkill, chain.LotteryCounterSkill];

        // Three settings are held together here: bought with cash, not exempt from the reset, and
        // listed under Other. A counter that differs in one of them fails under its own name.
        Assert.All(wiped, skill => Assert.True(skill.GetExtraInfo() is { PurchaseWith: RES_Type.Cash, IgnoreReset: false } && skill.List == SkillList.Other, skill.Name));
        Assert.All(kept, skill => Assert.True(skill.GetExtraInfo().IgnoreReset, skill.Name));
        Assert.All(wiped.Concat(kept), skill => Assert.True(skill.MaxLevel >= 1_000_000 && skill.CostForNextLevelUp == 0, skill.Name));
    }

    [Fact]
    public void The_harbour_boss_falls_to_a_new_player_and_the_third_needs_more_than_a_new_player_s_hits()
    {
        // A hit is 10 and more at first; a quick hand lands some 50 to 70 while a boss is in view.
        BigInteger Hits(FishType kind) => ((BigBossAttributes)VuzuvudPoolManager.Instance.GetFishPrefab(kind)!).hp / 10;
        // Hits divides hp by 10, the low end of a first hit, in whole numbers, so 5 to 30 hits
        // means 50 to 309 hp: 49 hp gives 4 and fails. The third boss, at more than 70 hits, needs
        // at least 710 hp.
        Assert.InRange(Hits(FishType.DW0Boss), 5, 30);
        Assert.True(Hits(FishType.DW2Boss) > 70);
        Assert.InRange(Hits(FishType.DW3GuideFishBoss), 5, 60);
    }
}
