/*
 * Plays a customer's visits to the shop: buying packs with money, spending gems, running short of
 * them and collecting the free gifts. xUnit builds a new instance of the class for each test, so
 * the field starts a fresh game from the same save and Dispose ends it. Tests set the gem balance
 * to an exact figure where the edge between enough and too little matters, then act through taps
 * and read the balance, the visible nodes and the analytics events. Purchases with money need a
 * tap on the buy button and then a confirmation before anything is granted.
 */
using static Tidewick.Game.VuzuvudStoreAssets;

namespace Tidewick.Tests;

/// <summary>A player in the shop: gem packs, a shortage of gems, and every good priced in gems.</summary>
public sealed class ShopTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_gem_pack_pays_double_once_its_badge_goes_and_a_cancelled_one_pays_nothing()
    {
        var gems = game.Gems;
        game.OpenShop();
        game.ScrollTo("GemPacks/300gem");
        Assert.True(game.Sees("GemPacks/300gem/Sticker") && game.Sees("GemPacks/40gem/Sticker"));

        game.Tap("GemPacks/40gem/Buy");
        Assert.True(game.Sees("PurchaseWait/Background"));
        game.ConfirmPurchase();
        game.Wait(0.5);
        Assert.False(game.Sees("PurchaseWait/Background"));
        Assert.False(game.Sees("GemPacks/40gem/Sticker"));
        // The double payment is kept per pack: buying the small pack takes away its own badge and
        // leaves that of the other.
        Assert.True(game.Sees("GemPacks/300gem/Sticker"));

        game.BuyGemPack(CURRENCY_PACK_1_ITEM_ID);
        game.BuyGemPack(CURRENCY_PACK_1_ITEM_ID, pay: false);
        // The first purchase pays twice the pack, the second pays it once and the cancelled one
        // pays nothing, which makes three times the amount.
        Assert.Equal(gems + 3 * AMOUNT_GEM_PACK_1, game.Gems);
        Assert.False(game.Sees("PurchaseWait/Background"));

        // The used-up double payment has to be saved, or the badge would be back after a restart.
        game.Relaunch();
        game.OpenShop();
        game.ScrollTo("GemPacks/300gem");
        Assert.True(game.Sees("GemPacks/300gem/Sticker"));
        Assert.False(game.Sees("GemPacks/40gem/Sticker"));
    }

    [Fact]
    public void The_wait_for_a_purchase_that_never_answers_gets_a_cross_after_five_seconds()
    {
        // Shows the wait directly, with no purchase behind it, so no answer can close it before
        // the cross comes.
        UIIAPLoading.Instance.Show();
        game.Wait(4.9);
        Assert.False(game.Sees("PurchaseWait/Background/Close"));
        // 4.9 and 0.2 seconds make 5.1, just past the five seconds after which the cross appears.
        game.Wait(0.2);
        game.Tap("PurchaseWait/Background/Close");
        Assert.False(UIIAPLoading.Instance.IsShown);
    }

    [Fact]
    public void The_gem_popup_tells_what_is_missing_only_when_it_was_counted_and_a_pack_bought_from_it_closes_it()
    {
        const string Line = "NotEnoughGemsDialog/MissingLine";
        // Giving the negative of the balance empties it, so a missing amount later equals the full
        // price.
        game.Give(RES_Type.Gems, -game.Gems);

        // The header's plus counts nothing, so the popup has no line for it.
        game.Tap("HeaderGroup/Gems/AddGems");
        game.Wait(0.5);
        Assert.True(game.Sees("NotEnoughGemsDialog/Packs/40gem/Buy"));
        Assert.False(game.Sees($"{Line}/Short") || game.Sees($"{Line}/Missing"));
        game.Tap("NotEnoughGemsDialog/Frame/Close");
        game.Wait(0.5);

        // A power-up counts what it lacks; the next plain opening leaves that old count out again.
        var shoal = SkillCatalogue.Get("ShoalCall");
        game.OpenShop();
        game.ScrollTo("ShoalCall/Buy");
        game.Tap("ShoalCall/Buy");
        game.Wait(0.5);
        // With no gems in hand, the missing count is the whole cost of the power-up's next level.
        Assert.Equal(($"{new TextKey("gems_short_text").Text}", $"{shoal.CostForNextLevelUp}"), (game.TextOf($"{Line}/Short"), game.TextOf($"{Line}/Missing")));
        game.Tap("NotEnoughGemsDialog/Frame/Close");
        game.Wait(0.5);
        game.LeaveShop();
        game.Tap("HeaderGroup/Gems/AddGems");
        game.Wait(0.5);
        Assert.False(game.Sees($"{Line}/Missing"));

        game.Tap("NotEnoughGemsDialog/Frame/Body/Packs/300gem/Buy");
        game.ConfirmPurchase();
        game.Wait(1);
        Assert.False(game.Sees("NotEnoughGemsDialog"));
        // The balance was zero and this was the first purchase of that pack, so the doubled amount
        // is the entire balance.
        Assert.Equal(2 * AMOUNT_GEM_PACK_2, game.Gems);
    }

    [Fact]
    public void Short_of_gems_a_boost_a_chest_or_a_hire_shows_where_gems_come_from_and_a_boost_bought_with_the_last_of_them_does_not()
    {
        var title = new TextKey("help_gem_title").Text;
        game.Give(RES_Type.Gems, -game.Gems);
        game.OpenShop();
        game.ScrollTo("RushTime/Buy");
        game.Tap("RushTime/Buy");
        game.Wait(0.5);
        Assert.Equal(title, game.HelpTitle);
        // A boost that cannot be paid for opens the help panel, whereas a power-up such as
        // ShoalCall opens the gem popup.
        Assert.False(game.Sees("NotEnoughGemsDialog"));
        game.TakeHelp(goToType.shop_gem);

        // Exactly the price is given, so the purchase ends at zero gems. That shows that the help
        // panel depends on a failed payment and not on an empty balance.
        game.Give(RES_Type.Gems, COST_BOOST_TIME_1);
        game.ScrollTo("RushTime/Buy");
        game.Tap("RushTime/Buy");
        game.Wait(0.5);
        Assert.Equal((0, true, null), (game.Gems, game.Sees("RushTime/Blocker"), game.HelpTitle));

        // The chest's price is greyed and takes no click of its own; a click on it shows where gems come from.
        game.ScrollTo("Chests/silver_kit/Buy");
        Assert.False(game.CanTap("Chests/silver_kit/Buy"));
        // Taps a point on the screen instead of a path, because the greyed button cannot be tapped
        // as a button but the click must still land on its place.
        game.Tap(GameDriver.PointOf(game.Find("Chests/silver_kit/Buy")));
        game.Wait(0.5);
        Assert.Equal(title, game.HelpTitle);
        game.TakeHelp(goToType.shop_gem);
        game.LeaveShop();

        // A hire with the last gems goes through; then the hire is greyed, and a click on it shows where gems come from.
        SkillManager.Instance.DeepWaterSkill.Raise(4);
        // The cost is read after the skill is raised and just before the hire. The balance is zero
        // here, so the gift covers this hire and nothing more.
        game.Give(RES_Type.Gems, SkillManager.Instance.UnlockCrewMemberSkill.CostForNextLevelUp);
        game.OpenUpgrades("CrewTab");
        game.Tap("HireRow/Hire");
        game.SkipReveals();
        Assert.Equal((0, null), (game.Gems, game.HelpTitle));
        Assert.False(game.CanTap("HireRow/Hire"));
        game.Tap(GameDriver.PointOf(game.Find("HireRow/Hire")));
        game.Wait(0.5);
        Assert.Equal(title, game.HelpTitle);
    }

    [Fact]
    public void A_chest_costs_its_gems_exactly_and_greys_out_when_they_run_short()
    {
        var chest = ChestCatalogue.Get("silver_kit");
        // The difference may be positive or negative; either way the balance ends at exactly the
        // chest's price.
        game.Give(RES_Type.Gems, chest.CostToPurchase - game.Gems);
        game.OpenShop();
        game.Tap("Chests/silver_kit/Buy");
        game.Wait(0.5);
        Assert.Equal((0, null), (game.Gems, game.HelpTitle));
        Assert.False(game.CanTap("Chests/silver_kit/Buy"));
        Assert.Contains("ItemBox_BuySuccess_50", game.AnalyticsEvents());
    }

    [Fact]
    public void The_free_chest_gives_three_to_nine_gems_then_waits_and_the_daily_gems_come_once_a_day()
    {
        var gems = game.Gems;
        game.OpenShop();
        // The chest's button sits in a rim of deeper gold, which goes grey with the button while the chest waits.
        var chest = game.Find("DailyGift").Require<Daily_Gift2Handler>();
        var rim = game.Find("DailyGift/Rim").Require<Plate>();
        // Compares rim and button with the handler's active colours before the tap, so that the
        // later check for the inactive colour shows a real change.
        Assert.Equal((chest.activeOutlineColor, chest.activeBodyColor), (rim.Color, chest.collectButton.Node.Require<Plate>().Color));
        game.Tap("DailyGift/Collect");
        game.Wait(2);
        Assert.Equal(chest.inActiveOutlineColor, rim.Color);
        // The gift varies, so it is measured from the balance and then used for the range, the
        // card's text and the later sum.
        var given = game.Gems - gems;
        Assert.InRange(given, 3, 9);
        Assert.False(game.CanTap("DailyGift/Collect"));
        Assert.Equal($"{given}", game.TextOf("DailyGift/Collected"));

        game.Tap("FreeGem/Get");
        game.Wait(2);
        // The daily gems are added to the chest's gift; neither replaces the other.
        Assert.Equal(gems + given + ShopData.Current.FreeGems, game.Gems);
        Assert.False(game.CanTap("FreeGem/Get"));

        // The chest's wait and the day's claim both hold over a restart; the next day brings the gems again.
        game.Relaunch(after: TimeSpan.FromHours(1));
        game.OpenShop();
        Assert.False(game.CanTap("DailyGift/Collect") || game.CanTap("FreeGem/Get"));
        // This comes 25 hours after the claims, so both waits are over.
        game.Relaunch(after: TimeSpan.FromDays(1));
        game.OpenShop();
        Assert.True(game.CanTap("DailyGift/Collect") && game.CanTap("FreeGem/Get"));
    }

    [Fact]
    public void A_gift_pack_grants_what_its_card_lists()
    {
        var (gems, maps, spins) = (game.Gems, game.Balance(RES_Type.Map), RES_Manager.Instance.GetFreeSpinAmount());
        game.OpenShop();
        game.ScrollTo("GiftPacks/marlpack4.99");
        game.Tap("GiftPacks/marlpack4.99/Buy");
        game.ConfirmPurchase();
        game.Wait(1.5);
        Assert.Equal((gems + 100, maps + 3, spins + 2), (game.Gems, game.Balance(RES_Type.Map), RES_Manager.Instance.GetFreeSpinAmount()));
        Assert.Contains("Treasure_Pack4.99_buySuccess", game.AnalyticsEvents());
    }

    [Fact]
    public void The_large_gift_pack_hires_one_more_of_the_crew_and_brings_its_cards()
    {
        static int Hired() => SkillManager.Instance.CrewMembers.Count(member => member.CurrentLevel > 0);
        var (crew, cards) = (Hired(), 0);
        // Counts only cards that come in with the gift's reason, so a change in the same item from
        // another source does not disturb the total.
        ItemCatalogue.Get("SeaCompass").OnItemAmountChanged += (_, now, before, reason) => cards += reason == RES_ChangeReason.BuyGiftGiveItem ? now - before : 0;
        game.OpenShop();
        game.ScrollTo("GiftPacks/marlpack19.99");
        game.Tap("GiftPacks/marlpack19.99/Buy");
        game.ConfirmPurchase();
        game.Wait(1.5);
        // Hired is called again here, while crew holds the count from before the purchase.
        Assert.Equal((crew + 1, 6), (Hired(), cards));
        Assert.Contains("Treasure_Pack9.99_buySuccess", game.AnalyticsEvents());
    }

    [Fact]
    public void Entering_the_shop_while_there_keeps_it_in_place()
    {
        game.OpenShop();
        // Goes to the shop screen while already on it; the back button must still take a tap
        // afterwards.
        GameShop_Screen.Instance.GoToScreen(null);
        game.Wait(1);
        Assert.True(game.CanTap("Panels/Shop/Back"));
    }
}
