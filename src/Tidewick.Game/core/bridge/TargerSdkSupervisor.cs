using System.Globalization;
using Tidewick.Game;

namespace WorkFlow.SDK;

/// <summary>The bridge to the publisher's services: it passes events on to analytics, and keeps the trusted clock.</summary>
public class TargerSdkSupervisor : Component
{
    const int RequestMilliseconds = 3000;
    const string HttpDate = "ddd, d MMM yyyy HH:mm:ss 'GMT'";

    static readonly TimeSpan FirstFetch = TimeSpan.FromMilliseconds(1), FetchPeriod = TimeSpan.FromSeconds(10), Tick = TimeSpan.FromSeconds(1);

    // The timers fire on other threads, where there is no current run to ask.
    readonly RunHost host = Run.Current.Host;

    bool needFetchNetWorkTimeAgain;
    ITimer? localTimeStampTimerJob, fetchNetworkTimeStampTimerJob;

    // Unix seconds, or 0 while unknown. Shared between threads.
    long localTimeStamp;

    /// <summary>The device's clock is trusted, and no request is ever sent.</summary>
    public bool useLocalTime { get; init; } = GameSettings.Current.UseLocalTime;

    public IReadOnlyList<string> TimeEndpoints { get; init; } = GameSettings.Current.TimeEndpoints;

    /// <summary>Shows the frame rate.</summary>
    public bool hasBTDir { get; init; }

    /// <summary>A hook for events with a number. It sends nothing.</summary>
    public static void GADesignEvent_NoKey(string strArgs, float value) { }

    public virtual void InitSDKDemoInLoadingScreen() => Scene.KeepAcrossLoads(Node);

    /// <summary>Sends "key:value1:value2". <paramref name="kvs"/> holds pairs of name and value, and the names are not sent.</summary>
    public void AdjustEvent(string? key, string[]? kvs = null)
    {
        if (string.IsNullOrEmpty(key)) return;
        kvs ??= [];
        if (kvs.Length % 2 != 0) Log.Error("AdjustEvent paramms key value not match ");
        else key += string.Concat(kvs.Chunk(2).Select(pair => ":" + pair[1]));
        IAnalytics.Current.NewDesignEvent(key);
    }

    /// <summary>The trusted time in Unix seconds: 0 until an endpoint has answered.</summary>
    public long GetLocalRemainTimeStamp() => useLocalTime ? DeviceTimeStamp : Interlocked.Read(ref localTimeStamp);

    public long GetLocalRemainTimeStampSafe() => GetLocalRemainTimeStamp() is not -1 and var stamp ? stamp : DeviceTimeStamp;

    /// <summary>The "date" header of a GET, or null on any failure. It blocks for up to so many milliseconds.</summary>
    public string? HttpGetDateTime(string url, int timeout)
    {
        try
        {
            var network = host.Http ?? throw new HttpRequestException("There is no network");
            using var client = new HttpClient(network, disposeHandler: false) { Timeout = TimeSpan.FromMilliseconds(timeout) };
            using var response = client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead).GetAwaiter().GetResult();
            return response.Headers.NonValidated.TryGetValues("date", out var date) ? date.ToString() : null;
        }
        catch (Exception error)
        {
            // Whatever escaped from a timer's thread would end the process.
            host.Log(LogLevel.Info, $"{error.Message} {url}");
            return null;
        }
    }

    protected override void OnCreate()
    {
        if (useLocalTime) return;
        ProcessFetchNetWorkTimeStamp();
        localTimeStampTimerJob = host.Time.CreateTimer(_ => CountSecond(), null, Tick, Tick);
    }

    protected override void OnPause() => needFetchNetWorkTimeAgain = true;

    // The tick does not catch up on a sleep, so the time is fetched again.
    protected override void OnFocus(bool focused)
    {
        if (focused && needFetchNetWorkTimeAgain && !useLocalTime) ProcessFetchNetWorkTimeStamp();
    }

    protected override void OnDestroy()
    {
        StopFetching();
        localTimeStampTimerJob?.Dispose();
    }

    static long DeviceTimeStamp => TimeHelpr.ConvertDateTimeInt(Clock.UtcNow);

    void ProcessFetchNetWorkTimeStamp()
    {
        if (Volatile.Read(ref fetchNetworkTimeStampTimerJob) is not null) return;

        // Started only once it is in its field, where a quick answer will look for it.
        var timer = host.Time.CreateTimer(_ => AskEndpoints(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        Volatile.Write(ref fetchNetworkTimeStampTimerJob, timer);
        timer.Change(FirstFetch, FetchPeriod);
    }

    void AskEndpoints()
    {
        foreach (var url in TimeEndpoints)
        {
            var header = HttpGetDateTime(url, RequestMilliseconds);
            if (!DateTimeOffset.TryParseExact(header, HttpDate, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date)) continue;
            StopFetching();
            var seconds = date.ToUnixTimeSeconds();
            host.Log(LogLevel.Error, $"{url} Get network time ok {header} {seconds}");
            if (seconds > 0) Interlocked.Exchange(ref localTimeStamp, seconds);
            return;
        }
    }

    void StopFetching() => Interlocked.Exchange(ref fetchNetworkTimeStampTimerJob, null)?.Dispose();

    // If a fetch stores its answer between the read and the write, the answer stands.
    void CountSecond()
    {
        var seen = Interlocked.Read(ref localTimeStamp);
        if (seen > 0) Interlocked.CompareExchange(ref localTimeStamp, seen + 1, seen);
    }
}
