namespace Tidewick.Workbench;

/// <summary>The lottery: its ring at rest, the halo running, the rules, a prize revealed and a full bar.</summary>
static class LotteryGallery
{
    [GalleryEntry]
    static void Lottery(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        game.UnlockLottery();
        game.Give(RES_Type.Raffle, 12);
        gallery.Shoot(game, "lottery_icon", settleSeconds: 0.5);
        game.OpenLottery();
        gallery.Shoot(game, "lottery_ring", settleSeconds: 1);
        game.Tap(GameDriver.DrawButton);
        gallery.Shoot(game, "lottery_running", settleSeconds: 1.5);
        game.WaitUntil(() => game.LotteryPanel is { drawEnd: true }, "the halo to come to rest");
        gallery.Shoot(game, "lottery_prize", settleSeconds: 2.5);
        game.DismissReveal();
        game.Tap(GameDriver.LotteryDialog + "/Frame/LotteryPanel/Rules");
        gallery.Shoot(game, "lottery_rules", settleSeconds: 0.6);
        game.Tap(GameDriver.LotteryDialog + "/Frame/LotteryPanel/RulesPanel/Close");
        for (var draw = 1; draw < 10; draw++)
        {
            game.DrawLottery();
            // A crew member drawn is revealed over the ring, and sent away through the shade.
            game.SkipReveals();
        }
        gallery.Shoot(game, "lottery_bar_full", settleSeconds: 1);
    }
}
