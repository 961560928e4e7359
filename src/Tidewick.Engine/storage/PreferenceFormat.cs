using System.Buffers;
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

        // A member written twice would have the later win and the earlier be lost without a word.
        AllowDuplicateProperties = false,
    };

    static readonly JsonWriterOptions WriterOptions = new() { Indented = true, Encoder = Options.Encoder };
    static readonly Comparison<KeyValuePair<string, object>> ByKey = static (a, b) => string.CompareOrdinal(a.Key, b.Key);

    /// <summary>
    /// Writes the text that serialising the three tables gives, straight from the values, which it sorts: the file is written
    /// every few seconds, and is large.
    /// </summary>
    public static void Write(KeyValuePair<string, object>[] values, IBufferWriter<byte> into)
    {
        Array.Sort(values, ByKey);
        using var writer = new Utf8JsonWriter(into, WriterOptions);
        writer.WriteStartObject();
        writer.WriteStartObject("ints");
        foreach (var (key, value) in values)
            if (value is int number) writer.WriteNumber(key, number);
        writer.WriteEndObject();
        writer.WriteStartObject("floats");
        foreach (var (key, value) in values)
        {
            if (value is not float number) continue;
            if (float.IsFinite(number)) writer.WriteNumber(key, number);
            else writer.WriteString(key, float.IsNaN(number) ? "NaN" : number > 0 ? "Infinity" : "-Infinity");
        }
        writer.WriteEndObject();
        writer.WriteStartObject("strings");
        foreach (var (key, value) in values)
            if (value is string text) writer.WriteString(key, text);
        writer.WriteEndObject();
        writer.WriteEndObject();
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
