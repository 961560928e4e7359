/*
 * Plays the octopus hunt through GameDriver, from the notice and its dialog to the fight, the
 * hoard and the change of round. A test starts a game, brings the notice by unlocking the hunt or
 * through BringNotice, and then opens the dialog, since the dialog is reached from the notice.
 * Fights can also be started directly with NotifySpawn, which needs no dialog. State is read back
 * from OctopusManager, the resource balances and the task rows, often after a Relaunch to show
 * what was saved.
 */
namespace Tidewick.Tests;

/// <summary>The octopus hunt's boss, its dialog and its rounds, each brought on as the hunt's quest dialog brings the notice.</summary>
public class OctopusHuntTests
{
    const string Dialog = GameDriver.OctopusDialog + "/Frame";

    /// <summary>
    /// Looked up at each use, so that after a Relaunch it gives the manager of the new run and not
    /// one kept from before.
    /// </summary>
    static OctopusManager Hunt => OctopusManager.instance;
    /// <summary>
    /// Inactive objects are searched too, so the progress can be read while the dialog is closed.
    /// Single throws unless exactly one row has the type.
    /// </summary>
    static int Tasks(QuestType type) => Scene.Root.GetInChildren<OctopusQuestManager>(includeInactive: true)!.challengQuestItem.Values
        .Single(row => row.challengeQuestData.questType == type).userProgress.nowQuestProgress;

    /// <summary>Enough fishing experience to beat a first octopus in two drags.</summary>
    static GameDriver Veteran()
    {
        var game = GameDriver.Start(Saves.AfterTutorial);
        SkillManager.Instance.PrestigeSkill.SetCurrentLevelAsLong(400, LLevelV2Change.Initialization);
        return game;
    }

    static void BringNotice(GameDriver game)
    {
        // Makes the notice without unlocking the hunt through its quest. The short wait lets it
        // appear before a test uses it.
        InnGameNoticeManager.Instance.Create(new INoticeV2OctopusHunt());
        game.Wait(0.5);
    }

    [Fact]
    public void A_hunt_week_from_its_quest_an_octopus_beaten_by_drags_the_week_closing_and_the_next_round_starting_afresh()
    {
        // The driven clock starts on the last full day of a round, 26 hours before the hunt closes. Offline earnings bring a
        // dialog on the return, whose close offers a fight after a long absence.
        using var game = GameDriver.Start(Saves.NightWatch);
        SkillManager.Instance.PrestigeSkill.SetCurrentLevelAsLong(400, LLevelV2Change.Initialization);
        // The hunt counts as closed until it is unlocked, even though a round is already running
        // by the clock.
        Assert.False(Hunt.CheckInOctopusEvent());
        game.UnlockOctopusHunt();
        Assert.True(Hunt.CheckInOctopusEvent());
        Assert.True(game.Sees(GameDriver.OctopusNotice));
        game.Wait(1.5);
        // A little under 26 hours are left after the wait, and whole hours are shown, so the
        // caption reads one day and one hour.
        Assert.Equal("1D1H", game.TextOf(GameDriver.OctopusNotice + "/Caption"));

        game.Give(RES_Type.Bait, 1);
        game.OpenOctopusHunt();
        game.CallOctopus();
        game.FightOctopus();
        // Waits for both the count and the octopus's departure, because the count goes up at the
        // defeat, before the octopus has left the scene.
        game.WaitUntil(() => Hunt.caughtCount == 1 && game.Octopus is null, "the octopus beaten", 10);
        game.Wait(3);
        Assert.Equal((1, 1), (Tasks(QuestType.octopusBait), Tasks(QuestType.rareOctopus)));
        game.OpenOctopusHunt();
        game.Tap($"{Dialog}/TasksPage/TaskList/Tasks/Task/Claim");
        game.CloseOctopusHunt();

        // Still the same round the next morning: nothing starts over.
        game.Give(RES_Type.Ticket, 8);
        game.Relaunch(after: TimeSpan.FromHours(12));
        game.SettleReturn();
        Assert.Equal((1, 1), (Hunt.caughtCount, Tasks(QuestType.rareOctopus)));
        // The 8 tickets just given come on top of the one held since the task was claimed. Having
        // 9 matters later, as a new round clears the tickets only from eight up.
        Assert.Equal(9, (int)game.Balance(RES_Type.Ticket));

        // 26 hours less the 12 away, and less the time played, leaves between 13 and 14 hours.
        Assert.Matches(@"^13:\d+:\d+$", game.TextOf(GameDriver.OctopusNotice + "/Caption"));

        // Fewer than 14 hours are left, so 15 hours away passes the close of the hunt without
        // reaching the next round.
        game.Minimise(TimeSpan.FromHours(15));
        game.Wait(2);
        Assert.False(Hunt.CheckInOctopusEvent());
        Assert.False(game.Sees(GameDriver.OctopusNotice));

        // A week and more away: the next round opens, with the count, the tasks and the tickets cleared, and a fight on offer.
        game.Relaunch(after: TimeSpan.FromDays(8));
        game.SettleReturn();
        Assert.True(game.Sees(GameDriver.OctopusNotice));
        Assert.Equal((0, 0), (Hunt.caughtCount, (int)game.Balance(RES_Type.Ticket)));
        Assert.Equal(0, Tasks(QuestType.rareOctopus));
        game.Tap(GameDriver.OctopusFight);
        game.WaitUntil(() => game.Octopus is not null, "the octopus", 5);
        // 800 is the strength of a first octopus. Had the count of 1 been kept, it would be 960.
        Assert.Equal(800, (int)game.Octopus!.hpMax);
        Assert.False(game.CanTap(GameDriver.OctopusFight));
    }

    [Fact]
    public void A_race_puts_the_fight_button_away_and_the_hunt_is_back_with_its_notice_afterwards()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.UnlockTournament();
        game.UnlockOctopusHunt();
        game.GiveCrew(3);
        game.Wait(2);
        // The button is brought up by hand, so that the race has something to put away.
        Hunt.ShowFightButton(true);
        Assert.True(game.CanTap(GameDriver.OctopusFight));

        game.JoinRace();
        Assert.False(game.CanTap(GameDriver.OctopusFight));
        // Checked besides CanTap because a button can be out of reach and still be drawn.
        Assert.Equal(0, Hunt.Octopus_Fight.Alpha);
        game.LeaveRace();
        game.Wait(1.5);
        Assert.True(game.Sees(GameDriver.OctopusNotice));
        Assert.True(Hunt.CheckInOctopusEvent());
    }

    [Fact]
    public void A_bait_calls_the_octopus_drags_beat_it_once_and_a_second_circle_before_it_is_collected_changes_nothing()
    {
        using var game = Veteran();
        BringNotice(game);
        // One bait for each of the two calls in this test, the second of them after the relaunch.
        game.Give(RES_Type.Bait, 2);
        game.OpenOctopusHunt();
        Assert.Equal("2", game.TextOf($"{Dialog}/Show/Call/Bait"));
        game.CallOctopus();
        Assert.Equal(1, game.Balance(RES_Type.Bait));
        Assert.True(CAM_Movement.bossTime);
        Assert.False(game.Sees(GameDriver.OctopusNotice));

        var octopus = game.Octopus!;
        Assert.Equal(800, (int)octopus.hpMax);
        var collected = 0;
        // Counts only this octopus, so another fish collected meanwhile cannot spoil the total.
        BasisGameCatcher.OnFishCollected += fish => collected += fish == octopus ? 1 : 0;
        game.FightOctopus();
        Assert.True(octopus.IsCaught());
        // The defeat is counted at once, while the octopus is still on its way to the bucket.
        Assert.Equal(1, Hunt.caughtCount);

        // A second circle that touches it before the catch: no second defeat, no second count. Its arms flail in the leap.
        octopus.OnSwiped(game.Find("Boat").GetInChildren<CircleCatcher>(includeInactive: true)!);
        var leap = octopus.aboveSurfaceFish!.Require<LeapingSprite>();
        var flails = new HashSet<string>();
        // The pattern is var _ matches whatever Add returns, so each check first notes the picture
        // on show and then asks whether the octopus has gone. Without it, a repeated picture would
        // make the condition false and could hide the end of the leap.
        game.WaitUntil(() => flails.Add(leap.Picture!.Name) is var _ && !octopus.Node.ActiveInHierarchy, "the octopus in the bucket", 10);
        Assert.Equal(["bosses/octopusboss", "bosses/octopusboss_leap1", "bosses/octopusboss_leap2"], flails.Order());
        Assert.Equal((1, 1), (Hunt.caughtCount, collected));
        Assert.Equal((1, 1), (Tasks(QuestType.octopusBait), Tasks(QuestType.rareOctopus)));
        Assert.True(game.Sees(GameDriver.OctopusNotice));

        game.Relaunch();
        game.SettleReturn();
        // The count comes back after the relaunch, so it is saved and not only held by the running
        // manager.
        Assert.Equal(1, Hunt.caughtCount);
        BringNotice(game);
        game.OpenOctopusHunt();
        game.CallOctopus();
        // One octopus beaten makes the next a fifth stronger: 800 x 1.2 = 960.
        Assert.Equal(960, (int)game.Octopus!.hpMax);
    }

    [Fact]
    public void Its_arms_pulse_through_their_poses_and_its_bar_stays_in_view_and_under_the_header_from_its_coming_down_to_its_leaving()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Hunt.NotifySpawn();
        game.WaitUntil(() => game.Octopus is not null, "the octopus", 5);
        var octopus = game.Octopus!;
        // The plate is the bar's only child, and its own children are the parts measured below.
        // Single fails if another child is added beside it.
        var plate = octopus.Node.GetInChildren<UIMeterBigInteger>()!.Node.Children.Single();
        var shape = octopus.underSurfaceFish!.Require<SwimmingShape>();
        var poses = new HashSet<string>();
        var (inTheOpen, frames) = (0, 0);
        // The frame limit ends the loop after 3000 x 0.05 = 150 seconds if the octopus never
        // leaves.
        while (octopus.IsSwimming && frames++ < 3000)
        {
            game.Wait(0.05);
            poses.Add(shape.Picture!.Name);
            // Both are read anew at each step, because the view can move during the fight. The
            // ceiling is the lower edge of the header.
            var (view, ceiling) = (Camera.Main.Bounds, Hunt.barCeiling!.WorldRect.Min.Y);
            foreach (var part in plate.Children.Select(part => part.WorldRect))
                Assert.True(part.Min.X >= view.Min.X && part.Max.X <= view.Max.X && part.Min.Y >= view.Min.Y && part.Max.Y <= ceiling,
                    $"the bar at {part} with the view at {view} and the header down to {ceiling}");

            // Where nothing is in its way, it rides with the octopus, a frame's swim behind at most.
            var at = octopus.Node.Position.XY();
            // Near the edge of the view or close under the header the bar is held back to stay
            // visible and may part from the octopus, so the distance is checked only away from
            // both.
            if (!view.Inset(2).Contains(at) || at.Y + 2.5f > ceiling) continue;
            Assert.InRange(Vector2.Distance(at, plate.Parent!.Position.XY()), 0, 0.1f);
            inTheOpen++;
        }
        // Tells a real departure from a loop that merely ran out of frames.
        Assert.False(octopus.IsSwimming);
        // Without this the test could pass with the distance never checked, had every position
        // been skipped.
        Assert.True(inTheOpen > 0);
        Assert.Equal(["bosses/octopusboss_swim", "bosses/octopusboss_swim1", "bosses/octopusboss_swim2", "bosses/octopusboss_swim3"], poses.Order());
    }

    [Fact]
    public void An_octopus_that_swims_off_keeps_its_damage_for_the_next_and_each_one_beaten_makes_the_next_stronger()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        Hunt.NotifySpawn();
        game.WaitUntil(() => game.Octopus is not null, "the octopus", 5);
        game.FightOctopus(mostDrags: 3);
        var octopus = game.Octopus!;
        var dealt = octopus.totalDmgRecieved;
        // Three drags at 9 to 11 each give 27 to 33, far short of the 800 needed, so the octopus
        // survives and swims off.
        Assert.InRange((int)dealt, 27, 33);
        game.WaitUntil(() => !octopus.IsSwimming, "the octopus gone", 90);
        game.Wait(1);
        Assert.False(CAM_Movement.bossTime);
        Assert.Equal(MonitorManager.Screen.Main, MonitorManager.Instance.CurrentScreen);
        // The damage passes to the manager when the octopus leaves, and the count stays at 0
        // because it was not beaten.
        Assert.Equal((dealt, 0, false), (Hunt.lastTotalDmgRecieved, Hunt.caughtCount, Hunt.hasSpawnOctopus));

        game.Relaunch();
        Hunt.NotifySpawn();
        game.WaitUntil(() => game.Octopus is not null, "the octopus", 5);
        // The next octopus starts with the earlier damage already on it, even after a relaunch.
        Assert.Equal(dealt, game.Octopus!.totalDmgRecieved);

        // Each is 800 x 1.2 to the power of the count, with the fraction dropped only at the end:
        // five beaten give 1990.656, so 1990. Rounding down at every step would give 1989.
        foreach (var (beaten, hp) in new[] { (1, 960), (2, 1152), (3, 1382), (4, 1658), (5, 1990) })
        {
            // The count is written to the preferences before the relaunch, so that the new run
            // loads it. This saves beating the octopuses one by one.
            EEEncryptedV2PlayerPrefs.SetInt(OctopusManager.KEY_CAUGHT_COUNT, beaten);
            game.Relaunch();
            Hunt.NotifySpawn();
            game.WaitUntil(() => game.Octopus is not null, "the octopus", 5);
            Assert.Equal(hp, (int)game.Octopus!.hpMax);
        }
    }

    [Fact]
    public void The_kraken_idol_doubles_each_hit_on_the_octopus_and_leaves_the_other_bosses_alone()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var idol = ItemManager.Instance.FindItemForID("6032f5c2-3acc-47e2-b823-7f230373bdbb")!;
        idol.CurrentLevel = 1;
        idol.Equip();
        game.Frame();
        // The modifier is a percentage added to the normal damage, so 100 doubles it.
        Assert.Equal(100, SkillManager.Instance.GetCurrentTotalValueFor<Skills.OctopusDamageModifier_100>());

        Hunt.NotifySpawn();
        game.WaitUntil(() => game.Octopus is not null, "the octopus", 5);
        var octopus = game.Octopus!;
        var circle = game.Find("Boat").GetInChildren<CircleCatcher>(includeInactive: true)!;
        // A hit's damage is the rise in the running total across one swipe. It varies from roll to
        // roll, hence 20 of them. At 22 each they come to 440 at most, so an octopus of 800 lives
        // through them all. ToList makes the swipes happen here, once.
        var hits = Enumerable.Range(0, 20).Select(_ =>
        {
            var before = octopus.totalDmgRecieved;
            octopus.OnSwiped(circle);
            return (int)(octopus.totalDmgRecieved - before);
        }).ToList();
        Assert.All(hits, hit => Assert.InRange(hit, 18, 22));
        // The general roll for bosses stays at 9 to 11 while the idol is worn.
        Assert.All(Enumerable.Range(0, 20).Select(_ => (int)BigBossAttributes.RollDamage(false, false)), hit => Assert.InRange(hit, 9, 11));
    }

    /// <summary>
    /// The price is 800 less 100 a ticket: 3 tickets give 500 and 8 give 0. 12 would come to -400
    /// and are held at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 800)]
    [InlineData(3, 500)]
    [InlineData(8, 0)]
    [InlineData(12, 0)]
    public void The_hoard_costs_100_gems_less_for_each_ticket_and_never_less_than_nothing(int tickets, int price)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Give(RES_Type.Ticket, tickets);
        game.Give(RES_Type.Gems, 1000);
        BringNotice(game);
        game.OpenOctopusHunt();
        // The cost stands under Now when tickets lower it and under Old when there are none.
        Assert.Equal($"{price}", game.TextOf($"{Dialog}/Hoard/Buy/{(tickets > 0 ? "Now" : "Old")}/Cost"));

        var (gems, bait) = (game.Gems, game.Balance(RES_Type.Bait));
        game.Tap($"{Dialog}/Hoard/Buy");
        game.Wait(1.5);
        Assert.Equal(gems - price, game.Gems);
        Assert.Equal(bait + 12, game.Balance(RES_Type.Bait));
        // Buying leaves the tickets in hand. They lower the price but are not spent on it.
        Assert.Equal(tickets, (int)game.Balance(RES_Type.Ticket));
        Assert.Equal("Bought", game.TextOf($"{Dialog}/Hoard/State"));

        // Once bought, a second tap must neither charge again nor add another 12 bait.
        game.Tap($"{Dialog}/Hoard/Buy");
        game.Wait(1.5);
        Assert.Equal((gems - price, bait + 12), (game.Gems, game.Balance(RES_Type.Bait)));
    }

    /// <summary>
    /// 93784 seconds are 1 day, 2 hours, 3 minutes and 4 seconds, and the minutes and seconds are
    /// dropped. Exactly 86400 still reads as a day, and one second less switches to the clock form.
    /// 18429 is 5 hours, 7 minutes and 9 seconds, without leading zeros.
    /// </summary>
    [Theory]
    [InlineData(93784, "1D2H")]
    [InlineData(86400, "1D0H")]
    [InlineData(86399, "23:59:59")]
    [InlineData(18429, "5:7:9")]
    [InlineData(3600, "1:0:0")]
    public void The_hunts_countdown_reads_days_and_hours_while_a_day_is_left_and_then_bare_hours_minutes_and_seconds(long seconds, string shown) =>
        Assert.Equal(shown, INoticeV2OctopusHuntDialog.FormatTimeLeft(seconds));

    [Fact]
    public void A_new_round_clears_its_tasks_the_hoard_and_eight_tickets_once_and_the_same_round_again_changes_nothing()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Give(RES_Type.Ticket, 9);
        game.Give(RES_Type.Gems, 1000);
        BringNotice(game);
        game.OpenOctopusHunt();
        game.Tap($"{Dialog}/Hoard/Buy");
        game.Wait(1);
        QuestManager.Instance.ChallengesQuest(QuestType.octopusBait);
        game.CloseOctopusHunt();
        Assert.Equal(1, Tasks(QuestType.octopusBait));

        // Marks the pack as bought, so that its button being in reach later shows that the new
        // round cleared this entry.
        EEEncryptedV2PlayerPrefs.SetInt(VuzuvudStoreAssets.OCTOPUS_PACK_ITEM_ID, 1);
        // The number identifies the round. A new one clears the tickets at once but only raises
        // ResetDatas for the tasks, which are cleared when the next notice is made.
        Hunt.ResetData(1_700_000_000);
        Assert.Equal((0, true), ((int)game.Balance(RES_Type.Ticket), Hunt.ResetDatas));
        // The old notice is closed first, so that BringNotice makes a new one, which acts on the
        // raised flag and lowers it.
        InnGameNoticeManager.Instance.CloseActive(1);
        game.Wait(0.2);
        BringNotice(game);
        Assert.Equal((0, false), (Tasks(QuestType.octopusBait), Hunt.ResetDatas));
        game.OpenOctopusHunt();
        Assert.Equal("Each ticket takes 100 off", game.TextOf($"{Dialog}/Hoard/State"));
        game.OpenOctopusHunt(tab: 0);
        Assert.True(game.CanTap($"{Dialog}/octopuspack/Buy"));
        game.CloseOctopusHunt();

        // As after a race: the notice is made again in the same round, and the tasks and the hoard stay as they are.
        QuestManager.Instance.ChallengesQuest(QuestType.octopusBait);
        game.Give(RES_Type.Ticket, 5);
        InnGameNoticeManager.Instance.CloseActive(1);
        // The same number as before means the same round, so the flag stays down and the new
        // notice leaves the task at 1 and the tickets at 5.
        Hunt.ResetData(1_700_000_000);
        game.Wait(0.2);
        BringNotice(game);
        Assert.Equal((1, 5), (Tasks(QuestType.octopusBait), (int)game.Balance(RES_Type.Ticket)));

        // Fewer than eight tickets carry over into a new round.
        Hunt.ResetData(1_700_001_000);
        Assert.Equal(5, (int)game.Balance(RES_Type.Ticket));
    }

    [Fact]
    public void Without_bait_the_call_offers_the_shop_or_a_video_and_a_watched_video_gives_one()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        BringNotice(game);
        game.OpenOctopusHunt();
        Assert.Equal("Need bait", game.TextOf($"{Dialog}/Show/Call/Caption"));
        game.Tap($"{Dialog}/Show/Call");
        Assert.True(game.Sees($"{Dialog}/MoreBait/Card/Buttons/Video"));
        // A tap without bait opens the panel and must not bring the octopus.
        Assert.Null(game.Octopus);
        game.WaitForVideo();
        game.WatchVideo($"{Dialog}/MoreBait/Card/Buttons/Video");
        Assert.Equal(1, game.Balance(RES_Type.Bait));
        Assert.Equal("Call him up", game.TextOf($"{Dialog}/Show/Call/Caption"));
        // The panel has gone with the lack of bait, and the call is in reach.
        Assert.False(game.Sees($"{Dialog}/MoreBait/Card/Buttons/Video"));
        game.Tap($"{Dialog}/Show/Call");
        game.WaitUntil(() => game.Octopus is not null, "the octopus", 5);

        // The only bait went on this call. One drag is too little to beat the octopus, so it swims
        // off and the next tap on the call finds no bait again.
        game.FightOctopus(mostDrags: 1);
        game.WaitUntil(() => game.Octopus is null, "the octopus gone", 90);
        game.Wait(1);
        game.OpenOctopusHunt();
        game.Tap($"{Dialog}/Show/Call");
        game.Tap($"{Dialog}/MoreBait/Card/Buttons/Shop");
        game.Wait(1);
        Assert.Equal(MonitorManager.Screen.Shop, MonitorManager.Instance.CurrentScreen);
    }
}
