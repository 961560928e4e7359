/*
 * Takes pictures of the pay for time away, the counters at their fullest, the billing sheet and
 * the reward videos. The entries share no state, as each starts its own game.
 */
namespace Tidewick.Workbench;

/// <summary>The counters, the offline dialog, the billing sheet and the videos.</summary>
static class EconomyGallery
{
    [GalleryEntry]
    static void Offline(Gallery gallery)
    {
        using var game = gallery.Start(Saves.NightWatch);
        game.Relaunch(after: TimeSpan.FromMinutes(90));
        game.WaitFor("UIOfflineFishDlg");
        gallery.Shoot(game, "offline");
        game.WatchVideo("UIOfflineFishDlg/Multiply");
        gallery.Shoot(game, "offline_multiplied", settleSeconds: 1.5);
        game.Tap("UIOfflineFishDlg/Collect");
        gallery.Shoot(game, "offline_paid", settleSeconds: 0.55);
    }

    [GalleryEntry]
    static void Billing(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        // The longest numbers that the header has to hold.
        game.Give(RES_Type.Cash, 888888 * BigInteger.Pow(10, 60));
        game.Give(RES_Type.Gems, 88888);
        gallery.Shoot(game, "counters", settleSeconds: 0.1);
        // Asks for the purchase directly, so the sheet opens without a way through the shop.
        RES_Manager.Instance.OnItemBuy(VuzuvudStoreAssets.CURRENCY_PACK_4_ITEM_ID, null);
        gallery.Shoot(game, "billing", settleSeconds: 0.3);
    }

    [GalleryEntry]
    static void Videos(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        // The number of films is read from the running game, and each one is watched to its end
        // before the next is asked for.
        for (var film = 0; film < Run.Get<VideoCard>().Films.Count; film++)
        {
            game.WaitForVideo();
            TargerSdkSupervisorDemo.ins.ShowADS(TargerSdkSupervisorDemo.Rewarded, nameof(ADSSPlacement.GiveBait), null);
            // The waits run on from each other, so the shots fall at 2.75, 4.75, 6.5 and 8.75
            // seconds. Each wait is a multiple of the 0.25 second frame, the first being 11
            // frames.
            foreach (var (shot, seconds) in new[] { 2.75, 2, 1.75, 2.25 }.Index())
            {
                game.Wait(seconds, frameSeconds: 0.25f);
                gallery.Shoot(game, $"video{film}_{shot}", settleSeconds: 0);
            }
            game.WatchVideo();
        }
    }
}
