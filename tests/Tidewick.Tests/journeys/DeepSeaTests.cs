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

        game.Give(RES_Type.Cash, voyage);
        Assert.True(CAM_Movement.bossTime);
        var payments = new List<BigInteger>();
        RES_Manager.Instance.OnResourceChanged += (type, amount, _) =>
        {
            if (type == RES_Type.Cash && amount > 0) payments.Add(amount);
        };
        game.FightBoss();
        game.WaitUntil(() => Time.Scale == 1 && game.Boss is null, "the leap into the bucket");

        Assert.False(CAM_Movement.bossTime);
        var boss = VuzuvudPoolManager.Instance.BossFishes.Single(kind => kind.FishInfo.FishType == FishType.DW0Boss);
        Assert.Contains(boss.GetValue(isAfk: false), payments);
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
        var (music, zoom) = (AudioManager.Instance.musicAudioSource.Volume, CAM_Movement.Instance.Zoom);

        game.WaitUntil(() => game.Boss is not null, "the quest's boss", 45);
        Assert.True(CAM_Movement.bossTime);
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
        Assert.False(game.TryWaitUntil(() => game.Boss is not null, 50), "a caught quest boss comes no more");
    }
}
