/*
 * Plays the game through GameDriver from chosen dates and checks which special offers are active,
 * how their cards and notices look, and what a purchase grants. The date given at the start and
 * the span given to Relaunch decide which offer is due, and successive relaunches add up. Active
 * reads the offer manager's list of item ids, while OpenShop clears the popups that may stand
 * before the shop. Managers are static instances, so tests that read them directly enter the
 * game's run first. The final theory skips the shop and checks the calculation of a weekly window
 * on an offer built by hand.
 */
namespace Tidewick.Tests;

/// <summary>The special offers of the week and of the quest chain, their notices and cards, and the month's chest.</summary>
public sealed class OfferTests
{
    // The driver's default day is a Wednesday forenoon.
    static readonly DateTimeOffset Wednesday = new GameOptions().Date;

    // Offers wait for four claimed quests, and the middle game is well past them.
    static GameDriver StartOn(DateTimeOffset date) => GameDriver.Start(Saves.MiddleGame, new GameOptions { Date = date });

    /// <summary>
    /// Enters the run before touching the static manager, so callers can use this straight after a
    /// start or a relaunch. The ids come in the list's own order, and an empty list means that no
    /// offer is open.
    /// </summary>
    static List<string> Active(GameDriver game)
    {
        game.Run.Enter();
        return [.. ZibspecialOfferManager.Instance.activeSpecialOffers.Select(offer => offer.ItemId)];
    }

    // After a relaunch the earnings while away come first, and after a day away the week's event shows itself.
    static void OpenShop(GameDriver game)
    {
        game.DismissCrewOffer();
        // A popup is tapped only if it is seen, so this also works after a fresh start. The second
        // is looked for after the first has had a second to close, which catches one that appears
        // only then.
        foreach (var first in (ReadOnlySpan<string>)["UIOfflineFishDlg/Collect", "INoticeV2EventChallengesDialog/Holder/Sheet/Frame/Close"])
            if (game.Sees(first))
            {
                game.Tap(first);
                game.Wait(1);
            }
        game.Tap("ShopButton");
        game.Wait(1);
    }

    [Fact]
    public void The_weekly_offers_take_their_days_in_turn_over_a_week_of_launches()
    {
        using var game = StartOn(Wednesday);
        Assert.Equal(["wedpack"], Active(game));
        Assert.True(game.Sees("Notices/SpecialOffer_Wednesday"));
        OpenShop(game);
        Assert.Equal("Midweek Pack", game.TextOf("SpecialOffers/Wednesday/Title"));
        Assert.Equal("USD4.99", game.Find("SpecialOffers/Wednesday/Buy").GetInChildren<Label>()!.PlainText);

        // The relaunches add up from Wednesday: Thursday has no offer, Friday has satpack,
        // Saturday has none and Sunday has sunpack. The ids are therefore no guide to the day;
        // satpack is the Friday offer.
        game.Relaunch(after: TimeSpan.FromDays(1));
        Assert.Empty(Active(game));
        Assert.False(game.Sees("Notices/SpecialOffer_Wednesday"));
        game.Relaunch(after: TimeSpan.FromDays(1));
        Assert.Equal(["satpack"], Active(game));
        game.Relaunch(after: TimeSpan.FromDays(1));
        Assert.Empty(Active(game));
        game.Relaunch(after: TimeSpan.FromDays(1));
        Assert.Equal(["sunpack"], Active(game));
        Assert.True(game.Sees("Notices/SpecialOffer_Weekend"));
    }

    [Fact]
    public void An_offer_left_open_at_a_relaunch_keeps_its_card_without_a_new_notice_and_ends_on_time()
    {
        using var game = StartOn(Wednesday);
        game.Relaunch(after: TimeSpan.FromHours(2));
        Assert.Equal(["wedpack"], Active(game));
        Assert.False(game.Sees("Notices/SpecialOffer_Wednesday"));
        OpenShop(game);
        game.ScrollTo("SpecialOffers/Wednesday");
        // The first seven characters are the hours and minutes; the cut drops what follows them,
        // which would depend on how long the taps and waits took.
        Assert.Equal("11h 59m", game.TextOf("SpecialOffers/Wednesday/Timer/Left")[..7]);

        // Just under twelve hours are left, so twelve hours and five seconds cross the end while
        // the game runs. Frames of thirty seconds keep that to about 1,440 steps.
        game.Wait(12 * 3600 + 5, frameSeconds: 30);
        Assert.Empty(Active(game));
        Assert.False(game.Sees("SpecialOffers/Wednesday"));
    }

    [Fact]
    public void Buying_a_weekly_offer_grants_its_gems_and_crew_ends_it_and_a_relaunch_that_day_does_not_sell_it_again()
    {
        using var game = StartOn(Wednesday);
        game.Run.Enter();
        var crew = SkillManager.Instance.CrewMembers.Count(member => member.CurrentLevel > 0);
        var gems = game.Gems;
        OpenShop(game);
        game.ScrollTo("SpecialOffers/Wednesday");
        game.Tap("SpecialOffers/Wednesday/Buy");
        // A cancelled purchase must leave the offer active and its card in place, since the next
        // tap uses the same button without reopening the shop.
        game.CancelPurchase();
        Assert.Equal(["wedpack"], Active(game));

        game.Tap("SpecialOffers/Wednesday/Buy");
        game.ConfirmPurchase();
        game.Wait(1);
        Assert.Equal(gems + 300, game.Gems);
        // A crew member counts as hired above level 0, so the pack's crew shows as one more member
        // past that level.
        Assert.Equal(crew + 1, SkillManager.Instance.CrewMembers.Count(member => member.CurrentLevel > 0));
        Assert.Empty(Active(game));
        Assert.False(game.Sees("SpecialOffers/Wednesday"));
        Assert.Empty(InnGameNoticeManager.Instance.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.SpecialOffer_Wednesday));

        // An hour after a Wednesday forenoon the offer's window is still open, so only the
        // remembered purchase can keep the list empty.
        game.Relaunch(after: TimeSpan.FromHours(1));
        Assert.Empty(Active(game));
    }

    [Fact]
    public void The_notice_opens_onto_the_offer_card_and_buys_from_there_with_a_free_spin()
    {
        using var game = StartOn(Wednesday.AddDays(2));
        game.Run.Enter();
        // Starts the free spins from zero, so the count of exactly 1 after the purchase is the
        // pack's own spin.
        RES_Manager.Instance.freeSpinSkill.SetCurrentLevel(0, LLevelV2Change.SoftReset);
        game.Tap("Notices/SpecialOffer_friday");
        game.Wait(0.6);
        const string Card = "INoticeV2SpecialOfferDialog_Friday/Frame/Body/Offer";
        Assert.Equal("Gems+450", game.TextOf($"{Card}/Contents/Gems"));
        Assert.Equal("Free spins+1", game.TextOf($"{Card}/Contents/Spins"));
        // Only the start of the crew line is checked; its amount is left open.
        Assert.StartsWith("Crew+", game.TextOf($"{Card}/Contents/Crew"));
        game.Tap($"{Card}/Buy");
        game.ConfirmPurchase();
        game.Wait(1.5);
        Assert.Equal(1, RES_Manager.Instance.GetFreeSpinAmount());
        Assert.False(game.Sees("Notices/SpecialOffer_friday"));
    }

    [Fact]
    public void The_starter_pack_comes_when_the_second_boat_is_claimed()
    {
        // Thursday has no weekly offer, so the starter pack is the only id expected once the quest
        // is claimed.
        using var game = StartOn(Wednesday.AddDays(1));
        game.SkipToQuest("SecondBoat");
        Assert.Empty(Active(game));
        game.CompleteQuest();
        game.ClaimQuest();
        game.Wait(1);
        Assert.Equal(["startpack"], Active(game));
        Assert.True(game.Sees("Notices/SpecialOffer_Novice"));
    }

    [Fact]
    public void A_quest_claim_that_comes_during_a_race_is_spent_there_and_brings_no_offer_after_it()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new GameOptions { Date = Wednesday.AddDays(1) });
        game.UnlockTournament();
        game.GiveCrew(1);
        game.JoinRace();
        var starter = ZibspecialOfferManager.Instance.availableSpecialOffers.Single(offer => offer.ItemId == "startpack");
        // Sets by hand the flag that stands for a claimed quest. One frame inside the race must
        // clear it without opening the offer, or the starter pack would appear once the race is
        // left.
        starter.hasCompletedNeededQuest = true;
        game.Frame();
        Assert.False(starter.hasCompletedNeededQuest);
        game.LeaveRace();
        game.DismissPopups();
        game.Wait(1);
        Assert.Empty(Active(game));
    }

    [Fact]
    public void The_chest_of_the_month_sells_on_its_day_for_a_day_and_opens_when_bought()
    {
        // The day of content/data/special_offers.json.
        var day = new DateTimeOffset(2027, 6, 15, 23, 0, 0, TimeSpan.Zero);
        // The block disposes of the game of the day before, so it is gone when the game of the day
        // itself starts.
        using (var early = StartOn(day.AddDays(-1)))
        {
            // Ties the date written in this test to the offer data. If the day of the month
            // changes there, this fails first and shows that the test's date must move too.
            Assert.Equal(day.Day, OffersData.Read().Chest.DayOfMonth);
            OpenShop(early);
            Assert.False(early.Sees("ChestOffer"));
        }

        using var game = StartOn(day);
        OpenShop(game);
        game.ScrollTo("ChestOffer");
        Assert.Equal("USD9.99", game.Find("ChestOffer/Buy").GetInChildren<Label>()!.PlainText);

        // A pause keeps the record, and only what makes it.
        game.Minimise(TimeSpan.FromSeconds(5));
        game.Run.Enter();
        // The sequence comparison fixes the names and their order, so adding, renaming or
        // reordering a saved member fails here.
        using (var saved = System.Text.Json.JsonDocument.Parse(EEEncryptedV2PlayerPrefs.GetString(ZibspecialChestOfferManager.KEY_CURRENT_SPECIAL_CHEST_OFFER)))
            Assert.Equal(["IapSKU", "DurationInSeconds", "Received", "WasPurchased"], saved.RootElement.EnumerateObject().Select(member => member.Name));

        // Still there the next morning, with its day counted from when it was made.
        game.Relaunch(after: TimeSpan.FromHours(10));
        OpenShop(game);
        game.ScrollTo("ChestOffer");
        // The chest was made at 23:00 and lasts 24 hours. Ten hours later 14 hours remain, less
        // the seconds already played, which shows as 13h 59m.
        Assert.StartsWith("13h 59m", game.TextOf("ChestOffer/Timer/Left"));
        game.Tap("ChestOffer/Buy");
        game.ConfirmPurchase();
        game.WaitFor("Overlay/ItemBoxTweener");
        Assert.True(game.ClickThroughOpening() > 0);
        Assert.False(game.Sees("ChestOffer"));

        // About eleven of the 24 hours have passed, so the chest is missing because it was bought
        // and not because its time ran out.
        game.Relaunch(after: TimeSpan.FromHours(1));
        OpenShop(game);
        Assert.False(game.Sees("ChestOffer"));
    }

    /// <summary>
    /// On Sunday the 13th a two-day Saturday window is still open, so the 12th is kept; by Monday
    /// the 14th it has closed, and the 19th comes next. A window already past in the current week
    /// is still returned, as with Monday the 7th seen from Wednesday the 9th. On Friday the 11th an
    /// offset of 2 gives Wednesday the 16th, where an offset of 0 gives the 9th.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Saturday, 2 * 86400, 0, "2027-06-13 10:00", "2027-06-12 00:00")]
    [InlineData(DayOfWeek.Saturday, 2 * 86400, 0, "2027-06-14 10:00", "2027-06-19 00:00")]
    [InlineData(DayOfWeek.Monday, 86400, 0, "2027-06-09 10:00", "2027-06-07 00:00")]
    [InlineData(DayOfWeek.Wednesday, 3600, 2, "2027-06-11 10:00", "2027-06-16 00:00")]
    [InlineData(DayOfWeek.Wednesday, 3600, 0, "2027-06-11 10:00", "2027-06-09 00:00")]
    public void A_weekly_window_is_found_in_the_week_that_holds_the_day_or_still_open_from_the_last(DayOfWeek day, int seconds, int offset, string now, string opens)
    {
        // The added Z makes the start time UTC.
        using var game = StartOn(DateTimeOffset.Parse(now + "Z", System.Globalization.CultureInfo.InvariantCulture));
        game.Run.Enter();
        var offer = new ZibspecialOffer { id = "test", offerName = "test", showDay = day, durationInSeconds = seconds };
        offer.SetNextActivationDate(offset, firstPass: true);
        // DateTime equality compares ticks and ignores Kind, so the parsed text needs no time
        // zone.
        Assert.Equal(DateTime.Parse(opens, System.Globalization.CultureInfo.InvariantCulture), offer.nextActivationDate);
        Assert.Equal(offer.nextActivationDate.AddSeconds(seconds), offer.nextActivationEndDate);
    }
}
