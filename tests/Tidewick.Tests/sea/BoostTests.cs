/*
 * Plays the boosts, power-ups and item boosts in a running game and checks what they give, how
 * long they last and when they can be used again. Tests of bought boosts start from
 * Saves.AfterTutorial, take gems and go through the shop, while those that hang on single catches
 * or skill changes start from SeaStaging.Calm. SeaStaging.Set fixes chances and multipliers so
 * that the outcome can be worked out exactly. Game time is moved on by waits and by the gap given
 * to a relaunch, so the order and length of the waits are part of what is tested.
 */
namespace Tidewick.Tests;

/// <summary>The shop's boosts, the power-ups and the two item boosts, as a player meets them.</summary>
public class BoostTests
{
    [Fact]
    public void Rush_time_pays_at_once_and_its_button_stays_covered_for_the_cooldown_it_had_over_a_restart()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Give(RES_Type.Gems, 20);
        game.Wait(5);
        var cash = game.Cash;

        game.BuyInShop("RushTime");

        Assert.Equal(15, game.Gems);
        Assert.True(game.Cash > cash);
        // The bought item is used up on the spot. A balance left here would mean that the boost
        // was paid for but not yet spent.
        Assert.Equal(0, RES_Manager.StoreManager.GetItemBalance(VuzuvudStoreAssets.BOOST_TIME_1_ITEM_ID));
        var rush = SkillCatalogue.Get("BoostRushTime");
        // The end of the cooldown is worked out before the relaunch, so that the check afterwards
        // can show that neither the restart nor the eight seconds away moved it.
        var endsAt = rush.LastActivated.AddSeconds(rush.Cooldown);

        game.Relaunch(after: TimeSpan.FromSeconds(8));
        game.Tap("ShopButton");
        game.Wait(1);
        game.ScrollTo("RushTime");
        Assert.True(game.Sees("RushTime/Blocker"));
        Assert.False(game.CanTap("RushTime/Buy"));
        Assert.Equal(endsAt, rush.LastActivated.AddSeconds(rush.Cooldown));

        // Waits only for what is left of the cooldown, with one second to spare. The second
        // purchase then takes the gems from 15 to 10.
        game.Wait((endsAt - Clock.Now).TotalSeconds + 1);
        Assert.False(game.Sees("RushTime/Blocker"));
        game.Tap("RushTime/Buy");
        Assert.Equal(10, game.Gems);
    }

    [Fact]
    public void A_boosts_cooldown_in_the_shop_reads_in_the_players_language()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { Language = LanguageType.KO });
        game.Give(RES_Type.Gems, 10);
        game.BuyInShop("GoldFishing");
        game.Tap("ShopButton");
        game.Wait(1);
        game.ScrollTo("GoldFishing");
        // Shortly after the purchase a little under five minutes are left, such as 4 minutes 57
        // seconds. The last digit is left open because the steps in between take a few seconds.
        Assert.Matches(@"^4분 5\d초$", game.TextOf("GoldFishing/Blocker/TimeLeft"));
        game.SwitchLanguage(LanguageType.CNT);
        // The same label must change while the shop stays open. The Chinese form has no space
        // between minutes and seconds, unlike the Korean one.
        Assert.Matches(@"^4分5\d秒$", game.TextOf("GoldFishing/Blocker/TimeLeft"));
    }

    [Fact]
    public void Gold_fishing_hands_out_gold_creatures_priced_for_the_depth_until_it_runs_out_or_a_race_begins()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Give(RES_Type.Gems, 10);
        SeaStaging.Set<Skills.GoldFishBonus>(2.7f);
        var pools = VuzuvudPoolManager.Instance;
        // A bonus of 2.7 counts as 2, since the fraction is dropped before it is added. With a
        // gold base value of 5 and a depth value of 10, the catch is worth (5 + 2) * 10 = 70.
        var worth = (pools.GetFishPrefab(FishType.Special0)!.FishInfo.BaseValue.Value + 2) * pools.GetFishPrefabAtDW(0)!.FishInfo.BaseValue.Value;

        game.BuyInShop("GoldFishing");

        Assert.True(MonitorManager.Instance.NowIsThere(MonitorManager.Screen.Main));
        // The pool is asked for an ordinary creature of depth 0 and hands out the gold one in its
        // place, with the price set as an override.
        var fish = pools.GetFishAtDW(0);
        Assert.Equal((FishType.Special0, worth), (fish.FishInfo.FishType, fish.OverrideValue));
        pools.ReturnFish(fish);

        GoldFishingHandler.Instance.DisableGoldFishing();
        game.Wait(1);
        Assert.Equal(FishType.DW0, pools.GetFishAtDW(0).FishInfo.FishType);
    }

    [Theory]
    [InlineData("firework")]
    [InlineData("boss")]
    [InlineData("the boost's end")]
    public void Gold_fishing_turns_the_sea_gold_at_once_until_a_firework_a_boss_or_its_end_gives_the_sea_its_own_colour(string end)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Give(RES_Type.Gems, 10);
        game.GiveFireworks(1);
        // The sea's own colour has to be read before the purchase, as it is what every ending is
        // compared with.
        var (sea, gold) = (Camera.Main.Background.ToHex(), Palette.Gold.ToHex());

        game.Tap("ShopButton");
        game.Tap("GoldFishing/Buy");
        // After one second the colour is neither the old one nor gold, and after 3.1 it is gold:
        // it fades over instead of jumping.
        game.Wait(1);
        Assert.NotEqual(sea, Camera.Main.Background.ToHex());
        Assert.NotEqual(gold, Camera.Main.Background.ToHex());
        game.Wait(2.1);
        Assert.Equal(gold, Camera.Main.Background.ToHex());

        switch (end)
        {
            case "firework":
                game.FireVolley();
                break;
            case "boss":
                game.Run.Enter();
                BigBossSpawner.Instance.Spawn();
                game.FightBoss();
                game.WaitUntil(() => !CAM_Movement.bossTime, "the storm to pass");
                break;
            default:
                GoldFishingHandler.Instance.DisableGoldFishing();
                break;
        }
        game.Wait(3.5);
        Assert.Equal(sea, Camera.Main.Background.ToHex());
        // A firework or a boss takes only the colour away and the boost itself runs on. Just the
        // boost's own end switches it off.
        Assert.Equal(end != "the boost's end", SkillCatalogue.Get("BoostGoldFishing").IsActivated);
        // Waits past the moment when a still running boost ends, to show that this later end does
        // not disturb a colour already given back.
        game.Wait(SkillCatalogue.Get("BoostGoldFishing").GetTotalSecondsLeftOnDuration() + 4);
        Assert.Equal(sea, Camera.Main.Background.ToHex());
    }

    [Fact]
    public void A_power_up_bought_in_the_shop_shows_its_button_for_good_and_the_hoops_catch_for_the_power_ups_seconds()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Assert.False(game.Sees("PowerUpAutoCatch"));
        game.Give(RES_Type.Gems, 100);

        game.BuyInShop("AutoCatch");
        // The relaunch comes before the first use, so the button must come from what was saved.
        // The purchase takes 40 of the 100 gems.
        game.Relaunch();
        Assert.Equal(60, game.Gems);
        game.Tap("PowerUpAutoCatch/Button");

        var hoops = game.FindAll("AutoCatchers/Circle0");
        Assert.True(game.Sees("AutoCatchers/Circle0"));
        // Seen at 14 seconds and gone at 15.5, which brackets the power-up's length from both
        // sides.
        game.Wait(14);
        Assert.True(game.Sees("AutoCatchers/Circle0"));
        game.Wait(1.5);
        Assert.False(game.Sees("AutoCatchers/Circle0"));
        Assert.Matches("^[0-9]+$", game.TextOf("PowerUpAutoCatch/Button/Content/Cooldown"));
        Assert.False(game.CanTap("PowerUpAutoCatch/Button"));

        // A full cooldown is waited for from here, so the button must be free whether the cooldown
        // counts from the tap or from the end of the catching.
        game.Wait(SkillCatalogue.Get("AutoCatch").Cooldown);
        Assert.True(game.CanTap("PowerUpAutoCatch/Button"));
        Assert.Equal("", game.TextOf("PowerUpAutoCatch/Button/Content/Cooldown"));
    }

    [Fact]
    public void Heart_fishing_prices_its_heart_creature_by_the_whole_percent_of_its_attribute()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        SkillCatalogue.Get("HeartFishing").LevelUpForFree();
        // 150.9 counts as 150 percent, so the heart's value grows by three halves of itself. With
        // a heart value of 10 and a depth value of 4 the price is (10 + 15) * 4 = 100.
        SeaStaging.Set<Skills.HeartFishValueMultiplier>(150.9f);
        var pools = VuzuvudPoolManager.Instance;
        var heart = pools.GetFishPrefab(FishType.Special11)!.FishInfo.BaseValue.Value;

        game.Tap("PowerUpHeart/Button");

        var fish = pools.GetFishAtDW(0);
        Assert.Equal((FishType.Special11, (heart + heart * 3 / 2) * pools.GetFishPrefabAtDW(0)!.FishInfo.BaseValue.Value), (fish.FishInfo.FishType, fish.OverrideValue));
    }

    [Fact]
    public void The_value_creature_boosts_every_catch_for_ten_seconds_from_the_last_one_while_the_hook_is_on()
    {
        using var game = SeaStaging.Calm();
        var (handler, hook) = (VuzuvudValueFishHandler.Instance, ItemCatalogue.Get("GoldenHook"));
        Catch(FishType.Special6);
        Assert.False(handler.IsBoostActive);

        hook.Equip();
        Catch(FishType.Special6);
        game.Wait(6);
        Catch(FishType.Special6);
        // Now 15 seconds have passed since the first catch with the hook but only 9 since the
        // second, so the boost can be active only because the second restarted its ten seconds.
        game.Wait(9);
        Assert.True(handler.IsBoostActive);
        hook.Unequip();
        Assert.False(handler.IsBoostActive);
        // Taking the hook off hides the boost without ending its time: put back on, the hook finds
        // it still running. Another 1.5 seconds make 10.5 since the last catch, and it is over.
        hook.Equip();
        Assert.True(handler.IsBoostActive);
        game.Wait(1.5);
        Assert.False(handler.IsBoostActive);
        Assert.Null(handler.lastActivated);

        static void Catch(FishType kind)
        {
            // Reports the catch directly, without a drag, so that nothing but the kind of creature
            // matters. The fish goes back to the pool only after the listeners have seen it.
            var fish = SeaStaging.Put(SeaStaging.Spot, kind);
            BasisGameCatcher.NotifyFishCollected(fish);
            VuzuvudPoolManager.Instance.ReturnFish(fish);
        }
    }

    [Fact]
    public void With_the_worms_on_a_sure_roll_makes_every_tier_skill_change_a_busy_sea_and_other_skills_none()
    {
        using var game = SeaStaging.Calm();
        var (handler, worms) = (SurfaceBoostHandler.Instance, ItemCatalogue.Get("TinOfWorms"));
        worms.Equip();
        SeaStaging.Set<Skills.DoubleSurfaceFishChance>(100);

        // The skill outside the tiers has to come first. After the tier skill the boost is active
        // anyway, and this check would prove nothing.
        SkillCatalogue.Get("FishCollectedCount").LevelUpForFree();
        Assert.False(handler.IsBoostActive);
        SkillManager.Instance.AllTierSkills[0].LevelUpForFree();
        Assert.True(handler.IsBoostActive);
        game.Wait(10.5);
        Assert.False(handler.IsBoostActive);
    }

    [Fact]
    public void Timed_shoals_are_rolled_for_once_a_period()
    {
        using var game = SeaStaging.Calm();
        SeaStaging.Set<Skills.ShoalAfterSeconds>(5);
        SeaStaging.Set<Skills.ShoalSpawnChance>(100);
        var manager = game.Find("Managers/EVENTV2Manager");
        var shoals = new HashSet<int>();
        // Ids go into a set, so a shoal seen over many frames counts once and one that has since
        // left still counts. The result is false on purpose, which keeps the second wait running
        // for its full time.
        bool Watch()
        {
            shoals.UnionWith(manager.Children.Select(child => child.Id));
            return false;
        }
        game.WaitUntil(() => Watch() || shoals.Count == 1, "the first shoal");

        // After the first shoal, 10.5 seconds hold two more periods of five, which makes three in
        // all. With a sure chance, a roll in every frame would bring far more.
        game.TryWaitUntil(Watch, withinSeconds: 10.5);

        Assert.Equal(3, shoals.Count);
        Assert.Contains(SeaStaging.Swimmers(), fish => fish.IsPartOfStim);
    }
}
