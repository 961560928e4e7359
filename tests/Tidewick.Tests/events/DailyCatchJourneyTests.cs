namespace Tidewick.Tests;

/// <summary>A player comes back day after day to pull the daily catch.</summary>
public class DailyCatchJourneyTests
{
    const string Notice = GameDriver.DailyNotice;

    static GameDriver Unlocked(GameOptions? options = null)
    {
        var game = GameDriver.Start(Saves.AfterTutorial, options);
        game.UnlockDailyCatch();
        return game;
    }

    static int Cards => ItemCatalogue.All.Sum(item => item.CurrentItemAmount);

    static int Gems => (int)RES_Manager.Instance.GetResourceAmount(RES_Type.Gems);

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
            var (gems, cards) = (Gems, Cards);
            Pull(game);
            // The first day of a streak drops its random items; every later day gives at least one card.
            if (day == 1) Assert.Equal(cards, Cards);
            else Assert.True(Cards > cards, $"day {day} gave no card");
            Assert.Equal(day, Daily_Gift2Manager.Instance.CurrentDayStreak);
            Assert.True(Gems > gems, $"day {day} paid no gems");
            Assert.False(game.Sees(Notice));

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
        game.PullDailyCatch();
        var paid = Gems - gems;
        Assert.True(paid > 0);

        game.Relaunch(after: TimeSpan.FromMinutes(1));
        game.SettleReturn();
        Assert.Equal(1, Daily_Gift2Manager.Instance.CurrentDayStreak);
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
        using var game = Unlocked(Online(web));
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

    [Theory]
    [InlineData(12 * 60 + 59, true)]
    [InlineData(13 * 60 + 1, false)]
    [InlineData(-(12 * 60 + 59), true)]
    [InlineData(-(13 * 60 + 1), false)]
    public void The_catch_waits_while_the_device_s_clock_is_13_hours_or_more_from_the_trusted_time(int minutesAhead, bool available)
    {
        // The trusted time is read at each launch; a few seconds of play do not matter against a minute.
        using var web = new TrustedClock { Now = () => new GameOptions().Date.AddMinutes(-minutesAhead) };
        using var game = Unlocked(Online(web));
        game.SettleReturn();
        Assert.Equal(available, Daily_Gift2Manager.Instance.IsGiftAvailable);
        Assert.Equal(available, game.Sees(Notice));
    }

    static GameOptions Online(TrustedClock web) =>
        new GameOptions().WithSetting("useLocalTime", false).WithSetting("timeEndpoints", new[] { "http://time.test/" }) with { Http = web };

    sealed class TrustedClock : HttpMessageHandler
    {
        public Func<DateTimeOffset> Now { get; set; } = () => new GameOptions().Date;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            var response = new HttpResponseMessage();
            response.Headers.TryAddWithoutValidation("Date", Now().ToString("R"));
            return Task.FromResult(response);
        }
    }
}
