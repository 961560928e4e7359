using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tidewick.Game;

/// <summary>How the database's values are read. Operators write them by hand, so a number may be quoted and a text may be a number.</summary>
public static class CloudJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        RespectNullableAnnotations = true,
        Converters = { new TextOrNumber() },
    };

    /// <summary>Throws a <see cref="JsonException"/> for anything but null or a <typeparamref name="T"/>.</summary>
    public static T? Read<T>(string json) where T : class => JsonSerializer.Deserialize<T>(json, Options);

    sealed class TextOrNumber : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}
