/*
 * Shows the daily catch on an ordinary day, at the end of a full week and after a broken streak.
 * Each entry starts its own game and unlocks the catch first, because a new save from after the
 * tutorial does not offer it yet.
 */
namespace Tidewick.Workbench;

/// <summary>The daily catch: its icon, the bobbing, the reveal, a big day's preview, a completed cycle and a broken streak.</summary>
static class DailyGallery
{
    [GalleryEntry]
    static void DailyCatch(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        game.UnlockDailyCatch();
        game.SettleReturn();
        gallery.Shoot(game, "daily_icon", settleSeconds: 0.5);
        game.Tap(GameDriver.DailyNotice);
        gallery.Shoot(game, "daily_bobbing", settleSeconds: 1.2);
        game.Tap("INoticeV2DailyGiftDialog/Frame/Big/Tile1");
        gallery.Shoot(game, "daily_preview", settleSeconds: 0.5);
        game.Tap("INoticeV2DailyGiftDialog/Frame/Preview");
        game.Wait(0.4);
        game.Tap(GameDriver.DailyWater);
        gallery.Shoot(game, "daily_pull", settleSeconds: 0.3);
        gallery.Shoot(game, "daily_reveal", settleSeconds: 2.5);
    }

    [GalleryEntry]
    static void DailyBigDay(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        game.UnlockDailyCatch();
        // Six pulls, each followed by a relaunch one day later, keep the streak whole. The pull
        // after the loop is then the seventh in a row.
        for (var day = 1; day < 7; day++)
        {
            game.PullDailyCatch();
            game.Tap("INoticeV2DailyGiftDialog/Frame/Close");
            game.Relaunch(after: TimeSpan.FromDays(1));
        }
        game.PullDailyCatch();
        gallery.Shoot(game, "daily_week_reveal", settleSeconds: 0.5);
    }

    [GalleryEntry]
    static void DailyBrokenStreak(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        game.UnlockDailyCatch();
        game.SettleReturn();
        game.Tap(GameDriver.DailyNotice);
        game.Wait(0.8);
        // Breaks the streak on the handler itself, without a missed day being played. The handler
        // sits on the dialog's frame, so the dialog must be open by now.
        game.Find("INoticeV2DailyGiftDialog/Frame").Require<Daily_Catch2Handler>().BreakSayStreak();
        gallery.Shoot(game, "daily_broken", settleSeconds: 2);
    }
}
