/*
 * Turns the holiday offer data into offers, cards and notices. Place needs the shop screen on the
 * stage: for each entry it builds a window and an offer, then hands the offers to a
 * HolidayAAAOfferV2Manager, which makes cards from their templates as the windows open. CardOf
 * picks the builder by testing for fireworks, Christmas and advent in that order, with the
 * standard card for the rest. Frame and Cell give three of the builders a common look, while the
 * advent card lays itself out.
 */
using System.Globalization;

namespace Tidewick.Game;

/// <summary>
/// Places the holiday offers: their windows and definitions, the manager that puts their cards in the shop, and a notice for
/// each kind of holiday. A card's first child is its shop-only ribbon, hidden when the card is shown in its notice.
/// </summary>
public static class HolidayLayout
{
    /// <summary>
    /// Also the size of the group that holds the card in a notice's dialog, so both change
    /// together.
    /// </summary>
    const float Width = ShopScreenLayout.RowWidth, Height = 440;
    /// <summary>
    /// Only names the source in the content errors thrown below; nothing here opens it.
    /// </summary>
    const string File = "data/holiday_offers.json";

    /// <summary>
    /// The art changes the icon alone: the four kinds share one caption, title and dialog.
    /// </summary>
    static readonly (InnGameNotice.IN_GAME_NOTIFY Type, string Art)[] Notices =
    [
        (InnGameNotice.IN_GAME_NOTIFY.HolidayOffer, "shop/offer_winter"), (InnGameNotice.IN_GAME_NOTIFY.ValentineOffer, "shop/offer_valentine"),
        (InnGameNotice.IN_GAME_NOTIFY.EasterOffer, "shop/offer_easter"), (InnGameNotice.IN_GAME_NOTIFY.FourthJulyOffer, "fireworks/pack"),
    ];

    public static void Place(Stage stage)
    {
        var shop = stage.Find<GameShop_Screen>();
        var holder = Kit.Group("HolidayOffers").Stretched();
        stage.Managers.AddChild(holder);
        var offers = new List<HolidayAAAOfferV2>();
        foreach (var data in HolidayOfferData.All)
        {
            // One window object serves twice: the offer asks it for its dates, and it joins the
            // offer's node as a component.
            var window = data.Window.Build();
            // The offer has no id of its own: it reads the id of its template's prototype, which
            // the builders set to data.Card. The manager saves started and bought offers under
            // that id, so two entries with the same card name would share one record, and a
            // renamed card loses its old one.
            var offer = new HolidayAAAOfferV2
            {
                ItemId = data.ItemId,
                GemCost = data.GemCost,
                Title = data.Title,
                Picture = data.Picture,
                Availability = window,
                AllowMultiplePurchase = data.Multiple,
                // The advent card is sold by the calendar's bonus present, which places it, not by the shop.
                IsHandledByManager = data.Advent is null,
                AutoCreateIGN = data.Advent is null,
                ignToUse = data.Notice,
                BehaviourToInstantiate = CardOf(stage, data),
            };
            holder.With(offer.On(data.Card).With(window));
            // The advent offer is listed too, but CheckForChanges passes over it because
            // IsHandledByManager is false.
            offers.Add(offer);
        }

        // Cards go in just before it: after the ones that came before them, ahead of the spacer.
        var spacer = new Node("Spacer").Sized(Width, 1);
        var marker = new Node("HolidayMarker").Sized(Width, 0);
        // The manager gives a new card the index of the marker minus 1, so something must stand
        // right before the marker to be pushed along. With the spacer at 5 and the marker at 6,
        // the first card takes 5 and moves the marker to 7; the second then takes 6, after the
        // first. Without the spacer, the first card would land ahead of the shop's last earlier
        // entry.
        shop.offers.With(spacer, marker);
        stage.Manage(new HolidayAAAOfferV2Manager { positionForUiToInstantiate = marker, offers = offers });

        foreach (var (type, art) in Notices)
            stage.Notice(type, () => NoticesLayout.Item(
                NoticeIcon.Of(art, Tone.Alert, "holiday_caption").Bouncing(out _),
                Kit.Dialog("Frame", "holiday_title", Tone.Alert, 960, 760,
                    Kit.Group("Card").Sized(Width, Height).Docked(Anchor.Top, 0, -20).As(out var parent),
                    Kit.Label("ExpiresIn", TextStyle.Name).Aligned(Anchor.Centre).Sized(800, 70).Docked(Anchor.Bottom, 0, 25).As(out var expires)),
                new INoticeV2HolidayOfferDialog { parentForInstantiatedOffer = parent, expiresIn = expires, SpecialSound = Chime() }));
    }

    static AudioSource Chime() => new() { Clip = Sounds.Get("shop/holiday") };

    /// <summary>The card of an offer, by what it holds; the weekly event shows one in its dialog.</summary>
    public static ITemplate<HolidayAAAOfferV2Behaviour> CardOf(Stage stage, HolidayOfferData data) => data switch
    {
        { Fireworks: > 0 } => Template.Of<HolidayAAAOfferV2Behaviour>(() => FireworksCard(stage, data)),
        { Christmas: true } => Template.Of<HolidayAAAOfferV2Behaviour>(() => ChristmasCard(data)),
        { Advent: { } rolls } => Template.Of<HolidayAAAOfferV2Behaviour>(() => AdventCard(data, Checked(data, rolls))),
        _ => Template.Of<HolidayAAAOfferV2Behaviour>(() => StandardCard(data)),
    };

    static Plate Frame(HolidayOfferData data, INodePart price, out KitButton buy, params IEnumerable<INodePart?> contents)
    {
        // The contents sit above the price, clear of it.
        var list = Kit.Line("Contents", 14).Sized(560, 120).Pinned(Anchor.Left, 590, 30).With(contents);
        // The button comes back under its own type so that the caller can wire its click. It is
        // the same object that is placed below; a price part of another type fails here with an
        // InvalidCastException.
        buy = (KitButton)price;
        // The ribbon has to stay the first part: DisableShopSpecificUI hides child 0 whatever it
        // is, so a part put ahead of it would vanish in its place.
        return Kit.Card(data.Card, Tone.Alert, Width, Height,
            Kit.Sticker(Kit.Text("Caption", "holiday_ribbon", TextStyle.Tag), Tone.Reward, 260).Pinned(Anchor.TopLeft, 150, -30),
            Kit.Icon(data.Picture, 260).Pinned(Anchor.Left, 160, -10),
            Kit.Text("Name", data.Title, TextStyle.Title).Aligned(Anchor.Left).Sized(560, 80).Pinned(Anchor.TopLeft, 590, -70),
            list,
            price.Pinned(Anchor.BottomRight, -170, 75));
    }

    static StdOfferContent StandardCard(HolidayOfferData data)
    {
        var price = ShopScreenLayout.MoneyButton("Buy", out var cost);
        var items = data.Items ?? [];
        // Only the first two stacks are read below, so a third would be dropped unseen if this did
        // not throw.
        if (items.Count > 2) throw new ContentException(File, data.Card, "a card holds at most two stacks of items");
        var (first, second) = (items.ElementAtOrDefault(0), items.ElementAtOrDefault(1));
        // These start as null because their cells are made only if the offer has the thing. Those
        // without a cell reach the content as null.
        Image? crew = null, image1 = null, image2 = null;
        Label? amount1 = null, amount2 = null, consumable = null;
        // Crew and item cells are made without a picture; their images go to the content, to be
        // filled there. The gem cell is made whatever data.Gems is, and is wider than the others.
        var card = Frame(data, price, out var buy,
            Cell("Gems", Art.Get("icons/gem"), out _, out var gems, 200),
            data.Crew is null ? null : Cell(data.Crew.Name, null, out crew, out _),
            first is null ? null : Cell(first.Item.Name, null, out image1, out amount1),
            second is null ? null : Cell(second.Item.Name, null, out image2, out amount2),
            data.Consumable is null ? null : Cell("Consumable", data.Consumable.Icon, out _, out consumable));
        // Added after the frame is complete, so the ribbon keeps its place as first child.
        card.Node.With(Kit.Label("ExpiresIn", TextStyle.Tag).Aligned(Anchor.Centre).Sized(300, 50).Pinned(Anchor.BottomLeft, 160, 40).As(out var expires));
        var content = new StdOfferContent
        {
            id = data.Card,
            gemAmountInOffer = data.Gems,
            crewMemberInOffer = data.Crew,
            itemInOffer1 = first?.Item,
            itemInOffer1Amount = first?.Amount ?? 0,
            itemInOffer2 = second?.Item,
            itemInOffer2Amount = second?.Amount ?? 0,
            iapPlacement = data.Placement,
            consumableInOffer = data.Consumable,
            costLbl = cost,
            gemAmountLbl = gems,
            item1AmountLbl = amount1,
            item2AmountLbl = amount2,
            consumableAmountLbl = consumable,
            expireLbl = expires,
            crewImage = crew,
            item1Image = image1,
            item2Image = image2,
        };
        buy.OnClick += content.Buy;
        // Returns the content and not the plate, since the template must yield a behaviour; the
        // manager reaches the whole card through its Node.
        return card.Node.Add(content);
    }

    static ZEzavaChristmasactivityOfferContent ChristmasCard(HolidayOfferData data)
    {
        var price = ShopScreenLayout.MoneyButton("Buy", out var cost);
        // The list pattern matches exactly two stacks: null, one or three all throw. The cells
        // below therefore need no null checks, unlike those of the standard card.
        if (data is not { Crew: { } member, Items: [var first, var second] })
            throw new ContentException(File, data.Card, "a Christmas card needs its crew member and two stacks of items");
        var card = Frame(data, price, out var buy,
            Cell(member.Name, null, out var crew, out _),
            Cell(first.Item.Name, null, out var image1, out var amount1),
            Cell(second.Item.Name, null, out var image2, out var amount2),
            Cell("Gems", Art.Get("icons/gem"), out _, out var gems));
        var content = new ZEzavaChristmasactivityOfferContent
        {
            id = data.Card,
            crewMemberInOffer = member,
            itemInOffer1 = first.Item,
            itemInOffer1Amount = first.Amount,
            itemInOffer2 = second.Item,
            itemInOffer2Amount = second.Amount,
            gemAmountInOffer = data.Gems,
            costLbl = cost,
            gemAmountLbl = gems,
            item1AmountLbl = amount1,
            item2AmountLbl = amount2,
            crewImage = crew,
            item1Image = image1,
            item2Image = image2,
        };
        buy.OnClick += content.Buy;
        return card.Node.Add(content);
    }

    const float AdventWidth = 760, AdventHeight = 340;

    /// <summary>The advent card as the bonus present shows it: its items pop in, with the cards and gems it may bring.</summary>
    static AdventCalendarOfferContent AdventCard(HolidayOfferData data, HolidayOfferData.AdventRolls rolls)
    {
        var price = ShopScreenLayout.MoneyButton("Buy", out var cost);
        // The same nodes are used three times: spaced out, grouped in the card, and handed to the
        // tweens that pop them in.
        Node[] items = [.. rolls.Items.Select(ItemTile)];
        // The rows go under the heading; a click anywhere on it puts it away.
        var preview = Kit.Panel("Preview", 560, 340).At(0, 0).Scaled(0).With(
            new VerticalLayout { Spacing = 10, Align = Anchor.Top, Padding = new(20, 20) },
            Kit.Text("Heading", "holiday_advent_preview", TextStyle.Name).Sized(500, 60));
        // Centres the tiles on the middle one: indexes 0, 1 and 2 give x = -170, 0 and 170. This
        // counts on the three items that Checked demands.
        for (var i = 0; i < items.Length; i++) items[i].At((i - 1) * 170, 25);
        var card = Kit.Card(data.Card, Tone.Alert, AdventWidth, AdventHeight,
            Kit.Text("Name", data.Title, TextStyle.Title).Sized(600, 70).At(0, 125),
            Kit.Group("Items", items),
            Kit.Line("Cards", 10).Sized(260, 50).At(-50, -78).With(
                Kit.Icon("icons/card", 50), Kit.Label("Amount", TextStyle.Name, $"{rolls.MinCards}-{rolls.MaxCards}").Sized(190, 50).As(out var cards)),
            Kit.Line("Gems", 10).Sized(260, 50).At(-50, -132).With(
                Kit.Icon("icons/gem", 50), Kit.Label("Amount", TextStyle.Name, $"{rolls.MinGems}-{rolls.MaxGems}").Sized(190, 50).As(out var gems)),
            Kit.RoundButton("Peek", "icons/question", Tone.Navigate, 108).Pinned(Anchor.BottomLeft, 90, 80).As(out var peek),
            price.Pinned(Anchor.BottomRight, -170, 80),
            preview);
        // The labels above show the range of the whole roll, while the preview splits it by
        // rarity. For 8 to 16 cards its rows read 5 to 10 common, 2 to 4 rare and 1 to 2 epic.
        var content = new AdventCalendarOfferContent
        {
            id = data.Card,
            minGemAmountInOffer = rolls.MinGems,
            maxGemAmountInOffer = rolls.MaxGems,
            PotentialItemsInOffer = rolls.Items,
            minItemAmountInOffer = rolls.MinCards,
            maxItemAmountInOffer = rolls.MaxCards,
            costLbl = cost,
            gemAmountLbl = gems,
            itemAmountLbl = cards,
            itemContainDescription = preview.Node,
            previewRow = Template.Of(() => PreviewRow()),
        };
        // The preview is part of the card from the start, at scale 0. SetPreviewUI grows it and
        // makes its rows anew, and HidePreviewUI shrinks it back. Buy reads the offer that Init
        // binds, so whatever places this card must call Init before it can be clicked.
        peek.OnClick += content.SetPreviewUI;
        preview.Clickable(content.HidePreviewUI);
        ((KitButton)price).OnClick += content.Buy;
        card.Node.Add(new XmasSpecialOfferTweens { itemstoPop = items });
        return card.Node.Add(content);
    }

    static Node ItemTile(Item item)
    {
        var tile = Kit.Tile(Kit.Icon(item.Icon), Tone.Plain, 130).Named(item.Name);
        tile.Color = GamerewardVisualAttributes.Instance.GetItemColor(item.Rarity);
        return tile.Node;
    }

    static HolidayOfferData.AdventRolls Checked(HolidayOfferData data, HolidayOfferData.AdventRolls rolls)
    {
        // OnBought deals the shares by position, whereas PreviewRange goes by rarity; only this
        // order makes the two agree. A roll of 16 cards gives 10, 4 and 2 to the common, rare and
        // epic item. The comparison also fixes the count at three.
        if (rolls.Items.Select(item => item.Rarity).SequenceEqual([Rarity.Common, Rarity.Rare, Rarity.Epic]) is false)
            throw new ContentException(File, data.Card, "the advent card shares its cards over a common, a rare and an epic item, in that order");
        // At least one card keeps the first item from coming up empty: a roll of 1 gives shares of
        // 1, 0 and 0. Equal bounds pass and make the roll a fixed amount.
        if (rolls.MinCards < 1 || rolls.MinCards > rolls.MaxCards || rolls.MinGems < 0 || rolls.MinGems > rolls.MaxGems)
            throw new ContentException(File, data.Card, "each of the advent card's rolls needs 0 < min <= max");
        return rolls;
    }

    static ItemPreview PreviewRow()
    {
        var colours = GamerewardVisualAttributes.Instance;
        var bg = Kit.Disc("Bg", Tone.Plain, 70);
        // The cast picks the overload that takes a Picture over the one that takes a path. The
        // icon stays empty until SetPreviewUI hands the row its item.
        var icon = Kit.Icon((Picture?)null, 60).At(-160, 0);
        var range = Kit.Label("Range", TextStyle.Name).Aligned(Anchor.Left).Sized(300, 60).At(60, 0);
        return Kit.Group("Row", bg.At(-160, 0), icon, range).Sized(500, 70).Add(new ItemPreview
        {
            Sprite = icon,
            Label = range,
            Bg = bg,
            RarityColors = [.. new[] { Rarity.Common, Rarity.Rare, Rarity.Epic }.Select(colours.GetItemColor)],
        });
    }

    static BombForGemsOfferContent FireworksCard(Stage stage, HolidayOfferData data)
    {
        // The button only looks like a gem price. Init decides whether an offer is sold for money,
        // by whether the store has a product for its ItemId, so a gem offer needs an ItemId
        // without one.
        var price = Kit.PriceButton("Buy", "icons/gem", out var cost, Tone.Gem);
        var card = Frame(data, price, out var buy, Cell("Fireworks", Art.Get("icons/firework"), out _, out var fireworkAmount));
        // The firework and the confirm tween are looked up as the template builds the card, so
        // both the BombFishingManager and the tween's owner must exist by then.
        var content = new BombForGemsOfferContent
        {
            id = data.Card,
            fireworkConsumableToGrant = BombFishingManager.Instance.firework,
            fireworkAmountLbl = fireworkAmount,
            gemCostAmountLbl = cost.Amount,
            rocketItemPurchaseTween = stage.Find<RocketItemPurchaseConfirmTween>(),
            fireworkAmount = data.Fireworks,
        };
        buy.OnClick += content.Buy;
        return card.Node.Add(content);
    }

    /// <summary>One thing in the card: its icon, which the card may fill in, over its amount.</summary>
    static Node Cell(string name, Picture? art, out Image icon, out Label amount, float width = 110) => Kit.Group(name,
        Kit.Icon(art, 80).At(0, 16).As(out icon),
        Kit.Label("Amount", TextStyle.Tag).Sized(width, 44).At(0, -44).As(out amount)).Sized(width, 120);
}
