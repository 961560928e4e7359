/*
 * Drives the game to a view in the shop and saves it as a named screenshot, with each entry
 * starting a game of its own so that none leans on another's state. Within an entry the order
 * matters, because a shot shows whatever the taps, purchases and waits before it have left on the
 * screen. Holidays goes further and starts a fresh game for each date, which is disposed at the
 * end of its pass.
 */
namespace Tidewick.Workbench;

/// <summary>The shop from top to bottom, the wait for a purchase, a boost's cooldown, the popup for more gems with and without a count, the VIP reward and each holiday card with its till.</summary>
static class ShopGallery
{
    [GalleryEntry]
    static void List(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        game.OpenShop();
        gallery.Shoot(game, "shop-top");
        foreach (var (row, name) in (ReadOnlySpan<(string, string)>)[("Chests/gold_kit02", "shop-chests"), ("FireworkPack", "shop-goods"),
                     ("GiftPacks/marlpack19.99", "shop-gifts"), ("GemPacks/8000gem", "shop-gems")])
        {
            game.ScrollTo(row);
            gallery.Shoot(game, name);
        }
        game.Tap("GemPacks/40gem/Buy");
        gallery.Shoot(game, "shop-billing");
        game.CancelPurchase();
        // Raised by a direct call, with no purchase behind it, after the billing view has been
        // cancelled.
        UIIAPLoading.Instance.Show();
        gallery.Shoot(game, "shop-wait", settleSeconds: 5.5);
    }

    [GalleryEntry]
    static void Collected(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        game.OpenShop();
        game.Tap("DailyGift/Collect");
        game.Tap("FreeGem/Get");
        gallery.Shoot(game, "shop-collected", settleSeconds: 1.5);
    }

    [GalleryEntry]
    static void BoostCooldown(Gallery gallery)
    {
        // The gems are for the GoldFishing purchase on the next line, which has to go through
        // before there is a cooldown to shoot.
        using var game = gallery.Start(Saves.AfterTutorial.With(RES_Type.Gems, 10));
        game.BuyInShop("GoldFishing");
        game.OpenShop();
        game.ScrollTo("GoldFishing");
        gallery.Shoot(game, "shop-boost-cooldown");
    }

    [GalleryEntry]
    static void ShortOfGems(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        PopupsInteractionHandler.Instance.GetDialog<NotEnoughGemsDialog>()!.OpenWithMissingGems(85);
        gallery.Shoot(game, "shop-short-of-gems");
        // The counted popup has to be gone before the header's plus is tapped, or the second shot
        // would not show the popup that the plus opens.
        game.Tap("NotEnoughGemsDialog/Frame/Close");
        game.Wait(0.5);
        // The header's plus counts nothing.
        game.Tap("HeaderGroup/Gems/AddGems");
        gallery.Shoot(game, "shop-more-gems");
    }

    [GalleryEntry]
    static void Vip(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        game.Wait(16);
        game.OpenNotice(InnGameNotice.IN_GAME_NOTIFY.VIPUser);
        gallery.Shoot(game, "shop-vip");
    }

    [GalleryEntry]
    static void Holidays(Gallery gallery)
    {
        // Five dates with at most four shots apiece. Each date is an hour before midnight UTC on
        // the eve of a new day.
        foreach (var (name, date) in (ReadOnlySpan<(string, DateTimeOffset)>)[
                     ("holly", new(2027, 11, 30, 23, 0, 0, TimeSpan.Zero)), ("winter", new(2027, 12, 19, 23, 0, 0, TimeSpan.Zero)), ("valentine", new(2028, 1, 31, 23, 0, 0, TimeSpan.Zero)),
                     ("easter", new(2028, 3, 31, 23, 0, 0, TimeSpan.Zero)), ("fireworks", new(2027, 6, 30, 23, 0, 0, TimeSpan.Zero))])
        {
            using var game = gallery.Start(Saves.AfterTutorial, new() { Date = date });
            // Takes the running game over midnight UTC: 30 November 23:00 becomes 1 December
            // 01:00.
            game.Clock.Advance(TimeSpan.FromHours(2));
            game.Wait(1);
            gallery.Shoot(game, $"holiday-{name}-notice");
            // Throws if no offer is available at the advanced time, so a date that misses its
            // holiday ends the entry here.
            var offer = HolidayAAAOfferV2Manager.Instance.offers.First(offer => offer.IsAvailableAtThisTime);
            game.Tap($"Notices/{offer.IGNToUse}");
            gallery.Shoot(game, $"holiday-{name}-dialog", settleSeconds: 1);
            game.Tap("INoticeV2HolidayOfferDialog/Frame/Close");
            game.OpenShop();
            game.ScrollTo($"Offers/{offer.Id}");
            gallery.Shoot(game, $"holiday-{name}-shop");
            // An offer with a gem cost gets no billing shot. The game is still disposed on the way
            // to the next date.
            if (offer.GemCost > 0) continue;
            game.Tap($"Offers/{offer.Id}/Buy");
            gallery.Shoot(game, $"holiday-{name}-billing");
        }
    }
}
