/*
 * Taps through the quest dialog and checks that the button's words, the screen it leads to and the
 * player's balances agree. Each test starts its own game from the post-tutorial save, brings one
 * quest to the state it needs, and opens the dialog from the quest slot. The Claim widget pays a
 * finished quest and acts as Go for an unfinished one. Results are read both from the widgets and
 * from the managers' singletons, which are looked up after the game has started.
 */
namespace Tidewick.Tests;

/// <summary>The quest's one button, and the video that doubles its gems.</summary>
public class QuestDialogTests
{
    [Fact]
    public void A_video_doubles_a_complete_quest_s_gems_adds_crown_experience_and_the_claim_pays_the_double_once()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        var quest = QuestManager.Instance.CurrentQuest!;
        // Taken before the quest is completed, as the later checks are relative to these. With 40
        // gems and a reward of 10, the video button must read +20, the reward :20, and the claim
        // must leave 60.
        var (gems, crown, reward) = (game.Gems, game.CrownExperience, quest.GemReward);
        game.CompleteQuest();
        game.Tap("QuestSlot/Icon");
        Assert.Equal($"+{2 * reward}", game.TextOf("INoticeV2QuestDialog/Double"));

        game.WaitForVideo();
        game.WatchVideo("INoticeV2QuestDialog/Double");

        Assert.Equal($":{2 * reward}", game.TextOf("INoticeV2QuestDialog/Reward"));
        Assert.Equal(crown + 100, game.CrownExperience);
        Assert.False(game.Sees("INoticeV2QuestDialog/Double"));
        game.Tap("INoticeV2QuestDialog/Claim");
        game.Wait(2);
        Assert.Equal(gems + 2 * reward, game.Gems);
        // The bonus has to be gone after the claim, or it would still hang on the quest as gems
        // already paid.
        Assert.Equal(0, quest.BonusGems);
    }

    [Fact]
    public void Go_takes_an_unfinished_voyage_quest_to_the_map_and_points_at_it_and_the_notice_stays()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.SkipToQuest("FirstVoyage");
        game.Tap("QuestSlot/Icon");
        Assert.Equal(new TextKey("task_button01").Text, game.TextOf("INoticeV2QuestDialog/Claim"));

        game.Tap("INoticeV2QuestDialog/Claim");
        game.Wait(1);

        Assert.True(MonitorManager.Instance.NowIsThere(MonitorManager.Screen.Map));
        Assert.True(GameDriver.IsVisible(Dw_LProgressBehaviour.instance.fing), "the finger is scrolled into view");
        Assert.Single(InnGameNoticeManager.Instance.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.Quest));
    }

    [Theory]
    [InlineData("FirstCrew")]
    [InlineData("FirstUpgrades")]
    [InlineData("FirstPrestige")]
    [InlineData("Quests_Wheel_Spins_0")]
    public void Go_leads_to_where_each_kind_of_quest_is_done(string name)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.SkipToQuest(name);
        var quest = QuestManager.Instance.CurrentQuest!;
        // Level 0 is set before Go is tapped, so the last check can tell the wheel quest, which
        // must end with one free spin, from the other three, which must end with none.
        SkillCatalogue.Get("FreeSpin").SetCurrentLevel(0, LLevelV2Change.Initialization);
        game.Tap("QuestSlot/Icon");
        game.Tap("INoticeV2QuestDialog/Claim");
        game.Wait(1);

        if (quest.screen is MonitorManager.Screen.ShipPage or MonitorManager.Screen.ZibPage)
        {
            // The boat's and the crew's pages are tabs of the upgrade popup, over the sea.
            Assert.True(QuestManager.Instance.upgrade.IsOpen);
            // The tab index is the screen's distance from ShipPage: ShipPage itself expects tab 0,
            // a screen one place later tab 1. The order of these enum members is therefore tied to
            // the order of the tabs.
            Assert.Equal(quest.screen - MonitorManager.Screen.ShipPage, QuestManager.Instance.GetTab().defaultIndex);
        }
        else Assert.True(MonitorManager.Instance.NowIsThere(quest.screen), $"{quest.screen}");
        Assert.False(game.Sees("INoticeV2QuestDialog/Claim"));
        if (quest.screen == MonitorManager.Screen.Map) Assert.True(DaravaduraExperienceHolder.Instance.mapFing.Node.ActiveInHierarchy);
        Assert.Equal(quest.Name == "Quests_Wheel_Spins_0" ? 1 : 0, RES_Manager.Instance.GetFreeSpinAmount());
    }
}
