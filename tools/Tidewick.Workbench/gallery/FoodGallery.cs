namespace Tidewick.Workbench;

/// <summary>Food time: the wait for the next meal, and the meal when it is due.</summary>
static class FoodGallery
{
    [GalleryEntry]
    static void FoodTime(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        game.SkipToQuest("Crew2");
        game.SettleReturn();
        game.Tap("Notices/FoodTime");
        gallery.Shoot(game, "food_waiting", settleSeconds: 1.2);
        game.Tap("INoticeV2FoodTimeDialog/Frame/Close");
        game.Relaunch(after: TimeSpan.FromHours(12));
        game.SettleReturn();
        gallery.Shoot(game, "food_icon_due", settleSeconds: 0.5);
        game.Tap("Notices/FoodTime");
        gallery.Shoot(game, "food_due", settleSeconds: 1.2);
    }
}
