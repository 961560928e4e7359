/*
 * Plays through the items tab of the upgrade dialog: levelling an item, equipping it, swapping it
 * for another, reading tiles and chest odds, and the guide for a first weapon. Tests set cards,
 * levels and gems directly, open the tab, then tap a tile to reach the item's dialog. Tiles move
 * between the bag and the equipped places, so they are looked up again at each step. The guide's
 * step is kept in the saved preferences, which lets it carry on after a relaunch.
 */
using static Tidewick.Tests.ProgressionFixture;

namespace Tidewick.Tests;

public class ItemScreenTests
{
    static Item Harpoon => ItemCatalogue.Get("Harpoon");

    /// <summary>
    /// Reads the saved step afresh on each use; 0 means that the guide has not begun.
    /// </summary>
    static int Guide => EEEncryptedV2PlayerPrefs.GetInt(UIEquipmentDialog.GuideKey, 0);

    [Fact]
    public void A_player_levels_an_item_equips_it_and_takes_it_off_again()
    {
        using var game = Start();
        // The totals before anything is equipped. They must change with the harpoon on and be the
        // same again, entry by entry, once it is off.
        var without = AllTotals();
        Harpoon.ChangeItemAmount(1, RES_ChangeReason.ForTesting);
        SetBalance(RES_Type.Gems, Harpoon.TotalGemsRequiredForNextLevel);
        OpenItems(game);
        Assert.False(game.Sees("Equipped/EquippedItems"));

        TapTile(game, Harpoon);
        // At level 0 an item can be levelled but not equipped, even with its card in hand.
        Assert.False(game.CanTap("UIEquipmentDialog/Equip"));
        game.Tap("UIEquipmentDialog/Upgrade");
        Assert.Equal((1, 0, "Lv:1"), (Harpoon.CurrentLevel, game.Gems, game.TextOf("UIEquipmentDialog/LevelCircle")));

        game.Tap("UIEquipmentDialog/Equip");
        Assert.True(Harpoon.IsEquipped);
        // An equipped tile sits in a slot inside EquippedPlaces, two levels up, while a tile in
        // the bag is a direct child of Bag.
        Assert.Equal("EquippedPlaces", TileOf(Harpoon).Node.Parent!.Parent!.Name);
        Assert.NotEqual(without["BossDamageModifier"], AllTotals()["BossDamageModifier"]);
        Assert.True(game.Sees("Equipped/EquippedItems"));

        TapTile(game, Harpoon);
        Assert.Equal("Take off", game.TextOf("UIEquipmentDialog/Equip"));
        game.Tap("UIEquipmentDialog/Equip");
        Assert.Equal("Bag", TileOf(Harpoon).Node.Parent!.Name);
        Assert.Equal(without, AllTotals());
    }

    [Fact]
    public void With_every_place_taken_an_equip_waits_for_the_item_it_replaces()
    {
        using var game = Start();
        var items = ItemCatalogue.All.Take(6).ToList();
        // Level 1 is the least that allows equipping. Four of the six then fill all the places,
        // leaving one to equip and one that must not be open to choice.
        foreach (var item in items) item.CurrentLevel = 1;
        foreach (var item in items.Take(4)) item.Equip();
        OpenItems(game);
        Assert.Empty(game.FindAll("EquippedPlaces/EmptySlot"));

        TapTile(game, items[4]);
        game.Tap("UIEquipmentDialog/Equip");
        Assert.True(game.Sees("SelectBlocker"));
        Assert.False(game.CanTap(TileOf(items[5]).Node.Path));
        // A tap on the blocker calls the exchange off, and the four equipped items stay as they
        // were.
        game.Tap("SelectBlocker");
        Assert.Equal([true, true, true, true, false, false], items.Select(item => item.IsEquipped));

        TapTile(game, items[4]);
        game.Tap("UIEquipmentDialog/Equip");
        // The index is read before the swap, because the tap moves the tile. The newcomer must
        // take that very place, not the end of the row.
        var place = TileOf(items[1]).Node.SiblingIndex;
        TapTile(game, items[1]);
        Assert.Equal([true, false, true, true, true, false], items.Select(item => item.IsEquipped));
        Assert.Equal(place, TileOf(items[4]).Node.SiblingIndex);
        Assert.False(game.Sees("SelectBlocker"));
    }

    /// <summary>
    /// The label shows cards held against cards needed, which is the level plus one: 1 at level 0,
    /// 2 at level 1. The arrow shows when the cards suffice, and at level 10 the label is Max with
    /// no arrow, whatever the cards.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, "0/1", false)]
    [InlineData(1, 0, true, "1/1", true)]
    [InlineData(1, 1, true, "1/2", false)]
    [InlineData(5, 10, true, "Max", false)]
    public void A_tile_shows_whether_the_item_is_owned_its_cards_and_whether_it_can_level(int cards, int level, bool owned, string label, bool arrow)
    {
        using var game = Start();
        Harpoon.CurrentLevel = level;
        Harpoon.ChangeItemAmount(cards, RES_ChangeReason.ForTesting);
        OpenItems(game);
        var tile = TileOf(Harpoon);
        Assert.Equal((owned, label, arrow), (tile.icon.Color == Color.White, tile.currentAndMaxAmountLabel.PlainText, tile.lvlUpObject.ActiveSelf));
    }

    [Fact]
    public void The_chest_page_tells_what_each_chest_may_hold()
    {
        using var game = Start();
        OpenItems(game);
        game.Tap("ChestInfo");
        var infos = game.FindAll("UIItemBoxInfoDialog/Chest/Info").ConvertAll(node => node.Require<Label>().PlainText);
        // The counts are compared first because Zip stops at the shorter list and would pass over
        // a missing chest.
        Assert.Equal(ChestCatalogue.All.Count, infos.Count);
        Assert.All(ChestCatalogue.All.Zip(infos), pair => Assert.Equal(
            $"Up to {pair.First.MaxItemAmount} cards. Rare: {pair.First.MinRare} to {pair.First.MaxRare}, {pair.First.RareChance}% chance. " +
            $"Epic: {pair.First.MinEpic} to {pair.First.MaxEpic}, {pair.First.EpicChance}% chance.", pair.Second));
    }

    // Two quits at the dialog used to bring a weapon still at level 0 to the equip step, with every button dead.
    [Theory]
    [InlineData(0, new[] { 1, 2, 3, 4 })]
    [InlineData(2, new[] { 2, 3, 4 })]
    public void The_weapon_guide_ends_with_a_levelled_weapon_equipped_however_often_it_was_left(int quits, int[] steps)
    {
        using var game = Start();
        Harpoon.ChangeItemAmount(3, RES_ChangeReason.ForTesting);
        // With no gems at all, the guide's upgrades must still go through, or the player would be
        // stuck in a dialog that cannot be closed.
        SetBalance(RES_Type.Gems, 0);
        for (var quit = 0; quit < quits; quit++)
        {
            OpenGuidedDialog(game);
            game.Relaunch();
        }
        OpenGuidedDialog(game);
        Assert.False(game.CanTap("UpgradeDialogHolder/Close"));

        // The first step noted depends on the quits: opening the dialog gives 1 in a new game, but
        // 2 after two quits.
        var seen = new List<int> { Guide };
        // Both conditions are needed: a guide already at step 3 must not go on to equipping while
        // the weapon is still locked.
        while (Harpoon.IsUnlocked == false || Guide < 3)
        {
            Assert.True(game.CanTap("UIEquipmentDialog/Upgrade") && !game.CanTap("UIEquipmentDialog/Equip"));
            game.Tap("UIEquipmentDialog/Upgrade");
            game.Wait(0.5);
            seen.Add(Guide);
        }
        Assert.False(game.CanTap("UIEquipmentDialog/Upgrade"));
        game.Tap("UIEquipmentDialog/Equip");
        seen.Add(Guide);
        // Distinct drops repeats, as an upgrade may leave the step where it was.
        Assert.Equal(steps, seen.Distinct());
        Assert.True(Harpoon.IsEquipped);

        // The popup is off the stack, and every tile answers again.
        game.Wait(1);
        Assert.False(PopupsInteractionHandler.Instance.HasDialogActive());
        Scene.Root.GetInChildren<UpgradeDialogHolder>(includeInactive: true)!.Open();
        game.Tap("ItemsTab");
        TapTile(game, ItemCatalogue.Get("CorkFloat"));
        Assert.Equal(ItemCatalogue.Get("CorkFloat").Title.Text, game.TextOf("UIEquipmentDialog/Band/Title"));
    }

    static void OpenGuidedDialog(GameDriver game)
    {
        // Set again on each opening, since a relaunch comes between. The step is read whenever the
        // function is called, so it offers the harpoon up to step 3 and nothing from step 4.
        ItemManager.Instance.GetItemEquipmentInBag = () => Guide < 4 ? Harpoon : null;
        OpenItems(game);
        game.Tap(TileOf(Harpoon).Node);
        game.Wait(0.5);
    }

    [Fact]
    public void An_effect_that_adds_up_tenths_reads_as_a_person_would_write_it()
    {
        using var game = Start();
        var boots = ItemCatalogue.Get("RubberBoots");
        boots.CurrentLevel = 8;
        OpenItems(game);
        TapTile(game, boots);

        Assert.EndsWith("(+0.8x)", game.TextOf("UIEquipmentDialog/Effects/Line/Value"));
        // Eight times 0.1f is not exactly 0.8 in binary, so the text has to be rounded. Zero
        // carries no sign, and very large or small values are written out without an exponent.
        Assert.Equal(["+0.8", "-0.25", "0", "+1000000", "+0.000015"], new[] { 0.1f * 8, -0.25f, 0, 1e6f, 1.5e-5f }.Select(EffectText.Signed));
    }

    static void OpenItems(GameDriver game) => game.OpenUpgrades("ItemsTab");

    /// <summary>
    /// Searches inactive nodes as well, so a tile is found even while the grid is hidden.
    /// </summary>
    static UIEquipmentItem TileOf(Item item) => Scene.Root.GetInChildren<UIItemGrid>(includeInactive: true)!.TileOf(item)!;

    static void TapTile(GameDriver game, Item item) => game.TapItem(item);
}
