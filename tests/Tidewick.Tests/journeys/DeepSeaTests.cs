/*
 * Plays long stretches of the game from a save: boss fights, voyages to deeper water, a prestige,
 * the quest chain and the book of catches. Each test starts its own game, reaches its stage by
 * fishing, grants or a skip, and notes balances and levels just before the step under test. A
 * relaunch usually follows, and the same facts are checked again to show that they were saved.
 * Waits are tied to conditions such as the boss being gone and time running at normal speed, since
 * the length of a fight varies.
 */
namespace Tidewick.Tests;

/// <summary>The long game: bosses, the voyages on the map, the prestige and the quest chain, played as a player does.</summary>
public class DeepSeaTests
{
    [Fact]
    public void The_harbour_boss_comes_when_the_first_voyage_can_be_paid_is_beaten_by_hand_and_comes_no_more_in_that_water()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var stars = SkillManager.Instance.CollectStarsSkill;
        var (starsBefore, voyage) = (stars.CurrentLevel, SkillManager.Instance.DeepWaterSkill.CostForNextLevelUp);

        // Exactly the price of the voyage is given, on top of what the save holds, and that alone
        // must bring on boss time.
        game.Give(RES_Type.Cash, voyage);
        Assert.True(CAM_Movement.bossTime);
        var payments = new List<BigInteger>();
        // Subscribed after the grant, so the list holds only what comes in from the fight onwards
        // and the grant cannot pass for the boss's pay.
        RES_Manager.Instance.OnResourceChanged += (type, amount, _) =>
        {
            if (type == RES_Type.Cash && amount > 0) payments.Add(amount);
        };
        game.FightBoss();
        // Both conditions are needed: the boss may be gone while time is still slowed for its
        // leap.
        game.WaitUntil(() => Time.Scale == 1 && game.Boss is null, "the leap into the bucket");

        Assert.False(CAM_Movement.bossTime);
        // It is worth some hundred of the harbour's creatures, each of whom pays a few dollars.
        var boss = VuzuvudPoolManager.Instance.BossFishes.Single(kind => kind.FishInfo.FishType == FishType.DW0Boss);
        Assert.Contains(payments, paid => paid >= boss.FishInfo.BaseValue.Value);
        Assert.True(VuzuvudBook.Instance.BossFishes.Single(entry => entry.FishType == FishType.DW0Boss).IsCaught);
        Assert.Equal(starsBefore + 3, stars.CurrentLevel);

        // The water's boss has come, so more cash brings no other, not even after a relaunch.
        game.Relaunch();
        game.Give(RES_Type.Cash, voyage);
        game.Wait(2);
        Assert.False(CAM_Movement.bossTime);
    }

    [Fact]
    public void The_quest_boss_that_gets_away_ends_boss_time_and_comes_back_until_it_is_caught()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.SkipToQuest("FirstBoss");
        // Noted before the boss appears, as boss time changes both and they must return to these
        // values when it gets away.
        var (music, zoom) = (AudioManager.Instance.musicAudioSource.Volume, CAM_Movement.Instance.Zoom);

        game.WaitUntil(() => game.Boss is not null, "the quest's boss", 45);
        Assert.True(CAM_Movement.bossTime);
        // Three hits are too few to beat it, so the fight is left to end with its escape.
        game.FightBoss(mostHits: 3);
        game.WaitUntil(() => game.Boss is null, "the boss to get away", 60);
        game.Wait(1.5);

        Assert.False(CAM_Movement.bossTime);
        Assert.Equal(music, AudioManager.Instance.musicAudioSource.Volume, 2);
        Assert.Equal(zoom, CAM_Movement.Instance.Zoom, 2);
        Assert.False(VuzuvudBook.Instance.BossFishes.Single(entry => entry.FishType == FishType.DW0Boss).IsCaught);

        game.WaitUntil(() => game.Boss is not null, "the boss to come again", 45);
        game.FightBoss();
        game.WaitUntil(() => game.Boss is null && Time.Scale == 1, "the leap into the bucket");
        Assert.True(VuzuvudBook.Instance.BossFishes.Single(entry => entry.FishType == FishType.DW0Boss).IsCaught);
        // Fifty seconds is longer than the 45 allowed above for the boss to appear, so its absence
        // is no matter of too short a wait.
        Assert.False(game.TryWaitUntil(() => game.Boss is not null, 50), "a caught quest boss comes no more");
    }

    [Fact]
    public void Two_voyages_each_after_its_water_s_boss_bring_the_third_island_its_sea_and_its_creatures_and_the_map_keeps_them()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var depth = SkillManager.Instance.DeepWaterSkill;
        var colours = ((Skills.DeepWaterTier)depth.GetExtraInfo().SkillSpecifics!).WaterColors;

        for (var voyage = 1; voyage <= 2; voyage++)
        {
            // Read anew on each round, since the price belongs to the level reached; granting it
            // also brings the boss of the present water.
            var price = depth.CostForNextLevelUp;
            game.Give(RES_Type.Cash, price);
            game.FightBoss();
            game.WaitUntil(() => !CAM_Movement.bossTime && Time.Scale == 1, "the boss's leap");
            var cash = game.Cash;

            game.GoDeeper();
            game.WaitUntil(() => !SwimStraight.isSimulatingBoatMovement, "the voyage", 20);

            Assert.Equal(voyage, depth.CurrentLevel);
            // The voyage must cost its full price, with up to a tenth of the cash allowed for fish
            // landed on the way. With 1000 in hand and a price of 600, anything from 400 to 500
            // passes.
            Assert.InRange(game.Cash, cash - price, cash - price + cash / 10);
        }

        game.Wait(4);
        AssertAtThirdWater();
        // Levels count from 0, so two voyages lead to level 2 and the third colour.
        Assert.Equal(colours[2], ChangeColorrHandler.targetColor);
        Assert.Contains(Active<VuzuvudBehaviour>(), fish => fish.IsSwimming && fish.FishInfo.FishType == FishType.DW2);

        game.Relaunch();
        AssertAtThirdWater();

        // Called before and after the relaunch. It closes the map again at its end, so the next
        // call can open it from the same state.
        void AssertAtThirdWater()
        {
            var islands = game.Find("Islands").Children;
            Assert.Equal(["Island2"], islands.Where(island => island.ActiveSelf).Select(island => island.Name));
            Assert.True(GameDriver.IsVisible(islands[2]));
            game.Tap("MapButton");
            // The arrival and the leaving animate the look of the icons, which a relaunch sets from the level.
            game.Wait(1);
            // Reversing the children puts the shallowest water first, so the index is the depth.
            // Two waters left behind show at half size, the present one at full size, and the next
            // has its icon hidden.
            var looks = game.Find("Depths").Children.Reverse().Select(icon => icon.Require<UIDeepWaterItem>()).Take(4).Select(icon =>
                (icon.IconHolder.ActiveSelf, MathF.Round(icon.FullHolder.LocalScale.X, 2)));
            Assert.Equal([(true, 0.5f), (true, 0.5f), (true, 1f), (false, 1f)], looks);
            game.Tap("Map/Back");
        }
    }

    [Fact]
    public void A_prestige_pays_its_experience_takes_the_boat_home_and_a_relaunch_finds_every_attribute_total_as_it_was()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        var (skills, holder) = (SkillManager.Instance, DaravaduraExperienceHolder.Instance);
        var (lifetime, gems) = (skills.PrestigeSkill.CurrentLevelAsLong, game.Gems);
        // Fishes in stints until there is enough experience to claim, with a limit of 40 so that a
        // game that earns none fails at the check below and does not run on.
        for (var stint = 0; stint < 40 && holder.TotalFishingExp < 2; stint++) game.Trawl(7);
        var stars = skills.CollectStarsSkill.CurrentLevel;

        game.Tap("MapButton");
        // The first tap opens the panel with the gain and the second one carries out the prestige.
        // The pending amount is read between them, while it still stands.
        game.Tap("Prestige/Claim");
        var pending = holder.TotalFishingExp;
        Assert.True(pending >= 2);
        Assert.Equal($"+{pending}", game.TextOf("Prestige/Info/Gain/Amount"));
        game.Tap("Prestige/Claim");
        game.Wait(3);

        Assert.Equal(lifetime + pending, skills.PrestigeSkill.CurrentLevelAsLong);
        Assert.Equal((1, 0), (skills.TierSkill.CurrentLevel, skills.DeepWaterSkill.CurrentLevel));
        Assert.True(skills.AllTierSkills.All(skill => skill.CurrentLevel == 0));
        Assert.Equal(gems, game.Gems);
        Assert.True(stars <= skills.CollectStarsSkill.CurrentLevel, "stars are kept");
        Assert.Equal(0, holder.TotalFishingExp);
        Assert.Equal(["Island0"], game.Find("Islands").Children.Where(island => island.ActiveSelf).Select(island => island.Name));
        Assert.True(game.Sees("RefreshBoatDialog"));

        // A pause hands over the crew member of the first quest, whom this save has not had yet, as the closing would.
        game.Minimise(TimeSpan.FromSeconds(10));
        game.Wait(2);
        var totals = ProgressionFixture.AllTotals();
        // Taken after the pause, so that whatever the pause hands over is already in the levels
        // that the relaunch is compared with.
        var levels = skills.AllSkills.Where(skill => skill != QuestManager.Instance.fishCollectedCount && skill.List != SkillList.Other)
            .ToDictionary(skill => skill.Name, skill => skill.CurrentLevelAsLong);
        game.Relaunch();

        var after = ProgressionFixture.AllTotals();
        // Each differing total is turned into a text with its name and both values, so a failure
        // lists exactly what changed.
        Assert.Empty(totals.Where(total => after[total.Key] != total.Value).Select(total => $"{total.Key} {total.Value} -> {after[total.Key]}"));
        Assert.Equal(levels, skills.AllSkills.Where(skill => levels.ContainsKey(skill.Name)).ToDictionary(skill => skill.Name, skill => skill.CurrentLevelAsLong));
        Assert.Equal(lifetime + pending, SkillManager.Instance.PrestigeSkill.CurrentLevelAsLong);
    }

    [Fact]
    public void The_first_quests_are_claimed_from_their_notice_each_paying_its_gems_and_the_next_takes_its_place()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var chain = QuestManager.Instance;

        // The first is done by fishing.
        for (var stint = 0; stint < 30 && !chain.CurrentQuest!.IsCompleted; stint++) game.Trawl(7);
        for (var claimed = 0; claimed < 3; claimed++)
        {
            var (quest, gems) = (chain.CurrentQuest!, game.Gems);
            // The first quest was completed by the fishing above; the later ones are completed
            // directly.
            if (claimed > 0) game.CompleteQuest();
            game.ClaimQuest();
            game.Wait(1.5);

            Assert.Equal(gems + quest.GemReward, game.Gems);
            Assert.Equal(claimed + 1, chain.QuestCount);
            Assert.NotEqual(quest, chain.CurrentQuest);
            // Exactly one notice means that the next quest has replaced the claimed one and not
            // been added beside it.
            Assert.Single(InnGameNoticeManager.Instance.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.Quest));
        }

        game.Tap("QuestSlot/Icon");
        Assert.Equal(chain.CurrentQuest!.Title.Text, game.TextOf("INoticeV2QuestDialog/Title"));
        game.Relaunch();
        Assert.Equal(3, QuestManager.Instance.QuestCount);
        Assert.Single(InnGameNoticeManager.Instance.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.Quest));
    }

    [Fact]
    public void After_the_last_quest_is_claimed_the_notice_goes_and_a_relaunch_brings_none_back()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.SkipToQuest(QuestManager.Instance.quests[^1].Name);
        var gems = game.Gems;
        game.CompleteQuest();
        // Read before the claim, because no current quest is left afterwards to ask.
        var reward = QuestManager.Instance.CurrentQuest!.GemReward;
        game.ClaimQuest();
        game.Wait(2);

        Assert.Null(QuestManager.Instance.CurrentQuest);
        Assert.Equal(gems + reward, game.Gems);
        Assert.False(game.Sees("QuestSlot/Icon"));

        // As a save from a build that kept a notice for the finished chain holds.
        InnGameNoticeManager.Instance.Create(new INoticeV2Quest());
        game.Relaunch();
        game.Wait(2);
        Assert.Null(QuestManager.Instance.CurrentQuest);
        Assert.Empty(InnGameNoticeManager.Instance.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.Quest));
        Assert.False(game.Sees("QuestSlot/Icon"));
        Assert.DoesNotContain(game.Logged, entry => entry.Level >= LogLevel.Error);
    }

    [Fact]
    public void The_first_catch_of_a_kind_is_announced_pays_its_stars_once_and_stays_in_the_book_after_a_relaunch()
    {
        using var game = SeaStaging.Calm();
        var (book, stars) = (VuzuvudBook.Instance, SkillManager.Instance.CollectStarsSkill);
        var (entry, before) = (book.TierFishes.Single(kind => kind.FishType == FishType.DW1), stars.CurrentLevel);
        Assert.False(entry.IsCaught);

        game.DragThrough(SeaStaging.Put(SeaStaging.Spot).Node);
        game.Wait(2);
        // A second catch of the same kind, so that the stars check below fails if they are paid
        // for each catch.
        game.DragThrough(SeaStaging.Put(SeaStaging.Spot).Node);
        game.Wait(2);
        Assert.Equal(before + entry.Stars, stars.CurrentLevel);
        Assert.True(entry.BiggestCatch > 0);

        // The harbour's own kind was caught at the start, and is announced too.
        var announced = new List<string>();
        // Claiming one notice can bring up the next, so the loop goes on while one is seen, three
        // at most; the names must then all differ, as each kind is announced once.
        for (var notice = 0; notice < 3 && game.Sees("Notices/NewFish"); notice++)
        {
            game.Tap("Notices/NewFish");
            game.Wait(0.5);
            announced.Add(game.TextOf("INoticeV2NewFishDialog/Name"));
            game.Tap("INoticeV2NewFishDialog/Claim");
            game.Wait(2);
        }
        Assert.Contains(entry.Name.Text, announced);
        Assert.Equal(announced.Count, announced.Distinct().Count());

        game.Relaunch();
        (book, stars) = (VuzuvudBook.Instance, SkillManager.Instance.CollectStarsSkill);
        // Looked up again in the relaunched book, while the earlier entry still holds the figures
        // from before to compare with.
        var again = book.TierFishes.Single(kind => kind.FishType == FishType.DW1);
        Assert.Equal((true, entry.BiggestCatch), (again.IsCaught, again.BiggestCatch));
        Assert.Equal(before + entry.Stars, stars.CurrentLevel);
        Assert.DoesNotContain(game.Logged, line => line.Message.Contains("StarCollectorSkills"));

        game.Tap("MapButton");
        game.Tap("Map/Book");
        game.Wait(0.5);
        Assert.Equal(again.Name.Text, game.TextOf("CommonPage/DW1/Name"));
        Assert.Equal($"{again.Stars}", game.TextOf("CommonPage/DW1/Stars"));
        Assert.False(game.Sees("Notices/NewFish"));
    }

    /// <summary>
    /// Searches from the root of the scene, so the creatures are found wherever they hang in it.
    /// </summary>
    static List<T> Active<T>() where T : Component => Scene.Root.GetAllInChildren<T>();
}
