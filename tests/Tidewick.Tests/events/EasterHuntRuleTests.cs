/*
 * Drives the egg hunt through its manager and the egg objects placed in the sea, without mouse
 * input. A launch counts the hunt day and places the eggs due, taps uncover an egg, collecting it
 * opens a popup, and the popup's end pays the reward. The tests move between these states by
 * relaunching with the clock advanced, or by writing the saved keys and calling Load. Found eggs,
 * the day counter and the basket flag live in the preferences and so outlast a relaunch.
 */
namespace Tidewick.Tests;

/// <summary>The egg hunt's days, eggs, payments and basket, through the hunt placed in the sea.</summary>
public sealed class EasterHuntRuleTests : IDisposable
{
    /// <summary>
    /// The start on 3 April counts as hunt day 1 and places egg 0, so the hunt's day and the date's
    /// day differ from the outset.
    /// </summary>
    readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial, new() { Date = new(2027, 4, 3, 10, 0, 0, TimeSpan.Zero) });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read afresh at each use, because the tests relaunch the game and must then see the running
    /// game's manager.
    /// </summary>
    static EASTER_DayManager Hunt => EASTER_DayManager.Instance;
    static Item Cork => ItemCatalogue.Get("CorkFloat");

    void NextDay(int days = 1)
    {
        // Each launch counts at most one hunt day, however much time has passed, so several days
        // need as many relaunches. One jump of three days would add a single egg.
        for (var day = 0; day < days; day++) game.Relaunch(after: TimeSpan.FromDays(1));
        game.Wait(0.2);
    }

    /// <summary>
    /// Throws unless the location holds exactly one egg, so an egg missing or placed twice fails
    /// the test. A collected egg is still found here, since it is only switched off.
    /// </summary>
    static BasisGameEasterEgg Placed(int id) => Hunt.easterEggsLocations[id].Children.Select(child => child.Get<BasisGameEasterEgg>()).OfType<BasisGameEasterEgg>().Single();

    static EASTER_DayEggOpening? Popup => Hunt.canvasTarget.GetInChildren<EASTER_DayEggOpening>();

    void Uncover(int id)
    {
        // Works only for eggs uncovered by tapping; another kind fails the cast. An egg already
        // showing gets no further taps, so this may follow taps made by the test.
        var egg = (EASTER_DayEgg_TapToUnlock)Placed(id);
        while (!egg.visualHolder.ActiveSelf) egg.IncreaseTapCounter();
    }

    void Find(int id, bool close = true)
    {
        // Leaves the popup open and the reward unpaid when close is false. Otherwise the first
        // hatch opens the egg and the second dismisses the popup. The waits between them matter,
        // because a hatch that comes while the egg is still opening does nothing.
        Uncover(id);
        Placed(id).Collect();
        if (!close) return;
        game.Wait(2);
        Popup!.HatchEgg();
        game.Wait(1);
        Popup!.HatchEgg();
        game.Wait(1);
        Assert.Null(Popup);
    }

    [Fact]
    public void Each_launch_on_a_new_day_places_one_more_egg_less_those_found_and_a_second_launch_counts_nothing()
    {
        game.Wait(0.2);
        Assert.Equal((1, 3), (Hunt.dayCounter, Hunt.currentDay));
        Assert.Equal([0], Hunt.instantiatedEggsIds);
        Assert.Equal(1, InnGameNoticeManager.Instance.NumberOfIGNsWithType(new INoticeV2EasterEvent()));
        Find(0);
        // Two more launches bring the counter to 3, which makes eggs 0, 1 and 2 due; egg 0 is
        // found already, so 1 and 2 are placed.
        NextDay(2);
        Assert.Equal(3, Hunt.dayCounter);
        Assert.Equal([1, 2], Hunt.instantiatedEggsIds);

        // Two hours later it is still the same day, so neither the counter nor the eggs change.
        game.Relaunch(after: TimeSpan.FromHours(2));
        game.Wait(0.2);
        Assert.Equal(3, Hunt.dayCounter);
        Assert.Equal([1, 2], Hunt.instantiatedEggsIds);
        Assert.Equal([0], Hunt.GetEggsFoundIndexes());
    }

    [Fact]
    public void An_egg_shows_at_the_tap_that_reaches_its_count_and_pays_when_its_popup_goes()
    {
        NextDay();
        var egg = (EASTER_DayEgg_TapToUnlock)Placed(1);
        Assert.Equal(2, egg.tapsToUnlock);
        // The hidden spot gives itself away only by a glint now and then.
        Assert.True(egg.Node.Find("Hiding/Glints")!.Require<Particles>().IsPlaying);
        egg.IncreaseTapCounter();
        Assert.False(egg.visualHolder.ActiveSelf);
        egg.IncreaseTapCounter();
        // A tap beyond the needed two must not push the counter past it.
        egg.IncreaseTapCounter();
        Assert.True(egg.visualHolder.ActiveSelf);
        Assert.Equal(2, egg.counter);

        var cork = Cork.CurrentItemAmount;
        Find(1, close: false);
        Assert.Equal([1], Hunt.GetEggsFoundIndexes());
        Assert.False(Placed(1).Node.ActiveSelf);
        game.Wait(2);
        Popup!.HatchEgg();
        // This second hatch follows at once and must be ignored: the popup stays and the card is
        // not yet paid.
        Popup.HatchEgg();
        Assert.NotNull(Popup);
        Assert.Equal(cork, Cork.CurrentItemAmount);
        Assert.Equal("2", Popup.rewardContentAmount.PlainText);
        game.Wait(1);
        Popup!.HatchEgg();
        game.Wait(1);
        Assert.Null(Popup);
        Assert.Equal(cork + 1, Cork.CurrentItemAmount);

        var gems = game.Gems;
        Find(0);
        Assert.Equal(gems + 25, game.Gems);
        // The ids are saved in the order found, not sorted.
        Assert.Equal("[1,0]", EEEncryptedV2PlayerPrefs.GetString(EASTER_DayManager.KEY_EASTER_EGGS_FOUND_IDS));
    }

    [Fact]
    public void Quitting_with_a_popup_open_pays_its_egg_once()
    {
        NextDay();
        var cards = Cork.CurrentItemAmount;
        Find(1, close: false);
        // Going to the background pays the open popup's egg at once, since the game may not come
        // back. Finishing the popup afterwards must not pay it again.
        game.Minimise(TimeSpan.FromMinutes(1));
        Assert.Equal(cards + 1, Cork.CurrentItemAmount);
        game.Wait(2);
        Popup!.HatchEgg();
        game.Wait(1);
        Popup!.HatchEgg();
        game.Wait(1);
        Assert.Null(Popup);
        Assert.Equal(cards + 1, Cork.CurrentItemAmount);

        var gems = game.Gems;
        Find(0, close: false);
        // A relaunch with the popup open pays the 25 gems as well. Both eggs due by day 2 are then
        // found, so none is placed.
        game.Relaunch();
        game.Wait(0.2);
        Assert.Equal(gems + 25, game.Gems);
        Assert.Equal([1, 0], Hunt.GetEggsFoundIndexes());
        Assert.Empty(Hunt.instantiatedEggsIds);
    }

    [Fact]
    public void The_basket_costs_less_with_each_egg_down_to_a_hundred_and_needs_the_whole_price()
    {
        // Each egg takes 200 off 1000, and the price stops at 100: five eggs would bring it to 0,
        // yet it stays 100. The last round leaves six eggs found, on which the purchase below
        // relies.
        foreach (var (found, price) in new[] { (0, 1000), (1, 800), (4, 200), (5, 100), (6, 100) })
        {
            EEEncryptedV2PlayerPrefs.SetString(EASTER_DayManager.KEY_EASTER_EGGS_FOUND_IDS, EASTER_DayManager.WriteIds(Enumerable.Range(0, found)));
            Hunt.Load();
            Assert.Equal(price, Hunt.CostToUnlockRemaining);
        }
        // Emptying the purse first makes the balance exactly 99, one gem short of the price.
        RES_Manager.Instance.TakeGems(game.Gems, null);
        RES_Manager.Instance.GiveGems(99, null);
        Assert.False(Hunt.UnlockBigReward());
        Assert.Equal(99, game.Gems);
        Assert.False(Hunt.HasUnlockedBigReward);

        var crew = Hunt.BasketContent.Crew.CurrentLevel;
        var cards = Hunt.BasketContent.Item.CurrentItemAmount;
        RES_Manager.Instance.GiveGems(1, null);
        Assert.True(Hunt.UnlockBigReward());
        // The whole balance of 100 went on the price, so what remains is just the basket's own
        // gems.
        Assert.Equal(Hunt.BasketContent.GemAmount, game.Gems);
        Assert.Equal((crew + 1, cards + 1), (Hunt.BasketContent.Crew.CurrentLevel, Hunt.BasketContent.Item.CurrentItemAmount));
        // A second purchase is refused. With the basket bought and every egg found, nothing keeps
        // the event going.
        Assert.False(Hunt.UnlockBigReward());
        Assert.False(Hunt.ShouldEventBeActive);
        Assert.Equal(1, EEEncryptedV2PlayerPrefs.GetInt(EASTER_DayManager.KEY_EASTER_HAS_UNLOCKED_BIG_REWARD));
        game.Wait(0.5);
        Assert.Equal(0, InnGameNoticeManager.Instance.NumberOfIGNsWithType(new INoticeV2EasterEvent()));
    }

    [Fact]
    public void The_basket_bought_early_keeps_the_hunt_until_the_last_egg_is_paid()
    {
        // No egg is found yet, so the basket costs its full 1000. The eggs still out keep the
        // event active after the purchase.
        RES_Manager.Instance.GiveGems(1000, null);
        Assert.True(Hunt.UnlockBigReward());
        Assert.True(Hunt.ShouldEventBeActive);
        // Stands in for five days of play: with eggs 0 to 4 found and the counter at 5, the next
        // launch makes it 6 and only egg 5 is due.
        EEEncryptedV2PlayerPrefs.SetString(EASTER_DayManager.KEY_EASTER_EGGS_FOUND_IDS, "[0,1,2,3,4]");
        EEEncryptedV2PlayerPrefs.SetInt(EASTER_DayManager.KEY_EASTER_DAY_COUNTER, 5);
        Hunt.Load();
        NextDay();
        Assert.Equal([5], Hunt.instantiatedEggsIds);
        Find(5);
        Assert.False(Hunt.ShouldEventBeActive);
        game.Wait(0.5);
        Assert.Equal(0, InnGameNoticeManager.Instance.NumberOfIGNsWithType(new INoticeV2EasterEvent()));

        NextDay();
        Assert.Null(Hunt.easterEventIgn);
        Assert.Empty(Hunt.instantiatedEggsIds);
    }

    [Theory]
    [InlineData("2027-03-31T23:00:00Z", false)]
    [InlineData("2027-04-01T00:00:01Z", true)]
    [InlineData("2027-04-30T23:59:00Z", true)]
    [InlineData("2027-05-01T00:00:00Z", false)]
    public void The_hunt_is_the_month_of_April_on_the_trusted_time(string at, bool inside)
    {
        game.Quit();
        // The clock is set while the game is stopped, so the next start judges the new date.
        // Inside April that start counts as the second hunt day and two eggs are out, even on 1
        // April, which lies before the first launch: a different day is enough.
        game.Clock.Set(DateTimeOffset.Parse(at, System.Globalization.CultureInfo.InvariantCulture));
        game.Crash();
        game.Wait(0.2);
        Assert.Equal(inside, Hunt.IsEasterPeriod);
        Assert.Equal(inside ? 2 : 0, Hunt.instantiatedEggsIds.Count);
    }

    [Theory]
    [InlineData("", new int[0])]
    [InlineData("[]", new int[0])]
    [InlineData("[0,2,1]", new[] { 0, 2, 1 })]
    [InlineData("[0,\"x\"]", new int[0])]
    [InlineData("garbage", new int[0])]
    public void The_found_list_reads_back_or_reads_as_none(string text, int[] ids) =>
        Assert.Equal(ids, EASTER_DayManager.ParseIds(text));
}
