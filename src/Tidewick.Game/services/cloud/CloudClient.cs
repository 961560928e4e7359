/*
 * Sends requests to the cloud database and hands back their outcomes in a later frame. Send starts
 * Exchange at once and queues its task with a closure that picks onValue or onFailure;
 * DeliverReplies looks through that queue every frame. The queue has no lock, so Send belongs on
 * the thread that steps the frames, while Exchange may continue on another. An empty host goes to
 * OnDeviceDatabase through the same HTTP path.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Tidewick.Game;

/// <summary>The REST client behind every <see cref="CloudReference"/>. No request ever holds up a frame.</summary>
sealed class CloudClient
{
    const int MostReplyBytes = 4 << 20;

    sealed record Pending(Task Reply, int SentInFrame, Action Deliver);

    readonly RunHost host = Run.Current.Host;
    readonly TimeSpan patience = TimeSpan.FromSeconds(GameSettings.Current.CloudTimeoutSeconds);
    readonly List<Pending> pending = [];

    // Streams step after the first-frame handlers, so whoever asks at creation is answered in a scene that has loaded.
    public CloudClient() => Streams.EveryFrame().Subscribe(_ => DeliverReplies());

    OnDeviceDatabase OnDevice => field ??= new(host.Files, TournamentKeeper.Tend);

    public void Send<T>(HttpMethod method, CloudReference at, string? query, string? body, Func<string, T> read, Action<T> onValue, Action? onFailure)
    {
        var reply = Exchange(method, at, query, body, read);
        pending.Add(new(reply, Time.FrameCount, () =>
        {
            if (reply.IsCompletedSuccessfully)
            {
                onValue(reply.Result);
                return;
            }
            // Passing the deadline cancels the task instead of faulting it, so Exception is null
            // and Reason reports that no answer came in time.
            Log.Info($"Cloud database: {method} {at.Path} failed ({Reason(reply.Exception?.InnerException)})");
            onFailure?.Invoke();
        }));
    }

    // Only our own words: another's message might quote the token.
    static string Reason(Exception? error) => error switch
    {
        null => "no answer in time",
        HttpRequestException { StatusCode: { } status } => $"status {(int)status}",
        HttpRequestException request => $"{request.HttpRequestError}",
        _ => error.GetType().Name,
    };

    // The token travels with each request, so plain HTTP is only for this machine.
    static Uri Address(string host, string path, string? query)
    {
        var root = new Uri(host.Contains("://") ? host : $"https://{host}");
        if (root.Scheme != Uri.UriSchemeHttps && !root.IsLoopback) throw new HttpRequestException(HttpRequestError.SecureConnectionError);
        return new($"{root.AbsoluteUri.TrimEnd('/')}/{path}{(query is null ? "" : "?" + query)}");
    }

    /// <summary>
    /// Being async, it turns whatever it throws, even before the first await, into a failed task. A
    /// refused address or an unreadable reply thus reaches onFailure, not the caller of Send.
    /// </summary>
    async Task<T> Exchange<T>(HttpMethod method, CloudReference at, string? query, string? body, Func<string, T> read)
    {
        var isOnDevice = at.Host == "";
        var network = isOnDevice ? OnDevice : host.Http ?? throw new HttpRequestException(HttpRequestError.ConnectionError);
        // The on-device handler uses only the path and query, but the Uri still needs some host.
        using var request = new HttpRequestMessage(method, Address(isOnDevice ? "localhost" : at.Host, at.Path, query));
        if (at.Token is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", at.Token);
        if (body is not null) request.Content = new StringContent(body, Encoding.UTF8, "application/json");

        // One deadline covers both sending and reading the body; the client's own timeout is
        // switched off below.
        using var deadline = new CancellationTokenSource(patience, host.Time);
        // The handler is shared by later requests and must outlive this client.
        using var client = new HttpClient(network, disposeHandler: false);
        (client.Timeout, client.MaxResponseContentBufferSize) = (Timeout.InfiniteTimeSpan, MostReplyBytes);
        using var response = await client.SendAsync(request, deadline.Token).ConfigureAwait(false);
        return read(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(deadline.Token).ConfigureAwait(false));
    }

    void DeliverReplies()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            var request = pending[i];
            // An on-device reply can be complete before Send returns, so one sent in this frame
            // waits for the next.
            if (!request.Reply.IsCompleted || request.SentInFrame == Time.FrameCount) continue;
            // Removed before delivery, because the callback may call Send and append to the list.
            // Stepping i back keeps the following entry from being skipped.
            pending.RemoveAt(i--);
            Log.Guard(request.Deliver, "A reply of the cloud database");
        }
    }
}
