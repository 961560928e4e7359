/*
 * Plays one game on a middle save through several shortages and photographs the help panel that
 * each brings up. Gems, cash and item cards run short in turn, and TakeHelp then follows one
 * shortcut of the panel to the shop or the upgrades. Every part closes what it opened, because the
 * next tap starts from the play screen.
 */
namespace Tidewick.Workbench;

/// <summary>The help panel on each topic, each opened where the player runs short, and the hands that its shortcuts show.</summary>
static class HelpGallery
{
    [GalleryEntry]
    static void Help(Gallery gallery)
    {
        using var game = gallery.Start(Saves.MiddleGame);
        // Takes the very amount held, which leaves zero gems for the tap on MoreGems.
        RES_Manager.Instance.TakeResource(RES_Type.Gems, RES_Manager.Instance.GetResourceAmount(RES_Type.Gems));
        game.Tap("Upgrades");
        game.Tap("CrewTab");
        game.Tap("HireRow/MoreGems");
        gallery.Shoot(game, "help-gems");
        game.TakeHelp(goToType.shop_gem);
        game.Tap("Shop/Back");
        game.Wait(0.8);

        game.Tap("MapButton");
        game.Tap("Voyage/TooDear");
        gallery.Shoot(game, "help-cash");
        game.TakeHelp(goToType.upgrade_cash);
        gallery.Shoot(game, "help-hand-boat", settleSeconds: 0.3);
        game.Tap("UpgradeDialogHolder/Close");

        var item = ItemCatalogue.All[0];
        // Lifts an item at level 0 to 1 and leaves a higher level alone.
        item.CurrentLevel = Math.Max(item.CurrentLevel, 1);
        game.Tap("Upgrades");
        game.Tap("ItemsTab");
        game.Tap(game.Find("ItemsList").GetAllInChildren<UIEquipmentItem>().First(tile => tile.Item == item).Node);
        game.Tap("UIEquipmentDialog/Upgrade");
        gallery.Shoot(game, "help-cards");
        game.TakeHelp(goToType.shop_itembox);
        gallery.Shoot(game, "help-hand-chests", settleSeconds: 0.3);
        game.Tap("Shop/Back");
        game.Wait(0.8);

        foreach (var (topic, name) in new[] { (panel_type.BOSS, "help-boss"), (panel_type.ADTicket, "help-tickets") })
        {
            HelperV2Manager._Ins.OpenViewForType(topic);
            gallery.Shoot(game, name);
            game.Tap("HelpPanel/Close");
        }
    }
}
