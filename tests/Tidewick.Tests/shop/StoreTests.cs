/*
 * Buys straight through the resource manager, without the shop's buttons, and checks the result
 * handed back, the balances and the order in which listeners are told. Buy puts each result into
 * both lists: results for the plain outcomes, and heard, where the second test mixes them with
 * balance changes. Packs sold for money need the billing sheet confirmed or cancelled after Buy,
 * while goods priced in gems are settled in the store at once.
 */
using VANTO.IAPS;
using static Tidewick.Game.VuzuvudStoreAssets;

namespace Tidewick.Tests;

public sealed class StoreTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);
    readonly List<PurchaseResult> results = [];

    // Balance changes and results, in the order in which they are told.
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pack_from_the_till_pays_double_the_first_time_and_a_cancel_pays_nothing()
    {
        Buy(CURRENCY_PACK_1_ITEM_ID);
        Assert.Equal("USD0.99", game.TextOf("BillingSheet/Price"));
        game.CancelPurchase();
        Buy(CURRENCY_PACK_1_ITEM_ID);
        game.ConfirmPurchase();
        Buy(CURRENCY_PACK_1_ITEM_ID);
        game.ConfirmPurchase();

        Assert.Equal([PurchaseResult.FailedForUnknownReason, PurchaseResult.ItemPurchased, PurchaseResult.ItemPurchased], results);
        // The cancelled attempt does not use up the double payment: the two paid ones give two
        // amounts and then one. The save starts with no gems, so this is the whole balance.
        Assert.Equal(3 * AMOUNT_GEM_PACK_1, game.Gems);
        game.Relaunch(after: TimeSpan.FromMinutes(1));
        Assert.Equal(3 * AMOUNT_GEM_PACK_1, game.Gems);
    }

    [Fact]
    public void Goods_for_gems_are_paid_in_the_store_and_what_it_does_not_sell_is_refused()
    {
        RES_Manager.StoreManager.OnCurrencyBalanceChanged += (id, balance, added) => heard.Add($"{id} {balance} {added}");
        RES_Manager.StoreManager.OnGoodBalanceChanged += (id, balance, added) => heard.Add($"{id} {balance} {added}");
        // One gem short of the price, so the first attempt is refused and a single further gem
        // makes the second succeed.
        game.Give(RES_Type.Gems, COST_BOOST_GOLDFISH - 1);
        // Drops what the gift of gems has just told the listeners, so the expected list starts
        // with the refusal.
        heard.Clear();

        Buy(BOOST_GOLDFISH_ITEM_ID);
        game.Give(RES_Type.Gems, 1);
        Buy(BOOST_GOLDFISH_ITEM_ID);
        Buy("tarnwhelk.anchor");

        // Gold fishing starts as the good comes in, and takes it back at once: the handler hears of it before this test does.
        Assert.Equal(0, game.Gems);
        // The price is 5 gems: the added gem brings the balance to 5 and the payment takes it to
        // 0. The use of the good is heard before its arrival because it happens inside the
        // handling of that arrival.
        Assert.Equal(
            ["InsufficientFunds", $"{CURRENCY_ITEM_ID} 5 1", $"{CURRENCY_ITEM_ID} 0 -5", $"{BOOST_GOLDFISH_ITEM_ID} 0 -1", $"{BOOST_GOLDFISH_ITEM_ID} 1 1",
                "ItemPurchased", "ItemNotFound"],
            heard);
        var ledger = RES_Manager.Instance;
        // A good without a store product gives null as its product id, and one priced in gems
        // gives ??? instead of a money price.
        Assert.Equal((null, "startpack", "???", "USD4.99"), (ledger.GetProductId(FIREWORK_PACK_GEMS_ITEM_ID), ledger.GetProductId(SPECIAL_OFFER_STARTER_ITEM_ID),
            ledger.GetMarketItemPriceAndCurrency(BOOST_GOLDFISH_ITEM_ID), ledger.GetMarketItemPriceAndCurrency("startpack")));
    }

    void Buy(string itemId)
    {
        RES_Manager.Instance.OnItemBuy(itemId, (result, _) =>
        {
            results.Add(result);
            heard.Add($"{result}");
        });
        game.Frame();
    }
}
