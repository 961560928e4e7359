/*
 * Plays the later tutorial steps one or a few at a time, most of them from a save in which just
 * the named steps are still unlearnt. A test sets off the step's trigger, by a tap or by a direct
 * call on a manager, lets game time pass with Wait, and answers what appears. It then checks that
 * the step counts as learnt and that the screen is given back: overlays gone, camera at rest,
 * buttons within reach. The managers are static singletons, so objects fetched before a Relaunch
 * have to be fetched again after it. Listeners must be attached before the trigger.
 */
namespace Tidewick.Tests;

/// <summary>
/// The tutorial's later steps, each met on its own by a player who has done the rest: the quest pointer, the villain's two
/// visits, the crown, the crew, the wheel, the chests and items, and the bosses.
/// </summary>
public sealed class StoryStepTests
{
    /// <summary>
    /// Public because a public theory takes it as a parameter, which C# refuses for a less
    /// accessible type.
    /// </summary>
    public enum Visit { First, Gift }

    /// <summary>
    /// A property, not a field, so each use asks the current manager, also after a relaunch within
    /// the test.
    /// </summary>
    static Skill Depth => SkillManager.Instance.DeepWaterSkill;

    static Item Harpoon => ItemManager.Instance.FindItemForID(Guide_SliceWapon.WeaponId)!;

    /// <summary>
    /// Returns a live list that grows as conversations end, so call it before the trigger and read
    /// it afterwards. It listens to the handler present at the time of the call; after a Relaunch,
    /// call it again.
    /// </summary>
    static List<int> Conversations()
    {
        var ended = new List<int>();
        CConversationHandler.Instance!.OnConversationCompleted += ended.Add;
        return ended;
    }

    [Fact]
    public void The_quest_pointer_waits_for_the_sea_then_points_at_the_finished_quest_and_its_button_opens_it()
    {
        using var game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.Quests));

        // The rod goes on catching while the map is open, and none of those catches brings the pointer.
        game.Tap("MapButton");
        game.CompleteQuest();
        SkillCatalogue.Get("TierUpgradeCount").LevelUpForFree();
        game.Wait(8);
        Assert.False(game.Sees("QuestsGuide/InfoBox"));

        game.Tap("Map/Back");
        game.WaitUntil(() => game.Sees("QuestsGuide/Next"), "the quest pointer");
        // By the screen's edge the ring gives up its margin on that side, and still holds the whole quest.
        var (ring, icon) = (game.Find("QuestsGuide/MaskCircle").WorldRect, game.Find("QuestSlot/Icon").WorldRect);
        Assert.True(ring.Min.X <= icon.Min.X && ring.Min.Y <= icon.Min.Y && ring.Max.X >= icon.Max.X && ring.Max.Y >= icon.Max.Y,
            $"The ring spans {ring.Min} to {ring.Max}, the quest {icon.Min} to {icon.Max}");
        // Holding the icon is not enough, since a huge ring would hold it too. The centres must
        // also lie within 0.2 of each other, which bounds how far the ring may shift at the edge.
        Assert.True(Vector2.Distance(ring.Centre, icon.Centre) < 0.2f, $"The ring is at {ring.Centre}, the quest at {icon.Centre}");
        // Hidden fingers may exist in the tree, so the filter counts those in view and demands
        // exactly one.
        Assert.Single(game.FindAll("Finger"), GameDriver.IsVisible);
        Assert.False(game.CanTap("MapButton"));
        game.Wait(0.5);
        game.Tap("QuestsGuide/Next");
        game.Wait(0.6);

        Assert.True(game.HasLearnt(GuideStep.Quests));
        Assert.True(game.Sees("INoticeV2QuestDialog/Claim"));
    }

    // A player who clicked the ticked badge itself, as the hint says, claimed the quest and found the hint back on the sea,
    // still telling of a finished quest while the next one stood at nothing.
    [Fact]
    public void Opening_the_finished_quest_from_its_badge_puts_the_pointer_away_for_good()
    {
        using var game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.Quests));
        game.CompleteQuest();
        SkillCatalogue.Get("TierUpgradeCount").LevelUpForFree();
        game.WaitUntil(() => game.Sees("QuestsGuide/Next"), "the quest pointer");
        game.Wait(0.5);

        // Claims through the quest itself and leaves QuestsGuide/Next untouched, so the step has
        // to notice by itself that its quest was opened.
        game.ClaimQuest();
        game.Wait(2);

        Assert.False(game.Sees("QuestsGuide/InfoBox"));
        Assert.True(game.HasLearnt(GuideStep.Quests));
        // The relaunch shows that the learnt step was saved: a step still open would have its
        // slice instantiated again.
        game.Relaunch();
        Assert.DoesNotContain(Guide_Manager.Instance.instantiatedSlices, slice => slice is Guide_SliceQuests);
    }

    [Fact]
    public void The_villain_sails_up_at_the_first_claim_asks_the_name_and_sails_off_with_the_camera_back_on_the_boat()
    {
        using var game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.Bg));
        game.CompleteQuest();
        game.ClaimQuest();
        game.Wait(3);
        // The node is kept so that its end can be checked later through IsAlive, which tells a
        // destroyed boat from a hidden one.
        var boat = game.Find("VillainBoat");
        // The last argument is a number of decimals, not a tolerance: both values are rounded to
        // one place, so 0.74 passes and 0.76 fails.
        Assert.Equal(0.7f, boat.Position.Y, 1);
        // The camera must first have left 0, or the later check that it is back at 0 would prove
        // nothing.
        Assert.NotEqual(0, CAM_Movement.Instance.Node.Position.X);

        game.ListenToConversation("Wren");
        Assert.True(game.HasLearnt(GuideStep.Bg));
        Assert.Equal("Wren", SetupManager.Instance.PlayerName);
        game.Wait(4);

        Assert.False(boat.IsAlive);
        Assert.Equal(0, CAM_Movement.Instance.Node.Position.X, 3);
        Assert.True(game.CanTap("MapButton"));
        game.Relaunch();
        Assert.DoesNotContain(Guide_Manager.Instance.instantiatedSlices, slice => slice is Guide_SliceBG);
    }

    [Fact]
    public void The_villain_comes_back_on_reaching_the_third_depth_and_only_then_and_leaves_a_gold_chest()
    {
        using var game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.BadGuyGift));
        var ended = Conversations();
        // Two level-ups and three quiet seconds come first, to show that the visit hangs on the
        // third level and not on any deepening.
        Depth.LevelUpForFree();
        Depth.LevelUpForFree();
        game.Wait(3);
        Assert.False(game.Sees("VillainBoat"));

        Depth.LevelUpForFree();
        game.Wait(3);
        Assert.True(game.Sees("VillainBoat"));
        game.ListenToConversation();
        game.Wait(4);

        Assert.Equal([6], ended);
        Assert.True(game.HasLearnt(GuideStep.BadGuyGift));
        // Single both demands exactly one received chest and returns it, so a gift handed out
        // twice fails here as well.
        Assert.Equal(ChestCatalogue.All[2].Id, Assert.Single(CChestBoxManager.Instance.ReceivedChests).ChestId);
        Assert.False(game.Sees("VillainBoat"));
        Assert.Equal(0, CAM_Movement.Instance.Node.Position.X, 3);
    }

    [Theory]
    [InlineData(Visit.First)]
    [InlineData(Visit.Gift)]
    public void A_visit_that_finds_a_conversation_under_way_gives_up_sends_the_boat_off_and_brings_the_camera_back(Visit visit)
    {
        // Leaves just the visit under test unlearnt, so the other one cannot send a boat of its
        // own.
        using var game = GameDriver.Start(Saves.AfterTutorialBut(visit == Visit.First ? GuideStep.Bg : GuideStep.BadGuyGift));
        if (visit == Visit.First)
        {
            game.CompleteQuest();
            game.ClaimQuest();
        }
        else Depth.SetCurrentLevel(TutorialData.Current.Story.VillainGiftDepth, LLevelV2Change.LevelUpFree);

        // Another step's conversation, begun as a step begins one.
        Guide_Manager.Instance.SetTutorialRaycast(true);
        CConversationHandler.Instance!.TutorialBossFishing();
        game.Wait(1.5);
        // A visit that gives up still counts as learnt, although its own conversation was not
        // heard.
        Assert.True(game.HasLearnt(visit == Visit.First ? GuideStep.Bg : GuideStep.BadGuyGift));
        // The message opens with the name of the step that logged it, which differs between the
        // two visits, so the shared ending is compared.
        Assert.Contains(game.Logged, line => line.Message.EndsWith("Conversation is already active from other script"));
        // What is heard here is the boss conversation begun above. It must still run to its end
        // after the visit has withdrawn.
        game.ListenToConversation();
        game.Wait(4);

        Assert.False(game.Sees("VillainBoat"));
        Assert.Equal(0, CAM_Movement.Instance.Node.Position.X, 3);
        Assert.True(game.CanTap("MapButton"));
    }

    /// <summary>
    /// The columns are the crowns held, the conversation expected and the crowns afterwards. With 0
    /// crowns conversation 8 plays and the level rises to 1; with 3 crowns conversation 7 plays and
    /// the level stays at 3.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 1)]
    [InlineData(3, 7, 3)]
    public void The_queen_greets_at_the_first_crown_opening_and_crowns_a_player_who_has_no_crown_yet(int crowns, int conversation, int after)
    {
        using var game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.Crown));
        var crown = SkillTreeManager.Instance.CrownLevelSkill;
        crown.SetCurrentLevel(crowns, LLevelV2Change.LevelUpFree);
        game.Give(RES_Type.CrownExp, 1);
        var ended = Conversations();

        game.OpenCrown();
        game.ListenToConversation();
        game.Wait(1);
        Assert.Equal([conversation], ended);
        Assert.Equal(after, crown.CurrentLevel);
        // The single point given above is spent on the first crown, 1 to 0, and left alone for a
        // player who already has crowns.
        Assert.Equal(crowns == 0 ? 0 : 1, (int)game.Balance(RES_Type.CrownExp));
        Assert.True(game.Sees("CrownGuide/InfoBox"));

        // Any click puts the hint away, and it comes no more.
        game.Wait(0.5);
        game.Tap(new Vector2(540, 300));
        game.Wait(1);
        Assert.True(game.HasLearnt(GuideStep.Crown));
        Assert.False(game.Sees("CrownGuide/InfoBox"));
        game.Tap("UISkillTreeDialog/Frame/Close");
        game.Wait(0.6);
        game.OpenCrown();
        game.Wait(1);
        Assert.False(game.IsInConversation);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(500)]
    public void Opening_the_first_crew_offer_makes_up_the_gems_and_the_hint_stands_aside_until_the_hire(int gems)
    {
        using var game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.Crew));
        game.Give(RES_Type.Gems, gems);
        // Read before the offer opens and the hire is made, so the expected sum does not depend on
        // what either changes.
        var price = (int)SkillManager.Instance.UnlockCrewMemberSkill.CostForNextLevelUp;
        // Calls the unlock handler directly for the first crew member, which brings up the offer
        // without playing towards it.
        InnGameNoticeManager.Instance.Instance_OnSkillUnlocked(SkillManager.Instance.CrewMembers[0]);

        game.OpenNotice(InnGameNotice.IN_GAME_NOTIFY.NewCrew);
        // The gems are raised to the price, not increased by it. At a price of 100, a player with
        // 0 would hold 100 and a player with 500 would keep 500.
        Assert.Equal(Math.Max(gems, price), game.Gems);
        Assert.True(game.Sees("CrewGuide/InfoBox"));
        Assert.Equal(1, Preferences.GetInt(Guide_SliceUnlockCrew.GetCrewGuideKey, 0));

        game.Tap("INoticeV2NewCrewDialog/Unlock");
        game.Wait(1);
        // The step is learnt at the hire, while the reveals are still to be skipped. The hint and
        // the overlay count are checked after them.
        Assert.True(game.HasLearnt(GuideStep.Crew));
        game.SkipReveals();
        game.Wait(1);
        Assert.False(game.Sees("CrewGuide/InfoBox"));
        Assert.Equal(0, Guide_Manager.Instance.activeTutorials);
    }

    [Fact]
    public void A_crew_member_hired_without_the_offer_ends_the_crew_step_with_the_count_of_overlays_as_it_was()
    {
        using var game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.Crew));
        // The count is compared with its earlier value because this step ends without its hint
        // having been shown. Taking one off for an overlay that was not counted would turn 0 into
        // -1.
        var before = Guide_Manager.Instance.activeTutorials;
        SkillManager.Instance.CrewMembers[1].LevelUpForFree();
        game.Wait(1);
        Assert.True(game.HasLearnt(GuideStep.Crew));
        Assert.Equal(before, Guide_Manager.Instance.activeTutorials);
    }

    [Fact]
    public void The_first_visit_to_the_shop_shows_the_wheel_once()
    {
        using var game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.Wheel));
        game.OpenShop();
        game.Wait(1);
        Assert.True(game.Sees("WheelGuide/InfoBox"));
        game.Tap("WheelGuide/Next");
        game.Wait(1);
        Assert.True(game.HasLearnt(GuideStep.Wheel));

        game.LeaveShop();
        game.Wait(1);
        game.OpenShop();
        game.Wait(1);
        Assert.False(game.Sees("WheelGuide/InfoBox"));
        // The second visit must leave the wheel usable, not just free of the hint, so it is
        // scrolled into reach and its button tried.
        game.ScrollTo("SpinWheel");
        Assert.True(game.CanTap("SpinWheel/Spin"));
    }

    [Fact]
    public void The_first_boss_brings_a_word_about_bosses_twelve_seconds_later()
    {
        using var game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.BossFishing));
        var ended = Conversations();
        BigBossSpawner.Instance.Spawn();
        // The two waits bracket the delay: silence at 11.5 seconds, the conversation open at 12.5.
        // A changed delay needs both numbers moved.
        game.Wait(11.5);
        Assert.False(game.IsInConversation);
        game.Wait(1);
        game.ListenToConversation();

        Assert.Equal([3], ended);
        Assert.True(game.HasLearnt(GuideStep.BossFishing));
        Assert.Equal(0, Guide_Manager.Instance.activeTutorials);
    }

    [Fact]
    public void As_the_word_about_bosses_says_each_fresh_click_or_pass_across_a_boss_is_a_hit_and_a_finger_left_on_it_is_one()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        BigBossSpawner.Instance.Spawn();
        // A boss off the screen has no point a finger could reach, so swimming alone is not
        // enough; its position must lie inside the camera's bounds. The wait gives up after 30
        // seconds.
        game.WaitUntil(() => game.Boss is { IsSwimming: true } boss && Camera.Main.Bounds.Contains(boss.Node.Position.XY()), "the boss in view", 30);
        var boss = (BigBossAttributes)game.Boss!;

        game.Press(GameDriver.PointOf(boss.Node));
        // The point is worked out afresh at each step because the boss swims on. The finger stays
        // on it for about a second, and the whole press must count as one hit.
        for (var step = 0; step < 10; step++) game.Move(GameDriver.PointOf(boss.Node), 0.1);
        game.Release();
        Assert.Equal(1, boss.Hits);

        for (var tap = 0; tap < 3; tap++)
        {
            game.Tap(GameDriver.PointOf(boss.Node));
            game.Wait(0.2);
        }
        // Hits add up over the test: one from the long press and three from the taps.
        Assert.Equal(4, boss.Hits);

        for (var pass = 0; pass < 2; pass++)
        {
            var at = GameDriver.PointOf(boss.Node);
            // Starts 250 to the left of the boss and ends 250 to its right, so the finger enters
            // and leaves it once in each pass. Two passes bring the 4 hits to 6.
            game.Drag(at - new Vector2(250, 0), at + new Vector2(250, 0), 0.2);
            game.Wait(0.2);
        }
        Assert.Equal(6, boss.Hits);
    }

    // It came over the upgrade popup, where it took the click meant for a row and spoke of a boss out of sight.
    [Fact]
    public void The_word_about_bosses_due_while_a_popup_is_open_waits_for_the_sea()
    {
        using var game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.BossFishing));
        BigBossSpawner.Instance.Spawn();
        game.Wait(3);
        game.Tap("Upgrades");
        // With the 3 seconds before it, this makes 15 since the boss appeared, well past the
        // twelve at which the word is due.
        game.Wait(12);
        Assert.False(game.IsInConversation);
        Assert.True(game.CanTap("UpgradeDialogHolder/Close"));

        game.Tap("UpgradeDialogHolder/Close");
        // The delay has already run out behind the popup, so the word must follow soon after
        // closing and not wait another twelve seconds.
        game.WaitUntil(() => game.IsInConversation, "the word about bosses", withinSeconds: 2);
        game.ListenToConversation();
        Assert.True(game.HasLearnt(GuideStep.BossFishing));
    }

    [Fact]
    public void A_second_boss_within_the_first_one_s_word_ends_the_boss_step_unheard_and_the_word_still_ends_well()
    {
        using var game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.BossFishing));
        BigBossSpawner.Instance.Spawn();
        game.Wait(6);
        BigBossSpawner.Instance.Spawn();
        // The bosses appear at 0 and 6 seconds, so their words fall due at 12 and 18. At 12.5 the
        // first is being spoken, and the step is not learnt because that conversation has not
        // ended.
        game.Wait(6.5);
        Assert.True(game.IsInConversation);
        Assert.False(game.HasLearnt(GuideStep.BossFishing));

        // Now at 18.5 seconds. The second word fell due at 18, met the first still open, logged
        // that and marked the step as learnt.
        game.Wait(6);
        Assert.True(game.HasLearnt(GuideStep.BossFishing));
        Assert.Contains(game.Logged, line => line.Message == "From TutorialSliceBossFishing: Conversation is already active from other script");
        // The first conversation is still on the screen though its step is over. Clicking it
        // through must release the controls.
        game.ListenToConversation();
        game.Wait(1);
        Assert.True(game.CanTap("MapButton"));
    }

    [Fact]
    public void The_second_depth_shows_the_chest_holder_opens_a_gift_and_the_items_lesson_opens_the_items()
    {
        using var game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.ItemLimiter, GuideStep.FreeGift, GuideStep.Chest));
        var holder = SeaportBoxHolderReferencer.Instance.Node;
        Assert.False(holder.ActiveSelf);
        game.Relaunch();
        // Asked for again through the singleton, since the node held above belongs to the session
        // before the relaunch.
        Assert.False(SeaportBoxHolderReferencer.Instance.Node.ActiveSelf);

        var ended = Conversations();
        Depth.LevelUpForFree();
        game.Wait(4);
        Assert.False(SeaportBoxHolderReferencer.Instance.Node.ActiveSelf);
        // Hands over exactly the price of the next depth, so GoDeeper can buy it as a player
        // would, unlike the free level just before.
        game.Give(RES_Type.Cash, Depth.CostForNextLevelUp);
        game.GoDeeper();
        game.Wait(1);
        Assert.True(SeaportBoxHolderReferencer.Instance.Node.ActiveSelf);
        Assert.True(game.HasLearnt(GuideStep.ItemLimiter));

        game.Wait(3);
        Assert.True(game.HasLearnt(GuideStep.FreeGift));
        Assert.InRange(game.ClickThroughOpening(), 1, 99);
        game.ListenToConversation();
        game.Wait(1);

        // One conversation for three steps: the holder and the free gift are learnt without one
        // ending, and the chest lesson ends with number 5.
        Assert.Equal([5], ended);
        Assert.True(game.HasLearnt(GuideStep.Chest));
        Assert.True(game.Sees("ItemsTab") && PopupsInteractionHandler.Instance.GetDialog<UpgradeDialogHolder>()!.Tabs.defaultIndex == UpgradeDialogHolder.ItemsTab);
        Assert.Equal(0, Guide_Manager.Instance.activeTutorials);
    }

    [Fact]
    public void The_item_hint_tops_up_the_gems_waits_out_a_shortage_of_cards_and_ends_with_the_first_level_up()
    {
        using var game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.UpgradeItem));
        var cork = ItemCatalogue.Get("CorkFloat");
        // Pays for and takes the first level beforehand, so the hint meets an item that is already
        // owned and its goal is level 2.
        game.Give(RES_Type.Gems, cork.TotalGemsRequiredForNextLevel);
        cork.ChangeItemAmount(1, RES_ChangeReason.ForTesting);
        cork.TryLevelUp();
        // Takes the whole balance away. Starting from 0, the gems found once the hint is open are
        // exactly what the step has added.
        RES_Manager.Instance.TakeResource(RES_Type.Gems, game.Gems);
        game.OpenUpgrades("ItemsTab");
        game.TapItem(cork);
        game.Wait(1);
        Assert.Equal((int)cork.TotalGemsRequiredForNextLevel, game.Gems);
        Assert.True(game.Sees("UpgradeItemGuide/InfoBox"));

        // One card short: the help opens, and the step waits.
        game.Tap("UpgradeItemGuide/Next");
        game.Wait(1);
        Assert.Equal(1, cork.CurrentLevel);
        Assert.False(game.HasLearnt(GuideStep.UpgradeItem));
        game.Tap("HelpPanel/Close");
        game.Wait(0.5);

        // Adds the full number of cards for the level, whatever is already held, so cards can no
        // longer hold the upgrade back.
        cork.ChangeItemAmount(cork.TotalItemAmountRequiredForNextLevel, RES_ChangeReason.ForTesting);
        game.Tap("UIEquipmentDialog/Upgrade");
        game.Wait(1);
        Assert.Equal(2, cork.CurrentLevel);
        Assert.True(game.HasLearnt(GuideStep.UpgradeItem));
        Assert.False(game.Sees("UpgradeItemGuide/InfoBox"));
        Assert.Null(Guide_SliceUpgradeItem.Instance);
    }
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_boss_that_gets_away_at_the_third_depth_brings_the_harpoon_two_levels_and_a_guided_fight_that_only_its_kill_ends(bool quitAfterTheCards)
    {
        using var game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.Weapon));
        Depth.SetCurrentLevel(2, LLevelV2Change.LevelUpFree);
        // The depth is set first and the game restarted on it, so the weapon step begins with that
        // depth already in the save. The harpoon is fetched after this for the same reason as any
        // other object.
        game.Relaunch();
        var harpoon = Harpoon;

        // A quick hand alone does not beat this depth's boss.
        game.Give(RES_Type.Cash, Depth.CostForNextLevelUp);
        game.FightBoss();
        game.ListenToConversation();
        // Level 0 with three cards: the lost fight has handed over cards, and raising the harpoon
        // is left to the player.
        Assert.Equal((0, 3), (harpoon.CurrentLevel, harpoon.CurrentItemAmount));
        if (quitAfterTheCards)
        {
            // Quits with the cards in hand and loses to a boss once more. The step has to resume
            // without giving three further cards, so the count must be 3 and not 6.
            game.Relaunch();
            BigBossSpawner.Instance.Spawn();
            game.FightBoss();
            game.ListenToConversation();
            // The earlier reference comes from before the relaunch; the count must be read from
            // the item now in play.
            harpoon = Harpoon;
            Assert.Equal(3, harpoon.CurrentItemAmount);
        }

        // A click in the middle of the reveal hurries it, and leads on.
        game.WaitFor("Unlock_TreasureGetItemEffect/Catch");
        game.Tap("Unlock_TreasureGetItemEffect/Catch");
        game.Wait(1);
        Assert.False(game.Sees("Unlock_TreasureGetItemEffect"));
        // The popup cannot be closed here, which keeps the player in it until the harpoon is
        // raised and equipped.
        Assert.False(game.CanTap("UpgradeDialogHolder/Close"));
        game.TapItem(harpoon);
        game.Wait(0.5);
        // Runs until the cards are spent and so relies on each tap using some up. The three cards
        // must give two levels, from 0 to 2, as checked below.
        while (harpoon.CurrentItemAmount > 0)
        {
            game.Tap("UIEquipmentDialog/Upgrade");
            game.Wait(0.5);
        }
        game.Tap("UIEquipmentDialog/Equip");
        game.Wait(1);
        Assert.Equal((2, true), (harpoon.CurrentLevel, harpoon.IsEquipped));

        // The fight leaves the screen to the boss, and only the kill gives the sea back.
        Assert.False(game.CanTap("MapButton"));
        // The pattern is also false while there is no boss, so the wait covers both its absence
        // and a boss of another type.
        game.WaitUntil(() => game.Boss is { FishInfo.FishType: FishType.DW3GuideFishBoss }, "the guided boss");
        // Forty seconds without a hit: this boss must still be there and the step still open,
        // since time passing may not end the fight.
        game.Wait(40);
        Assert.NotNull(game.Boss);
        Assert.False(game.HasLearnt(GuideStep.Weapon));
        game.FightBoss();
        game.WaitUntil(() => game.CanTap("MapButton"), "the sea back");
        Assert.True(game.HasLearnt(GuideStep.Weapon));
        Assert.True(MonitorManager.Instance.NowIsThere(MonitorManager.Screen.Main));
    }
}
