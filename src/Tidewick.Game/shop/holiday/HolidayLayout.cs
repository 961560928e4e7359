using System.Globalization;

namespace Tidewick.Game;

/// <summary>
/// Places the holiday offers: their windows and definitions, the manager that puts their cards in the shop, and a notice for
/// each kind of holiday. A card's first child is its shop-only ribbon, hidden when the card is shown in its notice.
/// </summary>
public static class HolidayLayout
{
    const float Width = ShopScreenLayout.RowWidth, Height = 440;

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
            var window = data.Window.Build();
            var offer = new HolidayAAAOfferV2
            {
                ItemId = data.ItemId,
                GemCost = data.GemCost,
                Availability = window,
                AllowMultiplePurchase = data.Multiple,
                ignToUse = data.Notice,
                BehaviourToInstantiate = CardOf(stage, data),
            };
            holder.With(offer.On(data.Card).With(window));
            offers.Add(offer);
        }

        // Cards go in just before it: after the ones that came before them, ahead of the spacer.
        var spacer = new Node("Spacer").Sized(Width, 1);
        var marker = new Node("HolidayMarker").Sized(Width, 0);
        shop.offers.With(spacer, marker);
        stage.Manage(new HolidayAAAOfferV2Manager { positionForUiToInstantiate = marker, offers = offers });

        foreach (var (type, art) in Notices)
            stage.Notice(type, () => NoticesLayout.Item(
                NoticeIcon.Of(art, Tone.Alert, "holiday_caption").Bouncing(out _),
                Kit.Dialog("Frame", "holiday_title", Tone.Alert, 960, 720,
                    Kit.Group("Card").Sized(Width, Height).Docked(Anchor.Top, 0, -20).As(out var parent),
                    Kit.Label("ExpiresIn", TextStyle.Name).Aligned(Anchor.Centre).Sized(800, 70).Docked(Anchor.Bottom, 0, 40).As(out var expires)),
                new INoticeV2HolidayOfferDialog { parentForInstantiatedOffer = parent, expiresIn = expires, SpecialSound = Chime() }));
    }

    static AudioSource Chime() => new() { Clip = Sounds.Get("shop/holiday") };

    static ITemplate<HolidayAAAOfferV2Behaviour> CardOf(Stage stage, HolidayOfferData data) => data.Fireworks > 0
        ? Template.Of<HolidayAAAOfferV2Behaviour>(() => FireworksCard(stage, data))
        : Template.Of<HolidayAAAOfferV2Behaviour>(() => StandardCard(data));

    static Plate Frame(HolidayOfferData data, INodePart price, out KitButton buy, params IEnumerable<INodePart?> contents)
    {
        var list = Kit.Line("Contents", 14).Sized(560, 120).Pinned(Anchor.Left, 590, -10).With(contents);
        buy = (KitButton)price;
        return Kit.Card(data.Card, Tone.Alert, Width, Height,
            Kit.Sticker(Kit.Text("Caption", "holiday_ribbon", TextStyle.Tag), Tone.Reward, 260).Pinned(Anchor.TopLeft, 150, -30),
            Kit.Icon(data.Picture, 260).Pinned(Anchor.Left, 160, -10),
            Kit.Text("Name", data.Title, TextStyle.Title).Aligned(Anchor.Left).Sized(560, 80).Pinned(Anchor.TopLeft, 590, -70),
            list,
            price.Pinned(Anchor.BottomRight, -170, 90));
    }

    static StdOfferContent StandardCard(HolidayOfferData data)
    {
        var price = ShopScreenLayout.MoneyButton("Buy", out var cost);
        var items = data.Items ?? [];
        var card = Frame(data, price, out var buy,
            [Amount("Gems", Art.Get("icons/gem"), data.Gems), .. items.Select(stack => Amount(stack.Item.Name, stack.Item.Icon, stack.Amount))]);
        var content = new StdOfferContent { id = data.Card, gemAmountInOffer = data.Gems, itemsInOffer = [.. items.Select(stack => (stack.Item, stack.Amount))], costLbl = cost };
        buy.OnClick += content.Buy;
        return card.Node.Add(content);
    }

    static BombForGemsOfferContent FireworksCard(Stage stage, HolidayOfferData data)
    {
        var price = Kit.PriceButton("Buy", "icons/gem", out var cost, Tone.Gem);
        var card = Frame(data, price, out var buy, Amount("Fireworks", Art.Get("icons/firework"), data.Fireworks).As(out var amount));
        var content = new BombForGemsOfferContent
        {
            id = data.Card,
            fireworkConsumableToGrant = BombFishingManager.Instance.firework,
            fireworkAmountLbl = amount.GetInChildren<Label>()!,
            gemCostAmountLbl = cost.Amount,
            rocketItemPurchaseTween = stage.Find<RocketItemPurchaseConfirmTween>(),
            fireworkAmount = data.Fireworks,
        };
        buy.OnClick += content.Buy;
        return card.Node.Add(content);
    }

    static Node Amount(string name, Picture? art, int amount) => Kit.Group(name,
        Kit.Icon(art, 80).At(0, 16),
        Kit.Label("Amount", TextStyle.Tag, $"x{amount.ToString(CultureInfo.InvariantCulture)}").Sized(110, 44).At(0, -44)).Sized(110, 120);
}
