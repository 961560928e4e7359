/*
 * Builds the nodes of the items page, its two popups and the header's equipped icons, and hands
 * them to the components that drive them. Place is the entry: it needs the stage to hold an
 * UpgradeDialogHolder already, builds the item dialog first because the grid takes it, then fills
 * the holder's items view and the header slot. Tile serves the grid as the template of an item,
 * while Dialog and ChestInfo make popups on the stage. Click handlers are attached once the
 * component that answers them exists.
 */
namespace Tidewick.Game;

/// <summary>Places the items page of the upgrade popup, the item dialog and the equipped items under the header.</summary>
public static class EquipmentLayout
{
    /// <summary>
    /// Four tiles and three gaps take 4 * 208 + 3 * 16 = 880. The equipped row insets its grid by
    /// one gap on both sides, leaving 916 - 32 = 884, so the four columns just fit; a wider tile or
    /// gap needs a wider page.
    /// </summary>
    const float PageWidth = 916, TileWidth = 208, TileHeight = 250, Frame = 190, Gap = 16, Columns = 4;
    const float DialogWidth = 860, DialogHeight = 1180, Inner = DialogWidth - 2 * Kit.Margin;

    public static void Place(Stage stage)
    {
        var upgrade = stage.Find<UpgradeDialogHolder>();
        var dialog = Dialog(stage);
        var cell = new Vector2(TileWidth, TileHeight);

        var equipped = new GridLayout { CellSize = cell, Spacing = new(Gap), Columns = (int)Columns, Align = Anchor.TopLeft, FitHeight = true }
            .On("Equipped").Across(1, TileHeight);
        // Lies over the bag with the swap caption and starts hidden. The grid receives its node as
        // selectBlocker, and a click on it cancels the selection.
        var blocker = Kit.Button("SelectBlocker", Tone.Plain, PageWidth, TileHeight).Stretched().Inactive()
            .Holding(Kit.Text("Caption", "item_swap", TextStyle.Body).Sized(PageWidth - 80, 180).Docked(Anchor.Top, 0, -40));
        // The blocker is a child of the bag's grid, so without this the grid would lay it out as
        // one more 208 by 250 cell instead of letting it stretch over the tiles.
        blocker.Node.Add(new LayoutElement { Ignore = true });
        blocker.Face.Alpha = 0.9f;
        var bag = new GridLayout { CellSize = cell, Spacing = new(Gap), Columns = (int)Columns, Align = Anchor.TopLeft, FitHeight = true }
            .On("Bag").Across(1, TileHeight).With(blocker);
        // Made before the list, since the round info button in the bag's heading takes its Open
        // method as the click handler.
        var chestInfo = ChestInfo(stage);
        var list = Kit.List("ItemsList",
            Kit.Text("EquippedCaption", "item_equipped", TextStyle.Heading).Aligned(Anchor.Left).Sized(PageWidth, 64),
            Kit.Row("EquippedPlaces", PageWidth, TileHeight + 2 * Gap, equipped.Stretched(Gap)),
            Kit.Group("BagHeading",
                Kit.Text("BagCaption", "item_bag", TextStyle.Heading).Aligned(Anchor.Left).Stretched(0, 0, 140, 0),
                Kit.RoundButton("ChestInfo", "icons/info", Tone.Navigate, Kit.TouchSize, chestInfo.Open).Pinned(Anchor.Right, -Kit.TouchSize / 2))
                .Sized(PageWidth, Kit.TouchSize + 8),
            bag);
        var finger = Kit.Finger(180).Inactive();
        // The grid component sits on the list's own node and gets the pieces built above by
        // reference, so they must all exist by now. The empty slot is a 190 card in a tile-sized
        // box, which keeps it in step with real tiles in the same grid.
        var grid = list.Node.Add(new UIItemGrid
        {
            equippedItems = equipped.Node,
            unequippedItems = bag.Node,
            uiEquipmentItemPrefab = Template.Of(Tile),
            uiEquipmentDialog = dialog,
            selectBlocker = blocker.Node,
            emptySlot = Template.Of<INodePart>(() => Kit.Card("EmptySlot", Tone.Disabled, Frame, Frame,
                Kit.Icon("icons/plus", 90).Named("Plus")).Sized(TileWidth, TileHeight)),
            scrollRect = list,
            finger = finger,
            closePanelBt = upgrade.Node.GetInChildren<DialogFrame>()!.CloseButton,
            tabPlane = upgrade.Tabs,
            popup = upgrade,
        });
        list.Node.AddChild(finger);
        blocker.OnClick += grid.CancelSelection;
        upgrade.ItemsView.With(list);

        // The same list goes to the line that shows the slots and to MainHeaderItemHolder, so
        // index 0 is the same slot in both. The holder takes a slot's first child as its picture
        // and requires an Image there, so nothing may be put before the icon. ToList matters too:
        // a lazy query would build new discs for each reader.
        var slots = Enumerable.Range(0, 4).Select(_ => Kit.Disc("Slot", Tone.Plain, 84, Kit.Icon(picture: null, 70)).Node).ToList();
        stage.EquippedSlot.With(Kit.Pill("EquippedItems", 420, 96, Kit.Line("Slots", spacing: 12).Stretched().With(slots))
            .Stretched().With(new MainHeaderItemHolder { itemSlots = slots }));
    }

    /// <summary>What each item chest may hold.</summary>
    static UIItemBoxInfoDialog ChestInfo(Stage stage)
    {
        const float RowHeight = 210, IconSize = 170, TextLeft = IconSize + 40;
        var chests = ChestCatalogue.All;
        // Collected into a list because the labels are read twice, by the rows and by the popup
        // that fills them in. Enumerating the query again would make a second set that is on no
        // row.
        List<Label> labels = [.. chests.Select(_ => Kit.Label("Info", TextStyle.Note).Aligned(Anchor.Left).Sized(Inner - TextLeft - 24, 120))];
        // The picture covers 20 to 190 from the left and the text starts at 210. Downwards, 14 +
        // 60 for the name and 120 + 14 for the label make 208 of the row's 210, so neither text
        // can grow without a taller row.
        var rows = chests.Zip(labels, (chest, label) => Kit.Row("Chest", Inner, RowHeight,
            Kit.Icon(chest.Icon, IconSize).Named("Picture").Pinned(Anchor.Left, 20 + IconSize / 2),
            Kit.Text("Name", chest.ChestName, TextStyle.Name).Aligned(Anchor.Left).Sized(Inner - TextLeft - 24, 60).Docked(Anchor.TopLeft, TextLeft, -14),
            label.Docked(Anchor.BottomLeft, TextLeft, 14))).ToList();
        // The height follows the catalogue: both margins, the title band, and a row plus one gap
        // for each chest, so a chest added there makes the popup taller.
        var height = 2 * Kit.Margin + DialogFrame.BandHeight + chests.Count * (RowHeight + Kit.Gap);
        var frame = Kit.Dialog("Frame", "item_chest_info_title", Tone.Navigate, DialogWidth, height, Kit.Column("Chests").Stretched().With(rows));
        return stage.Popup(frame, new UIItemBoxInfoDialog { chests = chests, infoLabels = labels });
    }

    static UIEquipmentItem Tile()
    {
        var frame = Kit.Icon(picture: null, Frame).Named("Rarity").Docked(Anchor.Top, 0, -4);
        // The heights add up exactly: 4 above the frame, 190 of frame, 52 of cards pill and 4
        // below make 250. A change to one of them makes the frame and the pill overlap or drift
        // apart.
        var tile = Kit.Group("Tile",
            frame.With(
                Kit.Disc("Background", Tone.Plain, 136).As(out var background),
                Kit.Icon(picture: null, 128).Named("Picture").As(out var icon),
                Kit.Pill("LevelBg", 96, 48, Kit.Label("Level", TextStyle.Tag).Stretched(6, 2, 6, 2).As(out var level)).Pinned(Anchor.TopLeft, 52, -26).As(out var levelBg),
                Kit.Icon("icons/arrow_up", 70).Named("LevelUp").Pinned(Anchor.TopRight, -30, -30).Inactive().As(out var arrow)),
            Kit.Pill("Cards", 180, 52, Kit.Label("Cards", TextStyle.Tag).Stretched(8, 2, 8, 2).As(out var cards)).Docked(Anchor.Bottom, 0, 4))
            .Sized(TileWidth, TileHeight);
        background.Outline = 0;
        var item = tile.Add(new UIEquipmentItem
        {
            icon = icon,
            colorBackground = background,
            rarityBackground = frame,
            currentAndMaxAmountLabel = cards,
            lvlLabel = level,
            lvlObjectBg = levelBg.Node,
            lvlUpObject = arrow.Node,
        });
        // The whole tile is the click target, and the handler passes the tile itself on to its
        // grid.
        tile.Clickable(item.OnItemClicked);
        return item;
    }

    static UIEquipmentDialog Dialog(Stage stage)
    {
        // Three lines, shared between the rows below and the dialog. The dialog shows and hides a
        // line through its parent, so each label needs a row of its own.
        List<Label> lines = [.. Enumerable.Range(0, 3).Select(_ => Kit.Label("Value", TextStyle.Value).Stretched(24, 0, 24, 0))];
        // The title takes the rarity's dark accent, which reads as ink does on the cream band, without an outline.
        var title = Kit.Label("Title", TextStyle.Title with { OutlineWidth = 0 });
        var splash = new Particles
        {
            Picture = Art.Get("icons/sparkle"),
            Bursts = [(0, 24)],
            Seconds = 0.1f,
            Life = (0.4f, 0.8f),
            Speed = (200, 520),
            Size = (10, 22),
            Spin = (-180, 180),
        }.On("Splash");

        // The pieces stack from the top: stage 0 to 320, meter 336 to 396, description 410 to 510,
        // effects 524 to 764, where 3 * 72 + 2 * 12 = 240. Nesting matters as well: the dialog
        // punches the parent of the arrow and the parent of the middle banner, so these must stay
        // inside IconHolder and Banner. The upgrade button holds two overlapping groups, the gem
        // price and the missing cards, and their canvas groups let the dialog show one at a time.
        var frame = Kit.Dialog("Frame", title, Tone.Plain, DialogWidth, DialogHeight,
            Kit.Group("Stage",
                Kit.Card("BannerLeft", Tone.Gem, 120, 110).At(-330, -20).Turned(8).As(out var dark1),
                Kit.Card("BannerRight", Tone.Gem, 120, 110).At(330, -20).Turned(-8).As(out var dark2),
                Kit.Group("Banner", Kit.Card("Middle", Tone.Gem, 640, 120).As(out var middle)),
                Kit.Group("IconHolder",
                    Kit.Disc("Glow", Tone.Plain, 290).As(out var glow),
                    Kit.Icon(picture: null, 250).Named("Picture").As(out var icon),
                    Kit.Icon("icons/arrow_up", 90).Named("LevelUp").Pinned(Anchor.TopRight, 10, 10).Inactive().As(out var arrow),
                    splash).Sized(290, 290),
                Kit.Disc("LevelCircle", Tone.Gem, 130, Kit.Label("Level", TextStyle.Number).Stretched(10).As(out var level)).At(-300, 110).As(out var circle))
                .Sized(Inner, 320).Docked(Anchor.Top),
            Kit.Meter("Cards", 600, 60, Tone.Gem).Docked(Anchor.Top, 0, -336).As(out var meter)
                .With(Kit.Label("Amount", TextStyle.Number).Stretched(16, 2, 16, 2).As(out var amount)),
            Kit.Label("Description", TextStyle.Note).Sized(Inner - 24, 100).Docked(Anchor.Top, 0, -410).As(out var description),
            Kit.Column("Effects", spacing: 12).Sized(Inner, 3 * 72 + 24).Docked(Anchor.Top, 0, -524)
                .With(lines.Select(line => Kit.Row("Line", Inner, 72, line))),
            Kit.Line("Buttons").Sized(Inner, 160).Docked(Anchor.Bottom).With(
                Kit.Button("Upgrade", Tone.Gem, 420, 160).As(out var upgrade).Holding(
                    Kit.Group("Gems",
                        Kit.Label("Caption", TextStyle.Tag).Sized(380, 44).Pinned(Anchor.Top).As(out var costCaption),
                        Kit.Price("icons/gem", TextStyle.Button).Stretched(0, 44, 0, 0).As(out var cost)).Stretched()
                        .With(new CanvasGroup()).As(out var gems),
                    Kit.Group("CardsWanted",
                        Kit.Label("Caption", TextStyle.Tag).Sized(380, 44).Pinned(Anchor.Top).As(out var needCaption),
                        Kit.Icon(picture: null, 64).Named("Card").Pinned(Anchor.Left, 60, -20).As(out var card),
                        Kit.Label("Wanted", TextStyle.Button).Stretched(100, 44, 0, 0).As(out var need)).Stretched()
                        .With(new CanvasGroup()).As(out var wanted)),
                Kit.Button("Equip", Tone.Gem, 340, 160).As(out var equip).Holding(Kit.Label("Caption", TextStyle.Button).Stretched().As(out var equipLabel))));

        var dialog = stage.Popup(frame, new UIEquipmentDialog
        {
            icon = icon,
            iconBackground = glow,
            upgradeButtonImageForFragment = card,
            rarityBannerDark1 = dark1,
            rarityBannerDark2 = dark2,
            rarityBannerMiddle = middle,
            lvlCircle = circle,
            lvlBar = meter.Bar,
            lvlLabel = level,
            currentAndMaxAmountLabel = amount,
            titleLabel = title,
            descriptionLabel = description,
            upgradeButtonCostLabelStr = costCaption,
            upgradeButtonCostLabelNum = cost.Amount,
            upgradeButtonNeedMoreLabelStr = needCaption,
            upgradeButtonNeedMoreLabelNum = need,
            equipButtonLabel = equipLabel,
            closeButton = frame.CloseButton,
            upgradeButton = upgrade,
            equipButton = equip,
            lvlUpObject = arrow.Node,
            lvlupSplash = splash,
            valueAndAttribute = lines,
            LVupLableCanvasGroup = gems.Require<CanvasGroup>(),
            upgradeLableCanvasGroup = wanted.Require<CanvasGroup>(),
            richStringColor = "<color=#ff6b57>{0}</color>",
            rarityColors = [Palette.Green, Palette.Sky, Palette.Plum],
        });
        // Attached once, here, for the life of the dialog. The weapon guide adds its own handler
        // to the equip button later and takes it off again, leaving this one in place.
        upgrade.OnClick += dialog.Upgrade;
        equip.OnClick += dialog.EquipOrUnequip;
        return dialog;
    }
}
