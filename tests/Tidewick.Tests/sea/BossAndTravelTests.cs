/*
 * Checks that boss fights and boat travel end cleanly when something cuts across them, and that
 * the boss stays where the player can see it. A boss is brought in by cash reaching the price of
 * the next depth, by a shop boost, or by calling BigBossSpawner directly. The tests then read
 * shared static state, mainly CAM_Movement.bossTime and the boat's movement flags, which must be
 * cleared whichever way the fight or the travel ends. The last two tests step through time in
 * small pieces and measure the drawn shapes against the island, the header and the side columns.
 */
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
        // Having exactly the price of the next depth is what calls the boss; nothing is bought
        // yet.
        game.Give(RES_Type.Cash, SkillManager.Instance.DeepWaterSkill.CostForNextLevelUp);
        game.WaitUntil(() => game.Boss is not null, "the boss");

        // As joining a race does, which takes the boss back to its pool.
        var boss = game.Boss!;
        SkillManager.Instance.ResetSkills();
        VuzuvudPoolManager.Instance.ReturnFish(boss);
        game.Wait(2);

        Assert.False(CAM_Movement.bossTime);
        // The fight changes the music's volume, so it is compared with the value read before the
        // fight, to two decimals.
        Assert.Equal(music, AudioManager.Instance.musicAudioSource.Volume, 2);
        // The boss is gone, but by the reset. Listeners to onBossRunAway must not hear of it as an
        // escape.
        Assert.Equal(0, escapes);
        var depth = SkillManager.Instance.DeepWaterSkill;
        game.Give(RES_Type.Cash, depth.CostForNextLevelUp);
        Assert.True(depth.TryLevelUp());
        game.Give(RES_Type.Cash, SkillManager.Instance.DeepWaterSkill.CostForNextLevelUp);
        // Waiting for the kind, not just for any boss, shows that the fight cut short has left
        // nothing behind that would hold up or mix up the next depth's.
        game.WaitUntil(() => game.Boss is { FishInfo.FishType: FishType.DW1Boss }, "the next depth's boss");
    }

    [Fact]
    public void A_boss_that_gets_away_after_ten_hits_points_to_help_once_its_lesson_is_done_and_until_then_its_hits_add_up()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        // With no damage done, the boss outlives any number of hits, and only the count of them
        // matters.
        SeaStaging.Set<Skills.BossDamageModifier>(0);
        var lessons = Guide_Manager.Instance.completedSlices;
        lessons.Remove("bossfishing");

        // Twelve hits are enough for the help, but with the lesson missing none is shown, and the
        // count is kept at 12.
        Assert.Equal(12, GetAway(hits: 12));
        Assert.Null(game.HelpTitle);

        lessons.Add("bossfishing");
        // No hit is made this time: the 12 from before are still on the pooled boss, so help
        // appears as soon as the lesson counts as done. Showing it sets the count back to 0.
        Assert.Equal(0, GetAway(hits: 0));
        Assert.Equal(LANG_Manager.Instance.GetLanguage("help_boss_title"), game.HelpTitle);
        HelperV2Manager._Ins.CloseView();

        // Nine hits fall short of ten, so no help comes, yet the count goes back to 0 all the
        // same. Shortfalls do not add up once the lesson is done.
        Assert.Equal(0, GetAway(hits: 9));
        Assert.Null(game.HelpTitle);

        // The same boss comes out of its pool for each fight, and keeps its count of hits when only the lesson is missing.
        int GetAway(int hits)
        {
            BigBossSpawner.Instance.Spawn();
            game.WaitUntil(() => game.Boss is not null, "the boss");
            var boss = game.Boss!;
            for (var hit = 0; hit < hits; hit++) boss.OnSwiped(SlideCatch.Instance);
            // Sends the boss off as if it had swum out of view, which spares the test the whole
            // crossing.
            boss.Node.Require<NotifyOutOfScreen>().ForceOutOfScreen();
            game.Wait(0.5);
            Assert.False(CAM_Movement.bossTime);
            return boss.Hits;
        }
    }

    [Fact]
    public void A_reset_in_the_half_second_before_a_boss_surfaces_calls_it_off()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Give(RES_Type.Cash, SkillManager.Instance.DeepWaterSkill.CostForNextLevelUp);
        // Boss time is already on while no boss exists, so the reset must clear it without having
        // a fight to end.
        Assert.True(CAM_Movement.bossTime);

        SkillManager.Instance.ResetSkills();
        // Three seconds go well past the half second, so a boss that was merely delayed would be
        // caught too.
        game.Wait(3);

        Assert.Null(game.Boss);
        Assert.False(CAM_Movement.bossTime);
    }

    [Fact]
    public void A_boat_bought_as_a_race_s_travel_runs_out_stops_it_and_brings_in_no_island()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var handler = Scene.Root.GetInChildren<BOAT_MovementHandler>()!;
        // The handler is called directly, because only its travel is needed here and not a whole
        // race.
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
        // Gives another island time to drift in. Comparing the names of all active islands shows
        // that the first is still there and alone.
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
        // The label rounds up: 12.3 seconds left read as 13, and it does not show 0 while the
        // button is still covered.
        Assert.Equal($"{(int)MathF.Ceiling(skill.GetTotalSecondsLeftOnCooldown())}", game.TextOf("BossBoost/TimeLeft"));
        game.Wait(skill.GetTotalSecondsLeftOnCooldown() + 1);

        game.Tap("BossBoost/Buy");
        game.Wait(1);
        Assert.Equal(5, game.Gems);
        game.WaitUntil(() => game.Boss is { FishInfo.FishType: FishType.DW0Boss }, "the bought boss", 5);
        Assert.True(MonitorManager.Instance.NowIsThere(MonitorManager.Screen.Main));
        // The bought item is spent on the boss, and the skill's cooldown starts again with it.
        Assert.Equal(0, RES_Manager.StoreManager.GetItemBalance(VuzuvudStoreAssets.BOOST_SPAWNEPIC_ITEMID));
        Assert.True(skill.IsOnCooldown);
    }
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_tutorial_s_boss_circles_in_full_view_and_clear_of_the_island(int depth)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        SkillManager.Instance.DeepWaterSkill.SetCurrentLevel(depth, LLevelV2Change.LevelUpFree);
        // The relaunch makes the scene come up at the chosen depth, with that depth's island in
        // place. Single then fails the test if no island or more than one is active.
        game.Relaunch();
        var island = game.Find("Islands").Children.Single(island => island.ActiveSelf).Require<Sprite>().Bounds;

        BigBossSpawner.Instance.GuideToFight();
        game.WaitUntil(() => game.Boss is { } boss && Camera.Main.Bounds.Contains(boss.Node.Position.XY()), "the boss in view");
        game.Wait(1.5);
        var shape = game.Boss!.Node.GetInChildren<SwimmingShape>()!;
        // Each edge starts at the far opposite end of the number range, so the first point
        // measured replaces it.
        var (right, left, top, bottom) = (float.MinValue, float.MaxValue, float.MinValue, float.MaxValue);
        // 300 steps of 0.1 seconds follow the boss for 30 seconds, at two frames a step.
        for (var step = 0; step < 300; step++)
        {
            game.Wait(0.1, frameSeconds: 0.05f);
            var half = shape.Size / 2;

            // The body is the oval that fills the picture's box.
            for (var turn = 0f; turn < MathF.Tau; turn += MathF.Tau / 24)
            {
                // Takes 24 points, 15 degrees apart, around the oval and carries each into the
                // world, so that turning and scaling count. A quarter turn gives (0, half.Y), for
                // example. The corners of the picture's box are left out, as the body does not
                // reach them.
                var at = Vector2.Transform(new Vector2(half.X * MathF.Cos(turn), half.Y * MathF.Sin(turn)), shape.Node.WorldMatrix);
                (right, left, top, bottom) = (MathF.Max(right, at.X), MathF.Min(left, at.X), MathF.Max(top, at.Y), MathF.Min(bottom, at.Y));
            }
        }

        // Two laps and more, from when its whole length has come into view.
        var view = Camera.Main.Bounds;
        // The island lies to the right, so the boss's rightmost point must end before the island's
        // left edge. The other three sides are checked against the view.
        Assert.True(right < island.Min.X, $"The boss reaches {right:F2}, the island's picture begins at {island.Min.X:F2}");
        Assert.True(left > view.Min.X && bottom > view.Min.Y, $"The boss reaches {left:F2}, {bottom:F2}; the view ends at {view.Min}");
        Assert.True(top < view.Max.Y);
    }

    [Fact]
    public void A_boss_s_name_and_bar_stay_under_the_header_between_the_side_columns_and_inside_the_view()
    {
        using var game = GameDriver.Start(Saves.MiddleGame);
        game.Give(RES_Type.Cash, SkillManager.Instance.DeepWaterSkill.CostForNextLevelUp);
        game.WaitUntil(() => game.Boss is not null, "the boss");
        var boss = game.Boss!;
        var (name, header) = (boss.Node.Find("HpBar/Plate/Name")!, game.Find("CashGroup/Cash/Pill"));
        var (skull, meter) = (boss.Node.Find("HpBar/Plate/skull")!, boss.Node.Find("HpBar/Plate/Meter")!);
        // These two edges, in view coordinates, bound the free strip: the right side of the left
        // column and the left side of the quest slot.
        var (left, right) = (View(game.Find("LeftColumn/Settings").WorldRect).Max.X, View(game.Find("QuestSlot").WorldRect).Min.X);
        Assert.True(game.Sees("LotterySlot/Lottery"), "the save has no lottery button to the left");
        var lowest = float.MaxValue;
        // Follows the descent while the boss is high up. Y grows upwards here, so the loop ends
        // once the boss is down to 700, stops swimming, or 2400 frames are over.
        for (var frame = 0; frame < 2400 && boss.IsSwimming && Camera.Main.WorldToView(boss.Node.Position).Y > 700; frame++)
        {
            game.Frame();
            var (top, under) = (Camera.Main.WorldToView(name.WorldRect.Max.WithZ()).Y, Camera.Main.WorldToView(header.WorldRect.Min.WithZ()).Y);
            Assert.True(top <= under, $"At frame {frame} the name reaches {top}, the header begins at {under}");

            // The words themselves, which are narrower than their box, and the bar with its skull.
            var centre = Camera.Main.WorldToView(name.Position).X;
            // Turns the label's own units into view units by the ratio of the box's shown width to
            // its own. Words 200 wide in a box of 400 that is shown 300 wide give a half width of
            // 200 / 2 * 300 / 400 = 75.
            var half = name.Require<Label>().DrawnSize.X / 2 * View(name.WorldRect).Width / name.Size.X;
            var (from, to) = (MathF.Min(centre - half, View(skull.WorldRect).Min.X), MathF.Max(centre + half, View(meter.WorldRect).Max.X));
            Assert.True(from > left && to < right, $"At frame {frame} the plate spans {from:F0} to {to:F0}, the side columns end at {left:F0} and {right:F0}");
            lowest = MathF.Min(lowest, from - left);
        }
        // Guards against passing for nothing: if the plate never came within 40 of the left
        // column, or the loop never ran, the checks above said little.
        Assert.True(lowest < 40, $"the plate never came near the left column ({lowest:F0} clear), so the descent was not tried");

        // Lower down it rides at its place over the boss again.
        Assert.True(boss.IsSwimming);
        // Near the top the plate is shifted to stay clear of the header and the columns. Once the
        // boss is lower the shift must be gone completely, sideways as well as in height.
        Assert.Equal(1.55f, name.Parent!.LocalPosition.Y, 3);
        Assert.Equal(0, name.Parent!.LocalPosition.X, 3);

        // Along either side of the view, the name stays whole on the screen.
        foreach (var side in new[] { -1, 1 })
        {
            // Puts the boss 0.4 inside each edge: in a view 10 wide that is at -4.6 and 4.6. The
            // frame after it lets the plate move before it is measured.
            boss.Node.Position = new(side * (Camera.Main.Bounds.Width / 2 - 0.4f), 0, boss.Node.Position.Z);
            game.Frame();
            var (shown, view) = (name.WorldRect, Camera.Main.Bounds);
            Assert.True(shown.Min.X >= view.Min.X && shown.Max.X <= view.Max.X, $"The name spans {shown.Min.X} to {shown.Max.X}, the view {view.Min.X} to {view.Max.X}");
        }

        // Converts both corners and takes their difference as the size, since a Rect is built from
        // corner and size. Corners at (100, 200) and (300, 260) give a size of 200 by 60.
        static Rect View(Rect world) => new(Camera.Main.WorldToView(world.Min.WithZ()), Camera.Main.WorldToView(world.Max.WithZ()) - Camera.Main.WorldToView(world.Min.WithZ()));
    }
}
