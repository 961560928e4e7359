using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Web;

namespace Tidewick.Game;

/// <summary>
/// The cloud database as one JSON file in the data folder. It answers inside the call, so the same run gets the same
/// replies in the same frames.
/// </summary>
/// <param name="upkeep">What a service does to its data between requests.</param>
public sealed class OnDeviceDatabase(IFiles files, Action<JsonObject> upkeep) : HttpMessageHandler
{
    public const string FileName = "database.json", DamagedFileName = "database.damaged.json";

    static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    /// <summary>The object at a path, made where there is none.</summary>
    public static JsonObject Branch(JsonObject root, params IEnumerable<string> path) =>
        path.Aggregate(root, (parent, key) => parent[key] as JsonObject ?? (JsonObject)(parent[key] = new JsonObject()));

    /// <summary>Answers a GET or a PUT with JSON text.</summary>
    public (HttpStatusCode Status, string Json) Answer(HttpMethod method, Uri address, string body)
    {
        var path = Array.ConvertAll(address.AbsolutePath.Split('/', StringSplitOptions.RemoveEmptyEntries), Uri.UnescapeDataString);
        try
        {
            var root = Load();
            upkeep(root);
            if (method == HttpMethod.Get) return (HttpStatusCode.OK, Query(At(root, path), address.Query)?.ToJsonString() ?? "null");
            if (method != HttpMethod.Put || path.Length == 0) return (HttpStatusCode.MethodNotAllowed, "null");

            Branch(root, path[..^1])[path[^1]] = JsonNode.Parse(body);
            files.WriteText(FileName, root.ToJsonString(Readable));
            return (HttpStatusCode.OK, body);
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            return (error is IOException ? HttpStatusCode.InternalServerError : HttpStatusCode.BadRequest, "null");
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
        var (status, json) = Answer(request.Method, request.RequestUri!, body);
        return new(status) { Content = new StringContent(json) };
    }

    static JsonNode? At(JsonNode? node, params IEnumerable<string> path) => path.Aggregate(node, (parent, key) => (parent as JsonObject)?[key]);

    // The children in the order of one of their members: those without it, then numbers, then texts; ties go by key.
    static JsonNode? Query(JsonNode? value, string query)
    {
        var parameters = HttpUtility.ParseQueryString(query);
        if (parameters["orderBy"]?.Trim('"') is not { } member) return value;

        var chosen = (value as JsonObject ?? [])
            .Select(child => (child.Key, child.Value, By: At(child.Value, member) as JsonValue))
            .Where(child => parameters["equalTo"] is not { } wanted || JsonNode.DeepEquals(child.By, JsonNode.Parse(wanted)))
            .OrderBy(child => child.By is null ? double.NegativeInfinity : child.By.TryGetValue(out double number) ? number : double.PositiveInfinity)
            .ThenBy(child => child.By?.ToString(), StringComparer.Ordinal)
            .ThenBy(child => child.Key, StringComparer.Ordinal)
            .Take(int.TryParse(parameters["limitToFirst"], out var limit) ? limit : int.MaxValue)
            .Select(child => KeyValuePair.Create(child.Key, child.Value?.DeepClone()));
        return new JsonObject(chosen) is { Count: > 0 } found ? found : null;
    }

    JsonObject Load()
    {
        if (files.ReadText(FileName) is not { } text) return [];
        try
        {
            return JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject ?? throw new JsonException();
        }
        catch (JsonException)
        {
            // The file is edited by hand, and a slip in it must neither lose the edit nor close the tournament, nor
            // replace a slip set aside before.
            var aside = Enumerable.Range(2, int.MaxValue - 2).Select(n => $"database.damaged-{n}.json").Prepend(DamagedFileName).First(free => !files.Exists(free));
            files.Move(FileName, aside);
            return [];
        }
    }
}
