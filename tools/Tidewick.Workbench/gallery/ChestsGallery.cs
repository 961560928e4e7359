/*
 * Plays the ways a prize reaches the player and takes pictures between the steps. Each entry
 * starts a game of its own, so none depends on another. Within an entry the order is fixed, since
 * a tap needs the dialog that an earlier step opened. Some dialogs are reached by playing, while
 * the openings, the reveal and the reward boxes are called up directly.
 */
namespace Tidewick.Workbench;

/// <summary>The chests and their openings, the gem chest, the cash package and the reveal of a prize.</summary>
static class ChestsGallery
{
    [GalleryEntry]
    static void ItemChest(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial.With(RES_Type.Gems, 200));
        game.ReceiveChest(1);
        gallery.Shoot(game, "chest_icon");
        game.Tap("Notices/ItemChest");
        gallery.Shoot(game, "chest_dialog");
        game.Tap("INoticeV2ItemChestDialog/Open");
        gallery.Shoot(game, "chest_opening_enter", settleSeconds: 0.5);
        // Settle times add up over the shots that follow one tap: this one comes after 0.5 and
        // then 1.2 seconds, 1.7 in all.
        gallery.Shoot(game, "chest_opening_first_card", settleSeconds: 1.2);
        for (var click = 0; click < 3; click++)
        {
            game.Tap("ItemBoxTweener/Opening");
            game.Wait(1.2);
        }
        gallery.Shoot(game, "chest_opening_row", settleSeconds: 0.2);
    }

    [GalleryEntry]
    static void Openings(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        // The chests share one game, so each opening is clicked through and given a second to
        // leave before the next one starts.
        foreach (var chest in ChestCatalogue.All)
        {
            CChestBoxManager.Instance.OpenChest(chest, "");
            gallery.Shoot(game, $"opening_{chest.Name}", settleSeconds: 1.8);
            game.ClickThroughOpening();
            game.Wait(1);
        }
    }

    [GalleryEntry]
    static void GemChest(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        // Waits for a video before the chest is caught, as both the unlocking and the doubling
        // below go through one.
        game.WaitForVideo();
        game.Catch(new INotifyGemChest { GemAmount = 7 });
        gallery.Shoot(game, "gem_chest_locked");
        game.WatchVideo("INoticeV2GemChestDialog/Unlock");
        gallery.Shoot(game, "gem_chest_unlocked");
        game.WatchVideo("INoticeV2GemChestDialog/Double");
        gallery.Shoot(game, "gem_chest_doubled", settleSeconds: 0.5);
        game.Tap("INoticeV2GemChestDialog/Claim");
        gallery.Shoot(game, "gem_chest_flight", settleSeconds: 0.5);
    }

    [GalleryEntry]
    static void Package(Gallery gallery)
    {
        using var game = gallery.Start(Saves.NightWatch);
        game.WaitForVideo();
        game.Catch(new INotifyPackage());
        gallery.Shoot(game, "package");
        game.WatchVideo("INoticeV2PackageDialog/Multiply");
        gallery.Shoot(game, "package_multiplied", settleSeconds: 0.3);
        game.Tap("INoticeV2PackageDialog/Open");
        gallery.Shoot(game, "package_paid", settleSeconds: 0.5);
    }

    [GalleryEntry]
    static void Reveal(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        var reveal = PopupsInteractionHandler.Instance.GetDialog<Unlock_TreasureGetItemEffect>()!;
        // Called on the dialog itself, with no chest or purchase behind it. Both shots belong to
        // the same fall, the first after 0.6 seconds and the second after 3.1.
        reveal.UnlockEffect(Art.Get("treasures/compass"), "reveal_ok", "chest_opening_hint", "", null);
        gallery.Shoot(game, "reveal_falling", settleSeconds: 0.6);
        gallery.Shoot(game, "reveal", settleSeconds: 2.5);
    }

    [GalleryEntry]
    static void RewardBoxes(Gallery gallery)
    {
        using var game = gallery.Start(Saves.AfterTutorial);
        var colours = GamerewardVisualAttributes.Instance;
        var overlay = game.Find("Overlay");
        var bubble = overlay.AddChild(RewardsLayout.PreviewBubble(760).At(0, 300));
        var gems = RewardsLayout.Box();
        gems.SetContentAsGems("25", 1);
        var chest = RewardsLayout.Box();
        // Takes the second chest of the catalogue, which must therefore hold at least two.
        chest.SetContent(ChestCatalogue.All[1].Icon, colours.itemBoxBgColor, "1", 1);
        var crown = RewardsLayout.Box();
        crown.SetContent(colours.crownExpIcon, colours.crownExpColor, "100", 1);
        var item = RewardsLayout.Box();
        item.SetContent(ItemCatalogue.All[0].Icon, colours.GetItemColor(Rarity.Rare), "3", 1);
        // The boxes are filled before the bubble takes them, and the bubble is already on the
        // overlay by then.
        bubble.Init([gems, chest, crown, item]);
        bubble.SetColorTheme(Palette.Sand);
        bubble.PeekReward();
        overlay.AddChild(Kit.Icon("items/painted_egg", 300).At(0, -300)).Node.Add(new VisuallyEggController { appearSound = Sounds.Get("reward/egg") });
        gallery.Shoot(game, "reward_boxes", settleSeconds: 0.6);
    }
}
