/*
 * Plays three games one after the other, each from a save that names the guide steps its block
 * goes on to show. Inside a block the steps share one game, so a hint has to be answered or
 * listened to before the next is brought on. Each game is disposed at the end of its block, before
 * the next one starts.
 */
namespace Tidewick.Workbench;

/// <summary>
/// The tutorial's later steps as a player meets them: the quest pointer, the villain's boat beside the player's, the crew
/// offer's hint, the wheel, the first item level, the harpoon's reveal and the queen's hint.
/// </summary>
static class StoryStepsGallery
{
    [GalleryEntry]
    static void StorySteps(Gallery gallery)
    {
        using (var game = gallery.Start(Saves.AfterTutorialBut(GuideStep.Quests, GuideStep.Bg, GuideStep.Crew)))
        {
            game.CompleteQuest();
            SkillCatalogue.Get("TierUpgradeCount").LevelUpForFree();
            // The tap further down needs the pointer on the screen, so the game plays on until it
            // is seen.
            game.WaitUntil(() => game.Sees("QuestsGuide/Next"), "the quest pointer");
            gallery.Shoot(game, "guide-quest-pointer", settleSeconds: 1);
            game.Wait(0.5);
            game.Tap("QuestsGuide/Next");
            game.Wait(0.6);
            game.Tap("DialogCanvas/INoticeV2QuestDialog/Claim");
            game.Wait(3.2);
            gallery.Shoot(game, "guide-villain-boat", settleSeconds: 0.5);
            game.ListenToConversation("Wren");
            game.OpenNotice(InnGameNotice.IN_GAME_NOTIFY.NewCrew);
            gallery.Shoot(game, "guide-crew-hint", settleSeconds: 0.6);
        }

        using (var game = gallery.Start(Saves.AfterTutorialBut(GuideStep.Wheel, GuideStep.UpgradeItem, GuideStep.Crown)))
        {
            game.OpenShop();
            gallery.Shoot(game, "guide-wheel", settleSeconds: 0.6);
            // Answers what the wheel's guide has put up, so that the item's guide comes onto a
            // quiet screen.
            game.AnswerUntilCalm();

            var cork = ItemCatalogue.Get("CorkFloat");
            // One float is given first, so that the player has the item that is tapped in the
            // upgrades.
            cork.ChangeItemAmount(1, RES_ChangeReason.ForTesting);
            game.OpenUpgrades("ItemsTab");
            game.TapItem(cork);
            gallery.Shoot(game, "guide-item-level", settleSeconds: 1);
            game.AnswerUntilCalm();

            game.Give(RES_Type.CrownExp, 1);
            game.OpenCrown();
            game.ListenToConversation();
            gallery.Shoot(game, "guide-crown-hint", settleSeconds: 0.6);
        }

        using (var game = gallery.Start(Saves.AfterTutorialBut(GuideStep.Weapon)))
        {
            SkillManager.Instance.DeepWaterSkill.SetCurrentLevel(2, LLevelV2Change.LevelUpFree);
            game.Relaunch();
            // Given after the relaunch, with the skill manager read anew, so the sum is the cost
            // that the relaunched game asks for its next level.
            game.Give(RES_Type.Cash, SkillManager.Instance.DeepWaterSkill.CostForNextLevelUp);
            game.FightBoss();
            game.ListenToConversation();
            gallery.Shoot(game, "guide-harpoon-reveal", settleSeconds: 2.5);
        }
    }
}
