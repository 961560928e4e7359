/*
 * Exercises the developer's tools and some small helpers. The panel tests add the GMPlane panel to
 * the overlay of a started game, tap its buttons by path and then read the managers that the
 * buttons act on. The DebugModel tests add that overlay to the scene root and step time to watch
 * its keys and floating texts. The remaining tests call JSON formatting, arithmetic and test-group
 * parsing directly, and only the last of them needs a game.
 */
using Notice = Tidewick.Game.InnGameNotice.IN_GAME_NOTIFY;

namespace Tidewick.Tests;

public class DeveloperToolTests
{
    [Fact]
    public void The_panel_grants_gems_and_experience_skips_videos_and_closes()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var experience = DaravaduraExperienceHolder.Instance.totalBonusExp;
        var ledger = RES_Manager.Instance;
        // All gems are taken away first, so the totals below are exactly what the taps grant.
        ledger.TakeResource(RES_Type.Gems, ledger.GetResourceAmount(RES_Type.Gems));
        game.Find("Overlay").AddChild(GMPlaneLayout.Build(experience, spawner: null));

        // The pairs are running totals, not amounts for each tap: the first round reaches 10 gems
        // and level 500, the second adds 90 gems and 1000 levels.
        foreach (var (gems, level) in ((int, int)[])[(10, 500), (100, 1500)])
        {
            game.Tap("GMPlane/DaimondBtn");
            game.Tap("GMPlane/bonusFishingExperienceBtn");
            Assert.Equal((gems, level), ((int)ledger.GetResourceAmount(RES_Type.Gems), experience.CurrentLevel));
        }
        // The panel was built with no spawner, so this tap shows that the button can be pressed
        // without one.
        game.Tap("GMPlane/ThingSpawnerBtn");
        game.Tap("GMPlane/SkipAd");
        game.Tap("GMPlane/CloseBtn");

        Assert.True(AdsManager.instance.skipAd);
        Assert.False(game.Sees("GMPlane"));
    }

    [Fact]
    public void The_panel_multiplies_cash_brings_a_cage_and_chests_and_lengthens_the_time_away_by_an_hour()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var ledger = RES_Manager.Instance;
        game.Find("Overlay").AddChild(GMPlaneLayout.Build(DaravaduraExperienceHolder.Instance.totalBonusExp, spawner: null));
        var cash = ledger.GetResourceAmount(RES_Type.Cash);

        game.Tap("GMPlane/CashBtn");
        Assert.Equal(cash * 10, ledger.GetResourceAmount(RES_Type.Cash));

        foreach (var button in (string[])["LobsterBtn", "GemChestBtn", "CashChestBtn", "ChestBtn0", "ChestBtn1", "ChestBtn2", "ChestBtn3"])
            game.Tap($"GMPlane/{button}");
        // The counts follow the order of the types. The four chest buttons bring four item chests,
        // the other three buttons one notice each.
        Assert.Equal([1, 1, 1, 4], new[] { Notice.Lobster, Notice.GemChest, Notice.Package, Notice.ItemChest }
            .Select(type => InnGameNoticeManager.Instance.GetActiveNotifications(type).Count));
        // Buttons 0 to 3 stand for the first four available chests, and the chests must be
        // received in that order.
        Assert.Equal(
            CChestBoxManager.Instance.availableChests.Take(4).Select(chest => chest.Id), CChestBoxManager.Instance.ReceivedChests.Select(chest => chest.ChestId));

        var away = OfflineTime_Manager.Instance.FullAFKTimeInSeconds;
        game.Tap("GMPlane/OfflineBtn60");
        // An hour is 3600 seconds. The two beyond it leave room for time that passes during the
        // tap.
        Assert.InRange(OfflineTime_Manager.Instance.FullAFKTimeInSeconds - away, 3600, 3602);
    }

    [Fact]
    public void The_first_overlay_stays_and_its_keys_slow_and_stop_time()
    {
        using var game = GameDriver.Begin(Saves.AfterTutorial);
        // Added before the sea has loaded, this overlay must outlive the change of scene, while
        // the one added afterwards must give way to it.
        var first = Scene.Root.AddChild(new DebugModel().On("Debug"));
        game.WaitForSea();
        var second = Scene.Root.AddChild(new DebugModel().On("Debug"));

        // Select is lazy, so no key is pressed until ToList runs below. Going through this
        // sequence a second time would press all the keys again.
        var scales = new[] { Key.S, Key.P, Key.P, Key.S, Key.S }.Select(key =>
        {
            game.PressKey(key);
            return Time.Scale;
        });

        // S slows time to 0.1 and P stops it. The second P returns to full speed and not to 0.1,
        // the next S still gives 1, and only the last S slows time again.
        Assert.Equal([0.1f, 0, 1, 1, 0.1f], scales.ToList());
        Assert.Equal((true, false), (first.IsAlive, second.IsAlive));
    }

    [Fact]
    public void Floating_texts_rise_or_follow_their_object_and_then_go()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Scene.Root.AddChild(new DebugModel().On("Debug"));
        var buoy = Scene.Root.AddChild(new Node("Buoy"));

        DebugModel.Log("rising", time: 1, fontSizeScaler: 2, inScreenCenter: true);
        DebugModel.Log("following", time: 10, fontSize: 40, buoy, delay: 0.6f);
        // Half a second is before the second text's delay of 0.6 is over, so Assert.Single can
        // only mean the rising one, by now 25 units from the middle.
        game.Wait(0.5);
        Assert.Equal(View.Height / 2 + 25, GameDriver.PointOf(Assert.Single(game.FindAll("Debug/Text"))).Y, tolerance: 2);

        buoy.Position = new(1, -2, 0);
        // At 1.1 seconds the rising text has outlived its one second and the delayed one has
        // appeared. It must stand within 2 units of the buoy's new place.
        game.Wait(0.6);
        Assert.InRange(Vector2.Distance(GameDriver.PointOf(buoy), GameDriver.PointOf(Assert.Single(game.FindAll("Debug/Text")))), 0, 2);

        // The text still has most of its 10 seconds left, so it can only go because its object is
        // gone.
        buoy.Destroy();
        game.Wait(0.1);
        Assert.Empty(game.FindAll("Debug/Text"));
    }

    [Fact]
    public void Json_is_spread_over_indented_lines() =>
        Assert.Equal("{\n\t\"a\":\n\t[\n\t\t1,\n\t\t2\n\t]\n}\n", JsTool.CodeFormat("""{"a":[1,2]}"""));

    [Fact]
    public void The_arithmetic_holds_at_its_edges()
    {
        // Angles wrap into the range from -180 up to but not including 180: 180 becomes -180, -181
        // becomes 179, and two full turns become 0.
        Assert.Equal([-180, -180, 179, 0], new float[] { 180, -180, -181, 720 }.Select(angle => Num.LimitAng(angle)));
        // The root keeps the sign, so -9 gives -3. To moves towards its target and stops there:
        // from 4 towards 5 it ends at 5 even with a step of -3, and from 4 towards 0 by 1 it gives
        // 3.
        Assert.Equal([-3, 5, 3, -2], [Num.Sqrt(-9), Num.To(4, 5, -3), Num.To(4, 0, 1), Num.Limit(-7, -2)]);
        Assert.Equal([false, true, false, true], [Num.In(5, 5, 1), Num.In2(5, 5, 1), Num.Nock(0, 1, 2, 1), Num.Nock(0, 1.5f, 2, 1)]);
    }

    /// <summary>
    /// Numbers count from zero, so 3 is D. Names are case-sensitive, and whatever matches no group,
    /// such as "c" or 7, falls back to A.
    /// </summary>
    [Theory]
    [InlineData("C", ABTTestGroupType.C)]
    [InlineData("3", ABTTestGroupType.D)]
    [InlineData("c", ABTTestGroupType.A)]
    [InlineData("7", ABTTestGroupType.A)]
    public void A_test_group_is_read_by_name_or_number(string text, ABTTestGroupType group) =>
        Assert.Equal(group, ABTestManager.ParseTestGroupString(text));

    [Fact]
    public void A_variation_applies_only_to_its_own_group_and_nobody_is_in_one()
    {
        using var game = GameDriver.Begin();
        Assert.Equal(("N/A", false), (ABTTests.CurrentExperimentGroup, ABTTests.SkillTreeA.IsPartOfThisTest()));

        ABTTests.cachedCurrentExperimentGroup = "a_032519";
        Assert.Equal((true, false), (ABTTests.SkillTreeA.IsPartOfThisTest(), ABTTests.SkillTreeB.IsPartOfThisTest()));
    }
}
