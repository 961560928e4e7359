using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tidewick.Tests;

/// <summary>
/// The cloud database as a real HTTP server on this machine, which can be told to misbehave. Start the game with
/// <see cref="Options"/>. Unless the server hangs, a reply reaches the game in the frame after its request.
/// </summary>
public sealed class LoopbackDatabase : IDisposable
{
    public const string OneTournament = """{"v2":{"tournaments":{"t1":{"status":0,"CostAfterFirst":20}}}}""";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<TcpClient> connections = new();
    readonly MemoryFiles files = new();
    readonly OnDeviceDatabase database;
    readonly Network network;

    public LoopbackDatabase(string json = OneTournament)
    {
        Json = json;
        database = new(files, TournamentKeeper.AcceptEntries);
        network = new(this);
        listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public enum Conduct { Answers, Hangs, Fails, HangsUp, AnswersRubbish }

    /// <param name="Target">The path and the query, exactly as they came over the wire.</param>
    public sealed record Request(string Method, string Target, string? Authorization, string Body);

    public Conduct Behaviour { get; set; }

    /// <summary>What <see cref="Conduct.AnswersRubbish"/> answers, with status 200.</summary>
    public string Rubbish { get; set; } = "<html>Gone fishing</html>";

    /// <summary>All that the database holds.</summary>
    public string Json { get => files.ReadText(OnDeviceDatabase.FileName)!; set => files.WriteText(OnDeviceDatabase.FileName, value); }

    public ConcurrentQueue<Request> Requests { get; } = new();

    public string Host => $"http://{listener.LocalEndpoint}";

    public GameOptions Options => OptionsFor(Host);

    public GameOptions OptionsFor(string host)
    {
        var content = ContentFolder.Locate();
        var settings = content.Text(GameSettings.File).Replace("\"cloudHost\": \"\"", $"\"cloudHost\": \"{host}\"");
        return new() { Content = content.With(GameSettings.File, settings), Http = network };
    }

    public void Dispose()
    {
        listener.Dispose();
        foreach (var connection in connections) connection.Dispose();
        network.Dispose();
    }

    // Latin-1 gives one character to a byte, which is what the content length counts.
    static Request Read(Stream stream)
    {
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (reader.ReadLine() ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (reader.ReadLine()?.Split(": ", 2) is [var name, var value]) headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0) reader.ReadBlock(body);
        return new(start[0], start[1], headers.GetValueOrDefault("Authorization"), Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    void Serve()
    {
        while (true)
        {
            try
            {
                var connection = listener.AcceptTcpClient();
                connections.Enqueue(connection);
                Answer(connection);
            }
            catch (IOException)
            {
                // The game gave up on that request.
            }
            catch (Exception error) when (error is SocketException or InvalidOperationException)
            {
                return;
            }
        }
    }

    void Answer(TcpClient connection)
    {
        var request = Read(connection.GetStream());
        Requests.Enqueue(request);
        if (Behaviour == Conduct.Hangs) return;
        using var stream = connection.GetStream();
        if (Behaviour == Conduct.HangsUp) return;

        var (status, body) = Behaviour switch
        {
            Conduct.Fails => (HttpStatusCode.InternalServerError, "null"),
            Conduct.AnswersRubbish => (HttpStatusCode.OK, Rubbish),
            _ => database.Answer(new(request.Method), new(Host + request.Target), request.Body),
        };
        var head = $"HTTP/1.1 {(int)status} {status}\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n";
        stream.Write(Encoding.UTF8.GetBytes(head + body));
        connection.Dispose();
    }

    // The driver's clock runs far faster than a socket, so the game stands still while the server works. It waits for a
    // hanging server only until that has the request.
    sealed class Network(LoopbackDatabase server) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            if (server.Behaviour != Conduct.Hangs)
            {
                var response = Send(request, cancel);
                var body = new StreamReader(response.Content.ReadAsStream(cancel)).ReadToEnd();
                return Task.FromResult(new HttpResponseMessage(response.StatusCode) { Content = new StringContent(body) });
            }

            var before = server.Requests.Count;
            var pending = base.SendAsync(request, cancel);
            SpinWait.SpinUntil(() => server.Requests.Count > before, Patience);
            return pending.WaitAsync(cancel);
        }
    }
}
