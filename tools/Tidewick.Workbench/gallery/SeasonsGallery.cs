/*
 * Plays Christmas Eve from the calendar's notice to the bought advent offer in one game. The steps
 * depend on their order: a quest is claimed before the notice is awaited, and repeated taps on the
 * same day land the present, open it and bring the bonus present.
 */
namespace Tidewick.Workbench;

/// <summary>The Christmas calendar, its present and the bonus present of a starred day.</summary>
static class SeasonsGallery
{
    [GalleryEntry]
    static void Christmas(Gallery gallery)
    {
        // The 24th is a starred day: every step of the present is seen.
        using var game = gallery.Start(Saves.AfterTutorial, new() { Date = new(2027, 12, 24, 10, 0, 0, TimeSpan.Zero) });
        game.CompleteQuest();
        game.ClaimQuest();
        game.DismissCrewOffer();
        game.WaitFor("Notices/ChristmasGift");
        gallery.Shoot(game, "xmas_icon");
        game.OpenCalendar();
        gallery.Shoot(game, "xmas_calendar", settleSeconds: 0.5);
        // No wait after the tap, so that the shot's own settling time decides which moment of the
        // animation is caught. The same holds for the taps below.
        game.TapToday(thenWait: 0);
        gallery.Shoot(game, "xmas_present_landing", settleSeconds: 0.3);
        gallery.Shoot(game, "xmas_present", settleSeconds: 1.2);
        game.TapToday(thenWait: 0);
        gallery.Shoot(game, "xmas_present_opening", settleSeconds: 0.5);
        gallery.Shoot(game, "xmas_present_rewards", settleSeconds: 2.5);
        game.TapToday(thenWait: 0);
        gallery.Shoot(game, "xmas_bonus_present", settleSeconds: 3.5);
        game.Tap("advent_offer/Peek");
        gallery.Shoot(game, "xmas_advent_preview", settleSeconds: 1);
        game.Tap("advent_offer/Preview");
        game.Tap("advent_offer/Buy");
        game.ConfirmPurchase();
        gallery.Shoot(game, "xmas_advent_bought", settleSeconds: 2.5);
    }
}
