/*
 * Checks how creatures fill the water, which depth they are drawn from, how swim patterns move
 * them and how they go back to the pool. The first test watches ordinary play frame by frame.
 * Others put single creatures in a calmed sea with Put, or roll the spawn helper directly. A
 * prestige is the event used to call creatures home.
 */
using static Tidewick.Tests.SeaStaging;

namespace Tidewick.Tests;

public class SwimmingTests
{
    [Theory]
    [InlineData(0, "Raft")]
    [InlineData(10, "Boat9")]
    public void Under_any_boat_the_sea_is_lively_and_creatures_come_from_out_of_sight_and_are_reused(int tier, string model)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        SkillManager.Instance.TierSkill.SetCurrentLevel(tier, LLevelV2Change.Initialization);
        // Giants are nearly three times as long, and must not show their heads as they are released either.
        Set<Skills.GiantismChance>(30);
        game.Wait(20, frameSeconds: 0.1f);
        Assert.Equal(model, Assert.Single(game.Find("Deck/Hull").Children).Name);
        // A boss may have come by now, and boss time widens the view by one.
        Assert.Equal(BoatData.All[tier].Zoom + (CAM_Movement.bossTime ? 1 : 0), CAM_Movement.TopY, 0.001f);

        // Watches a minute of play in 600 frames of 0.1 s.
        for (var frame = 0; frame < 600; frame++)
        {
            var before = Swimmers();
            game.Frame(0.1f);
            // Creatures that were not swimming before this frame are new, and none of them may
            // already show.
            Assert.DoesNotContain(Swimmers().Except(before), InSight);
            // Where runs after the frame, so a creature that has just been put away is judged at
            // the place where it was left.
            Assert.DoesNotContain(before.Where(InSight), fish => !fish.Node.ActiveSelf);
            Assert.True(Swimmers().Count(InSight) >= 4);
        }

        // Inactive creatures are counted too. A total of at most 60 after more than a minute of
        // arrivals shows that they are reused.
        Assert.InRange(Scene.Root.GetAllInChildren<VuzuvudBehaviour>(includeInactive: true).Count, 10, 60);
        Assert.Contains(Swimmers(), fish => fish.HasGiantism);
    }

    /// <summary>
    /// With no rare chance, depth d is given 1 / (d + 1) in whole percents and the surface keeps
    /// the rest. For depth 5 that is 16 + 20 + 25 + 33 = 94, which leaves 6.
    /// </summary>
    [Theory]
    [InlineData(0, 2, new[] { 17, 50, 33 })]
    [InlineData(50, 2, new[] { 0, 50, 50 })]
    [InlineData(0, 5, new[] { 0, 6, 33, 25, 20, 16 })]
    public void The_deepest_water_gets_its_share_first(int rareChance, int depth, int[] percents)
    {
        const int Rolls = 20000;
        using var game = Calm();
        VuzuvudSpawnHelper.GetRandomFishDWLvl();
        Set<Skills.Rod_ChanceForRareFish>(rareChance);
        SkillManager.Instance.DeepWaterSkill.CurrentLevel = depth;

        var rolled = Enumerable.Range(0, Rolls).ToLookup(_ => VuzuvudSpawnHelper.GetRandomFishDWLvl());

        // Random shares may be off by 1.5 points over 20000 rolls, but a share of zero must not
        // come up even once.
        Assert.All(percents, (percent, level) => Assert.Equal(percent, 100.0 * rolled[level].Count() / Rolls, tolerance: percent == 0 ? 0 : 1.5));
    }

    [Fact]
    public void A_timed_pattern_runs_only_in_its_window_and_travel_carries_a_creature_astern()
    {
        using var game = Calm();
        var fish = Put(Vector2.Zero);
        fish.ActualSpeed = 1;
        fish.GetSwimBehaviourMono().AddSwimBehaviours(new SwimGuideBossStraight(), delay: 1, duration: 2);
        game.Wait(4);
        // The pattern waits 1 s, runs for 2 s at speed 1 and is over for the last second, so the
        // creature has moved 2 and not 3 or 4.
        Assert.Equal(2, fish.Node.Position.Y, 0.05f);

        fish.GetSwimBehaviourMono().AddSwimBehaviour(new SwimStraight());
        (SwimStraight.isSimulatingBoatMovement, BOAT_MovementHandler.boatMovementSpeed) = (true, 0.5f);
        game.Wait(1);
        // From 2, its own swimming adds 1 and the boat's travel takes off 4 in that second, which
        // leaves it at -1.
        Assert.Equal(2 + 1 - 4, fish.Node.Position.Y, 0.1f);
    }

    [Fact]
    public void A_prestige_calls_every_creature_home()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Assert.NotEmpty(Swimmers());

        SkillManager.Instance.PrestigeSkill.SetCurrentLevelAsLong(5, LLevelV2Change.LevelUpFree);

        // No frame runs in between, so the creatures must be gone by the time the level change
        // returns.
        Assert.Empty(Swimmers());
    }

    [Fact]
    public void A_creature_called_home_in_mid_leap_swims_on_in_its_next_life()
    {
        using var game = Calm();
        var fish = Put(Spot);
        game.Hold(InView(Spot), 0.05);
        Assert.False(fish.IsSwimming);

        SkillManager.Instance.PrestigeSkill.SetCurrentLevelAsLong(1, LLevelV2Change.LevelUpFree);
        var again = Put(Spot);
        game.Wait(1);

        // The pool has to hand back the very creature that was leaping, or the test would say
        // nothing about traces of its earlier life.
        Assert.Same(fish, again);
        Assert.True(again.IsSwimming);
    }
}
