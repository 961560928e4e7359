namespace Tidewick.Tests;

/// <summary>What the quest chain counts, a quest that counts only what comes after its start, and quests that can be done when given.</summary>
public sealed class QuestChainTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);

    static QuestManager Chain => QuestManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_quest_counted_from_its_start_goes_on_from_there_after_a_relaunch()
    {
        // Catches from before its start would complete it at once if they counted.
        var quest = QuestCatalogue.Get("UnlockStarterOffer");
        Assert.True(quest.RestartAfterCompletion);
        for (var catches = 0; catches < quest.Goal; catches++) Chain.fishCollectedCount.LevelUpForFree();
        game.SkipToQuest(quest.Name);
        quest = Chain.CurrentQuest!;

        // The rod goes on fishing meanwhile, so leave it some way to go.
        const int Short = 20;
        while (quest.Progress < quest.Goal - Short) Chain.fishCollectedCount.LevelUpForFree();
        game.Relaunch();
        game.DismissCrewOffer();

        quest = Chain.CurrentQuest!;
        Assert.InRange(quest.Progress, quest.Goal - Short, quest.Goal - 1);
        while (!quest.IsCompleted) Chain.fishCollectedCount.LevelUpForFree();
        Assert.Equal(quest.Goal, quest.Progress);
    }

    [Fact]
    public void Bought_upgrades_hired_crew_and_the_best_crew_level_are_counted_and_free_upgrades_are_not()
    {
        var skills = SkillManager.Instance;
        var upgrades = Chain.totalTierSkillsUpgradeCount;
        var (bought, hired, best) = (upgrades.CurrentLevel, Chain.totalCrewMemberCounts.CurrentLevel, Chain.crewMemberLevel.CurrentLevel);

        game.Give(RES_Type.Cash, 1_000_000);
        game.Tap("Upgrades");
        game.Tap("BoatTab");
        game.Tap("SkillRow/Background/Buy");
        Assert.Equal(bought + 1, upgrades.CurrentLevel);
        skills.AllTierSkills.First(skill => !skill.IsMaxLevel).LevelUpForFree();
        Assert.Equal(bought + 1, upgrades.CurrentLevel);

        // A member who reaches level 1, however, is one more hand; the best level rises only past the best so far.
        var newcomer = skills.CrewMembers.First(member => member.CurrentLevel == 0);
        newcomer.LevelUpForFree();
        Assert.Equal(hired + 1, Chain.totalCrewMemberCounts.CurrentLevel);
        while (newcomer.CurrentLevel <= best) newcomer.LevelUpForFree();
        Assert.Equal(newcomer.CurrentLevel, Chain.crewMemberLevel.CurrentLevel);
        var second = skills.CrewMembers.First(member => member.CurrentLevel == 0);
        while (second.CurrentLevel < newcomer.CurrentLevel) second.LevelUpForFree();
        Assert.Equal(newcomer.CurrentLevel, Chain.crewMemberLevel.CurrentLevel);
        Assert.Equal(hired + 2, Chain.totalCrewMemberCounts.CurrentLevel);
    }

    [Fact]
    public void The_harbour_boss_s_quest_is_done_by_the_boss_and_not_by_the_stars_of_a_golden_fish_caught_before_or_while_it_waits()
    {
        // A new player who landed the golden fish in the harbour already has as many stars as the boss brings.
        var book = VuzuvudBook.Instance;
        foreach (var entry in book.Fishes.Where(entry => entry.FishType is FishType.DW0)) (entry.IsCaught, entry.BiggestCatch) = (true, entry.BaseWeight);
        SkillManager.Instance.CollectStarsSkill.SetCurrentLevel(book.Fishes.Where(entry => entry.IsCaught).Sum(entry => entry.Stars), LLevelV2Change.Initialization);
        book.SaveFishBook();
        game.SkipToQuest("FirstBoss");
        var quest = Chain.CurrentQuest!;
        Assert.Equal((0, false), (quest.Progress, quest.IsCompleted));

        // The golden fish, new to the book, swims by in the forty seconds before the boss comes, and is dragged.
        var stars = SkillManager.Instance.CollectStarsSkill.CurrentLevel;
        SeaStaging.Put(SeaStaging.Spot, FishType.Special0);
        game.Hold(SeaStaging.InView(SeaStaging.Spot), 0.05);
        game.Wait(1);
        Assert.True(VuzuvudBook.Instance.SpecialFishes.Single(entry => entry.FishType == FishType.Special0).IsCaught);
        Assert.True(SkillManager.Instance.CollectStarsSkill.CurrentLevel >= stars + quest.Goal);
        Assert.False(quest.IsCompleted);

        game.FightBoss();
        game.WaitUntil(() => game.Boss is null && Time.Scale == 1, "the leap into the bucket");
        Assert.True(VuzuvudBook.Instance.BossFishes.Single(entry => entry.FishType == FishType.DW0Boss).IsCaught);
        Assert.Equal((quest.Goal, true), (quest.Progress, quest.IsCompleted));

        // A save from before bosses were counted, whose boss was caught and the quest not yet claimed, keeps it complete:
        // the quest's boss is never sent again once one has been caught.
        var bosses = SkillCatalogue.Get("BossesCaught");
        bosses.SetCurrentLevel(0, LLevelV2Change.Initialization);
        bosses.SetLifetimeLevel(0);
        game.Relaunch();
        game.DismissCrewOffer();
        Assert.True(Chain.CurrentQuest is { Name: "FirstBoss", IsCompleted: true });
    }

    [Fact]
    public void Good_company_is_asked_for_once_a_hire_can_draw_a_hand_and_the_crew_page_says_why_when_nobody_can_be_hired()
    {
        var quests = QuestCatalogue.All.ToList();
        Assert.True(quests.IndexOf(QuestCatalogue.Get("FirstCrew")) > quests.IndexOf(QuestCatalogue.Get("FirstVoyage")));

        // In the harbour the hire draws nobody, whatever the gems; the first quest's offer is the only way to the first hand.
        game.Give(RES_Type.Gems, 500);
        game.OpenUpgrades("CrewTab");
        Assert.False(game.CanTap("HireRow/Background/Hire"));
        Assert.Equal(new TextKey("crew_hire_later").Text, game.TextOf("HireRow/Texts/Text"));
        game.Tap("UpgradeDialogHolder/Close");

        // After the first voyage the quest comes, and its button leads to a hire that works.
        SkillManager.Instance.DeepWaterSkill.LevelUpForFree();
        game.SkipToQuest("FirstCrew");
        game.Tap("QuestSlot/Icon");
        game.Tap("INoticeV2QuestDialog/Claim");
        game.Wait(1);
        Assert.Equal(new TextKey("crew_hire_text").Text, game.TextOf("HireRow/Texts/Text"));
        game.Tap("HireRow/Background/Hire");
        game.Wait(1);
        game.SkipReveals();
        Assert.True(Chain.CurrentQuest!.IsCompleted);

        // With only a hand left who waits for fishing experience, and then with every hand aboard that is not given by name.
        var farthing = SkillCatalogue.Get("Farthing");
        Assert.True(farthing.GetExtraInfo() is { RequiredFishingExperience: > 0, RequiredDeepWaterLevel: 0 });
        foreach (var member in SkillManager.Instance.CrewMembers.Where(member => member.CurrentLevel == 0 && !member.GetExtraInfo().Assign && member != farthing)) member.LevelUpForFree();
        game.AnswerUntilCalm();
        game.OpenUpgrades("CrewTab");
        Assert.Equal(new TextKey("crew_hire_experience").Text, game.TextOf("HireRow/Texts/Text"));
        game.Tap("UpgradeDialogHolder/Close");
        farthing.LevelUpForFree();
        game.AnswerUntilCalm();
        game.OpenUpgrades("CrewTab");
        Assert.Equal(new TextKey("crew_hire_none").Text, game.TextOf("HireRow/Texts/Text"));
    }

    [Fact]
    public void A_save_whose_place_counted_the_hire_as_the_second_quest_takes_up_again_at_the_first_quest_it_had_not_claimed()
    {
        // The first catches, the hire and the harbour boss were claimed when the hire was the second quest.
        Chain.questSkill.SetCurrentLevel(3, LLevelV2Change.Initialization);
        EEEncryptedV2PlayerPrefs.DeleteKey(QuestManager.KEY_QUEST_CHAIN_ORDER);
        game.Relaunch();
        game.DismissCrewOffer();
        Assert.Equal("FirstUpgrades", Chain.CurrentQuest!.Name);

        // Counted once: the next launch goes on from there.
        game.Relaunch();
        game.DismissCrewOffer();
        Assert.Equal("FirstUpgrades", Chain.CurrentQuest!.Name);
        Assert.True(Chain.quests.IndexOf(QuestCatalogue.Get("FirstCrew")) > Chain.quests.IndexOf(QuestCatalogue.Get("FirstUpgrades")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_save_from_when_the_hire_was_second_is_paid_each_of_the_first_six_quests_once(int claimedInFirstOrder)
    {
        string[] firstOrder = ["FirstCatches", "FirstCrew", "FirstBoss", "FirstUpgrades", "SecondBoat", "FirstVoyage"];
        var after = Chain.quests.IndexOf(QuestCatalogue.Get("UnlockStarterOffer"));
        Assert.Equal(firstOrder.Order(), Chain.quests.Take(after).Select(quest => quest.Name).Order());
        Chain.questSkill.SetCurrentLevel(claimedInFirstOrder, LLevelV2Change.Initialization);
        EEEncryptedV2PlayerPrefs.DeleteKey(QuestManager.KEY_QUEST_CHAIN_ORDER);
        game.Relaunch();
        game.DismissCrewOffer();

        // Played on to the seventh quest, with a relaunch on the way, each quest it had not claimed is claimed and paid once.
        var (gems, claimed, paid) = (game.Gems, new List<string>(), 0);
        while (Chain.QuestCount < after)
        {
            var quest = Chain.CurrentQuest!;
            game.CompleteQuest();
            game.ClaimQuest();
            game.AnswerUntilCalm();
            (claimed, paid) = ([.. claimed, quest.Name], paid + quest.GemReward);
            if (claimed.Count == 1) game.Relaunch();
            game.DismissCrewOffer();
        }
        game.Wait(2);
        Assert.Equal(firstOrder.Skip(claimedInFirstOrder).Order(), claimed.Order());
        Assert.Equal(gems + paid, game.Gems);
        Assert.Equal("UnlockStarterOffer", Chain.CurrentQuest!.Name);
    }
}
