/*
 * Runs the whole game through GameDriver to pin down how the tutorial's steps start, end, get
 * saved and give the interface back. A test picks a save, starts the game on it, moves it on with
 * taps, drags, gains and waits, then reads both the screen and the live singletons such as
 * Guide_Manager.Instance. Progress is kept in two stores, Preferences and
 * EEEncryptedV2PlayerPrefs; the first tests seed or read these directly, while later ones open
 * chosen steps with Saves.AfterTutorialBut. The second class follows the lessons tied to the map,
 * where the end of one leads to the next.
 */
using System.Text.Json;

namespace Tidewick.Tests;

/// <summary>The tutorial's rules that a journey passes too quickly to see: what is stored, restored and switched back on.</summary>
public class TutorialTests
{
    /// <summary>
    /// The id serves twice below: as a Preferences key of its own and as an entry in the saved
    /// list.
    /// </summary>
    static string IdOf(GuideStep step) => TutorialData.Current.IdOf(step);

    [Fact]
    public void A_store_that_knows_only_the_first_catch_by_its_own_key_starts_past_it_and_saves_it_in_the_list()
    {
        // The flag has to be in place before the game starts, as it is read on the way up. No list
        // is written, so the step can count as done only through this key.
        var save = Saves.New.Before(() => Preferences.SetInt(IdOf(GuideStep.Fishing), 1));
        using var game = GameDriver.Begin(save).WaitForSea(0);

        Assert.Null(Guide_SliceFishing.Instance);
        Assert.True(RES_Manager.Instance.canGetCash);
        Assert.True(MonitorManager.Instance.textAni);
        // The counter is looked for before and after the wait because it comes back with a delay.
        // Upgrades stays hidden, so this one step gives back only part of the interface.
        Assert.False(game.Sees("CashGroup/Cash"));
        game.Wait(1.2);
        Assert.True(game.Sees("CashGroup/Cash"));
        Assert.False(game.Sees("Upgrades"));

        // The list is read from the encrypted store although the seed went into Preferences.
        // Comparing the whole array shows that the id was carried over once and that no other step
        // came with it.
        game.Relaunch();
        Assert.Equal([IdOf(GuideStep.Fishing)], JsonSerializer.Deserialize<string[]>(EEEncryptedV2PlayerPrefs.GetString(Guide_Manager.KEY_COMPLETED_SLICES))!);
    }

    [Fact]
    public void With_every_step_done_none_is_made_and_the_whole_interface_comes_back_within_a_second()
    {
        using var game = GameDriver.Begin(Saves.AfterTutorial).WaitForSea(0);
        // No slice objects exist at all, as opposed to slices that are made and then end at once.
        Assert.Empty(Guide_Manager.Instance.instantiatedSlices);
        Assert.False(game.Sees("HudGroup/QuestSlot"));
        // The quest slot is hidden at first and back after this wait, which leaves 0.2 seconds of
        // slack over the second that is promised.
        game.Wait(1.2);
        Assert.True(game.Sees("HudGroup/QuestSlot"));
        Assert.True(game.Sees("CashGroup/Cash"));
        Assert.False(MonitorManager.Instance.textAni);
        Assert.False(game.Find("TutorialCanvas").Require<Canvas>().TakesInput);
    }

    [Fact]
    public void A_damaged_list_is_read_as_a_first_start_and_a_step_ended_twice_is_counted_and_lowered_once()
    {
        var save = Saves.New.Before(() =>
        {
            EEEncryptedV2PlayerPrefs.SetString(Guide_Manager.KEY_COMPLETED_SLICES, "[\"firework\"]");
            // Plain JSON goes under the key that the line above wrote through the encrypted store.
            // Both texts name the firework step, so an empty completedSlices further down shows
            // that neither was accepted.
            Preferences.SetString(Guide_Manager.KEY_COMPLETED_SLICES, "[\"firework\",\"swiping\"]");
        });
        using var game = GameDriver.Start(save);
        var manager = Guide_Manager.Instance;
        var fireworks = Assert.IsType<Guide_SliceFireWork>(manager.instantiatedSlices[0]);
        Assert.Empty(manager.completedSlices);

        // The count is remembered rather than assumed, so the check after the two exits is about
        // the difference: one step ended lowers it by one, not by two.
        var raised = manager.activeTutorials;
        fireworks.Exit();
        fireworks.Exit();
        Assert.Equal(["firework"], manager.completedSlices);
        Assert.Equal(raised - 1, manager.activeTutorials);

        // Saved while the overlay is still going out.
        game.Minimise(TimeSpan.FromSeconds(1));
        // This reads the step's own flag in the encrypted store, not the list. The slice itself is
        // gone only after the further second waited for below.
        Assert.Equal(1, EEEncryptedV2PlayerPrefs.GetInt("firework"));
        game.Wait(1);
        Assert.Null(Guide_SliceFireWork.Instance);
        // Lowering more often than raising must stop at 0. A count below zero would swallow later
        // raises, and the canvas would let clicks through while a step needs them.
        for (var i = 0; i < 5; i++) manager.SetTutorialRaycast(false);
        Assert.Equal(0, manager.activeTutorials);
        Assert.False(game.Find("TutorialCanvas").Require<Canvas>().TakesInput);
    }

    [Fact]
    public void A_restart_in_the_firework_step_makes_the_stock_three_again_and_catches_there_pay_nothing()
    {
        // Seven are given first, and the step then sets the stock instead of adding to it: the
        // result is 3, neither 7 nor 10.
        using var game = GameDriver.Start(Saves.New.Then(game => game.GiveFireworks(7)));
        Assert.Equal(3, game.Fireworks);
        game.Tap("FireworkButton/Face");
        game.DragThrough(SeaStaging.Put(SeaStaging.Spot).Node);
        Assert.Equal(0, game.Cash);

        // Nothing of the tap and the catch survives the relaunch: the stock is 3 again,
        // fireworkStep is back at 0 of 3, and the new slice starts with stemp at 0.
        game.Relaunch();
        Assert.Equal(3, game.Fireworks);
        Assert.Equal(0, Preferences.GetInt("fireworkStep"));
        Assert.Equal(3, Preferences.GetInt("fireworkStepMax"));
        Assert.Equal(0, Guide_SliceFireWork.Instance!.stemp);
    }

    /// <summary>
    /// With 500 lifetime catches the hint is never seen and the step counts as learnt by itself.
    /// With 0 the hint shows, and the step stays open until the drags below.
    /// </summary>
    [Theory]
    [InlineData(500, false)]
    [InlineData(0, true)]
    public void The_drag_hint_spares_a_seasoned_fisher_and_leaves_with_the_third_drag_catch(int lifetimeCatches, bool shown)
    {
        using var game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.Fishing, GuideStep.Swiping));
        // The lifetime count is set before the catch that ends the fishing step, so it is in place
        // by the time the choice about the hint is made.
        SkillCatalogue.Get("FishCollectedCount").SetLifetimeLevel(lifetimeCatches);
        game.DragThrough(SeaStaging.Put(SeaStaging.Spot).Node);
        game.ListenToConversation();
        Assert.True(game.HasLearnt(GuideStep.Fishing));

        game.Wait(3);
        Assert.Equal(shown, game.Sees("SwipingLesson/InfoBox"));
        Assert.Equal(!shown, game.HasLearnt(GuideStep.Swiping));
        // The catch that ended the fishing step came before the hint, so three fresh ones follow.
        // In the 500 case the step is already learnt and these change nothing.
        for (var catches = 0; catches < 3; catches++) game.DragThrough(SeaStaging.Put(SeaStaging.Spot).Node);
        Assert.True(game.HasLearnt(GuideStep.Swiping));
    }

    /// <summary>
    /// These texts are also the switch inside the test, which compares the first branch's wording
    /// exactly. Reword one here alone and its case silently runs the other branch.
    /// </summary>
    public static TheoryData<string> Reentries => ["the conversation asked for twice", "a purchase already ending the step"];

    // Each way once left a listener behind that turned swiping off again whenever anything turned it on.
    [Theory]
    [MemberData(nameof(Reentries))]
    public void The_upgrade_overlay_enters_once_and_leaves_swiping_on_for_good(string how)
    {
        using var game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.Upgrades));
        var slice = Guide_SliceUpgrades.instance!;
        if (how == "a purchase already ending the step")
        {
            game.Give(RES_Type.Cash, 20);
            // Exit comes first so that Enter meets a step that is already ending, which must not
            // bring the overlay back or turn swiping off for good.
            slice.Exit();
            slice.Enter();
        }
        else
        {
            // The wait from 15 ends in the conversation, and 70 asks for it again; each end enters.
            game.Give(RES_Type.Cash, 20);
            game.Wait(slice.delayTime);
            game.ListenToConversation();
            game.Wait(1);
            Assert.True(game.Sees("UpgradeLesson/InfoBox"));
            // 20 and 60 make 80, which passes 70 while the overlay is already up, so the second
            // conversation ends on a step that has been entered before.
            game.Give(RES_Type.Cash, 60);
            game.ListenToConversation();
            game.Wait(1);
            Assert.True(game.Sees("UpgradeLesson/InfoBox"));
            // Swiping is off as long as the overlay is up. The purchase that follows is what ends
            // the step and turns it on again.
            Assert.False(SlideCatch.Instance.setSlideAble);
            game.Tap("Upgrades");
            game.Tap("SkillRow/Buy");
            game.Tap("UpgradeDialogHolder/Close");
        }
        game.Wait(1);
        Assert.Null(Guide_SliceUpgrades.instance);

        var circle = SlideCatch.Instance;
        // Going to false first makes the next line a real change from off to on, which is the
        // moment a leftover listener would act on.
        circle.setSlideAble = false;
        circle.setSlideAble = true;
        Assert.True(circle.setSlideAble);
    }

    [Fact]
    public void A_conversation_due_while_the_player_is_away_from_the_sea_waits_for_the_return_and_comes_once()
    {
        using var game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.Upgrades));
        var started = new List<int>();
        var conversations = CConversationHandler.Instance!;
        conversations.OnConversationStart += started.Add;
        // The player leaves the sea before the cash arrives, so the conversation falls due while
        // the map is open. The other order would let it start at once.
        game.Tap("MapButton");
        game.Give(RES_Type.Cash, 100);
        game.Wait(3);
        Assert.Empty(started);

        game.Tap("Panels/Map/Back");
        game.Wait(3);
        // 100 passes both 15 and 70 in one go, yet the list must hold a single entry. Comparing
        // the whole list catches a second start as well as a missing one.
        Assert.Equal([102], started);
    }

    [Fact]
    public void A_player_who_comes_to_the_money_lesson_with_a_full_hold_is_welcomed_without_a_sum_he_is_long_past()
    {
        using var game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.CollectMoney));
        // The first gain's talk sets the goal; the hold is then filled far past the next two at once.
        Assert.Contains(new TextKey("talk_req300_1").Text, game.ListenToConversation().First());
        game.Give(RES_Type.Cash, 10_830);

        var heard = game.ListenToConversation();

        Assert.Contains(heard, line => line.Contains(new TextKey("talk_wel_2").Text, StringComparison.Ordinal));
        // A sum would be written in digits, so lines without any digit stand for a welcome that
        // names no amount.
        Assert.DoesNotContain(heard, line => line.Any(char.IsDigit));
        Assert.True(game.HasLearnt(GuideStep.CollectMoney));
    }
}

/// <summary>
/// Covers the three lessons around the map: the depths, then the experience, both on opening the
/// map, and later the collecting of experience, which a quest claim sets off.
/// </summary>
public class MapLessonTests
{
    [Fact]
    public void The_first_look_at_the_map_explains_the_depths_and_then_the_experience_even_if_the_player_turns_straight_back()
    {
        using var game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.DeepWater, GuideStep.FishingExperience));
        game.Tap("MapButton");
        // Sooner than any click could reach the map's own way back.
        MonitorManager.Instance.GoToScreen(MonitorManager.Screen.Main);
        game.Wait(1);
        Assert.True(game.Sees("DeepWaterLesson/InfoBox"));

        game.Tap("DeepWaterLesson/Next");
        game.WaitFor("FishingExperienceLesson/InfoBox");
        game.Wait(0.6);
        game.Tap("FishingExperienceLesson/Next");
        game.Wait(1);
        Assert.True(game.HasLearnt(GuideStep.DeepWater) && game.HasLearnt(GuideStep.FishingExperience));
        Assert.False(game.Find("TutorialCanvas").Require<Canvas>().TakesInput);

        // A second visit shows that the lesson is tied to its step being open, not to the map
        // being opened.
        game.Tap("MapButton");
        game.Wait(1);
        Assert.False(game.Sees("DeepWaterLesson/InfoBox"));
    }

    [Fact]
    public void A_restart_between_the_two_map_lessons_leaves_the_second_waiting_for_good()
    {
        using var game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.DeepWater, GuideStep.FishingExperience));
        game.Tap("MapButton");
        game.Wait(0.8);
        // The first lesson is ended by hand and the game quits before the second one appears,
        // which leaves DeepWater done and FishingExperience open.
        Guide_SliceDeepWater.Instance!.Exit();
        game.Quit();
        game.Crash();

        game.Tap("MapButton");
        game.Wait(2);
        // Opening the map does not start the second lesson on its own; it follows the end of the
        // first. The player is not held up by that: one of the two voyage buttons still takes a
        // tap, and either will do.
        Assert.False(game.Sees("FishingExperienceLesson/InfoBox"));
        Assert.False(game.HasLearnt(GuideStep.FishingExperience));
        Assert.True(game.CanTap("Voyage/SetSail") || game.CanTap("Voyage/TooDear"));
    }

    [Theory]
    [InlineData(GuideStep.DeepWater)]
    [InlineData(GuideStep.FishingExperience)]
    [InlineData(GuideStep.CollectFishingExperience)]
    public void Clicks_anywhere_inside_a_map_lesson_and_a_relaunch_never_strand_the_player(GuideStep step)
    {
        using var game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.DeepWater, GuideStep.FishingExperience, GuideStep.CollectFishingExperience));
        // The collecting lesson is reached through two claimed quests, because the first claim
        // alone starts no conversation. The other two lessons are reached by opening the map, and
        // the second only by stepping through the first.
        if (step == GuideStep.CollectFishingExperience)
        {
            game.SkipToQuest("Catches2500");
            game.CompleteQuest();
            game.ClaimQuest();
            game.CompleteQuest();
            game.ClaimQuest();
            Assert.True(game.IsInConversation);
        }
        else
        {
            game.Tap("MapButton");
            game.WaitFor("DeepWaterLesson/InfoBox");
            if (step == GuideStep.FishingExperience)
            {
                game.Wait(0.6);
                game.Tap("DeepWaterLesson/Next");
                game.WaitFor("FishingExperienceLesson/InfoBox");
            }
        }

        // The seed comes from the step, so a failing run of clicks can be repeated exactly. The
        // run after the relaunch adds 10 to get a different set of clicks.
        game.ClickAnywhere(25, seed: (int)step);
        game.Relaunch(after: TimeSpan.FromMinutes(1));
        game.ClickAnywhere(25, seed: (int)step + 10);
        // Whatever the clicks left open is answered first; only then must the game be back at the
        // sea, pay for drags and open its screens.
        game.AnswerUntilCalm();

        Assert.True(MonitorManager.Instance.NowIsThere(MonitorManager.Screen.Main));
        var cash = game.Cash;
        game.Trawl(3);
        Assert.True(game.Cash > cash, "drags catch nothing that pays");
        game.OpenEveryScreen();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(250)]
    public void The_claim_before_the_first_new_voyage_tops_the_experience_up_and_points_at_it_on_the_map(int earned)
    {
        using var game = GameDriver.Start(Saves.AfterTutorialBut(GuideStep.CollectFishingExperience));
        game.SkipToQuest("Catches2500");
        game.CompleteQuest();
        game.ClaimQuest();
        Assert.False(game.IsInConversation);
        Assert.False(game.Sees("CollectExperienceLesson/InfoBox"));

        var (holder, bonus) = (DaravaduraExperienceHolder.Instance, SkillCatalogue.Get("BonusFishingExperience"));
        // Tops the total up to the wanted amount by raising the bonus by the difference: from a
        // total of 0, 250 adds 250 levels at one experience each. With 0 wanted the condition
        // fails and nothing is raised.
        if (earned > holder.TotalFishingExp) bonus.SetCurrentLevel(bonus.CurrentLevel + earned - (int)holder.TotalFishingExp, LLevelV2Change.LevelUpFree);
        game.CompleteQuest();
        game.ClaimQuest();
        // The claim fills up to 100 and takes nothing away: 0 becomes 100, while 250 stays 250.
        Assert.Equal(Math.Max(earned, 100), holder.TotalFishingExp);
        game.ListenToConversation();
        game.WaitFor("CollectExperienceLesson/InfoBox");
        // The map was never tapped here; the conversation's end leads the player to it.
        Assert.True(MonitorManager.Instance.NowIsThere(MonitorManager.Screen.Map));
        Assert.Equal(1, Preferences.GetInt("FIRSTGATHER"));

        game.Tap("CollectExperienceLesson/MaskCircle/Press");
        game.Wait(1);
        Assert.True(game.HasLearnt(GuideStep.CollectFishingExperience));
        Assert.True(game.Sees("Prestige/Info"));
        game.Tap("Prestige/Card/Close");
        game.Tap("Prestige/Card/Claim");
    }
}
