/*
 * Builds the special offers' part of the shop, all from one read of OffersData. Place registers
 * the offer manager, adds a heading and a list to the shop screen, gives the list its four card
 * templates, and registers a notice for each offer type. The chest's manager then gets the same
 * list node as the parent for its row. Card serves both the shop and the dialogs, so a change to
 * it shows in both. The builders only lay out labels and buttons; the components they attach write
 * the offer's data into them later.
 */
namespace Tidewick.Game;

/// <summary>
/// Places the special offers: their manager, the four notices with their dialogs, the shop's offer cards ahead of the holiday ones, and
/// the month's chest. Sizes are view units.
/// </summary>
public static class OffersLayout
{
    const float CardWidth = 900, CardHeight = 500, DialogWidth = 960, DialogInner = 900;

    public static void Place(Stage stage)
    {
        var data = OffersData.Read();
        stage.Manage(new ZibspecialOfferManager { availableSpecialOffers = data.Offers, currentWeeklyOfferIndex = data.RotationStart });

        var offers = new VerticalLayout { Spacing = Kit.Gap, FitHeight = true }.On("SpecialOffers").Sized(CardWidth, 0);
        // Has no height, so it adds none to the list. That matters to OffersHeading, which shows
        // itself only while a sibling such as this list is active and taller than 1.
        var marker = new Node("OffersEnd").Sized(CardWidth, 0);
        offers.Node.With(marker);
        // The heading stands over the holiday offers too, which come after these.
        stage.Find<GameShop_Screen>().offers.With(ShopScreenLayout.Heading("OffersHeading", "shop_offers_heading").With(new OffersHeading()), offers);
        // Each template holds a factory for a card, not a finished card. The icon and tone of each
        // are repeated in the notices below, so change them in pairs: the novice offer is a
        // backpack in Confirm in both places.
        offers.Node.Add(new UISpecial_OfferList
        {
            noviceSpecialOffer = Template.Of(() => Card("Novice", "icons/backpack", Tone.Confirm)),
            wednesdaySpecialOffer = Template.Of(() => Card("Wednesday", "icons/crate", Tone.Navigate)),
            fridaySpecialOffer = Template.Of(() => Card("Friday", "icons/gift", Tone.Reward)),
            weekendSpecialOffer = Template.Of(() => Card("Weekend", "icons/trophy", Tone.Gem)),
            specialOfferPosition = marker,
        });

        // The type registered must be the one that the dialog's notice class returns.
        // SpecialOffer_Novice, for example, goes with INoticeV2SpecialOfferDialog_Novice, whose
        // type argument is INoticeV2SpecialOffer_Novice.
        stage.Notice(InnGameNotice.IN_GAME_NOTIFY.SpecialOffer_Novice, () => Notice("icons/backpack", Tone.Confirm,
            (card, frame) => new INoticeV2SpecialOfferDialog_Novice { uiSpecialOfferItem = card, dialogBackgroundHolder = frame }));
        stage.Notice(InnGameNotice.IN_GAME_NOTIFY.SpecialOffer_Wednesday, () => Notice("icons/crate", Tone.Navigate,
            (card, frame) => new INoticeV2SpecialOfferDialog_Wednesday { uiSpecialOfferItem = card, dialogBackgroundHolder = frame }));
        stage.Notice(InnGameNotice.IN_GAME_NOTIFY.SpecialOffer_friday, () => Notice("icons/gift", Tone.Reward,
            (card, frame) => new INoticeV2SpecialOfferDialog_Friday { uiSpecialOfferItem = card, dialogBackgroundHolder = frame }));
        stage.Notice(InnGameNotice.IN_GAME_NOTIFY.SpecialOffer_Weekend, () => Notice("icons/trophy", Tone.Gem,
            (card, frame) => new INoticeV2SpecialOfferDialog_Weekend { uiSpecialOfferItem = card, dialogBackgroundHolder = frame }));

        var chest = data.Chest;
        // The same chest goes to the manager and, through the closure, to the row, so the icon in
        // the shop belongs to the chest on sale.
        stage.Manage(new ZibspecialChestOfferManager
        {
            chestIapSKU = chest.Product,
            itemChestToOffer = chest.Chest,
            specialOfferChestItemPrefab = Template.Of(() => ChestRow(chest.Chest)),
            parentForSpecialOffer = offers.Node,
            dayOfMonth = chest.DayOfMonth,
            dwLvlThreshold = chest.DeepWaterLevels,
        });
    }

    /// <summary>
    /// Takes the dialog as a function because its card and frame are required at construction and
    /// are made only here. The order is fixed: the frame needs the card, and the dialog needs both.
    /// </summary>
    static UIInGameNotificationItem Notice(string art, Tone tone, Func<UISpecial_OfferItem, Node, InnGameNoticeDialog> dialog)
    {
        var icon = NoticeIcon.Of(art, tone, "offer_caption").Bouncing(out _);
        var card = Card("Offer", art, tone);
        // The frame is 960 wide and 500 + 200 = 700 high, around a card of 900 by 500 docked to
        // its top. The dialog copies its customSize from this node, so these numbers also set the
        // dialog's size.
        var frame = Kit.Dialog("Frame", "offer_dialog_title", tone, DialogWidth, CardHeight + 200, card.Docked(Anchor.Top, 0, -10));
        return NoticesLayout.Item(icon, frame, dialog(card, frame.Node));
    }

    /// <summary>An offer's card: a ribbon with its name, a picture, what it holds, the time left and the buy button.</summary>
    static UISpecial_OfferItem Card(string name, string art, Tone tone)
    {
        // The out variables catch the labels while the tree is being built, as the component below
        // must be given each one that it writes to. A label added here but not handed over keeps
        // the text it was made with.
        var plate = Kit.Card(name, tone, CardWidth, CardHeight,
            Kit.Tile(Kit.Icon(art), tone, 230).Pinned(Anchor.TopLeft, 160, -190),
            Kit.Sticker(Kit.Label("Ribbon", TextStyle.Tag).As(out var ribbon), Tone.Alert, 260).Pinned(Anchor.TopLeft, 160, -60),
            Kit.Label("Title", TextStyle.Title).Aligned(Anchor.Left).Sized(560, 80).Pinned(Anchor.TopLeft, 590, -60).As(out var title),
            Kit.Column("Contents", 4, Anchor.Left).Sized(520, 240).Pinned(Anchor.TopLeft, 620, -230).With(
                Line("Gems", "icons/gem", out var gems),
                Line("Crown", "icons/crown", out var crown),
                Line("Spins", "icons/wheel", out var spins),
                Line("Crew", "icons/crew", out var crew)),
            Kit.Line("Portraits", 8).Sized(240, 70).Pinned(Anchor.BottomLeft, 160, 55).With(
                Portrait("Portrait0"), Portrait("Portrait1"), Portrait("Portrait2")).As(out var portraits),
            Kit.Pill("Timer", 300, 80,
                Kit.Icon("icons/clock", 56).Docked(Anchor.Left, 6),
                Kit.Label("Left", TextStyle.Number).Stretched(70, 4, 16, 4).As(out var left)).Pinned(Anchor.BottomRight, -480, 60),
            Kit.PriceButton("Buy", "icons/price_tag", out var price, Tone.Confirm).Pinned(Anchor.BottomRight, -170, 65).As(out var buy));
        var card = plate.Node.Add(new UISpecial_OfferItem
        {
            activityTitle = ribbon,
            titleLabel = title,
            crewAmountLabel = crew,
            gemAmountLabel = gems,
            crownAmountLabel = crown,
            freeSpinAmountLabel = spins,
            costAmountLabel = price.Amount,
            expirationLabel = left,
            randomCrewMemberPortraits = [.. portraits.Children],
        });
        // Attached last, since the handler is a method of the component that was only just made.
        buy.OnClick += card.Purchase;
        return card;
    }

    // A content line is the label that the card writes and hides, with its icon hanging to its left.
    static Label Line(string name, string art, out Label label) =>
        label = Kit.Label(name, TextStyle.Name).Aligned(Anchor.Left).Sized(440, 54).With(Kit.Icon(art, 50).Pinned(Anchor.Left, -36, 0));

    /// <summary>
    /// Starts inactive with a question mark, so it stays out of sight until something activates it.
    /// </summary>
    static Plate Portrait(string name) => Kit.Disc(name, Tone.Navigate, 70, Kit.Icon("icons/question", 44)).Inactive();

    /// <summary>
    /// The icon comes from the chest and the name from a fixed text key, so both are settled here;
    /// only the time left and the price are written later, by the component.
    /// </summary>
    static UISpecial_OfferChestItem ChestRow(ItemChest chest)
    {
        var row = Kit.Row("ChestOffer", CardWidth, 240,
            Kit.Tile(Kit.Icon(chest.Icon), Tone.Reward, 180).Pinned(Anchor.Left, 110, 0),
            Kit.Text("Name", "chest_offer_title", TextStyle.Name).Aligned(Anchor.Left).Sized(330, 60).Pinned(Anchor.Left, 395, 50),
            Kit.Pill("Timer", 300, 80,
                Kit.Icon("icons/clock", 56).Docked(Anchor.Left, 6),
                Kit.Label("Left", TextStyle.Number).Stretched(70, 4, 16, 4).As(out var left)).Pinned(Anchor.Left, 370, -40),
            Kit.PriceButton("Buy", "icons/price_tag", out var price, Tone.Confirm).Pinned(Anchor.Right, -170, 0).As(out var buy));
        var item = row.Node.Add(new UISpecial_OfferChestItem { lblExpiresIn = left, lblCost = price.Amount });
        // Buy ignores a click until the row has been given its offer.
        buy.OnClick += item.Buy;
        return item;
    }
}
