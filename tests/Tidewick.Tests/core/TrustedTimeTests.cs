/*
 * Checks where the game takes its time from: the Date header of the first listed endpoint that
 * gives a usable one, or the device's clock when useLocalTime is on. Two tests use real sockets on
 * this machine, for an endpoint that stays silent and one that refuses. The others pass in a Web
 * handler, which answers or fails by address and notes each request in Asked. Online makes the
 * options for a game that asks the network, and Window is a period whose opening can be tested.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tidewick.Tests;

public class TrustedTimeTests
{
    /// <summary>
    /// Web acts on these names itself, so none is looked up. Dead fails, Garbled sends a date that
    /// cannot be read, and Spare stands last to show that it is not asked once Good has answered.
    /// </summary>
    const string Dead = "http://dead.test/", Garbled = "http://garbled.test/", Good = "http://good.test/", Spare = "http://spare.test/";

    static readonly GameOptions Usual = new();

    [Fact]
    public void A_silent_endpoint_is_passed_over_for_the_next()
    {
        using TcpListener silent = new(IPAddress.Loopback, 0), answering = new(IPAddress.Loopback, 0);
        // A started listener lets clients connect even if nobody accepts them, so the request is
        // sent and then waits in vain. Port 0 has the system pick a free port.
        silent.Start();
        answering.Start();
        new Thread(() => AnswerOnce(answering, "Wed, 9 Jun 2027 15:00:00 GMT")) { IsBackground = true }.Start();
        using var http = new SocketsHttpHandler { UseProxy = false };

        using var game = GameDriver.Start(options: Online(http, $"http://{silent.LocalEndpoint}/", $"http://{answering.LocalEndpoint}/"));

        // The connection still waiting here proves that the silent endpoint was tried and not just
        // skipped.
        Assert.True(silent.Pending());
        // The answer says 15:00, five hours ahead of the device's clock, so the time can only have
        // come from the header.
        AssertNear(Clock.UtcNow.AddHours(5), TimeManager.Instance.RealNow);
    }

    [Fact]
    public void With_one_endpoint_silent_and_the_other_refusing_the_run_counts_from_1970()
    {
        using TcpListener silent = new(IPAddress.Loopback, 0), closed = new(IPAddress.Loopback, 0);
        silent.Start();
        closed.Start();
        // Read before Stop, as the port that the system picked is known only while the listener
        // runs. Once it is stopped, connections to that port are refused.
        var refusing = closed.LocalEndpoint;
        closed.Stop();
        using var http = new SocketsHttpHandler { UseProxy = false };

        using var game = GameDriver.Start(options: Online(http, $"http://{silent.LocalEndpoint}/", $"http://{refusing}/"));

        Assert.True(silent.Pending());
        Assert.Equal(0, TimeHelpr.GetCurrentLongTime());
        Assert.False(TimeManager.Instance.KnowsRealTime);
        // Even the widest possible window counts as shut while the real time is unknown.
        Assert.False(TimeManager.Instance.IsWithinPeriod(new Window(DateTime.MinValue, DateTime.MaxValue)));
    }

    [Fact]
    public void Without_an_answer_every_window_stays_shut_for_the_run()
    {
        var web = new Web { Now = null };
        using var game = GameDriver.Start(options: Online(web, Dead, Good));
        Assert.Equal(0, TimeHelpr.GetCurrentLongTime());
        Assert.False(TimeManager.Instance.KnowsRealTime);

        // The network comes back in the middle of the run, with the right time.
        web.Now = () => game.Clock.GetUtcNow();
        game.Wait(10, frameSeconds: 0.25f);

        Assert.Equal([Dead, Good, Dead, Good], web.Asked);
        AssertNear(Clock.Now, TimeHelpr.GetCurrentTime());
        // The network's return does not open this window, though it spans all dates; the local
        // check of the same span goes by the device and does open.
        Assert.False(TimeManager.Instance.IsWithinPeriod(new Window(DateTime.MinValue, DateTime.MaxValue)));
        Assert.True(TimeManager.Instance.IsWithinPeriodLocal(new Window(DateTime.MinValue, DateTime.MaxValue)));
    }

    [Fact]
    public void The_time_is_fetched_once_and_again_after_each_absence()
    {
        var web = new Web();
        using var game = GameDriver.Start(options: Online(web, Garbled, Good, Spare));
        game.Wait(11, frameSeconds: 0.25f);
        // The unreadable date leads on to Good, whose answer ends the search, and 11 seconds of
        // play bring no further request.
        Assert.Equal([Garbled, Good], web.Asked);
        AssertNear(Clock.Now, TimeHelpr.GetCurrentTime());

        // Until now Web gave one fixed moment. After an absence of two minutes it has to follow
        // the game's clock, or the newly fetched time would lag behind.
        web.Now = () => game.Clock.GetUtcNow();
        game.Minimise(TimeSpan.FromMinutes(2));

        Assert.Equal([Garbled, Good, Garbled, Good], web.Asked);
        AssertNear(Clock.UtcNow, TimeManager.Instance.RealNow);
    }

    [Fact]
    public void As_shipped_no_request_is_sent()
    {
        var web = new Web();
        using var game = GameDriver.Start(options: Usual with { Http = web });
        game.Minimise(TimeSpan.FromMinutes(2));

        Assert.Empty(web.Asked);
        AssertNear(Clock.Now, TimeHelpr.GetCurrentTime());
        // Compared exactly, as no header that rounds to whole seconds is involved.
        Assert.Equal(Clock.UtcNow, TimeManager.Instance.RealNow);
    }

    [Fact]
    public void Windows_shut_while_the_device_clock_is_thirteen_hours_off()
    {
        using var game = GameDriver.Start(options: Online(new Web(), Good));
        var time = TimeManager.Instance;
        // Thirteen hours are 780 minutes, so the cases lie one minute to either side of the limit,
        // with the device slow and then fast.
        foreach (var (minutesAhead, open) in new[] { (-781, false), (-779, true), (779, true), (781, false) })
        {
            game.Clock.Set(Usual.Date.AddMinutes(minutesAhead));
            // The window lies around the fetched time, so only the error of the device's clock
            // decides whether it is open.
            Assert.Equal(open, time.IsWithinPeriod(new Window(Usual.Date.DateTime.AddHours(-1), Usual.Date.DateTime.AddHours(1))));
        }

        SetupManager.Instance.SetPlayerName(GameSettings.Current.HiddenTestName.ToUpperInvariant(), true, false);
        // The device is still 781 minutes ahead from the last case, so this equality shows that
        // the hidden name makes the game go by the device's clock. The name counts in capitals
        // too.
        Assert.Equal(Clock.UtcNow, time.RealNow);
    }

    [Fact]
    public void A_window_is_in_local_time_and_excludes_both_ends()
    {
        using var game = GameDriver.Start(options: Usual with { Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null) });
        var (before, now, after) = (Clock.Now.AddSeconds(-1), Clock.Now, Clock.Now.AddSeconds(1));

        // The second window starts at this very moment and the third ends at it; both are shut.
        Assert.Equal([true, false, false], new Window[] { new(before, after), new(now, after), new(before, now) }.Select(TimeManager.Instance.IsWithinPeriod));
    }

    [Fact]
    public void Turning_the_clock_back_is_counted_and_warned_of()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial);
        game.Minimise(TimeSpan.FromSeconds(5));
        Assert.False(game.Sees("CCheaterProtectionDialog"));

        game.TurnClockBack(TimeSpan.FromHours(1));
        game.TurnClockBack(TimeSpan.FromHours(1));
        game.Tap("CCheaterProtectionDialog/Ok");
        // Turning the clock back twice brings up one warning, so a single tap clears it.
        Assert.False(PopupsInteractionHandler.Instance.HasDialogActive());

        game.Quit();
        game.Clock.Set(Usual.Date.AddDays(-1));
        game.Crash();
        Assert.True(game.Sees("CCheaterProtectionDialog"));
        // Two turns during play and one after Quit: the count outlasts the run.
        Assert.Equal(3, CCheaterManager.Instance.cheatCount);
        Assert.Equal("Cheat: User has cheated 1 times.", Assert.Single(game.Logged, line => line.Message.StartsWith("Cheat:")).Message);
    }

    /// <summary>
    /// Endpoints are asked in the order given here.
    /// </summary>
    static GameOptions Online(HttpMessageHandler http, params string[] endpoints) =>
        Usual.WithSetting("useLocalTime", false).WithSetting("timeEndpoints", endpoints) with { Http = http };

    // The header has whole seconds, and so has the tick.
    static void AssertNear(DateTime expected, DateTime actual) => Assert.Equal(expected, actual, TimeSpan.FromSeconds(2));

    static void AnswerOnce(TcpListener server, string date)
    {
        using var client = server.AcceptTcpClient();
        using var request = new StreamReader(client.GetStream());
        // Reads up to the empty line that ends the headers. Closing a connection with part of the
        // request unread can reset it, and the client might lose the answer.
        while (request.ReadLine() is { Length: > 0 }) { }
        client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nDate: {date}\r\nContent-Length: 0\r\n\r\n"));
    }

    sealed class Window(DateTime from, DateTime to) : HolidayAAAOfferV2Availability
    {
        public override DateTime GetAvailableDate() => from;
        public override DateTime GetExpireDate() => to;
    }

    sealed class Web : HttpMessageHandler
    {
        public List<string> Asked { get; } = [];

        /// <summary>Null while the network is down.</summary>
        public Func<DateTimeOffset>? Now { get; set; } = () => Usual.Date;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            var url = request.RequestUri!.ToString();
            // Noted before the failure below, so that Asked also lists the tries that got no
            // answer.
            Asked.Add(url);
            if (url == Dead || Now is null) throw new HttpRequestException("No route");
            var response = new HttpResponseMessage();
            // Added without validation, as the typed header would not take "teatime". The "R"
            // format is the one that HTTP dates use, in GMT and whole seconds.
            response.Headers.TryAddWithoutValidation("Date", url == Garbled ? "teatime" : Now().ToString("R"));
            return Task.FromResult(response);
        }
    }
}
