using System.Globalization;

namespace Tidewick.Game;

/// <summary>
/// Places the shop panel and its list, top to bottom: the wheel's place, the free gems, the chests, the goods that other features
/// put in, the offers, the gift packs and the gem packs. Placed with the interface, before the features that add rows.
/// </summary>
public static class ShopScreenLayout
{
    public const float RowWidth = 900, RowHeight = 200;
    const float RimWidth = 12;

    static readonly Color[] ChestLit = [Color.White, Color.White], ChestGrey = [new(0.55f, 0.55f, 0.55f, 1), new(0.7f, 0.7f, 0.7f, 1)];

    public static void Place(Stage stage)
    {
        var data = ShopData.Current;
        Node wheel = Section("Wheel"), free = Section("FreeGems"), chests = Section("Chests"), goods = Section("Goods"), offers = Section("Offers");
        Node gifts = Section("GiftPacks"), packs = Section("GemPacks");
        var list = Kit.List("Rows", wheel, free, chests, goods, offers, gifts, packs).Stretched(60, 420, 60, 250);
        var screen = new GameShop_Screen { scrollRect = list, wheel = wheel, goods = goods, offers = offers, FreeGemY = 0 };
        stage.ShopPanel.With(screen, Backdrop(screen).With(list));

        free.With(FreeGemsLine(stage, data.FreeGems, out var tile));
        screen.freeGem = tile.Node;

        chests.With(Heading("ChestsHeading", "shop_chests_heading"));
        foreach (var name in data.Chests) chests.With(ChestRow(screen, ChestCatalogue.Get(name)));
        chests.Add(new SeaportBoxHolderReferencer());

        gifts.With(Heading("GiftPacksHeading", "shop_gifts_heading"));
        foreach (var pack in data.GiftPacks) gifts.With(GiftPacksLayout.Card(pack));

        packs.With(Heading("GemPacksHeading", "shop_gems_heading"));
        foreach (var id in data.GemPacks)
        {
            var row = GemPackRow(id);
            packs.With(row);
            screen.AddGemPack(row.Node);
        }
    }

    /// <summary>A column of rows that is as tall as they are.</summary>
    public static Node Section(string name) => new VerticalLayout { Spacing = Kit.Gap, Align = Anchor.Top, FitHeight = true }.On(name).Node;

    public static Label Heading(string name, TextKey key) => Kit.Text(name, key, TextStyle.Heading).Aligned(Anchor.Left).Sized(RowWidth, 80);

    /// <summary>A button that shows a price in money.</summary>
    public static KitButton MoneyButton(string name, out Label price, Action? onClick = null) =>
        Kit.Button(name, Tone.Confirm, 280, 130, onClick).Holding(Kit.Label("Price", TextStyle.Button).Stretched().As(out price));

    static Image Backdrop(GameShop_Screen screen) =>
        new Image { Color = Palette.Sand, BlocksPointer = true }.On("Backdrop").Stretched().With(
            Kit.Icon("icons/shop", 150).Pinned(Anchor.Top, -250, -320),
            Kit.Text("Title", "screen_shop", TextStyle.Hero).Sized(600, 150).Pinned(Anchor.Top, 90, -320),
            NavigatorLayout.BackButton(Anchor.BottomRight, screen.ReturnMain));

    // The day's free gems beside the chest of free gems.
    static Node FreeGemsLine(Stage stage, int gems, out GameShop_FreeGem tile)
    {
        var freeTile = Kit.Card("FreeGem", Tone.Gem, 440, 420,
            Kit.Text("Name", "shop_free_gem_title", TextStyle.Name with { Color = Color.White }).Sized(400, 60).Pinned(Anchor.Top, 0, -50),
            Kit.Icon("icons/gem_pile", 150).At(0, 55),
            Kit.Label("Amount", TextStyle.Number, $"x{gems.ToString(CultureInfo.InvariantCulture)}").Sized(200, 60).At(110, 0),
            // Under the time and the button, which say when the next gems come.
            new Image { Color = Palette.Shade }.On("Mask").Stretched().Inactive().As(out var mask),
            Kit.Label("Time", TextStyle.Tag).Sized(400, 50).Pinned(Anchor.Bottom, 0, 155).As(out var time),
            Kit.Button("Get", Tone.Confirm, 360, 120).Holding(Kit.Label("Caption", TextStyle.Button).Stretched().As(out var caption))
                .Pinned(Anchor.Bottom, 0, 80).As(out var get),
            Kit.Badge(out _).Named("RedPoint").Pinned(Anchor.TopRight, -16, -16).Inactive().As(out var redPoint));
        tile = freeTile.Node.Add(new GameShop_FreeGem { timeText = time, mask = mask.Node, GetButton = get, GetGemCount = gems, buttonText = caption });
        stage.Manage(new FoodTimeManager { shop_FreeGem = tile, shopRedPoint = redPoint.Node });

        var chestArt = Kit.Icon("shop/gift_chest", 140).At(0, 58);
        var gemsInside = Kit.Icon("shop/gift_chest_gems", 140).At(0, 58);
        var breathe = chestArt.Node.Add(new Daily_Gift2ChestTween());
        var collect = Kit.Button("Collect", Tone.Reward, 360, 120).Holding(
            Kit.Text("Free", "shop_daily_gift_free", TextStyle.Button).Stretched().As(out var forFree),
            Kit.Label("Expires", TextStyle.Number).Stretched().As(out var expires)).Pinned(Anchor.Bottom, 0, 80);
        // The button's rim, which takes colours of its own: a deeper gold while the chest is ready, grey while it waits.
        var rim = new Plate { Radius = 50, Outline = Plate.InkWidth }.On("Rim").Sized(360 + 2 * RimWidth, 120 + 2 * RimWidth).Pinned(Anchor.Bottom, 0, 80);
        // What the last opening gave, over the button that counts down to the next.
        var got = Kit.Label("Collected", TextStyle.Number).Aligned(Anchor.Left).Sized(120, 50).Pinned(Anchor.Bottom, 30, 172)
            .With(Kit.Icon("icons/gem", 50).At(-90, 0)).As(out var collected);
        var chest = Kit.Card("DailyGift", Tone.Reward, 440, 420,
            Kit.Text("Name", "shop_daily_gift_title", TextStyle.Name with { Color = Color.White }).Sized(400, 60).Pinned(Anchor.Top, 0, -50),
            chestArt, gemsInside, got, rim, collect);
        chest.Node.Add(new Daily_Gift2Handler
        {
            dailyGiftSkill = SkillCatalogue.Get("DailyGift"),
            collectButton = collect,
            collectForFreeLabel = forFree.Node,
            collectedAmountLabel = collected,
            expirationLabel = expires,
            chestTransform = chestArt.Node,
            gemsInChest = gemsInside.Node,
            buttonOutline = rim,
            buttonBody = collect.Face,
            chestTween = breathe,
        });
        return Kit.Line("FreeLine", 20).Sized(RowWidth, 420).With(freeTile, chest);
    }

    static Plate ChestRow(GameShop_Screen screen, ItemChest itemChest)
    {
        var art = Kit.Icon(itemChest.Icon, 150);
        var row = Kit.Row(itemChest.Name, RowWidth, RowHeight,
            Kit.Tile(art, Tone.Reward, 160).Pinned(Anchor.Left, 100, 0).As(out var tile),
            Kit.Text("Name", itemChest.ChestName, TextStyle.Name).Aligned(Anchor.Left).Sized(400, 60).Pinned(Anchor.Left, 390, 30),
            Kit.Text("Text", "shop_chest_text", TextStyle.Note).Aligned(Anchor.Left).Sized(400, 90).Pinned(Anchor.Left, 390, -40),
            Kit.PriceButton("Buy", "icons/gem", out var price, Tone.Gem).Pinned(Anchor.Right, -160, 0).As(out var buy));
        var item = row.Node.Add(new UIGameShopChestItem
        {
            itemChest = itemChest,
            costLabel = price.Amount,
            images = [tile, art],
            activeColors = ChestLit,
            inactiveColors = ChestGrey,
            button = buy,
        });
        // Short of gems the price is greyed; a click on it still shows where gems come from.
        buy.WhenGreyedClicked(() => screen.AnimateGemPacksIfPressedItemBoxIsNotAffordable(item));
        return row;
    }

    /// <summary>The row of a gem pack, with its badge until the first purchase. The popup for a shortage of gems sells them too.</summary>
    public static Plate GemPackRow(string id)
    {
        var gems = VuzuvudStoreAssets.GetGemAmountFromPack(id);
        var row = Kit.Row(id, RowWidth, RowHeight,
            Kit.Tile(Kit.Icon(GemPackArt(gems)), Tone.Gem, 160).Pinned(Anchor.Left, 100, 0),
            Kit.Text("Name", $"product_{id}", TextStyle.Name).Aligned(Anchor.Left).Sized(330, 60).Pinned(Anchor.Left, 355, 30),
            Kit.Group("Amount", Kit.Icon("icons/gem", 56).At(-130, 0),
                Kit.Label("Count", TextStyle.Heading, gems.ToString(CultureInfo.InvariantCulture)).Aligned(Anchor.Left).Sized(220, 60).At(20, 0))
                .Sized(330, 60).Pinned(Anchor.Left, 355, -34),
            MoneyButton("Buy", out var price).Pinned(Anchor.Right, -160, 0).As(out var buy),
            Kit.Sticker(Kit.Text("Caption", "shop_first_double", TextStyle.Tag), Tone.Alert, 230).Pinned(Anchor.Right, -160, 78).Inactive().As(out var badge));
        price.Text = PriceOf(id);
        var purchase = buy.Node.Add(new PurchaseItemButton { id = id, transformToTween = [row.Node], firstCharge = badge.Node });
        buy.OnClick += purchase.OnClicked;
        return row;
    }

    /// <summary>The price text of a product, as the billing sheet shows it.</summary>
    public static string PriceOf(string productId) =>
        Content.Shared(Product.File, static () => Content.Data<Dictionary<string, Product>>(Product.File))[productId].Price;

    static string GemPackArt(int gems) => gems switch
    {
        < 100 => "shop/gems_handful",
        < 500 => "shop/gems_pouch",
        < 1000 => "shop/gems_pile",
        < 5000 => "shop/gems_chest",
        _ => "shop/gems_hoard",
    };
}
