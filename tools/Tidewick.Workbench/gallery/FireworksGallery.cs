/*
 * Shows the firework button when ready, in use, cooling down and empty, then the shop, the
 * power-ups and the boosts. Each entry starts its own game and first gives it the stock, gems or
 * skills that its pictures need.
 */
namespace Tidewick.Workbench;

/// <summary>The fireworks, the power-ups and the boosts: a volley in the air, each look of their buttons, and their cards.</summary>
static class FireworksGallery
{
    [GalleryEntry]
    static void Volley(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        game.GiveFireworks(3);
        game.Wait(2);
        gallery.Shoot(game, "fireworks-ready", settleSeconds: 0.5);
        game.Tap("FireworkButton/Face");
        // The three shots follow one volley, after 0.62, 1.12 and 3.12 seconds.
        gallery.Shoot(game, "fireworks-volley", settleSeconds: 0.62);
        gallery.Shoot(game, "fireworks-bursts", settleSeconds: 0.5);
        gallery.Shoot(game, "fireworks-cooldown", settleSeconds: 2);
    }

    [GalleryEntry]
    static void GetMore(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        // Gives the negative of the current stock, which leaves none: with 3 in hand it gives -3.
        // The tap below then opens the offer of more instead of a volley.
        game.GiveFireworks(-game.Fireworks);
        gallery.Shoot(game, "fireworks-empty", settleSeconds: 1);
        game.Tap("FireworkButton/Face");
        gallery.Shoot(game, "fireworks-get-more");
    }

    [GalleryEntry]
    static void Bought(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        game.Give(RES_Type.Gems, 500);
        game.Tap("ShopButton");
        gallery.Shoot(game, "fireworks-shop");
        game.Tap("FireworkPack/Buy");
        gallery.Shoot(game, "fireworks-bought", settleSeconds: 2.5);
    }

    [GalleryEntry]
    static void PowerUps(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        // Levels the skills directly, so that their buttons appear without any purchase.
        foreach (var name in (string[])["ShoalCall", "AutoCatch", "HeartFishing"]) SkillCatalogue.Get(name).LevelUpForFree();
        game.Wait(1);
        gallery.Shoot(game, "powerups-ready");
        game.Tap("PowerUpAutoCatch/Button");
        game.Tap("PowerUpHeart/Button");
        // ShoalCall has not been tapped, so its button can be compared with the two that are
        // cooling.
        gallery.Shoot(game, "powerups-cooling", settleSeconds: 3);
    }

    [GalleryEntry]
    static void Boosts(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        // The gems have to be there before the two boosts are bought with them.
        game.Give(RES_Type.Gems, 20);
        game.BuyInShop("RushTime");
        game.BuyInShop("GoldFishing");
        gallery.Shoot(game, "boosts-gold-sea", settleSeconds: 6);
        game.Tap("ShopButton");
        gallery.Shoot(game, "boosts-cooling");
    }
}
