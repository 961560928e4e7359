/*
 * Starts games on chosen dates, because the date decides which offer is on, and shoots the
 * notice's dialog or the shop card. The weekday offers come from a small table, while the starter
 * offer also needs a quest claimed first.
 */
namespace Tidewick.Workbench;

/// <summary>Each special offer's notice dialog and shop card, and the chest of the month in the shop.</summary>
static class OffersGallery
{
    // The driver's default day is a Wednesday.
    static readonly DateTimeOffset Wednesday = new GameOptions().Date;

    [GalleryEntry]
    static void Offers(Gallery gallery)
    {
        // The days are added to the Wednesday: 2 gives the Friday and 4 the Sunday.
        foreach (var (name, days, notice, dialog) in (ReadOnlySpan<(string, int, string, string)>)[
            ("wednesday", 0, "SpecialOffer_Wednesday", "INoticeV2SpecialOfferDialog_Wednesday"),
            ("friday", 2, "SpecialOffer_friday", "INoticeV2SpecialOfferDialog_Friday"),
            ("weekend", 4, "SpecialOffer_Weekend", "INoticeV2SpecialOfferDialog_Weekend")])
        {
            // A new game for each date, disposed at the end of its pass before the next one
            // starts.
            using var game = gallery.Start(Saves.MiddleGame, new GameOptions { Date = Wednesday.AddDays(days) });
            game.Tap($"Notices/{notice}");
            gallery.Shoot(game, $"offer-{name}-dialog");
            game.Tap($"{dialog}/Frame/Close");
            game.Wait(1);
            game.Tap("ShopButton");
            game.ScrollTo("SpecialOffers");
            gallery.Shoot(game, $"offer-{name}-shop");
        }
    }

    [GalleryEntry]
    static void Starter(Gallery gallery)
    {
        // The day after is a Thursday, which none of the dates in Offers falls on.
        using var game = gallery.Start(Saves.MiddleGame, new GameOptions { Date = Wednesday.AddDays(1) });
        // SecondBoat has to be completed and claimed before the starter notice is tapped.
        game.SkipToQuest("SecondBoat");
        game.CompleteQuest();
        game.ClaimQuest();
        game.Wait(1);
        game.Tap("Notices/SpecialOffer_Novice");
        gallery.Shoot(game, "offer-starter-dialog");
    }

    [GalleryEntry]
    static void ChestOfTheMonth(Gallery gallery)
    {
        // The day of content/data/special_offers.json.
        using var game = gallery.Start(Saves.MiddleGame, new GameOptions { Date = new(2027, 6, 15, 10, 0, 0, TimeSpan.Zero) });
        game.Tap("ShopButton");
        game.ScrollTo("ChestOffer");
        gallery.Shoot(game, "offer-chest-shop");
    }
}
