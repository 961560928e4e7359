using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>The text forms of saved numbers, dates and objects. Reading never throws: damaged text gives the fallback.</summary>
public static class Stored
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new BigIntegerAsText() },
    };

    public static string Text(BigInteger number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The ticks, in decimal.</summary>
    public static string Text(DateTime time) => Text(time.Ticks);

    public static BigInteger Big(string? text, BigInteger fallback = default) =>
        BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : fallback;

    public static long Long(string? text, long fallback = 0) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : fallback;

    public static DateTime Date(string? ticks, DateTime fallback = default) =>
        Long(ticks, -1) is >= 0 and var count && count <= DateTime.MaxValue.Ticks ? new(count) : fallback;

    /// <summary>Public fields and settable properties under their own names; enums as numbers, big integers as text.</summary>
    public static string ToJson<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Null for an empty text, and with a warning for a damaged one.</summary>
    public static T? FromJson<T>(string? json) where T : class
    {
        if (string.IsNullOrWhiteSpace(json)) return null;
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException error)
        {
            Log.Warning($"A saved {typeof(T).Name} cannot be read: {error.Message}");
            return null;
        }
    }

    sealed class BigIntegerAsText : JsonConverter<BigInteger>
    {
        public override BigInteger Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Big(reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : reader.GetString());

        public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options) => writer.WriteStringValue(Text(value));
    }
}
