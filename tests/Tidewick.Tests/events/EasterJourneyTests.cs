/*
 * Plays the egg hunt from the player's side: the notice appears, eggs are found and hatched, and
 * the dialog sells the basket. Each test starts its own game on a chosen date, waits for the
 * notice as the sign that the hunt is ready, and then acts through the driver. The manager is read
 * mainly to check what the screen led to, and gems are given or taken directly to set up a
 * purchase. Other tests cover the time zone, a game left running for days, the popup's animation
 * and its bent texts.
 */
namespace Tidewick.Tests;

/// <summary>A player hunts Easter eggs through April with the mouse, across relaunches, and buys the basket.</summary>
public class EasterJourneyTests
{
    const string Notice = "Notices/EasterEvent";

    [Fact]
    public void A_player_finds_an_egg_a_day_buys_the_basket_and_the_hunt_ends()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { Date = new(2027, 4, 1, 9, 0, 0, TimeSpan.Zero) });
        game.WaitFor(Notice);
        var cards = ItemCatalogue.All.Sum(item => item.CurrentItemAmount);
        var eggs = EASTER_DayManager.Instance.MaxEggsCount;
        for (var id = 0; id < eggs; id++)
        {
            // The first egg comes with the first launch; each later one needs a launch on a new
            // day.
            if (id > 0) game.Relaunch(after: TimeSpan.FromDays(1));
            game.WaitFor(Notice);
            var gems = game.Gems;
            game.FindEgg(id);
            Assert.True(game.Sees(GameDriver.EggOpening));
            game.HatchAndCloseEgg();
            Assert.False(game.Sees(GameDriver.EggOpening));
            Assert.Contains(id, EASTER_DayManager.Instance.GetEggsFoundIndexes());
            // Only eggs that pay gems are checked here. The others pay items, which the total
            // after the loop covers.
            if (EASTER_DayManager.Instance.GetEggPrefab(id)!.Content.GemAmount is > 0 and var paid) Assert.Equal(gems + paid, game.Gems);
        }
        Assert.True(ItemCatalogue.All.Sum(item => item.CurrentItemAmount) > cards);

        game.OpenEggHunt();
        var dialog = game.Find(GameDriver.EggHunt).Require<INoticeV2EasterEventDialog>();
        // With all eggs found the price has come down to its lowest, 100.
        Assert.Equal("100", dialog.buttonLabel.PlainText);
        // Ensures that the purchase cannot fail for want of gems; the balance is read after this
        // gift.
        RES_Manager.Instance.GiveGems(100, null);
        var before = game.Gems;
        game.BuyBasket();
        Assert.Equal(before - 100 + EASTER_DayManager.Instance.BasketContent.GemAmount, game.Gems);
        game.Wait(1);
        Assert.False(game.Sees(Notice));

        // The next day is still in April, so it is the finished hunt and not the date that keeps
        // the notice away.
        game.Relaunch(after: TimeSpan.FromDays(1));
        game.Wait(1);
        Assert.False(game.Sees(Notice));
    }

    [Fact]
    public void The_baskets_bubble_shows_every_amount_clear_of_its_button_comes_and_goes_by_it_and_closes_with_the_purchase()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { Date = new(2027, 4, 10, 9, 0, 0, TimeSpan.Zero) });
        game.WaitFor(Notice);
        // Gives the full price up front, so that the purchase at the end goes through.
        RES_Manager.Instance.GiveGems(EASTER_DayManager.Instance.CostToUnlockRemaining, null);
        const string Info = $"{GameDriver.EggHunt}/Info", Bubble = $"{GameDriver.EggHunt}/RewardPreview";
        // The basket gives one crew level, one card and its gems, and the bubble must list the
        // amounts in the same order as the dialog's rewards.
        string[] contents = ["1", "1", $"{EASTER_DayManager.Instance.BasketContent.GemAmount}"];
        game.OpenEggHunt();
        game.Tap(Info);
        game.Wait(0.6);
        var amounts = game.FindAll($"{Bubble}/Amount");
        Assert.Equal(contents, amounts.Select(amount => amount.Require<Label>().PlainText));
        var button = game.Find(Info).WorldRect;
        // An amount under the info button would be hidden from the player, so no two rectangles
        // may overlap.
        Assert.All(amounts, amount => Assert.False(button.Overlaps(amount.WorldRect), $"the info button {button} lies over {amount.WorldRect}"));
        game.Tap(Info);
        game.Wait(0.6);
        Assert.False(game.Sees(Bubble));

        // The bubble is opened once more so that the purchase itself has to close it.
        game.Tap(Info);
        game.Wait(0.6);
        game.BuyBasket();
        game.SkipReveals();
        Assert.False(game.Sees(Bubble));
        // The driver may also find amounts that are not on show, so only the visible ones are
        // compared.
        Assert.Equal(contents, game.FindAll($"{GameDriver.EggHunt}/Rewards/Amount").Where(GameDriver.IsVisible).Select(amount => amount.Require<Label>().PlainText));
    }

    [Fact]
    public void Too_few_gems_close_the_dialog_and_take_nothing()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { Date = new(2027, 4, 10, 9, 0, 0, TimeSpan.Zero) });
        game.WaitFor(Notice);
        RES_Manager.Instance.TakeGems(game.Gems, null);
        // On the first day no egg is found and the basket costs 1000, so 999 is one gem short.
        RES_Manager.Instance.GiveGems(999, null);
        game.OpenEggHunt();
        Assert.True(game.Sees(GameDriver.EggHunt));
        game.BuyBasket();
        game.Wait(1);
        Assert.False(game.Sees(GameDriver.EggHunt));
        Assert.Equal(999, game.Gems);
        Assert.True(game.Sees(Notice));
    }

    [Fact]
    public void Far_east_of_universal_time_the_window_is_the_local_month_and_days_turn_at_universal_midnight()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Plus13", TimeSpan.FromHours(13), "Plus13", "Plus13");
        // 09:00 on 1 April there is 20:00 on 31 March in universal time.
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { Date = new(2027, 3, 31, 20, 0, 0, TimeSpan.Zero), Zone = zone });
        game.WaitFor(Notice);
        // The hunt is open because it is April by local time, yet the day it remembers is 31, the
        // date in universal time.
        Assert.Equal((1, 31), (EASTER_DayManager.Instance.dayCounter, EASTER_DayManager.Instance.currentDay));
        // Five hours on it is 01:00 on 1 April in universal time but 14:00 of the same day
        // locally. The second hunt day shows that the universal date does the counting.
        game.Relaunch(after: TimeSpan.FromHours(5));
        game.WaitFor(Notice);
        Assert.Equal((2, 1), (EASTER_DayManager.Instance.dayCounter, EASTER_DayManager.Instance.currentDay));
        Assert.Equal([0, 1], EASTER_DayManager.Instance.instantiatedEggsIds);
    }

    [Fact]
    public void The_popups_clips_drop_rock_and_split_the_egg_made_for_it()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { Date = new(2027, 4, 1, 9, 0, 0, TimeSpan.Zero) });
        game.WaitFor(Notice);
        game.FindEgg(0);
        var opening = game.Find(GameDriver.EggOpening).Require<EASTER_DayEggOpening>();
        var egg = opening.bigEggHolder.Find(EASTER_DayEggOpening.EggHolderName)!;
        Assert.Equal(EASTER_DayEggOpening.IdleClip, opening.eggAnimation.Current);
        // A drop that ended at the wrong scale would leave the egg squashed or oversized while it
        // rocks.
        Assert.True(egg.LocalScale.X is > 0.9f and < 1.1f, "the drop left the egg at its size");

        game.Tap($"{GameDriver.EggOpening}/Hatch");
        // Long enough for the opening clip to have hidden the whole egg and moved the two halves
        // apart.
        game.Wait(1.2);
        Assert.Equal(EASTER_DayEggOpening.OpenClip, opening.eggAnimation.Current);
        Assert.False(egg.Find("Whole")!.ActiveSelf);
        var (top, bottom) = (egg.Find("ShellTop")!, egg.Find("ShellBottom")!);
        Assert.True(top.ActiveSelf && bottom.ActiveSelf);
        Assert.True(top.AnchoredPosition.Y > bottom.AnchoredPosition.Y + 300, "the halves came apart");
    }

    [Fact]
    public void A_game_left_open_for_two_days_keeps_its_egg_and_counts_one_hunt_day_at_the_next_launch()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { Date = new(2027, 4, 5, 20, 0, 0, TimeSpan.Zero) });
        game.WaitFor(Notice);
        var hunt = EASTER_DayManager.Instance;
        // Taken before the clock moves, to measure how far the countdown has run.
        var left = hunt.SecondsLeftOnEvent;
        game.FindEgg(0);
        game.HatchAndCloseEgg();

        // Two days and more with the window open, past two midnights: no new egg until a launch, and the clock runs on.
        for (var hour = 0; hour < 50; hour += 5)
        {
            game.Clock.Advance(TimeSpan.FromHours(5));
            game.Wait(0.2);
        }
        Assert.Equal(1, hunt.dayCounter);
        Assert.Equal([0], hunt.instantiatedEggsIds);
        Assert.True(game.Sees(Notice));
        // Fifty hours are 180,000 seconds; the minute either way allows for the time the test
        // itself plays.
        Assert.InRange(left - hunt.SecondsLeftOnEvent, 50 * 3600 - 60, 50 * 3600 + 60);
        game.OpenEggHunt();
        Assert.Equal(QMWHelper.FromSecondsToDaysHoursMinutesSecondsFormatMaxTwo(hunt.SecondsLeftOnEvent),
            game.Find(GameDriver.EggHunt).Require<INoticeV2EasterEventDialog>().expiresLabel.Text);

        // Two midnights have passed, but the launch adds one day only: the counter goes from 1 to
        // 2, and with egg 0 found just egg 1 is placed. The manager is read anew, as the one held
        // above belongs to the game before the relaunch.
        game.Relaunch();
        game.WaitFor(Notice);
        Assert.Equal(2, EASTER_DayManager.Instance.dayCounter);
        Assert.Equal([1], EASTER_DayManager.Instance.instantiatedEggsIds);
    }

    [Theory]
    [InlineData(LanguageType.EN)]
    [InlineData(LanguageType.KO)]
    [InlineData(LanguageType.CN)]
    [InlineData(LanguageType.CNT)]
    public void The_found_eggs_bent_headings_keep_their_spaces_and_no_two_letters_run_together(LanguageType language)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { Date = new(2027, 4, 1, 9, 0, 0, TimeSpan.Zero), Language = language });
        game.WaitFor(Notice);
        game.FindEgg(0);
        game.Wait(3);
        foreach (var name in new[] { "Title", "Instructions", "Info" })
        {
            var label = game.Find($"{GameDriver.EggOpening}/{name}").Require<Label>();
            // Shows that the letters are placed one by one. Without this the spacing check could
            // pass on a plain, unbent label.
            Assert.NotNull(label.PoseGlyph);
            Assert.True(label.PosedSpacingFault is null, $"{name} {label.PosedSpacingFault}: \"{label.PlainText}\"");
        }
    }
}
