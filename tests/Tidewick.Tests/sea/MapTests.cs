namespace Tidewick.Tests;

/// <summary>The map's memory of the deepest water reached, which a prestige keeps.</summary>
public class MapTests
{
    [Fact]
    public void A_first_arrival_is_reported_once_and_the_same_voyage_after_a_prestige_reports_nothing()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var depth = SkillManager.Instance.DeepWaterSkill;
        depth.SetCurrentLevel(2, LLevelV2Change.LevelUpFree);
        Sail(game);
        Assert.Equal(3, depth.CurrentLevel);
        Assert.Equal(["Map_IslandUnlcok:4", "MapFirstUnlock_4"], Arrivals(game));

        game.Relaunch();
        DaravaduraExperienceHolder.Instance.Prestige();
        SkillManager.Instance.DeepWaterSkill.SetCurrentLevel(2, LLevelV2Change.LevelUpFree);
        Sail(game);
        Assert.Equal(3, SkillManager.Instance.DeepWaterSkill.CurrentLevel);
        Assert.Equal(["Map_IslandUnlcok:4", "MapFirstUnlock_4"], Arrivals(game));
    }

    static void Sail(GameDriver game)
    {
        game.Give(RES_Type.Cash, SkillManager.Instance.DeepWaterSkill.CostForNextLevelUp);
        game.Wait(0.2);
        if (CAM_Movement.bossTime)
        {
            game.FightBoss();
            game.WaitUntil(() => !CAM_Movement.bossTime && Time.Scale == 1, "the boss's leap");

            // A boss that gets away after a long fight brings the help on bosses.
            if (game.HelpTitle is not null) game.Tap("HelpPanel/Close");
        }
        game.GoDeeper();
        game.Wait(1);
    }

    static List<string> Arrivals(GameDriver game) => game.AnalyticsEvents().FindAll(name => name.StartsWith("Map_IslandUnlcok:", StringComparison.Ordinal) || name.StartsWith("MapFirstUnlock_", StringComparison.Ordinal));
}
