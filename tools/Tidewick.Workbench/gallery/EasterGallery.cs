/*
 * Follows one egg from its spot in the sea to its reward, then opens the hunt's dialog and buys
 * the basket, all in one game. The start has a fixed date, since the hunt's notice has to appear
 * whatever the day on which the gallery is run.
 */
namespace Tidewick.Workbench;

/// <summary>The Easter egg hunt: an egg at its spot, its popup from arrival to reward, and the hunt's dialog with what the basket holds, and after it is bought.</summary>
static class EasterGallery
{
    [GalleryEntry]
    static void Easter(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial, new() { Date = new(2027, 4, 2, 10, 0, 0, TimeSpan.Zero) });
        game.WaitFor("Notices/EasterEvent");
        game.Relaunch(after: TimeSpan.FromDays(1));
        game.WaitFor("Notices/EasterEvent");
        gallery.Shoot(game, "easter_sea", settleSeconds: 0.5);
        // The hiding place takes two taps before the egg itself can be tapped.
        game.Tap("EasterEggs/Spot1/Egg/Hiding");
        game.Tap("EasterEggs/Spot1/Egg/Hiding");
        gallery.Shoot(game, "easter_egg_shown", settleSeconds: 0.3);
        game.Tap("EasterEggs/Spot1/Egg/Visual");
        gallery.Shoot(game, "easter_opening", settleSeconds: 2);
        game.Tap($"{GameDriver.EggOpening}/Hatch");
        // Three shots follow this one tap, after 0.2, 0.55 and 1.55 seconds.
        gallery.Shoot(game, "easter_opening_crack", settleSeconds: 0.2);
        gallery.Shoot(game, "easter_opening_split", settleSeconds: 0.35);
        gallery.Shoot(game, "easter_opening_reward", settleSeconds: 1);
        game.Tap($"{GameDriver.EggOpening}/Hatch");
        game.Wait(1);
        game.OpenEggHunt();
        gallery.Shoot(game, "easter_hunt", settleSeconds: 0.5);
        game.Tap($"{GameDriver.EggHunt}/Info");
        gallery.Shoot(game, "easter_hunt_basket", settleSeconds: 0.6);
        RES_Manager.Instance.GiveGems(1000, null);
        game.BuyBasket();
        // Buying brings up reveals, which have to be gone before the dialog is shot.
        game.SkipReveals();
        gallery.Shoot(game, "easter_hunt_bought", settleSeconds: 0.5);
    }
}
