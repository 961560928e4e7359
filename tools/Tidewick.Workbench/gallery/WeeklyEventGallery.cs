namespace Tidewick.Workbench;

/// <summary>The weekly lantern event: its notice at sea, the dialog's two tabs, a goal to claim, and the chest bought.</summary>
static class WeeklyEventGallery
{
    [GalleryEntry]
    static void WeeklyEvent(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial, new() { Date = new(2027, 6, 11, 10, 0, 0, TimeSpan.Zero) });
        // As the octopus hunt does once its quest is claimed.
        InnGameNoticeManager.Instance.ActiveCheck();
        game.WaitFor("Notices/ChallengeEvent");
        game.SettleReturn();
        gallery.Shoot(game, "weekly_sea", settleSeconds: 0.5);

        game.OpenWeeklyEvent();
        game.ShowWeeklyChallenges();
        var dialog = game.Find(GameDriver.WeeklyEvent).Require<INoticeV2EventChallengesDialog>();
        var nets = dialog.EVENTV2Content.Challenges[0];
        nets.CurrentGoal.GoalCounter = nets.CurrentGoal.GetTargetValue();
        var cash = dialog.EVENTV2Content.Challenges[2];
        cash.CurrentGoal.GoalCounter = 12_500;
        gallery.Shoot(game, "weekly_challenges", settleSeconds: 0.5);

        game.ClaimWeeklyGoal("full_nets");
        game.ShowWeeklyEventInfo();
        gallery.Shoot(game, "weekly_info", settleSeconds: 0.5);

        game.Tap($"{GameDriver.WeeklyEvent}/Peek");
        gallery.Shoot(game, "weekly_chest_peek", settleSeconds: 0.6);

        RES_Manager.Instance.GiveGems(1000, null);
        game.BuyWeeklyChest();
        gallery.Shoot(game, "weekly_chest_bought", settleSeconds: 0.6);

        game.ShowWeeklyChallenges();
        gallery.Shoot(game, "weekly_challenges_after", settleSeconds: 0.5);
    }
}
