/*
 * Hangs the task panel in a dialog on the overlay, sends quest events to the quest manager and
 * takes one picture of the result.
 */
namespace Tidewick.Workbench;

/// <summary>The weekly task list, with a row counting, one to claim and one finished.</summary>
static class ChallengesGallery
{
    [GalleryEntry]
    static void WeeklyTasks(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        var frame = Kit.Dialog("WeeklyTasks", "challenge_title", Tone.Navigate, 960, 1100,
            Kit.Group("Body").Stretched(30, 120, 30, 30).With(ChallengeTasksLayout.Panel(out var list)));
        game.Find("Overlay").AddChild(frame);
        list.Init(ChallengesQuestManager.StoreName);
        for (var i = 0; i < 20; i++) QuestManager.Instance.ChallengesQuest(QuestType.anyFish);
        for (var i = 0; i < 3; i++) QuestManager.Instance.ChallengesQuest(QuestType.rareFish);
        // The item is fetched before its two events are sent, so the click below goes to this same
        // object even if the list changes its order.
        var chest = list.challengQuestItem[2];
        for (var i = 0; i < 2; i++) QuestManager.Instance.ChallengesQuest(QuestType.cashBox);
        chest.getAwardBut.Click();
        gallery.Shoot(game, "weekly-tasks", settleSeconds: 0.5);
    }
}
