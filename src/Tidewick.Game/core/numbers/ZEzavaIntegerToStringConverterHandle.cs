using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>Writes a big integer as JSON text, but reads only 64 bits of it: beyond that it gives 0. Saves use <see cref="Stored"/>.</summary>
public sealed class ZEzavaIntegerToStringConverterHandle : JsonConverter<BigInteger>
{
    public override BigInteger Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.String) return Stored.Long(reader.GetString());
        var token = JsonElement.ParseValue(ref reader);
        Log.Error($"Failed to convert string-value to BigInteger. Value that failed: {token}. Exception: {token.ValueKind} is not a string");
        return 0;
    }

    public override void Write(Utf8JsonWriter writer, BigInteger value, JsonSerializerOptions options) => writer.WriteStringValue(Stored.Text(value));
}
