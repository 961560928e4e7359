namespace Tidewick.Tests;

/// <summary>What the quest chain counts, and a quest that counts only what comes after its start.</summary>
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
}
