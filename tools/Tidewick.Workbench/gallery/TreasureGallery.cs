/*
 * Follows the treasure hunt in two games. TreasureHunt buys maps, sends an expedition and receives
 * it in the same sitting, while ExpeditionBack relaunches hours later to show one that has
 * returned. Both unlock the hunt and settle the return before anything is shot, and both close the
 * hunt before opening the expedition.
 */
namespace Tidewick.Workbench;

/// <summary>The treasure hunt: its tasks, the page before and during an expedition, a treasure's card, and the expedition's dialog and reveal.</summary>
static class TreasureGallery
{
    [GalleryEntry]
    static void TreasureHunt(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        game.UnlockTreasureHunt();
        game.SettleReturn();
        game.Give(RES_Type.Gems, 500);
        gallery.Shoot(game, "hunt_icon", settleSeconds: 0.5);
        game.OpenTreasureHunt(tab: 1);
        gallery.Shoot(game, "hunt_tasks", settleSeconds: 1);
        game.OpenTreasureHunt();
        gallery.Shoot(game, "hunt_page", settleSeconds: 0.5);
        game.BuyMaps();
        game.SendExpedition();
        gallery.Shoot(game, "hunt_running", settleSeconds: 1);
        game.CloseTreasureHunt();
        game.OpenExpedition();
        gallery.Shoot(game, "expedition_running", settleSeconds: 1);
        game.Tap($"{GameDriver.ExpeditionDialog}/Frame/Receive");
        gallery.Shoot(game, "expedition_reveal", settleSeconds: 2.5);
        game.DismissReveal();
        game.OpenTreasureHunt();
        // Taps the first entry whose key starts with "Treasure" and whose value is not "0". It
        // throws if there is none, so it has to come after the expedition's reveal.
        game.Tap($"{GameDriver.HuntDialog}/Treasures/{PreciousManager._instance._datas.First(pair => pair.Key.StartsWith("Treasure", StringComparison.Ordinal) && pair.Value != "0").Key}");
        gallery.Shoot(game, "hunt_treasure_card", settleSeconds: 0.6);
    }

    [GalleryEntry]
    static void ExpeditionBack(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        game.UnlockTreasureHunt();
        game.SettleReturn();
        // Gives maps outright, where the other entry buys them with gems.
        game.Give(RES_Type.Map, 5);
        game.OpenTreasureHunt();
        game.SendExpedition();
        game.CloseTreasureHunt();
        // The time away is what brings the expedition back: the game starts again 11 hours after
        // it was sent.
        game.Relaunch(after: TimeSpan.FromHours(11));
        game.SettleReturn();
        gallery.Shoot(game, "expedition_icon", settleSeconds: 0.5);
        game.OpenTreasureHunt();
        gallery.Shoot(game, "hunt_back", settleSeconds: 1);
        game.CloseTreasureHunt();
        game.OpenExpedition();
        gallery.Shoot(game, "expedition_back", settleSeconds: 1);
    }
}
