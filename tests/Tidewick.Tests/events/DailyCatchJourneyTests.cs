/*
 * Plays the daily catch through a simulated game over one or many days: the notice, the dialog
 * with its row of days, the pull and the streak it builds. Unlocked starts a game with the feature
 * open, Pull takes a catch and closes the dialog, and the clock is moved by relaunches or
 * advances. A test then checks that a day pays once, that the streak counts it and that the notice
 * comes and goes with it. Days turn at local midnight, and the device's clock is compared with a
 * time from the web.
 */
namespace Tidewick.Tests;

/// <summary>A player comes back day after day to pull the daily catch.</summary>
public class DailyCatchJourneyTests
{
    const string Notice = GameDriver.DailyNotice, Water = GameDriver.DailyWater;

    /// <summary>
    /// The caller owns the driver and disposes of it. Without options the game starts at the
    /// default date, 10:00 universal time.
    /// </summary>
    static GameDriver Unlocked(GameOptions? options = null)
    {
        var game = GameDriver.Start(Saves.AfterTutorial, options);
        game.UnlockDailyCatch();
        return game;
    }

    static int Cards => ItemCatalogue.All.Sum(item => item.CurrentItemAmount);

    static int Gems => (int)RES_Manager.Instance.GetResourceAmount(RES_Type.Gems);

    /// <summary>
    /// Closes the dialog as well and gives it 0.6 seconds to go, so the caller can look for the
    /// notice straight away. Tests that need the dialog to stay open call PullDailyCatch
    /// themselves.
    /// </summary>
    static void Pull(GameDriver game)
    {
        game.PullDailyCatch();
        game.Tap("INoticeV2DailyGiftDialog/Frame/Close");
        game.Wait(0.6);
    }

    [Fact]
    public void Fifteen_days_of_catches_grow_the_streak_once_a_day_and_no_relaunch_pays_a_day_twice()
    {
        using var game = Unlocked();
        var manager = Daily_Gift2Manager.Instance;
        for (var day = 1; day <= 15; day++)
        {
            Assert.True(game.Sees(Notice), $"no catch on day {day}");
            // Taken anew each day, before the pull, so the checks below measure this day's catch
            // alone.
            var (gems, cards) = (Gems, Cards);
            Pull(game);
            // The first day of a streak drops its random items; every later day gives at least one card.
            if (day == 1) Assert.Equal(cards, Cards);
            else Assert.True(Cards > cards, $"day {day} gave no card");
            Assert.Equal(day, Daily_Gift2Manager.Instance.CurrentDayStreak);
            Assert.True(Gems > gems, $"day {day} paid no gems");
            Assert.False(game.Sees(Notice));

            // A short relaunch on the same day must load both the streak and the fact that the
            // catch is taken. The five minutes add up to 75 in 15 days, so from a 10:00 start the
            // run stays far from midnight.
            game.Relaunch(after: TimeSpan.FromMinutes(5));
            Assert.False(game.Sees(Notice), $"day {day} came twice");
            Assert.Equal(day, Daily_Gift2Manager.Instance.CurrentDayStreak);
            game.Relaunch(after: TimeSpan.FromDays(1));
        }
    }

    [Fact]
    public void A_catch_pulled_just_before_quitting_with_its_dialog_open_is_kept_and_not_given_again()
    {
        using var game = Unlocked();
        var gems = Gems;
        // Leaves the dialog open, so the relaunch comes before the player has closed it.
        game.PullDailyCatch();
        var paid = Gems - gems;
        Assert.True(paid > 0);

        game.Relaunch(after: TimeSpan.FromMinutes(1));
        game.SettleReturn();
        Assert.Equal(1, Daily_Gift2Manager.Instance.CurrentDayStreak);
        // A lower bound, so gems from another source on the return would not fail the test.
        Assert.True(Gems >= gems + paid);
        Assert.False(game.Sees(Notice));
    }

    [Fact]
    public void Far_east_of_universal_time_the_day_turns_at_local_midnight()
    {
        // 10:00 universal time is 23:00 here.
        var zone = TimeZoneInfo.CreateCustomTimeZone("Far east", TimeSpan.FromHours(13), "Far east", "Far east");
        using var game = Unlocked(new GameOptions { Zone = zone });
        Assert.Equal(23, Clock.Now.Hour);
        Pull(game);

        // Half an hour leads to 23:30, still the same day. The next 40 minutes lead to 00:10,
        // although in universal time the date has not changed.
        game.Relaunch(after: TimeSpan.FromMinutes(30));
        Assert.False(game.Sees(Notice));
        game.Relaunch(after: TimeSpan.FromMinutes(40));
        Assert.Equal(0, Clock.Now.Hour);
        game.SettleReturn();
        Assert.True(game.Sees(Notice));
        Pull(game);
        Assert.Equal(2, Daily_Gift2Manager.Instance.CurrentDayStreak);
    }

    [Fact]
    public void A_window_left_open_for_two_days_on_the_trusted_clock_brings_each_day_its_catch()
    {
        // Against a clock compared with the trusted time of the start only, the catch stops after 13 hours.
        using var web = new TrustedClock();
        using var game = Unlocked(web.Online());
        // Until here the web clock gives its own time, because the game has to exist before its
        // clock can be followed.
        web.Now = () => game.Clock.GetUtcNow();
        game.Wait(12, frameSeconds: 0.25f);
        game.SettleReturn();
        for (var day = 1; day <= 3; day++)
        {
            // The game runs on through the day, an hour at a time, without a pause.
            for (var hour = 0; hour < 26 && !game.Sees(Notice); hour++)
            {
                game.Clock.Advance(TimeSpan.FromHours(1));
                game.Wait(2, frameSeconds: 0.25f);
            }
            Assert.True(game.Sees(Notice), $"no catch on day {day}");
            Pull(game);
            Assert.Equal(day, Daily_Gift2Manager.Instance.CurrentDayStreak);
        }
    }

    [Fact]
    public void Reopening_before_the_pull_puts_the_same_day_in_the_middle_and_a_second_click_on_the_water_does_nothing()
    {
        using var game = Unlocked();
        game.SettleReturn();
        // Day3 is the middle tile of the row, at x = 0 once the row has come to rest.
        const string Today = "INoticeV2DailyGiftDialog/Frame/Days/Day3";
        for (var opening = 0; opening < 3; opening++)
        {
            game.Tap(Notice);
            // The second closes in the middle of the slide.
            game.Wait(opening == 1 ? 0.45 : 1.5);
            // After 0.45 seconds the tile must still be on its way. The third opening then shows
            // that a slide cut short leaves no offset behind.
            if (opening == 1) Assert.InRange(PlaceOf(game, Today).X, 1, 149);
            else Assert.Equal(0, PlaceOf(game, Today).X, 1);
            // The middle tile stays on day 1, since looking without pulling does not count.
            Assert.Equal("1", game.TextOf(Today + "/Count"));
            game.Tap("INoticeV2DailyGiftDialog/Frame/Close");
            game.Wait(0.6);
        }

        game.Tap(Notice);
        game.Wait(0.8);
        var gems = Gems;
        game.Tap(Water);
        game.Wait(1);
        var paid = Gems - gems;
        // The water can no longer be tapped after the first pull, which is what keeps a second
        // click from paying.
        Assert.False(game.CanTap(Water));
        Assert.Equal(1, Daily_Gift2Manager.Instance.CurrentDayStreak);
        Assert.True(paid > 0);
    }

    [Fact]
    public void A_dialog_left_open_over_midnight_closes_and_the_new_day_brings_its_own_notice()
    {
        using var game = Unlocked();
        game.SettleReturn();
        game.Tap(Notice);
        game.Wait(1);
        // From a little after 10:00 this leads just past midnight, with the catch of the old day
        // not pulled.
        game.Clock.Advance(TimeSpan.FromHours(14));
        game.Wait(1);
        Assert.False(game.Sees("INoticeV2DailyGiftDialog/Frame/Bobber/Water"));
        Assert.Equal(0, Daily_Gift2Manager.Instance.CurrentDayStreak);
        // One notice exactly: the old day's must not remain beside the new one.
        Assert.Single(InnGameNoticeManager.Instance.GetActiveNotifications(InnGameNotice.IN_GAME_NOTIFY.DailyGift));
        Pull(game);
        Assert.Equal(1, Daily_Gift2Manager.Instance.CurrentDayStreak);
    }

    [Fact]
    public void A_broken_streak_starts_again_from_day_one_or_after_a_video_carries_on()
    {
        using var game = Unlocked();
        game.SettleReturn();
        // Sets a streak of five without playing five days. The manager holds its own copy, so it
        // has to load again before the value counts.
        EEEncryptedV2PlayerPrefs.SetInt(Daily_Gift2Manager.KEY_CURRENT_DAY_STREAK, 5);
        Daily_Gift2Manager.Instance.Load();

        Break(game);
        game.WatchVideo("INoticeV2DailyGiftDialog/Frame/Broken/Continue");
        game.Wait(0.8);
        Assert.Equal(5, Daily_Gift2Manager.Instance.CurrentDayStreak);
        // Carrying on moves the last collection to yesterday, which makes today's catch follow on
        // from the five.
        Assert.Equal(Clock.Now.Date.AddDays(-1), Daily_Gift2Manager.Instance.LastCollected.Date);
        Assert.True(game.Sees(Water), "the catch did not open again");

        // Closed without a pull, so the catch is still open and the streak can be broken a second
        // time.
        game.Tap("INoticeV2DailyGiftDialog/Frame/Close");
        game.Wait(0.6);
        Break(game);
        game.Tap("INoticeV2DailyGiftDialog/Frame/Broken/Restart");
        game.Wait(0.8);
        // Starting again sets the streak to 0, and the pull that follows makes it 1.
        Assert.Equal(0, Daily_Gift2Manager.Instance.CurrentDayStreak);
        Assert.True(game.Sees(Water));
        game.Tap(Water);
        game.Wait(1);
        Assert.Equal(1, Daily_Gift2Manager.Instance.CurrentDayStreak);

        // Calls the break on the handler directly, not by missing days, and waits until the row of
        // days has given way to the choice.
        static void Break(GameDriver game)
        {
            game.Tap(Notice);
            game.Wait(0.8);
            game.Find("INoticeV2DailyGiftDialog/Frame").Require<Daily_Catch2Handler>().BreakSayStreak();
            game.Wait(1.6);
            Assert.False(game.Sees("INoticeV2DailyGiftDialog/Frame/Days/Day3"));
        }
    }

    [Theory]
    [InlineData(LanguageType.EN, "Day 6")]
    [InlineData(LanguageType.CN, "第6天")]
    [InlineData(LanguageType.KO, "6일차")]
    public void The_broken_day_s_label_reads_in_the_language_s_own_order(LanguageType language, string label)
    {
        using var game = Unlocked(new GameOptions { Language = language });
        game.SettleReturn();
        // Five days are done, so the day that breaks is the sixth.
        EEEncryptedV2PlayerPrefs.SetInt(Daily_Gift2Manager.KEY_CURRENT_DAY_STREAK, 5);
        Daily_Gift2Manager.Instance.Load();
        game.Tap(Notice);
        game.Wait(0.8);
        game.Find("INoticeV2DailyGiftDialog/Frame").Require<Daily_Catch2Handler>().BreakSayStreak();
        game.Wait(1.6);

        // The tile splits into two halves that each carry a label, and both must hold the full
        // text.
        foreach (var half in new[] { "Left", "Right" })
            Assert.Equal(label, game.Find($"INoticeV2DailyGiftDialog/Frame/Break/{half}/Label").Require<Label>().Text);
    }

    /// <summary>
    /// Relative to the parent, so the numbers do not depend on where the dialog lies on the screen.
    /// </summary>
    static Vector3 PlaceOf(GameDriver game, string path) => game.Find(path).LocalPosition;

    /// <summary>
    /// One minute to either side of 13 hours, ahead and behind: 779 minutes pass and 781 do not.
    /// </summary>
    [Theory]
    [InlineData(12 * 60 + 59, true)]
    [InlineData(13 * 60 + 1, false)]
    [InlineData(-(12 * 60 + 59), true)]
    [InlineData(-(13 * 60 + 1), false)]
    public void The_catch_waits_while_the_device_s_clock_is_13_hours_or_more_from_the_trusted_time(int minutesAhead, bool available)
    {
        // The trusted time is read at each launch; a few seconds of play do not matter against a minute.
        using var web = new TrustedClock { Now = () => new GameOptions().Date.AddMinutes(-minutesAhead) };
        using var game = Unlocked(web.Online());
        game.SettleReturn();
        Assert.Equal(available, Daily_Gift2Manager.Instance.IsGiftAvailable);
        Assert.Equal(available, game.Sees(Notice));
    }

    [Fact]
    public void Each_big_day_s_preview_shows_what_its_day_gives_and_nothing_that_it_does_not()
    {
        using var game = Unlocked();
        game.SettleReturn();
        game.Tap(Notice);
        game.Wait(1);

        // Chest, gems, spin, cards, crown experience, then fireworks on the third day and fishing experience on the big two.
        string[][] expected =
        [
            ["Third-Day Haul", "x1", "10-20", "x1", "2-4", "50", "2"],
            ["Weekly Treasure", "x1", "30-50", "x1", "4-6", "150", "+2%"],
            ["Fortnight Bounty", "x1", "80-120", "x1", "6-12", "300", "+5%"],
        ];
        // The index is also the tile's number in the path, so the rows must stay in the order of
        // the tiles.
        foreach (var (tile, shown) in expected.Index())
        {
            game.Tap($"INoticeV2DailyGiftDialog/Frame/Big/Tile{tile}");
            game.Wait(0.5);
            var preview = game.Find("INoticeV2DailyGiftDialog/Frame/Preview");
            var entries = preview.Find("Items")!.Children.Select(entry => entry.Require<DailyRewardItem>().countLabel.Text).ToArray();
            // Title and entries are compared as one list, so a missing, surplus or misplaced entry
            // fails as well as a wrong amount.
            Assert.Equal<string[]>(shown, [preview.Find("Title")!.Require<Label>().Text, .. entries]);
            // A tap on the preview puts it away, so that the next tile can be reached.
            game.Tap(preview);
            game.Wait(0.5);
        }
    }
}
