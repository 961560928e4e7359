namespace Tidewick.Tests;

/// <summary>What a reset, a boost bought too soon or a race's end does to a boss fight and to the boat's travel.</summary>
public class BossAndTravelTests
{
    [Fact]
    public void A_reset_during_a_fight_ends_boss_time_without_an_escape_and_the_next_depth_still_gets_its_boss()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var (music, escapes) = (AudioManager.Instance.musicAudioSource.Volume, 0);
        BigBossSpawner.Instance.onBossRunAway += () => escapes++;
        game.Give(RES_Type.Cash, SkillManager.Instance.DeepWaterSkill.CostForNextLevelUp);
        game.WaitUntil(() => game.Boss is not null, "the boss");

        // As joining a race does, which takes the boss back to its pool.
        var boss = game.Boss!;
        SkillManager.Instance.ResetSkills();
        VuzuvudPoolManager.Instance.ReturnFish(boss);
        game.Wait(2);

        Assert.False(CAM_Movement.bossTime);
        Assert.Equal(music, AudioManager.Instance.musicAudioSource.Volume, 2);
        Assert.Equal(0, escapes);
        var depth = SkillManager.Instance.DeepWaterSkill;
        game.Give(RES_Type.Cash, depth.CostForNextLevelUp);
        Assert.True(depth.TryLevelUp());
        game.Give(RES_Type.Cash, SkillManager.Instance.DeepWaterSkill.CostForNextLevelUp);
        game.WaitUntil(() => game.Boss is { FishInfo.FishType: FishType.DW1Boss }, "the next depth's boss");
    }

    [Fact]
    public void A_reset_in_the_half_second_before_a_boss_surfaces_calls_it_off()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Give(RES_Type.Cash, SkillManager.Instance.DeepWaterSkill.CostForNextLevelUp);
        Assert.True(CAM_Movement.bossTime);

        SkillManager.Instance.ResetSkills();
        game.Wait(3);

        Assert.Null(game.Boss);
        Assert.False(CAM_Movement.bossTime);
    }

    [Fact]
    public void A_boat_bought_as_a_race_s_travel_runs_out_stops_it_and_brings_in_no_island()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var handler = Scene.Root.GetInChildren<BOAT_MovementHandler>()!;
        handler.StartTournamentMovement(60);
        game.Wait(1);
        Assert.True(SwimStraight.isSimulatingBoatMovement);

        // The race is over, and the new hull's handler finds its travel still running.
        var boat = SkillManager.Instance.TierSkill;
        game.Give(RES_Type.Cash, boat.CostForNextLevelUp);
        game.Tap("Upgrades");
        game.Tap("NextBoat/Buy");
        game.Tap("UpgradeDialogHolder/Close");
        game.Wait(1);

        Assert.Equal(2, boat.CurrentLevel);
        Assert.False(SwimStraight.isSimulatingBoatMovement);
        Assert.Equal(0, BOAT_MovementHandler.boatMovementSpeed);
        game.Wait(10);
        Assert.Equal(["Island0"], game.Find("Islands").Children.Where(island => island.ActiveSelf).Select(island => island.Name));
    }

    [Fact]
    public void The_shop_s_boss_boost_is_covered_while_it_cools_down_and_one_bought_after_brings_the_depth_s_boss()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Give(RES_Type.Gems, 10);
        var skill = SkillCatalogue.Get("BoostSpawnBoss");

        // Each launch starts the cooldown afresh, and the buy button is covered for as long as it runs.
        game.Tap("ShopButton");
        game.Wait(1);
        Assert.False(game.CanTap("BossBoost/Buy"));
        Assert.Equal($"{(int)MathF.Ceiling(skill.GetTotalSecondsLeftOnCooldown())}", game.TextOf("BossBoost/TimeLeft"));
        game.Wait(skill.GetTotalSecondsLeftOnCooldown() + 1);

        game.Tap("BossBoost/Buy");
        game.Wait(1);
        Assert.Equal(5, game.Gems);
        game.WaitUntil(() => game.Boss is { FishInfo.FishType: FishType.DW0Boss }, "the bought boss", 5);
        Assert.True(MonitorManager.Instance.NowIsThere(MonitorManager.Screen.Main));
        Assert.Equal(0, RES_Manager.StoreManager.GetItemBalance(VuzuvudStoreAssets.BOOST_SPAWNEPIC_ITEMID));
        Assert.True(skill.IsOnCooldown);
    }
}
