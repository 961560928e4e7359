/*
 * Sets up a spread of item amounts and levels in one game, then walks through the items page, its
 * dialogs and the header. The screens build on one another: three items are equipped first, the
 * dialog equips a fourth, and a further Equip then brings up the swap.
 */
namespace Tidewick.Workbench;

/// <summary>The items page, the item dialog in its states, a swap with every place taken, and the equipped items under the header.</summary>
static class ItemsGallery
{
    [GalleryEntry]
    static void Items(Gallery gallery)
    {
        using var game = gallery.Start(Saves.MiddleGame.With(RES_Type.Gems, 500));
        var items = ItemCatalogue.All;
        // Amounts run from 0 to 4 and repeat. Every third item also gets a level from 1 to its
        // MaxLevel: index 6 with a MaxLevel of 5 gets 1 + 6 % 5 = 2.
        foreach (var (index, item) in items.Index())
        {
            item.ChangeItemAmount(index % 5, RES_ChangeReason.ForTesting);
            if (index % 3 == 0) item.CurrentLevel = 1 + index % item.MaxLevel;
        }
        items[1].CurrentLevel = items[1].MaxLevel;
        foreach (var item in items.Where(item => item.IsUnlocked).Take(3)) item.Equip();

        game.Tap("Upgrades");
        game.Tap("ItemsTab");
        gallery.Shoot(game, "items-page");

        game.Tap("Bag/item-5");
        gallery.Shoot(game, "item-dialog-locked");
        game.Tap("UIEquipmentDialog/Frame/Close");
        game.Tap(game.Find("EquippedPlaces/Equipped").Children[0]);
        gallery.Shoot(game, "item-dialog-equipped");
        game.Tap("UIEquipmentDialog/Frame/Close");

        // Searched after the three are equipped, so it is a fourth item. It is then given the full
        // amount for its next level, which the Upgrade tap spends.
        var ready = items.First(item => item is { IsUnlocked: true, IsEquipped: false, IsMaxLevel: false });
        ready.ChangeItemAmount(ready.TotalItemAmountRequiredForNextLevel, RES_ChangeReason.ForTesting);
        game.Tap(game.Find("ItemsList").GetAllInChildren<UIEquipmentItem>().First(tile => tile.Item == ready).Node);
        gallery.Shoot(game, "item-dialog-ready");
        game.Tap("UIEquipmentDialog/Upgrade");
        gallery.Shoot(game, "item-dialog-levelled", settleSeconds: 0.2);
        game.Tap("UIEquipmentDialog/Equip");
        gallery.Shoot(game, "items-four-equipped");

        var another = items.First(item => item is { IsUnlocked: true, IsEquipped: false });
        game.Tap(game.Find("ItemsList").GetAllInChildren<UIEquipmentItem>().First(tile => tile.Item == another).Node);
        game.Tap("UIEquipmentDialog/Equip");
        gallery.Shoot(game, "items-swap");
        game.Tap("SelectBlocker");
        game.Tap("ChestInfo");
        gallery.Shoot(game, "items-chest-info");
        game.Tap("UIItemBoxInfoDialog/Frame/Close");
        game.Tap("UpgradeDialogHolder/Close");
        gallery.Shoot(game, "items-header");
    }
}
