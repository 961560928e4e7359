/*
 * Defines the store's catalogue and answers questions about its product ids. The instance side
 * lists currency, packs and goods, which MarketStoreAssetsFormat converts for billing. The static
 * side looks ids up in frozen tables for kind, title, gem amount and placement. Lists and tables
 * are separate but share the id constants, so a new product needs a row in each table that should
 * know it.
 */
using System.Collections.Frozen;

namespace Tidewick.Game;

/// <summary>All that the store sells, and what kind of product an id is. Prices in money are billing's: see <see cref="Product"/>.</summary>
public sealed class VuzuvudStoreAssets : BaseStoreAssetsConvertable
{
    /// <summary>
    /// The one currency: every pack grants it and every good made by ForGems is paid in it.
    /// </summary>
    public const string CURRENCY_ITEM_ID = "tarnwhelk.gem";

    public const string BOOST_GOLDFISH_ITEM_ID = "tarnwhelk.boost_goldfish";
    /// <summary>
    /// The number in the name and the one in the id differ; the id is what the tables and the
    /// catalogue match on.
    /// </summary>
    public const string BOOST_TIME_1_ITEM_ID = "tarnwhelk.boost_time_0";
    public const string BOOST_SPAWNEPIC_ITEMID = "tarnwhelk.boost_boss_fish";
    public const string UNLOCK_CREW_MEMBER = "tarnwhelk.unlock_crew_member";
    public const string FIREWORK_PACK_GEMS_ITEM_ID = "tarnwhelk.firework_pack_gems";

    public const string CURRENCY_PACK_1_ITEM_ID = "40gem", CURRENCY_PACK_2_ITEM_ID = "300gem", CURRENCY_PACK_3_ITEM_ID = "800gem";
    public const string CURRENCY_PACK_4_ITEM_ID = "3000gem", CURRENCY_PACK_5_ITEM_ID = "8000gem";
    public const string GIFT_PACK_1_ITEM_ID = "marlpack4.99", GIFT_PACK_2_ITEM_ID = "marlpack19.99", OCTOPUS_PACK_ITEM_ID = "octopuspack";

    public const string SPECIAL_OFFER_STARTER_ITEM_ID = "startpack", SPECIAL_OFFER_CHEST_1_ITEM_ID = "chestpack";
    public const string SPECIAL_OFFER_1_ITEM_ID = "wedpack", SPECIAL_OFFER_2_ITEM_ID = "satpack", SPECIAL_OFFER_3_ITEM_ID = "sunpack";
    public const string HOLIDAY_OFFER_1_ITEM_ID = "tarnwhelk.holiday_offer_1";
    public const string HOLIDAY_OFFER_2_ITEM_ID = "tarnwhelk.holiday_offer_2";
    public const string HOLIDAY_OFFER_3_ITEM_ID = "tarnwhelk.holiday_offer_3";

    public const int COST_OF_BOOSTS = 5, COST_BOOST_GOLDFISH = 5, COST_BOOST_TIME_1 = 5, COST_BOOST_SPAWNEPIC = 5, COST_FIREWORK_PACK = 100;
    /// <summary>
    /// Used both by the catalogue's packs and by GemAmountsFromPacks, so the two agree on what a
    /// gem pack holds.
    /// </summary>
    public const int AMOUNT_GEM_PACK_1 = 40, AMOUNT_GEM_PACK_2 = 300, AMOUNT_GEM_PACK_3 = 800, AMOUNT_GEM_PACK_4 = 3000, AMOUNT_GEM_PACK_5 = 8000;

    const string UnknownTitle = "Unknown";

    /// <summary>
    /// The chest offer and the three holiday offers have no row, so GetIAPPlacement gives None for
    /// them.
    /// </summary>
    static readonly FrozenDictionary<string, PurchaseIAP_Placement> IAP_Placements = Table(
        (CURRENCY_PACK_1_ITEM_ID, PurchaseIAP_Placement.GemPack_1),
        (CURRENCY_PACK_2_ITEM_ID, PurchaseIAP_Placement.GemPack_2),
        (CURRENCY_PACK_3_ITEM_ID, PurchaseIAP_Placement.GemPack_3),
        (CURRENCY_PACK_4_ITEM_ID, PurchaseIAP_Placement.GemPack_Whale),
        (CURRENCY_PACK_5_ITEM_ID, PurchaseIAP_Placement.GemPack_5),
        (SPECIAL_OFFER_STARTER_ITEM_ID, PurchaseIAP_Placement.SpecialOffer_Starter),
        (SPECIAL_OFFER_1_ITEM_ID, PurchaseIAP_Placement.SpecialOffer_Small),
        (SPECIAL_OFFER_2_ITEM_ID, PurchaseIAP_Placement.SpecialOffer_Awesome),
        (SPECIAL_OFFER_3_ITEM_ID, PurchaseIAP_Placement.SpecialOffer_Ultimate),
        (GIFT_PACK_1_ITEM_ID, PurchaseIAP_Placement.Challeng_Gift_L),
        (GIFT_PACK_2_ITEM_ID, PurchaseIAP_Placement.Challeng_Gift_R),
        (OCTOPUS_PACK_ITEM_ID, PurchaseIAP_Placement.Octopuspack));

    /// <summary>
    /// Holds the five plain gem packs only. The shop's rows take their count and picture from here.
    /// </summary>
    static readonly FrozenDictionary<string, int> GemAmountsFromPacks = Table(
        (CURRENCY_PACK_1_ITEM_ID, AMOUNT_GEM_PACK_1), (CURRENCY_PACK_2_ITEM_ID, AMOUNT_GEM_PACK_2), (CURRENCY_PACK_3_ITEM_ID, AMOUNT_GEM_PACK_3),
        (CURRENCY_PACK_4_ITEM_ID, AMOUNT_GEM_PACK_4), (CURRENCY_PACK_5_ITEM_ID, AMOUNT_GEM_PACK_5));

    // The gift packs count as gem packs, but are worth no gems to the ledger: their cards grant what is in them.
    static readonly FrozenDictionary<string, string> GemTitleFromPacks = Table(
        (CURRENCY_PACK_1_ITEM_ID, "Handful"), (CURRENCY_PACK_2_ITEM_ID, "Big Pile"), (CURRENCY_PACK_3_ITEM_ID, "Shipment"),
        (CURRENCY_PACK_4_ITEM_ID, "Gem Whale"), (CURRENCY_PACK_5_ITEM_ID, "8000gem"),
        (GIFT_PACK_1_ITEM_ID, "100"), (GIFT_PACK_2_ITEM_ID, "900"), (OCTOPUS_PACK_ITEM_ID, "0"));

    /// <summary>
    /// Decides what IsBoostInShop accepts as well as the titles. The firework pack costs gems too
    /// but is not listed, so it does not count as a boost.
    /// </summary>
    static readonly FrozenDictionary<string, string> BoostTitles = Table(
        (BOOST_GOLDFISH_ITEM_ID, "Gold Fishing"), (BOOST_TIME_1_ITEM_ID, "Rush Time"), (BOOST_SPAWNEPIC_ITEMID, "Epic Action"));

    /// <summary>
    /// Also the test behind IsSpecialOffer. The octopus pack is bought with money like these, yet
    /// it is absent and so is no special offer.
    /// </summary>
    static readonly FrozenDictionary<string, string> SpecialOfferTitles = Table(
        (SPECIAL_OFFER_STARTER_ITEM_ID, "Starter Pack"), (SPECIAL_OFFER_1_ITEM_ID, "Special Weekend"), (SPECIAL_OFFER_2_ITEM_ID, "Awesome Weekend"),
        (SPECIAL_OFFER_3_ITEM_ID, "Ultra Weekend"), (SPECIAL_OFFER_CHEST_1_ITEM_ID, "Legendary Chest"),
        (HOLIDAY_OFFER_1_ITEM_ID, "Holiday Offer 1"), (HOLIDAY_OFFER_2_ITEM_ID, "Holiday Offer 2"), (HOLIDAY_OFFER_3_ITEM_ID, "Holiday Offer 3"));

    /// <summary>
    /// Built once per instance and handed out by GetCurrencyPacks as the same array, so a caller
    /// that writes to it changes what later callers get.
    /// </summary>
    readonly VirtualCurrencyPack[] currencyPacks =
    [
        Pack(CURRENCY_PACK_1_ITEM_ID, "Gem Pack 1", AMOUNT_GEM_PACK_1),
        Pack(CURRENCY_PACK_3_ITEM_ID, "Gem Pack 3", AMOUNT_GEM_PACK_3),
        Pack(CURRENCY_PACK_2_ITEM_ID, "Gem Pack 2", AMOUNT_GEM_PACK_2),
        Pack(CURRENCY_PACK_4_ITEM_ID, "Gem Pack 4", AMOUNT_GEM_PACK_4),
        Pack(CURRENCY_PACK_5_ITEM_ID, "Gem Pack 5", AMOUNT_GEM_PACK_5),
        Pack(GIFT_PACK_1_ITEM_ID, GIFT_PACK_1_ITEM_ID, 100, of: GIFT_PACK_1_ITEM_ID),
        Pack(GIFT_PACK_2_ITEM_ID, GIFT_PACK_2_ITEM_ID, 900, of: GIFT_PACK_2_ITEM_ID),
    ];

    /// <summary>
    /// True for the gift packs and the octopus pack too, so it does not promise a gem amount: for
    /// "octopuspack" this is true while GetGemAmountFromPack gives 0.
    /// </summary>
    public static bool IsGemCurrencyPack(string itemId) => GemTitleFromPacks.ContainsKey(itemId);

    public static bool IsSpecialOffer(string itemId) => SpecialOfferTitles.ContainsKey(itemId);

    public static bool IsBoostInShop(string itemId) => BoostTitles.ContainsKey(itemId);

    /// <summary>
    /// An id without a row gives 0, not an error. That includes "marlpack4.99", although its
    /// catalogue entry carries a currency amount of 100.
    /// </summary>
    public static int GetGemAmountFromPack(string itemId) => GemAmountsFromPacks.GetValueOrDefault(itemId);

    public static string GetGemTitleFromPack(string itemId) => GemTitleFromPacks.GetValueOrDefault(itemId, UnknownTitle);

    public static string GetSpecialOfferTitleFromPack(string itemId) => SpecialOfferTitles.GetValueOrDefault(itemId, UnknownTitle);

    public static string GetBoostTitle(string itemId) => BoostTitles.GetValueOrDefault(itemId, UnknownTitle);

    /// <summary>
    /// The fallback must be named: the enum's default value is 0, which is GemPack_1, so an
    /// unlisted id such as "chestpack" would otherwise pass for the first gem pack.
    /// </summary>
    public static PurchaseIAP_Placement GetIAPPlacement(string itemId) => IAP_Placements.GetValueOrDefault(itemId, PurchaseIAP_Placement.None);

    public override int GetVersion() => 3;

    public override VirtualCurrency[] GetCurrencies() => [new(CURRENCY_ITEM_ID, "Gem Currency", "The Gem Currency used in the game")];

    public override VirtualCurrencyPack[] GetCurrencyPacks() => currencyPacks;

    /// <summary>
    /// Every good here is single-use, so MarketStoreProvider never finds one already owned and each
    /// can be bought repeatedly. The names and descriptions are separate from the titles in the
    /// tables above: the goldfish boost is "Goldfish Boost" here and "Gold Fishing" there.
    /// </summary>
    public override VirtualGood[] GetGoods() =>
    [
        ForGems(BOOST_GOLDFISH_ITEM_ID, "Goldfish Boost", "A boost", COST_BOOST_GOLDFISH),
        ForGems(BOOST_TIME_1_ITEM_ID, "Time Boost", "A boost", COST_BOOST_TIME_1),
        ForGems(BOOST_SPAWNEPIC_ITEMID, "Epic Boost", "A boost", COST_BOOST_SPAWNEPIC),
        ForMoney(SPECIAL_OFFER_STARTER_ITEM_ID, "Special Offer Starter"),
        ForMoney(SPECIAL_OFFER_1_ITEM_ID, "Special Offer 1"),
        ForMoney(SPECIAL_OFFER_2_ITEM_ID, "Special Offer 2"),
        ForMoney(SPECIAL_OFFER_3_ITEM_ID, "Special Offer 3"),
        ForMoney(SPECIAL_OFFER_CHEST_1_ITEM_ID, "Special Offer Chest 1"),
        // Free here: the ledger charges for the skill that stands for the hire.
        ForGems(UNLOCK_CREW_MEMBER, "Unlock Crew Member", "Unlock Crew Member", 0),
        ForMoney(HOLIDAY_OFFER_1_ITEM_ID, "Holiday Offer 1"),
        ForMoney(HOLIDAY_OFFER_2_ITEM_ID, "Holiday Offer 2"),
        ForMoney(HOLIDAY_OFFER_3_ITEM_ID, "Holiday Offer 3"),
        ForGems(FIREWORK_PACK_GEMS_ITEM_ID, "Firework Pack", "A pack of Fireworks", COST_FIREWORK_PACK),
        ForMoney(OCTOPUS_PACK_ITEM_ID, OCTOPUS_PACK_ITEM_ID, OCTOPUS_PACK_ITEM_ID),
    ];

    /// <summary>
    /// The item id doubles as the market's product id. The last argument changes only the
    /// description, not the currency granted, which is gems even for the gift packs.
    /// </summary>
    static VirtualCurrencyPack Pack(string id, string name, int gems, string of = "Gems") =>
        new(id, name, $"A pack of {of}", gems, CURRENCY_ITEM_ID, new PurchaseWithMarket(id));

    /// <summary>
    /// The price is an amount of the gem currency, which reaches billing as Payment.InCurrency.
    /// </summary>
    static SingleUseVG ForGems(string id, string name, string description, int gems) =>
        new(id, name, description, new PurchaseWithVirtualItem(CURRENCY_ITEM_ID, gems));

    /// <summary>
    /// No price is given, only the product id, which equals the item id; it reaches billing as
    /// Payment.InMoney.
    /// </summary>
    static SingleUseVG ForMoney(string id, string name, string description = "A special offer") => new(id, name, description, new PurchaseWithMarket(id));

    /// <summary>
    /// Keys compare as exact text, so an id in another letter case is not found and falls to the
    /// lookup's default.
    /// </summary>
    static FrozenDictionary<string, T> Table<T>(params (string Id, T Value)[] rows) => rows.ToFrozenDictionary(row => row.Id, row => row.Value);
}
