using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidewick.Engine;

/// <summary>The text of the preferences file: a sorted table for each of the three types.</summary>
static class PreferenceFormat
{
    sealed record Tables(Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string?> Strings);

    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static byte[] Write(KeyValuePair<string, object>[] values)
    {
        Dictionary<string, T> Table<T>() => values
            .Where(pair => pair.Value is T)
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .ToDictionary(pair => pair.Key, pair => (T)pair.Value);

        return JsonSerializer.SerializeToUtf8Bytes(new Tables(Table<int>(), Table<float>(), Table<string?>()), Options);
    }

    public static Dictionary<string, object> Read(byte[] bytes)
    {
        // Read as a stream, which passes over the byte order mark that some editors add.
        var tables = JsonSerializer.Deserialize<Tables>(new MemoryStream(bytes), Options) ?? throw new JsonException("It holds no tables");
        var values = new Dictionary<string, object>();
        foreach (var (key, value) in tables.Ints) values[key] = value;
        foreach (var (key, value) in tables.Floats) values[key] = value;
        foreach (var (key, value) in tables.Strings) values[key] = value ?? "";
        return values;
    }
}
