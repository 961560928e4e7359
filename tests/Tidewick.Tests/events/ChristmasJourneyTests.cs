/*
 * Plays whole days of the Christmas calendar through a simulated game, from the notice on the main
 * screen to the opened present. A test starts a game on a chosen date, gets past the first quest,
 * which the notice waits for, and then taps doors while the game's clock is moved on by
 * relaunches, minimising or plain advances. Payment is judged by comparing gems before and after,
 * and the day by the manager's own date. The local time zone decides which door is today's.
 */
using System.Globalization;

namespace Tidewick.Tests;

/// <summary>A player opens the Christmas calendar's doors through December, by the device's own calendar.</summary>
public class ChristmasJourneyTests
{
    const string Notice = "Notices/ChristmasGift";

    /// <summary>
    /// Read from the manager at each use, so a test copies it into a local before the step that
    /// should pay.
    /// </summary>
    static long Gems => (long)RES_Manager.Instance.GetResourceAmount(RES_Type.Gems);

    static GameDriver PastFirstQuest(DateTimeOffset date, TimeZoneInfo? zone = null) =>
        PastFirstQuestWith(new GameOptions { Date = date, Zone = zone ?? TimeZoneInfo.Utc });

    /// <summary>
    /// Gets the start-up steps out of the way in the order the game asks for them. The caller owns
    /// the driver and disposes of it.
    /// </summary>
    static GameDriver PastFirstQuestWith(GameOptions options)
    {
        var game = GameDriver.Start(Saves.AfterTutorial, options);
        game.CompleteQuest();
        game.ClaimQuest();
        game.DismissCrewOffer();
        return game;
    }

    static string Hint(GameDriver game) => game.Find($"{GameDriver.Calendar}/Hint").Require<Label>().Text;

    static void TillNextMorning(GameDriver game)
    {
        var now = game.Clock.GetUtcNow();
        game.Minimise(now.Date.AddDays(1).AddHours(9) - now);
        // The offline catch does not have to appear, so it gets two seconds to do so and is
        // collected only if it is there.
        if (game.TryWaitUntil(() => game.Sees("UIOfflineFishDlg/Collect"), 2)) game.Tap("UIOfflineFishDlg/Collect");
        game.Wait(0.5);
    }

    [Fact]
    public void The_calendar_waits_for_the_first_quest_and_its_present_pays_once_across_relaunches()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new() { Date = new(2027, 12, 1, 10, 0, 0, TimeSpan.Zero) });
        Assert.False(game.Sees(Notice));
        game.CompleteQuest();
        game.ClaimQuest();
        game.DismissCrewOffer();
        game.WaitFor(Notice);
        var gems = Gems;

        game.OpenTodaysPresent();

        Assert.True(Gems > gems);
        Assert.False(game.Sees(Notice));
        gems = Gems;
        game.Relaunch(after: TimeSpan.FromHours(1));
        game.DismissCrewOffer();
        Assert.False(game.Sees(Notice));
        Assert.Equal(gems, Gems);
        // 10:00 plus the earlier hour plus 13 makes midnight, so this launch falls on 2 December.
        game.Relaunch(after: TimeSpan.FromHours(13));
        game.DismissCrewOffer();
        Assert.True(game.Sees(Notice));
    }

    [Fact]
    public void Every_door_from_the_first_to_the_twenty_fifth_opens_once_and_the_twenty_sixth_has_none()
    {
        using var game = PastFirstQuest(new(2027, 12, 1, 9, 0, 0, TimeSpan.Zero));
        // Cards are compared over the whole run only, since a single door need not give one; gems
        // are checked for each door.
        var cards = ItemCatalogue.All.Sum(item => item.CurrentItemAmount);
        for (var day = 1; day <= 25; day++)
        {
            game.WaitFor(Notice);
            var gems = Gems;
            game.OpenCalendar();
            var calendar = game.Find(GameDriver.Calendar).Require<INoticeV2ChristmasCalendarDialog>();
            // The first tap picks the day and the second opens the present and pays. On a special
            // day a third brings out the bonus, and the last tap closes the calendar.
            game.TapToday();
            Assert.Equal(new TextKey("xmas_tap_present").Text, Hint(game));
            game.TapToday();
            Assert.Equal(new TextKey(calendar.isSpecialDay ? "xmas_tap_more" : "xmas_tap_close").Text, Hint(game));
            var present = calendar.christmasPresentInstance!;
            Assert.Equal(day, DailyChristmasManager.Instance.Now.Day);
            Assert.True(Gems > gems, $"day {day} paid no gems");
            Assert.NotEmpty(present.rewardHolder.Children);
            if (calendar.isSpecialDay)
            {
                game.TapToday();
                // The first rewards must be cleared away before the bonus present takes their
                // place.
                Assert.Empty(present.rewardHolder.Children);
                Assert.True(present.BonusPresent!.ActiveSelf);
                Assert.Equal(new TextKey("xmas_tap_close").Text, Hint(game));
            }
            game.TapToday();
            Assert.False(game.Sees(GameDriver.Calendar));
            Assert.False(game.Sees(Notice));
            // Relaunches after doors 8, 16 and 24, with the day's present already taken, so that
            // the next days run on loaded state.
            if (day % 8 == 0) game.Relaunch();
            TillNextMorning(game);
        }
        Assert.True(ItemCatalogue.All.Sum(item => item.CurrentItemAmount) > cards);
        game.Wait(1);
        // The loop has ended on the morning of the 26th.
        Assert.False(game.Sees(Notice));
        Assert.False(DailyChristmasManager.Instance.IsGiftAvailable);
    }

    [Fact]
    public void Quitting_with_the_present_open_keeps_what_it_paid_and_quitting_before_loses_nothing()
    {
        using var game = PastFirstQuest(new(2027, 12, 3, 10, 0, 0, TimeSpan.Zero));
        game.WaitFor(Notice);
        game.OpenCalendar();
        // One tap only picks the day, so nothing is paid yet and the notice must be back after the
        // relaunch.
        game.TapToday();
        game.Relaunch();
        game.DismissCrewOffer();
        var gems = Gems;
        game.WaitFor(Notice);

        game.OpenCalendar();
        game.TapToday();
        game.TapToday();
        Assert.True(Gems > gems);
        gems = Gems;
        // Comes right after the payment, with the present still on screen, so both the gems and
        // the collection date must have been stored by then.
        game.Crash();
        game.DismissCrewOffer();
        Assert.Equal(gems, Gems);
        Assert.Equal(3, DailyChristmasManager.Instance.lastCollectedGiftAt.Day);
        game.Wait(1);
        Assert.False(game.Sees(Notice));
    }

    [Fact]
    public void A_game_left_running_past_midnight_brings_the_next_door_and_closes_yesterdays_calendar()
    {
        // One minute before midnight: the present has to be opened within it to count for the 9th.
        using var game = PastFirstQuest(new(2027, 12, 9, 23, 59, 0, TimeSpan.Zero));
        game.OpenTodaysPresent();
        Assert.Equal(9, DailyChristmasManager.Instance.Now.Day);
        game.Wait(1);
        Assert.False(game.Sees(Notice));

        // The window stays open for hours on end, with no pause: the next door still comes, and at the next midnight
        // a calendar left open closes.
        game.Clock.Advance(TimeSpan.FromHours(14));
        game.WaitFor(Notice);
        game.OpenCalendar();
        Assert.True(game.Sees(GameDriver.Calendar));
        // From about 14:00 on the 10th this leads to about 01:00 on the 11th, past the midnight
        // that closes the calendar.
        game.Clock.Advance(TimeSpan.FromHours(11));
        game.Wait(1);
        Assert.False(game.Sees(GameDriver.Calendar));
        game.WaitFor(Notice);
    }

    [Fact]
    public void A_window_left_open_for_two_days_far_east_of_universal_time_brings_each_morning_its_door()
    {
        // 16:00 universal time is 06:00 of the next day here. Against a trusted time read only at the start and at each
        // opening, the next door, 18 hours on, would never come.
        var start = new DateTimeOffset(2027, 11, 30, 16, 0, 0, TimeSpan.Zero);
        using var web = new TrustedClock { Now = () => start };
        using var game = PastFirstQuestWith(web.Online(new() { Date = start, Zone = TimeZoneInfo.FindSystemTimeZoneById("Pacific/Kiritimati") }));
        // The game needs the web clock in order to start, so the clock can follow the game's time
        // only from here on.
        web.Now = () => game.Clock.GetUtcNow();
        game.Wait(12, frameSeconds: 0.25f);
        for (var day = 1; day <= 3; day++)
        {
            // The game runs on, an hour at a time, without a pause.
            for (var hour = 0; hour < 26 && !game.Sees(Notice); hour++)
            {
                game.Clock.Advance(TimeSpan.FromHours(1));
                game.Wait(2, frameSeconds: 0.25f);
            }
            Assert.True(game.Sees(Notice), $"no door on day {day}");
            var gems = Gems;
            game.OpenTodaysPresent();
            Assert.True(Gems > gems, $"door {day} paid no gems");
            // The stored date must be the local one. Door 1 is opened while it is still 30
            // November in universal time.
            Assert.Equal(new DateTime(2027, 12, day), DailyChristmasManager.Instance.lastCollectedGiftAt.Date);
        }
    }

    /// <summary>
    /// 20:00 on 30 November is 10:00 on 1 December at 14 hours ahead, and 10:00 on 26 December is
    /// 23:00 on the 25th at 11 hours behind.
    /// </summary>
    [Theory]
    [InlineData("Pacific/Kiritimati", 2027, 11, 30, 20, 1)]
    [InlineData("Pacific/Pago_Pago", 2027, 12, 26, 10, 25)]
    public void The_days_are_the_devices_own_far_from_universal_time(string zone, int year, int month, int day, int hour, int localDay)
    {
        using var game = PastFirstQuest(new(year, month, day, hour, 0, 0, TimeSpan.Zero), TimeZoneInfo.FindSystemTimeZoneById(zone));
        game.WaitFor(Notice);
        game.OpenCalendar();
        var cells = game.Find(GameDriver.Calendar).GetAllInChildren<XmasGiftDayBehaviour>();
        // Today's cell must be the only one that can be pressed.
        Assert.Equal([localDay], cells.Where(cell => cell.button.Enabled).Select(cell => int.Parse(cell.dayLabel.Text, CultureInfo.InvariantCulture)));
        game.Wait(0.5);
        game.Tap($"{GameDriver.Calendar}/Close");
        game.Wait(1);
        // Closed without opening the present, so the notice has to return.
        game.WaitFor(Notice);
    }

    [Fact]
    public void A_door_opened_on_one_Christmas_Eve_does_not_shut_the_next_years()
    {
        using var game = PastFirstQuest(new(2027, 12, 24, 12, 0, 0, TimeSpan.Zero));
        game.OpenTodaysPresent();
        // 2028 has a 29 February, so 366 days lead to the same date a year later.
        game.Relaunch(after: TimeSpan.FromDays(366));
        game.DismissCrewOffer();
        Assert.Equal(new DateTime(2028, 12, 24), DailyChristmasManager.Instance.Now.Date);
        game.WaitFor(Notice);
    }

    [Fact]
    public void A_present_opened_across_one_long_frame_pays_exactly_once()
    {
        using var game = PastFirstQuest(new(2027, 12, 2, 10, 0, 0, TimeSpan.Zero));
        game.WaitFor(Notice);
        game.OpenCalendar();
        game.TapToday();
        var gems = Gems;
        game.Tap($"{GameDriver.Calendar}/Day2");
        // Two seconds in one step take the opening animation across several of its moments at
        // once. The exact sum below would show a double payment, which a plain "more than before"
        // would not.
        game.Frame(2);
        game.Frame(2);
        Assert.Equal(gems + DailyChristmasManager.Instance.currentContent!.Gems, Gems);
    }

    /// <summary>
    /// The two ends differ: exactly 13 hours ahead is allowed, exactly 13 behind is not.
    /// </summary>
    [Theory]
    [InlineData(-13.0, false)]
    [InlineData(-12.99, true)]
    [InlineData(0, true)]
    [InlineData(13.0, true)]
    [InlineData(13.01, false)]
    public void The_device_clock_may_be_up_to_thirteen_hours_off(double hoursAhead, bool allowed) =>
        Assert.Equal(allowed, DailyChristmasManager.IsWithinWindow(hoursAhead));
}
