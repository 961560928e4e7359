namespace Tidewick.Tests;

/// <summary>A time server on the test's own clock, for a game that reads its trusted time from the web.</summary>
sealed class TrustedClock : HttpMessageHandler
{
    public Func<DateTimeOffset> Now { get; set; } = () => new GameOptions().Date;

    /// <summary>A game that asks this server for the time rather than trusting the device.</summary>
    public GameOptions Online(GameOptions? options = null) =>
        (options ?? new GameOptions()).WithSetting("useLocalTime", false).WithSetting("timeEndpoints", new[] { "http://time.test/" }) with { Http = this };

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var response = new HttpResponseMessage();
        response.Headers.TryAddWithoutValidation("Date", Now().ToString("R"));
        return Task.FromResult(response);
    }
}
