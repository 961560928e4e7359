/*
 * Plays the holiday offers through their calendar: opening, notice, purchase, closing and return a
 * year later. The tests start a game on a chosen date, move time by advancing the clock or
 * relaunching, and then ask the manager what is sold, started or bought. Advancing needs a short
 * wait afterwards so that the running game can notice the change, whereas a relaunch makes it work
 * everything out again from what was saved. The helpers fetch the manager anew at each call, so
 * they stay valid across a relaunch.
 */
namespace Tidewick.Tests;

/// <summary>Holiday offers through their dates: the winter one runs over New Year, from 20 December to the start of 19 January.</summary>
public sealed class HolidayOfferTests
{
    const string Winter = "winter_offer";

    static HolidayAAAOfferV2Manager Manager => HolidayAAAOfferV2Manager.Instance;
    /// <summary>
    /// Single throws if no offer, or more than one, has the id, so a misspelt card fails at once.
    /// </summary>
    static HolidayAAAOfferV2 Offer(string card) => Manager.offers.Single(offer => offer.Id == card);

    /// <summary>Whether the card is in the shop.</summary>
    static bool Sold(string card) => Manager.InstantiatedOffers.Keys.Any(offer => offer.Id == card);

    static int Notices(InnGameNotice.IN_GAME_NOTIFY type) => InnGameNoticeManager.Instance.GetActiveNotifications(type).Count;

    /// <summary>
    /// Dates are given in universal time, at ten in the morning unless a test needs to stand close
    /// to a boundary.
    /// </summary>
    static GameOptions At(int year, int month, int day, int hour = 10) => new() { Date = new DateTimeOffset(year, month, day, hour, 0, 0, TimeSpan.Zero) };

    [Fact]
    public void The_winter_offer_opens_is_bought_in_its_notice_stays_bought_over_new_year_and_comes_back_next_winter()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, At(2027, 12, 19, 20));
        Assert.False(Sold(Winter));
        Assert.False(Manager.IsAnyOffersActive());

        // Five hours on from 20:00 on the nineteenth is 01:00 on the twentieth, just inside the
        // window.
        game.Clock.Advance(TimeSpan.FromHours(5));
        game.Wait(0.2);
        Assert.True(Sold(Winter));
        Assert.Equal(1, Notices(InnGameNotice.IN_GAME_NOTIFY.HolidayOffer));

        var gems = game.Gems;
        var cards = 0;
        // Adds up the changes as they are announced, so the check on the cards also covers the
        // event and not just the final amount.
        ItemCatalogue.Get("StormLantern").OnItemAmountChanged += (_, now, before, _) => cards += now - before;
        game.OpenNotice(InnGameNotice.IN_GAME_NOTIFY.HolidayOffer);
        game.Tap("INoticeV2HolidayOfferDialog/winter_offer/Buy");
        // The loading screen has to stay up from the tap until the purchase is settled.
        Assert.True(UIIAPLoading.Instance.IsShown);
        game.ConfirmPurchase();
        game.Wait(1);
        Assert.False(UIIAPLoading.Instance.IsShown);
        Assert.Equal((gems + 600, 5), (game.Gems, cards));
        Assert.False(Sold(Winter));
        Assert.Equal(0, Notices(InnGameNotice.IN_GAME_NOTIFY.HolidayOffer));

        // New Year's Eve, and the tenth of January: still bought.
        game.Relaunch(after: TimeSpan.FromDays(11));
        Assert.False(Sold(Winter));
        game.Relaunch(after: TimeSpan.FromDays(10));
        Assert.Equal(2028, Clock.Now.Year);
        Assert.False(Sold(Winter));
        Assert.True(Manager.IsBought(Offer("winter_offer")));

        // Over, and forgotten, so that next winter sells it again with a notice of its own.
        game.Relaunch(after: TimeSpan.FromDays(10));
        Assert.False(Manager.IsBought(Offer("winter_offer")) || Manager.IsAnyOffersActive());
        // From 20 January 2028, a leap year, 335 days lead to 20 December 2028, about an hour
        // after the window opens again.
        game.Relaunch(after: TimeSpan.FromDays(335));
        Assert.True(Sold(Winter));
        Assert.Equal(1, Notices(InnGameNotice.IN_GAME_NOTIFY.HolidayOffer));
    }

    /// <summary>
    /// The dates run from 10 to 11 February 2028, then to 11 April, outside the window, and 300
    /// days later to 5 February 2029, inside the next one. The notice belongs to the start of an
    /// offer, so it returns only after the old start has been forgotten.
    /// </summary>
    [Fact]
    public void A_relaunch_in_the_window_brings_back_the_card_without_a_notice_and_a_window_that_closed_meanwhile_forgets_the_start()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, At(2028, 2, 10));
        Assert.True(Sold("valentine_offer"));
        game.Relaunch(after: TimeSpan.FromDays(1));
        Assert.True(Sold("valentine_offer"));
        Assert.Equal(0, Notices(InnGameNotice.IN_GAME_NOTIFY.ValentineOffer));

        // It closed while the game was not running: next February brings its notice again.
        game.Relaunch(after: TimeSpan.FromDays(60));
        Assert.False(Manager.IsStarted(Offer("valentine_offer")));
        game.Relaunch(after: TimeSpan.FromDays(300));
        Assert.Equal(1, Notices(InnGameNotice.IN_GAME_NOTIFY.ValentineOffer));
    }

    [Fact]
    public void An_offer_for_gems_is_bought_as_often_as_wanted_and_a_shortage_bounces_the_gem_packs()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, At(2027, 7, 3));
        // Tops the balance up to exactly 170. Two purchases leave 10, so each costs 80 gems and
        // brings 15 fireworks, and a third cannot be paid for.
        game.Give(RES_Type.Gems, 170 - game.Gems);
        var fireworks = game.Fireworks;
        game.OpenShop();
        game.Tap("Offers/summer_fireworks/Buy");
        PutAwayRockets(game);
        game.Tap("Offers/summer_fireworks/Buy");
        game.Wait(0.5);
        Assert.Equal((10, fireworks + 30), (game.Gems, game.Fireworks));
        Assert.True(Sold("summer_fireworks"));

        PutAwayRockets(game);
        game.Tap("Offers/summer_fireworks/Buy");
        game.Wait(1);
        // The refused purchase changes neither balance.
        Assert.Equal((10, fireworks + 30), (game.Gems, game.Fireworks));
        Assert.True(game.Sees("GemPacks/40gem"));
    }

    [Fact]
    public void Two_offers_at_once_each_end_their_own_notice()
    {
        // The summer fireworks run from the first to the start of the eighth of July, with a notice of their own.
        using var game = GameDriver.Start(Saves.AfterTutorial, At(2027, 6, 30, 23));
        // This offer borrows the Valentine card and notice type, so its notice can be counted
        // apart from that of the fireworks. Its window is the whole of July, which outlasts the
        // other offer's.
        var extra = new HolidayAAAOfferV2
        {
            ItemId = "tarnwhelk.holiday_offer_2",
            Availability = new MonthAvailability { monthOfYear = 7 },
            BehaviourToInstantiate = Offer("valentine_offer").BehaviourToInstantiate,
            ignToUse = InnGameNotice.IN_GAME_NOTIFY.ValentineOffer,
        };
        // The window is placed in the scene together with the offer, and the offer joins the
        // manager's list while it is still June, so that both open at the same moment.
        game.Find("Managers").With(extra.On("LateOffer").With(extra.Availability!));
        ((List<HolidayAAAOfferV2>)Manager.offers).Add(extra);
        game.Clock.Advance(TimeSpan.FromHours(2));
        game.Wait(0.2);
        Assert.Equal((1, 1), (Notices(InnGameNotice.IN_GAME_NOTIFY.FourthJulyOffer), Notices(InnGameNotice.IN_GAME_NOTIFY.ValentineOffer)));

        // The earlier offer ends; the later one's notice stays.
        game.Clock.Advance(TimeSpan.FromDays(7));
        game.Wait(0.5);
        Assert.False(Sold("summer_fireworks"));
        Assert.Equal((0, 1), (Notices(InnGameNotice.IN_GAME_NOTIFY.FourthJulyOffer), Notices(InnGameNotice.IN_GAME_NOTIFY.ValentineOffer)));
    }

    /// <summary>
    /// Without a known time the game cannot tell whether a window has closed, and it must not take
    /// that for the end of the season and forget the purchase. The run in the middle has no time
    /// source; the last one has the first run's options back.
    /// </summary>
    [Fact]
    public void A_run_without_trusted_time_keeps_what_was_bought()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, At(2028, 4, 10));
        game.Give(RES_Type.Gems, 10);
        game.OpenShop();
        game.Tap("Offers/easter_offer/Buy");
        game.ConfirmPurchase();
        game.Wait(0.5);
        Assert.True(Manager.IsBought(Offer("easter_offer")));

        var online = game.Options;
        // Three things together cut off the time: the local clock is ruled out, the one endpoint
        // is dead, and the handler fails each request.
        game.Options = online.WithSetting("useLocalTime", false).WithSetting("timeEndpoints", new[] { "http://dead.test/" }) with { Http = new Offline() };
        game.Relaunch(after: TimeSpan.FromHours(1));
        Assert.False(TimeManager.Instance.KnowsRealTime);
        game.Options = online;
        game.Relaunch(after: TimeSpan.FromHours(1));

        Assert.True(Manager.IsBought(Offer("easter_offer")));
        // The purchase is what keeps the card out of the shop, as just two hours have passed since
        // it was on sale.
        Assert.False(Sold("easter_offer"));
    }

    [Fact]
    public void The_holly_pack_shows_its_contents_and_brings_its_crew_member_both_stacks_gems_and_crown_experience()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, At(2027, 12, 5));
        var fizz = SkillCatalogue.Get("Fizz");
        // The balances are noted before the shop opens, so the sums further down cover the whole
        // purchase.
        var (level, gems, crown) = (fizz.CurrentLevel, game.Gems, game.CrownExperience);
        var (lanterns, hats) = (ItemCatalogue.Get("StormLantern").CurrentItemAmount, ItemCatalogue.Get("StrawHat").CurrentItemAmount);
        game.OpenShop();
        game.Wait(0.2);
        Assert.Equal(("x4", "x6", "400"), (game.TextOf("Offers/holly_pack/Contents/StormLantern/Amount"),
            game.TextOf("Offers/holly_pack/Contents/StrawHat/Amount"), game.TextOf("Offers/holly_pack/Contents/Gems/Amount")));

        Assert.Equal("USD9.99", game.TextOf("Offers/holly_pack/Buy/Price"));
        game.Tap("Offers/holly_pack/Buy");
        game.ConfirmPurchase();
        game.Wait(1);
        Assert.Equal(level + 1, fizz.CurrentLevel);
        Assert.Equal((lanterns + 4, hats + 6), (ItemCatalogue.Get("StormLantern").CurrentItemAmount, ItemCatalogue.Get("StrawHat").CurrentItemAmount));
        Assert.Equal((gems + 400, crown + 3000), (game.Gems, game.CrownExperience));
        Assert.True(Manager.IsBought(Offer("holly_pack")));
    }

    [Fact]
    public void A_plain_card_prices_money_at_its_fixed_text_counts_down_and_grants_its_consumable()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, At(2027, 12, 20, 12));
        var (gems, fireworks, crown) = (game.Gems, game.Fireworks, game.CrownExperience);
        game.OpenShop();
        game.Wait(0.2);
        Assert.Equal(StdOfferContent.MarketPriceText, game.TextOf("Offers/winter_offer/Buy/Price"));
        Assert.Equal("x10", game.TextOf("Offers/winter_offer/Contents/Consumable/Amount"));
        Assert.Equal($"{new TextKey("giftPackage_Text_1").Text}600 ", game.TextOf("Offers/winter_offer/Contents/Gems/Amount"));
        // From noon on 20 December to the start of 19 January is 29 days and 12 hours. The short
        // wait has already used up a moment, so the hours shown drop to 11.
        Assert.Equal("29d 11h", game.TextOf("Offers/winter_offer/ExpiresIn"));
        game.Clock.Advance(TimeSpan.FromDays(29));
        game.Wait(0.2);
        // Under a day the text changes to hours and minutes, again a moment short of 12 hours.
        Assert.Equal("11h 59m", game.TextOf("Offers/winter_offer/ExpiresIn"));

        game.Tap("Offers/winter_offer/Buy");
        game.ConfirmPurchase();
        game.Wait(1);
        Assert.Equal((gems + 600, fireworks + 10, crown + 3000), (game.Gems, game.Fireworks, game.CrownExperience));
    }

    /// <summary>
    /// The card has no gems, items, crew member or consumable set. The 3000 crown experience must
    /// therefore come from its placement, and the sums over the crew and the catalogue would reveal
    /// a stray grant.
    /// </summary>
    [Fact]
    public void A_plain_card_with_nothing_but_its_placement_grants_only_its_gems_and_crown_experience()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, At(2028, 4, 10));
        var card = new StdOfferContent { id = "bare", gemAmountInOffer = 0, iapPlacement = PurchaseIAP_Placement.SpecialOffer_EasterOffer };
        game.Find("Managers").Add(card);
        card.Init(Offer("easter_offer"), null);
        var crew = SkillManager.Instance.CrewMembers.Sum(member => member.CurrentLevel);
        var items = ItemCatalogue.All.Sum(item => item.CurrentItemAmount);
        var (gems, fireworks, crown) = (game.Gems, game.Fireworks, game.CrownExperience);
        card.OnBought();
        Assert.Equal((gems, fireworks, crown + 3000), (game.Gems, game.Fireworks, game.CrownExperience));
        Assert.Equal((crew, items), (SkillManager.Instance.CrewMembers.Sum(member => member.CurrentLevel), ItemCatalogue.All.Sum(item => item.CurrentItemAmount)));
    }

    // The winter offer and the Christmas pack share a product, as do the Valentine offer and the advent sack.
    [Theory]
    [InlineData("holly_pack", 2027, 12, 5)]
    [InlineData("winter_offer", 2027, 12, 20)]
    [InlineData("valentine_offer", 2028, 2, 10)]
    [InlineData("easter_offer", 2028, 4, 10)]
    public void The_till_names_and_pictures_the_offer_being_bought_and_then_a_gem_pack_by_its_own_name(string card, int year, int month, int day)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, At(year, month, day, 12));
        game.OpenShop();
        game.ScrollTo($"Offers/{card}/Buy");
        var name = game.TextOf($"Offers/{card}/Name");
        game.Tap($"Offers/{card}/Buy");
        // Because products are shared, the product alone cannot tell which offer is being bought;
        // the sheet must carry the name and picture of the card that was tapped.
        Assert.Equal((name, StdOfferContent.MarketPriceText), (game.TextOf("BillingSheet/Product"), game.TextOf("BillingSheet/Price")));
        Assert.Same(HolidayOfferData.All.Single(offer => offer.Card == card).Picture, Run.Get<BillingSheet>().ProductPicture.Picture);
        game.CancelPurchase();
        game.Wait(0.5);

        // The gem pack comes after a cancelled offer, so a name left over from that offer would be
        // caught here.
        game.ScrollTo("GemPacks/300gem/Buy");
        game.Tap("GemPacks/300gem/Buy");
        Assert.Equal(new TextKey("product_300gem").Text, game.TextOf("BillingSheet/Product"));
        game.CancelPurchase();
    }

    [Fact]
    public void An_offers_notice_closed_unbought_is_done_with_while_the_shop_sells_the_offer_to_the_end_of_its_window()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, At(2027, 12, 19, 20));
        // Ten hours on it is 06:00 on the twentieth, and the offer and its notice have both begun.
        game.Clock.Advance(TimeSpan.FromHours(10));
        game.Wait(0.2);
        game.OpenNotice(InnGameNotice.IN_GAME_NOTIFY.HolidayOffer);
        game.Tap("INoticeV2HolidayOfferDialog/Frame/Close");
        game.Wait(1);
        Assert.False(game.Sees("Notices/HolidayOffer"));

        // On 30 December the window is still open, so the card can be tapped, yet the closed
        // notice must not have come back.
        game.Clock.Advance(TimeSpan.FromDays(10));
        game.Wait(0.2);
        game.OpenShop();
        game.ScrollTo($"Offers/{Winter}/Buy");
        Assert.True(game.CanTap($"Offers/{Winter}/Buy"));
        Assert.Equal(0, Notices(InnGameNotice.IN_GAME_NOTIFY.HolidayOffer));
    }

    /// <summary>
    /// Fails a request before it reaches a network, so a test that uses it gives the same result on
    /// a machine that is online.
    /// </summary>
    sealed class Offline : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) => throw new HttpRequestException("No route");
    }

    // The overlay takes a tap only once the pack has popped in, and then shrinks away.
    static void PutAwayRockets(GameDriver game)
    {
        game.Wait(0.5);
        game.Tap("RocketsBought/Backdrop");
        game.Wait(0.5);
    }
}
